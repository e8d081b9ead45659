namespace HillHaul.Platform.Ui;

/// <summary>
/// Breaks text into lines: at line feeds always, and, when wrapping, at spaces so that each line
/// fits the width (a word wider than the width is broken between characters). Spaces at a wrap
/// are dropped.
/// </summary>
/// <remarks>
/// The work grows with the length of the text, not with its square: a span is measured whole only
/// once a prefix of it has been found to fit, an over-long word is cut by doubling and halving the
/// measured prefix, and the end of the word being cut is found once, not again for every line.
/// </remarks>
internal static class TextLineBreaker
{
    private const float Tolerance = 1e-3f;

    // Spans up to this many characters are measured whole at once; longer ones are probed first.
    private const int ProbeLength = 32;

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
        var word = new WordSpan(-1, -1);
        while (true)
        {
            var fitEnd = -1;
            var fitWidth = 0f;
            var i = lineStart;
            while (i < end)
            {
                var next = NextWordEnd(text, i, end, ref word);
                var candidateEnd = TrimEnd(text, lineStart, next);
                var width = WidthWithin(measurer, text, lineStart, candidateEnd, fontSize, bold, maxWidth + Tolerance);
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
                lineStart = BreakWord(measurer, text, SkipSpaces(text, lineStart, end), NextWordEnd(text, lineStart, end, ref word), fontSize, bold, maxWidth, lines);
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
        var limit = maxWidth + Tolerance;
        var cut = Step(text, start, wordEnd);
        var width = measurer.MeasureWidth(text.AsSpan(start, cut - start), fontSize, bold);

        // Double the prefix while it fits, then halve the step back to the longest prefix that fits.
        var tooLong = wordEnd + 1;
        for (var length = 2; cut < wordEnd; length *= 2)
        {
            var probe = Align(text, start, Math.Min(wordEnd, start + length), wordEnd);
            var w = measurer.MeasureWidth(text.AsSpan(start, probe - start), fontSize, bold);
            if (w > limit)
            {
                tooLong = probe;
                break;
            }

            cut = probe;
            width = w;
        }

        while (tooLong <= wordEnd && cut < tooLong)
        {
            var middle = Align(text, start, cut + ((tooLong - cut) / 2), wordEnd);
            if (middle <= cut || middle >= tooLong)
            {
                break;
            }

            var w = measurer.MeasureWidth(text.AsSpan(start, middle - start), fontSize, bold);
            if (w > limit)
            {
                tooLong = middle;
            }
            else
            {
                cut = middle;
                width = w;
            }
        }

        lines.Add(new LineRange(start, cut - start, width));
        return cut;
    }

    /// <summary>
    /// The width of a span, or infinity when it is wider than <paramref name="limit"/>. A long span
    /// is first measured in doubling prefixes, so one far too wide costs about what fits.
    /// </summary>
    private static float WidthWithin(ITextMeasurer measurer, string text, int start, int end, float fontSize, bool bold, float limit)
    {
        for (var probe = ProbeLength; start + probe < end; probe *= 2)
        {
            var probeEnd = Align(text, start, start + probe, end);
            if (measurer.MeasureWidth(text.AsSpan(start, probeEnd - start), fontSize, bold) > limit)
            {
                return float.PositiveInfinity;
            }
        }

        return measurer.MeasureWidth(text.AsSpan(start, end - start), fontSize, bold);
    }

    /// <summary>A cut position moved past the low half of a surrogate pair, so a pair is never split.</summary>
    private static int Align(string text, int start, int position, int end) =>
        position > start && position < end && char.IsLowSurrogate(text[position]) && char.IsHighSurrogate(text[position - 1]) ? position + 1 : position;

    /// <summary>The last word found: any position inside it ends where it ends.</summary>
    private record struct WordSpan(int Start, int End);

    private static void Add(ITextMeasurer measurer, string text, int start, int end, float fontSize, bool bold, List<LineRange> lines) =>
        lines.Add(new LineRange(start, end - start, measurer.MeasureWidth(text.AsSpan(start, end - start), fontSize, bold)));

    private static int NextWordEnd(string text, int i, int end, ref WordSpan known)
    {
        if (i >= known.Start && i < known.End)
        {
            return known.End;
        }

        i = SkipSpaces(text, i, end);
        var wordStart = i;
        while (i < end && text[i] != ' ')
        {
            i++;
        }

        known = new WordSpan(wordStart, i);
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
