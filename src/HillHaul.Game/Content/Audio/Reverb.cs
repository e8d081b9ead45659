using System.Runtime.CompilerServices;

namespace HillHaul.Game.Content.Audio;

/// <summary>
/// A stereo room: eight damped feedback combs into four all-passes per side, the sides tuned
/// a little apart for width. <see cref="ProcessLoop"/> treats its input as one turn of a loop:
/// it first runs over the loop's last seconds, so the loop's start hears the tail of its own
/// end, exactly as in endless play.
/// </summary>
internal sealed class Reverb
{
    private const int StereoSpread = 23;
    private const float InputGain = 0.03f;
    private static readonly int[] CombTunings = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    private static readonly int[] AllPassTunings = [556, 441, 341, 225];

    private readonly float scale;
    private readonly float feedback;
    private readonly float damp;
    private readonly int preDelay;

    /// <param name="sampleRate">Frames per second.</param>
    /// <param name="room">0..1: how long the room rings (0.5 a studio, 0.9 a hall).</param>
    /// <param name="damping">0..1: how quickly the highs die in the tail.</param>
    /// <param name="preDelayMs">Gap before the room answers, which keeps the dry sound clear.</param>
    public Reverb(int sampleRate, float room, float damping, float preDelayMs = 12f)
    {
        scale = sampleRate / 44100f;
        feedback = 0.7f + (0.28f * Math.Clamp(room, 0f, 1f));
        damp = 0.4f * Math.Clamp(damping, 0f, 1f);
        preDelay = Math.Max(0, (int)(preDelayMs * sampleRate / 1000f));
    }

    /// <summary>
    /// Adds the room's answer to <paramref name="input"/> into the two outputs at <paramref name="wet"/>,
    /// warming up on the last <paramref name="warmupFrames"/> frames of the loop first. The room
    /// works in <paramref name="feed"/> and <paramref name="sum"/>, each at least the loop plus
    /// the warm-up long (new ones when empty); <paramref name="sum"/> may be the input's own
    /// memory, which is read in full before the sum is made.
    /// </summary>
    public void ProcessLoop(ReadOnlySpan<float> input, Span<float> outLeft, Span<float> outRight, float wet, int warmupFrames, Span<float> feed = default, Span<float> sum = default)
    {
        // The loop's end, then the loop, shifted by the pre-delay: one stretch of endless play.
        var n = input.Length;
        var warm = Math.Min(warmupFrames, n);
        var length = warm + n;
        feed = feed.Length >= length ? feed[..length] : new float[length];
        for (var i = 0; i < feed.Length; i++)
        {
            var source = i - warm - preDelay;
            feed[i] = InputGain * input[((source % n) + n) % n];
        }

        sum = sum.Length >= length ? sum[..length] : new float[length];
        foreach (var (side, output) in new[] { (0, 0), (StereoSpread, 1) })
        {
            sum.Clear();
            for (var c = 0; c < CombTunings.Length; c += 4)
            {
                Combs(feed, sum, Length(CombTunings[c] + side), Length(CombTunings[c + 1] + side), Length(CombTunings[c + 2] + side), Length(CombTunings[c + 3] + side));
            }

            foreach (var tuning in AllPassTunings)
            {
                AllPass(sum, Length(tuning + side));
            }

            var target = output == 0 ? outLeft : outRight;
            for (var i = 0; i < n; i++)
            {
                target[i] += wet * sum[warm + i];
            }
        }
    }

    private int Length(int tuning) => Math.Max(1, (int)(tuning * scale));

    /// <summary>
    /// Four feedback combs side by side (independent, so the processor overlaps them), each
    /// with a one-pole low-pass in its loop: the highs die first, as in a real room.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Combs(ReadOnlySpan<float> input, Span<float> sum, int length0, int length1, int length2, int length3)
    {
        float[] line0 = new float[length0], line1 = new float[length1], line2 = new float[length2], line3 = new float[length3];
        int at0 = 0, at1 = 0, at2 = 0, at3 = 0;
        float store0 = 0f, store1 = 0f, store2 = 0f, store3 = 0f;
        var keep = 1f - damp;
        var fb = feedback;
        var dp = damp;
        for (var i = 0; i < input.Length; i++)
        {
            var x = input[i];
            var out0 = line0[at0];
            var out1 = line1[at1];
            var out2 = line2[at2];
            var out3 = line3[at3];
            store0 = (out0 * keep) + (store0 * dp);
            store1 = (out1 * keep) + (store1 * dp);
            store2 = (out2 * keep) + (store2 * dp);
            store3 = (out3 * keep) + (store3 * dp);
            line0[at0] = x + (store0 * fb);
            line1[at1] = x + (store1 * fb);
            line2[at2] = x + (store2 * fb);
            line3[at3] = x + (store3 * fb);
            at0 = at0 + 1 == length0 ? 0 : at0 + 1;
            at1 = at1 + 1 == length1 ? 0 : at1 + 1;
            at2 = at2 + 1 == length2 ? 0 : at2 + 1;
            at3 = at3 + 1 == length3 ? 0 : at3 + 1;
            sum[i] += out0 + out1 + out2 + out3;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AllPass(Span<float> signal, int length)
    {
        var line = new float[length];
        var at = 0;
        for (var i = 0; i < signal.Length; i++)
        {
            var buffered = line[at];
            line[at] = signal[i] + (buffered * 0.5f);
            if (++at == length)
            {
                at = 0;
            }

            signal[i] = buffered - signal[i];
        }
    }
}
