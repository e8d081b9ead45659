/*
 * Paints the car's body in one pass from the spec's hull boxes, back to front, so each later shape
 * covers whatever it overlaps.
 */
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Rendering;

namespace HillHaul.Game.Content.Vehicles;

/// <summary>The little utility car: a low rounded cab and short bonnet ahead of a long, low bed.</summary>
internal static class CarBodyArt
{
    public static Picture Paint(string name, GroundVehicleSpec s)
    {
        var c = new VehicleCanvas(name, s.ArtFrame);
        // Hull order matters: frame, cab, then bonnet, so the spec needs at least these three
        // boxes.
        var (frame, cab, hood) = (s.Hull[0], s.Hull[1], s.Hull[2]);
        CabArt.Wells(c, s);
        var sill = new HullBox(frame.Left, frame.Bottom - 0.05f, hood.Right, frame.Top + 0.12f);
        c.Box(sill, 0.12f, VehicleCanvas.Shade(sill, s.Look.Paint, s.Look.Dark));
        VehicleParts.Stripe(c, sill.Left + 0.1f, sill.Right - 0.2f, sill.Bottom + 0.16f, 0.05f, s.Look.Trim);
        // The bonnet's fill starts 0.05 behind its box, so the cab goes on afterwards to cover any
        // overlap.
        CabArt.Bonnet(c, hood, s.Look);
        // The window line is half the cab's height: a cab from 0.4 to 1.4 gives 0.9.
        CabArt.Cab(c, cab, 0.55f, s.Look, cab.Bottom + ((cab.Top - cab.Bottom) * 0.5f));
        VehicleParts.TailLight(c, sill.Left - 0.02f, sill.Top - 0.12f, 0.2f);
        VehicleParts.Bumper(c, hood.Right - 0.35f, sill.Bottom - 0.02f, 0.5f, 0.14f);
        VehicleParts.Bumper(c, sill.Left - 0.08f, sill.Bottom - 0.02f, 0.4f, 0.14f);
        foreach (var w in s.Wheels)
        {
            VehicleParts.Mudguard(c, w.X, GroundVehicleBuilder.WheelY(s, w), w.Radius, s.Look.Dark);
        }

        // Starts 0.02 below the roof line, leaving 0.04 showing above it.
        c.Painter.FillRoundedRectangle(cab.Left + 0.35f, cab.Top - 0.02f, 0.3f, 0.06f, new(0.02f), Palette.UiAccent);
        return c.Picture;
    }
}
