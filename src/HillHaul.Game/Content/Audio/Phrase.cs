using System.Globalization;
using HillHaul.Platform.Audio.Synthesis;

namespace HillHaul.Game.Content.Audio;

/// <summary>
/// A melody line written as text, one token per note, durations in steps (sixteenths in 4/4):
/// <c>"A4:2 C5:2 F5:4 E5 D5 | C5:8 r:8"</c>. A token without a duration keeps the previous one;
/// <c>r</c> is a rest, <c>-:4</c> ties four more steps onto the previous note, a trailing
/// <c>!</c> accents a note and <c>~</c> plays it softly; durations may be fractions ("4/3").
/// Every <c>|</c> must fall on a bar line, which catches miscounted bars as the track is built.
/// </summary>
internal sealed class Phrase
{
    /// <summary>Velocity of an unmarked note.</summary>
    public const float Normal = 0.8f;

    /// <summary>Velocity of an accented note.</summary>
    public const float Accent = 1f;

    /// <summary>Velocity of a soft note.</summary>
    public const float Soft = 0.55f;

    private readonly NoteEvent[] notes;

    private Phrase(NoteEvent[] notes, double steps)
    {
        this.notes = notes;
        Steps = steps;
    }

    /// <summary>The notes in order of their start.</summary>
    public IReadOnlyList<NoteEvent> Notes => notes;

    /// <summary>Length in steps, rests included.</summary>
    public double Steps { get; }

    /// <summary>Reads a phrase.</summary>
    /// <exception cref="FormatException">A token is not a note, or a bar line falls inside a bar.</exception>
    public static Phrase Parse(string text, int stepsPerBar)
    {
        ArgumentNullException.ThrowIfNull(text);
        var list = new List<NoteEvent>();
        var step = 0d;
        var duration = 4d;
        var bar = 1;
        foreach (var raw in text.Split((char[])[' ', '\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (raw == "|")
            {
                if (Math.Abs(step - (bar * stepsPerBar)) > 1e-6)
                {
                    throw new FormatException($"Bar {bar} of the phrase holds {step - ((bar - 1) * stepsPerBar):0.###} steps, not {stepsPerBar}.");
                }

                bar++;
                continue;
            }

            var token = raw;
            var velocity = Normal;
            if (token.EndsWith('!'))
            {
                velocity = Accent;
                token = token[..^1];
            }
            else if (token.EndsWith('~'))
            {
                velocity = Soft;
                token = token[..^1];
            }

            var colon = token.IndexOf(':', StringComparison.Ordinal);
            if (colon >= 0)
            {
                duration = Duration(token[(colon + 1)..], raw);
                token = token[..colon];
            }

            if (token == "-")
            {
                if (list.Count == 0)
                {
                    throw new FormatException("A phrase cannot start with a tie.");
                }

                var last = list[^1];
                list[^1] = last with { Steps = last.Steps + duration };
            }
            else if (token != "r")
            {
                list.Add(new NoteEvent(step, duration, Note.Parse(token), velocity));
            }

            step += duration;
        }

        return new Phrase([.. list], step);
    }

    private static double Duration(string text, string token)
    {
        var slash = text.IndexOf('/', StringComparison.Ordinal);
        var ok = slash < 0
            ? double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            : TryFraction(text, slash, out value);
        if (!ok || !(value > 0d))
        {
            throw new FormatException($"'{token}' has no valid duration.");
        }

        return value;
    }

    private static bool TryFraction(string text, int slash, out double value)
    {
        value = 0d;
        if (!double.TryParse(text.AsSpan(0, slash), NumberStyles.Float, CultureInfo.InvariantCulture, out var top)
            || !double.TryParse(text.AsSpan(slash + 1), NumberStyles.Float, CultureInfo.InvariantCulture, out var bottom)
            || bottom == 0d)
        {
            return false;
        }

        value = top / bottom;
        return true;
    }
}
