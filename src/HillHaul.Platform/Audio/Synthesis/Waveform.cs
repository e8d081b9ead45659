namespace HillHaul.Platform.Audio.Synthesis;

/// <summary>The basic oscillator shapes. Each starts a cycle at 0 going up, like a sine.</summary>
public enum Waveform
{
    /// <summary>Pure tone.</summary>
    Sine,

    /// <summary>Hollow, reedy; odd harmonics.</summary>
    Square,

    /// <summary>Bright, buzzy; every harmonic (engines, brass).</summary>
    Saw,

    /// <summary>Soft, flute-like; weak odd harmonics.</summary>
    Triangle,
}
