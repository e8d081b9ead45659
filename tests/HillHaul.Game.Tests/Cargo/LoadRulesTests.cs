/*
 * Checks when a dropped load loses the run, wins it or leaves it open. A case drops loads by
 * material number into a small physics scene held by the rig, lets the simulation run, then reads
 * the run's result and the flags on the load. Positions are chosen for what lies beneath them: x 5
 * is bare terrain, 12 is the bed, 23 is the loading zone and 70 is past the end of the ground.
 * xUnit builds a new test object for each case, so every rig and its run start fresh.
 */
using System.Numerics;
using HillHaul.Game.Cargo;
using HillHaul.Game.Core;
using HillHaul.Game.Tests.Core;
using HillHaul.Platform.Physics;

namespace HillHaul.Game.Tests.Cargo;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other, so this class takes turns
/// with others that carry the same collection name.
/// </summary>
[Collection(SaveStateCollection.Name)]
public sealed class LoadRulesTests : IDisposable
{
    private readonly CargoRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Materials 1 and 20 are solid, 5 and 16 granular, so the rule is checked for both kinds.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    [InlineData(5)]
    [InlineData(16)]
    public void A_load_that_lands_on_the_terrain_outside_the_zone_loses_the_run(int material)
    {
        rig.Drop(material, CargoRig.At(5f, 1.5f));
        rig.Settle();

        Assert.Equal(RunResult.Lost, rig.Result);
        Assert.False(rig.Ui.canWinOrLose);
    }

    /// <summary>
    /// The last row has not left its station and must lose all the same: leftStation false excuses
    /// contact with the ground, not a fall out of the world.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(6, true)]
    [InlineData(3, false)]
    public void A_load_that_falls_off_the_end_of_the_world_loses_the_run(int material, bool leftStation)
    {
        // Past the rig's ground there is nothing: the load falls and never touches terrain.
        var load = rig.Drop(material, CargoRig.At(70f, 1.5f), leftStation);
        // After one second the load is still falling and the run still open, which shows that the
        // loss comes from the height limit and not from leaving the ground sideways.
        rig.Settle(1f);
        Assert.Equal(RunResult.None, rig.Result);

        rig.Host.RunUntil(() => rig.Result != RunResult.None, 10f);

        Assert.Equal(RunResult.Lost, rig.Result);
        Assert.True(load.Transform.Position.Y < ItemsManager.LostBelow);
    }

    /// <summary>
    /// Same place and height as the losing drop on terrain; only leftStation differs, so that flag
    /// alone decides the outcome.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(7)]
    public void A_load_still_at_its_station_may_touch_the_ground(int material)
    {
        var load = rig.Drop(material, CargoRig.At(5f, 1.5f), leftStation: false);
        rig.Settle();

        Assert.Equal(RunResult.None, rig.Result);
        // The drop began at 1.5, so a height of at most 0.5 proves that the load really came down
        // and the open result is not just a load still in the air.
        Assert.InRange(load.Transform.Position.Y, 0f, 0.5f);
    }

    [Fact]
    public void A_solid_load_pushed_against_the_terrain_while_it_lies_on_the_border_is_not_lost()
    {
        // The border block stands proud of the ground; a terrain wall rises just beyond its outer side.
        var wallLeft = CargoRig.ZoneRight + 0.4f + 0.3f;
        rig.Box("Wall", GameTags.Terrain, new Vector2(CargoRig.Origin + wallLeft, 0f), new Vector2(CargoRig.Origin + wallLeft + 1f, 1.2f));

        // A second load still on the bed keeps the delivery from ending the run.
        rig.Drop(1, CargoRig.At(12f, 1.6f));
        // The load's centre starts 0.5 short of the wall's near face (0.2 against 0.4 + 0.3), so
        // it rests on the border first and reaches the wall only when pushed.
        var load = rig.Drop(4, CargoRig.At(CargoRig.ZoneRight + 0.2f, 0.6f));
        rig.Settle(1f);
        var info = load.GetComponent<LoadInformation>()!;
        Assert.True(info.isInLoadingZone);
        Assert.False(info.isOnGround);

        load.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(2f, 0f);
        // Contact may last only a step or so before the load bounces off, so the flags are read
        // after every step and any single hit is kept.
        var touched = false;
        for (var i = 0; i < 25; i++)
        {
            rig.Host.RunStep();
            touched |= info.isOnGround && info.isInLoadingZone;
        }

        Assert.True(touched, "the load never met the wall while on the border");
        Assert.Equal(RunResult.None, rig.Result);
    }

    [Fact]
    public void A_solid_load_set_down_outside_the_zone_on_the_hook_is_lost_the_moment_the_hook_leaves_it()
    {
        var hook = rig.Box("Hook", GameTags.CraneHandler, new Vector2(CargoRig.Origin + 4f, 0.1f), new Vector2(CargoRig.Origin + 6f, 2f));
        // As a trigger the hook overlaps the load without holding it up, so the load can sink
        // through it to the terrain while still counting as handled.
        hook.GetComponent<BoxCollider2D>()!.IsTrigger = true;
        var load = rig.Drop(17, CargoRig.At(5f, 1.2f));
        rig.Settle();
        var info = load.GetComponent<LoadInformation>()!;

        Assert.True(info.isHandle);
        Assert.True(info.isOnGround);
        Assert.Equal(RunResult.None, rig.Result);

        // Raised by 5, the hook's box spans 5.1 to 7, well clear of the load on the ground. The
        // load itself is not moved, so the end of the overlap is all that can turn the open run
        // into a loss.
        hook.Transform.Position += new Vector3(0f, 5f, 0f);
        rig.Host.RunStep();
        rig.Host.RunStep();

        Assert.False(info.isHandle);
        Assert.Equal(RunResult.Lost, rig.Result);
    }

