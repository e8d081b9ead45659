namespace HillHaul.Platform.Audio.Synthesis;

/// <summary>
/// Helpers for clips that loop without a click. A loop is seamless when its last sample leads
/// into its first as any sample leads into the next: tones must fit a whole number of periods
/// (<see cref="FitFrequency"/>), noise and filtered material are blended over the seam
/// (<see cref="FoldTail"/>), filters run periodic.
/// </summary>
public static class Loop
{
    /// <summary>The nearest whole number of frames for a duration (at least 1).</summary>
    public static int FramesFor(float seconds, int sampleRate) => Math.Max(1, (int)Math.Round(seconds * (double)sampleRate));

    /// <summary>
    /// The frequency nearest to <paramref name="frequency"/> that makes a whole number of periods
    /// (at least one) in <paramref name="frames"/> frames; used for every steady tone and wobble of a loop.
    /// </summary>
    public static float FitFrequency(float frequency, int frames, int sampleRate)
    {
        var seconds = frames / (double)sampleRate;
        var periods = Math.Max(1d, Math.Round(frequency * seconds));
        return (float)(periods / seconds);
    }

    /// <summary>
    /// Turns a buffer of loop length plus a tail into a seamless loop of
    /// <paramref name="loopFrames"/>: the tail (everything past the loop length) is crossfaded
    /// into the head, so the loop's end runs on into its start. Use the first
    /// <paramref name="loopFrames"/> frames afterwards. The tail should be a good fraction of the
    /// loop for noise (a tenth or more).
    /// </summary>
    /// <exception cref="ArgumentException">There is no tail, or the tail is longer than the loop.</exception>
    public static void FoldTail(Span<float> buffer, int loopFrames)
    {
        var tail = buffer.Length - loopFrames;
        if (loopFrames <= 0 || tail <= 0 || tail > loopFrames)
        {
            throw new ArgumentException("The buffer needs a tail beyond the loop, no longer than the loop.", nameof(loopFrames));
        }

        for (var i = 0; i < tail; i++)
        {
            // The head starts as pure tail (which continues the loop's end) and ends as pure head.
            var t = i / (float)tail;
            buffer[i] = (buffer[i] * t) + (buffer[loopFrames + i] * (1f - t));
        }
    }

    /// <summary>
    /// Index of the last sample where the signal crosses zero going up (the sample at or just
    /// past zero), or -1. Cutting a clip there ends it where a loop can start over.
    /// </summary>
    public static int LastRisingZeroCrossing(ReadOnlySpan<float> samples)
    {
        for (var i = samples.Length - 1; i > 0; i--)
        {
            if (samples[i - 1] < 0f && samples[i] >= 0f)
            {
                return i;
            }
        }

        return -1;
    }
}
