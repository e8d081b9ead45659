using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Vehicles;

/// <summary>The shapes the ground vehicles' bodies share: frame, cab with a leaning windscreen, bonnet, wheel arches.</summary>
internal static class CabArt
{
    /// <summary>The dark frame rail, with bolts along it.</summary>
    public static void Frame(VehicleCanvas c, HullBox frame)
    {
        c.Box(frame, 0.04f, Palette.Chassis);
        c.Painter.FillRectangle(frame.Left + 0.05f, frame.Top - 0.05f, frame.Right - frame.Left - 0.1f, 0.025f, Palette.TyreLight);
        for (var x = frame.Left + 0.25f; x < frame.Right - 0.1f; x += 0.6f)
        {
            c.Painter.FillCircle(x, (frame.Top + frame.Bottom) / 2f, 0.025f, Palette.MetalDark);
        }
    }

    /// <summary>
    /// A cab: the box with its front top corner cut back by <paramref name="lean"/> for the
    /// windscreen, shaded from a lit roof to a darker sill, with its side window and door.
    /// </summary>
    public static void Cab(VehicleCanvas c, HullBox cab, float lean, VehicleLook look, float windowBottom)
    {
        var r = 0.12f;
        var outline = c.Path.Clear()
            .MoveTo(cab.Left, cab.Bottom)
            .LineTo(cab.Left, cab.Top - r)
            .QuadTo(cab.Left, cab.Top, cab.Left + r, cab.Top)
            .LineTo(cab.Right - lean - r, cab.Top)
            .QuadTo(cab.Right - lean, cab.Top, cab.Right - lean + (r * 0.5f), cab.Top - r)
            .LineTo(cab.Right, windowBottom)
            .LineTo(cab.Right, cab.Bottom)
            .Close();
        c.Painter.Fill(outline, VehicleCanvas.Shade(cab, look.Light, look.Dark));

        var inset = 0.1f;
        var top = cab.Top - inset;
        VehicleParts.Window(c, [new(cab.Left + inset, windowBottom), new(cab.Left + inset, top), new(cab.Right - lean - 0.02f, top), new(cab.Right - (inset * 0.6f), windowBottom)]);
        VehicleParts.Door(c, new HullBox(cab.Left + 0.05f, cab.Bottom + 0.06f, MathF.Min(cab.Right - 0.08f, cab.Left + 1.05f), windowBottom + 0.02f), look.Dark.WithAlpha(0.8f));
    }

    /// <summary>A bonnet ahead of the cab, its nose rounded, with a grille and a headlamp.</summary>
    public static void Bonnet(VehicleCanvas c, HullBox hood, VehicleLook look)
    {
        var h = hood.Top - hood.Bottom;
        c.Painter.Fill(c.Path.Clear().AddRoundedRectangle(hood.Left - 0.05f, hood.Bottom, hood.Right - hood.Left + 0.05f, h, new CornerRadii(0.02f, MathF.Min(0.25f, h * 0.5f), 0.06f, 0.02f)), VehicleCanvas.Shade(hood, look.Light, look.Paint));
        c.Painter.FillRectangle(hood.Left, hood.Top - 0.05f, hood.Right - hood.Left - 0.2f, 0.03f, look.Light);
        VehicleParts.Headlight(c, hood.Right - 0.02f, hood.Bottom + (h * 0.62f), MathF.Min(0.22f, h * 0.35f));
        for (var i = 0; i < 3; i++)
        {
            c.Painter.FillRectangle(hood.Right - 0.09f, hood.Bottom + 0.06f + (i * 0.06f), 0.07f, 0.03f, Palette.Chassis.WithAlpha(0.7f));
        }
    }

    /// <summary>Dark wells behind every wheel, so a tyre never shows paint through its spokes.</summary>
    public static void Wells(VehicleCanvas c, GroundVehicleSpec spec, float clearance = 0.08f)
    {
        foreach (var w in spec.Wheels)
        {
            c.Painter.FillCircle(w.X, GroundVehicleBuilder.WheelY(spec, w), w.Radius + clearance, Palette.Chassis);
        }
    }

    /// <summary>Mudguards over every wheel whose top is under the body.</summary>
    public static void Mudguards(VehicleCanvas c, GroundVehicleSpec spec, Color color)
    {
        foreach (var w in spec.Wheels)
        {
            VehicleParts.Mudguard(c, w.X, GroundVehicleBuilder.WheelY(spec, w), w.Radius, color);
        }
    }

    /// <summary>The point on the ground line below the root, where the tyres stand.</summary>
    public static float GroundY(GroundVehicleSpec spec) => -spec.RideHeight;

    /// <summary>A short exhaust pipe with a puff, standing up behind the cab.</summary>
    public static void Stack(VehicleCanvas c, float x, float bottom, float top)
    {
        c.Painter.FillRoundedRectangle(x - 0.05f, bottom, 0.1f, top - bottom, new CornerRadii(0.03f), Palette.MetalDark);
        c.Painter.FillRoundedRectangle(x - 0.03f, bottom, 0.035f, top - bottom, new CornerRadii(0.015f), Palette.Metal);
        c.Painter.FillRoundedRectangle(x - 0.07f, top - 0.06f, 0.14f, 0.07f, new CornerRadii(0.02f), Palette.Chassis);
    }

    public static Vector2 WheelCenter(GroundVehicleSpec spec, int i) => new(spec.Wheels[i].X, GroundVehicleBuilder.WheelY(spec, spec.Wheels[i]));
}
