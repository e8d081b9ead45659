/*
 * Builds gallery pages that show vehicles standing on strips of road or at the station. Every page
 * starts with Page, which paints the shared pictures, centres the main camera on the origin and
 * returns a root with a caption canvas. The builders then add Strip, Place and Caption for each
 * row and vehicle, passing on the same view size they gave to Page, because Caption turns world
 * positions into canvas positions from it. Vehicles are numbered three to a tier, so an index is
 * the tier times three plus the slot. The tutorial gallery uses Page, Place and Strip for its own
 * world page.
 */
using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Vehicles;
using HillHaul.Game.Content.World;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Ui.Gallery;

/// <summary>
/// World pages of the gallery: the vehicles as they stand in the world, drawn by the world
/// renderer through the gallery's camera, three tiers a page (ground vehicles, then the
/// helicopter), and the six tipping bodies raised to their stop. Bodies are held still, so every
/// part shows where its template puts it; a caption under each names it.
/// </summary>
public static class VehicleGallery
{
    private const string Road = "gallery.road";
    private const float CanvasHeight = 720f;

    public static IReadOnlyList<GallerySheet> Sheets { get; } =
    [
        new("vehicles-tiers-1-3", static runtime => AtRest(runtime, "vehicles-tiers-1-3", 0)),
        new("vehicles-tiers-4-6", static runtime => AtRest(runtime, "vehicles-tiers-4-6", 3)),
        new("vehicles-tipping", Raised),
        new("vehicles-closeup", CloseUp),
        new("vehicles-station", AtStation),
    ];

    /// <summary>The station vehicle where the roster puts it, with a helicopter on its skids beside it, framed as the driving camera frames a car.</summary>
    private static GameObject AtStation(GameRuntime runtime)
    {
        var pictures = runtime.Rendering.Pictures;
        pictures.PaintOnce(nameof(GroundArt), GroundArt.Paint);
        pictures.PaintOnce(nameof(StationArt), StationArt.Paint);
        // Page centres the camera on the origin, so it has to run before the camera is moved to
        // the car below.
        var root = Page(runtime, "vehicles-station", Game.World.CameraFraming.GroundSize, out _);
        StationBuilder.Build(pictures).Transform.SetParent(root.Transform, false);
        var car = Place(root, 0, new Vector2(VehicleTemplates.StationX, VehicleTemplates.StartHeight(0)));
        var heli = VehicleTemplates.StationPlace(2);
        // The helicopter keeps the height of its station place but stands 7.5 units further left,
        // which brings it near the car.
        Place(root, 2, new Vector2(heli.X - 7.5f, heli.Y));
        var camera = runtime.Rendering.MainCamera;
        if (camera != null)
        {
            // Aims 2 units left of and 2 above the car and keeps the camera's own depth. Captions
            // assume a view centred on the origin, and this page has none.
            camera.Transform.Position = new Vector3(car.Transform.Position2D + new Vector2(-2f, 2f), camera.Transform.Position.Z);
        }

        return root;
    }

    /// <summary>Four vehicles at the size the driving camera shows them.</summary>
    private static GameObject CloseUp(GameRuntime runtime)
    {
        const float size = 5f;
        var root = Page(runtime, "vehicles-closeup", size, out var canvas);
        // Indices count three to a tier: 0 and 2 are the first and third slots of the first tier,
        // 4 and 7 the middle slots of the next two.
        int[] shown = [0, 4, 7, 2];
        for (var i = 0; i < shown.Length; i++)
        {
            // Integer division puts two vehicles in a row: i of 0 and 1 give ground 0.4, 2 and 3
            // give -4.2. The strip is laid only for the first of each pair.
            var ground = 0.4f - ((i / 2) * 4.6f);
            if (i % 2 == 0)
            {
                Strip(root, ground, size);
            }

            var x = i % 2 == 0 ? -4.4f : 4.6f;
            var vehicle = Place(root, shown[i], new Vector2(x, ground + 2f + VehicleTemplates.StartHeight(shown[i])));
            Caption(canvas, vehicle, new Vector2(x, ground - 0.5f), size);
        }

        return root;
    }

    /// <summary>
    /// Shows three tiers, one to a row, counting from a zero-based first tier: 3 gives indices 9 to
    /// 17.
    /// </summary>
    private static GameObject AtRest(GameRuntime runtime, string name, int firstTier)
    {
        const float size = 6.6f;
        var root = Page(runtime, name, size, out var canvas);
        float[] columns = [-7.6f, 1.7f, 9.6f];
        for (var row = 0; row < 3; row++)
        {
            var ground = 3.1f - (row * 4.3f);
            Strip(root, ground, size);
            for (var slot = 0; slot < 3; slot++)
            {
                var index = ((firstTier + row) * 3) + slot;
                // The 2 units between the strip's ground and the start height are the same in all
                // the rows of this class; changing them here alone would shift these vehicles
                // against their road.
                var place = new Vector2(columns[slot], ground + 2f + VehicleTemplates.StartHeight(index));
                var vehicle = Place(root, index, place);
                Caption(canvas, vehicle, new Vector2(columns[slot], ground - 0.5f), size);
            }
        }

        return root;
    }

