using HillHaul.Platform.Audio;
using HillHaul.Platform.Audio.Synthesis;
using HillHaul.Platform.Hosting;

namespace HillHaul.Game.Content.Audio;

/// <summary>
/// How loud the game's sounds are heard with every group at its default level: each clip played
/// through the headless audio layer on its group, with the mix's balances set, mixed as a device
/// would at 48 kHz and measured in LUFS. For checking the mix, not for play.
/// </summary>
public static class MixMeter
{
    private const int Rate = 48000;

    /// <summary>Which of the mixer's groups a sound plays on.</summary>
    public enum Channel
    {
        /// <summary>The music group.</summary>
        Music,

        /// <summary>The interface and machine sounds' group.</summary>
        Sounds,

        /// <summary>The vehicles' group.</summary>
        Vehicles,
    }

    /// <summary>The loudness of a loop played for <paramref name="seconds"/> at <paramref name="pitch"/> on its group.</summary>
    public static double Loop(AudioClip clip, Channel channel, float pitch = 1f, float seconds = 3f)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var (host, backend) = Open();
        using (host)
        {
            var source = Source(host, channel);
            source.Loop = true;
            source.Pitch = pitch;
            source.Clip = clip;
            source.Play();
            host.RunSeconds(seconds);
            return LoudnessMeter.Integrated(Output(backend), 2, Rate, loop: false);
        }
    }

    /// <summary>
    /// A purchase sound over a music loop, as the interface plays it (the music ducked under it):
    /// the loudness of the purchase sound alone and of the music while it sounds.
    /// </summary>
    public static (double Purchase, double MusicUnder) Purchase(AudioClip purchase, AudioClip music)
    {
        ArgumentNullException.ThrowIfNull(purchase);
        ArgumentNullException.ThrowIfNull(music);
        var (host, backend) = Open();
        using (host)
        {
            var tune = Source(host, Channel.Music);
            tune.Loop = true;
            tune.Clip = music;
            tune.Play();
            host.RunSeconds(1f);
            var start = backend.OutputFrames;
            var frames = (int)(purchase.LengthSeconds * Rate);
            host.Runtime.Audio.Mixer.Music.Duck(MixLevels.PurchaseDuckDb, purchase.Length * MixLevels.PurchaseDuckHold);
            host.RunSeconds(purchase.Length);
            var under = LoudnessMeter.Integrated(Output(backend, start, frames), 2, Rate, loop: false);
            return (OneShot(purchase), under);
        }
    }

    /// <summary>The loudness of a one-shot played once on the sounds group.</summary>
    public static double OneShot(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var (host, backend) = Open();
        using (host)
        {
            Source(host, Channel.Sounds).PlayOneShot(clip);
            host.RunSeconds(clip.Length + 0.1f);
            return LoudnessMeter.Integrated(Output(backend), 2, Rate, loop: false);
        }
    }

    private static (HeadlessHost Host, RecordingAudioBackend Backend) Open()
    {
        var backend = new RecordingAudioBackend();
        var host = new HeadlessHost(audio: backend);
        GameMixer.Configure(host.Runtime.Audio.Mixer);
        backend.RecordOutput(Rate);
        return (host, backend);
    }

    private static AudioSource Source(HeadlessHost host, Channel channel)
    {
        var mixer = host.Runtime.Audio.Mixer;
        var source = host.Runtime.CreateObject("meter").AddComponent<AudioSource>();
        source.OutputGroup = channel switch
        {
            Channel.Music => mixer.Music,
            Channel.Vehicles => mixer.Vehicles,
            _ => mixer.Sounds,
        };
        return source;
    }

    private static float[] Output(RecordingAudioBackend backend, int fromFrame = 0, int frames = int.MaxValue)
    {
        var output = backend.Output;
        var count = Math.Min(frames, (output.Count / 2) - fromFrame);
        var samples = new float[2 * Math.Max(0, count)];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = output[(2 * fromFrame) + i];
        }

        return samples;
    }
}
