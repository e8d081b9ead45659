/*
 * Checks the loudness and peak meters against signals whose reading can be worked out by hand.
 * Tone builds the sines, and the tests hand them, or a small literal array, to LoudnessMeter or
 * PeakMeter and compare within a tolerance. Loudness is read with loop both on and off, because a
 * loop is measured as it plays round while a one-shot is followed by nothing.
 */
using HillHaul.Platform.Audio.Synthesis;

namespace HillHaul.Platform.Tests.Audio;

public class LoudnessMeterTests
{
    /// <summary>
    /// Channels are interleaved and carry the same sample, so a frame starts at i * channels. The
    /// phase is in radians.
    /// </summary>
    private static float[] Tone(int rate, float hz, float amplitude, float seconds, int channels = 1, double phase = 0d)
    {
        var frames = (int)(rate * seconds);
        var samples = new float[frames * channels];
        for (var i = 0; i < frames; i++)
        {
            var x = amplitude * (float)Math.Sin((2d * Math.PI * hz * i / rate) + phase);
            for (var c = 0; c < channels; c++)
            {
                samples[(i * channels) + c] = x;
            }
        }

        return samples;
    }

    [Fact]
    public void The_weighting_at_48_kHz_has_the_published_coefficients()
    {
        var shelf = LoudnessMeter.Shelf(48000);
        var cut = LoudnessMeter.LowCut(48000);

        // These digits hold for 48 kHz only; other rates are covered by the tone readings in the
        // next test.
        Assert.Equal(1.53512485958697, shelf.Feedforward.B0, 1e-9);
        Assert.Equal(-2.69169618940638, shelf.Feedforward.B1, 1e-9);
        Assert.Equal(1.19839281085285, shelf.Feedforward.B2, 1e-9);
        Assert.Equal(-1.69065929318241, shelf.Feedback.A1, 1e-9);
        Assert.Equal(0.73248077421585, shelf.Feedback.A2, 1e-9);
        Assert.Equal(-1.99004745483398, cut.Feedback.A1, 1e-9);
        Assert.Equal(0.99007225036621, cut.Feedback.A2, 1e-9);
    }

    /// <summary>
    /// A full-scale sine has a mean square of 0.5, and 10 * log10(0.5) is -3.01. Amplitude 0.1
    /// takes off 20 dB, giving -23.01, and a second equal channel doubles the power, giving -20.0.
    /// </summary>
    [Theory]
    [InlineData(48000, 1f, 1, -3.01)]
    [InlineData(48000, 0.1f, 1, -23.01)]
    [InlineData(44100, 0.1f, 2, -20.0)]
    [InlineData(32000, 0.1f, 2, -20.0)]
    [InlineData(22050, 0.1f, 1, -23.01)]
    public void A_full_scale_1_kHz_sine_on_one_channel_reads_minus_3_LUFS(int rate, float amplitude, int channels, double lufs)
    {
        var tone = Tone(rate, 1000f, amplitude, 5f, channels);

        Assert.Equal(lufs, LoudnessMeter.Integrated(tone, channels, rate, loop: false), 0.1);
        // Five seconds of 1 kHz is 5000 whole cycles, so playing it round adds no jump and both
        // readings agree.
        Assert.Equal(lufs, LoudnessMeter.Integrated(tone, channels, rate, loop: true), 0.1);
    }

    [Fact]
    public void Silence_and_a_much_quieter_stretch_are_gated_out()
    {
        const int Rate = 48000;
        var loud = Tone(Rate, 1000f, 0.1f, 4f);
        // This stretch reads about -53.5, some 30 dB under the loud one. Averaged in without a
        // gate, either tail would pull the result down 3 dB to about -26, far outside the
        // tolerance of 0.3.
        var quiet = Tone(Rate, 1000f, 0.003f, 4f);
        var withSilence = loud.Concat(new float[4 * Rate]).ToArray();
        var withQuiet = loud.Concat(quiet).ToArray();

        // Only the few blocks across the edge, partly loud, pull the reading down a little.
        Assert.Equal(-23.01, LoudnessMeter.Integrated(withSilence, 1, Rate, loop: false), 0.3);
        Assert.Equal(-23.01, LoudnessMeter.Integrated(withQuiet, 1, Rate, loop: false), 0.3);
        Assert.Equal(LoudnessMeter.Silence, LoudnessMeter.Integrated(new float[Rate], 1, Rate, loop: false));
    }

    [Fact]
    public void A_short_loop_is_measured_as_it_plays_round_and_a_short_one_shot_as_one_block()
    {
        // A tenth of a second, a whole number of cycles: played round it is an endless tone.
        const int Rate = 32000;
        var loop = Tone(Rate, 1000f, 0.1f, 0.1f);
        var click = Tone(Rate, 1000f, 0.1f, 0.1f);

        Assert.Equal(-23.01, LoudnessMeter.Integrated(loop, 1, Rate, loop: true), 0.1);
        // The click fills 0.1 s of a 0.4 s block, so it has a quarter of the energy: 6.02 dB less,
        // about -29.03.
        Assert.Equal(-23.01 + (10d * Math.Log10(0.25)), LoudnessMeter.Integrated(click, 1, Rate, loop: false), 0.3);
    }

    [Fact]
    public void True_peak_finds_the_crest_between_samples()
    {
        // A quarter of the rate with a 45 degree phase: every sample sits at 0.707 of the crest.
        var tone = Tone(48000, 12000f, 1f, 0.1f, phase: Math.PI / 4d);

        Assert.Equal(0.7071f, PeakMeter.SamplePeak(tone), 1e-3f);
        Assert.Equal(1f, PeakMeter.TruePeak(tone, 1, loop: true), 0.02f);
    }

    [Fact]
    public void The_seam_step_is_the_jump_from_the_last_frame_to_the_first()
    {
        // The stereo frames are (0.5, -0.2), (0.1, 0.1) and (0.4, 0.3). The right channel jumps
        // 0.5 at the seam, while the largest step inside is 0.4 on the left, so LargestStep leaves
        // the seam out. Read as mono, the seam is 0.5 - 0.3 = 0.2.
        float[] stereo = [0.5f, -0.2f, 0.1f, 0.1f, 0.4f, 0.3f];

        Assert.Equal(0.5f, PeakMeter.SeamStep(stereo, 2), 1e-6f);
        Assert.Equal(0.4f, PeakMeter.LargestStep(stereo, 2), 1e-6f);
        Assert.Equal(0.2f, PeakMeter.SeamStep(stereo, 1), 1e-6f);
    }
}
