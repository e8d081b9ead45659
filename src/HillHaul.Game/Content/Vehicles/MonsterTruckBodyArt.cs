using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Rendering;

namespace HillHaul.Game.Content.Vehicles;

/// <summary>The monster truck: a body lifted high over huge tyres on long shock absorbers, with a roll bar and flames.</summary>
internal static class MonsterTruckBodyArt
{
    public static Picture Paint(string name, GroundVehicleSpec s)
    {
        var c = new VehicleCanvas(name, s.ArtFrame);
        var p = c.Painter;
        var (frame, cab, hood) = (s.Hull[0], s.Hull[1], s.Hull[2]);

        // Axles and shocks down to each hub, behind the tyres.
        for (var i = 0; i < s.Wheels.Length; i++)
        {
            var hub = CabArt.WheelCenter(s, i);
            p.StrokeLine(new(hub.X - 0.45f, frame.Bottom + 0.02f), hub, Palette.Chassis, VehicleCanvas.Line(0.12f));
            p.StrokeLine(new(hub.X + 0.45f, frame.Bottom + 0.02f), hub, Palette.MetalDark, VehicleCanvas.Line(0.08f));
            p.StrokeLine(new(hub.X + 0.25f, frame.Bottom + 0.05f), hub + new Vector2(0.1f, 0.1f), s.Look.Trim, VehicleCanvas.Line(0.11f));
        }

        CabArt.Frame(c, frame);
        var body = new HullBox(cab.Left - 0.1f, frame.Top - 0.05f, hood.Right, cab.Bottom + 0.25f);
        c.Box(body, 0.1f, VehicleCanvas.Shade(body, s.Look.Paint, s.Look.Dark));
        CabArt.Bonnet(c, hood, s.Look);
        CabArt.Cab(c, cab, 0.35f, s.Look, cab.Bottom + ((cab.Top - cab.Bottom) * 0.5f));

        // Flames licking back from the nose.
        for (var i = 0; i < 3; i++)
        {
            var y = body.Bottom + 0.08f + (i * 0.07f);
            c.Shape(i == 1 ? Palette.UiAccent : s.Look.Trim, new(hood.Right - 0.1f, y), new(hood.Right - 0.1f, y + 0.06f), new(cab.Left + 0.4f - (i * 0.2f), y + 0.03f));
        }

        // A row of roof lamps.
        for (var i = 0; i < 3; i++)
        {
            p.FillCircle(cab.Left + 0.3f + (i * 0.25f), cab.Top + 0.05f, 0.05f, Palette.Headlight);
        }

        VehicleParts.Bumper(c, hood.Right - 0.3f, body.Bottom - 0.12f, 0.45f, 0.18f);
        VehicleParts.TailLight(c, frame.Left - 0.02f, frame.Top + 0.05f, 0.2f);
        return c.Picture;
    }
}
