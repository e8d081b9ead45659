/*
 * Paints the body picture for every vehicle kind that VehicleArt.PaintBody gives no case of its
 * own. Paint places each part by offsets from two hull boxes, frame then cab, and from the wheels,
 * and later calls cover earlier ones. Each call makes its own canvas, which matters because
 * VehicleArt.Paint runs the jobs in parallel.
 */
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Rendering;

namespace HillHaul.Game.Content.Vehicles;

/// <summary>The trucks: a tall flat-fronted cab over the front axle, fuel tank and exhaust stack, a mudguard over each wheel.</summary>
internal static class LorryBodyArt
{
    public static Picture Paint(string name, GroundVehicleSpec s)
    {
        var c = new VehicleCanvas(name, s.ArtFrame);
        var p = c.Painter;
        var (frame, cab) = (s.Hull[0], s.Hull[1]);
        CabArt.Wells(c, s);
        CabArt.Frame(c, frame);
        CabArt.Stack(c, cab.Left - 0.12f, frame.Top, cab.Top + 0.05f);

        // Fuel tank between the rear axles and the cab.
        var front = s.Wheels[^1];
        // One unit long, ending 0.25 behind the front tyre: with front.X 2 and radius 0.5 it runs
        // from 0.25 to 1.25.
        var tank = new HullBox(front.X - front.Radius - 1.25f, frame.Bottom - 0.22f, front.X - front.Radius - 0.25f, frame.Bottom + 0.05f);
        // Leaves the tank out where it would overlap the tyre of the next wheel back; this needs
        // at least two wheels, listed rear to front.
        if (tank.Left > s.Wheels[^2].X + s.Wheels[^2].Radius)
        {
            c.Box(tank, 0.1f, VehicleCanvas.Shade(tank, Palette.MetalLight, Palette.MetalDark));
            p.FillRectangle(tank.Left + 0.2f, tank.Bottom, 0.04f, tank.Top - tank.Bottom, Palette.MetalDark);
            p.FillRectangle(tank.Right - 0.24f, tank.Bottom, 0.04f, tank.Top - tank.Bottom, Palette.MetalDark);
        }

        CabArt.Cab(c, cab, 0.18f, s.Look, cab.Bottom + ((cab.Top - cab.Bottom) * 0.5f));
        VehicleParts.Stripe(c, cab.Left, cab.Right, cab.Bottom + 0.38f, 0.09f, s.Look.Trim);

        // Grille, lamps, bumper and a sun visor.
        for (var i = 0; i < 4; i++)
        {
            p.FillRectangle(cab.Right - 0.07f, cab.Bottom + 0.45f + (i * 0.08f), 0.07f, 0.04f, Palette.Chassis.WithAlpha(0.7f));
        }

        VehicleParts.Headlight(c, cab.Right, cab.Bottom + 0.2f, 0.2f);
        VehicleParts.Bumper(c, cab.Right - 0.5f, cab.Bottom - 0.1f, 0.62f, 0.2f);
        p.FillRoundedRectangle(cab.Right - 0.7f, cab.Top - 0.04f, 0.75f, 0.08f, new(0.03f), s.Look.Dark);
        // Painted after the cab, which would otherwise hide the front wheel's arch.
        CabArt.Mudguards(c, s, Palette.Chassis);
        return c.Picture;
    }
}
