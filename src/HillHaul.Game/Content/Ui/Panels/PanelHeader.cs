using HillHaul.Game.Content.Art;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// The top of the panels that cover the whole station (garage, mission board, home): the title
/// ribbon centred along the top, and the close button left of the money display, which stays in
/// view over them; on a narrow window the centred title moves aside for the button. Creates the
/// ribbon first (its text is the panel's text 0), then the button.
/// </summary>
internal static class PanelHeader
{
    /// <summary>The close button's top-right corner from the window's: 16 units left of the money display.</summary>
    private static readonly float CloseX = MainCanvasBuilder.MoneyDisplayCorner.X - MainCanvasBuilder.MoneyDisplaySize.X - 16f;

    /// <summary>Builds the title ribbon and the close button on <paramref name="root"/>; returns the close button.</summary>
    public static Button Build(GameObject root)
    {
        var title = UiKit.Ribbon(root, "Title", 440f, fontSize: 36f).Anchored(UiAnchor.Top, 0f, -14f);
        var close = UiKit.IconButton(root, "Close", ButtonStyle.Red, UiArt.Close, 80f).Anchored(UiAnchor.TopRight, CloseX, -16f);
        title.AddComponent<KeepLeftOf>().other = close.GetComponent<RectTransform>();
        return close;
    }
}
