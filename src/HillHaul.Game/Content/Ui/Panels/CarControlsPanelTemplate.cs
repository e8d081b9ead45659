using HillHaul.Game.Content.Art;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// The ground vehicle's pedals: backward in the lower left, forward in the lower right with the
/// tipping control beside it. Parts: direct children 0 backward, 1 forward, 2 tipping (each a
/// button with a <see cref="PointerHold"/>); buttons 0 to 2 in the same order.
/// </summary>
public static class CarControlsPanelTemplate
{
    public const string Name = "CarControlsPanel";

    public const int BackwardButton = 0;
    public const int ForwardButton = 1;
    public const int TippingButton = 2;

    public const float PedalSize = 150f;

    public const float TippingSize = 124f;

    public const float Margin = 36f;

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        var root = UiKit.Group(null, Name, default).Stretched();
        Pedal(root, "Backward", ButtonStyle.Red, UiArt.ArrowLeft, PedalSize).Anchored(UiAnchor.BottomLeft, Margin, Margin);
        Pedal(root, "Forward", ButtonStyle.Green, UiArt.ArrowRight, PedalSize).Anchored(UiAnchor.BottomRight, -Margin, Margin);
        Pedal(root, "Tipping", ButtonStyle.Amber, UiArt.Tip, TippingSize)
            .Anchored(UiAnchor.BottomRight, -Margin - PedalSize - 28f, Margin + 6f);
        return root;
    }

    private static Button Pedal(GameObject root, string name, ButtonStyle style, string icon, float size)
    {
        var button = UiKit.IconButton(root, name, style, icon, size, 0.55f);
        button.GameObject.AddComponent<PointerHold>();
        return button;
    }
}
