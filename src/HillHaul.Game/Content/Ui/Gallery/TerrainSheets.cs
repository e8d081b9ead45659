/*
 * Builds gallery pages that set a route piece or destination out in the landscapes of the routes
 * using it. Each entry of Sheets holds a page name and a builder that runs only when it is given
 * the runtime. Sheet does the main work: it paints the art, gets the routes from Routes, hands
 * templates and row data to components on one root, frames them with a WorldSheetCamera and ends
 * with Captions. CloseUp calls Sheet for a single landscape, then changes that camera's framing
 * and adds a note. RowSpacing feeds rows, camera and captions alike, which keeps the three in
 * step.
 */
using System.Globalization;
using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Terrain;
using HillHaul.Game.World;
using HillHaul.Game.World.Layouts;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Ui.Gallery;

/// <summary>
/// Pages that show the route pieces for review: one page per piece and per destination, with the
/// piece drawn once in every landscape whose routes use it, one above another, and a side panel
/// listing the routes it appears in.
/// </summary>
public static class TerrainSheets
{
    /// <summary>World units between the rows of one page.</summary>
    private const float RowSpacing = 30f;

    /// <summary>
    /// Badges sit 46 canvas units apart from x 14, so the sixth ends at 14 + 230 + 42 = 286, inside
    /// the 300-wide side panel; a seventh would end at 332.
    /// </summary>
    private const int BadgeColumns = 6;

    /// <summary>
    /// Two close-ups of one piece need different part names to get different page names:
    /// destination 2 gives terrain-near-finish-02 and terrain-near-finish-02-jaws.
    /// </summary>
    public static IReadOnlyList<GallerySheet> Sheets { get; } =
    [
        .. Enumerable.Range(0, TerrainPieces.PieceCount).Select(static n => new GallerySheet(Name(false, n), runtime => Sheet(runtime, false, n))),
        .. Enumerable.Range(0, TerrainPieces.FinishCount).Select(static n => new GallerySheet(Name(true, n), runtime => Sheet(runtime, true, n))),
        CloseUp(true, 0, 53f, "The crane lifts the loads off a bed driven down into the bay and sets them down behind it."),
        CloseUp(true, 1, 56f, "A long bay to tip the loads into or set them down from the helicopter."),
        CloseUp(true, 2, 50f, "The grab machine's bridge spans the bed and the bay."),
        CloseUp(true, 2, 42f, "The grab machine's trolley and its two slim tines, slightly open as they wait.", "jaws", halfHeight: 1.6f, centreY: 2.6f),
        CloseUp(true, 1, 36f, "Coming up to a destination: the bay's board on the road, the striped post where the bay begins.", "approach"),
        CloseUp(false, TerrainPieces.CranePiece, 40f, "The road is closed by the wall; the crane passes the loads over it."),
        CloseUp(false, TerrainPieces.PlierPiece, 42f, "The road is closed by the wall; the grab machine passes the loads over it."),
        CloseUp(false, 28, 52f, "A site container across the road ahead, for the helicopter to lift aside."),
        CloseUp(false, 29, 52f, "Five girders heaped on the road ahead, for the helicopter to clear."),
        CloseUp(false, 30, 52f, "Three concrete slabs stacked on the road ahead, for the helicopter to clear."),
    ];

    /// <summary>A near view of one piece in the first landscape that uses it, around local x <paramref name="focus"/>.</summary>
    private static GallerySheet CloseUp(bool finish, int number, float focus, string note, string? part = null, float halfHeight = 9f, float centreY = 1.5f) =>
        new("terrain-near-" + Name(finish, number)["terrain-".Length..] + (part == null ? string.Empty : "-" + part), runtime =>
        {
            // With single set, Sheet keeps at most one landscape, so Captions draws no row plates;
            // those are placed for Sheet's own zoom and would not match the closer one set below.
            var root = Sheet(runtime, finish, number, single: true);
            // The framing must be changed before the component's Start, which copies it to the
            // main camera once. The default half height of 9 shows 18 units from bottom to top,
            // and 32 across in a 16:9 view.
            var camera = root.GetComponent<WorldSheetCamera>()!;
            camera.halfHeight = halfHeight;
            camera.center = new Vector2(TerrainManager.RouteStartX + focus, centreY);
            // The path repeats the names Captions gives its canvas and group, so a rename there
            // has to be made here too.
            var stage = root.Transform.Find("Captions/Stage")!.GameObject;
            // Shifted 150 left of centre, the 900-wide box spans 40 to 940 on the 1280-wide stage
            // and clears the route panel, which begins at 970.
            var box = UiKit.Well(stage, "Note", new Vector2(900f, 70f)).Anchored(UiAnchor.Bottom, -150f, 14f);
            UiKit.Label(box, "Text", new Vector2(870f, 60f), 26f, text: note);
            return root;
        });

    /// <summary>
    /// Piece 3 becomes terrain-piece-03. CloseUp cuts the leading "terrain-" off by its length, so
    /// both forms have to keep that prefix.
    /// </summary>
    private static string Name(bool finish, int number) => (finish ? "terrain-finish-" : "terrain-piece-") + number.ToString("00", CultureInfo.InvariantCulture);

