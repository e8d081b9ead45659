using System.Runtime.CompilerServices;
namespace HillHaul.Game.Content.Audio;

/// <summary>
/// Two-operator frequency modulation with a second, quickly fading modulator for the strike:
/// electric pianos, bells, celesta, marimba and struck metal. The modulation index is held
/// below what would fold sidebands past the top of the band, so high notes stay clean.
/// </summary>
internal sealed class FmVoice : IInstrument
{
    /// <summary>Highest frequency the modulation may spread a note's sidebands to.</summary>
    public const float TopHz = 9000f;

    private readonly int sampleRate;

    public FmVoice(int sampleRate) => this.sampleRate = sampleRate;

    /// <summary>Modulator frequency over the carrier's (whole numbers are harmonic, 3.5 or 1.41 bell-like).</summary>
    public float Ratio { get; init; } = 1f;

    /// <summary>Modulation index at the strike.</summary>
    public float IndexStart { get; init; } = 2f;

    /// <summary>Modulation index the strike settles to.</summary>
    public float IndexEnd { get; init; } = 0.3f;

    /// <summary>Seconds for the index to fall most of the way (time constant).</summary>
    public float IndexDecay { get; init; } = 0.3f;

    /// <summary>Frequency ratio of the strike modulator (a tine's or mallet's knock); 0 for none.</summary>
    public float StrikeRatio { get; init; }

    public float StrikeIndex { get; init; }

    public float StrikeDecay { get; init; } = 0.02f;

    public float Attack { get; init; } = 0.002f;

    /// <summary>Seconds to fall by 60 dB while held (or unheld, for bells).</summary>
    public float Sustain { get; init; } = 2f;

    /// <summary>Seconds to fall by 60 dB after the gate closes; ignored when <see cref="Damped"/> is false.</summary>
    public float Release { get; init; } = 0.25f;

    /// <summary>Whether the gate's end damps the note (a piano) or it rings out (a bell, a mallet bar).</summary>
    public bool Damped { get; init; } = true;

    /// <summary>Cents of detune of a second carrier mixed in for chorus width; 0 for none.</summary>
    public float DetuneCents { get; init; }

    public float Gain { get; init; } = 1f;

    public int Variations => 1;

    public int FramesFor(float gateSeconds)
    {
        var seconds = Damped ? Math.Min(gateSeconds, Sustain) + Release : Sustain;
        return (int)Math.Ceiling(seconds * sampleRate) + 1;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(Span<float> output, float frequency, float gateSeconds, float velocity, uint seed)
    {
        var carrier = frequency / (double)sampleRate;
        var modulator = carrier * Ratio;
        var strike = carrier * StrikeRatio;

        // Carson's rule: sidebands reach about (index + 1) x modulator above the carrier. They
        // are kept below 9 kHz (or the top of the band): above that a struck bell only whistles.
        var room = Math.Min(0.42d * sampleRate, TopHz) - frequency;
        var indexCap = (float)Math.Max(0d, (room / Math.Max(frequency * Ratio, 1d)) - 1d);
        var strikeCap = StrikeRatio > 0f ? (float)Math.Max(0d, (room / (frequency * StrikeRatio)) - 1d) : 0f;
        var bright = 0.6f + (0.4f * velocity);
        var indexStart = Math.Min(IndexStart * bright, indexCap);
        var indexEnd = Math.Min(IndexEnd, indexCap);
        var strikeIndex = Math.Min(StrikeIndex * bright, strikeCap);

        var indexFall = MathF.Exp(-1f / (Math.Max(IndexDecay, 1e-3f) * sampleRate));
        var strikeFall = MathF.Exp(-1f / (Math.Max(StrikeDecay, 1e-3f) * sampleRate));
        var heldFall = MathF.Pow(10f, -3f / (Sustain * sampleRate));
        var releasedFall = MathF.Pow(10f, -3f / (Release * sampleRate));
        var attackFrames = Math.Max(1, (int)(Attack * sampleRate));
        var gateFrames = Damped ? (int)(gateSeconds * sampleRate) : int.MaxValue;
        var detune = DetuneCents != 0f ? Math.Pow(2d, DetuneCents / 1200d) : 0d;

        var amplitude = Gain * (0.3f + (0.7f * velocity));
        var level = 1f;
        var moving = 1f;
        var knock = 1f;

        // Phases in cycles, wrapped each step; the indices in cycles too (radians / 2 pi).
        var toCycles = 1f / (2f * MathF.PI);
        var indexTop = (indexStart - indexEnd) * toCycles;
        var indexBase = indexEnd * toCycles;
        var strikeTop = strikeIndex * toCycles;
        float incCarrier = (float)carrier, incModulator = (float)modulator, incStrike = (float)strike, incDetune = (float)(carrier * detune);
        float pc = 0f, pm = 0f, ps = 0f, pd = 0f;
        var table = SineTable.Values;
        for (var i = 0; i < output.Length; i++)
        {
            var phaseMod = (indexBase + (indexTop * moving)) * SineTable.Turns(table, pm);
            if (knock > 1e-4f)
            {
                phaseMod += strikeTop * knock * SineTable.Turns(table, ps);
                knock *= strikeFall;
                ps = Wrap(ps + incStrike);
            }

            var tone = SineTable.Turns(table, pc + phaseMod);
            if (detune > 0d)
            {
                tone = 0.5f * (tone + SineTable.Turns(table, pd + phaseMod));
                pd = Wrap(pd + incDetune);
            }

            var ramp = i < attackFrames ? i / (float)attackFrames : 1f;
            output[i] += amplitude * ramp * level * tone;

            pc = Wrap(pc + incCarrier);
            pm = Wrap(pm + incModulator);
            moving *= indexFall;
            level *= i < gateFrames ? heldFall : releasedFall;
        }

        // The buffer may end while a low note still rings: close it with a short fade.
        HillHaul.Platform.Audio.Synthesis.Mix.Fade(output, 0, Math.Min(output.Length, sampleRate / 50));
    }

    private static float Wrap(float phase) => phase >= 1f ? phase - 1f : phase;
}
