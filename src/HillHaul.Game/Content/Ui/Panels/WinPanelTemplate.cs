using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// The panel of a won mission or a passed exam, over a dimmed screen: the "you win" ribbon across
/// the top, a star badge, the title (which mission or licence, and that it is completed), the
/// prize beside a coin in a well, and one button that ends the run. For an exam the prize text is
/// switched off and the coin gives way to the material's picture, moved to the well's middle at
/// (0, -90) from the box's centre and sized 200 by 80, so the well frames it. Parts: rect 1 the
/// box; images 2 and 3 the badge and its star, 4 the well, 5 the coin (rect 5); rect 6 the title,
/// text 0; text 1 the prize; image 6 the ribbon, its title text 2; button 0 the continue button
/// (image 7, its tick image 8); animator 0 on the root, whose "hide" slides the panel out and
/// then removes it.
/// </summary>
public static class WinPanelTemplate
{
    public const string Name = "WinPanel";

    public const int ContinueButton = 0;
    public const int TitleText = 0;
    public const int PrizeText = 1;
    public const int RibbonText = 2;
    public const int CoinImage = 5;
    public const int PanelRect = 1;
    public const int TitleRect = 6;

    public static readonly Vector2 Size = new(500f, 480f);

    /// <summary>Where the box's centre stands, a little above the screen's, leaving room below for the video offer.</summary>
    public static readonly Vector2 Position = new(0f, 50f);

    public static readonly Vector2 TitleSize = new(400f, 92f);

    /// <summary>The prize row's height, below the box's centre; the exam's picture takes the same place.</summary>
    public const float PrizeRow = -90f;

    public static readonly Vector2 ButtonSize = new(220f, 80f);

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        var root = UiKit.Dimmer(null, Name);
        var box = UiKit.Panel(root, "Panel", Size).At(Position.X, Position.Y);

        var badge = UiKit.Image(box, "Badge", new Vector2(96f), UiArt.RoundAmber).At(0f, 140f);
        UiKit.Image(badge.GameObject, "Star", new Vector2(62f), UiArt.Star, preserveAspect: true).At(0f, 3f);

        UiKit.Well(box, "PrizeWell", new Vector2(300f, 84f)).At(0f, PrizeRow);
        UiKit.Image(box, "Coin", new Vector2(56f), UiArt.Coin, preserveAspect: true).At(-100f, PrizeRow);

        UiKit.Label(box, "Title", TitleSize, 36f, bold: true).At(0f, 38f);
        UiKit.Label(box, "Prize", new Vector2(190f, 64f), 40f, TextAlignment.MiddleLeft, Palette.UiAccentDark, bold: true).At(35f, PrizeRow);

        UiKit.Ribbon(box, "Ribbon", 360f).CentredOn(UiAnchor.Top, 0f, -6f);
        UiKit.Button(box, "Continue", ButtonStyle.Green, ButtonSize, null, UiArt.Check).CentredOn(UiAnchor.Bottom, 0f, 52f);

        ResultPanelMotion.Add(root, box);
        return root;
    }
}
