using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// The choice of advert type: what the choice means, the two kinds of adverts, no adverts (which
/// closes the game) and more information, with a close button in the corner for when it is opened
/// again from the options. Parts: buttons 0 personalised, 1 non-personalised, 2 no adverts, 3 more
/// information, 4 close; texts 0 title, 1 to 3 the explanation, 4 to 7 the four answers' labels;
/// animator 0 on the root.
/// </summary>
public static class SelectAdsPanelTemplate
{
    public const string Name = "SelectAdsPanel";

    public const int PersonalizedButton = 0;
    public const int NonpersonalizedButton = 1;
    public const int NoAdsButton = 2;
    public const int MoreInfoButton = 3;
    public const int CloseButton = 4;
    public const int TitleText = 0;
    public const int Info1Text = 1;
    public const int Info2Text = 2;
    public const int Info3Text = 3;
    public const int PersonalizedText = 4;
    public const int NonpersonalizedText = 5;
    public const int NoAdsText = 6;
    public const int MoreInfoText = 7;

    public static readonly Vector2 Size = new(940f, 660f);

    /// <summary>The answers' label size, which the Russian texts lower to fit.</summary>
    public const float AnswerFontSize = 34f;

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        var root = UiKit.Dimmer(null, Name);
        var panel = UiKit.Panel(root, "Panel", Size);
        UiKit.Ribbon(panel, "Ribbon", 460f).At(0f, (Size.Y / 2f) - 6f);

        var well = UiKit.Well(panel, "Explanation", new Vector2(880f, 340f)).At(0f, 90f);
        Info(well, "Info1", 70f, 130f);
        Info(well, "Info2", 150f, 15f);
        Info(well, "Info3", 80f, -118f);

        Answer(panel, "Personalized", ButtonStyle.Green, new Vector2(440f, 84f), -226f, -155f);
        Answer(panel, "Nonpersonalized", ButtonStyle.Green, new Vector2(440f, 84f), 226f, -155f);
        Answer(panel, "NoAds", ButtonStyle.Red, new Vector2(320f, 72f), -220f, -263f);
        Answer(panel, "MoreInfo", ButtonStyle.Dark, new Vector2(320f, 72f), 220f, -263f);
        UiKit.IconButton(panel, "Close", ButtonStyle.Red, UiArt.Close, 64f).At((Size.X / 2f) - 14f, (Size.Y / 2f) - 14f);
        UiAnimations.Modal(root);
        return root;
    }

    private static void Info(GameObject well, string name, float height, float y) =>
        UiKit.Label(well, name, new Vector2(840f, height), 24f).At(0f, y);

    private static void Answer(GameObject panel, string name, ButtonStyle style, Vector2 size, float x, float y) =>
        UiKit.Button(panel, name, style, size, string.Empty, fontSize: AnswerFontSize).At(x, y);
}
