/*
 * Plays generated sine clips through an audio source and reads back the output and voice gains
 * that the recording backend kept, to check that starts, stops and changes of clip do not click.
 * The test class builds a new fixture for each test, so no voice or recorded sample carries over.
 * Each test starts a source, advances whole frames, makes its change and advances again, because
 * gains move as frames run.
 */
using HillHaul.Platform.Audio;

namespace HillHaul.Platform.Tests.Audio;

/// <summary>Starts, stops and changes of clip heard through the recording backend's output.</summary>
public sealed class AudioFadeTests : IDisposable
{
    private const int OutputRate = 48000;
    private const float Amplitude = 0.5f;

    private readonly AudioSourceFixture fx = new();

    public void Dispose() => fx.Dispose();

    /// <summary>A looping sine at 48 kHz; 200 Hz puts its crest on the tenth frame of 1/64 s.</summary>
    private static AudioClip Sine(string name, float hz)
    {
        // One second of samples holds a whole number of periods for a whole-numbered hz, so a
        // looping clip joins its own start without a step.
        var samples = new float[OutputRate];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = Amplitude * MathF.Sin(2f * MathF.PI * hz * i / OutputRate);
        }

        return new AudioClip(name, samples, 1, OutputRate);
    }

    public static TheoryData<string> Interruptions => ["stop", "play again", "cross fade", "destroy", "disable"];

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void A_sound_interrupted_at_its_crest_never_steps_the_output_more_than_the_wave_itself(string interruption)
    {
        fx.Backend.RecordOutput(OutputRate);
        var source = fx.Source(clip: Sine("tone", 200f));
        source.Loop = true;
        source.Play();
        // Ten frames are 0.15625 s, or 31.25 periods of 200 Hz: a cut here would drop from the
        // crest to zero in one sample.
        fx.Frames(10);

        switch (interruption)
        {
            case "stop":
                source.Stop();
                break;
            case "play again":
                source.Play();
                break;
            case "cross fade":
                source.CrossFade(Sine("other", 330f), 0.5f);
                break;
            case "destroy":
                fx.Host.Runtime.Destroy(source.GameObject);
                break;
            default:
                source.Enabled = false;
                break;
        }

        // Fifty frames are about 0.78 s, which outlasts the 0.5 s cross fade, so the voice counts
        // below are final.
        fx.Frames(50);

        // The steepest a 200 Hz and a 330 Hz sine of this amplitude can move, at equal power.
        var wave = 2f * MathF.PI * 330f * Amplitude / OutputRate * MathF.Sqrt(0.5f);
        // The limit comes to about 0.023 a sample, while a hard cut at the crest would step about
        // 0.35.
        Assert.InRange(fx.Backend.LargestOutputStep(), 0f, 1.5f * wave);
        var last = fx.Backend.Output[^1];
        if (interruption is "stop" or "destroy" or "disable")
        {
            Assert.Equal(0, fx.Backend.LiveVoiceCount);
            Assert.Equal(0f, last);
        }
        else
        {
            Assert.Equal(1, fx.Backend.LiveVoiceCount);
        }
    }

    [Fact]
    public void A_cross_fade_keeps_the_power_of_the_two_sounds_and_ends_on_the_new_one()
    {
        var source = fx.Source(clip: Sine("old", 200f));
        source.Loop = true;
        source.Volume = 0.8f;
        source.Play();
        // The start fades in too; the old voice must be at its full 0.8 before the power is
        // measured.
        fx.Frames(4);
        var old = fx.LastVoice("old");

        source.CrossFade(Sine("new", 300f), 0.5f);
        var fresh = fx.LastVoice("new");
        Assert.Same(fresh.Clip, source.Clip);
        // The fade lasts 32 frames, so 31 stay inside it. The squared gains must keep adding up to
        // 0.8 * 0.8 = 0.64; a linear fade would dip to 0.32 halfway.
        for (var frame = 0; frame < 31; frame++)
        {
            fx.Frames(1);
            var power = (old.Gain * old.Gain) + (fresh.Gain * fresh.Gain);
            Assert.Equal(0.64f, power, 0.02f);
            Assert.True(source.IsPlaying);
        }

        fx.Frames(4);
        Assert.Equal(1, fx.Backend.LiveVoiceCount);
        Assert.Equal(0.8f, fresh.Gain, 1e-5f);
        Assert.Equal(0f, old.Gain);
    }

    [Fact]
    public void One_shots_start_at_full_gain_and_fade_when_the_source_stops()
    {
        var source = fx.Source();
        source.PlayOneShot(Sine("ding", 1000f));
        var shot = fx.LastVoice("ding");
        Assert.Equal(1f, fx.Backend.Events.Single().Gain);

        source.Stop();
        Assert.False(source.IsPlaying);
        // The source counts as stopped at once, while its voice lives on for a few frames to fade.
        Assert.Equal(1, fx.Host.Runtime.Audio.FadingVoiceCount);
        fx.Frames(1);
        Assert.InRange(shot.Gain, 0.01f, 0.99f);
        fx.Frames(3);
        Assert.Equal(0, fx.Host.Runtime.Audio.FadingVoiceCount);
        Assert.Equal(0, fx.Backend.LiveVoiceCount);
    }
}
