using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Missions;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// One kind's four licence exams, shown over the home panel's rail in place of its row of kinds
/// (the home panel's title and close button stay in view above it, so its root lets presses
/// through). Each exam is a tall card: a corner badge that marks a licence held or the exam to
/// take next (switched off until it is set), the material's picture, and the price and reward
/// captions, each over its number with a coin or the mission board beside it.
/// </summary>
public static class HomeLicensePanelTemplate
{
    public const string Name = "HomeLicensePanel";

    /// <summary>The exam for the kind's material j (0 to 3) is button <see cref="FirstExamButton"/> + j.</summary>
    public const int FirstExamButton = 0;

    // Parts of an exam's card, counted inside its button.
    public const int ExamStateImage = 1;
    public const int ExamMaterialImage = 2;
    public const int ExamPriceCaptionText = 0;
    public const int ExamPriceText = 1;
    public const int ExamRewardCaptionText = 2;
    public const int ExamRewardText = 3;

    public static readonly Vector2 ExamButtonSize = new(200f, 400f);

    /// <summary>Distance between the middles of two cards.</summary>
    public const float ExamStep = 220f;

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        var root = UiKit.Group(null, Name, Vector2.Zero);
        root.Stretched();
        var row = UiKit.Group(root, "Exams", new Vector2(MaterialKinds.MaterialsPerKind * ExamStep, HomePanelTemplate.RailHeight)).At(0f, HomePanelTemplate.RailY);
        for (var j = 0; j < MaterialKinds.MaterialsPerKind; j++)
        {
            ExamCard(row, j).At((j - ((MaterialKinds.MaterialsPerKind - 1) / 2f)) * ExamStep, 0f);
        }

        UiAnimations.Pop(root);
        return root;
    }

    private static Button ExamCard(GameObject row, int j)
    {
        var button = UiKit.Button(row, "Exam" + (j + 1), ButtonStyle.Cream, ExamButtonSize);
        var card = button.GameObject;
        var top = ExamButtonSize.Y / 2f;

        var state = UiKit.Image(card, "State", new Vector2(64f), null, preserveAspect: true).CentredOn(UiAnchor.TopRight, -14f, -14f);
        state.Enabled = false;
        UiKit.Image(card, "Material", new Vector2(150f), null, preserveAspect: true).At(0f, top - 110f);

        Figure(card, "Price", UiArt.Coin, 0f);
        Figure(card, "Reward", UiArt.ActionBoard, -106f);
        return button;
    }

    /// <summary>A caption over its number, the number followed by a small picture of what it counts.</summary>
    private static void Figure(GameObject card, string name, string picture, float y)
    {
        UiKit.Label(card, name + "Caption", new Vector2(184f, 40f), 28f).At(0f, y);
        var value = UiKit.Label(card, name + "Value", new Vector2(110f, 48f), 32f, TextAlignment.MiddleRight, Palette.UiAccentDark, bold: true).At(-22f, y - 44f);
        value.Wrap = false;
        UiKit.Image(card, name + "Picture", new Vector2(44f), picture, preserveAspect: true).At(60f, y - 44f);
    }
}
