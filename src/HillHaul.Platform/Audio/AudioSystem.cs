namespace HillHaul.Platform.Audio;

/// <summary>The mixer and the sources of a runtime, over one backend.</summary>
public sealed class AudioSystem
{
    internal AudioSystem(IAudioBackend backend) => Backend = backend;

    public IAudioBackend Backend { get; }

    internal void Update()
    {
    }
}
