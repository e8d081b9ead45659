using System.Numerics;
using System.Runtime.CompilerServices;

namespace HillHaul.Platform.Rendering.Painting;

/// <summary>
/// A brush whose colour runs through gradient stops by a parameter t (0..1, held at the end colours
/// beyond). Colours are blended premultiplied, so a fade to transparent keeps its hue, and the result
/// is dithered to hide the steps of 8-bit channels across large skies.
/// </summary>
public abstract class GradientBrush : Brush
{
    private const int Steps = 1024;

    // A 4x4 ordered-dither pattern, as fractions of one channel step in 1/256ths.
    private static readonly uint[] Dither = BuildDither();

    // Premultiplied channels in 8.8 fixed point, four per step: adding a dither fraction and
    // dropping the low byte rounds each pixel up or down in the pattern, and never lifts a
    // colour channel above its alpha.
    private readonly uint[] table = new uint[Steps * 4];

    private protected GradientBrush(ReadOnlySpan<GradientStop> stops)
    {
        if (stops.Length == 0)
        {
            throw new ArgumentException("A gradient needs at least one stop.", nameof(stops));
        }

        // Few stops, so a stable insertion sort; stops at one offset keep their order for hard steps.
        var sorted = stops.ToArray();
        var opaque = true;
        for (var i = 0; i < sorted.Length; i++)
        {
            var stop = sorted[i];
            opaque &= stop.Color.A >= 1f;
            var j = i - 1;
            while (j >= 0 && sorted[j].Offset > stop.Offset)
            {
                sorted[j + 1] = sorted[j];
                j--;
            }

            sorted[j + 1] = stop;
        }

        Stops = sorted;
        IsOpaque = opaque;
        BuildTable(sorted);
    }

    /// <summary>The stops, in order of offset.</summary>
    public IReadOnlyList<GradientStop> Stops { get; }

    /// <summary>How many steps the gradient's table holds from t = 0 to t = 1.</summary>
    private protected const int StepCount = Steps;

    internal override bool IsSolid => false;

    internal override bool IsOpaque { get; }

    internal override uint SolidPixel => 0;

    /// <summary>The dithered premultiplied pixel at parameter t for pixel (x, y).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private protected uint Resolve(float t, int x, int y)
    {
        var i = Math.Clamp((int)((t * (Steps - 1)) + 0.5f), 0, Steps - 1) * 4;
        var d = Dither[((y & 3) << 2) | (x & 3)];
        var row = table.AsSpan(i, 4);
        return ((row[0] + d) >> 8) | (((row[1] + d) >> 8) << 8) | (((row[2] + d) >> 8) << 16) | (((row[3] + d) >> 8) << 24);
    }

    private void BuildTable(GradientStop[] stops)
    {
        for (var i = 0; i < Steps; i++)
        {
            var t = i / (float)(Steps - 1);
            var k = 0;
            while (k < stops.Length - 1 && stops[k + 1].Offset < t)
            {
                k++;
            }

            Vector4 c;
            if (t <= stops[0].Offset)
            {
                c = Premultiplied(stops[0].Color);
            }
            else if (k >= stops.Length - 1)
            {
                c = Premultiplied(stops[^1].Color);
            }
            else
            {
                var a = stops[k];
                var b = stops[k + 1];
                var span = b.Offset - a.Offset;
                var f = span <= 0f ? 1f : Math.Clamp((t - a.Offset) / span, 0f, 1f);
                c = Vector4.Lerp(Premultiplied(a.Color), Premultiplied(b.Color), f);
            }

            table[(i * 4) + 0] = Fixed(c.X);
            table[(i * 4) + 1] = Fixed(c.Y);
            table[(i * 4) + 2] = Fixed(c.Z);
            table[(i * 4) + 3] = Fixed(c.W);
        }
    }

    private static uint Fixed(float channel) => (uint)Math.Clamp((int)((channel * 256f) + 0.5f), 0, 255 * 256);

    private static Vector4 Premultiplied(Color c)
    {
        var a = Math.Clamp(c.A, 0f, 1f);
        return new Vector4(Math.Clamp(c.R, 0f, 1f) * a, Math.Clamp(c.G, 0f, 1f) * a, Math.Clamp(c.B, 0f, 1f) * a, a) * 255f;
    }

    private static uint[] BuildDither()
    {
        uint[] bayer = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];
        var d = new uint[16];
        for (var i = 0; i < 16; i++)
        {
            d[i] = (bayer[i] * 16) + 8;
        }

        return d;
    }
}
