/*
 * Checks that music and its effects can repeat without a break at the loop point. The main method
 * is comparison: a signal is processed once as a loop and once as several copies laid end to end,
 * and a late copy, where the start-up has died away, must match the loop. Other tests cover the
 * step grid, swing, notes that ring over the end, and mastering to a target loudness. Effects and
 * Energy at the bottom serve these tests, and both keep no state between calls.
 */
using HillHaul.Game.Content.Audio;
using HillHaul.Platform.Audio.Synthesis;

namespace HillHaul.Game.Tests.Content.Audio;

public class LoopMixingTests
{
    private const int Rate = 22050;

    [Fact]
    public void Steps_are_whole_frames_so_the_loop_is_exactly_its_bars()
    {
        var track = new TrackBuilder(Rate, 112f, 4, 4, 16);

        // The exact step would be 22050 * 60 / 112 / 4 = 2953.125 frames, so the builder must
        // settle on 2953. The loop is then 256 * 2953 = 755968 frames, with no fraction left over
        // to drift.
        Assert.Equal(Rate * 60d / 112d / 4d, track.FramesPerStep, 0.5);
        Assert.Equal(16 * 16 * track.FramesPerStep, track.LoopFrames);
        Assert.Equal(track.FramesPerBar * 16, track.LoopFrames);
    }

    /// <summary>
    /// Swing moves the middle of a beat from 1/2 to 1/2 + swing and stretches both halves to fit.
    /// With 1/6 and four steps to a beat, step 2 lands at 2/3 of the beat, or 2.667 steps; step 4
    /// starts a beat and stays; step 5, a quarter into its beat, lands a third in, at 5.333.
    /// </summary>
    [Theory]
    [InlineData(0d, 2d, 2d)]
    [InlineData(1d / 6d, 2d, 2d + (4d / 6d * 4d / 4d))]
    [InlineData(1d / 6d, 4d, 4d)]
    [InlineData(1d / 6d, 5d, 4d + (4d / 3d))]
    public void Swing_pushes_the_second_half_of_each_beat_late(double swing, double step, double expectedSteps)
    {
        var track = new TrackBuilder(Rate, 120f, 4, 4, 1) { Swing = swing };

        Assert.Equal(expectedSteps * track.FramesPerStep, track.FrameOf(step), 6);
    }

    [Fact]
    public void Note_that_rings_past_the_end_sounds_again_at_the_start()
    {
        var track = new TrackBuilder(Rate, 120f, 4, 4, 2);
        // Reverb is off here and in the ambience below, so sound at the start of the loop must be
        // the bell itself and not a reverb tail.
        var part = new Part(track, Instruments.Bell(Rate), new Send(1f, Reverb: 0f)) { LoosenessMs = 0f };
        part.Play(81, track.LoopSteps - 1, 1);

        var clip = track.Finish("wrap", new Ambience(ReverbLevel: 0f), new Mastering());

        // Mid-bar in the first bar only the wrapped bell can be heard.
        var early = Energy(clip.ToFloats(), 0, Rate / 4);
        // Measures the step just before the one in which the bell strikes.
        var silentBefore = Energy(clip.ToFloats(), track.LoopFrames - (2 * track.FramesPerStep), track.FramesPerStep);
        Assert.True(early > 1e-3, $"the bell's ring did not wrap (energy {early})");
        Assert.True(silentBefore < early * 1e-3, "nothing should sound before the bell strikes");
    }

