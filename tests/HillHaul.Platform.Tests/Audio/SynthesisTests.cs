/*
 * Checks the synthesis parts from single waveforms up to finished clips: oscillators, filters,
 * loops, envelopes, notes and conversion to AudioClip. Much of it concerns seamless loops, where a
 * buffer must equal one turn of endless play. Those tests first fit the frequencies to the loop
 * length, then compare the loop with the same recipe run over several turns. Most calls change the
 * sample buffer in place, so a test that needs the untouched signal copies it first.
 */
using HillHaul.Platform.Audio.Synthesis;

namespace HillHaul.Platform.Tests.Audio;

public class SynthesisTests
{
    private const int Rate = 22050;

    /// <summary>
    /// Frame counts are rounded, not cut: 8000 * 1/3 is 2666.67 and must give 2667.
    /// </summary>
    [Theory]
    [InlineData(22050, 0.5f, 11025)]
    [InlineData(44100, 0.1f, 4410)]
    [InlineData(8000, 1f / 3f, 2667)]
    [InlineData(48000, 2f, 96000)]
    public void Buffers_and_clips_have_exact_frame_counts(int rate, float seconds, int frames)
    {
        var buffer = new SynthBuffer(rate, seconds).Tone(Waveform.Sine, 440f, 0.5f);
        var mono = buffer.ToClip("mono");
        var stereo = buffer.ToStereoClip("stereo", new SynthBuffer(rate, seconds));

        Assert.Equal(frames, buffer.Frames);
        Assert.Equal(frames, mono.SampleFrames);
        Assert.Equal(frames / (double)rate, mono.LengthSeconds);
        Assert.Equal(frames, stereo.SampleFrames);
        Assert.Equal(2 * frames, stereo.SampleCount);
        // Dividing before multiplying gives an even index, which is the left sample of the middle
        // frame even when the count is odd: 2667 / 2 * 2 = 2666. The tolerance is half a step of
        // the clip's integer samples.
        Assert.Equal(buffer.Samples[frames / 2], stereo.Sample(frames / 2 * 2), 0.5f / Platform.Audio.AudioClip.FullScale);
        Assert.Equal(100, buffer.ToClip("cut", 100).SampleFrames);

        // A clip whose samples went to a device keeps its format and length.
        stereo.ReleaseSamples();
        Assert.False(stereo.HasSamples);
        Assert.True(stereo.Pcm.IsEmpty);
        Assert.Equal((frames, 2 * frames, frames / (double)rate, 2), (stereo.SampleFrames, stereo.SampleCount, stereo.LengthSeconds, stereo.Channels));
    }

