namespace HillHaul.Desktop.Audio;

/// <summary>
/// The game's pitch is a playback-rate factor (0.8 idle engine, 1.05 tipping, 2 an octave up);
/// MonoGame's is in octaves and its OpenAL side plays at 2^octaves. So octaves = log2(rate),
/// which is exact for every rate from 1/4 to 4 (two octaves either way, well within what the
/// desktop build accepts). Rates beyond are held at those ends; a rate of 0 or less, which has
/// no octave, plays at the lowest rate.
/// </summary>
internal static class PitchMapping
{
    /// <summary>Octaves either way that the mapping passes on.</summary>
    public const float MaxOctaves = 2f;

    /// <summary>MonoGame's pitch for a rate factor.</summary>
    public static float ToOctaves(float rate) =>
        rate > 0f ? Math.Clamp(MathF.Log2(rate), -MaxOctaves, MaxOctaves) : -MaxOctaves;
}
