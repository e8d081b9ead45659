namespace HillHaul.Platform.Audio;

/// <summary>
/// A mixer: a master group and the groups added under it, each driven by an exposed level in dB.
/// Levels are kept within -80 to +20 dB; -80 dB or below is silence. Which groups there are, and
/// what their levels are called, is up to the game that adds them.
/// </summary>
public sealed class AudioMixer
{
    /// <summary>The lowest level; it and anything below it is silence.</summary>
    public const float MinDb = -80f;

    /// <summary>The highest level a parameter takes.</summary>
    public const float MaxDb = 20f;

    private readonly List<AudioMixerGroup> groups = [];
    private readonly List<string> parameterNames = [];
    private readonly List<AudioMixerGroup> parameterGroups = [];

    /// <summary>Creates the mixer with its master group at 0 dB.</summary>
    public AudioMixer()
    {
        Master = new AudioMixerGroup("Master", null);
        groups.Add(Master);
    }

    /// <summary>The group every other group feeds into.</summary>
    public AudioMixerGroup Master { get; }

    /// <summary>The groups, master first, then in the order they were added.</summary>
    public IReadOnlyList<AudioMixerGroup> Groups => groups;

    /// <summary>
    /// Adds a group at 0 dB under <paramref name="parent"/> (the master when null), driven by the
    /// exposed level <paramref name="exposedLevel"/>; a group of that name already there is returned as it is.
    /// </summary>
    public AudioMixerGroup AddGroup(string name, string exposedLevel, AudioMixerGroup? parent = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentException.ThrowIfNullOrEmpty(exposedLevel);
        if (FindGroup(name) is { } existing)
        {
            return existing;
        }

        if (ParameterGroup(exposedLevel) != null)
        {
            throw new ArgumentException($"The mixer already has a parameter '{exposedLevel}'.", nameof(exposedLevel));
        }

        var group = new AudioMixerGroup(name, parent ?? Master);
        groups.Add(group);
        parameterNames.Add(exposedLevel);
        parameterGroups.Add(group);
        return group;
    }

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
        for (var i = 0; i < parameterNames.Count; i++)
        {
            if (parameterNames[i] == name)
            {
                return parameterGroups[i];
            }
        }

        return null;
    }
}