    /// <summary>
    /// Phase counts cycles, not radians, and 1.75 shows that whole turns drop out. The saw climbs
    /// from 0 to 1 at mid-cycle, then jumps to -1 and climbs back, hence 0.5 and -0.5 at the
    /// quarters.
    /// </summary>
    [Theory]
    [InlineData(Waveform.Sine, 0.25, 1f)]
    [InlineData(Waveform.Sine, 0.75, -1f)]
    [InlineData(Waveform.Square, 0.25, 1f)]
    [InlineData(Waveform.Square, 0.75, -1f)]
    [InlineData(Waveform.Saw, 0.25, 0.5f)]
    [InlineData(Waveform.Saw, 0.75, -0.5f)]
    [InlineData(Waveform.Triangle, 0.25, 1f)]
    [InlineData(Waveform.Triangle, 0.5, 0f)]
    [InlineData(Waveform.Triangle, 1.75, -1f)]
    public void Waveforms_have_their_shape(Waveform waveform, double phase, float value)
    {
        Assert.Equal(value, Oscillator.Sample(waveform, phase, 0.001), 1e-5f);
    }

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Saw)]
    [InlineData(Waveform.Triangle)]
    public void Every_waveform_starts_its_cycle_at_zero(Waveform waveform)
    {
        // Even the square, which jumps from -1 to 1 here, must give the midpoint, so a tone begun
        // at phase zero starts without a step.
        Assert.Equal(0f, Oscillator.Sample(waveform, 0d, 0.01), 1e-6f);
        Assert.Equal(0f, Oscillator.Sample(waveform, 3d, 0.01), 1e-6f);
    }

    [Theory]
    [InlineData(Waveform.Sine, 440f)]
    [InlineData(Waveform.Saw, 55f)]
    [InlineData(Waveform.Square, 97.3f)]
    [InlineData(Waveform.Triangle, 1234.5f)]
    public void Tone_fitted_to_the_loop_repeats_exactly_on_the_next_turn(Waveform waveform, float wanted)
    {
        var frames = Loop.FramesFor(0.37f, Rate);
        // Fitting moves the frequency to a whole number of cycles per loop. 55 Hz over 0.37 s is
        // 20.35 cycles; 20 cycles give about 54.05 Hz, inside the 3 percent allowed below, while
        // 21 would fall outside.
        var fitted = Loop.FitFrequency(wanted, frames, Rate);
        var twoTurns = new float[2 * frames];
        Oscillator.Add(twoTurns, Rate, waveform, fitted, 0.8f);

        Assert.InRange(fitted, wanted * 0.97f, wanted * 1.03f);
        for (var i = 0; i < frames; i++)
        {
            Assert.Equal(twoTurns[i], twoTurns[frames + i], 2e-3f);
        }
    }

    [Fact]
    public void Periodic_filter_gives_the_loop_the_state_it_would_have_in_endless_play()
    {
        var frames = 4000;
        var loop = new float[frames];
        Noise.AddWhite(loop, 1f, 7u);
        var endless = new float[3 * frames];
        for (var turn = 0; turn < 3; turn++)
        {
            // The copies are made before filtering, because the filter overwrites its input.
            loop.CopyTo(endless, turn * frames);
        }

        Filter.LowPass(loop, Rate, 300f, periodic: true);
        Filter.LowPass(endless, Rate, 300f);

        for (var i = 0; i < frames; i++)
        {
            // The plain filter starts with no history, so its first turn differs. By the third
            // turn that start has died away, and this is the state the periodic filter has to
            // reach by itself.
            Assert.Equal(endless[(2 * frames) + i], loop[i], 1e-4f);
        }
    }

    [Fact]
    public void Folding_the_tail_makes_the_end_run_on_into_the_start()
    {
        const int loopFrames = 3000;
        const int tail = 600;
        var original = new float[loopFrames + tail];
        Noise.AddWhite(original, 1f, 3u);
        var buffer = (float[])original.Clone();

        // The 600 frames past the loop end are blended into its start. Frame 0 becomes old frame
        // 3000, which follows 2999 naturally, and by frame 600 the old signal is back.
        Loop.FoldTail(buffer, loopFrames);

        // The last loop sample is untouched, and the loop's first sample is what followed it.
        Assert.Equal(original[loopFrames - 1], buffer[loopFrames - 1]);
        Assert.Equal(original[loopFrames], buffer[0]);
        Assert.Equal(original[tail], buffer[tail]);
        // A buffer no longer than the loop has no tail to fold, which is an error and not a silent
        // no-op.
        Assert.Throws<ArgumentException>(() => Loop.FoldTail(new float[100], 100));
    }

    [Fact]
    public void Engine_style_loop_is_its_own_continuation_with_no_jump_and_no_offset()
    {
        var frames = Loop.FramesFor(0.5f, Rate);

        // The same recipe over three turns with a plain filter is what endless play would sound like.
        var loop = SynthBuffer.WithFrames(Rate, frames);
        var endless = SynthBuffer.WithFrames(Rate, 3 * frames);
        foreach (var buffer in new[] { loop, endless })
        {
            // Both buffers use frequencies fitted to one turn, not to their own length, so each
            // turn of the long one repeats the same wave. For 48 Hz over 0.5 s that is 24 cycles.
            Oscillator.Add(buffer.Samples, Rate, Waveform.Saw, Loop.FitFrequency(48f, frames, Rate), 0.5f);
            Oscillator.Add(buffer.Samples, Rate, Waveform.Triangle, Loop.FitFrequency(97f, frames, Rate), 0.3f);
            Mix.Tremolo(buffer.Samples, Rate, Loop.FitFrequency(7f, frames, Rate), 0.3f);
        }

        loop.LowPass(900f, periodic: true).RemoveDc();
        endless.LowPass(900f);
        Mix.RemoveDc(endless.Samples[frames..(2 * frames)]);

        var s = loop.Samples;
        // The middle turn is compared because the plain filter has settled by then.
        var middle = endless.Samples[frames..(2 * frames)];
        var largestStep = 0f;
        for (var i = 0; i < frames; i++)
        {
            Assert.Equal(middle[i], s[i], 1e-3f);
            largestStep = i > 0 ? Math.Max(largestStep, Math.Abs(s[i] - s[i - 1])) : 0f;
        }

        // The step across the seam may be no larger than the largest step inside the loop, so it
        // does not stand out as a click.
        Assert.InRange(Math.Abs(s[0] - s[^1]), 0f, largestStep);
        var mean = 0d;
        foreach (var sample in s)
        {
            mean += sample;
        }

        Assert.InRange(mean / frames, -1e-4, 1e-4);
    }

    [Fact]
    public void Envelope_rises_decays_holds_and_releases_from_where_it_was()
    {
        // With the key held for 1 s, time 0.2 is halfway down the decay from 1 to 0.5, so 0.75,
        // and time 1.2 is halfway through the release from 0.5, so 0.25. Let go at 0.05, the level
        // is 0.5, and 0.2 s later half the release has passed, leaving 0.25.
        var adsr = new Adsr(Attack: 0.1f, Decay: 0.2f, Sustain: 0.5f, Release: 0.4f);

        Assert.Equal(0f, adsr.Level(0f, 1f));
        Assert.Equal(0.5f, adsr.Level(0.05f, 1f), 1e-5f);
        Assert.Equal(1f, adsr.Level(0.1f, 1f), 1e-5f);
        Assert.Equal(0.75f, adsr.Level(0.2f, 1f), 1e-5f);
        Assert.Equal(0.5f, adsr.Level(0.9f, 1f), 1e-5f);
        Assert.Equal(0.25f, adsr.Level(1.2f, 1f), 1e-5f);
        Assert.Equal(0f, adsr.Level(1.4f, 1f), 1e-5f);
        Assert.Equal(0f, adsr.Level(1.5f, 1f));

        // Released during the attack: falls from half level.
        Assert.Equal(0.25f, adsr.Level(0.25f, 0.05f), 1e-5f);
        // The whole length is the held time plus the release: 1 + 0.4.
        Assert.Equal(1.4f, adsr.Duration(1f), 1e-6f);
    }

    [Fact]
    public void Note_that_rings_past_the_end_of_a_loop_goes_on_at_the_start()
    {
        var envelope = new Adsr(0.01f, 0.05f, 0.6f, 0.1f);
        // The note starts at 0.9 s, is held for 0.15 s and releases for 0.1 s, so it ends at 1.15
        // s in a buffer of 1 s. Wrapped, the last 0.15 s lands at the start.
        var cut = new SynthBuffer(Rate, 1f).Note(Waveform.Sine, 440f, 0.9f, 0.15f, 0.5f, envelope);
        var wrapped = new SynthBuffer(Rate, 1f).Note(Waveform.Sine, 440f, 0.9f, 0.15f, 0.5f, envelope, wrap: true);

        Assert.Equal(0f, Mix.Peak(cut.Samples[..(Rate / 10)]));
        Assert.True(Mix.Peak(wrapped.Samples[..(Rate / 10)]) > 0.1f);
        // Wrapping only adds the overhang at the start; what sounds before the end stays the same.
        Assert.Equal(cut.Samples[^100], wrapped.Samples[^100]);
        Assert.Equal(0f, Mix.Peak(wrapped.Samples[(Rate / 5)..(Rate * 8 / 10)]));
    }

    /// <summary>
    /// The octave number changes at C, so B#3 is one above B3 (59) and equals C4. Letter case does
    /// not matter.
    /// </summary>
    [Theory]
    [InlineData("A4", 69)]
    [InlineData("C4", 60)]
    [InlineData("c#4", 61)]
    [InlineData("Db4", 61)]
    [InlineData("Bb2", 46)]
    [InlineData("B#3", 60)]
    [InlineData("C-1", 0)]
    public void Note_names_give_midi_numbers(string name, int midi)
    {
        Assert.Equal(midi, Note.Parse(name));
    }

    /// <summary>
    /// The rows are an empty name, an unknown letter, a missing octave and an octave that is no
    /// number.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("C#x")]
    public void Bad_note_names_are_refused(string name)
    {
        Assert.Throws<FormatException>(() => Note.Parse(name));
    }

    [Fact]
    public void Note_frequencies_follow_equal_temperament()
    {
        Assert.Equal(440f, Note.Frequency("A4"), 1e-3f);
        // Middle C is nine semitones under A4: 440 * 2^(-9/12) = 261.63.
        Assert.Equal(261.6256f, Note.Frequency(60), 1e-3f);
        Assert.Equal(880f, Note.Transpose(440f, 12f), 1e-3f);
        Assert.Equal(0.5f, Note.BeatSeconds(120f));
    }

    [Fact]
    public void Glide_runs_from_the_start_frequency_to_the_end_frequency()
    {
        var samples = new float[20000];
        Oscillator.Add(samples, Rate, Waveform.Sine, 200f, 1f, 0d, 800f);

        // The distance between rising zero crossings is one period.
        var last = Loop.LastRisingZeroCrossing(samples);
        // Ending the slice at the crossing just found makes the search return the one before it.
        var before = Loop.LastRisingZeroCrossing(samples.AsSpan(0, last));
        // At 800 Hz a period is 27.6 samples. Crossings fall on whole samples, so the distance may
        // be off by one.
        Assert.InRange(last - before, (Rate / 800f) - 1f, (Rate / 800f) + 1f);

        // Only the first 400 of 20000 samples are searched, where a period is still near 110
        // samples. The wider tolerance leaves room for the glide, which is already climbing.
        var early = Loop.LastRisingZeroCrossing(samples.AsSpan(0, 400));
        var earlier = Loop.LastRisingZeroCrossing(samples.AsSpan(0, early));
        Assert.InRange(early - earlier, (Rate / 200f) - 2f, (Rate / 200f) + 2f);
    }
}
