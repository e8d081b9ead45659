/*
 * Plays missions 3, 9 and 16 to their wins, plus one run in which the tipper leaves before it is
 * loaded. Each test builds a RoadRunDriver from a save ready for its mission, then calls Play and
 * StartMission before it touches a vehicle. From there the driver works the controls, while the
 * game's own objects are read to choose targets and to check results. The tipper missions end in
 * TipIntoTheBayAndWin, which gets its target from BayOf; mission 9 stops at the wall found by
 * WallAhead and delivers by helicopter.
 */
using System.Numerics;
using HillHaul.Game.Cargo;
using HillHaul.Game.Content.Terrain;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Content.World;
using HillHaul.Game.Core;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Vehicles;
using HillHaul.Game.World;
using HillHaul.Game.World.Layouts;
using HillHaul.Platform.Physics;

namespace HillHaul.Game.Tests.Playthrough;

/// <summary>
/// Missions played from the menu to the win panel through the screen's controls only, in the
/// started game: the pay and the progress must reach the save file.
/// </summary>
[Collection(SaveStateCollection.Name)]
public sealed class RoadRunTests
{
    /// <summary>
    /// The balance written into the starting save; the win checks expect this amount plus the
    /// mission's prize, so both must use the same constant.
    /// </summary>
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
        var items = run.Ui.missionManager.itemsManager!;
        // The start block going inactive is the sign that loading is done. The message is built
        // after the wait has ended, so the positions in it are those at the end of the wait.
        Assert.True(run.WaitUntil(() => !run.Missions.startMissionBlock!.ActiveSelf, 20f), "the belt never finished loading: " + string.Join(", ", Granular(items).Select(g => g.Transform.Position2D)) + " vehicle " + run.Position);
        Assert.Equal(3, Granular(items).Count);
        run.Wait(1f);

