using HillHaul.Platform.Audio.Synthesis;

namespace HillHaul.Game.Content.Audio;

/// <summary>
/// A chord by symbol ("F", "Dm7", "Bbmaj7", "E7sus4", "F/A"): a root pitch class, the intervals
/// above it and the pitch class the bass plays. Tone lookups place chord tones in a register, so
/// the accompaniment code can ask for "the third above C4" without spelling notes by hand.
/// </summary>
internal sealed class Chord
{
    private static readonly (string Suffix, int[] Intervals)[] Qualities =
    [
        // Longest suffixes first, so "maj7" is not read as "m" followed by junk.
        ("m7b5", [0, 3, 6, 10]),
        ("7sus4", [0, 5, 7, 10]),
        ("maj9", [0, 4, 7, 11, 14]),
        ("maj7", [0, 4, 7, 11]),
        ("add9", [0, 4, 7, 14]),
        ("sus4", [0, 5, 7]),
        ("sus2", [0, 2, 7]),
        ("dim", [0, 3, 6]),
        ("aug", [0, 4, 8]),
        ("m9", [0, 3, 7, 10, 14]),
        ("m7", [0, 3, 7, 10]),
        ("m6", [0, 3, 7, 9]),
        ("7b9", [0, 4, 7, 10, 13]),
        ("m", [0, 3, 7]),
        ("9", [0, 4, 7, 10, 14]),
        ("7", [0, 4, 7, 10]),
        ("6", [0, 4, 7, 9]),
        ("5", [0, 7]),
        (string.Empty, [0, 4, 7]),
    ];

    private readonly int[] intervals;

    private Chord(string symbol, int root, int[] intervals, int bass)
    {
        Symbol = symbol;
        Root = root;
        this.intervals = intervals;
        Bass = bass;
    }

    /// <summary>The symbol the chord was read from.</summary>
    public string Symbol { get; }

    /// <summary>Pitch class of the root, 0 = C.</summary>
    public int Root { get; }

    /// <summary>Pitch class the bass plays: the root, or the note after a slash.</summary>
    public int Bass { get; }

    /// <summary>Number of distinct chord tones.</summary>
    public int Count => intervals.Length;

    /// <summary>Semitones above the root of each chord tone, lowest first.</summary>
    public ReadOnlySpan<int> Intervals => intervals;

    /// <summary>Reads a chord symbol.</summary>
    /// <exception cref="FormatException">Not a chord this table knows.</exception>
    public static Chord Parse(string symbol)
    {
        ArgumentNullException.ThrowIfNull(symbol);
        var slash = symbol.IndexOf('/', StringComparison.Ordinal);
        var body = slash < 0 ? symbol : symbol[..slash];
        var (root, used) = PitchClass(body, symbol);
        var suffix = body[used..];
        foreach (var (name, steps) in Qualities)
        {
            if (suffix == name)
            {
                var bass = slash < 0 ? root : PitchClass(symbol[(slash + 1)..], symbol).PitchClass;
                return new Chord(symbol, root, steps, bass);
            }
        }

        throw new FormatException($"'{symbol}' is not a chord symbol.");
    }

    /// <summary>True when the pitch class of <paramref name="midi"/> belongs to the chord.</summary>
    public bool Contains(int midi)
    {
        var pc = Mod(midi - Root, 12);
        foreach (var step in intervals)
        {
            if (Mod(step, 12) == pc)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The lowest bass note at or above <paramref name="lowest"/>.</summary>
    public int BassAbove(int lowest) => lowest + Mod(Bass - lowest, 12);

    /// <summary>The lowest root at or above <paramref name="lowest"/>.</summary>
    public int RootAbove(int lowest) => lowest + Mod(Root - lowest, 12);

    /// <summary>
    /// Chord tones counted upwards from <paramref name="lowest"/>: index 0 is the first chord
    /// tone at or above it, 1 the next, and so on through the octaves (negative goes down).
    /// Arpeggios built this way stay in one register whatever the chord.
    /// </summary>
    public int ToneFrom(int lowest, int index)
    {
        // Pitch classes of the chord tones measured from the register's start, sorted, no repeats.
        Span<int> above = stackalloc int[intervals.Length];
        var count = 0;
        foreach (var step in intervals)
        {
            var offset = Mod(Root + step - lowest, 12);
            if (above[..count].Contains(offset))
            {
                continue;
            }

            var at = count++;
            for (; at > 0 && above[at - 1] > offset; at--)
            {
                above[at] = above[at - 1];
            }

            above[at] = offset;
        }

        var octave = (int)Math.Floor(index / (double)count);
        return lowest + (12 * octave) + above[Mod(index, count)];
    }

    /// <summary>The chord tone nearest to <paramref name="midi"/> (the lower one on a tie).</summary>
    public int Nearest(int midi)
    {
        for (var distance = 0; distance < 12; distance++)
        {
            if (Contains(midi - distance))
            {
                return midi - distance;
            }

            if (Contains(midi + distance))
            {
                return midi + distance;
            }
        }

        return midi;
    }

    public override string ToString() => Symbol;

    private static (int PitchClass, int Used) PitchClass(string text, string symbol)
    {
        if (text.Length == 0)
        {
            throw new FormatException($"'{symbol}' is not a chord symbol.");
        }

        var pc = Note.LetterSemitone(text[0]);
        if (pc < 0)
        {
            throw new FormatException($"'{symbol}' is not a chord symbol.");
        }
        var used = 1;
        if (text.Length > 1 && text[1] is '#' or 'b')
        {
            pc += text[1] == '#' ? 1 : -1;
            used = 2;
        }

        return (Mod(pc, 12), used);
    }

    private static int Mod(int value, int m) => ((value % m) + m) % m;
}
