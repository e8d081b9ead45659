using System.Numerics;

namespace HillHaul.Platform.Ui;

/// <summary>
/// A text element: its content laid out inside its rectangle with the interface's text measurer,
/// wrapped at spaces and, with best fit, shrunk until it fits. The layout is kept until the text,
/// its settings, the rectangle's size or the window's pixel scale change.
/// </summary>
/// <remarks>
/// Font sizes are in canvas units and mean what FontStashSharp means (see <see cref="ITextMeasurer"/>).
/// Lines that do not fit are still drawn; <see cref="Overflows"/> tells when that happens.
/// </remarks>
public sealed class Text : Graphic
{
    private const float Tolerance = 1e-3f;
    private const float MinDrawnSize = 0.5f;

    private readonly List<TextLineLayout> lines = [];
    private readonly List<TextLineBreaker.LineRange> ranges = [];
    private string content = string.Empty;
    private float fontSize = 24f;
    private bool bold;
    private TextAlignment alignment = TextAlignment.UpperLeft;
    private float lineSpacing = 1f;
    private bool wrap = true;
    private bool bestFit;
    private float minFontSize = 10f;

    private bool layoutValid;
    private Vector2 layoutSize;
    private float layoutPixels;
    private ITextMeasurer? layoutMeasurer;
    private float finalFontSize;
    private float ascent;
    private Vector2 textSize;
    private bool overflows;

    /// <summary>The text shown; line feeds start new lines.</summary>
    public string Content
    {
        get => content;
        set => Set(ref content, value ?? string.Empty);
    }

    /// <summary>Font size in canvas units (the largest size when best fit is on).</summary>
    public float FontSize
    {
        get => fontSize;
        set => Set(ref fontSize, MathF.Max(1f, value));
    }

    /// <summary>Uses the bold face.</summary>
    public bool Bold
    {
        get => bold;
        set => Set(ref bold, value);
    }

    /// <summary>Where the block of lines sits in the rectangle, and each line across it.</summary>
    public TextAlignment Alignment
    {
        get => alignment;
        set => Set(ref alignment, value);
    }

    /// <summary>Distance between baselines as a multiple of the font's line height.</summary>
    public float LineSpacing
    {
        get => lineSpacing;
        set => Set(ref lineSpacing, value);
    }

    /// <summary>Breaks lines at spaces to fit the rectangle's width; off, only line feeds break lines.</summary>
    public bool Wrap
    {
        get => wrap;
        set => Set(ref wrap, value);
    }

    /// <summary>Shrinks the font size, in whole steps down to <see cref="MinFontSize"/>, until the text fits.</summary>
    public bool BestFit
    {
        get => bestFit;
        set => Set(ref bestFit, value);
    }

    /// <summary>The smallest size best fit may use.</summary>
    public float MinFontSize
    {
        get => minFontSize;
        set => Set(ref minFontSize, MathF.Max(1f, value));
    }

    /// <summary>The laid-out lines, positions relative to the rectangle's lower-left corner.</summary>
    public IReadOnlyList<TextLineLayout> Lines
    {
        get
        {
            EnsureLayout();
            return lines;
        }
    }

    /// <summary>The font size the layout uses (smaller than <see cref="FontSize"/> after best fit).</summary>
    public float FinalFontSize
    {
        get
        {
            EnsureLayout();
            return finalFontSize;
        }
    }

    /// <summary>Width of the widest line and height of the block of lines.</summary>
    public Vector2 TextSize
    {
        get
        {
            EnsureLayout();
            return textSize;
        }
    }

    /// <summary>True when the laid-out text is wider or taller than the rectangle (it is drawn beyond it).</summary>
    public bool Overflows
    {
        get
        {
            EnsureLayout();
            return overflows;
        }
    }

    /// <summary>Lays the text out now for the rectangle's current size, if anything changed.</summary>
    public void EnsureLayout()
    {
        var ui = GameObject.Runtime?.Ui ?? throw new InvalidOperationException($"'{GameObject.Name}' is not in a running scene; text is laid out with the scene's measurer.");
        var rect = GetComponent<RectTransform>();
        var size = rect != null ? rect.Size : UiHierarchy.FrameOf(Transform, ui.CanvasSize).Rect.Size;
        EnsureLayout(size, ui.TextMeasurer);
    }

    internal void EnsureLayout(Vector2 size, ITextMeasurer measurer)
    {
        if (layoutValid && size == layoutSize && measurer == layoutMeasurer && measurer.PixelsPerUnit == layoutPixels)
        {
            return;
        }

        layoutValid = true;
        layoutSize = size;
        layoutMeasurer = measurer;
        layoutPixels = measurer.PixelsPerUnit;
        Layout(size, measurer);
    }

