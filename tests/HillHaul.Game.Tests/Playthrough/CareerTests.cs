using HillHaul.Game.Tests.Core;
using Xunit.Abstractions;

namespace HillHaul.Game.Tests.Playthrough;

/// <summary>
/// The career from a new installation: the language chosen, the first day's reward taken, the
/// tips declined, then 18000 and 2000 money, the first car and the first material. Run by <c>.ci/career</c> (HILLHAUL_CAREER names the last mission, "120" for the
/// whole career); the table goes to the test's output and to the file HILLHAUL_CAREER_TABLE names.
/// With HILLHAUL_CAREER_GO_ON set, the career goes on past a mission it cannot win (marked STUCK
/// in the table, and still failing the test) to show what comes after.
/// </summary>
[Collection(SaveStateCollection.Name)]
public sealed class CareerTests(ITestOutputHelper output)
{
    public const string Variable = "HILLHAUL_CAREER";

    public const string GoOnVariable = "HILLHAUL_CAREER_GO_ON";

    [CareerFact]
    public void The_career_is_played_from_a_new_save_to_its_last_mission()
    {
        var last = int.Parse(Environment.GetEnvironmentVariable(Variable)!, System.Globalization.CultureInfo.InvariantCulture);
        using var run = MachineRunDriver.FirstStart(output);
        var career = new CareerRun(run) { GoOnWhenStuck = Environment.GetEnvironmentVariable(GoOnVariable) is { Length: > 0 } };
        var finished = career.Play(1, last);
        var table = career.Table();
        output.WriteLine(table);
        if (Environment.GetEnvironmentVariable("HILLHAUL_CAREER_TABLE") is { Length: > 0 } path)
        {
            File.WriteAllText(path, table);
        }

        Assert.True(finished, $"the career stopped:{Environment.NewLine}{table}");
    }
}

/// <summary>A fact that runs only when HILLHAUL_CAREER names the career's last mission.</summary>
public sealed class CareerFactAttribute : FactAttribute
{
    public CareerFactAttribute()
    {
        if (Environment.GetEnvironmentVariable(CareerTests.Variable) is null or "")
        {
            Skip = $"run .ci/career, or set {CareerTests.Variable} to the last mission to play";
        }
    }
}
