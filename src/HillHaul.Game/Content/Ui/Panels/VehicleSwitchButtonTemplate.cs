using HillHaul.Game.Content.Art;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// The buttons that switch between a run's vehicles, at the top of the screen: previous on the
/// left, next on the right. Parts: button 0 with image <see cref="IconImage"/> the icon of the vehicle it switches to,
/// image 2 the small arrow of its direction.
/// </summary>
public static class VehicleSwitchButtonTemplate
{
    public const int IconImage = 1;

    public const float Size = 96f;

    public static Template Previous() => new("PrevVehicleButton", () => Build("PrevVehicleButton", UiArt.ArrowLeft, -1f));

    public static Template Next() => new("NextVehicleButton", () => Build("NextVehicleButton", UiArt.ArrowRight, 1f));

    private static GameObject Build(string name, string arrow, float side)
    {
        var button = UiKit.IconButton(null, name, ButtonStyle.Cream, UiArt.VehicleIcons[0], Size, 0.66f)
            .Anchored(UiAnchor.Top, side * 70f, -24f);
        UiKit.Image(button.GameObject, "Arrow", new(34f), arrow).At(side * Size * 0.5f, -Size * 0.36f);
        return button.GameObject;
    }
}
