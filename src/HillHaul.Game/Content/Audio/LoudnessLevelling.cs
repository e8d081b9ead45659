using HillHaul.Platform.Audio.Synthesis;

namespace HillHaul.Game.Content.Audio;

/// <summary>
/// Brings a loop to a loudness in LUFS (<see cref="LoudnessMeter"/>) and holds its peaks under a
/// ceiling with the <see cref="PeakLimiter"/>, so a peaky sound is not held down as a whole.
/// The limiter takes a little loudness with it, so the level is measured again and mended.
/// </summary>
internal static class LoudnessLevelling
{
    /// <summary>Loudness every music track is brought to.</summary>
    public const float MusicLufs = -20f;

    /// <summary>Loudness every engine and machine loop is brought to, at its pitch 1.</summary>
    public const float MachineLufs = -20f;

    /// <summary>Close enough to the target to stop mending.</summary>
    private const double Tolerance = 0.1;

    public static void Level(Span<float> interleaved, int channels, int sampleRate, float targetLufs, float ceiling, bool loop, Span<float> gainBuffer = default)
    {
        for (var pass = 0; pass < 4; pass++)
        {
            var measured = LoudnessMeter.Integrated(interleaved, channels, sampleRate, loop);
            if (measured <= LoudnessMeter.Silence)
            {
                return;
            }

            var error = targetLufs - measured;
            if (pass > 0 && Math.Abs(error) < Tolerance)
            {
                return;
            }

            Mix.Scale(interleaved, (float)Math.Pow(10d, error / 20d));
            PeakLimiter.Limit(interleaved, channels, sampleRate, ceiling, gainBuffer);
        }
    }
}
