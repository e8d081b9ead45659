/*
 * Drives audio sources in a headless runtime and checks what reaches the backend's voices: gain,
 * pitch, looping, playback time and the moment a voice ends. Each test gets its own fixture, so
 * the recorded events and voices start out empty and Single() can stand for the only start so far.
 * A source's state, such as IsPlaying, answers at once, while volume, pitch and fades reach the
 * voice as frames run. The expected times are counted in frames of 1/64 s.
 */
using HillHaul.Platform.Audio;

namespace HillHaul.Platform.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    private readonly AudioSourceFixture fx = new();

    public void Dispose() => fx.Dispose();

    [Fact]
    public void Voice_gain_is_source_volume_times_group_times_master_and_follows_changes()
    {
        var source = fx.Source(clip: AudioSourceFixture.Clip("engine", 1f));
        source.Loop = true;
        source.Volume = 0.5f;
        source.OutputGroup = fx.Mixer.Vehicles;
        // With the source at 0.5 and the group at -20 dB, or 0.1, the voice should settle at 0.05.
        fx.Mixer.SetFloat(TestMixer.VehiclesVolume, -20f);

        source.Play();
        var voice = fx.LastVoice("engine");
        // A clip started with Play begins at zero gain and fades in; it is still at zero after one
        // frame and at full gain after four.
        Assert.Equal(0f, fx.Backend.Events.Single().Gain);
        fx.Frames(1);
        Assert.Equal(0f, voice.Gain);
        fx.Frames(3);
        Assert.Equal(0.05f, voice.Gain, 1e-6f);

        // Six dB down on the group, master at -6 dB, and a louder source: all land after one frame.
        fx.Mixer.SetFloat(TestMixer.VehiclesVolume, -26.0206f);
        fx.Mixer.Master.VolumeDb = -6.0206f;
        source.Volume = 1f;
        // The three changes have not reached the voice yet, as no frame has run since they were
        // made.
        Assert.Equal(0.05f, voice.Gain, 1e-6f);
        fx.Frames(1);
        // The source now gives 1, the group 0.05 and the master 0.5, which makes 0.025.
        Assert.Equal(0.025f, voice.Gain, 1e-5f);

        fx.Mixer.SetFloat(TestMixer.VehiclesVolume, -80f);
        fx.Frames(1);
        Assert.Equal(0f, voice.Gain);
    }

    [Fact]
    public void Source_without_group_plays_into_the_master()
    {
        var source = fx.Source(clip: AudioSourceFixture.Clip("click", 0.1f));
        // The sounds group is silenced to show that a source without a group does not pass through
        // it; only the master's 0.1 is heard.
        fx.Mixer.SetFloat(TestMixer.SoundsVolume, -80f);
        fx.Mixer.Master.VolumeDb = -20f;

        source.Play();
        fx.Frames(4);

        Assert.Equal(0.1f, fx.LastVoice("click").Gain, 1e-5f);
    }

    [Theory]
    [InlineData(1f, 32)]
    [InlineData(2f, 16)]
    [InlineData(0.5f, 64)]
    public void Clip_that_does_not_loop_stops_playing_after_its_length_over_pitch(float pitch, int frames)
    {
        // Half a second is 32 frames at normal pitch; at pitch 2 the clip is used up in 16, at 0.5
        // in 64.
        var source = fx.Source(clip: AudioSourceFixture.Clip("horn", 0.5f));
        source.Pitch = pitch;
        source.Play();

        fx.Frames(frames - 1);
        Assert.True(source.IsPlaying);
        // Playback time is the position in the clip, not the time elapsed: at pitch 2, 15 frames
        // stand at about 0.47 s.
        Assert.Equal((frames - 1) * AudioSourceFixture.Frame * pitch, source.PlaybackTime, 1e-4f);

        fx.Frames(1);
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.PlaybackTime);
        Assert.Equal(VoiceState.Stopped, fx.LastVoice("horn").State);
    }

    [Fact]
    public void Looping_clip_plays_on_and_its_time_wraps()
    {
        var source = fx.Source(clip: AudioSourceFixture.Clip("belt", 0.25f));
        source.Loop = true;
        source.Play();

        fx.Frames(40);

        Assert.True(source.IsPlaying);
        // Forty frames are 0.625 s: two full rounds of 0.25 s and 0.125 s into the third.
        Assert.Equal((40 * AudioSourceFixture.Frame) % 0.25f, source.PlaybackTime, 1e-4f);
    }

    [Fact]
    public void Pitch_and_loop_changes_reach_the_voice_at_the_next_frame()
    {
        var source = fx.Source(clip: AudioSourceFixture.Clip("engine", 1f));
        source.Pitch = 0.8f;
        source.Play();
        var voice = fx.LastVoice("engine");

        source.Pitch = 1.4667f;
        source.Loop = true;
        fx.Frames(1);

        Assert.Equal(1.4667f, voice.Pitch);
        Assert.True(voice.Loop);
        // The event keeps the pitch the voice started with, and its being the only one shows that
        // the changes did not restart the clip.
        Assert.Equal(0.8f, fx.Backend.Events.Single().Pitch);
    }

    [Fact]
    public void One_shots_overlap_each_other_and_the_main_clip_then_free_their_voices()
    {
        var coin = AudioSourceFixture.Clip("coin", 0.25f);
        var source = fx.Source(clip: AudioSourceFixture.Clip("music", 2f));
        source.Volume = 0.5f;
        source.Play();

        source.PlayOneShot(coin, 0.8f);
        fx.Frames(4);
        source.PlayOneShot(coin);

        Assert.Equal(2, fx.Backend.CountPlaying("coin"));
        Assert.Equal(1, fx.Backend.CountPlaying("music"));
        Assert.Equal(3, fx.Backend.EventsOf(AudioEventKind.Play).Count);
        // The volume given to a one-shot multiplies the source's: 0.5 * 0.8 is 0.4, and without
        // one the source's 0.5 stands.
        Assert.Equal([0.4f, 0.5f], fx.Backend.EventsOf(AudioEventKind.Play).Where(e => e.Clip == "coin").Select(e => e.Gain));

        // The first ends 16 frames after it began, the second 4 frames later.
        fx.Frames(12);
        Assert.Equal(1, source.OneShotCount);
        fx.Frames(4);
        Assert.Equal(0, source.OneShotCount);
        Assert.Equal(1, fx.Backend.LiveVoiceCount);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void One_shot_alone_counts_as_playing_until_it_ends()
    {
        var source = fx.Source();
        source.PlayOneShot(AudioSourceFixture.Clip("click", 0.125f));

        Assert.True(source.IsPlaying);
        // Eight frames are exactly the clip's 0.125 s.
        fx.Frames(8);
        Assert.False(source.IsPlaying);
    }

    public static TheoryData<string> Endings => ["deactivate", "disable", "destroy", "deactivate parent"];

    [Theory]
    [MemberData(nameof(Endings))]
    public void Everything_stops_and_is_released_when_the_source_leaves_play(string ending)
    {
        var parent = fx.Host.Runtime.CreateObject("truck");
        var source = fx.Source(clip: AudioSourceFixture.Clip("engine", 1f));
        // The source hangs under a parent so that the last ending can take it out of play without
        // touching its own object.
        source.Transform.SetParent(parent.Transform, false);
        source.Loop = true;
        source.Play();
        source.PlayOneShot(AudioSourceFixture.Clip("honk", 0.5f));
        fx.Frames(1);

        switch (ending)
        {
            case "deactivate":
                source.GameObject.SetActive(false);
                break;
            case "disable":
                source.Enabled = false;
                break;
            case "destroy":
                fx.Host.Runtime.Destroy(source.GameObject);
                // Destruction takes effect as the frame runs, so this case needs one before the
                // checks below; the others act at once.
                fx.Frames(1);
                break;
            default:
                parent.SetActive(false);
                break;
        }

        Assert.False(source.IsPlaying);
        // The source leaves the audio system's list immediately, although its voices are still
        // fading.
        Assert.Equal(0, fx.Host.Runtime.Audio.SourceCount);

        // The sounds fade out over a few frames and their voices go at zero gain.
        fx.Frames(4);
        Assert.Equal(0, fx.Backend.LiveVoiceCount);
        Assert.Equal(0f, fx.LastVoice("engine").Gain);
        Assert.Equal(0f, fx.LastVoice("honk").Gain);

        // A source that is out of play ignores further requests.
        source.Play();
        // With the old voices already gone, a count of zero shows that the request started
        // nothing.
        Assert.Equal(0, fx.Backend.LiveVoiceCount);
    }

    [Fact]
    public void Play_on_awake_starts_each_time_the_source_comes_into_play()
    {
        var go = fx.Host.Runtime.CreateObject("music");
        // The object is switched off before the source is added, so the clip and PlayOnAwake are
        // set by the time it first comes into play.
        go.SetActive(false);
        var source = go.AddComponent<AudioSource>();
        source.Clip = AudioSourceFixture.Clip("track1", 4f);
        source.PlayOnAwake = true;
        Assert.Empty(fx.Backend.Events);

        go.SetActive(true);
        Assert.True(source.IsPlaying);
        go.SetActive(false);
        go.SetActive(true);

        Assert.Equal(2, fx.Backend.EventsOf(AudioEventKind.Play).Count);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Pause_holds_the_clip_and_its_time_until_unpaused()
    {
        var source = fx.Source(clip: AudioSourceFixture.Clip("tip", 0.5f));
        source.Play();
        fx.Frames(8);

        source.Pause();
        // A hundred frames are far longer than the clip, so a clock that kept running would have
        // ended it.
        fx.Frames(100);
        Assert.False(source.IsPlaying);
        Assert.True(source.IsPaused);
        Assert.Equal(0.125f, source.PlaybackTime, 1e-5f);

        source.UnPause();
        // At the pause 8 of the clip's 32 frames were played; 24 remain, so it still plays after
        // 23 and ends with the next.
        fx.Frames(23);
        Assert.True(source.IsPlaying);
        fx.Frames(1);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Play_again_starts_over_on_a_fresh_voice_while_the_old_one_fades_out()
    {
        var source = fx.Source(clip: AudioSourceFixture.Clip("a", 1f));
        source.Play();
        fx.Frames(10);
        source.Play();
        Assert.Equal(0f, source.PlaybackTime);
        // The replaced voice is still fading out beside the new one; five frames later only the
        // new one is left.
        Assert.Equal(2, fx.Backend.LiveVoiceCount);
        fx.Frames(5);
        Assert.Equal(1, fx.Backend.LiveVoiceCount);
        Assert.Equal(VoiceState.Playing, fx.Backend.AllVoices[^1].State);

        // Stopped, the source plays its own voice again; a new clip gets a new voice.
        source.Stop();
        // The stopped voice needs these frames to fade out, or it would be counted with the new
        // one below.
        fx.Frames(4);
        source.Clip = AudioSourceFixture.Clip("b", 1f);
        source.Play();
        Assert.Equal(1, fx.Backend.LiveVoiceCount);
        Assert.Equal("b", fx.Backend.AllVoices[^1].Clip.Name);
    }

    [Fact]
    public void Voice_the_device_ended_is_not_playing()
    {
        var source = fx.Source(clip: AudioSourceFixture.Clip("loop", 1f));
        source.Loop = true;
        source.Play();

        // The clip loops and would not end by itself, so here the voice ends from the backend's
        // side and the source has to notice.
        fx.Backend.EndVoice(fx.LastVoice("loop").Id);

        Assert.False(source.IsPlaying);
        fx.Frames(1);
        Assert.Equal(0f, source.PlaybackTime);
    }

    [Fact]
    public void Silent_backend_keeps_time_like_a_device()
    {
        // This test needs its own host, because the fixture's runs on the recording backend; the
        // frame time is the same, so the clip's 0.25 s are again 16 frames.
        using var host = new Hosting.HeadlessHost(audio: new SilentAudioBackend(), frameTime: AudioSourceFixture.Frame);
        var source = host.Runtime.CreateObject("speaker").AddComponent<AudioSource>();
        source.Clip = AudioSourceFixture.Clip("win", 0.25f);
        source.Play();

        host.RunFrames(15);
        Assert.True(source.IsPlaying);
        host.RunFrames(1);
        Assert.False(source.IsPlaying);
    }
}
