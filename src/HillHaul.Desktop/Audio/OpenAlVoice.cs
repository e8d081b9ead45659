using Microsoft.Xna.Framework.Audio;

namespace HillHaul.Desktop.Audio;

/// <summary>A voice of the OpenAL backend: an instance of a clip, or nothing when the device refused it.</summary>
internal sealed class OpenAlVoice
{
    public int Id { get; set; }

    public OpenAlClip? Clip { get; set; }

    public SoundEffectInstance? Instance { get; set; }

    /// <summary>Played and not yet stopped by us; an instance that ran to its end still holds a device source until stopped.</summary>
    public bool Started { get; set; }
}
