/*
 * Plays real runs through RoadRunDriver and checks that keyboard control stops while a panel
 * covers the controls. Each test opens a panel with Back or as a message, works the keys and looks
 * at movement or at the manager's state. Two tests also close the panel and show that the same
 * keys work again, which proves that the panel was what blocked them.
 */
using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Tests.Playthrough;
using HillHaul.Game.Ui;
using HillHaul.Platform.Input;

namespace HillHaul.Game.Tests.Vehicles;

/// <summary>The keys reach the pedals and the crane's controls only where a press would: not through a panel that lies over them.</summary>
[Collection(SaveStateCollection.Name)]
public sealed class VehicleKeysTests
{
    public enum Cover
    {
        Pause,
        Message,
    }

    /// <summary>How far the vehicle goes while the key is held for a while.</summary>
    private static float DriveFor(RoadRunDriver run, Key key, float seconds)
    {
        var input = run.Game.Runtime.Input;
        // The result is signed, so driving left gives a negative distance and callers that expect
        // no movement take its absolute value.
        var from = run.Position.X;
        input.SetKey(key, true);
        run.Wait(seconds);
        input.SetKey(key, false);
        return run.Position.X - from;
    }

    [Theory]
    [InlineData(Cover.Pause)]
    [InlineData(Cover.Message)]
    public void The_pedal_keys_do_nothing_under_a_panel_and_drive_again_once_it_is_gone(Cover cover)
    {
        var run = new RoadRunDriver(RoadRunDriver.ReadyFor(1, 1000));
        run.Play();
        var ui = run.Ui;
        // Without this first drive, the checks for standing still could pass simply because the
        // key was never connected.
        Assert.True(DriveFor(run, Key.Right, 1f) > 1f, "the key does not drive at all");
        // Ends the roll from the first drive, which would otherwise count as movement under the
        // panel.
        run.Stop();

        if (cover == Cover.Pause)
        {
            run.Game.Back();
        }
        else
        {
            ui.InstantiateInfoPanel(new Vector2(540f, 280f), Item.info1!);
        }

        run.Wait(0.5f);
        Assert.InRange(MathF.Abs(DriveFor(run, Key.Right, 1f)), 0f, 0.05f);
        Assert.InRange(MathF.Abs(DriveFor(run, Key.Left, 1f)), 0f, 0.05f);

        // The same call closes either kind of panel, so both panel fields must be null afterwards.
        run.Game.Back();
        run.Wait(0.5f);
        Assert.Null(ui.pausePanel);
        Assert.Null(ui.infoPanel);
        Assert.True(DriveFor(run, Key.Right, 1f) > 1f, "the key does not drive after the panel closed");
    }

    [Fact]
    public void A_held_key_lets_go_of_the_pedal_when_the_pause_panel_comes_over_it()
    {
        var run = new RoadRunDriver(RoadRunDriver.ReadyFor(1, 1000));
        run.Play();
        var vehicles = run.Vehicles;
        var input = run.Game.Runtime.Input;
        // The key goes down before the panel opens and stays down, unlike in the test above, where
        // it is pressed with the panel already there.
        input.SetKey(Key.Right, true);
        run.Wait(0.5f);
        // The routine is looked up by its name. If it were renamed, the check for false below
        // would pass for the wrong reason, and this one would fail first.
        Assert.True(vehicles.IsRoutineRunning("DriveForward"));

        run.Game.Back();
        run.Wait(0.2f);
        Assert.NotNull(run.Ui.pausePanel);
        Assert.False(vehicles.IsRoutineRunning("DriveForward"), "the key still holds the pedal under the pause panel");
        input.SetKey(Key.Right, false);
    }

    [Fact]
    public void The_crane_keys_neither_move_the_hook_nor_leave_the_crane_under_the_pause_panel()
    {
        var run = new RoadRunDriver(RoadRunDriver.ReadyFor(1, 1000));
        run.Play();
        run.StartMission(1);
        Assert.True(run.WaitUntil(() => run.Offers(UiArt.ActionCrane), 5f), "the station crane is not offered");
        run.PressAction();
        run.Wait(2f);
        var cranes = run.Cranes;
        var hook = cranes.craneHandlerTrigger!.Transform;
        var input = run.Game.Runtime.Input;

        run.Game.Back();
        run.Wait(0.5f);
        Assert.NotNull(run.Ui.pausePanel);
        // A copied value, whereas hook is a live transform, so the two can be compared after the
        // keys have been worked.
        var before = hook.Position2D;
        input.SetKey(Key.Down, true);
        run.Wait(1f);
        input.SetKey(Key.Down, false);
        // Backspace is the key that leaves the crane, as the end of this test shows, so
        // machineMode has to survive it here.
        run.Game.Host.PressKey(Key.Backspace);
        run.Wait(0.5f);
        Assert.True(Vector2.Distance(before, hook.Position2D) < 0.01f, $"the hook moved under the pause panel from {before} to {hook.Position2D}");
        Assert.True(run.Vehicles.machineMode, "Backspace left the crane under the pause panel");

        // Back in play the same keys work the crane again.
        run.Game.Back();
        run.Wait(0.5f);
        input.SetKey(Key.Down, true);
        run.Wait(1f);
        input.SetKey(Key.Down, false);
        Assert.True(hook.Position2D.Y < before.Y - 0.1f, "the key does not lower the hook after the pause");
        run.Game.Host.PressKey(Key.Backspace);
        run.Wait(1f);
        Assert.False(run.Vehicles.machineMode);
    }
}
