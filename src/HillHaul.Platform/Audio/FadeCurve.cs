namespace HillHaul.Platform.Audio;

/// <summary>
/// The gain curves of fades: equal power, so that two unrelated sounds crossing over keep their
/// sum as loud as either alone.
/// </summary>
public static class FadeCurve
{
    /// <summary>Gain of a sound fading in, 0 at the start and 1 at the end (<paramref name="progress"/> 0..1).</summary>
    public static float In(float progress) => MathF.Sin(0.5f * MathF.PI * Math.Clamp(progress, 0f, 1f));

    /// <summary>Gain of a sound fading out, 1 at the start and 0 at the end.</summary>
    public static float Out(float progress) => MathF.Cos(0.5f * MathF.PI * Math.Clamp(progress, 0f, 1f));
}
