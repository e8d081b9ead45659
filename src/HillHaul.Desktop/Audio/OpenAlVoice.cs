using Microsoft.Xna.Framework.Audio;

namespace HillHaul.Desktop.Audio;

/// <summary>A voice of the OpenAL backend: an instance of a clip (or of its files feed), or nothing when the device refused it.</summary>
internal sealed class OpenAlVoice
{
    public int Id { get; set; }

    public OpenAlClip? Clip { get; set; }

    /// <summary>The feed of a voice played from its file; its instance is then <see cref="OpenAlStream.Instance"/>.</summary>
    public OpenAlStream? Stream { get; set; }

    public string? ClipName { get; set; }

    public SoundEffectInstance? Instance { get; set; }

    /// <summary>Played and not yet stopped by us; an instance that ran to its end still holds a device source until stopped.</summary>
    public bool Started { get; set; }
}
