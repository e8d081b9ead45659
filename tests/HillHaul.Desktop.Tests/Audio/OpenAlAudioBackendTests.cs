/*
 * Checks how sound gets from the game to an OpenAL device, from the bottom up. The two conversion
 * theories are pure arithmetic and run on every machine, while the OpenAlFact tests drive the one
 * backend shared by the test process and are skipped where it could not start. Because that
 * backend and its log outlive each test, the tests compare counts with those taken at their own
 * start and release the voices they create. The last test goes through a headless game instead, so
 * that AudioSource and mixer make the backend calls.
 */
using HillHaul.Desktop.Audio;
using HillHaul.Game.Content.Audio;
using HillHaul.Platform.Audio;
using HillHaul.Platform.Audio.Synthesis;
using HillHaul.Platform.Device.Fakes;
using HillHaul.Platform.Hosting;

namespace HillHaul.Desktop.Tests.Audio;

public class OpenAlAudioBackendTests
{
    /// <summary>
    /// Shared by several tests, so after its first voice later ones must play from what the device
    /// already holds.
    /// </summary>
    private static readonly AudioClip Tone = new SynthBuffer(22050, 0.5f).Tone(Waveform.Sine, 440f, 0.5f).ToClip("tone");

    /// <summary>
    /// Null where OpenAL did not start, so only tests marked to skip in that case may use it.
    /// </summary>
    private static OpenAlAudioBackend Backend => OpenAlDevice.Backend!;

    /// <summary>
    /// Full scale is 32767 on both sides, so -1 gives -32767 and not -32768. 0.5 gives 16383.5,
    /// which rounds to 16384. Values beyond 1 are clamped, and NaN becomes silence.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 32767)]
    [InlineData(-1f, -32767)]
    [InlineData(0.5f, 16384)]
    [InlineData(-0.25f, -8192)]
    [InlineData(3f, 32767)]
    [InlineData(-7f, -32767)]
    [InlineData(float.NaN, 0)]
    public void Float_samples_reach_the_device_as_16_bit_little_endian(float sample, short expected)
    {
        var bytes = Pcm16.Of(new AudioClip("one", [sample, 0f], 1, 8000)).ToArray();

        // Two mono samples of two bytes each.
        Assert.Equal(4, bytes.Length);
        Assert.Equal(expected, BitConverter.ToInt16(bytes, 0));
        Assert.Equal((byte)(expected & 0xFF), bytes[0]);
        // The clip reads back the rounded 16-bit value, not the float it was given.
        Assert.Equal(expected / AudioClip.FullScale, new AudioClip("one", [sample], 1, 8000).Sample(0));
    }

    /// <summary>
    /// Octaves are the base-2 logarithm of the rate, held within -2 to 2: a rate of 8 would be 3
    /// octaves and gives 2. Zero and negative rates, which have no logarithm, give the lower limit.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(2f, 1f)]
    [InlineData(0.5f, -1f)]
    [InlineData(4f, 2f)]
    [InlineData(8f, 2f)]
    [InlineData(0.1f, -2f)]
    [InlineData(0f, -2f)]
    [InlineData(-1f, -2f)]
    public void Rate_factors_map_to_octaves(float rate, float octaves)
    {
        Assert.Equal(octaves, PitchMapping.ToOctaves(rate), 1e-6f);
    }

    /// <summary>
    /// These rates lie inside the two-octave limits, so raising 2 to the mapped value must return
    /// them unchanged: 1.4667 is about 0.553 octaves.
    /// </summary>
    [Theory]
    [InlineData(0.8f)]
    [InlineData(0.95f)]
    [InlineData(1.05f)]
    [InlineData(1.4667f)]
    public void Game_pitches_play_at_exactly_their_rate(float rate)
    {
        Assert.Equal(rate, MathF.Pow(2f, PitchMapping.ToOctaves(rate)), 1e-5f);
    }

