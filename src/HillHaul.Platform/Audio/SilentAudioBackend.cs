namespace HillHaul.Platform.Audio;

/// <summary>Plays nothing; used when there is no audio device.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
}
