namespace HillHaul.Platform.Audio;

/// <summary>
/// An output group of the mixer: a level in dB on top of its parent's. Sources route into one
/// group; what they play is scaled by the group's <see cref="EffectiveGain"/>.
/// </summary>
public sealed class AudioMixerGroup
{
    private float volumeDb;

    internal AudioMixerGroup(string name, AudioMixerGroup? parent)
    {
        Name = name;
        Parent = parent;
        Gain = 1f;
    }

    /// <summary>The group's name ("Master", "Music", "Sounds", "Vehicles").</summary>
    public string Name { get; }

    /// <summary>The group this one feeds into; null for the master group.</summary>
    public AudioMixerGroup? Parent { get; }

    /// <summary>
    /// The group's own level in dB, held within <see cref="AudioMixer.MinDb"/> to
    /// <see cref="AudioMixer.MaxDb"/>. The exposed parameters set this for their groups; the
    /// master group's is set here directly.
    /// </summary>
    public float VolumeDb
    {
        get => volumeDb;
        set
        {
            volumeDb = AudioMixer.ClampDb(value);
            Gain = AudioMixer.DbToGain(volumeDb);
        }
    }

    /// <summary>The linear factor of the group's own level (0 at -80 dB).</summary>
    public float Gain { get; private set; }

    /// <summary>The linear factor of this group and every group above it.</summary>
    public float EffectiveGain => Parent == null ? Gain : Gain * Parent.EffectiveGain;

    public override string ToString() => $"{Name} ({VolumeDb:0.##} dB)";
}
