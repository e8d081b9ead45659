namespace HillHaul.Game.Content.Audio;

/// <summary>
/// A scale on a tonic, for moving a line by scale degrees: a harmony a third below a melody
/// stays in the key instead of moving by a fixed number of semitones.
/// </summary>
internal sealed class Scale
{
    private readonly int tonic;
    private readonly int[] steps;

    private Scale(int tonic, int[] steps)
    {
        this.tonic = ((tonic % 12) + 12) % 12;
        this.steps = steps;
    }

    /// <summary>A major scale on a pitch class (0 = C).</summary>
    public static Scale Major(int tonic) => new(tonic, [0, 2, 4, 5, 7, 9, 11]);

    /// <summary>
    /// The note <paramref name="degrees"/> scale steps away (negative goes down). A note outside
    /// the scale is first taken to the scale note just below it.
    /// </summary>
    public int Shift(int midi, int degrees)
    {
        var relative = midi - tonic;
        var octave = (int)Math.Floor(relative / 12d);
        var within = relative - (12 * octave);
        var degree = steps.Length - 1;
        while (steps[degree] > within)
        {
            degree--;
        }

        var target = degree + degrees;
        var octaves = (int)Math.Floor(target / (double)steps.Length);
        var index = target - (octaves * steps.Length);
        return tonic + (12 * (octave + octaves)) + steps[index];
    }
}
