using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Ui;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// The question whether to open the tutorial video, over the pause panel. Its box (rect 1) gets
/// its size when it opens, and the parts hold to the box's edges. Parts: buttons 0 yes, 1 no;
/// texts 0 title, 1 question, 2 yes, 3 no; rect 1 the box; animator 0 on the root.
/// </summary>
public static class ChooseVideoPanelTemplate
{
    public const string Name = "ChooseVideoPanel";

    public const int YesButton = 0;
    public const int NoButton = 1;
    public const int TitleText = 0;
    public const int QuestionText = 1;
    public const int YesText = 2;
    public const int NoText = 3;
    public const int PanelRect = 1;

    public static readonly Vector2 Size = UIManager.ChooseVideoPanelSize;

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        var root = UiKit.Dimmer(null, Name);
        var box = UiKit.Panel(root, "Panel", Size);
        UiKit.Ribbon(box, "Ribbon", 340f).CentredOn(UiAnchor.Top, 0f, -6f);

        var icon = UiKit.Image(box, "VideoIcon", new Vector2(76f), UiArt.Video, preserveAspect: true);
        icon.CentredOn(UiAnchor.Left, 64f, 18f);
        var question = UiKit.Label(box, "Question", Vector2.Zero, 26f);
        question.Stretched(114f, 102f, 26f, 42f);

        UiKit.Button(box, "Yes", ButtonStyle.Green, new Vector2(170f, 70f), string.Empty).CentredOn(UiAnchor.Bottom, -100f, 56f);
        UiKit.Button(box, "No", ButtonStyle.Cream, new Vector2(170f, 70f), string.Empty).CentredOn(UiAnchor.Bottom, 100f, 56f);
        UiAnimations.Modal(root);
        return root;
    }
}
