/*
 * Keeps the colours that picture code shares, as read-only fields parsed from hex once, when the
 * class is initialised, and six landscape palettes built partly from them. Painters read the plain
 * fields directly, while backdrop code is handed a LandscapePalette, picked by number through
 * Landscape, and mixes its tones with fields such as Sun and LeavesDark. One field can serve
 * several unrelated pictures, so a new value may show up in more places than its name suggests.
 */
using HillHaul.Platform.Rendering;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The game's named colours, in one place so every picture shares one warm, limited palette.
/// Each material and part has a base tone with a light and a dark partner for the two-tone shading.
/// </summary>
public static class Palette
{
    // Sky and light.
    public static readonly Color SkyTop = Color.FromHex("#6FC3E6");
    /// <summary>
    /// Also the meadow's horizon, so a change here recolours that landscape. MountainBackdrop mixes
    /// its palette's horizon into distant rock as haze.
    /// </summary>
    public static readonly Color SkyHorizon = Color.FromHex("#FFE6B3");
    /// <summary>
    /// Doubles as the light tone for mixing: a boulder's lit face is its stone taken 30% of the way
    /// to this colour.
    /// </summary>
    public static readonly Color Sun = Color.FromHex("#FFF4CF");
    public static readonly Color SunGlow = Color.FromHex("#FFD27A");
    public static readonly Color Cloud = Color.FromHex("#FFFDF8");
    public static readonly Color CloudShade = Color.FromHex("#E4EEF0");

    // Road.
    public static readonly Color Road = Color.FromHex("#5E5652");
    public static readonly Color RoadDark = Color.FromHex("#46403D");
    public static readonly Color RoadLine = Color.FromHex("#F6E7C1");
    public static readonly Color Verge = Color.FromHex("#C9A66B");

    // Materials.
    public static readonly Color Wood = Color.FromHex("#C98A4B");
    public static readonly Color WoodLight = Color.FromHex("#E3AC6C");
    public static readonly Color WoodDark = Color.FromHex("#8E5A2E");
    public static readonly Color Metal = Color.FromHex("#A3ADB5");
    public static readonly Color MetalLight = Color.FromHex("#D3DADF");
    public static readonly Color MetalDark = Color.FromHex("#67727C");
    public static readonly Color Grain = Color.FromHex("#E2C27A");
    public static readonly Color GrainDark = Color.FromHex("#B8924C");
    public static readonly Color Food = Color.FromHex("#E9784B");
    public static readonly Color FoodDark = Color.FromHex("#B9532F");

    // Vehicles.
    public static readonly Color Paint = Color.FromHex("#E4543B");
    public static readonly Color PaintLight = Color.FromHex("#F47D5E");
    /// <summary>
    /// Edges shapes filled with Paint, such as the chalet's roof line and the rails of the
    /// route-end board.
    /// </summary>
    public static readonly Color PaintDark = Color.FromHex("#B23A2A");
    public static readonly Color Glass = Color.FromHex("#A9DDEB");
    public static readonly Color GlassShine = Color.FromHex("#E8F8FB");
    public static readonly Color Tyre = Color.FromHex("#2E2A29");
    public static readonly Color TyreLight = Color.FromHex("#4A4442");
    public static readonly Color Hub = Color.FromHex("#C8CED2");
    public static readonly Color Chassis = Color.FromHex("#3A3533");
    /// <summary>
    /// Lights the chalet's windows too, so a tint chosen for lamps also shows in the mountain
    /// backdrop.
    /// </summary>
    public static readonly Color Headlight = Color.FromHex("#FFE58A");

    // Rock.
    public static readonly Color CliffRim = Color.FromHex("#C9B49C");

    // Trees.
    public static readonly Color Trunk = Color.FromHex("#7E5236");
    /// <summary>
    /// Read by the meadow entry below as its Scenery, and mixed into the light side of the mountain
    /// pines.
    /// </summary>
    public static readonly Color Leaves = Color.FromHex("#4E9A3C");
    public static readonly Color LeavesLight = Color.FromHex("#74B94E");
    /// <summary>
    /// The dark partner in the pines and in the near pasture, where it is mixed halfway into the
    /// hill colour.
    /// </summary>
    public static readonly Color LeavesDark = Color.FromHex("#357A30");

    // Interface.
    public static readonly Color UiPanel = Color.FromHex("#FFF6E4");
    public static readonly Color UiPanelShade = Color.FromHex("#F0DFC0");
    public static readonly Color UiPanelDark = Color.FromHex("#3D2F29");
    /// <summary>
    /// Colours the grab machine and the route-start arrow as well as the interface, so a change
    /// here reaches the road.
    /// </summary>
    public static readonly Color UiAccent = Color.FromHex("#F5A524");
    public static readonly Color UiAccentLight = Color.FromHex("#FFC861");
    public static readonly Color UiAccentDark = Color.FromHex("#D27C1C");
    public static readonly Color UiGood = Color.FromHex("#5FB34A");
    public static readonly Color UiBad = Color.FromHex("#DD4B3A");
    public static readonly Color TextDark = Color.FromHex("#3A2A20");
    public static readonly Color TextLight = Color.FromHex("#FFF9EE");
    /// <summary>
    /// Eight hex digits instead of six, so the colour carries its own alpha. VergePost replaces
    /// that alpha with 0.18 through WithAlpha and keeps only the tint.
    /// </summary>
    public static readonly Color Shadow = Color.FromHex("#2A1C1440");

