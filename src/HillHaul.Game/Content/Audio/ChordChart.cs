namespace HillHaul.Game.Content.Audio;

/// <summary>
/// The harmony of a track, bar by bar: "F | Dm7 | Gm7 C7 | F". Chords within a bar share it
/// equally; a chord written "Gm7:12" lasts that many steps instead, the others sharing the rest.
/// </summary>
internal sealed class ChordChart
{
    private readonly ChordSpan[] spans;

    private ChordChart(ChordSpan[] spans, int bars, int stepsPerBar)
    {
        this.spans = spans;
        Bars = bars;
        StepsPerBar = stepsPerBar;
    }

    /// <summary>Number of bars.</summary>
    public int Bars { get; }

    /// <summary>Steps in one bar.</summary>
    public int StepsPerBar { get; }

    /// <summary>Every chord in order.</summary>
    public IReadOnlyList<ChordSpan> Spans => spans;

    /// <summary>Reads a chart.</summary>
    /// <exception cref="FormatException">A bar is empty, a chord is unknown or bar lengths do not add up.</exception>
    public static ChordChart Parse(string text, int stepsPerBar)
    {
        ArgumentNullException.ThrowIfNull(text);
        var list = new List<ChordSpan>();
        var bars = text.Split('|', StringSplitOptions.TrimEntries);
        for (var bar = 0; bar < bars.Length; bar++)
        {
            var symbols = bars[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            if (symbols.Length == 0)
            {
                throw new FormatException($"Bar {bar + 1} of the chart has no chord.");
            }

            var fixedSteps = 0;
            var free = 0;
            foreach (var symbol in symbols)
            {
                var colon = symbol.IndexOf(':', StringComparison.Ordinal);
                if (colon < 0)
                {
                    free++;
                }
                else
                {
                    fixedSteps += int.Parse(symbol.AsSpan(colon + 1), System.Globalization.CultureInfo.InvariantCulture);
                }
            }

            var left = stepsPerBar - fixedSteps;
            if (left < 0 || (free == 0 && left != 0) || (free > 0 && left % free != 0))
            {
                throw new FormatException($"Bar {bar + 1} of the chart does not fill {stepsPerBar} steps.");
            }

            var step = bar * stepsPerBar;
            foreach (var symbol in symbols)
            {
                var colon = symbol.IndexOf(':', StringComparison.Ordinal);
                var steps = colon < 0 ? left / free : int.Parse(symbol.AsSpan(colon + 1), System.Globalization.CultureInfo.InvariantCulture);
                list.Add(new ChordSpan(Chord.Parse(colon < 0 ? symbol : symbol[..colon]), step, steps));
                step += steps;
            }
        }

        return new ChordChart([.. list], bars.Length, stepsPerBar);
    }

    /// <summary>The chord sounding at a step (the chart repeats).</summary>
    public Chord At(double step)
    {
        var total = Bars * StepsPerBar;
        var wrapped = step - (Math.Floor(step / total) * total);
        foreach (var span in spans)
        {
            if (wrapped < span.End)
            {
                return span.Chord;
            }
        }

        return spans[^1].Chord;
    }
}
