using System.Numerics;
using HillHaul.Platform.Mathematics;
using HillHaul.Platform.Rendering;

namespace HillHaul.Platform.Ui;

/// <summary>
/// A picture from the picture library (or a plain rectangle of its colour when it has none),
/// tinted by its colour, over its rectangle.
/// </summary>
/// <remarks>
/// A sliced image is drawn as up to nine image commands, one per slice, each with the part of the
/// picture it shows; the host needs nothing beyond plain images for it.
/// </remarks>
public sealed class Image : Graphic
{
    private float pixelsPerUnit = 1f;

    /// <summary>Name of the picture in the picture library; null draws a plain rectangle.</summary>
    public string? Picture { get; set; }

    /// <summary>Stretched whole, filled from the left by the fill amount, or sliced in nine.</summary>
    public ImageType Type { get; set; } = ImageType.Simple;

    /// <summary>Shown part of a filled image, 0 to 1, filling from the left.</summary>
    public float FillAmount { get; set; } = 1f;

    /// <summary>Keeps the picture's proportions, centred in the rectangle, instead of stretching it (not for sliced images).</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The fixed border of a sliced image, in picture pixels.</summary>
    public SliceBorder Border { get; set; }

    /// <summary>
    /// Picture pixels per canvas unit for the border of a sliced image: a 40-pixel border at 2 is
    /// 20 units on the canvas, whatever the rectangle's size.
    /// </summary>
    public float PixelsPerUnit
    {
        get => pixelsPerUnit;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            pixelsPerUnit = value;
        }
    }

    /// <summary>Whether a sliced image draws its middle slice (off leaves a frame).</summary>
    public bool FillCenter { get; set; } = true;

    /// <summary>The part of the rectangle the picture covers, in the element's units (relative to its pivot).</summary>
    public UiRect DrawnRect(UiRect rect)
    {
        if (PreserveAspect && Type != ImageType.Sliced && Picture != null && rect.Width > 0f && rect.Height > 0f
            && GameObject.Runtime?.Rendering.Pictures.TryGet(Picture, out var picture) == true)
        {
            var aspect = picture.Width / (float)picture.Height;
            var width = rect.Width;
            var height = width / aspect;
            if (height > rect.Height)
            {
                height = rect.Height;
                width = height * aspect;
            }

            rect = new UiRect(rect.Center.X - (width * 0.5f), rect.Center.Y - (height * 0.5f), width, height);
        }

        if (Type == ImageType.Filled)
        {
            rect = rect with { Width = rect.Width * Mathf.Clamp01(FillAmount) };
        }

        return rect;
    }

    internal override void Emit(UiDrawList list, in LayoutFrame frame, float groupAlpha)
    {
        var color = DrawColor(groupAlpha);
        if (color.A <= 0f)
        {
            return;
        }

        var rect = DrawnRect(frame.Rect);
        if (rect.Width == 0f || rect.Height == 0f)
        {
            return;
        }

        var width = rect.Width * frame.ScaleX;
        var height = rect.Height * frame.ScaleY;
        if (width == 0f || height == 0f)
        {
            return;
        }

        if (Type == ImageType.Sliced && Picture != null
            && GameObject.Runtime?.Rendering.Pictures.TryGet(Picture, out var sliced) == true)
        {
            EmitSliced(list, frame, rect, color, sliced.Width, sliced.Height);
            return;
        }

        var center = frame.ToCanvasPoint(rect.Center);
        var u1 = Type == ImageType.Filled ? Mathf.Clamp01(FillAmount) : 1f;
        list.Filling.Add(new UiDrawCommand
        {
            Kind = UiDrawKind.Image,
            X = center.X - (MathF.Abs(width) * 0.5f),
            Y = center.Y - (MathF.Abs(height) * 0.5f),
            Width = MathF.Abs(width),
            Height = MathF.Abs(height),
            Angle = frame.AngleDegrees,
            Picture = Picture,
            U0 = 0f,
            V0 = 0f,
            U1 = u1,
            V1 = 1f,
            Color = color,
            Source = this,
        });
    }

    /// <summary>
    /// Up to nine commands, one per slice. The border keeps its canvas size; a rectangle too small
    /// for two opposite borders shrinks both in proportion, as the corners would otherwise overlap.
    /// </summary>
    private void EmitSliced(UiDrawList list, in LayoutFrame frame, UiRect rect, Color color, int pictureWidth, int pictureHeight)
    {
        var border = Border;
        float left = MathF.Max(0f, border.Left), right = MathF.Max(0f, border.Right);
        float bottom = MathF.Max(0f, border.Bottom), top = MathF.Max(0f, border.Top);

        Span<float> xs = stackalloc float[4];
        Span<float> ys = stackalloc float[4];
        Span<float> us = stackalloc float[4];
        Span<float> vs = stackalloc float[4];
        Cuts(rect.X, rect.Width, left / pixelsPerUnit, right / pixelsPerUnit, xs);
        Cuts(rect.Y, rect.Height, bottom / pixelsPerUnit, top / pixelsPerUnit, ys);
        Cuts(0f, 1f, left / pictureWidth, right / pictureWidth, us);
        Cuts(0f, 1f, bottom / pictureHeight, top / pictureHeight, vs);

        var scaleX = frame.ScaleX;
        var scaleY = frame.ScaleY;
        var angle = frame.AngleDegrees;
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (!FillCenter && row == 1 && column == 1)
                {
                    continue;
                }

                var width = (xs[column + 1] - xs[column]) * scaleX;
                var height = (ys[row + 1] - ys[row]) * scaleY;
                if (width <= 0f || height <= 0f)
                {
                    continue;
                }

                // Each slice turns about its own centre, so placing that centre through the frame
                // keeps the nine pieces together under any turn.
                var center = frame.ToCanvasPoint(new Vector2((xs[column] + xs[column + 1]) * 0.5f, (ys[row] + ys[row + 1]) * 0.5f));
                list.Filling.Add(new UiDrawCommand
                {
                    Kind = UiDrawKind.Image,
                    X = center.X - (width * 0.5f),
                    Y = center.Y - (height * 0.5f),
                    Width = width,
                    Height = height,
                    Angle = angle,
                    Picture = Picture,
                    U0 = us[column],
                    V0 = vs[row],
                    U1 = us[column + 1],
                    V1 = vs[row + 1],
                    Color = color,
                    Source = this,
                });
            }
        }
    }

    /// <summary>The four cuts across a span: its start, the two borders in from each end, its end.</summary>
    private static void Cuts(float start, float length, float low, float high, Span<float> cuts)
    {
        cuts[0] = start;
        cuts[3] = start + length;
        var sum = low + high;
        if (sum >= length && sum > 0f)
        {
            // No middle left: both inner cuts fall on one point, so no sliver of rounding remains.
            cuts[1] = cuts[2] = start + (low * (MathF.Max(0f, length) / sum));
            return;
        }

        cuts[1] = start + low;
        cuts[2] = start + length - high;
    }
}
