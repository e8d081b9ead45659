/*
 * Begin must run before any CoverRow, because each row is written through the mask and optional
 * outer clip it stored.
 */
using System.Runtime.CompilerServices;

namespace HillHaul.Platform.Rendering.Painting;

/// <summary>Writes a path's coverage into a new clip mask, times the coverage of the clip it narrows.</summary>
internal sealed class MaskBuilder : ICoverageSink
{
    private ClipMask? target;
    private ClipMask? outer;

    public void Begin(ClipMask mask, ClipMask? within)
    {
        target = mask;
        outer = within;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void CoverRow(int y, int x0, int x1, float[] coverage)
    {
        var mask = target!;
        var row = (y - mask.Bounds.Y0) * mask.Width;
        for (var x = x0; x <= x1; x++)
        {
            var v = (uint)((coverage[x] * 255f) + 0.5f);
            if (outer is not null)
            {
                // Factor maps 255 to 256, so full outer coverage keeps v, as (200 * 256 + 128) >>
                // 8 is 200, and an outer 0 gives 0.
                v = ((v * PixelBlend.Factor((uint)outer[x, y])) + 128) >> 8;
            }

            mask.Values[row + x - mask.Bounds.X0] = (byte)Math.Min(v, 255u);
        }
    }
}
