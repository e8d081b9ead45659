using HillHaul.Game.Cargo;
using HillHaul.Game.Content.Terrain;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.World.Layouts;

namespace HillHaul.Game.Tests.Playthrough;

/// <summary>
/// Missions played from the menu to the win panel through the screen's controls only, in the
/// started game: the pay and the progress must reach the save file.
/// </summary>
[Collection(SaveStateCollection.Name)]
public sealed class RoadRunTests
{
    private const int Money = 1000;

    [Fact]
    public void Mission_3_the_belt_fills_the_tipper_which_drives_to_its_bay_and_tips_the_loads_in()
    {
        using var run = new RoadRunDriver(RoadRunDriver.ReadyFor(3, Money));
        run.Play();
        run.StartMission(3);

        // The tipper starts under the belt: the belt's action pours the three loads into its bed.
        run.Wait(1f);
        run.PressAction();
        var items = run.Ui.missionManager.itemsManager;
        Assert.True(run.WaitUntil(() => !run.Missions.startMissionBlock!.ActiveSelf, 20f), "the belt never finished loading: " + string.Join(", ", Granular(items).Select(g => g.Transform.Position2D)) + " vehicle " + run.Position);
        Assert.Equal(3, Granular(items).Count);
        run.Wait(1f);

        var bay = BayOf(run);
        run.DriveTo(bay.Start + 12f);
        run.Stop();
        Assert.False(run.Lost, "a load fell out on the way");

        run.Hold(RoadRunDriver.TippingControl);
        Assert.True(run.WaitUntil(() => run.Won || run.Lost, 20f), "tipping did not deliver the loads");
        run.Release();
        run.Wait(1.5f);

        Assert.True(run.Won, "the mission was lost");
        var saved = run.Game.SavedRecord();
        Assert.Equal(Money + run.Missions.missionPrizes[2], saved.money);
        Assert.Equal(3, saved.currentMission);
    }

    private static List<GranularLoadInformation> Granular(ItemsManager items)
    {
        var loads = new List<GranularLoadInformation>();
        items.GameObject.GetComponentsInChildren(loads);
        return loads;
    }

    /// <summary>The loading bay of the row's finish in world x.</summary>
    private static (float Start, float End) BayOf(RoadRunDriver run)
    {
        var terrain = run.Ui.missionManager.terrainManager;
        var finish = terrain.currentTerrains[^1];
        var layout = TerrainLayouts.ForMission(run.Missions.chosenMission + 1);
        var (start, end) = FinishPieces.Bay(layout.Finish);
        var x = finish.Transform.Position.X;
        return (x + start, x + end);
    }
}
