using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// The plate that counts a change of money: it lies exactly over the money display, with the
/// running total where the display shows it, and grows downwards to show the amount still to
/// come below, so the player sees one money box that counts, never two with different sums. It
/// is placed by the middle of its top edge from the window's top-right corner; widening it for
/// long numbers keeps its right edge where it is. Parts: rect 0 the plate, image 1 the coin, text
/// 0 the total, text 1 the amount to come; animator 0 on the root, whose "hide" pops it away.
/// </summary>
public static class MoneyChangePanelTemplate
{
    public const string Name = "NewMoneyPanel";

    public const int PanelRect = 0;
    public const int TotalText = 0;
    public const int ChangeText = 1;
    public const int CoinImage = 1;
    public const int PanelAnimator = 0;

    public static readonly Vector2 Size = MainCanvasBuilder.MoneyDisplaySize;

    /// <summary>Where the middle of its top edge stands: on the money display's.</summary>
    public static readonly Vector2 Position = new(MainCanvasBuilder.MoneyDisplayCorner.X - (Size.X / 2f), MainCanvasBuilder.MoneyDisplayCorner.Y);

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        var root = UiKit.Plate(null, Name, Size);
        var rect = root.GetComponent<RectTransform>()!;
        rect.SetAnchors(Vector2.One);
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.AnchoredPosition = Position;

        // The head matches the money display it lies on: coin and total at the same places.
        UiKit.Image(root, "Coin", new Vector2(50f), UiArt.Coin).Anchored(UiAnchor.TopLeft, 8f, -7f);

        // Both numbers follow the plate's width; the total keeps to the top, the change to the bottom.
        var total = UiKit.Label(root, "Total", Vector2.Zero, 34f, TextAlignment.MiddleRight, Palette.TextLight, bold: true);
        Strip(total, new Vector2(0.5f, 1f), new Vector2(62f, -55f), new Vector2(-18f, -5f));
        var change = UiKit.Label(root, "Change", Vector2.Zero, 30f, TextAlignment.MiddleRight, Palette.UiGold, bold: true);
        Strip(change, new Vector2(0.5f, 0f), new Vector2(70f, 10f), new Vector2(-20f, 48f));

        UiAnimations.Pop(root);
        return root;
    }

    /// <summary>Spans the plate's width between its edges, at the top (pivot y 1) or the bottom (pivot y 0).</summary>
    private static void Strip(Text label, Vector2 pivot, Vector2 offsetMin, Vector2 offsetMax)
    {
        var rect = label.GetComponent<RectTransform>()!;
        var edge = pivot.Y;
        rect.AnchorMin = new Vector2(0f, edge);
        rect.AnchorMax = new Vector2(1f, edge);
        rect.Pivot = pivot;
        rect.OffsetMin = offsetMin;
        rect.OffsetMax = offsetMax;
    }
}
