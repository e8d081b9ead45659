using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Content.World;
using HillHaul.Game.Garage;
using HillHaul.Game.Tests.Ui;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Garage;

/// <summary>
/// Goes to the garage in the started game the way a player does: drives the station vehicle with
/// its pedals until the action button offers the garage, brakes, presses the action button; and
/// works the open garage's cards and its question through the pointer.
/// </summary>
internal static class GarageVisit
{
    public const int BackwardPedal = 0;
    public const int ForwardPedal = 1;

    public static GarageManager Garage(this MainSceneHarness game) => game.Ui.garageManager;

    public static Rigidbody2D Body(this MainSceneHarness game) => game.Ui.vehicleManager.carRb ?? throw new InvalidOperationException("No ground vehicle is active.");

    public static bool OffersGarage(this MainSceneHarness game) =>
        game.Ui.actionButton.ActiveInHierarchy && game.Ui.actionButton.Image(MainCanvasBuilder.ActionPictureImage).Picture == UiArt.ActionGarage;

    /// <summary>Drives to the garage building, stops in front of it and opens the garage with the action button.</summary>
    public static GarageManager OpenGarage(this MainSceneHarness game)
    {
        var backward = game.Body().Position.X > StationLayout.GarageX;
        Assert.True(Hold(game, backward ? BackwardPedal : ForwardPedal, game.OffersGarage, 20f), $"the garage's action button did not show; the vehicle is at {game.Body().Position}");
        Brake(game);
        Assert.True(game.OffersGarage(), $"the vehicle rolled past the garage to {game.Body().Position}");
        Assert.True(game.Host.Click(game.Ui.actionButton.GetComponent<Button>()!), "the action button did not take the click");
        game.Host.RunFrames(2);
        Assert.NotNull(game.Garage().garagePanel);
        return game.Garage();
    }

    /// <summary>Holds a pedal of the controls on screen until the condition holds, at most the given time; then lets go.</summary>
    public static bool Hold(MainSceneHarness game, int pedal, Func<bool> until, float maxSeconds)
    {
        var panel = game.Ui.vehicleManager.currentControlsPanel!;
        game.Host.PointerDown(panel.Transform.GetChild(pedal).GameObject.GetComponent<RectTransform>()!.WorldCenter);
        var met = game.Host.RunUntil(until, maxSeconds);
        game.Host.PointerUp();
        return met;
    }

    /// <summary>Brings the vehicle to a stand with the pedal against its motion.</summary>
    public static void Brake(MainSceneHarness game)
    {
        var body = game.Body();
        for (var tries = 0; tries < 6 && MathF.Abs(body.Velocity.X) > 0.2f; tries++)
        {
            var against = body.Velocity.X > 0f ? BackwardPedal : ForwardPedal;
            var moving = MathF.Sign(body.Velocity.X);
            Hold(game, against, () => MathF.Sign(body.Velocity.X) != moving || MathF.Abs(body.Velocity.X) < 0.2f, 5f);
        }

        game.Host.RunSeconds(0.5f);
    }

    /// <summary>An open card's part by its path under the card.</summary>
    public static GameObject CardPart(this GarageManager garage, int vehicle, string path) =>
        garage.vehiclePanels[vehicle]!.Transform.Find(path)?.GameObject ?? throw new InvalidOperationException($"card {vehicle} has no {path}");

    public static GameObject BuySection(this GarageManager garage, int vehicle) =>
        garage.vehiclePanels[vehicle]!.Transform.GetChild(VehicleCardTemplate.BuySectionChild).GameObject;

    public static GameObject UpgradeSection(this GarageManager garage, int vehicle) =>
        garage.vehiclePanels[vehicle]!.Transform.GetChild(VehicleCardTemplate.UpgradeSectionChild).GameObject;

    public static Button BuyButton(this GarageManager garage, int vehicle) => garage.CardPart(vehicle, "Buy/BuyButton").GetComponent<Button>()!;

    public static Button SpeedButton(this GarageManager garage, int vehicle) => garage.CardPart(vehicle, "Upgrade/SpeedUpgrade").GetComponent<Button>()!;

    public static Button AccelerationButton(this GarageManager garage, int vehicle) => garage.CardPart(vehicle, "Upgrade/AccelerationUpgrade").GetComponent<Button>()!;

    /// <summary>Presses yes on the open question.</summary>
    public static void Confirm(this MainSceneHarness game)
    {
        var question = game.Garage().choosePanel;
        Assert.NotNull(question);
        game.Click(question!.Button(GarageChoosePanelTemplate.YesButton));
        game.Host.RunFrames(2);
    }

    /// <summary>Presses a card's button, then yes on the question it opens.</summary>
    public static void Purchase(this MainSceneHarness game, Button button)
    {
        game.Click(button);
        game.Host.RunFrames(2);
        game.Confirm();
    }
}
