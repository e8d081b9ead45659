/*
 * Paints one wheel picture centred on the origin, in layers where later fills cover earlier ones:
 * tread and tyre, sidewall highlight, hub, spokes, then cap. Sizes are fractions of the radius, so
 * the proportions hold at any scale. Only the tread shape and hub size depend on the tread kind.
 */
using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Vehicles;

/// <summary>The wheels: road tyres with a painted rim, a monster truck's knobbly tyre, a tractor's lugged one.</summary>
internal static class WheelArt
{
    public enum Tread
    {
        Road,
        Knobbly,
        Lugged,
    }

    public static Picture Paint(string name, float radius, Tread tread, Color rim)
    {
        var c = new VehicleCanvas(name, new HullBox(-radius, -radius, radius, radius));
        var p = c.Painter;
        var r = radius;
        switch (tread)
        {
            case Tread.Knobbly:
                for (var i = 0; i < 16; i++)
                {
                    // Save and Restore keep each turn separate; otherwise the angles would add up
                    // (0, 22.5, 67.5). Sixteen steps of 22.5 degrees close the circle.
                    p.Save();
                    p.Rotate(i * 22.5f);
                    p.FillRoundedRectangle(-0.09f * r, r * 0.78f, 0.18f * r, r * 0.22f, new CornerRadii(0.04f * r), Palette.Tyre);
                    p.Restore();
                }

                // Reaches past the blocks' inner ends at 0.78 r, so no gap shows between block and
                // tyre.
                p.FillCircle(0f, 0f, r * 0.86f, Palette.Tyre);
                break;
            case Tread.Lugged:
                for (var i = 0; i < 14; i++)
                {
                    p.Save();
                    p.Rotate(i * (360f / 14f));
                    // The outer edge is shifted 0.12 r sideways from the inner one, which slants
                    // the lug.
                    p.FillPolygon([new(-0.16f * r, 0.8f * r), new(0.02f * r, 0.8f * r), new(0.14f * r, r), new(-0.04f * r, r)], Palette.Tyre);
                    p.Restore();
                }

                p.FillCircle(0f, 0f, r * 0.84f, Palette.Tyre);
                break;
            default:
                p.FillCircle(0f, 0f, r, Palette.Tyre);
                break;
        }

        p.Stroke(c.Path.Clear().ArcTo(0f, 0f, r * 0.72f, r * 0.72f, 100f, 70f), Palette.TyreLight, VehicleCanvas.Line(r * 0.07f));
        // The rim and spoke ends derive from this: 0.58 gives a rim of 0.52 r and spokes ending at
        // 0.48 r, inside it.
        var hub = tread == Tread.Road ? 0.58f : 0.55f;
        p.FillCircle(0f, 0f, r * hub, Palette.MetalDark);
        p.FillCircle(0f, 0f, r * (hub - 0.06f), new RadialGradientBrush(new Vector2(-0.15f * r, 0.18f * r), r * 0.7f, rim.WithAlpha(1f) * new Color(1.15f, 1.15f, 1.15f), rim));

        // Spokes, so the turning shows.
        for (var i = 0; i < 5; i++)
        {
            var a = ((i * 72f) + 90f) * (MathF.PI / 180f);
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            p.StrokeLine(dir * (r * 0.18f), dir * (r * (hub - 0.1f)), Palette.Chassis.WithAlpha(0.55f), VehicleCanvas.Line(r * 0.07f));
        }

        p.FillCircle(0f, 0f, r * 0.17f, Palette.MetalDark);
        p.FillCircle(-0.02f * r, 0.02f * r, r * 0.09f, Palette.MetalLight);
        return c.Picture;
    }
}
