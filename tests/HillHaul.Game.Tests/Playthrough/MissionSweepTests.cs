using HillHaul.Game.Missions;
using HillHaul.Game.Tests.Core;
using Xunit.Abstractions;

namespace HillHaul.Game.Tests.Playthrough;

/// <summary>
/// Missions played from prepared saves (everything unlocked and owned, the missions before won),
/// through the board and the controls on screen, by the driver that reads each mission's way of
/// travel from its data.
/// </summary>
[Collection(SaveStateCollection.Name)]
public sealed class MissionSweepTests(ITestOutputHelper output)
{
    private const int Money = 1000;

    /// <summary>The missions HILLHAUL_SWEEP names: "all", or numbers and ranges such as "1-20,45".</summary>
    public static TheoryData<int> SweptMissions()
    {
        var data = new TheoryData<int>();
        foreach (var mission in SweepNumbers.Parse(Environment.GetEnvironmentVariable(SweepTheoryAttribute.Variable), 1, MissionCatalogue.MissionCount))
        {
            data.Add(mission);
        }

        return data;
    }

    /// <summary>
    /// One mission of each way a load travels: the station crane and the destination crane with
    /// several loads, the belt with two materials and tipping, the yard crane and the yard's grab
    /// machine over a wall, the helicopter over a wall into the bay and onto a second vehicle,
    /// road works lifted aside, and the destination's grab machine.
    /// </summary>
    [Theory]
    [InlineData(6)]
    [InlineData(14)]
    [InlineData(8)]
    [InlineData(19)]
    [InlineData(9)]
    [InlineData(114)]
    [InlineData(56)]
    [InlineData(12)]
    public void A_mission_of_each_way_of_travel_is_won_from_a_prepared_save(int mission) => Play(mission);

    [SweepTheory]
    [MemberData(nameof(SweptMissions))]
    public void Every_mission_is_won_from_a_prepared_save(int mission) => Play(mission);

    private void Play(int mission)
    {
        using var run = new MachineRunDriver(mission - 1, Enumerable.Range(1, 18).ToArray(), Enumerable.Range(1, 20).ToArray(), Money, output);
        run.EnterStation();
        var route = MissionRoute.Of(mission);
        output.WriteLine($"mission {mission}: {route.Ways(lastIsTipper: true)}");
        var won = new MissionPlayer(run, route).Play();
        output.WriteLine($"mission {mission}: {(won ? "won" : "not won")} after {run.Host.Runtime.Time.TimeNow:0} s");
        Assert.True(won, $"mission {mission} was not won");
        run.ExpectWin(mission, Money);
    }
}

/// <summary>A theory that runs only when HILLHAUL_SWEEP names missions to play: all of them take a while.</summary>
public sealed class SweepTheoryAttribute : TheoryAttribute
{
    public const string Variable = "HILLHAUL_SWEEP";

    public SweepTheoryAttribute()
    {
        if (Environment.GetEnvironmentVariable(Variable) is null or "")
        {
            Skip = $"set {Variable} to the missions to play: all, or 1-20,45";
        }
    }
}