    [OpenAlFact]
    public void A_voice_plays_pauses_resumes_and_stops_on_the_device()
    {
        // Compared again at the end: none of the calls below, including the gain of 5 and the
        // pitch of 9, may write a log line.
        var logged = OpenAlDevice.Log.Lines.Count;
        var voice = Backend.CreateVoice(Tone);
        Backend.SetLooping(voice, true);
        Backend.SetGain(voice, 5f);
        Backend.SetPitch(voice, 1.05f);

        Backend.Play(voice);
        Assert.True(Backend.IsPlaying(voice));
        Backend.Pause(voice);
        Assert.False(Backend.IsPlaying(voice));
        Backend.Resume(voice);
        Assert.True(Backend.IsPlaying(voice));
        Backend.SetPitch(voice, 9f);
        Backend.Play(voice);
        Assert.True(Backend.IsPlaying(voice));
        Backend.Stop(voice);
        Assert.False(Backend.IsPlaying(voice));

        Backend.ReleaseVoice(voice);
        // A released voice number stays harmless: playing it does nothing and throws nothing.
        Backend.Play(voice);
        Assert.False(Backend.IsPlaying(voice));
        Assert.Equal(logged, OpenAlDevice.Log.Lines.Count);
    }

    [OpenAlFact]
    public void A_clip_goes_to_the_device_once_and_lets_its_own_samples_go_while_later_voices_still_play()
    {
        var clip = new SynthBuffer(22050, 1f).Tone(Waveform.Sine, 330f, 0.3f).ToClip("once");
        // Taken before the first voice, because creating it drops the samples while the length
        // must remain known.
        var (frames, seconds) = (clip.SampleFrames, clip.LengthSeconds);

        var first = Backend.CreateVoice(clip);
        Assert.False(clip.HasSamples);
        Assert.Equal((frames, seconds), (clip.SampleFrames, clip.LengthSeconds));

        // The clip has no samples left here, so this voice can only sound from the device's copy.
        var second = Backend.CreateVoice(clip);
        Backend.Play(second);
        Assert.True(Backend.IsPlaying(second));
        Backend.ReleaseVoice(first);
        Backend.ReleaseVoice(second);
    }

    [OpenAlFact]
    public void More_voices_than_the_device_has_sources_do_not_throw_and_the_sources_come_back()
    {
        var voices = new List<int>();
        for (var i = 0; i < 300; i++)
        {
            var voice = Backend.CreateVoice(Tone);
            // Looping keeps the early voices sounding until the asserts, so their sources stay
            // taken.
            Backend.SetLooping(voice, true);
            Backend.Play(voice);
            voices.Add(voice);
        }

        Assert.True(Backend.IsPlaying(voices[0]));
        // A voice created after the sources ran out still has a valid number but stays silent.
        Assert.False(Backend.IsPlaying(voices[^1]));
        foreach (var voice in voices)
        {
            Backend.ReleaseVoice(voice);
        }

        Backend.Update(0f);
        var again = Backend.CreateVoice(Tone);
        Backend.Play(again);
        Assert.True(Backend.IsPlaying(again));
        Backend.ReleaseVoice(again);
    }

    [OpenAlFact]
    public void Sources_of_a_running_game_play_through_the_device()
    {
        var stereo = new SynthBuffer(44100, 1f).Tone(Waveform.Saw, 110f, 0.3f)
            .ToStereoClip("music", new SynthBuffer(44100, 1f).Tone(Waveform.Triangle, 220f, 0.3f));
        var before = Backend.LiveVoiceCount;
        using var host = new HeadlessHost(new FakeDevice(), Backend);
        var source = host.Runtime.CreateObject("music").AddComponent<AudioSource>();
        source.Clip = stereo;
        source.Loop = true;
        source.OutputGroup = host.Runtime.Audio.Mixer.Music;

        source.Play();
        source.PlayOneShot(new SynthBuffer(22050, 10f).Tone(Waveform.Sine, 660f, 0.2f).ToClip("long chime"), 0.5f);
        source.Pitch = 1.2f;
        host.Runtime.Audio.Mixer.SetFloat(GameMixer.MusicVolume, -10f);
        host.RunFrames(3);

        Assert.True(source.IsPlaying);
        // One voice for the music and one for the chime, which is long enough to be sounding still
        // after three frames.
        Assert.Equal(before + 2, Backend.LiveVoiceCount);
        // Taken out of play, the sounds fade out on the device and then give their voices back.
        source.GameObject.SetActive(false);
        Assert.Equal(2, host.Runtime.Audio.FadingVoiceCount);
        host.RunFrames(5);
        Assert.Equal(0, host.Runtime.Audio.FadingVoiceCount);
        Assert.Equal(before, Backend.LiveVoiceCount);
    }
}