    private static GameObject Raised(GameRuntime runtime)
    {
        const float size = 8.6f;
        var root = Page(runtime, "vehicles-tipping", size, out var canvas);
        float[] columns = [-9.8f, 0.6f, 11f];
        // Twice the angle whose sine is 0.7, turned into degrees: 2 × 0.7754 radians is about
        // 88.85 degrees.
        var tip = 2f * MathF.Asin(0.7f) * 180f / MathF.PI;
        for (var i = 0; i < 6; i++)
        {
            var row = i / 3;
            var ground = 0.9f - (row * 7.9f);
            if (i % 3 == 0)
            {
                Strip(root, ground, size);
            }

            // The middle slot of each tier: i from 0 to 5 gives 1, 4, 7, 10, 13 and 16. Each of
            // these must carry a CarController with a trailer, which is turned below.
            var index = (i * 3) + 1;
            var place = new Vector2(columns[i % 3], ground + 2f + VehicleTemplates.StartHeight(index));
            var vehicle = Place(root, index, place);
            // The angle stays as set because Place has already taken the bodies out of the
            // simulation.
            vehicle.GetComponent<CarController>()!.trailer!.Transform.LocalAngle = tip;
            Caption(canvas, vehicle, new Vector2(columns[i % 3], ground - 0.5f), size);
        }

        return root;
    }

    internal static GameObject Page(GameRuntime runtime, string name, float size, out GameObject canvas)
    {
        var pictures = runtime.Rendering.Pictures;
        pictures.PaintOnce(nameof(VehicleArt), VehicleArt.Paint);
        pictures.PaintOnce(nameof(UiArt), UiArt.Paint);
        // The road picture is added once and then found by name, so later pages reuse it. Strip
        // relies on this having run.
        if (!pictures.Contains(Road))
        {
            pictures.Add(PaintRoad());
        }

        var camera = runtime.Rendering.MainCamera;
        if (camera != null)
        {
            // The size is half the visible height in world units, the same measure Caption scales
            // by.
            camera.OrthographicSize = size;
            camera.Transform.Position = new Vector3(0f, 0f, camera.Transform.Position.Z);
        }

        var root = new GameObject("Gallery " + name);
        canvas = UiKit.Canvas(root, "Captions");
        UiKit.Ribbon(canvas, "Title", 520f, name.Replace('-', ' '), 28f).Anchored(UiAnchor.Top, 0f, -36f);
        return root;
    }

    internal static GameObject Place(GameObject root, int index, Vector2 position)
    {
        var vehicle = VehicleTemplates.CreateAll(null)[index].Build();
        vehicle.Transform.SetParent(root.Transform, false);
        vehicle.Transform.LocalPosition = new Vector3(position, 0f);
        var bodies = new List<Rigidbody2D>();
        vehicle.GetComponentsInChildren(bodies);
        // Covers the bodies of child parts too; one left simulated could fall or swing away from
        // its template position.
        foreach (var body in bodies)
        {
            body.Simulated = false;
        }

        return vehicle;
    }

    internal static void Caption(GameObject canvas, GameObject vehicle, Vector2 world, float size)
    {
        var controller = vehicle.GetComponent<VehicleController>()!;
        // The object's name has to be "Vehicle" followed by a number, as in Vehicle4; a remainder
        // that is not a number makes the parse throw.
        var number = int.Parse(vehicle.Name.AsSpan("Vehicle".Length), System.Globalization.CultureInfo.InvariantCulture);
        // Canvas units per world unit: a size of 5 gives 720 / 10 = 72, so x -4.4 lands at -316.8.
        // This holds while the camera looks at the origin.
        var scale = CanvasHeight / (2f * size);
        var text = number + " " + controller.objectType + (controller.controlType == ControlType.Trailer ? " (tipper)" : string.Empty);
        UiKit.Label(canvas, "Caption" + number, new Vector2(300f, 30f), 20f, colour: Palette.TextLight, bold: true, text: text).At(world.X * scale, world.Y * scale);
    }

    /// <summary>A band of road under one row, across the whole page.</summary>
    internal static void Strip(GameObject root, float ground, float size)
    {
        var strip = new GameObject("Road", root.Transform);
        strip.Transform.LocalPosition = new Vector3(0f, ground, 0f);
        var sprite = strip.AddComponent<SpriteRenderer>();
        sprite.Sprite = Road;
        // A 16:9 view is about 3.56 times the size across, so four times reaches past both edges.
        sprite.Size = new Vector2(size * 4f, 0.9f);
        // Pivoting on the middle of the upper edge puts the road's surface at ground, with its
        // thickness below.
        sprite.Pivot = new Vector2(0.5f, 1f);
        sprite.SortingLayerName = GameLayers.TerrainLine;
    }

    private static Picture PaintRoad()
    {
        var picture = new Picture(Road, 64, 32);
        var p = new VectorPainter(picture);
        // The full fill comes first because the verge and the dark line are painted over it; the
        // road colour remains from 7 to 32.
        p.FillRectangle(0f, 0f, 64f, 32f, Palette.Road);
        p.FillRectangle(0f, 0f, 64f, 5f, Palette.Verge);
        p.FillRectangle(0f, 5f, 64f, 2f, Palette.RoadDark);
        return picture;
    }
}
