/*
 * Follows the making of loads from the mission's order list to the opened departure.
 * SetMissionReady fills the list, entering the crane starts the first load, and lifting a load off
 * the table starts the next, until the last lift clears the way. Each test queues its own mission,
 * since the scene starts without one, and reads progress from the children of the load holder.
 */
using System.Numerics;
using HillHaul.Game.Content.Machines;
using HillHaul.Game.Content.World;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Physics;

namespace HillHaul.Game.Tests.Vehicles;

[Collection(SaveStateCollection.Name)]
public sealed class CraneProductionTests : IDisposable
{
    private readonly CraneScene scene = new();

    public void Dispose() => scene.Dispose();

    private CraneController Home => scene.Home;

    private bool DepartureOpen => !scene.Game.Ui.missionManager.startMissionBlock!.ActiveSelf;

    /// <summary>
    /// The rows are the ends of three runs of four materials: 1 to 4, 9 to 12 and 17 to 20. The
    /// gaps are closed up, so 9 follows 4 and gets index 4.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(4, 3)]
    [InlineData(9, 4)]
    [InlineData(12, 7)]
    [InlineData(17, 8)]
    [InlineData(20, 11)]
    public void Crane_materials_map_onto_the_twelve_templates_in_order(int material, int index) =>
        Assert.Equal(index, CraneController.CraneTemplateIndex(material));

    [Fact]
    public void Two_materials_are_made_in_order_one_at_a_time_and_the_last_lift_opens_the_departure()
    {
        // Lifted loads go onto a shelf right of the cargo bed, side by side and the last on top of the first.
        scene.Shelf(new Vector2(StationLayout.CraneX + 1.7f, -1.6f), 3.6f);
        // Arm positions at which the loads are dropped. Four are enough for five loads, because
        // the last one stays on the hook.
        float[] dropAt = [7.4f, 8.4f, 9.4f, 7.4f];
        // Three loads of material 2 (template 1), then two of material 10 (template 5).
        Home.SetMissionReady(2, 3, 10, 2);

        var expected = new[] { Home.loadItems[1], Home.loadItems[1], Home.loadItems[1], Home.loadItems[5], Home.loadItems[5] };
        Assert.Equal(expected, Home.itemsToLoad);
        Assert.True(Home.craneTrigger.ActiveSelf);
        Assert.Equal(0, scene.LoadCount);

        scene.Enter(Home);
        for (var i = 0; i < 5; i++)
        {
            scene.WaitForLoadOnTable();
            Assert.Equal(i + 1, scene.LoadCount);
            var load = scene.Load(i);
            Assert.Equal(expected[i].Build().Name, load.Name);
            Assert.False(DepartureOpen);

            scene.LiftOffTable(load);
            if (i == 4)
            {
                break;
            }

            // The next load is on its way at once; this one goes up, over to the shelf and down.
            Assert.Equal(i + 2, scene.LoadCount);
            scene.Hold(new Vector2(0f, 1f), 1f);
            scene.Hold(new Vector2(1f, 0f), () => scene.Arm.LocalPosition.X >= dropAt[i], 10f);
            scene.Game.Click(scene.TakeLoadButton);
            // Brings the arm back over the table, after which the lowering undoes the one-second
            // rise made before the trip.
            scene.Hold(new Vector2(-1f, 0f), () => scene.Arm.LocalPosition.X <= StationCraneBuilder.Layout.ArmStart.X, 12f);
            scene.Hold(new Vector2(0f, -1f), 1f);
        }

        Assert.True(DepartureOpen);
        Assert.Equal(5, scene.LoadCount);
        Assert.False(Home.tableCollider!.Enabled);
        Assert.False(Home.beltAnimator!.Enabled);
        // Leaves time for a further load to appear, so an unchanged count shows that production
        // has ended.
        scene.Host.RunSeconds(3f);
        Assert.Equal(5, scene.LoadCount);
    }

    [Fact]
    public void Coming_back_while_a_made_load_still_lies_on_the_table_makes_nothing_new()
    {
        Home.SetMissionReady(1, 2, 0, 0);
        Assert.Equal(2, Home.itemsToLoad.Count);
        scene.Enter(Home);
        scene.WaitForLoadOnTable();
        scene.Game.Click(scene.ReturnButton);
        scene.Host.RunFrames(2);

        // The cargo bed still stands in the crane's area, so the action button is offered again
        // without placing another.
        scene.PressAction();
        scene.Host.RunSeconds(2f);

        Assert.Equal(1, scene.LoadCount);
        Assert.True(Home.loadOnTable);
        // One of the two queued loads has been made, and the second waits until the first leaves
        // the table.
        Assert.Equal(1, Home.currentItem);
        Assert.False(DepartureOpen);
    }

    [Fact]
    public void Ending_the_run_hides_the_crane_forgets_the_loads_to_make_and_lets_go_of_the_hooked_one()
    {
        Home.SetMissionReady(9, 3, 0, 0);
        scene.Enter(Home);
        scene.WaitForLoadOnTable();
        scene.LiftOffTable(scene.Load(0));

        // The next load is on the belt by now; the holder removes both, as at the end of a run.
        Assert.Equal(2, scene.LoadCount);
        // This clears the crane's own state, including the hook, while the loads themselves are
        // destroyed by the loop below.
        Home.DestroyLoads();
        // Counting upwards relies on destroyed loads staying in the holder until the host runs on.
        // If they went at once, the second of the two would be skipped.
        for (var i = 0; i < scene.LoadCount; i++)
        {
            scene.Runtime.Destroy(scene.Load(i));
        }

        scene.Host.RunSeconds(1f);

        Assert.Equal(0, scene.LoadCount);

        Assert.False(Home.craneTrigger.ActiveSelf);
        Assert.Empty(Home.itemsToLoad);
        Assert.False(scene.Hook.loadOn);
        Assert.False(scene.Hook.canTakeLoad);
        Assert.False(Home.craneArm.GetComponent<FixedJoint2D>()!.Enabled);
        Assert.False(Home.tableCollider!.Enabled);
        Assert.False(DepartureOpen);
    }
}
