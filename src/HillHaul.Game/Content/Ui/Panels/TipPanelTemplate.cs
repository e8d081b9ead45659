using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// The guide's tip panels, one template per panel number: a box over the dimmed screen with a
/// tips badge on its corner, the tip (text 0), a row of pictures of what the tip is about and an
/// OK button (button 0, its label text 1). Panel 0, the station tour's, shows the building
/// reached as image 2 beside the tip instead of the row. The box (rect 1) gets its size by
/// language when it opens; everything holds to the box's edges and the OK button is centred on
/// its place, so both may be resized.
/// </summary>
public static class TipPanelTemplate
{
    /// <summary>Panel numbers.</summary>
    public const int BuildingPanel = 0;

    public const int SelectMissionPanel = 1;

    public const int CranePanel = 2;

    public const int HookPanel = 3;

    public const int LicensePanel = 4;

    public const int BeltPanel = 5;

    public const int PanelCount = 6;

    public const int PanelRect = 1;

    public const int TipText = 0;

    public const int OkText = 1;

    public const int OkButton = 0;

    /// <summary>Panel 0's building picture.</summary>
    public const int BuildingImage = 2;

    /// <summary>The OK button's rectangle in each panel (the one a language may resize).</summary>
    public const int BuildingOkRect = 7;

    public const int SelectMissionOkRect = 8;

    public const int CraneOkRect = 9;

    public const int HookOkRect = 9;

    public const int LicenseOkRect = 7;

    public const int BeltOkRect = 8;

    public static readonly Vector2 OkButtonSize = new(180f, 76f);

    private const float BadgeSize = 78f;

    private const float PictureSize = 78f;

    private const float PicturePitch = 100f;

    /// <summary>Room along the box's bottom for the OK button.</summary>
    private const float FooterHeight = 108f;

    /// <summary>Height of the row of pictures above the footer.</summary>
    private const float RowHeight = 88f;

    public static string Name(int panel) => "TipPanel" + panel;

    /// <summary>The box's size before a language changes it.</summary>
    public static Vector2 DefaultSize(int panel) => panel switch
    {
        BuildingPanel => new(560f, 420f),
        SelectMissionPanel => new(660f, 420f),
        CranePanel => new(600f, 490f),
        HookPanel => new(400f, 520f),
        LicensePanel => new(540f, 390f),
        _ => new(680f, 450f),
    };

    /// <summary>The pictures along the row of a panel.</summary>
    public static IReadOnlyList<string> Pictures(int panel) => panel switch
    {
        SelectMissionPanel => [UiArt.ActionBoard, UiArt.ActionCrane],
        CranePanel => [UiArt.JoystickBase, UiArt.ActionCrane, UiArt.HookIdle],
        HookPanel => [UiArt.HookArmed, UiArt.HookHolding, UiArt.Back],
        LicensePanel => [UiArt.ActionHome],
        BeltPanel => [UiArt.ActionBelt, UiArt.Tip],
        _ => [],
    };

    public static Template Create(int panel) => new(Name(panel), () => panel == BuildingPanel ? BuildBuildingTip() : BuildTip(panel));

    /// <summary>Every tip panel, by panel number.</summary>
    public static Template[] CreateAll()
    {
        var templates = new Template[PanelCount];
        for (var i = 0; i < PanelCount; i++)
        {
            templates[i] = Create(i);
        }

        return templates;
    }

    private static GameObject BuildBuildingTip()
    {
        var root = UiKit.Dimmer(null, Name(BuildingPanel));
        var box = UiKit.Panel(root, "Panel", DefaultSize(BuildingPanel));
        UiKit.Image(box, "Building", new Vector2(128f), UiArt.ActionHome, preserveAspect: true).CentredOn(UiAnchor.Left, 100f, 40f);
        Badge(box);
        UiKit.Label(box, "Tip", Vector2.Zero, 30f).Stretched(180f, FooterHeight, 36f, 40f);
        var footer = UiKit.Group(box, "Footer", Vector2.Zero);
        footer.Stretched(0f, 0f, 0f, 0f);
        OkButtonIn(footer);
        UiAnimations.Modal(root);
        return root;
    }

    private static GameObject BuildTip(int panel)
    {
        var root = UiKit.Dimmer(null, Name(panel));
        var box = UiKit.Panel(root, "Panel", DefaultSize(panel));
        Badge(box);
        UiKit.Label(box, "Tip", Vector2.Zero, 30f).Stretched(40f, FooterHeight + RowHeight, 40f, 44f);

        var row = UiKit.Group(box, "Pictures", Vector2.Zero);
        var rowRect = row.GetComponent<Platform.Ui.RectTransform>()!;
        rowRect.AnchorMin = new Vector2(0f, 0f);
        rowRect.AnchorMax = new Vector2(1f, 0f);
        rowRect.Pivot = new Vector2(0.5f, 0f);
        rowRect.SizeDelta = new Vector2(0f, RowHeight);
        rowRect.AnchoredPosition = new Vector2(0f, FooterHeight - 6f);
        var pictures = Pictures(panel);
        for (var i = 0; i < pictures.Count; i++)
        {
            var x = (i - ((pictures.Count - 1) / 2f)) * PicturePitch;
            UiKit.Image(row, "Picture" + i, new Vector2(PictureSize), pictures[i], preserveAspect: true).CentredOn(UiAnchor.Centre, x, 0f);
        }

        OkButtonIn(box);
        UiAnimations.Modal(root);
        return root;
    }

    /// <summary>The tips badge on the box's top-left corner.</summary>
    private static void Badge(GameObject box)
    {
        var badge = UiKit.Image(box, "Badge", new Vector2(BadgeSize), UiArt.RoundAmber);
        badge.CentredOn(UiAnchor.TopLeft, 18f, -18f);
        UiKit.Image(badge.GameObject, "Sign", new Vector2(BadgeSize * 0.66f), UiArt.Tips, preserveAspect: true);
    }

    /// <summary>The OK button, centred on its place along the bottom; its label is filled in when the panel opens.</summary>
    private static void OkButtonIn(GameObject parent) =>
        UiKit.Button(parent, "Ok", ButtonStyle.Green, OkButtonSize, "OK").CentredOn(UiAnchor.Bottom, 0f, 58f);
}
