namespace HillHaul.Platform.Audio;

/// <summary>Plays what the audio sources ask for: the host's OpenAL backend, or a recording one in tests.</summary>
public interface IAudioBackend
{
}
