namespace HillHaul.Platform.Ui;

/// <summary>
/// Breaks text into lines: at line feeds always, and, when wrapping, at spaces so that each line
/// fits the width (a word wider than the width is broken between characters). Spaces at a wrap
/// are dropped.
/// </summary>
internal static class TextLineBreaker
{
    private const float Tolerance = 1e-3f;

    /// <summary>A line as a range of the text and its measured width.</summary>
    public readonly record struct LineRange(int Start, int Length, float Width);

    /// <summary>Fills <paramref name="lines"/>; true when a word had to be broken between characters.</summary>
    public static bool Break(ITextMeasurer measurer, string text, float fontSize, bool bold, bool wrap, float maxWidth, List<LineRange> lines)
    {
        lines.Clear();
        if (text.Length == 0)
        {
            return false;
        }

        var brokeWord = false;

        var start = 0;
        while (true)
        {
            var feed = text.IndexOf('\n', start);
            var end = feed < 0 ? text.Length : feed;
            var paragraphEnd = end > start && text[end - 1] == '\r' ? end - 1 : end;
            if (wrap)
            {
                brokeWord |= BreakParagraph(measurer, text, start, paragraphEnd, fontSize, bold, MathF.Max(0f, maxWidth), lines);
            }
            else
            {
                Add(measurer, text, start, paragraphEnd, fontSize, bold, lines);
            }

            if (feed < 0)
            {
                return brokeWord;
            }

            start = feed + 1;
        }
    }

    private static bool BreakParagraph(ITextMeasurer measurer, string text, int start, int end, float fontSize, bool bold, float maxWidth, List<LineRange> lines)
    {
        var lineStart = start;
        var brokeWord = false;
        while (true)
        {
            var fitEnd = -1;
            var fitWidth = 0f;
            var i = lineStart;
            while (i < end)
            {
                var next = NextWordEnd(text, i, end);
                var candidateEnd = TrimEnd(text, lineStart, next);
                var width = measurer.MeasureWidth(text.AsSpan(lineStart, candidateEnd - lineStart), fontSize, bold);
                if (width > maxWidth + Tolerance)
                {
                    break;
                }

                fitEnd = candidateEnd;
                fitWidth = width;
                i = next;
            }

            if (i >= end)
            {
                // Everything left fits on this line.
                lines.Add(new LineRange(lineStart, Math.Max(0, fitEnd - lineStart), fitWidth));
                return brokeWord;
            }

            if (fitEnd >= 0)
            {
                lines.Add(new LineRange(lineStart, fitEnd - lineStart, fitWidth));
                lineStart = SkipSpaces(text, i, end);
            }
            else
            {
                brokeWord = true;
                lineStart = BreakWord(measurer, text, SkipSpaces(text, lineStart, end), NextWordEnd(text, lineStart, end), fontSize, bold, maxWidth, lines);
                lineStart = SkipSpaces(text, lineStart, end);
            }

            if (lineStart >= end)
            {
                return brokeWord;
            }
        }
    }

    /// <summary>Puts as much of an over-long word on a line as fits (at least one character); returns where the rest starts.</summary>
    private static int BreakWord(ITextMeasurer measurer, string text, int start, int wordEnd, float fontSize, bool bold, float maxWidth, List<LineRange> lines)
    {
        var end = wordEnd;
        var cut = Step(text, start, end);
        var width = measurer.MeasureWidth(text.AsSpan(start, cut - start), fontSize, bold);
        while (cut < end)
        {
            var next = Step(text, cut, end);
            var w = measurer.MeasureWidth(text.AsSpan(start, next - start), fontSize, bold);
            if (w > maxWidth + Tolerance)
            {
                break;
            }

            cut = next;
            width = w;
        }

        lines.Add(new LineRange(start, cut - start, width));
        return cut;
    }

    private static void Add(ITextMeasurer measurer, string text, int start, int end, float fontSize, bool bold, List<LineRange> lines) =>
        lines.Add(new LineRange(start, end - start, measurer.MeasureWidth(text.AsSpan(start, end - start), fontSize, bold)));

    private static int NextWordEnd(string text, int i, int end)
    {
        while (i < end && text[i] == ' ')
        {
            i++;
        }

        while (i < end && text[i] != ' ')
        {
            i++;
        }

        return i;
    }

    private static int TrimEnd(string text, int start, int end)
    {
        while (end > start && text[end - 1] == ' ')
        {
            end--;
        }

        return end;
    }

    private static int SkipSpaces(string text, int i, int end)
    {
        while (i < end && text[i] == ' ')
        {
            i++;
        }

        return i;
    }

    /// <summary>The index after one character, keeping surrogate pairs together.</summary>
    private static int Step(string text, int i, int end) =>
        i + 1 < end && char.IsHighSurrogate(text[i]) && char.IsLowSurrogate(text[i + 1]) ? i + 2 : i + 1;
}
