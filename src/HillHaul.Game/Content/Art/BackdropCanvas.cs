using System.Numerics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// A painter over a backdrop picture that repeats sideways every <see cref="Period"/> pixels.
/// Ridges are periodic by themselves; single things near an edge are painted again one period
/// over, so the right edge runs on into the left one without a seam.
/// </summary>
internal sealed class BackdropCanvas
{
    private const float Overhang = 24f;

    private readonly Vector2[] line;

    public BackdropCanvas(Picture picture, int period)
    {
        Picture = picture;
        Period = period;
        Painter = new VectorPainter(picture);
        line = new Vector2[((picture.Width + (2 * (int)Overhang)) / 8) + 2];
    }

    public Picture Picture { get; }

    public VectorPainter Painter { get; }

    public VectorPath Path { get; } = new();

    /// <summary>The width after which the picture repeats.</summary>
    public float Period { get; }

    public float Width => Picture.Width;

    public float Height => Picture.Height;

    /// <summary>Calls <paramref name="paint"/> at x and at each copy one period to either side that reaches into the picture.</summary>
    public void Wrapped(float x, float reach, Action<float> paint)
    {
        for (var k = -1; k <= 1; k++)
        {
            var at = x + (k * Period);
            if (at + reach >= 0f && at - reach <= Width)
            {
                paint(at);
            }
        }
    }

    /// <summary>The outline of the area between a ridge and a depth below the picture's top, across the whole picture and past its edges.</summary>
    public VectorPath Below(Ridge ridge, float bottom, float lift = 0f)
    {
        var n = Sample(ridge, lift);
        Path.Clear().MoveTo(line[0].X, bottom).LineTo(line[0]);
        Path.SmoothThrough(line.AsSpan(0, n));
        return Path.LineTo(line[n - 1].X, bottom).Close();
    }

    /// <summary>The band between a ridge lifted by <paramref name="top"/> and by <paramref name="bottom"/> pixels (positive lifts up).</summary>
    public VectorPath Band(Ridge ridge, float top, float bottom)
    {
        var n = Sample(ridge, top);
        Path.Clear().SmoothThrough(line.AsSpan(0, n));
        for (var i = n - 1; i >= 0; i--)
        {
            Path.LineTo(line[i].X, ridge.Y(line[i].X) - bottom);
        }

        return Path.Close();
    }

    /// <summary>Fills below a ridge to the picture's bottom with a body that darkens with depth, under a sunlit rim.</summary>
    public void Hill(Ridge ridge, Color body, Color deep, Color rim, float rimWidth)
    {
        var top = ridge.Top();
        if (rimWidth > 0f)
        {
            Painter.Fill(Below(ridge, Height + 4f), rim);
        }

        Painter.Fill(Below(ridge, Height + 4f, -rimWidth), new LinearGradientBrush(new Vector2(0f, top), new Vector2(0f, Height), body, deep));
    }

    /// <summary>A flat hill filled below a ridge in one colour.</summary>
    public void Hill(Ridge ridge, Color colour) => Painter.Fill(Below(ridge, Height + 4f), colour);

    private int Sample(Ridge ridge, float lift)
    {
        var n = 0;
        for (var x = -Overhang; n < line.Length; x += 8f)
        {
            line[n++] = new Vector2(x, ridge.Y(x) - lift);
            if (x > Width + Overhang)
            {
                break;
            }
        }

        return n;
    }
}
