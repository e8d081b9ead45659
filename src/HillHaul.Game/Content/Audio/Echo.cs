using System.Runtime.CompilerServices;
namespace HillHaul.Game.Content.Audio;

/// <summary>
/// A ping-pong echo: repeats bounce left and right, each one darker and quieter. Like
/// <see cref="Reverb"/> it runs over a loop as one turn of endless play, so the echoes of the
/// last bar land in the first.
/// </summary>
internal sealed class Echo
{
    private readonly float[] lineLeft;
    private readonly float[] lineRight;
    private readonly float feedback;
    private readonly float tone;

    /// <param name="sampleRate">Frames per second.</param>
    /// <param name="delayFrames">Frames between repeats (a dotted eighth is the usual choice).</param>
    /// <param name="feedback">Level of each repeat against the one before, below 1.</param>
    /// <param name="toneHz">Cutoff of the low-pass in the loop: the repeats lose what lies above it.</param>
    public Echo(int sampleRate, int delayFrames, float feedback, float toneHz = 3000f)
    {
        lineLeft = new float[Math.Max(1, delayFrames)];
        lineRight = new float[Math.Max(1, delayFrames)];
        this.feedback = Math.Clamp(feedback, 0f, 0.95f);
        tone = 1f - MathF.Exp(-2f * MathF.PI * toneHz / sampleRate);
    }

    /// <summary>Adds the echoes of <paramref name="input"/> into the two outputs and, at <paramref name="reverbShare"/>, into the reverb send.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void ProcessLoop(ReadOnlySpan<float> input, Span<float> outLeft, Span<float> outRight, Span<float> reverbSend, float reverbShare, int warmupFrames)
    {
        var n = input.Length;
        var warm = Math.Min(warmupFrames, n);
        var index = 0;
        var lowLeft = 0f;
        var lowRight = 0f;
        for (var pass = 0; pass < 2; pass++)
        {
            var from = pass == 0 ? n - warm : 0;
            for (var i = from; i < n; i++)
            {
                var fromLeft = lineLeft[index];
                var fromRight = lineRight[index];
                lowLeft += tone * (fromLeft - lowLeft);
                lowRight += tone * (fromRight - lowRight);
                lineLeft[index] = input[i] + (feedback * lowRight);
                lineRight[index] = feedback * lowLeft;
                if (++index == lineLeft.Length)
                {
                    index = 0;
                }

                if (pass == 1)
                {
                    outLeft[i] += fromLeft;
                    outRight[i] += fromRight;
                    reverbSend[i] += reverbShare * (fromLeft + fromRight);
                }
            }
        }
    }
}
