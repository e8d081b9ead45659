using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using NVector2 = System.Numerics.Vector2;

namespace HillHaul.Desktop.Rendering;

/// <summary>
/// Draws a repeating picture that lives in an atlas page, where the sampler cannot wrap: each
/// triangle is cut along the picture's whole-number texture lines into pieces that each lie in
/// one repeat, and every piece samples the picture's region as if it were the picture alone.
/// </summary>
internal sealed class TileClipper(TriangleBatch batch)
{
    // A triangle that spans more repeats than this is drawn stretched instead of cut into thousands of pieces.
    private const int MaxCells = 4096;

    // A triangle clipped by four lines has at most seven corners.
    private const int MaxCorners = 8;

    private readonly Corner[] input = new Corner[MaxCorners];
    private readonly Corner[] slab = new Corner[MaxCorners];
    private readonly Corner[] cell = new Corner[MaxCorners];
    private readonly Corner[] scratch = new Corner[MaxCorners];

    /// <summary>One triangle: world positions and texture coordinates in repeats of the picture (v up).</summary>
    public void Triangle(in TextureRegion region, Color color, NVector2 p0, NVector2 t0, NVector2 p1, NVector2 t1, NVector2 p2, NVector2 t2)
    {
        var uMin = MathF.Min(t0.X, MathF.Min(t1.X, t2.X));
        var uMax = MathF.Max(t0.X, MathF.Max(t1.X, t2.X));
        var vMin = MathF.Min(t0.Y, MathF.Min(t1.Y, t2.Y));
        var vMax = MathF.Max(t0.Y, MathF.Max(t1.Y, t2.Y));
        int k0 = (int)MathF.Floor(uMin), k1 = Math.Max(k0, (int)MathF.Ceiling(uMax) - 1);
        int j0 = (int)MathF.Floor(vMin), j1 = Math.Max(j0, (int)MathF.Ceiling(vMax) - 1);
        var stretched = (long)(k1 - k0 + 1) * (j1 - j0 + 1) > MaxCells;
        if (stretched)
        {
            k1 = k0;
            j1 = j0;
        }

        // The clear rows at the picture's top and bottom are cut away with the repeat's edges.
        var trimmed = !stretched && (region.ClearTop > 0f || region.ClearBottom > 0f);

        input[0] = new Corner(p0, t0);
        input[1] = new Corner(p1, t1);
        input[2] = new Corner(p2, t2);
        for (var k = k0; k <= k1; k++)
        {
            var slabCount = k0 == k1 ? Copy(input, 3, slab) : Clip(input, 3, slab, axis: 0, k, k + 1);
            for (var j = j0; j <= j1 && slabCount >= 3; j++)
            {
                var cellCount = j0 == j1 && !trimmed ? Copy(slab, slabCount, cell) : Clip(slab, slabCount, cell, axis: 1, j + region.ClearBottom, j + 1 - region.ClearTop);
                Emit(region, color, cell, cellCount, k, j);
            }
        }
    }

    private void Emit(in TextureRegion region, Color color, Corner[] polygon, int count, int k, int j)
    {
        if (count < 3)
        {
            return;
        }

        var target = batch.Reserve(region.Texture, SamplerState.LinearClamp, 3 * (count - 2));
        for (var i = 1; i < count - 1; i++)
        {
            target[(3 * (i - 1)) + 0] = Vertex(region, color, polygon[0], k, j);
            target[(3 * (i - 1)) + 1] = Vertex(region, color, polygon[i], k, j);
            target[(3 * (i - 1)) + 2] = Vertex(region, color, polygon[i + 1], k, j);
        }
    }

    private static VertexPositionColorTexture Vertex(in TextureRegion region, Color color, in Corner c, int k, int j) =>
        new(new Vector3(c.Position.X, c.Position.Y, 0f), color, region.FromLowerLeft(Math.Clamp(c.Uv.X - k, 0f, 1f), Math.Clamp(c.Uv.Y - j, 0f, 1f)));

    private static int Copy(Corner[] from, int count, Corner[] to)
    {
        Array.Copy(from, to, count);
        return count;
    }

    /// <summary>Keeps the part of a convex polygon whose coordinate on the axis lies in [low, high].</summary>
    private int Clip(Corner[] from, int count, Corner[] to, int axis, float low, float high)
    {
        var n = ClipSide(from, count, scratch, axis, low, keepAbove: true);
        return ClipSide(scratch, n, to, axis, high, keepAbove: false);
    }

    private static int ClipSide(Corner[] from, int count, Corner[] to, int axis, float line, bool keepAbove)
    {
        var n = 0;
        for (var i = 0; i < count; i++)
        {
            var a = from[i];
            var b = from[(i + 1) % count];
            var da = Side(a, axis, line, keepAbove);
            var db = Side(b, axis, line, keepAbove);
            if (da >= 0f)
            {
                to[n++] = a;
            }

            if ((da >= 0f) != (db >= 0f) && n < MaxCorners)
            {
                var f = da / (da - db);
                to[n++] = new Corner(NVector2.Lerp(a.Position, b.Position, f), NVector2.Lerp(a.Uv, b.Uv, f));
            }

            if (n >= MaxCorners)
            {
                break;
            }
        }

        return n;
    }

    private static float Side(in Corner c, int axis, float line, bool keepAbove)
    {
        var value = axis == 0 ? c.Uv.X : c.Uv.Y;
        return keepAbove ? value - line : line - value;
    }

    private readonly record struct Corner(NVector2 Position, NVector2 Uv);
}
