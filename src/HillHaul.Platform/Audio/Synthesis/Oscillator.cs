namespace HillHaul.Platform.Audio.Synthesis;

/// <summary>
/// Tones into float buffers. Phases are in cycles (0..1 is one period). The jumps of the square
/// and saw waves are smoothed over a sample (polyBLEP), which keeps high notes from aliasing into
/// a whistle.
/// </summary>
public static class Oscillator
{
    /// <summary>One sample of a waveform at a phase; <paramref name="increment"/> (cycles per sample) smooths the jumps, 0 leaves them raw.</summary>
    public static float Sample(Waveform waveform, double phase, double increment = 0d)
    {
        var t = phase - Math.Floor(phase);
        return waveform switch
        {
            Waveform.Square => (float)Square(t, increment),
            Waveform.Saw => (float)Saw(t, increment),
            Waveform.Triangle => (float)(1d - (4d * Math.Abs(Wrap(t + 0.25d) - 0.5d))),
            _ => (float)Math.Sin(2d * Math.PI * t),
        };
    }

    /// <summary>
    /// Adds a tone over the whole span: <paramref name="frequency"/> gliding exponentially to
    /// <paramref name="endFrequency"/> by the last sample (0 holds the frequency). Returns the
    /// phase after the last sample, to go on seamlessly in a following span.
    /// </summary>
    public static double Add(Span<float> destination, int sampleRate, Waveform waveform, float frequency, float amplitude, double phase = 0d, float endFrequency = 0f)
    {
        var increment = frequency / (double)sampleRate;
        var glide = endFrequency > 0f && destination.Length > 1
            ? Math.Pow(endFrequency / (double)frequency, 1d / (destination.Length - 1))
            : 1d;
        for (var i = 0; i < destination.Length; i++)
        {
            destination[i] += amplitude * Sample(waveform, phase, increment);
            phase += increment;
            increment *= glide;
        }

        return phase - Math.Floor(phase);
    }

    /// <summary>
    /// Adds one note shaped by an envelope, starting at frame <paramref name="startFrame"/>, held
    /// for <paramref name="gateSeconds"/> and then released. With <paramref name="wrap"/> the part
    /// past the end continues at the start (a loop's last note rings into its first bar);
    /// otherwise it is cut.
    /// </summary>
    public static void AddNote(Span<float> destination, int sampleRate, Waveform waveform, float frequency, int startFrame, float gateSeconds, float amplitude, Adsr envelope, bool wrap = false)
    {
        if (destination.Length == 0)
        {
            return;
        }

        var frames = (int)Math.Ceiling(envelope.Duration(gateSeconds) * sampleRate);
        if (wrap)
        {
            frames = Math.Min(frames, destination.Length);
        }

        var increment = frequency / (double)sampleRate;
        var phase = 0d;
        var index = wrap ? Mod(startFrame, destination.Length) : startFrame;
        for (var i = 0; i < frames; i++, index++, phase += increment)
        {
            if (index >= destination.Length)
            {
                if (!wrap)
                {
                    return;
                }

                index = 0;
            }

            if (index < 0)
            {
                continue;
            }

            var level = envelope.Level(i / (float)sampleRate, gateSeconds);
            destination[index] += amplitude * level * Sample(waveform, phase, increment);
        }
    }

    private static double Square(double t, double increment) =>
        (t < 0.5d ? 1d : -1d) + Blep(t, increment) - Blep(Wrap(t + 0.5d), increment);

    // Shifted half a cycle so that the wave starts at 0 going up, as the others do.
    private static double Saw(double t, double increment)
    {
        var s = Wrap(t + 0.5d);
        return (2d * s) - 1d - Blep(s, increment);
    }

    private static double Wrap(double phase) => phase - Math.Floor(phase);

    private static int Mod(int value, int length) => ((value % length) + length) % length;

    private static double Blep(double t, double increment)
    {
        if (increment <= 0d)
        {
            return 0d;
        }

        if (t < increment)
        {
            t /= increment;
            return t + t - (t * t) - 1d;
        }

        if (t > 1d - increment)
        {
            t = (t - 1d) / increment;
            return (t * t) + t + t + 1d;
        }

        return 0d;
    }
}
