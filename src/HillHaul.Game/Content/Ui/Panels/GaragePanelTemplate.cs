using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Core;
using HillHaul.Game.Garage;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// The garage over the dimmed station: the title ribbon and the close button along the top, and
/// the row of the eighteen vehicle cards across the whole width on a dark rail, dragged with the
/// pointer or moved a card a notch by the wheel. The row's content is anchored at the screen's
/// left edge and pivoted where the garage's first opening position puts the first card: at that
/// position the row shows its left end, and each tier's opening position shows that tier's three
/// cards side by side in the middle of a 16:9 screen.
/// </summary>
public static class GaragePanelTemplate
{
    public const string Name = "GaragePanel";

    /// <summary>Text 0: the title.</summary>
    public const int TitleText = 0;

    /// <summary>Button 0: closes the garage.</summary>
    public const int CloseButton = 0;

    /// <summary>Rect 8: the row's moving content, which holds the cards.</summary>
    public const int RowRect = 8;

    /// <summary>Distance between two cards' middles.</summary>
    public const float CardSpacing = 420f;

    /// <summary>Room between the row's ends and its first and last card.</summary>
    public const float RowMargin = 20f;

    public const float RowHeight = 540f;

    public const float RowY = -30f;

    /// <summary>Width of the row's content: the cards, their gaps and the margins.</summary>
    public const float ContentWidth = ((SerializationData.VehicleCount - 1) * CardSpacing) + VehicleCardTemplate.Width + (2f * RowMargin);

    /// <summary>Where the cards' anchor point lies along the content, as a share of its width: the first card then stands a margin in from its left edge.</summary>
    public const float CardAnchorX = (-GarageManager.FirstCardX + RowMargin + (VehicleCardTemplate.Width / 2f)) / ContentWidth;

    /// <summary>The content's pivot along x: the opening position of the first tier is the row's left end.</summary>
    public const float ContentPivotX = GarageManager.RowStartX / ContentWidth;

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        var root = UiKit.Dimmer(null, Name);
        PanelHeader.Build(root);

        // The floor the cards stand on, a darker band under the rail's foot.
        UiKit.Image(root, "Floor", Vector2.Zero, null, Palette.UiPanelDark.WithAlpha(0.35f)).AcrossMiddle(RowY - (RowHeight / 2f) + 12f, 24f);

        var content = ScrolledRail.Build(root, "Row", "Vehicles", RowY, RowHeight, ContentWidth, GarageManager.RowStartX, CardSpacing);
        content.Pivot = new Vector2(ContentPivotX, 0.5f);
        return root;
    }
}
