namespace HillHaul.Platform.Ui;

/// <summary>
/// Measures text as the host's font draws it, so layout (wrapping, shrink to fit) is the same
/// headless and in the window.
/// </summary>
public interface ITextMeasurer
{
    /// <summary>Advance width of a single line in canvas units at a font size in canvas units.</summary>
    float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold);

    /// <summary>Distance between baselines of consecutive lines at a font size.</summary>
    float LineHeight(float fontSize);
}
