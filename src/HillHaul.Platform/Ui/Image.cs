using HillHaul.Platform.Mathematics;

namespace HillHaul.Platform.Ui;

/// <summary>
/// A picture from the picture library (or a plain rectangle of its colour when it has none),
/// tinted by its colour, over its rectangle.
/// </summary>
public sealed class Image : Graphic
{
    /// <summary>Name of the picture in the picture library; null draws a plain rectangle.</summary>
    public string? Picture { get; set; }

    /// <summary>Stretched whole, or filled from the left by the fill amount.</summary>
    public ImageType Type { get; set; } = ImageType.Simple;

    /// <summary>Shown part of a filled image, 0 to 1, filling from the left.</summary>
    public float FillAmount { get; set; } = 1f;

    /// <summary>Keeps the picture's proportions, centred in the rectangle, instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The part of the rectangle the picture covers, in the element's units (relative to its pivot).</summary>
    public UiRect DrawnRect(UiRect rect)
    {
        if (PreserveAspect && Picture != null && rect.Width > 0f && rect.Height > 0f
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

        var center = frame.ToCanvasPoint(rect.Center);
        var u1 = Type == ImageType.Filled ? Mathf.Clamp01(FillAmount) : 1f;
        list.Commands.Add(new UiDrawCommand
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
}