    internal override void Emit(UiDrawList list, in LayoutFrame frame, float groupAlpha)
    {
        EnsureLayout(frame.Rect.Size, GameObject.Runtime!.Ui.TextMeasurer);
        var color = DrawColor(groupAlpha);
        if (color.A <= 0f || lines.Count == 0)
        {
            return;
        }

        var scaleX = frame.ScaleX;
        var scaleY = frame.ScaleY;

        // Scaled to nothing (a pop starting from 0): a font cannot be asked for size 0.
        if (finalFontSize * scaleY < MinDrawnSize)
        {
            return;
        }

        var angle = frame.AngleDegrees;
        var corner = frame.Rect.Min;
        foreach (var line in lines)
        {
            if (line.Text.Length == 0)
            {
                continue;
            }

            var start = frame.ToCanvasPoint(corner + new Vector2(line.X, line.Baseline));
            list.Filling.Add(new UiDrawCommand
            {
                Kind = UiDrawKind.TextLine,
                X = start.X,
                Y = start.Y,
                Width = line.Width * scaleX,
                Height = ascent * scaleY,
                Angle = angle,
                Color = color,
                Text = line.Text,
                FontSize = finalFontSize * scaleY,
                Bold = bold,
                Source = this,
            });
        }
    }

    private void Layout(Vector2 size, ITextMeasurer measurer)
    {
        var width = MathF.Max(0f, size.X);
        var height = MathF.Max(0f, size.Y);
        var chosen = fontSize;
        var brokeWord = Measure(measurer, chosen, width, out var blockWidth, out var blockHeight);
        if (bestFit)
        {
            // Whole sizes below the largest, as a font cache prefers few distinct sizes. A word cut
            // between characters reads badly, so the text shrinks until every word fits whole.
            var next = MathF.Ceiling(chosen) - 1f;
            while ((brokeWord || !FitsIn(blockWidth, blockHeight, width, height)) && chosen > minFontSize)
            {
                chosen = MathF.Max(minFontSize, next);
                next = chosen - 1f;
                brokeWord = Measure(measurer, chosen, width, out blockWidth, out blockHeight);
            }
        }

        finalFontSize = chosen;
        ascent = measurer.Ascent(chosen);
        textSize = new Vector2(blockWidth, blockHeight);
        overflows = !FitsIn(blockWidth, blockHeight, width, height);
        PlaceLines(measurer, width, height, blockHeight);
    }

    /// <summary>Breaks the text at a size; true when a word had to be cut between characters.</summary>
    private bool Measure(ITextMeasurer measurer, float size, float width, out float blockWidth, out float blockHeight)
    {
        var brokeWord = TextLineBreaker.Break(measurer, content, size, bold, wrap, width, ranges);
        blockWidth = 0f;
        foreach (var r in ranges)
        {
            blockWidth = MathF.Max(blockWidth, r.Width);
        }

        blockHeight = BlockHeight(measurer, size, ranges.Count);
        return brokeWord;
    }

    private float BlockHeight(ITextMeasurer measurer, float size, int count)
    {
        if (count == 0)
        {
            return 0f;
        }

        var lineHeight = measurer.LineHeight(size);
        return lineHeight + ((count - 1) * lineHeight * lineSpacing);
    }

    private static bool FitsIn(float blockWidth, float blockHeight, float width, float height) =>
        blockWidth <= width + Tolerance && blockHeight <= height + Tolerance;

    private void PlaceLines(ITextMeasurer measurer, float width, float height, float blockHeight)
    {
        lines.Clear();
        var pitch = measurer.LineHeight(finalFontSize) * lineSpacing;
        var top = alignment switch
        {
            TextAlignment.UpperLeft or TextAlignment.UpperCenter or TextAlignment.UpperRight => height,
            TextAlignment.MiddleLeft or TextAlignment.MiddleCenter or TextAlignment.MiddleRight => (height + blockHeight) * 0.5f,
            _ => blockHeight,
        };
        for (var i = 0; i < ranges.Count; i++)
        {
            var r = ranges[i];
            var x = alignment switch
            {
                TextAlignment.UpperCenter or TextAlignment.MiddleCenter or TextAlignment.LowerCenter => (width - r.Width) * 0.5f,
                TextAlignment.UpperRight or TextAlignment.MiddleRight or TextAlignment.LowerRight => width - r.Width,
                _ => 0f,
            };
            var text = r.Start == 0 && r.Length == content.Length ? content : content.Substring(r.Start, r.Length);
            lines.Add(new TextLineLayout(text, x, top - ascent - (i * pitch), r.Width));
        }
    }

    private void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            layoutValid = false;
        }
    }
}