    // Interface buttons: a face, its lit top and the darker lip along the bottom.
    public static readonly Color UiGoodLight = Color.FromHex("#8ED36A");
    /// <summary>
    /// Painted as a slightly larger board behind UiGood on the route-start sign, which leaves it
    /// showing as a rim 0.07 wide.
    /// </summary>
    public static readonly Color UiGoodDark = Color.FromHex("#3C8A35");
    public static readonly Color UiCreamLip = Color.FromHex("#D8BF95");
    public static readonly Color UiDark = Color.FromHex("#5C4B42");
    public static readonly Color UiDarkLight = Color.FromHex("#7D695D");
    public static readonly Color UiDarkLip = Color.FromHex("#2E231E");
    public static readonly Color UiWell = Color.FromHex("#EAD5B1");
    public static readonly Color UiDim = Color.FromHex("#1E140FA6");
    public static readonly Color UiGold = Color.FromHex("#FFC93C");
    public static readonly Color UiGoldLight = Color.FromHex("#FFE58C");
    public static readonly Color UiGoldDark = Color.FromHex("#D9901A");
    public static readonly Color UiSky = Color.FromHex("#4DA8DA");
    public static readonly Color UiSkyDark = Color.FromHex("#2F7FB0");

    /// <summary>
    /// The position in this array is the landscape number, so reordering entries changes which
    /// colours a number gets. Landscape clamps the number: 9 gives entry 5, industrial, and -1
    /// gives entry 0, meadow. Static fields are set in the order they are written, so SkyTop,
    /// SkyHorizon and Leaves must be declared above; placed below, they would still be unset when
    /// the meadow is built. MissionBoardPictures lists its six backgrounds by hand, so a seventh
    /// entry here would not appear there.
    /// </summary>
    private static readonly LandscapePalette[] Landscapes =
    [
        new()
        {
            // The one entry that borrows shared fields, for both sky colours and Scenery; the
            // other five spell out their own tones, so edits to the fields above leave them alone.
            Name = "meadow",
            SkyTop = SkyTop,
            SkyHorizon = SkyHorizon,
            HillsFar = Color.FromHex("#B5D39A"),
            HillsMiddle = Color.FromHex("#86BE5E"),
            HillsNear = Color.FromHex("#5FA443"),
            Ground = Color.FromHex("#8A6142"),
            GroundEdge = Color.FromHex("#6DB347"),
            Scenery = Leaves,
        },
        new()
        {
            Name = "forest",
            SkyTop = Color.FromHex("#7DBFD8"),
            SkyHorizon = Color.FromHex("#F2E9C4"),
            HillsFar = Color.FromHex("#8FB38A"),
            HillsMiddle = Color.FromHex("#5D9157"),
            HillsNear = Color.FromHex("#3E7443"),
            Ground = Color.FromHex("#6E4B35"),
            GroundEdge = Color.FromHex("#4F8F3E"),
            Scenery = Color.FromHex("#2F6A3A"),
        },
        new()
        {
            Name = "desert",
            SkyTop = Color.FromHex("#7CC6E0"),
            SkyHorizon = Color.FromHex("#FFE1A8"),
            HillsFar = Color.FromHex("#F0CF98"),
            HillsMiddle = Color.FromHex("#E4AE68"),
            HillsNear = Color.FromHex("#D18F4C"),
            Ground = Color.FromHex("#B8773F"),
            GroundEdge = Color.FromHex("#EFC07A"),
            Scenery = Color.FromHex("#6E9A48"),
        },
        new()
        {
            Name = "snow",
            SkyTop = Color.FromHex("#8CC9E8"),
            SkyHorizon = Color.FromHex("#EEF3F2"),
            HillsFar = Color.FromHex("#D8E6EC"),
            HillsMiddle = Color.FromHex("#BCD3DE"),
            HillsNear = Color.FromHex("#EDF4F7"),
            Ground = Color.FromHex("#7D8C99"),
            GroundEdge = Color.FromHex("#FBFDFF"),
            Scenery = Color.FromHex("#3F6E5A"),
        },
        new()
        {
            Name = "mountains",
            SkyTop = Color.FromHex("#69B2DC"),
            SkyHorizon = Color.FromHex("#FBE3BE"),
            HillsFar = Color.FromHex("#AFB8C8"),
            HillsMiddle = Color.FromHex("#8794A8"),
            HillsNear = Color.FromHex("#6E8A5A"),
            Ground = Color.FromHex("#6F6660"),
            GroundEdge = Color.FromHex("#7FA653"),
            Scenery = Color.FromHex("#F4F6F8"),
        },
        new()
        {
            Name = "industrial",
            SkyTop = Color.FromHex("#9AB4C0"),
            SkyHorizon = Color.FromHex("#F4D3A6"),
            HillsFar = Color.FromHex("#B9AFA6"),
            HillsMiddle = Color.FromHex("#928780"),
            HillsNear = Color.FromHex("#6E6662"),
            Ground = Color.FromHex("#5C5450"),
            GroundEdge = Color.FromHex("#8F8A84"),
            Scenery = Color.FromHex("#A8574A"),
        },
    ];

    /// <summary>Number of landscapes (meadow, forest, desert, snow, mountains, industrial).</summary>
    public static int LandscapeCount => Landscapes.Length;

    /// <summary>The colours of landscape 0..5; indexes outside are held to the nearest landscape.</summary>
    public static LandscapePalette Landscape(int landscape) => Landscapes[Math.Clamp(landscape, 0, Landscapes.Length - 1)];
}
