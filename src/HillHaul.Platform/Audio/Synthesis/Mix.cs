namespace HillHaul.Platform.Audio.Synthesis;

/// <summary>Mixing and level work on float buffers, in place.</summary>
public static class Mix
{
    /// <summary>
    /// Adds <paramref name="source"/> times <paramref name="gain"/> into the destination from frame
    /// <paramref name="offset"/>; with <paramref name="wrap"/> what passes the end goes on at the
    /// start, otherwise it is cut.
    /// </summary>
    public static void Add(Span<float> destination, ReadOnlySpan<float> source, float gain = 1f, int offset = 0, bool wrap = false)
    {
        if (destination.Length == 0)
        {
            return;
        }

        if (wrap)
        {
            var index = ((offset % destination.Length) + destination.Length) % destination.Length;
            foreach (var sample in source)
            {
                destination[index] += sample * gain;
                if (++index == destination.Length)
                {
                    index = 0;
                }
            }

            return;
        }

        for (var i = Math.Max(0, -offset); i < source.Length && offset + i < destination.Length; i++)
        {
            destination[offset + i] += source[i] * gain;
        }
    }

    /// <summary>Multiplies every sample.</summary>
    public static void Scale(Span<float> samples, float gain)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }
    }

    /// <summary>The largest absolute sample.</summary>
    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        return peak;
    }

    /// <summary>Scales so the largest absolute sample is <paramref name="peak"/>; silence stays silent.</summary>
    public static void Normalize(Span<float> samples, float peak = 0.9f)
    {
        var current = Peak(samples);
        if (current > 0f)
        {
            Scale(samples, peak / current);
        }
    }

    /// <summary>Rounds off peaks with tanh (a warm overdrive for engines); keeps everything within -1..1.</summary>
    public static void SoftClip(Span<float> samples, float drive = 1f)
    {
        var norm = 1f / MathF.Tanh(Math.Max(drive, 1e-3f));
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = MathF.Tanh(samples[i] * drive) * norm;
        }
    }

    /// <summary>
    /// Sine amplitude wobble: the level swings between 1 - <paramref name="depth"/> and 1 at
    /// <paramref name="rateHz"/> (a rotor's chop, a motor's throb). For a loop, fit the rate with
    /// <see cref="Loop.FitFrequency"/> first.
    /// </summary>
    public static void Tremolo(Span<float> samples, int sampleRate, float rateHz, float depth, double phase = 0d)
    {
        var increment = rateHz / (double)sampleRate;
        for (var i = 0; i < samples.Length; i++, phase += increment)
        {
            var wobble = 0.5d + (0.5d * Math.Sin(2d * Math.PI * phase));
            samples[i] *= (float)(1d - (depth * (1d - wobble)));
        }
    }

    /// <summary>Linear fades at both ends, so a one-shot neither starts nor stops with a click.</summary>
    public static void Fade(Span<float> samples, int fadeInFrames, int fadeOutFrames)
    {
        var n = Math.Min(fadeInFrames, samples.Length);
        for (var i = 0; i < n; i++)
        {
            samples[i] *= i / (float)n;
        }

        n = Math.Min(fadeOutFrames, samples.Length);
        for (var i = 0; i < n; i++)
        {
            samples[samples.Length - 1 - i] *= i / (float)n;
        }
    }

    /// <summary>Subtracts the mean, so the sound has no offset (a loop made of whole periods stays whole).</summary>
    public static void RemoveDc(Span<float> samples)
    {
        if (samples.Length == 0)
        {
            return;
        }

        var sum = 0d;
        foreach (var sample in samples)
        {
            sum += sample;
        }

        var mean = (float)(sum / samples.Length);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] -= mean;
        }
    }
}
