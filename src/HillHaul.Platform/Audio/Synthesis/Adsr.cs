namespace HillHaul.Platform.Audio.Synthesis;

/// <summary>
/// An attack-decay-sustain-release envelope in seconds (sustain is a level, 0..1). The note is
/// held for a gate time; release falls from wherever the level was when the gate closed.
/// </summary>
/// <param name="Attack">Seconds from silence to full level.</param>
/// <param name="Decay">Seconds from full level down to the sustain level.</param>
/// <param name="Sustain">Level held while the gate is open, 0..1.</param>
/// <param name="Release">Seconds from the level at gate close down to silence.</param>
public readonly record struct Adsr(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>Level at <paramref name="time"/> seconds after the note began, the gate closing after <paramref name="gateSeconds"/>.</summary>
    public float Level(float time, float gateSeconds)
    {
        if (time < 0f)
        {
            return 0f;
        }

        if (time < gateSeconds)
        {
            return Held(time);
        }

        var released = time - gateSeconds;
        return released < Release ? Held(gateSeconds) * (1f - (released / Release)) : 0f;
    }

    /// <summary>Seconds from the note's start until its release has ended.</summary>
    public float Duration(float gateSeconds) => Math.Max(0f, gateSeconds) + Math.Max(0f, Release);

    /// <summary>Multiplies the samples by the envelope, the first sample being the note's start.</summary>
    public void Apply(Span<float> samples, int sampleRate, float gateSeconds)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= Level(i / (float)sampleRate, gateSeconds);
        }
    }

    private float Held(float time)
    {
        if (time < Attack)
        {
            return time / Attack;
        }

        time -= Attack;
        return time < Decay ? 1f + ((Sustain - 1f) * (time / Decay)) : Sustain;
    }
}
