/*
 * Paints the pickup's body from three hull boxes, frame, cab and bonnet in that order, so a spec
 * with fewer fails here. Paint works from back to front: wells, sill, bonnet and cab, then
 * mudguards, bars and lamps on top. The shared pieces come from CabArt and VehicleParts, and the
 * finished picture is handed back for VehicleArt to add to the library.
 */
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Rendering;

namespace HillHaul.Game.Content.Vehicles;

/// <summary>The pickup: a tall cab and square bonnet on big tyres, with a bull bar and a light bar on the roof.</summary>
internal static class PickupBodyArt
{
    public static Picture Paint(string name, GroundVehicleSpec s)
    {
        var c = new VehicleCanvas(name, s.ArtFrame);
        var (frame, cab, hood) = (s.Hull[0], s.Hull[1], s.Hull[2]);
        CabArt.Wells(c, s, 0.12f);
        // Reaches from the frame's tail to the bonnet's nose, so the lower body is one box under
        // one gradient.
        var sill = new HullBox(frame.Left, frame.Bottom, hood.Right, frame.Top + 0.15f);
        c.Box(sill, 0.08f, VehicleCanvas.Shade(sill, s.Look.Paint, s.Look.Dark));
        VehicleParts.Stripe(c, sill.Left, sill.Right - 0.3f, sill.Top - 0.12f, 0.08f, s.Look.Trim);
        CabArt.Bonnet(c, hood, s.Look);
        CabArt.Cab(c, cab, 0.4f, s.Look, cab.Bottom + ((cab.Top - cab.Bottom) * 0.52f));
        foreach (var w in s.Wheels)
        {
            // Mudguard adds 0.1 of its own, so a wheel of radius 0.5 gets an arch of radius 0.64.
            VehicleParts.Mudguard(c, w.X, GroundVehicleBuilder.WheelY(s, w), w.Radius + 0.04f, Palette.Chassis);
        }

        // Bull bar, step and roof lamps.
        var p = c.Painter;
        p.StrokeLine(new(hood.Right + 0.05f, sill.Bottom + 0.05f), new(hood.Right + 0.05f, hood.Top - 0.05f), Palette.MetalDark, VehicleCanvas.Line(0.08f));
        p.StrokeLine(new(hood.Right - 0.2f, hood.Top - 0.08f), new(hood.Right + 0.05f, hood.Top - 0.08f), Palette.MetalDark, VehicleCanvas.Line(0.07f));
        VehicleParts.Bumper(c, hood.Right - 0.4f, sill.Bottom - 0.06f, 0.55f, 0.16f);
        VehicleParts.Bumper(c, cab.Left + 0.05f, sill.Bottom - 0.08f, 0.9f, 0.08f);
        VehicleParts.TailLight(c, sill.Left - 0.02f, sill.Top - 0.2f, 0.22f);
        p.FillRoundedRectangle(cab.Left + 0.15f, cab.Top, 0.75f, 0.08f, new(0.03f), Palette.Chassis);
        for (var i = 0; i < 3; i++)
        {
            // Lamp centres fall 0.3, 0.52 and 0.74 from the cab's rear, inside the bar's 0.15 to
            // 0.9 and at half its height.
            p.FillCircle(cab.Left + 0.3f + (i * 0.22f), cab.Top + 0.04f, 0.03f, Palette.Headlight);
        }

        return c.Picture;
    }
}
