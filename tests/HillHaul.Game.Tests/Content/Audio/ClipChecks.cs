using HillHaul.Platform.Audio;

namespace HillHaul.Game.Tests.Content.Audio;

/// <summary>Checks every finished clip must pass: finite, under the ceiling, centred, and (for loops) seamless.</summary>
internal static class ClipChecks
{
    public static void AssertClean(AudioClip clip, float ceiling)
    {
        var samples = clip.ToFloats();
        var peak = 0f;
        var sums = new double[clip.Channels];
        for (var i = 0; i < samples.Length; i++)
        {
            Assert.True(float.IsFinite(samples[i]), $"{clip.Name} has a non-finite sample at {i}");
            peak = Math.Max(peak, Math.Abs(samples[i]));
            sums[i % clip.Channels] += samples[i];
        }

        Assert.InRange(peak, 0.1f, ceiling);
        foreach (var sum in sums)
        {
            Assert.InRange(sum / clip.SampleFrames, -1e-3, 1e-3);
        }
    }

    /// <summary>
    /// The step across the loop point and the change of slope there are no larger than the
    /// largest found just around it: a click would stand far above its neighbours.
    /// </summary>
    public static void AssertSeamless(AudioClip clip)
    {
        var frames = clip.SampleFrames;
        for (var channel = 0; channel < clip.Channels; channel++)
        {
            // Two turns back to back around the loop point, as the player hears them.
            const int Around = 256;
            var joined = new float[2 * Around];
            for (var i = 0; i < joined.Length; i++)
            {
                joined[i] = clip.Sample(((frames - Around + i) % frames * clip.Channels) + channel);
            }

            var seamStep = Math.Abs(joined[Around] - joined[Around - 1]);
            var seamBend = Math.Abs(joined[Around] - (2f * joined[Around - 1]) + joined[Around - 2]);
            float largestStep = 0f, largestBend = 0f;
            for (var i = 2; i < joined.Length; i++)
            {
                if (i is Around or Around + 1)
                {
                    continue;
                }

                largestStep = Math.Max(largestStep, Math.Abs(joined[i] - joined[i - 1]));
                largestBend = Math.Max(largestBend, Math.Abs(joined[i] - (2f * joined[i - 1]) + joined[i - 2]));
            }

            Assert.True(seamStep <= (1.5f * largestStep) + 0.01f, $"{clip.Name} ch{channel}: seam step {seamStep} vs {largestStep} nearby");
            Assert.True(seamBend <= (1.5f * largestBend) + 0.01f, $"{clip.Name} ch{channel}: seam bend {seamBend} vs {largestBend} nearby");
        }
    }
}
