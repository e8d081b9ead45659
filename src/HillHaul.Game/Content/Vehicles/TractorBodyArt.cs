using HillHaul.Game.Content.Art;
using HillHaul.Platform.Rendering;

namespace HillHaul.Game.Content.Vehicles;

/// <summary>
/// The tractor with its tipping trailer: the trailer's frame on a tandem axle, the drawbar to the
/// hitch, a big fender over the rear tyre, a glass cab on pillars and a long bonnet with its pipe.
/// </summary>
internal static class TractorBodyArt
{
    public static Picture Paint(string name, GroundVehicleSpec s)
    {
        var c = new VehicleCanvas(name, s.ArtFrame);
        var p = c.Painter;
        var (trailer, cab, hood, frame) = (s.Hull[0], s.Hull[1], s.Hull[2], s.Hull[3]);
        var rear = CabArt.WheelCenter(s, 2);

        // The trailer: frame, mudguards over its two wheels, the drawbar forward to the hitch.
        CabArt.Frame(c, trailer);
        p.StrokeLine(new(trailer.Right - 0.2f, (trailer.Top + trailer.Bottom) / 2f), new(frame.Left + 0.1f, frame.Bottom + 0.12f), Palette.Chassis, VehicleCanvas.Line(0.1f));
        p.FillCircle(frame.Left + 0.1f, frame.Bottom + 0.12f, 0.08f, Palette.MetalDark);
        for (var i = 0; i < 2; i++)
        {
            var w = s.Wheels[i];
            VehicleParts.Mudguard(c, w.X, GroundVehicleBuilder.WheelY(s, w), w.Radius, Palette.Chassis);
        }

        // The tractor: frame, bonnet, cab, then the fender over the big wheel.
        CabArt.Frame(c, frame);
        var h = hood.Top - hood.Bottom;
        c.Box(hood, 0.12f, VehicleCanvas.Shade(hood, s.Look.Light, s.Look.Dark));
        for (var i = 0; i < 4; i++)
        {
            p.FillRectangle(hood.Right - 0.45f + (i * 0.1f), hood.Bottom + 0.15f, 0.05f, h - 0.3f, s.Look.Dark.WithAlpha(0.7f));
        }

        VehicleParts.Headlight(c, hood.Right, hood.Top - 0.18f, 0.16f);
        CabArt.Stack(c, hood.Left + 0.45f, hood.Top - 0.02f, cab.Top - 0.2f);
        var pillar = VehicleCanvas.Line(0.08f);
        c.Box(new HullBox(cab.Left, cab.Top - 0.12f, cab.Right + 0.08f, cab.Top), 0.04f, s.Look.Dark);
        VehicleParts.Window(c, [new(cab.Left + 0.08f, hood.Top - 0.05f), new(cab.Left + 0.08f, cab.Top - 0.14f), new(cab.Right - 0.05f, cab.Top - 0.14f), new(cab.Right, hood.Top - 0.05f)]);
        p.StrokeLine(new(cab.Left + 0.04f, hood.Bottom), new(cab.Left + 0.04f, cab.Top - 0.05f), Palette.Chassis, pillar);
        p.StrokeLine(new(cab.Right - 0.02f, hood.Top), new(cab.Right - 0.02f, cab.Top - 0.05f), Palette.Chassis, pillar);
        c.Box(new HullBox(cab.Left, hood.Bottom, cab.Right, hood.Top - 0.05f), 0.05f, s.Look.Paint);
        var fender = s.Wheels[2].Radius + 0.12f;
        p.Fill(c.Path.Clear().ArcTo(rear.X, rear.Y, fender, fender, 0f, 180f).Close(), s.Look.Paint);
        p.FillCircle(rear.X, rear.Y, fender - 0.1f, Palette.Chassis);
        p.Stroke(c.Path.Clear().ArcTo(rear.X, rear.Y, fender - 0.03f, fender - 0.03f, 10f, 160f), s.Look.Light, VehicleCanvas.Line(0.04f));
        VehicleParts.Stripe(c, hood.Left, hood.Right - 0.5f, hood.Top - 0.14f, 0.06f, s.Look.Trim);
        return c.Picture;
    }
}