    [Fact]
    public void Reverb_and_echo_over_one_turn_match_endless_play()
    {
        const int Frames = 3 * Rate;
        var loop = new float[Frames];
        for (var k = 0; k < 6; k++)
        {
            Oscillator.AddNote(loop, Rate, Waveform.Triangle, 330f + (55f * k), k * Frames / 6, 0.1f, 0.5f, new Adsr(0.005f, 0.05f, 0.5f, 0.2f));
        }

        var endless = new float[3 * Frames];
        for (var turn = 0; turn < 3; turn++)
        {
            loop.CopyTo(endless, turn * Frames);
        }

        // The loop gets one whole turn of warm-up in place of the earlier turns that the endless
        // version really plays; that one starts cold.
        var (loopLeft, loopRight) = Effects(loop, Frames);
        var (endlessLeft, endlessRight) = Effects(endless, 0);

        // The third turn of endless play has long forgotten its silent start.
        for (var i = 0; i < Frames; i++)
        {
            Assert.Equal(endlessLeft[(2 * Frames) + i], loopLeft[i], 1e-4f);
            Assert.Equal(endlessRight[(2 * Frames) + i], loopRight[i], 1e-4f);
        }
    }

    [Fact]
    public void Loop_high_pass_starts_in_the_state_the_loop_leaves_it_in()
    {
        var loop = new float[4000];
        // At 60 Hz the saw would make about 10.9 cycles in 4000 frames and jump at the seam, so
        // its frequency is fitted to the loop first.
        Oscillator.Add(loop, Rate, Waveform.Saw, Loop.FitFrequency(60f, loop.Length, Rate), 0.5f);
        // The constant 0.3 is what a high-pass removes. A filter started from rest would meet it
        // as a sudden step, so a wrong starting state shows clearly in the first samples.
        Mix.Add(loop, Enumerable.Repeat(0.3f, loop.Length).ToArray());
        // ToArray copies the samples now; the next step filters the loop in place, and a lazy
        // sequence would pick up the filtered values.
        var endless = Enumerable.Repeat(loop, 4).SelectMany(x => x).ToArray();

        LoopFilter.HighPass(loop, Rate, 25f);
        Filter.HighPass(endless, Rate, 25f);

        for (var i = 0; i < loop.Length; i++)
        {
            Assert.Equal(endless[(3 * loop.Length) + i], loop[i], 1e-4f);
        }
    }

    [Fact]
    public void Mastering_reaches_the_target_loudness_and_holds_peaks_under_the_ceiling()
    {
        var mastering = new Mastering { TargetLoudnessDb = -12f, CeilingDb = -3f };
        var left = new float[Rate];
        Oscillator.Add(left, Rate, Waveform.Sine, Loop.FitFrequency(440f, Rate, Rate), 0.05f);
        for (var i = 5000; i < 5030; i++)
        {
            left[i] += 0.4f; // a spike that the loudness gain would push far over the ceiling
        }

        var right = (float[])left.Clone();
        var clip = mastering.Master("test", left, right, Rate);

        var samples = clip.ToFloats();
        // The ceiling of -3 dB is about 0.708 as a sample value. The lower bound of 0.5 shows that
        // the quiet input was really raised.
        Assert.InRange(samples.Max(Math.Abs), 0.5f, MathF.Pow(10f, -3f / 20f) + 1e-4f);
        Assert.InRange(LoudnessMeter.Integrated(clip, loop: true), -13d, -11.5d);
    }

    private static (float[] Left, float[] Right) Effects(float[] input, int warmup)
    {
        var left = new float[input.Length];
        var right = new float[input.Length];
        var send = (float[])input.Clone();
        // The echo runs before the reverb, which reads the send buffer. Both are built anew for
        // each call, so no tail from one signal leaks into the next.
        new Echo(Rate, 4000, 0.4f).ProcessLoop(input, left, right, send, 0.3f, warmup);
        new Reverb(Rate, 0.7f, 0.5f).ProcessLoop(send, left, right, 1f, warmup);
        return (left, right);
    }

    private static double Energy(ReadOnlySpan<float> interleaved, int fromFrame, int frames)
    {
        // Mean square over both channels of interleaved stereo, so frame numbers are doubled to
        // get sample positions. The frame count must be above zero, or the division gives no
        // number.
        var sum = 0d;
        for (var i = fromFrame * 2; i < (fromFrame + frames) * 2; i++)
        {
            sum += interleaved[i] * (double)interleaved[i];
        }

        return sum / (2 * frames);
    }
}
