using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Content.Vehicles;
using HillHaul.Game.Core;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Tests.Ui;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Garage;

/// <summary>
/// A top-speed level bought in the garage changes how the station vehicle drives at once:
/// measured on the station's level road with the forward pedal held, not read from a field.
/// </summary>
[Collection(SaveStateCollection.Name)]
public sealed class GarageUpgradeDrivingTests
{
    /// <summary>The stretch of level road the speed is measured over, after a run-up from the garage.</summary>
    private const float MeasureFrom = -38f;

    private const float MeasureTo = -20f;

    [Fact]
    public void Each_top_speed_level_raises_the_station_vehicles_speed_on_level_road_by_a_fifth_of_its_base()
    {
        using var game = MainSceneHarness.Returning(d =>
        {
            d.tips = 1;
            d.money = 10000;
        }).Start();
        game.Play();
        var baseSpeed = VehicleTemplates.CreateAll(null)[0].Build().GetComponent<VehicleController>()!.maxVelocity;

        var measured = new List<float>();
        for (var level = 0; level <= 2; level++)
        {
            var garage = game.OpenGarage();
            if (level > 0)
            {
                game.Purchase(garage.SpeedButton(0));
                Assert.Equal(level, SerializationData.currentData.vehiclesSpeed[0]);
            }

            game.Click(garage.garagePanel!.Button(GaragePanelTemplate.CloseButton));
            game.Host.RunFrames(2);
            measured.Add(TopSpeed(game));
        }

        Assert.InRange(measured[0], baseSpeed * 0.9f, baseSpeed * 1.05f);
        for (var level = 1; level < measured.Count; level++)
        {
            var gain = (measured[level] - measured[0]) / measured[0];
            Assert.InRange(gain, (0.2f * level) - 0.04f, (0.2f * level) + 0.04f);
        }
    }

    /// <summary>Drives forward from the garage and returns the mean horizontal speed over the measured stretch.</summary>
    private static float TopSpeed(MainSceneHarness game)
    {
        var body = game.Body();
        var sum = 0f;
        var frames = 0;
        Assert.True(GarageVisit.Hold(game, GarageVisit.ForwardPedal, () =>
        {
            var x = body.Position.X;
            if (x >= MeasureFrom && x <= MeasureTo)
            {
                sum += body.Velocity.X;
                frames++;
            }

            return x > MeasureTo;
        }, 20f), $"the vehicle did not get past x {MeasureTo}; it is at {body.Position}");
        GarageVisit.Brake(game);
        Assert.True(frames > 30, $"only {frames} frames on the measured stretch");
        return sum / frames;
    }
}
