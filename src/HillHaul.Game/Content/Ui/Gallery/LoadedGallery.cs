using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Cargo;
using HillHaul.Game.Content.Vehicles;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Ui.Gallery;

/// <summary>
/// World pages of the gallery with real loads lying in the beds, at the size the driving camera
/// shows them, so the side boards can be judged on how much of the cargo they let show: solid
/// loads in one or two layers and heaps of lumps, in every style of side board.
/// </summary>
public static class LoadedGallery
{
    private const float Size = 5f;

    public static IReadOnlyList<GallerySheet> Sheets { get; } =
    [
        new("vehicles-loaded-1", static runtime => Loaded(runtime, "vehicles-loaded-1", [new(0, 1, 4, 1), new(4, 6, 26, 0), new(6, 4, 6, 10), new(12, 2, 8, 17)])),
        new("vehicles-loaded-2", static runtime => Loaded(runtime, "vehicles-loaded-2", [new(3, 12, 4, 20), new(1, 5, 20, 0), new(7, 11, 4, 9), new(15, 18, 8, 19)])),
        new("vehicles-loaded-3", static runtime => Loaded(runtime, "vehicles-loaded-3", [new(9, 3, 4, 0), new(10, 15, 24, 0), new(13, 13, 18, 0), new(16, 19, 4, 18)])),
    ];

    private static GameObject Loaded(GameRuntime runtime, string name, Cargo[] shown)
    {
        runtime.Rendering.Pictures.PaintOnce(nameof(LoadArt), LoadArt.Paint);
        var root = VehicleGallery.Page(runtime, name, Size, out var canvas);
        for (var i = 0; i < shown.Length; i++)
        {
            var ground = 0.4f - ((i / 2) * 4.6f);
            if (i % 2 == 0)
            {
                VehicleGallery.Strip(root, ground, Size);
            }

            var x = i % 2 == 0 ? -4.4f : 4.6f;
            var index = shown[i].Vehicle;
            var vehicle = VehicleGallery.Place(root, index, new Vector2(x, ground + 2f + VehicleTemplates.StartHeight(index)));
            Fill(root, vehicle, shown[i]);
            VehicleGallery.Caption(canvas, vehicle, new Vector2(x, ground - 0.5f), Size);
        }

        return root;
    }

    /// <summary>Lays the loads on the bed's floor from the tailgate forward, a new layer on top once a row is full.</summary>
    private static void Fill(GameObject root, GameObject vehicle, Cargo cargo)
    {
        var car = vehicle.GetComponent<CarController>()!;
        var bedObject = car.flapAnimator.Transform.Parent!;
        var spec = Array.Find(GroundVehicleSpecs.All, s => s.Number == NumberOf(vehicle))!;
        var bed = spec.Control == ControlType.Trailer ? spec.Bed.FromHinge : spec.Bed;
        var x = bed.Left + 0.03f;
        var y = bed.FloorY;
        var rowHeight = 0f;
        var count = cargo.FirstCount;
        var material = cargo.First;
        for (var n = 0; n < cargo.FirstCount + (cargo.Second == 0 ? 0 : 2); n++)
        {
            if (n == count)
            {
                material = cargo.Second;
            }

            var load = LoadTemplates.Create(material).Build();
            var size = LoadDesigns.Of(material).Size;
            if (x + size.X > bed.Right - 0.02f)
            {
                x = bed.Left + 0.03f + (y > bed.FloorY ? 0.12f : 0.06f);
                y += rowHeight + 0.01f;
                rowHeight = 0f;
            }

            load.Transform.SetParent(root.Transform, false);
            load.Transform.Position2D = bedObject.TransformPoint(new Vector2(x + (size.X / 2f), y + (size.Y / 2f)));
            load.GetComponent<Rigidbody2D>()!.Simulated = false;
            x += size.X + 0.02f;
            rowHeight = MathF.Max(rowHeight, size.Y);
        }
    }

    private static int NumberOf(GameObject vehicle) => int.Parse(vehicle.Name.AsSpan("Vehicle".Length), System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>What one vehicle carries: <see cref="FirstCount"/> loads of one material, then two of another (0 for none).</summary>
    private readonly record struct Cargo(int Vehicle, int First, int FirstCount, int Second);
}
