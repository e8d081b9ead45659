using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// The main scene's interface root, "mainCanvas", with what lives on it for the whole scene: the
/// money display in the top-right corner, the pause button in the top-left corner (hidden until
/// play) and the context action button at the bottom (hidden until a building is reached).
/// Panels opened later go after these, so they cover them.
/// </summary>
public static class MainCanvasBuilder
{
    public const string CanvasName = "mainCanvas";

    /// <summary>The action button: image 0 its face, image 1 the building's picture; button on the root.</summary>
    public const string ActionButtonName = "ActionButton";

    /// <summary>The action button's picture of the building it opens.</summary>
    public const int ActionPictureImage = 1;

    public const string PauseButtonName = "PauseButton";

    public const string MoneyDisplayName = "MoneyDisplay";

    /// <summary>The money display's amount, the canvas's first text.</summary>
    public const int MoneyText = 0;

    /// <summary>The money display's size and its top-right corner from the window's.</summary>
    public static readonly Vector2 MoneyDisplaySize = new(250f, 64f);

    public static readonly Vector2 MoneyDisplayCorner = new(-24f, -24f);

    public static MainCanvasParts Build(GameObject? owner)
    {
        var canvas = UiKit.Canvas(owner, CanvasName);

        var money = UiKit.Plate(canvas, MoneyDisplayName, MoneyDisplaySize).Anchored(UiAnchor.TopRight, MoneyDisplayCorner.X, MoneyDisplayCorner.Y);
        UiKit.Image(money, "Coin", new Vector2(50f), UiArt.Coin).Anchored(UiAnchor.Left, 8f, 0f);
        var moneyText = UiKit.Label(money, "Amount", new Vector2(170f, 50f), 34f, TextAlignment.MiddleRight, Palette.TextLight, bold: true)
            .Anchored(UiAnchor.Right, -18f, 2f);

        var pause = UiKit.IconButton(canvas, PauseButtonName, ButtonStyle.Dark, UiArt.Pause, 76f).Anchored(UiAnchor.TopLeft, 24f, -24f);
        pause.GameObject.SetActive(false);

        var action = UiKit.IconButton(canvas, ActionButtonName, ButtonStyle.Amber, UiArt.ActionHome, 120f, 0.78f).Anchored(UiAnchor.Bottom, 0f, 30f);
        action.GameObject.SetActive(false);

        var load1 = Indicator(canvas, "Load1", IndicatorStartX);
        var load2 = Indicator(canvas, "Load2", IndicatorStartX + IndicatorPitch);
        return new MainCanvasParts(canvas, moneyText, pause.GameObject, action.GameObject, load1, load2);
    }

    private const float IndicatorStartX = 124f;
    private const float IndicatorPitch = 170f;

    /// <summary>
    /// A load indicator: the count and, to its right, the picture ("3 x" and the load, as the board
    /// reads); both hidden until a run shows them.
    /// </summary>
    private static LoadIndicator Indicator(GameObject canvas, string name, float x)
    {
        const float countWidth = 96f;
        var picture = UiKit.Image(canvas, name + "Image", new Vector2(64f), UiArt.Coin).Anchored(UiAnchor.TopLeft, x + countWidth + 6f, -30f);
        var count = UiKit.Label(canvas, name + "Text", new Vector2(countWidth, 64f), 34f, TextAlignment.MiddleRight, Palette.TextDark, bold: true)
            .Anchored(UiAnchor.TopLeft, x, -30f);
        picture.GameObject.SetActive(false);
        count.GameObject.SetActive(false);
        return new LoadIndicator(picture, count);
    }
}
