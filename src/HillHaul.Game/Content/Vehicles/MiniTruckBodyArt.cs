using HillHaul.Game.Content.Art;
using HillHaul.Platform.Rendering;

namespace HillHaul.Game.Content.Vehicles;

/// <summary>The mini tipper: a boxy cab over its front wheels, a stubby nose and a beacon on the roof.</summary>
internal static class MiniTruckBodyArt
{
    public static Picture Paint(string name, GroundVehicleSpec s)
    {
        var c = new VehicleCanvas(name, s.ArtFrame);
        var (frame, cab) = (s.Hull[0], s.Hull[1]);
        CabArt.Wells(c, s);
        CabArt.Frame(c, frame);

        // A ram under the tipping body's front.
        c.Painter.FillRoundedRectangle(frame.Right - 1.75f, frame.Top - 0.02f, 0.16f, 0.14f, new(0.03f), Palette.Metal);
        CabArt.Cab(c, cab, 0.3f, s.Look, cab.Bottom + ((cab.Top - cab.Bottom) * 0.5f));
        VehicleParts.Stripe(c, cab.Left, cab.Right, cab.Bottom + 0.35f, 0.07f, s.Look.Trim);
        VehicleParts.Headlight(c, cab.Right, cab.Bottom + 0.22f, 0.18f);
        VehicleParts.Bumper(c, cab.Right - 0.4f, cab.Bottom - 0.1f, 0.55f, 0.16f);
        CabArt.Mudguards(c, s, Palette.Chassis);
        c.Painter.FillRoundedRectangle(cab.Left + 0.45f, cab.Top - 0.02f, 0.22f, 0.12f, new(0.06f, 0.06f, 0f, 0f), Palette.UiAccent);
        c.Painter.FillRoundedRectangle(cab.Left + 0.5f, cab.Top + 0.02f, 0.08f, 0.05f, new(0.02f), Palette.Sun);
        return c.Picture;
    }
}
