using HillHaul.Game.Missions;
using HillHaul.Game.Tests.Core;
using Xunit.Abstractions;

namespace HillHaul.Game.Tests.Playthrough;

/// <summary>
/// Licence exams taken from prepared saves (a mission won, the exams before it in its kind
/// passed, money for the price), at the home building and through the controls on screen, by the
/// same driver that plays the missions, against the exam's own clock.
/// </summary>
[Collection(SaveStateCollection.Name)]
public sealed class ExamSweepTests(ITestOutputHelper output)
{
    public const string Variable = "HILLHAUL_EXAM_SWEEP";

    /// <summary>The exams HILLHAUL_EXAM_SWEEP names by material: "all", or numbers and ranges such as "2-8,18".</summary>
    public static TheoryData<int> SweptExams()
    {
        var data = new TheoryData<int>();
        foreach (var material in SweepNumbers.Parse(Environment.GetEnvironmentVariable(Variable), LicenseExams.FirstMaterial, MaterialKinds.MaterialCount))
        {
            data.Add(material);
        }

        return data;
    }

    /// <summary>
    /// The exams with the most work against their clocks: four metal girders and four milk churns
    /// by crane for the lent pickup, ten lumps of coal tipped by the lent tractor.
    /// </summary>
    [Theory]
    [InlineData(18)]
    [InlineData(12)]
    [InlineData(7)]
    public void The_busiest_exams_are_passed_within_their_clocks(int material) => Take(material);

    [ExamSweepTheory]
    [MemberData(nameof(SweptExams))]
    public void Every_exam_is_passed_from_a_prepared_save(int material) => Take(material);

    private void Take(int material)
    {
        var exam = LicenseExams.ForMaterial(material);
        var first = MaterialKinds.FirstOf(MaterialKinds.KindOf(material));
        int[] unlocked = [1, .. Enumerable.Range(first, material - first)];
        var money = exam.Price + 1000;
        using var run = new MachineRunDriver(1, [1], unlocked, money, output);
        run.EnterStation();
        run.TakeExam(material);
        var began = run.Host.Runtime.Time.TimeNow;
        var passed = new MissionPlayer(run, MissionRoute.OfExam(material)).PlayStarted();
        var used = run.Host.Runtime.Time.TimeNow - began;
        output.WriteLine($"exam {material}: {(passed ? "passed" : "not passed")} after {used:0} s of {exam.TimeLimitSeconds:0} s");
        Assert.True(passed, $"exam {material} was not passed");
        run.ExpectExamPassed(material, money);
    }
}

/// <summary>A theory that runs only when HILLHAUL_EXAM_SWEEP names exams to take.</summary>
public sealed class ExamSweepTheoryAttribute : TheoryAttribute
{
    public ExamSweepTheoryAttribute()
    {
        if (Environment.GetEnvironmentVariable(ExamSweepTests.Variable) is null or "")
        {
            Skip = $"set {ExamSweepTests.Variable} to the exams to take: all, or 2-8,18";
        }
    }
}
