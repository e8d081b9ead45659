using HillHaul.Game.Vehicles;
using HillHaul.Platform.Rendering;

namespace HillHaul.Game.Content.Vehicles;

/// <summary>
/// The vehicles' pictures, painted from the same descriptions the templates are built from: a
/// body, a bed and its flap, and every wheel for each ground vehicle; a body and two rotors for
/// each helicopter.
/// </summary>
public static partial class VehicleArt
{
    /// <summary>Paints every vehicle picture into the library.</summary>
    public static void Paint(PictureLibrary library)
    {
        foreach (var s in GroundVehicleSpecs.All)
        {
            library.Add(PaintBody(s));
            var tipper = s.Control == ControlType.Trailer;
            var bed = tipper ? s.Bed.FromHinge : s.Bed;
            library.Add(BedArt.PaintBed(Bed(s.Number), bed, BedFrame(bed), s.Look, tipper));
            library.Add(BedArt.PaintFlap(Flap(s.Number), bed, s.Look, s.Flap));
            for (var i = 0; i < s.Wheels.Length; i++)
            {
                var tread = s.Kind switch
                {
                    ObjectType.MonsterTruck => WheelArt.Tread.Knobbly,
                    ObjectType.Tractor when i >= 2 => WheelArt.Tread.Lugged,
                    _ => WheelArt.Tread.Road,
                };
                var rim = s.Kind == ObjectType.Tractor && i >= 2 ? s.Look.Trim : Art.Palette.Hub;
                library.Add(WheelArt.Paint(Wheel(s.Number, i), s.Wheels[i].Radius, tread, rim));
            }
        }

        foreach (var h in HelicopterSpecs.All)
        {
            library.Add(HelicopterArt.PaintBody(Body(h.Number), h.Look));
            library.Add(HelicopterArt.PaintMainRotor(MainRotor(h.Number)));
            library.Add(HelicopterArt.PaintTailRotor(TailRotor(h.Number)));
        }
    }

    /// <summary>The rectangle a bed's picture covers, in the bed's axes.</summary>
    internal static HullBox BedFrame(BedShape bed) =>
        new(bed.Left - BedShape.WallThickness - 0.04f, bed.FloorY - BedShape.FloorThickness - 0.04f, bed.Right + BedShape.WallThickness + 0.04f, bed.Top + 0.08f);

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
