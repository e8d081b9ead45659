using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// The question before a licence exam starts, over a dimmed screen: the licence ribbon, the
/// exam's material in a well, the question, and yes (green) and no (cream) side by side.
/// </summary>
public static class LicenseChoosePanelTemplate
{
    public const string Name = "LicenseChoosePanel";

    public const int YesButton = 0;
    public const int NoButton = 1;

    public const int TitleText = 0;
    public const int QuestionText = 1;
    public const int YesText = 2;
    public const int NoText = 3;

    /// <summary>The exam's material, in the well under the ribbon.</summary>
    public const int MaterialImage = 4;

    public static readonly Vector2 Size = new(540f, 380f);

    public static readonly Vector2 AnswerSize = new(210f, 80f);

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        var root = UiKit.Dimmer(null, Name);
        var box = UiKit.Panel(root, "Panel", Size);
        UiKit.Ribbon(box, "Ribbon", 400f).At(0f, (Size.Y / 2f) - 6f);

        var well = UiKit.Well(box, "MaterialWell", new Vector2(132f, 112f)).At(0f, 72f);
        UiKit.Image(well, "Material", new Vector2(96f), null, preserveAspect: true);

        UiKit.Label(box, "Question", new Vector2(480f, 64f), 36f, bold: true).At(0f, -28f);
        UiKit.Button(box, "Yes", ButtonStyle.Green, AnswerSize, string.Empty, UiArt.Check).At(-122f, -122f);
        UiKit.Button(box, "No", ButtonStyle.Cream, AnswerSize, string.Empty, UiArt.Close).At(122f, -122f);
        UiAnimations.Modal(root);
        return root;
    }
}
