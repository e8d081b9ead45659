using HillHaul.Platform.Audio;

namespace HillHaul.Game.Content.Audio;

/// <summary>
/// The last stage of every track: everything under about 35 Hz taken out steeply (small
/// speakers cannot play it and it eats headroom), an optional dip of the low mids, the loudness
/// brought to one target (so the landscapes do not jump in level when the music changes) and
/// the rare peaks held under a ceiling by a smooth gain dip. Every step treats the buffer as a
/// loop, so the seam stays clean.
/// </summary>
internal sealed class Mastering
{
    /// <summary>Loudness every track is brought to, in LUFS.</summary>
    public float TargetLoudnessDb { get; init; } = LoudnessLevelling.MusicLufs;

    /// <summary>The highest peak allowed, in dB of full scale.</summary>
    public float CeilingDb { get; init; } = -1.5f;

    /// <summary>Where the steep high-pass sits.</summary>
    public float LowCutHz { get; init; } = 35f;

    /// <summary>A dip (negative) or lift of the low mids round <see cref="LowMidHz"/>, in dB; 0 for none.</summary>
    public float LowMidDb { get; init; }

    /// <summary>The centre of the low-mid bell.</summary>
    public float LowMidHz { get; init; } = 140f;

    /// <summary>
    /// Masters a stereo loop and returns it as an interleaved clip; both sides are used as
    /// scratch, and so is <paramref name="interleaved"/>, twice their length, when given.
    /// </summary>
    public AudioClip Master(string name, Span<float> left, Span<float> right, int sampleRate, Span<float> interleaved = default)
    {
        // In a loop's steady state the high-pass leaves no offset either.
        LoopFilter.SteepHighPass(left, sampleRate, LowCutHz);
        LoopFilter.SteepHighPass(right, sampleRate, LowCutHz);
        if (LowMidDb != 0f)
        {
            LoopFilter.Bell(left, sampleRate, LowMidHz, 0.9f, LowMidDb);
            LoopFilter.Bell(right, sampleRate, LowMidHz, 0.9f, LowMidDb);
        }

        interleaved = interleaved.Length >= 2 * left.Length ? interleaved[..(2 * left.Length)] : new float[2 * left.Length];
        for (var i = 0; i < left.Length; i++)
        {
            interleaved[2 * i] = left[i];
            interleaved[(2 * i) + 1] = right[i];
        }

        // The sides are copied out, so one of them serves as the limiter's gain track.
        LoudnessLevelling.Level(interleaved, 2, sampleRate, TargetLoudnessDb, MathF.Pow(10f, CeilingDb / 20f), loop: true, gainBuffer: left);
        return AudioClip.Create(name, interleaved, 2, sampleRate);
    }
}
