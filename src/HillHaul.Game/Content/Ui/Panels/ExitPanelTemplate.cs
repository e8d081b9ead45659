using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// The question whether to quit, with the cover of one of the maker's other games to try
/// instead. Parts: buttons 0 yes, 1 no, 2 the other game; texts 0 the question, 1 yes, 2 no,
/// 3 the invitation; image 8 the other game's cover; animator 0 on the root.
/// </summary>
public static class ExitPanelTemplate
{
    public const string Name = "ExitPanel";

    public const int YesButton = 0;
    public const int NoButton = 1;
    public const int OtherGameButton = 2;
    public const int TitleText = 0;
    public const int YesText = 1;
    public const int NoText = 2;
    public const int CheckAlsoText = 3;
    public const int OtherGameImage = 8;

    public static readonly Vector2 Size = new(540f, 540f);

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        var root = UiKit.Dimmer(null, Name);
        var panel = UiKit.Panel(root, "Panel", Size);
        UiKit.Ribbon(panel, "Ribbon", 420f).At(0f, (Size.Y / 2f) - 6f);
        UiKit.Button(panel, "Yes", ButtonStyle.Red, new Vector2(210f, 80f), string.Empty, UiArt.Exit).At(-118f, 165f);
        UiKit.Button(panel, "No", ButtonStyle.Green, new Vector2(210f, 80f), string.Empty, UiArt.Back).At(118f, 165f);
        UiKit.Label(panel, "CheckAlso", new Vector2(480f, 50f), 30f, TextAlignment.MiddleCenter, bold: true).At(0f, 82f);

        var well = UiKit.Well(panel, "CoverWell", new Vector2(340f, 240f)).At(0f, -103f);
        UiKit.PictureButton(well, "OtherGame", UiArt.GameTruck, new Vector2(UiArt.CoverWidth * 1.3f, UiArt.CoverHeight * 1.3f));
        UiAnimations.Modal(root);
        return root;
    }
}
