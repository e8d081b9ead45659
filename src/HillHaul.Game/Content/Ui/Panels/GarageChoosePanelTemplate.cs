using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// The garage's question before money is spent, over the dimmed garage: a coin badge beside the
/// question, the title on a ribbon along the top edge (rect 4, widened for the longer Russian
/// title), and the yes and no buttons along the foot. Animator 0 on the root.
/// </summary>
public static class GarageChoosePanelTemplate
{
    public const string Name = "GarageChoosePanel";

    public const int TitleText = 0;
    public const int QuestionText = 1;
    public const int YesText = 2;
    public const int NoText = 3;

    public const int YesButton = 0;
    public const int NoButton = 1;

    /// <summary>Rect 4: the title's ribbon, which Russian resizes.</summary>
    public const int TitleRect = 4;

    public static readonly Vector2 Size = new(500f, 300f);

    public static readonly Vector2 TitleSize = new(320f, UiKit.RibbonHeight);

    /// <summary>The title ribbon's size in Russian.</summary>
    public static readonly Vector2 RussianTitleSize = new(360f, 60f);

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        var root = UiKit.Dimmer(null, Name);
        var panel = UiKit.Panel(root, "Panel", Size);
        var badge = UiKit.Image(panel, "Badge", new Vector2(100f), UiArt.RoundAmber).At(-160f, 28f);
        UiKit.Image(badge.GameObject, "Coin", new Vector2(66f), UiArt.Coin, preserveAspect: true).At(0f, 3f);
        UiKit.Ribbon(panel, "Title", TitleSize.X).At(0f, (Size.Y / 2f) - 6f);
        UiKit.Label(panel, "Question", new Vector2(300f, 110f), 34f, bold: true).At(60f, 28f);
        UiKit.Button(panel, "Yes", ButtonStyle.Green, new Vector2(200f, 76f), string.Empty, UiArt.Check).At(-112f, -86f);
        UiKit.Button(panel, "No", ButtonStyle.Red, new Vector2(200f, 76f), string.Empty, UiArt.Close).At(112f, -86f);
        UiAnimations.Modal(root);
        return root;
    }
}
