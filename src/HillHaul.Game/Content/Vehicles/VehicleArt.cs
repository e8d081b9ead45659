using HillHaul.Game.Vehicles;
using HillHaul.Platform.Rendering;

namespace HillHaul.Game.Content.Vehicles;

/// <summary>
/// The vehicles' pictures, painted from the same descriptions the templates are built from: a
/// body, a bed and its flap, and every wheel for each ground vehicle; a body and two rotors for
/// each helicopter; and from those, one small portrait of each vehicle for the interface.
/// </summary>
public static partial class VehicleArt
{
    /// <summary>
    /// Paints every vehicle picture into the library. The pictures are independent, so they are
    /// painted side by side on the thread pool and added here, in a fixed order.
    /// </summary>
    public static void Paint(PictureLibrary library)
    {
        var jobs = new List<Func<Picture>>(96);
        foreach (var s in GroundVehicleSpecs.All)
        {
            AddJobs(jobs, s);
        }

        foreach (var h in HelicopterSpecs.All)
        {
            jobs.Add(() => HelicopterArt.PaintBody(Body(h.Number), h.Look));
            jobs.Add(() => HelicopterArt.PaintMainRotor(MainRotor(h.Number)));
            jobs.Add(() => HelicopterArt.PaintTailRotor(TailRotor(h.Number)));
        }

        var pictures = new Picture[jobs.Count];
        Parallel.For(0, jobs.Count, i => pictures[i] = jobs[i]());
        foreach (var picture in pictures)
        {
            library.Add(picture);
        }

        PaintPortraits(library);
    }

    /// <summary>The rectangle a bed's picture covers, in the bed's axes.</summary>
    internal static HullBox BedFrame(BedShape bed) =>
        new(bed.Left - BedShape.WallThickness - 0.04f, bed.FloorY - BedShape.FloorThickness - 0.04f, bed.Right + BedShape.WallThickness + 0.04f, bed.Top + 0.08f);

    private static void AddJobs(List<Func<Picture>> jobs, GroundVehicleSpec s)
    {
        jobs.Add(() => PaintBody(s));
        var tipper = s.Control == ControlType.Trailer;
        var bed = tipper ? s.Bed.FromHinge : s.Bed;
        jobs.Add(() => BedArt.PaintBed(Bed(s.Number), bed, BedFrame(bed), s.Look, tipper));
        jobs.Add(() => FlapArt.Paint(Flap(s.Number), bed, s.Look, s.Flap));
        for (var i = 0; i < s.Wheels.Length; i++)
        {
            var wheel = i;
            var tread = s.Kind switch
            {
                ObjectType.MonsterTruck => WheelArt.Tread.Knobbly,
                ObjectType.Tractor when i >= 2 => WheelArt.Tread.Lugged,
                _ => WheelArt.Tread.Road,
            };
            var rim = s.Kind == ObjectType.Tractor && i >= 2 ? s.Look.Trim : Art.Palette.Hub;
            jobs.Add(() => WheelArt.Paint(Wheel(s.Number, wheel), s.Wheels[wheel].Radius, tread, rim));
        }
    }

    private static Picture PaintBody(GroundVehicleSpec s) => s.Kind switch
    {
        ObjectType.Car => CarBodyArt.Paint(Body(s.Number), s),
        ObjectType.MiniTruck => MiniTruckBodyArt.Paint(Body(s.Number), s),
        ObjectType.Pickup => PickupBodyArt.Paint(Body(s.Number), s),
        ObjectType.MonsterTruck => MonsterTruckBodyArt.Paint(Body(s.Number), s),
        ObjectType.Tractor => TractorBodyArt.Paint(Body(s.Number), s),
        _ => LorryBodyArt.Paint(Body(s.Number), s),
    };
}
