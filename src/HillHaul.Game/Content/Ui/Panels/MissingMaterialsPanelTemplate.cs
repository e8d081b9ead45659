using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Missions;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// What a mission still needs, over the dimmed board: a padlock badge on the top edge, the
/// licences heading (text 0) over up to two material rows (picture and kind), the vehicles
/// heading over up to three vehicle rows, and the OK button on the bottom edge. Headings and
/// rows hang from the box's top edge at the heights the mission controller gives them, and the
/// controller sizes the box (rect 1) to what it lists. A <see cref="MissingMaterialsPanel"/> on
/// the root says where each part is; animator 0 on the root.
/// </summary>
public static class MissingMaterialsPanelTemplate
{
    public const string Name = "MissingMaterialsPanel";

    public const int MaterialsHeadingText = 0;

    public static readonly Vector2 OkButtonSize = new(200f, 72f);

    private const float RowWidth = 520f;
    private const float RowHeight = 56f;

    /// <summary>Where a material row's picture stands, and the space between it and the kind's name.</summary>
    private const float PictureX = -120f;

    private const float CaptionGap = 14f;

    private const float KindWidth = 320f;

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        var root = UiKit.Dimmer(null, Name);
        var parts = root.AddComponent<MissingMaterialsPanel>();
        var box = UiKit.Panel(root, "Panel", new Vector2(MissionManager.MissingPanelWidth, 330f));
        parts.background = box.GetComponent<RectTransform>()!;

        var badge = UiKit.Image(box, "Badge", new Vector2(84f), UiArt.RoundAmber).CentredOn(UiAnchor.Top, 0f, 0f);
        UiKit.Image(badge.GameObject, "Lock", new Vector2(50f), UiArt.Lock, preserveAspect: true).At(0f, 3f);

        parts.materialsHeading = Heading(box, "MaterialsHeading", MissionManager.MissingFirstY);
        parts.materialRows = new GameObject[MissionCatalogue.LoadSlots];
        parts.materialPictures = new Image[MissionCatalogue.LoadSlots];
        parts.materialKinds = new Text[MissionCatalogue.LoadSlots];
        for (var i = 0; i < parts.materialRows.Length; i++)
        {
            var y = MissionManager.MissingFirstY - (MissionManager.MissingRowStep * (i + 1));
            var row = UiKit.Group(box, "Material" + (i + 1), new Vector2(RowWidth, RowHeight)).CentredOn(UiAnchor.Top, 0f, y);
            parts.materialPictures[i] = UiKit.Image(row, "Picture", new Vector2(RowHeight), null, preserveAspect: true).At(PictureX, 0f);
            var kindX = PictureX + (RowHeight / 2f) + CaptionGap + (KindWidth / 2f);
            parts.materialKinds[i] = UiKit.Label(row, "Kind", new Vector2(KindWidth, RowHeight - 6f), 30f, TextAlignment.MiddleLeft).At(kindX, 0f);
            parts.materialRows[i] = row;
        }

        parts.vehiclesHeading = Heading(box, "VehiclesHeading", MissionManager.MissingFirstY);
        parts.vehicleRows = new GameObject[MissionCatalogue.VehicleSlots];
        parts.vehiclePictures = new Image[MissionCatalogue.VehicleSlots];
        for (var i = 0; i < parts.vehicleRows.Length; i++)
        {
            var y = MissionManager.MissingFirstY - (MissionManager.MissingRowStep * (i + 1));
            var row = UiKit.Group(box, "Vehicle" + (i + 1), new Vector2(RowWidth, RowHeight)).CentredOn(UiAnchor.Top, 0f, y);
            // Vehicle pictures are side views twice as wide as high: the row gives them its full height.
            parts.vehiclePictures[i] = UiKit.Image(row, "Picture", new Vector2(2f * RowHeight, RowHeight), null, preserveAspect: true);
            parts.vehicleRows[i] = row;
        }

        parts.okButton = UiKit.Button(box, "Ok", ButtonStyle.Green, OkButtonSize, string.Empty).Anchored(UiAnchor.Bottom, 0f, 20f);
        parts.okLabel = parts.okButton.GetComponentInChildren<Text>()!;
        UiAnimations.Modal(root);
        return root;
    }

    private static Text Heading(GameObject box, string name, float y) =>
        UiKit.Label(box, name, new Vector2(RowWidth + 20f, 50f), 32f, bold: true).CentredOn(UiAnchor.Top, 0f, y);
}