        TipIntoTheBayAndWin(run, 3);
    }

    [Fact]
    public void Driving_off_before_the_belt_has_loaded_meets_the_barrier_and_one_warning()
    {
        using var run = new RoadRunDriver(RoadRunDriver.ReadyFor(3, Money));
        run.Play();
        run.StartMission(3);
        run.Wait(2f);
        // Shows that no warning is open yet, so the one counted below must come from driving off.
        Assert.DoesNotContain(InfoPanelTemplate.Name, run.Game.OpenPanels());

        // The condition never holds, so the drive goes on for the full 4 seconds and a repeated
        // warning would have time to show.
        run.DriveUntil(() => false, true, 4f);
        run.Wait(1f);

        // Single fails on two matches as well as on none, which is what holds the warning to one.
        Assert.Single(run.Game.OpenPanels(), p => p == InfoPanelTemplate.Name);
        Assert.InRange(run.Position.X, 2.75f, StationLayout.BarrierStopX);
    }

    [Fact]
    public void Mission_16_the_helicopter_lifts_the_road_works_clear_and_the_tipper_drives_under_them_to_its_bay()
    {
        using var run = new RoadRunDriver(RoadRunDriver.ReadyFor(16, Money));
        run.Play();
        run.StartMission(16);
        run.Wait(1f);
        run.PressAction();
        var items = run.Ui.missionManager.itemsManager!;
        Assert.True(run.WaitUntil(() => !run.Missions.startMissionBlock!.ActiveSelf, 30f), "the belt never finished loading");
        Assert.Equal(4, Granular(items).Count);
        run.Wait(1f);

        // The site container of the piece 28 at position 1 closes the road in the piece after it.
        var row = run.Missions.terrainManager!.currentTerrains;
        var works = row[1].Transform.GetChild(1).GameObject;
        // The works are found by child index, so the tag check stops the test here if the piece's
        // children are ever reordered.
        Assert.Equal(GameTags.Construction, works.Tag);
        var box = works.GetComponent<BoxCollider2D>()!;
        // Aims 6 short of the works and accepts anything more than 2 short: with works starting at
        // x = 60 the target is 54, and the tipper may run on to just under 58.
        run.DriveTo(box.Bounds.Min.X - 6f);
        run.Stop();
        // Taken after the stop, since it is the fixed mark that the works must end up behind.
        var truckRear = run.Position.X - 4.5f;
        Assert.True(run.Position.X < box.Bounds.Min.X - 2f, $"the tipper ran on to {run.Position} against the works at {box.Bounds.Min.X}");

        // The helicopter's range ends over the works' near end: it takes them there, carries them
        // back over the waiting tipper and sets them down behind it.
        run.SwitchToPrevious();
        Assert.IsType<HelicopterController>(run.Active);
        // Pressed before the descent: the hook then takes hold on its way down, which is when
        // loadOn turns true.
        run.TakeLoad();
        var range = TerrainLayouts.ForMission(16).HelicopterRange!.Value;
        // Aims 0.8 inside the works' near edge but stays 0.3 within the range. With works from 60
        // and a range ending at 60.5, the smaller of 60.8 and 60.2 is used.
        var end = MathF.Min(box.Bounds.Min.X + 0.8f, range.Max - 0.3f);
        // Kept in a variable because the box's bounds move once the works hang from the hook.
        var top = box.Bounds.Max.Y;
        Assert.True(run.FlyTo(new Vector2(end, top + 2.5f), 30f), $"the helicopter did not get over the works; it is at {run.Helicopter.Position}");
        Assert.True(run.FlyTo(new Vector2(end, top), 20f, () => run.Hook.loadOn), $"the hook did not take the works; the helicopter is at {run.Helicopter.Position}");
        run.FlyTo(new Vector2(end, 7f), 20f, () => box.Bounds.Min.Y > 0.5f);
        var aside = range.Min + 6f;
        // Reaching the target is not enough: the works' right edge must also be more than 1 behind
        // the tipper's rear, as they hang from the hook and have their own position.
        Assert.True(run.FlyTo(new Vector2(aside, 7f), 40f, () => run.Helicopter.Position.X < aside + 0.5f && box.Bounds.Max.X < truckRear - 1f, near: 0.8f), $"the works were not carried back; they span {box.Bounds.Min.X}..{box.Bounds.Max.X}");
        run.FlyTo(new Vector2(aside, 2f), 20f, () => box.Bounds.Min.Y < RouteDesign.RoadHeight + 0.3f, near: 0.5f);
        // With a load on, the same button lets go, so the works are first brought down to within
        // 0.3 of the road.
        run.TakeLoad();
        run.Wait(3f);
        Assert.False(run.Hook.loadOn);
        // The flight asked for a gap of 1 and this asks only for no overlap, which leaves the
        // works room to shift a little as they land.
        Assert.True(box.Bounds.Max.X < truckRear, $"the works lie at {box.Bounds.Min.X}..{box.Bounds.Max.X}, not behind the tipper's rear at {truckRear}");

        run.SwitchToPrevious();
        Assert.IsType<CarController>(run.Active);
        TipIntoTheBayAndWin(run, 16);
    }

    [Fact]
    public void Mission_9_the_station_crane_loads_the_car_which_drives_to_the_wall_where_the_helicopter_takes_the_load_on_to_the_bay()
    {
        using var run = new RoadRunDriver(RoadRunDriver.ReadyFor(9, Money));
        run.Play();
        run.StartMission(9);

        // The car starts under the station crane: its bed brings up the crane's action.
        var load = run.LoadOneAtStationCrane();

        var wall = WallAhead(run);
        // Stops with the vehicle's position 4 short of the wall's face: for a wall at 50 the drive
        // ends at 46.
        Assert.True(run.DriveUntil(() => run.Position.X + 3f >= wall - 1f, true, 120f), $"the car did not reach the wall at {wall}; it is at {run.Position}");
        run.Stop();
        Assert.False(run.Lost, "the load fell out on the way");

        run.SwitchToPrevious();
        Assert.IsType<HelicopterController>(run.Active);
        run.TakeLoad();
        var solid = load.GetComponent<Rigidbody2D>()!;
        // Goes 3.5 above the load first and only then down on it, so the hook meets it from above.
        // The target is worked out once, at the call.
        Assert.True(run.FlyTo(solid.Position + new Vector2(0f, 3.5f), 40f), $"the helicopter did not get over the car's load; it is at {run.Helicopter.Position}");
        Assert.True(run.FlyTo(solid.Position + new Vector2(0f, 1f), 20f, () => run.Hook.loadOn), $"the hook did not take the load; the helicopter is at {run.Helicopter.Position}");
        // Lifts from wherever the hook took hold, before the long flight sideways to the bay.
        run.FlyTo(run.Helicopter.Position + new Vector2(0f, 3f), 10f, near: 0.6f);
        var bay = BayOf(run);
        var centre = (bay.Start + bay.End) / 2f;
        Assert.True(run.FlyTo(new Vector2(centre, 5f), 90f, near: 1f), $"the helicopter did not reach the bay; it is at {run.Helicopter.Position}");
        // Down until the load is set down in the bay: the zone is the bay's own depth.
        Assert.True(run.FlyTo(new Vector2(centre, -1.5f), 20f, () => run.Won || run.Lost, near: 0.2f), "the load did not reach the loading zone");
        run.Wait(1.5f);

        Assert.True(run.Won, "the mission was lost");
        var saved = run.Game.SavedRecord();
        // The prizes count from 0, so mission 9 has index 8, while the save holds the mission's
        // own number.
        Assert.Equal(Money + run.Missions.missionPrizes[8], saved.money);
        Assert.Equal(9, saved.currentMission);
    }

    /// <summary>The near face of the first road block ahead of the active vehicle.</summary>
    /// <summary>Drives into the bay, tips the whole bed there and checks the win and its prize in the save.</summary>
    private static void TipIntoTheBayAndWin(RoadRunDriver run, int mission)
    {
        var bay = BayOf(run);
        run.DriveTo(bay.Start + 12f);
        run.Stop();
        // Checked before tipping, so a load lost on the road is not reported as a failed delivery.
        Assert.False(run.Lost, "a load fell out on the way");

        run.Hold(RoadRunDriver.TippingControl);
        // The control stays held during this wait. A loss ends it too, and then the check of Won
        // below fails instead of the time running out.
        Assert.True(run.WaitUntil(() => run.Won || run.Lost, 20f), "tipping did not deliver the loads");
        run.Release();
        run.Wait(1.5f);

        Assert.True(run.Won, "the mission was lost");
        var saved = run.Game.SavedRecord();
        Assert.Equal(Money + run.Missions.missionPrizes[mission - 1], saved.money);
        Assert.Equal(mission, saved.currentMission);
    }

    /// <summary>
    /// Collects the left edges of the active wall boxes in all the row's pieces and returns the
    /// nearest one ahead: with the vehicle at 10 and faces at 4, 35 and 80 it gives 35. With no
    /// wall ahead, Min throws.
    /// </summary>
    private static float WallAhead(RoadRunDriver run)
    {
        var boxes = new List<BoxCollider2D>();
        var faces = new List<float>();
        foreach (var piece in run.Missions.terrainManager!.currentTerrains)
        {
            piece.GetComponentsInChildren(boxes);
            faces.AddRange(boxes.Where(b => b.GameObject.Name == MachinePieces.WallName && b.GameObject.ActiveInHierarchy).Select(b => b.Bounds.Min.X));
        }

        return faces.Where(x => x > run.Position.X).Min();
    }

    /// <summary>
    /// Searches again on every call, so the count is that of the moment it is asked for.
    /// </summary>
    private static List<GranularLoadInformation> Granular(ItemsManager items)
    {
        var loads = new List<GranularLoadInformation>();
        items.GameObject.GetComponentsInChildren(loads);
        return loads;
    }

    /// <summary>The loading bay of the row's finish in world x.</summary>
    private static (float Start, float End) BayOf(RoadRunDriver run)
    {
        var terrain = run.Ui.missionManager.terrainManager!;
        var finish = terrain.currentTerrains[^1];
        // The chosen mission counts from 0 and the layouts from 1: mission 16 is held as 15.
        var layout = TerrainLayouts.ForMission(run.Missions.chosenMission + 1);
        var (start, end) = FinishPieces.Bay(layout.Finish);
        var x = finish.Transform.Position.X;
        // The bay is given relative to the finish, the last piece of the row: a finish at 200 with
        // a bay from 5 to 25 gives 205 to 225.
        return (x + start, x + end);
    }
}
