/*
 * Paints a helicopter as three separate pictures, because the builder puts each rotor on an object
 * of its own that turns apart from the body. The sizes come from HelicopterBuilder's constants, so
 * the art keeps to the colliders and rotor hubs when those change. Within a picture the order of
 * calls is the layering: later shapes cover earlier ones. Only the body takes its colours from the
 * vehicle's look; the rotors use fixed palette colours.
 */
using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Vehicles;

/// <summary>The helicopter: a rounded cabin with a big bubble window, a tapering tail boom with its fin, skids, and the two rotors.</summary>
internal static class HelicopterArt
{
    public static Picture PaintBody(string name, VehicleLook look)
    {
        // The same ArtFrame sizes the body's sprite in HelicopterBuilder, so coordinates painted
        // here are root coordinates, y up.
        var c = new VehicleCanvas(name, HelicopterBuilder.ArtFrame);
        var p = c.Painter;
        // Comes to -0.95 + 0.05 = -0.9, the middle of the skid collider, which spans -0.95 to
        // -0.85.
        var skidY = -HelicopterBuilder.SkidDepth + 0.05f;

        // Skids on their struts.
        var strut = VehicleCanvas.Line(0.07f);
        // The struts end at y = -0.35, above the cabin's underside at -0.42, so the cabin painted
        // later hides their upper ends.
        p.StrokeLine(new(-0.6f, skidY), new(-0.45f, -0.35f), Palette.MetalDark, strut);
        p.StrokeLine(new(0.55f, skidY), new(0.4f, -0.35f), Palette.MetalDark, strut);
        // The canvas's path is reused, so it is cleared before each new outline. The straight run
        // ends at the collider's front edge, 0.95; the upturned toe beyond it is only painted.
        p.Stroke(c.Path.Clear().MoveTo(-1.0f, skidY).LineTo(0.95f, skidY).QuadTo(1.2f, skidY, 1.25f, skidY + 0.15f), Palette.Chassis, VehicleCanvas.Line(0.09f));

        // Tail boom, fin and the small tail wing.
        c.Shape(look.Dark, new(-0.8f, 0.35f), new(-2.5f, 0.33f), new(-2.55f, 0.18f), new(-0.8f, 0.02f));
        c.Shape(look.Paint, new(-2.25f, 0.33f), new(-2.65f, 0.85f), new(-2.8f, 0.85f), new(-2.6f, 0.2f));
        c.Shape(look.Trim, new(-2.1f, 0.2f), new(-2.3f, 0.2f), new(-2.35f, 0.05f), new(-2.2f, 0.05f));
        VehicleParts.Stripe(c, -2.3f, -0.9f, 0.22f, 0.05f, look.Trim);

        // Cabin: a rounded pod, lit on top.
        var pod = new VectorPath().MoveTo(-1.1f, 0.45f).QuadTo(-0.9f, 0.62f, -0.2f, 0.62f).QuadTo(0.85f, 0.62f, 1.25f, 0.05f)
            .QuadTo(1.3f, -0.3f, 0.75f, -0.42f).LineTo(-0.85f, -0.42f).QuadTo(-1.15f, -0.38f, -1.15f, 0.0f).Close();
        // The gradient runs between the pod's highest and lowest points, 0.62 and -0.42, so the
        // full range of light to dark falls on the cabin.
        p.Fill(pod, new LinearGradientBrush(new Vector2(0f, 0.62f), new Vector2(0f, -0.42f), look.Light, look.Dark));
        VehicleParts.Window(c, [new(0.15f, 0.52f), new(0.7f, 0.45f), new(1.12f, 0.02f), new(1.05f, -0.2f), new(0.15f, -0.05f)]);
        VehicleParts.Window(c, [new(-0.55f, 0.45f), new(-0.05f, 0.5f), new(-0.05f, 0.05f), new(-0.55f, 0.05f)]);
        VehicleParts.Stripe(c, -1.1f, 0.9f, -0.22f, 0.07f, look.Trim);
        p.Stroke(c.Path.Clear().AddRoundedRectangle(-0.6f, -0.32f, 0.6f, 0.8f, 0.06f), look.Dark.WithAlpha(0.8f), VehicleCanvas.Line(0.03f));

        // Engine cowl and the rotor mast.
        c.Box(new HullBox(-0.7f, 0.55f, 0.35f, 0.72f), 0.08f, look.Dark);
        // Starts 0.04 below the cowl's top so no gap shows, and ends at the hub's height, 0.78,
        // where the builder places the main rotor.
        p.FillRectangle(-0.06f, 0.68f, 0.12f, HelicopterBuilder.MainRotorHub.Y - 0.68f, Palette.MetalDark);
        p.FillCircle(1.15f, -0.25f, 0.06f, Palette.UiBad);
        return c.Picture;
    }

    public static Picture PaintMainRotor(string name)
    {
        var reach = HelicopterBuilder.MainRotorReach;
        // Has to match the box the builder gives the main rotor's sprite, or the blade would be
        // drawn out of scale. The frame is centred on zero, which puts the hub at the point the
        // rotor turns about.
        var c = new VehicleCanvas(name, new HullBox(-reach, -0.08f, reach, 0.08f));
        c.Painter.FillRoundedRectangle(-reach, -0.035f, 2f * reach, 0.07f, new CornerRadii(0.035f), Palette.Chassis);
        // A thin highlight on the blade's upper half, 0.05 short of each tip: 4.2 - 0.1 = 4.1
        // long.
        c.Painter.FillRoundedRectangle(-reach + 0.05f, 0f, (2f * reach) - 0.1f, 0.02f, new CornerRadii(0.01f), Palette.TyreLight);
        c.Painter.FillRoundedRectangle(-0.12f, -0.08f, 0.24f, 0.16f, new CornerRadii(0.05f), Palette.MetalDark);
        return c.Picture;
    }

    public static Picture PaintTailRotor(string name)
    {
        var r = HelicopterBuilder.TailRotorRadius;
        var c = new VehicleCanvas(name, new HullBox(-r, -r, r, r));
        var p = c.Painter;
        p.FillCircle(0f, 0f, r, Palette.CloudShade.WithAlpha(0.25f));
        // Each bar spans the full diameter, so two of them, at 0 and 90 degrees, give four arms.
        for (var i = 0; i < 2; i++)
        {
            // Saving and restoring makes each turn start from the unrotated axes instead of adding
            // to the one before.
            p.Save();
            p.Rotate(i * 90f);
            p.FillRoundedRectangle(-r, -0.035f, 2f * r, 0.07f, new CornerRadii(0.03f), Palette.Chassis);
            p.Restore();
        }

        p.FillCircle(0f, 0f, 0.06f, Palette.MetalLight);
        return c.Picture;
    }
}
