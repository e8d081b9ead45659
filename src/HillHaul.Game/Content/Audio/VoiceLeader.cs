namespace HillHaul.Game.Content.Audio;

/// <summary>
/// Picks each chord's voicing close to the one before it within a register, the way a pianist
/// moves between chords with the fewest, smallest steps instead of jumping to root position.
/// </summary>
internal sealed class VoiceLeader
{
    private readonly int lowest;
    private readonly int highest;
    private int[] previous = [];

    /// <param name="lowest">Lowest note a voicing may use.</param>
    /// <param name="highest">Highest note a voicing may use.</param>
    public VoiceLeader(int lowest, int highest)
    {
        this.lowest = lowest;
        this.highest = highest;
    }

    /// <summary>The next voicing of <paramref name="count"/> notes, lowest first.</summary>
    public int[] Next(Chord chord, int count)
    {
        int[]? best = null;
        var bestCost = double.MaxValue;
        for (var start = lowest; start < lowest + 12; start++)
        {
            var candidate = new int[count];
            for (var k = 0; k < count; k++)
            {
                candidate[k] = chord.ToneFrom(start, k);
            }

            if (candidate[^1] > highest)
            {
                continue;
            }

            var cost = previous.Length == count ? Distance(candidate, previous) : Math.Abs(Centre(candidate) - ((lowest + highest) / 2d));
            if (cost < bestCost)
            {
                bestCost = cost;
                best = candidate;
            }
        }

        previous = best ?? CloseFrom(chord, lowest, count);
        return previous;
    }

    private static int[] CloseFrom(Chord chord, int start, int count)
    {
        var voicing = new int[count];
        for (var k = 0; k < count; k++)
        {
            voicing[k] = chord.ToneFrom(start, k);
        }

        return voicing;
    }

    private static double Distance(int[] a, int[] b)
    {
        var sum = 0d;
        for (var k = 0; k < a.Length; k++)
        {
            sum += Math.Abs(a[k] - b[k]);
        }

        return sum;
    }

    private static double Centre(int[] notes)
    {
        var sum = 0d;
        foreach (var n in notes)
        {
            sum += n;
        }

        return sum / notes.Length;
    }
}
