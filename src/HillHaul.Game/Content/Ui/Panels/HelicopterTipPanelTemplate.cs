using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Tutorial;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// The helicopter tip, shown once the player has switched to the helicopter: a plate over the
/// left half of the screen, where the helicopter's stick waits, with the helicopter and a hand
/// pushing the stick. It says it without words and catches no presses, so the stick under it
/// takes the very push it asks for.
/// </summary>
public static class HelicopterTipPanelTemplate
{
    public const string Name = "HelicopterTipPanel";

    public const int PlateRect = 1;

    public static readonly Vector2 PlateSize = new(300f, 190f);

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        var root = UiKit.Group(null, Name, Vector2.Zero).Stretched();
        var plate = UiKit.Plate(root, "Plate", PlateSize).CentredOn(UiAnchor.Left, 250f, -40f);
        UiKit.Image(plate, "Helicopter", new Vector2(96f), UiArt.VehicleHelicopter, preserveAspect: true).CentredOn(UiAnchor.Left, 70f, 0f);
        var hand = UiKit.Image(plate, "StickHand", new Vector2(140f), TutorialArt.StickHand, preserveAspect: true);
        hand.CentredOn(UiAnchor.Right, -86f, 0f);
        hand.GameObject.AddComponent<ArrowBob>().direction = new Vector2(1f, 0f);
        UiAnimations.Pop(plate);
        return root;
    }
}
