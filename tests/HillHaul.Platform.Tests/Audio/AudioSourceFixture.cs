using HillHaul.Platform.Audio;
using HillHaul.Platform.Hosting;

namespace HillHaul.Platform.Tests.Audio;

/// <summary>A headless runtime over a recording backend, at 64 frames a second so frame times add up exactly.</summary>
internal sealed class AudioSourceFixture : IDisposable
{
    public const float Frame = 1f / 64f;
    public const int Rate = 8000;

    public AudioSourceFixture()
    {
        Host = new HeadlessHost(audio: Backend, frameTime: Frame);
    }

    public RecordingAudioBackend Backend { get; } = new();

    public HeadlessHost Host { get; }

    public AudioMixer Mixer => Host.Runtime.Audio.Mixer;

    /// <summary>A silent-valued clip of an exact length (the content does not matter to the clocks).</summary>
    public static AudioClip Clip(string name, float seconds) =>
        new(name, new float[(int)Math.Round(seconds * Rate)], 1, Rate);

    public AudioSource Source(string name = "speaker", AudioClip? clip = null)
    {
        var go = Host.Runtime.CreateObject(name);
        var source = go.AddComponent<AudioSource>();
        source.Clip = clip;
        return source;
    }

    public SimulatedVoice LastVoice(string clipName) => Backend.AllVoices.Last(v => v.Clip.Name == clipName);

    public void Frames(int count) => Host.RunFrames(count);

    public void Dispose() => Host.Dispose();
}
