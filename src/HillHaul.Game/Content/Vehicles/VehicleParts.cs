/*
 * Draws the small parts that the body painters share, in the vehicle's axes with y up. The helpers
 * keep no state, and whatever is called later covers what is already there, so the caller's order
 * sets the layers. Mudguard and Door clear and reuse the canvas's Path, so a shape a caller has
 * left in it is lost. Window builds separate paths instead.
 */
using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Vehicles;

/// <summary>The pieces every vehicle picture is made of: glass, lamps, bumpers, mudguards, stripes.</summary>
internal static class VehicleParts
{
    /// <summary>A window with two diagonal glints.</summary>
    public static void Window(VehicleCanvas c, params ReadOnlySpan<Vector2> outline)
    {
        var p = c.Painter;
        // The outline serves three times, as fill, clip and edge, so it needs a path that stays
        // unchanged throughout.
        var window = new VectorPath().AddPolygon(outline);
        p.Fill(window, Palette.Glass);
        var (min, max) = Bounds(outline);
        // Save and Restore bracket the clip; without them everything painted later would be cut to
        // this window.
        p.Save();
        p.ClipPath(window);
        var w = max.X - min.X;
        var h = max.Y - min.Y;
        // Both glints overshoot the glass by 0.1 above and below, and the clip trims their ends to
        // the outline. For a width of 1 this one spans 0.3 to 0.5 at the top and 0.05 to 0.25 at
        // the foot.
        p.Fill(new VectorPath().AddPolygon([new(min.X + (0.3f * w), max.Y + 0.1f), new(min.X + (0.5f * w), max.Y + 0.1f), new(min.X + (0.25f * w), min.Y - 0.1f), new(min.X + (0.05f * w), min.Y - 0.1f)]), Palette.GlassShine.WithAlpha(0.75f));
        // Narrower, but shifted by the same quarter of the width from top to foot, so it stays
        // parallel to the first.
        p.Fill(new VectorPath().AddPolygon([new(min.X + (0.58f * w), max.Y + 0.1f), new(min.X + (0.65f * w), max.Y + 0.1f), new(min.X + (0.4f * w), min.Y - 0.1f), new(min.X + (0.33f * w), min.Y - 0.1f)]), Palette.GlassShine.WithAlpha(0.5f));
        // The extra 0.1 lies below the glass, leaving a tinted band over the lowest 18% of the
        // window.
        p.FillRectangle(min.X - 0.1f, min.Y - 0.1f, w + 0.2f, (0.18f * h) + 0.1f, Palette.Glass * new Color(0.85f, 0.9f, 0.95f));
        p.Restore();
        // Stroked after Restore, since the clip would cut off the outer half of the line.
        p.Stroke(window, Palette.Chassis.WithAlpha(0.8f), VehicleCanvas.Line(0.035f));
    }

    /// <summary>A headlamp at the front, facing right.</summary>
    public static void Headlight(VehicleCanvas c, float x, float y, float size)
    {
        // Here x is the lamp's front edge and y its middle: size 0.2 gives a lamp 0.2 long,
        // reaching back from x, and 0.24 tall.
        c.Painter.FillRoundedRectangle(x - size, y - (size * 0.6f), size, size * 1.2f, new CornerRadii(size * 0.25f, size * 0.45f, size * 0.45f, size * 0.25f), Palette.Headlight);
        c.Painter.FillRoundedRectangle(x - (size * 0.7f), y - (size * 0.25f), size * 0.4f, size * 0.45f, new CornerRadii(size * 0.15f), Palette.Sun);
    }

    /// <summary>A red tail lamp at the rear.</summary>
    public static void TailLight(VehicleCanvas c, float x, float y, float size)
    {
        // Unlike Headlight, x is the left edge and the lamp extends forward from it.
        c.Painter.FillRoundedRectangle(x, y - (size * 0.6f), size * 0.7f, size * 1.2f, new CornerRadii(size * 0.2f), Palette.UiBad);
        c.Painter.FillRoundedRectangle(x + (size * 0.15f), y - (size * 0.1f), size * 0.3f, size * 0.4f, new CornerRadii(size * 0.1f), Palette.PaintLight);
    }

    /// <summary>A dark bumper with a lit top edge.</summary>
    public static void Bumper(VehicleCanvas c, float left, float bottom, float width, float height)
    {
        c.Painter.FillRoundedRectangle(left, bottom, width, height, new CornerRadii(height * 0.4f), Palette.MetalDark);
        // The lit strip covers 55% to 85% of the height and is inset 0.02 at each end, so width
        // has to exceed 0.04.
        c.Painter.FillRoundedRectangle(left + 0.02f, bottom + (height * 0.55f), width - 0.04f, height * 0.3f, new CornerRadii(height * 0.15f), Palette.MetalLight);
    }

    /// <summary>A mudguard arched over a wheel.</summary>
    public static void Mudguard(VehicleCanvas c, float x, float wheelY, float radius, Color color)
    {
        // Centre line of a stroke 0.12 wide: for radius 0.5 it covers 0.54 to 0.66, leaving a gap
        // of 0.04 around the tyre.
        var r = radius + 0.1f;
        c.Painter.Stroke(c.Path.Clear().ArcTo(x, wheelY, r, r, 0f, 180f), color, VehicleCanvas.Line(0.12f, LineCap.Butt));
        c.Painter.Stroke(c.Path.Clear().ArcTo(x, wheelY, r + 0.05f, r + 0.05f, 20f, 140f), Palette.Chassis.WithAlpha(0.35f), VehicleCanvas.Line(0.03f, LineCap.Butt));
    }

    /// <summary>A dark arch behind a wheel, where the body is cut away for it.</summary>
    public static void WheelWell(VehicleCanvas c, float x, float wheelY, float radius) =>
        c.Painter.FillCircle(x, wheelY, radius + 0.08f, Palette.Chassis);

    /// <summary>A stripe along the body in the trim colour.</summary>
    public static void Stripe(VehicleCanvas c, float left, float right, float y, float height, Color color) =>
        c.Painter.FillRectangle(left, y - (height / 2f), right - left, height, color);

    /// <summary>A door seam with a handle.</summary>
    public static void Door(VehicleCanvas c, HullBox door, Color seam)
    {
        c.Painter.Stroke(c.Path.Clear().AddRoundedRectangle(door.Left, door.Bottom, door.Right - door.Left, door.Top - door.Bottom, 0.06f), seam, VehicleCanvas.Line(0.03f));
        // The handle has a fixed size and sits 0.42 below the door's top, so it does not scale
        // with the door.
        c.Painter.FillRoundedRectangle(door.Left + 0.08f, door.Top - 0.42f, 0.16f, 0.05f, new CornerRadii(0.025f), seam);
    }

    private static (Vector2 Min, Vector2 Max) Bounds(ReadOnlySpan<Vector2> points)
    {
        // Starting from the first point keeps the origin out of the box: points with x from 2 to 3
        // give a minimum of 2, not 0. An empty outline throws here.
        var min = points[0];
        var max = points[0];
        foreach (var q in points)
        {
            min = Vector2.Min(min, q);
            max = Vector2.Max(max, q);
        }

        return (min, max);
    }
}
