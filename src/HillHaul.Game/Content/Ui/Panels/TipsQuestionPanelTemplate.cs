using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// The question whether tips should be shown, asked when play is first pressed: a box over the
/// dimmed station with the tips ribbon, the tips icon, the question and yes / no. The box gets
/// its size by language when it opens, and its parts hold to the box's edges.
/// </summary>
public static class TipsQuestionPanelTemplate
{
    public const string Name = "TipsQuestionPanel";

    public const int PanelRect = 1;

    public const int TitleText = 0;

    public const int QuestionText = 1;

    public const int YesText = 2;

    public const int NoText = 3;

    public const int YesButton = 0;

    public const int NoButton = 1;

    public static readonly Vector2 DefaultSize = new(640f, 390f);

    public static readonly Vector2 ButtonSize = new(190f, 76f);

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        var root = UiKit.Dimmer(null, Name);
        var box = UiKit.Panel(root, "Panel", DefaultSize);
        UiKit.Ribbon(box, "Ribbon", 340f).CentredOn(UiAnchor.Top, 0f, -6f);

        var icon = UiKit.Image(box, "TipsIcon", new Vector2(92f), UiArt.Tips, preserveAspect: true);
        icon.CentredOn(UiAnchor.Left, 78f, 26f);
        UiKit.Label(box, "Question", Vector2.Zero, 30f).Stretched(138f, 118f, 34f, 64f);

        UiKit.Button(box, "Yes", ButtonStyle.Green, ButtonSize, string.Empty).CentredOn(UiAnchor.Bottom, -110f, 62f);
        UiKit.Button(box, "No", ButtonStyle.Cream, ButtonSize, string.Empty).CentredOn(UiAnchor.Bottom, 110f, 62f);
        UiAnimations.Modal(root);
        return root;
    }
}
