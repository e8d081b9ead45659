using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// The question whether the player is in the European Economic Area, with what that means; only
/// an answer closes it. Parts: buttons 0 yes, 1 no; texts 0 the question, 1 the explanation,
/// 2 yes, 3 no; animator 0 on the root.
/// </summary>
public static class EEAAreaPanelTemplate
{
    public const string Name = "EEAAreaPanel";

    public const int YesButton = 0;
    public const int NoButton = 1;
    public const int QuestionText = 0;
    public const int InfoText = 1;
    public const int YesText = 2;
    public const int NoText = 3;

    public static readonly Vector2 Size = new(720f, 480f);

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        var root = UiKit.Dimmer(null, Name);
        var panel = UiKit.Panel(root, "Panel", Size);
        UiKit.Image(panel, "Globe", new Vector2(84f), UiArt.RoundDark).At(-286f, 158f);
        UiKit.Image(panel, "GlobeSign", new Vector2(56f), UiArt.Language, preserveAspect: true).At(-286f, 160f);
        UiKit.Label(panel, "Question", new Vector2(540f, 100f), 34f, bold: true).At(40f, 158f);

        var well = UiKit.Well(panel, "InfoWell", new Vector2(640f, 200f)).At(0f, -8f);
        UiKit.Label(well, "Info", new Vector2(600f, 176f), 26f);

        UiKit.Button(panel, "Yes", ButtonStyle.Green, new Vector2(230f, 80f), string.Empty).At(-135f, -175f);
        UiKit.Button(panel, "No", ButtonStyle.Dark, new Vector2(230f, 80f), string.Empty).At(135f, -175f);
        UiAnimations.Modal(root);
        return root;
    }
}
