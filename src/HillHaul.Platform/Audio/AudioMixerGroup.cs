namespace HillHaul.Platform.Audio;

/// <summary>
/// An output group of the mixer: a level in dB on top of its parent's. Sources route into one
/// group; what they play is scaled by the group's <see cref="EffectiveGain"/>. Besides the level
/// the player sets, a group has a fixed <see cref="BalanceDb"/> (its place in the game's mix) and
/// a short dip (<see cref="Duck"/>) that lets another sound through.
/// </summary>
public sealed class AudioMixerGroup
{
    /// <summary>Seconds a duck takes to reach its depth.</summary>
    public const float DuckAttackSeconds = 0.06f;

    /// <summary>Seconds a duck takes to come back up after its hold.</summary>
    public const float DuckReleaseSeconds = 0.5f;

    private float volumeDb;
    private float balanceDb;
    private float duckDepthDb;
    private float duckHold;
    private float duckDb;

    internal AudioMixerGroup(string name, AudioMixerGroup? parent)
    {
        Name = name;
        Parent = parent;
        Gain = 1f;
    }

    /// <summary>The group's name ("Master" for the group every other feeds into).</summary>
    public string Name { get; }

    /// <summary>The group this one feeds into; null for the master group.</summary>
    public AudioMixerGroup? Parent { get; }

    /// <summary>
    /// The group's own level in dB, held within <see cref="AudioMixer.MinDb"/> to
    /// <see cref="AudioMixer.MaxDb"/>. The exposed parameters set this for their groups; the
    /// master group's is set here directly. -80 dB silences the group whatever its balance.
    /// </summary>
    public float VolumeDb
    {
        get => volumeDb;
        set
        {
            volumeDb = AudioMixer.ClampDb(value);
            UpdateGain();
        }
    }

    /// <summary>
    /// The group's fixed level in the mix, in dB (0 unless set), added to <see cref="VolumeDb"/>:
    /// the player's level reads the same whatever the balance, so a slider keeps its meaning.
    /// </summary>
    public float BalanceDb
    {
        get => balanceDb;
        set
        {
            balanceDb = float.IsNaN(value) ? 0f : Math.Clamp(value, AudioMixer.MinDb, AudioMixer.MaxDb);
            UpdateGain();
        }
    }

    /// <summary>How far the group is dipped right now, in dB (0 or below).</summary>
    public float DuckDb => duckDb;

    /// <summary>The linear factor of the group's own level, balance and dip (0 at -80 dB).</summary>
    public float Gain { get; private set; }

    /// <summary>The linear factor of this group and every group above it.</summary>
    public float EffectiveGain => Parent == null ? Gain : Gain * Parent.EffectiveGain;

    /// <summary>
    /// Dips the group by <paramref name="depthDb"/> for <paramref name="holdSeconds"/> of real
    /// time: it goes down over <see cref="DuckAttackSeconds"/> and back up over
    /// <see cref="DuckReleaseSeconds"/> once the hold is over. A duck while one is on keeps the
    /// deeper depth and the later end.
    /// </summary>
    public void Duck(float depthDb, float holdSeconds)
    {
        if (float.IsNaN(depthDb) || depthDb <= 0f || float.IsNaN(holdSeconds))
        {
            return;
        }

        var active = duckHold > 0f || duckDb < 0f;
        duckDepthDb = active ? Math.Max(duckDepthDb, depthDb) : depthDb;
        duckHold = Math.Max(duckHold, Math.Max(0f, holdSeconds));
    }

    /// <summary>Moves the dip on by a frame of real time.</summary>
    internal void Advance(float realDeltaTime)
    {
        if (duckHold <= 0f && duckDb >= 0f)
        {
            return;
        }

        var dt = Math.Max(0f, realDeltaTime);
        if (duckHold > 0f)
        {
            duckDb = Math.Max(-duckDepthDb, duckDb - (dt * duckDepthDb / DuckAttackSeconds));
            duckHold -= dt;
        }
        else
        {
            duckDb = Math.Min(0f, duckDb + (dt * duckDepthDb / DuckReleaseSeconds));
        }

        UpdateGain();
    }

    private void UpdateGain() =>
        Gain = volumeDb > AudioMixer.MinDb ? MathF.Pow(10f, (volumeDb + balanceDb + duckDb) / 20f) : 0f;

    public override string ToString() => $"{Name} ({VolumeDb:0.##} dB, balance {BalanceDb:0.##} dB)";
}
