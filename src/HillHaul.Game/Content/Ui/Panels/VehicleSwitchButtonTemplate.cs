using HillHaul.Game.Content.Art;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// The buttons that switch between a run's vehicles, at the top of the screen beside the money
/// display: previous on the left, next on the right. They keep out of the middle, where the
/// helicopter flies under the top edge. Parts: button 0 with image <see cref="IconImage"/> the
/// icon of the vehicle it switches to, image 2 the small arrow of its direction.
/// </summary>
public static class VehicleSwitchButtonTemplate
{
    public const int IconImage = 1;

    public const float Size = 84f;

    /// <summary>The next button's middle from the window's top-right corner: left of the money display.</summary>
    private static readonly float NextX = MainCanvasBuilder.MoneyDisplayCorner.X - MainCanvasBuilder.MoneyDisplaySize.X - 16f - (Size / 2f);

    /// <summary>From one button's middle to the other's, room for the arrows between.</summary>
    private const float Pitch = Size + 12f;

    public static Template Previous() => new("PrevVehicleButton", () => Build("PrevVehicleButton", UiArt.ArrowLeft, -1f));

    public static Template Next() => new("NextVehicleButton", () => Build("NextVehicleButton", UiArt.ArrowRight, 1f));

    private static GameObject Build(string name, string arrow, float side)
    {
        var button = UiKit.IconButton(null, name, ButtonStyle.Cream, UiArt.VehicleIcons[0], Size, 0.66f)
            .CentredOn(UiAnchor.TopRight, NextX + (side < 0f ? -Pitch : 0f), MainCanvasBuilder.MoneyDisplayCorner.Y - (Size / 2f));
        UiKit.Image(button.GameObject, "Arrow", new(34f), arrow).At(side * Size * 0.5f, -Size * 0.36f);
        return button.GameObject;
    }
}
