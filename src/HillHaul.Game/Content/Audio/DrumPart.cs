namespace HillHaul.Game.Content.Audio;

/// <summary>
/// One percussion sound of a track, struck by pattern strings with one character per step:
/// <c>.</c> rest, <c>X</c> accent, <c>x</c> normal, <c>o</c> medium, <c>-</c> ghost, digits
/// 1..9 for tenths of full level. Spaces are only for the eye.
/// </summary>
internal sealed class DrumPart
{
    private readonly TrackBuilder track;
    private readonly DrumSound sound;
    private readonly Random looseness;

    public DrumPart(TrackBuilder track, DrumSound sound, Send send, int seed = 7)
    {
        this.track = track;
        this.sound = sound;
        Send = send;
        looseness = new Random(seed);
    }

    public Send Send { get; }

    /// <summary>Largest random shift of a hit, in milliseconds.</summary>
    public float LoosenessMs { get; init; } = 2f;

    /// <summary>Largest random change of a hit's level, as a fraction.</summary>
    public float VelocitySpread { get; init; } = 0.1f;

    public void Hit(double step, float velocity = 0.9f)
    {
        var jitter = (looseness.NextDouble() - 0.5d) * 2d * LoosenessMs * track.SampleRate / 1000d;
        var level = velocity * (1f - (VelocitySpread * (float)looseness.NextDouble()));
        track.Hit(sound, step, level, Send, jitter);
    }

    /// <summary>Plays the pattern over and over from bar <paramref name="fromBar"/> up to (not including) bar <paramref name="toBar"/>.</summary>
    /// <exception cref="FormatException">A character is not a pattern mark.</exception>
    public void Pattern(string pattern, int fromBar = 0, int toBar = int.MaxValue)
    {
        ArgumentNullException.ThrowIfNull(pattern);
        var marks = pattern.Replace(" ", string.Empty, StringComparison.Ordinal);
        if (marks.Length == 0)
        {
            return;
        }

        var from = fromBar * track.StepsPerBar;
        var to = Math.Min(toBar, track.Bars) * track.StepsPerBar;
        for (var step = from; step < to; step++)
        {
            var velocity = Level(marks[(step - from) % marks.Length]);
            if (velocity > 0f)
            {
                Hit(step, velocity);
            }
        }
    }

    private static float Level(char mark) => mark switch
    {
        '.' => 0f,
        'X' => 1f,
        'x' => 0.8f,
        'o' => 0.55f,
        '-' => 0.3f,
        >= '1' and <= '9' => (mark - '0') / 10f,
        _ => throw new FormatException($"'{mark}' is not a pattern mark."),
    };
}
