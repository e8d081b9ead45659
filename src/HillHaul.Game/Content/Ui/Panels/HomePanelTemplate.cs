using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Missions;
using HillHaul.Game.Ui;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// The home building's panel over the dimmed station: the title ribbon and the close button
/// along the top, and across the middle a dark rail with one tall card per material kind. Each
/// card shows the picture of the kind's next material in a well, which machine loads the kind,
/// a star per material of the kind (dim until its licence is held) and the kind's name. The row
/// of cards is a <see cref="ScrollPanel"/>: on a screen narrower than the row it drags sideways.
/// </summary>
public static class HomePanelTemplate
{
    public const string Name = "HomePanel";

    // Parts of the panel.
    public const int TitleText = 0;
    public const int CloseButton = 0;

    /// <summary>Kind index i has button <see cref="FirstKindButton"/> + i.</summary>
    public const int FirstKindButton = 1;

    /// <summary>The close button's picture, which turns into a back arrow while a kind's exams are shown.</summary>
    public const int CloseIconImage = 3;

    // Parts of a kind's card, counted inside its button.
    public const int KindFirstStarImage = 4;
    public const int KindIconImage = 8;
    public const int KindNameText = 0;

    public static readonly Vector2 KindButtonSize = new(220f, 380f);

    /// <summary>Distance between the middles of two cards of the row.</summary>
    public const float KindStep = 240f;

    /// <summary>Width of the row of five cards with a margin at each end.</summary>
    public const float RowWidth = (MaterialKinds.KindCount * KindStep) + 40f;

    public const float RailHeight = 440f;

    public const float RailY = -30f;

    /// <summary>A star of a licence not held yet; the home controller colours the held ones.</summary>
    public static readonly Color DimStarColor = new(0.45f, 0.38f, 0.33f, 0.45f);

    /// <summary>A star of a licence held.</summary>
    public static readonly Color HeldStarColor = Color.White;

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        var root = UiKit.Dimmer(null, Name);
        PanelHeader.Build(root);
        var content = ScrolledRail.Build(root, "Kinds", "Row", RailY, RailHeight, RowWidth, RowWidth / 2f);

        for (var kind = 0; kind < MaterialKinds.KindCount; kind++)
        {
            KindCard(content.GameObject, kind).At((kind - ((MaterialKinds.KindCount - 1) / 2f)) * KindStep, 0f);
        }

        UiAnimations.Modal(root);
        return root;
    }

    private static Button KindCard(GameObject row, int kind)
    {
        var button = UiKit.Button(row, "Kind" + (kind + 1), ButtonStyle.Cream, KindButtonSize);
        var card = button.GameObject;
        var top = KindButtonSize.Y / 2f;

        UiKit.Well(card, "IconWell", new Vector2(176f, 176f)).At(0f, top - 106f);
        UiKit.Plate(card, "StarRail", new Vector2(188f, 52f)).At(0f, -58f);

        // Which machine at the station loads the kind: the belt pours the granular ones, the crane lifts the rest.
        var station = kind % 2 == 1 ? UiArt.ActionBelt : UiArt.ActionCrane;
        UiKit.Image(card, "Station", new Vector2(58f), station, preserveAspect: true).At(72f, top - 40f);

        for (var k = 0; k < MaterialKinds.MaterialsPerKind; k++)
        {
            UiKit.Image(card, "Star" + (k + 1), new Vector2(40f), UiArt.Star, DimStarColor, preserveAspect: true).At(-66f + (44f * k), -58f);
        }

        UiKit.Image(card, "Icon", new Vector2(140f), MaterialArt.Icons[MaterialKinds.FirstOf(kind) - 1], preserveAspect: true).At(0f, top - 106f);
        UiKit.Label(card, "Name", new Vector2(196f, 78f), 32f, bold: true).At(0f, -128f);

        card.AddComponent<ScrollButton>();
        return button;
    }
}
