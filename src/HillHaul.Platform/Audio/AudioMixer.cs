namespace HillHaul.Platform.Audio;

/// <summary>
/// The game's mixer: a master group with the "Music", "Sounds" and "Vehicles" groups under it,
/// and the exposed levels "musicVolume", "soundsVolume" and "vehiclesVolume" in dB that drive them.
/// Levels are kept within -80 to +20 dB; -80 dB or below is silence.
/// </summary>
public sealed class AudioMixer
{
    /// <summary>The lowest level; it and anything below it is silence.</summary>
    public const float MinDb = -80f;

    /// <summary>The highest level a parameter takes.</summary>
    public const float MaxDb = 20f;

    /// <summary>Exposed level of the music group.</summary>
    public const string MusicVolume = "musicVolume";

    /// <summary>Exposed level of the sounds group.</summary>
    public const string SoundsVolume = "soundsVolume";

    /// <summary>Exposed level of the vehicles group.</summary>
    public const string VehiclesVolume = "vehiclesVolume";

    private readonly AudioMixerGroup[] groups;
    private readonly string[] parameterNames;
    private readonly AudioMixerGroup[] parameterGroups;

    /// <summary>Creates the mixer with every group at 0 dB.</summary>
    public AudioMixer()
    {
        Master = new AudioMixerGroup("Master", null);
        Music = new AudioMixerGroup("Music", Master);
        Sounds = new AudioMixerGroup("Sounds", Master);
        Vehicles = new AudioMixerGroup("Vehicles", Master);
        groups = [Master, Music, Sounds, Vehicles];
        parameterNames = [MusicVolume, SoundsVolume, VehiclesVolume];
        parameterGroups = [Music, Sounds, Vehicles];
    }

    /// <summary>The group every other group feeds into.</summary>
    public AudioMixerGroup Master { get; }

    /// <summary>The music group, driven by "musicVolume".</summary>
    public AudioMixerGroup Music { get; }

    /// <summary>The interface and effect sounds group, driven by "soundsVolume".</summary>
    public AudioMixerGroup Sounds { get; }

    /// <summary>The engine and machine sounds group, driven by "vehiclesVolume".</summary>
    public AudioMixerGroup Vehicles { get; }

    /// <summary>The groups, master first.</summary>
    public IReadOnlyList<AudioMixerGroup> Groups => groups;

    /// <summary>The group of that name, or null.</summary>
    public AudioMixerGroup? FindGroup(string name)
    {
        foreach (var group in groups)
        {
            if (group.Name == name)
            {
                return group;
            }
        }

        return null;
    }

    /// <summary>
    /// Sets an exposed level in dB, clamped to -80..+20 (NaN counts as silence). Returns false,
    /// changing nothing, when no parameter has that name.
    /// </summary>
    public bool SetFloat(string name, float valueDb)
    {
        var group = ParameterGroup(name);
        if (group == null)
        {
            return false;
        }

        group.VolumeDb = valueDb;
        return true;
    }

    /// <summary>Reads an exposed level in dB; false when no parameter has that name.</summary>
    public bool TryGetFloat(string name, out float valueDb)
    {
        var group = ParameterGroup(name);
        valueDb = group?.VolumeDb ?? 0f;
        return group != null;
    }

    /// <summary>Reads an exposed level in dB.</summary>
    /// <exception cref="ArgumentException">No parameter has that name.</exception>
    public float GetFloat(string name) =>
        ParameterGroup(name)?.VolumeDb ?? throw new ArgumentException($"The mixer has no parameter '{name}'.", nameof(name));

    /// <summary>Moves every group's dip on by a frame of real time.</summary>
    internal void Advance(float realDeltaTime)
    {
        foreach (var group in groups)
        {
            group.Advance(realDeltaTime);
        }
    }

    /// <summary>The linear factor of a level: 10^(dB/20), and 0 for -80 dB or below.</summary>
    public static float DbToGain(float db) => db > MinDb ? MathF.Pow(10f, db / 20f) : 0f;

    /// <summary>The level of a linear factor in dB, -80 for silence.</summary>
    public static float GainToDb(float gain) => gain > 0f ? ClampDb(20f * MathF.Log10(gain)) : MinDb;

    internal static float ClampDb(float db) => float.IsNaN(db) ? MinDb : Math.Clamp(db, MinDb, MaxDb);

    private AudioMixerGroup? ParameterGroup(string name)
    {
        for (var i = 0; i < parameterNames.Length; i++)
        {
            if (parameterNames[i] == name)
            {
                return parameterGroups[i];
            }
        }

        return null;
    }
}
