/*
 * Drives the station vehicle by holding its pedals with the pointer, and checks where it can go
 * and how it comes to rest. Each test starts the main scene as a returning player, goes into play,
 * sets the frame time to one physics step and lets a second pass before reading the vehicle's
 * body.
 */
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Content.World;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Tests.Ui;
using HillHaul.Platform.Timing;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Vehicles;

/// <summary>The station vehicle driven with its own pedals in the real scene.</summary>
[Collection(SaveStateCollection.Name)]
public sealed class StationDriveTests
{
    [Fact]
    public void Backing_up_to_the_board_offers_the_board_and_the_barrier_stops_the_way_out()
    {
        using var game = MainSceneHarness.Returning().Start();
        var ui = game.Ui;
        ui.PlayInMenuButton();
        game.Host.FrameTime = GameTime.FixedStep;
        game.Host.RunSeconds(1f);
        var vehicles = ui.vehicleManager;
        var body = vehicles.carRb!;
        var panel = vehicles.currentControlsPanel!;

        game.Host.PointerDown(panel.Button(CarControlsPanelTemplate.BackwardButton).GetComponent<RectTransform>()!.WorldCenter);
        // Both must hold in the same frame: the action button is showing and the body is more than
        // 5 to the left of the crane. The message is built after the run, so it gives the position
        // at which the vehicle ended up.
        Assert.True(game.Host.RunUntil(() => ui.actionButton.ActiveSelf && body.Position.X < StationLayout.CraneX - 5f, 20f), $"no offer on the way back, at x {body.Position.X}");
        game.Host.PointerUp();

        game.Host.PointerDown(panel.Button(CarControlsPanelTemplate.ForwardButton).GetComponent<RectTransform>()!.WorldCenter);
        game.Host.RunSeconds(12f);

        // Held against the lowered boom, pushing still.
        Assert.InRange(body.Position.X, StationLayout.BeltX - 3f, StationLayout.BarrierX);
        // The pedal is still down here, so a speed near zero means that the vehicle is being held
        // back, not that it is coasting.
        Assert.InRange(body.Velocity.X, -0.2f, 0.2f);
        game.Host.PointerUp();
    }

    [Fact]
    public void Let_go_of_the_pedal_the_station_vehicle_rolls_to_a_stop_and_stays()
    {
        using var game = MainSceneHarness.Returning().Start();
        var ui = game.Ui;
        ui.PlayInMenuButton();
        game.Host.FrameTime = GameTime.FixedStep;
        game.Host.RunSeconds(1f);
        var vehicles = ui.vehicleManager;
        var body = vehicles.carRb!;
        var top = vehicles.maxVelocity;

        game.Host.PointerDown(vehicles.currentControlsPanel!.Button(CarControlsPanelTemplate.BackwardButton).GetComponent<RectTransform>()!.WorldCenter);
        game.Host.RunSeconds(2f);
        // Backwards is negative x. The vehicle must first be moving at a fair speed, or coming to
        // rest below would show nothing.
        Assert.True(body.Velocity.X < -0.4f * top, $"backing up at only {body.Velocity.X}");
        game.Host.PointerUp();

        // Backing up goes at half the top speed, so it is at rest well inside the time from the top speed.
        game.Host.RunSeconds(2.5f);
        Assert.InRange(body.Velocity.X, -0.05f, 0.05f);
        // A low speed at one moment could still be a slow creep, so the position is compared again
        // a second later.
        var rest = body.Position.X;
        game.Host.RunSeconds(1f);
        Assert.InRange(body.Position.X - rest, -0.05f, 0.05f);
    }
}