    private static GameObject Sheet(GameRuntime runtime, bool finish, int number, bool single = false)
    {
        var pictures = runtime.Rendering.Pictures;
        pictures.PaintOnce(nameof(GroundArt), GroundArt.Paint);
        pictures.PaintOnce(nameof(TerrainArt), TerrainArt.Paint);
        pictures.PaintOnce(nameof(UiArt), UiArt.Paint);
        pictures.PaintOnce(nameof(StationArt), StationArt.Paint);
        pictures.PaintOnce(nameof(PlierArt), PlierArt.Paint);

        var routes = Routes(finish, number);
        // Landscape numbers in rising order without repeats: routes in 2, 0 and 2 give rows for 0
        // and 2, and a close-up keeps just 0. A piece that no route uses leaves this empty.
        var landscapes = routes.Select(r => r.Landscape).Distinct().Order().Take(single ? 1 : Palette.LandscapeCount).ToArray();
        var root = new GameObject("Gallery " + Name(finish, number));
        var terrain = root.AddComponent<TerrainManager>();
        terrain.terrainObjects = TerrainTemplates.Pieces();
        terrain.finishTerrainObjects = TerrainTemplates.Finishes();
        terrain.terrainMaterials = TerrainTemplates.FillMaterials();
        terrain.terrainLineMaterials = TerrainTemplates.LineMaterials();
        terrain.finishBuildingSprites = [.. TerrainArt.Destinations];
        var rows = root.AddComponent<TerrainSheetRows>();
        rows.piece = number;
        rows.isFinish = finish;
        rows.landscapes = landscapes;
        rows.spacing = RowSpacing;
        // The works and the machine yards are drawn with the road that goes on after them: the
        // works' containers and the machines' far ends reach past their own piece.
        rows.followedBy = !finish && (number >= 28 || number is TerrainPieces.CranePiece or TerrainPieces.PlierPiece) ? 18 : -1;

        // The rows start at the left edge of a 16:9 view and stay clear of the list on the right.
        var width = finish ? FinishPieces.Width : TerrainPieces.Width(number);
        // With one row, the width decides once it passes about 71 units: a piece 96 wide gives
        // 40.5 instead of 30.
        var height = MathF.Max(landscapes.Length * RowSpacing, width * 0.75f / (16f / 9f));
        var camera = root.AddComponent<WorldSheetCamera>();
        camera.halfHeight = (height / 2f) + 4f;
        // Adding half the view's width puts its left edge 3 units before the route start at any
        // zoom. The height is 4 above the middle of the rows: three rows give 4 - 30 = -26.
        camera.center = new Vector2(TerrainManager.RouteStartX - 3f + (camera.halfHeight * 16f / 9f), 4f - (((landscapes.Length - 1) * RowSpacing) / 2f));

        Captions(root, finish, number, routes, landscapes, camera.halfHeight);
        return root;
    }

    private static void Captions(GameObject root, bool finish, int number, List<TerrainLayout> routes, int[] landscapes, float halfHeight)
    {
        var canvas = UiKit.Canvas(root, "Captions");
        var stage = UiKit.Group(canvas, "Stage", new Vector2(1280f, 720f));
        var side = UiKit.Panel(stage, "Routes", new Vector2(300f, 690f)).Anchored(UiAnchor.Right, -10f, 0f);
        var title = finish ? "Destination " + number : "Piece " + number;
        UiKit.Ribbon(side, "Title", 260f, title, 28f).Anchored(UiAnchor.Top, 0f, -8f);
        var subtitle = finish ? FinishPieces.Width + " wide" : TerrainPieces.Width(number) + " wide";
        UiKit.Label(side, "Width", new Vector2(260f, 36f), 24f, text: subtitle).Anchored(UiAnchor.Top, 0f, -80f);
        for (var i = 0; i < routes.Count; i++)
        {
            var badge = UiKit.Plate(side, "Route" + i, new Vector2(42f, 30f)).Anchored(UiAnchor.TopLeft, 14f + ((i % BadgeColumns) * 46f), -124f - ((i / BadgeColumns) * 33f));
            // A licence route shows L and the rest of its name; any other name loses as many
            // characters as the mission prefix has, so it must begin with that prefix.
            var label = routes[i].Name.StartsWith(TerrainLayouts.LicensePrefix, StringComparison.Ordinal) ? "L" + routes[i].Name[TerrainLayouts.LicensePrefix.Length..] : routes[i].Name[TerrainLayouts.MissionPrefix.Length..];
            UiKit.Label(badge, "Number", new Vector2(40f, 28f), 18f, colour: Palette.TextLight, text: label);
        }

        // One caption over each row, where the camera shows it.
        var unitsToCanvas = 360f / halfHeight;
        for (var r = 0; r < landscapes.Length && landscapes.Length > 1; r++)
        {
            // Measured from the camera's centre, then scaled to the canvas. With three rows and a
            // half height of 49 the scale is about 7.35, which puts the captions near 287, 66 and
            // -154.
            var y = (((landscapes.Length - 1) * RowSpacing / 2f) - (r * RowSpacing) + 9f) * unitsToCanvas;
            var plate = UiKit.Plate(stage, "Row" + r, new Vector2(220f, 40f)).At(-500f, y);
            UiKit.Label(plate, "Landscape", new Vector2(210f, 36f), 24f, colour: Palette.TextLight, text: Palette.Landscape(landscapes[r]).Name);
        }
    }

    private static List<TerrainLayout> Routes(bool finish, int number)
    {
        var routes = new List<TerrainLayout>();
        foreach (var layout in TerrainLayouts.Missions.Concat(TerrainLayouts.Licenses))
        {
            // A route is listed once even if the piece occurs in it several times. Missions come
            // before licences, which also sets the order of the badges.
            if (finish ? layout.Finish == number : layout.Pieces.Contains(number))
            {
                routes.Add(layout);
            }
        }

        return routes;
    }
}