    [Fact]
    public void A_solid_load_let_go_by_the_hook_inside_the_zone_is_not_lost_while_another_still_rides_the_bed()
    {
        var hook = rig.Box("Hook", GameTags.CraneHandler, new Vector2(CargoRig.Origin + 22f, 0.1f), new Vector2(CargoRig.Origin + 24f, 2f));
        hook.GetComponent<BoxCollider2D>()!.IsTrigger = true;
        // This load stays undelivered on the bed. Without it the other load would be the last one
        // in, and the run would be won instead of staying open.
        rig.Drop(1, CargoRig.At(12f, 1.6f));
        var load = rig.Drop(17, CargoRig.At(23f, 1.2f));
        rig.Settle();
        var info = load.GetComponent<LoadInformation>()!;
        Assert.True(info.isHandle);
        Assert.True(info.isInLoadingZone);

        hook.Transform.Position += new Vector3(0f, 5f, 0f);
        rig.Settle(0.5f);

        Assert.False(info.isHandle);
        Assert.True(info.isDelivered);
        Assert.Equal(RunResult.None, rig.Result);
    }

    [Fact]
    public void A_granular_load_on_the_terrain_is_lost_at_once_even_at_a_hook()
    {
        var hook = rig.Box("Hook", GameTags.CraneHandler, new Vector2(CargoRig.Origin + 4f, 0.1f), new Vector2(CargoRig.Origin + 6f, 2f));
        hook.GetComponent<BoxCollider2D>()!.IsTrigger = true;
        // Material 13 is granular. The scene matches the one where solid material 17 is spared
        // while the hook overlaps it, so the different result comes from the kind of load.
        rig.Drop(13, CargoRig.At(5f, 1.2f));
        rig.Settle();

        Assert.Equal(RunResult.Lost, rig.Result);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(14)]
    public void A_load_coming_down_inside_the_zone_is_delivered_and_not_lost(int material)
    {
        rig.Drop(material, CargoRig.At(23f, 1.5f));
        rig.Settle();

        Assert.Equal(RunResult.Won, rig.Result);
    }

    [Fact]
    public void The_run_is_won_when_the_last_load_enters_even_if_an_earlier_one_has_slid_out_onto_the_bed()
    {
        var first = rig.Drop(9, CargoRig.At(23f, 1.5f));
        rig.Drop(10, CargoRig.At(12f, 1.6f));
        rig.Settle();
        Assert.True(first.GetComponent<LoadInformation>()!.isDelivered);
        Assert.Equal(RunResult.None, rig.Result);

        // The delivered load ends up on the bed again; it stays delivered.
        first.GetComponent<Rigidbody2D>()!.Position = new Vector2(CargoRig.Origin + 11f, CargoRig.BedTop + 0.4f);
        rig.Settle(0.5f);
        Assert.False(first.GetComponent<LoadInformation>()!.isInLoadingZone);
        Assert.Equal(RunResult.None, rig.Result);

        // Loads are children of the items holder in the order they were dropped, so index 1 is the
        // second load.
        var second = rig.Items.Transform.GetChild(1).GameObject;
        second.GetComponent<Rigidbody2D>()!.Position = new Vector2(CargoRig.Origin + 23f, 1.5f);
        rig.Settle();

        Assert.Equal(RunResult.Won, rig.Result);
    }

    [Fact]
    public void Solid_and_granular_loads_are_checked_each_by_their_own_kind()
    {
        rig.Drop(1, CargoRig.At(12f, 1.6f));
        rig.Drop(5, CargoRig.At(23f, 1.5f));
        rig.Settle();

        // Only the granular check ran, and every granular load is in.
        Assert.Equal(RunResult.Won, rig.Result);
    }

    [Fact]
    public void Nothing_counts_after_a_win()
    {
        rig.Drop(2, CargoRig.At(23f, 1.5f));
        rig.Settle();
        Assert.Equal(RunResult.Won, rig.Result);

        // On its own this drop on bare terrain would lose the run; the result must stay as the win
        // left it.
        rig.Drop(2, CargoRig.At(5f, 1.5f));
        rig.Settle();

        Assert.Equal(RunResult.Won, rig.Result);
    }

    [Fact]
    public void Nothing_counts_after_a_loss()
    {
        rig.Drop(6, CargoRig.At(5f, 1.5f));
        rig.Settle();
        Assert.Equal(RunResult.Lost, rig.Result);

        // The lost load is removed and a step run so that it is gone before the next drop. The new
        // load is then alone in the zone, which would win a run that was still open.
        rig.Items.DestroyLoads();
        rig.Host.RunStep();
        rig.Drop(6, CargoRig.At(23f, 1.5f));
        rig.Settle();

        Assert.Equal(RunResult.Lost, rig.Result);
    }

    [Fact]
    public void Destroying_the_loads_empties_the_holder_by_the_next_frame()
    {
        rig.Drop(1, CargoRig.At(12f, 1.6f));
        rig.Drop(5, CargoRig.At(13f, 1.6f));
        rig.Host.RunStep();

        rig.Items.DestroyLoads();
        rig.Host.RunStep();

        Assert.Equal(0, rig.Items.Transform.ChildCount);
        // An empty holder must not pass for "every load delivered": clearing the loads leaves the
        // run open.
        Assert.Equal(RunResult.None, rig.Result);
    }
}
