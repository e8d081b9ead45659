namespace HillHaul.Platform.Timing;

/// <summary>
/// The clock as components read it. Inside a physics step DeltaTime is the fixed step and
/// TimeNow is the time of that step.
/// </summary>
public sealed class GameTime
{
    /// <summary>The fixed physics step in seconds.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>Most physics steps run in one frame; time beyond that is dropped.</summary>
    public const int MaxStepsPerFrame = 5;

    private float timeScale = 1f;

    /// <summary>
    /// Waits end this close before their time: frame times add up with rounding, and a wait of
    /// 0.1 s should end after five frames of 0.02 s.
    /// </summary>
    internal const double Tolerance = 1e-5;

    /// <summary>Game seconds since the runtime started (scaled).</summary>
    public float TimeNow => (float)Now;

    /// <summary>Real seconds since the runtime started.</summary>
    public float RealtimeNow => (float)RealNow;

    /// <summary>Game time kept in double so long sessions keep their precision.</summary>
    internal double Now { get; set; }

    internal double RealNow { get; set; }

    /// <summary>Game seconds of this frame, or the fixed step inside a physics step.</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : FrameDeltaTime;

    public float UnscaledDeltaTime { get; internal set; }

    public float FixedDeltaTime => FixedStep;

    /// <summary>Scale of game time against real time; 0 pauses the game.</summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0f ? 0f : value;
    }

    public long FrameCount { get; internal set; }

    public long FixedStepCount { get; internal set; }

    public bool InFixedStep { get; internal set; }

    internal float FrameDeltaTime { get; set; }
}
