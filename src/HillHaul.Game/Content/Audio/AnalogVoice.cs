using System.Runtime.CompilerServices;
using HillHaul.Platform.Audio.Synthesis;

namespace HillHaul.Game.Content.Audio;

/// <summary>
/// A subtractive voice: a few oscillators (and optional breath noise) through a resonant
/// low-pass whose cutoff follows its own envelope, the key and the velocity, shaped by an
/// amplitude envelope, with a vibrato that fades in. Reeds, flutes, brass, strings, pads and
/// basses are presets of it (see <see cref="Instruments"/>).
/// </summary>
internal sealed class AnalogVoice : IInstrument
{
    private const int ControlInterval = 16;

    private readonly int sampleRate;

    public AnalogVoice(int sampleRate) => this.sampleRate = sampleRate;

    public OscillatorLayer[] Layers { get; init; } = [new(Waveform.Saw, 0f, 1f)];

    /// <summary>Level of breath noise, which goes through the filter with the tone.</summary>
    public float Breath { get; init; }

    public Adsr Amp { get; init; } = new(0.01f, 0.1f, 0.8f, 0.15f);

    public Adsr FilterEnvelope { get; init; } = new(0.01f, 0.3f, 0.3f, 0.2f);

    /// <summary>Cutoff with the filter envelope at rest, for a note at middle C.</summary>
    public float Cutoff { get; init; } = 1200f;

    /// <summary>Octaves the filter envelope opens the cutoff by at its peak.</summary>
    public float EnvelopeOctaves { get; init; } = 1.5f;

    /// <summary>How far the cutoff follows the note (1 moves it an octave per octave).</summary>
    public float KeyTracking { get; init; } = 0.5f;

    /// <summary>Octaves a full-velocity note opens the cutoff by against a soft one.</summary>
    public float VelocityOctaves { get; init; } = 0.7f;

    public float Resonance { get; init; } = 0.8f;

    public float VibratoHz { get; init; } = 5f;

    public float VibratoCents { get; init; }

    /// <summary>Seconds before the vibrato starts to fade in (it reaches full depth as long again later).</summary>
    public float VibratoDelay { get; init; } = 0.25f;

    /// <summary>Cents the pitch starts below the note and slides up from (a horn's or voice's scoop).</summary>
    public float ScoopCents { get; init; }

    public float ScoopSeconds { get; init; } = 0.04f;

    /// <summary>tanh drive after the filter; 0 leaves the voice clean.</summary>
    public float Drive { get; init; }

    /// <summary>Starts each oscillator at a seeded random phase (detuned stacks sound less phasey).</summary>
    public bool RandomPhase { get; init; }

    public float Gain { get; init; } = 1f;

    public int Variations => Breath > 0f || RandomPhase ? 2 : 1;

    public int FramesFor(float gateSeconds) => (int)Math.Ceiling(Amp.Duration(gateSeconds) * sampleRate) + 1;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(Span<float> output, float frequency, float gateSeconds, float velocity, uint seed)
    {
        var layers = Layers;
        Span<float> phases = stackalloc float[layers.Length];
        Span<float> increments = stackalloc float[layers.Length];
        Span<float> block = stackalloc float[ControlInterval];
        var random = new Random((int)seed);
        for (var l = 0; l < layers.Length; l++)
        {
            phases[l] = RandomPhase ? (float)random.NextDouble() : 0f;
            increments[l] = (float)(frequency * Math.Pow(2d, layers[l].Cents / 1200d) / sampleRate);
        }

        var ic1 = 0f;
        var ic2 = 0f;
        var keyFactor = MathF.Pow(frequency / 261.63f, KeyTracking);
        var velocityFactor = MathF.Pow(2f, VelocityOctaves * (velocity - 1f));
        var baseCutoff = Cutoff * keyFactor * velocityFactor;
        var noise = seed == 0 ? 0x1234567u : seed;
        var amplitude = Gain * (0.35f + (0.65f * velocity));
        var vibratoDepth = MathF.Pow(2f, VibratoCents / 1200f) - 1f;
        var inverseRate = 1f / sampleRate;
        var driveNorm = Drive > 0f ? 1f / MathF.Tanh(Drive) : 1f;
        var table = SineTable.Values;

        // Envelopes, filter and pitch bend move at a control rate, the amplitude interpolated in
        // between; the oscillators run one at a time over each short block.
        var ampFrom = 0f;
        for (var start = 0; start < output.Length; start += ControlInterval)
        {
            var time = start * inverseRate;
            var count = Math.Min(ControlInterval, output.Length - start);
            var ampTo = Amp.Level((start + count) * inverseRate, gateSeconds);
            var opening = FilterEnvelope.Level(time, gateSeconds) * EnvelopeOctaves;
            var tuning = StateVariableFilter.Tune(sampleRate, baseCutoff * MathF.Pow(2f, opening), Resonance);

            var bend = 1f;
            if (VibratoCents > 0f)
            {
                var fadeIn = Math.Clamp((time - VibratoDelay) / Math.Max(VibratoDelay, 0.05f), 0f, 1f);
                bend += vibratoDepth * fadeIn * SineTable.Turns(table, (float)((VibratoHz * (double)time) % 1d));
            }

            if (ScoopCents > 0f && time < ScoopSeconds)
            {
                bend *= MathF.Pow(2f, -ScoopCents * (1f - (time / ScoopSeconds)) / 1200f);
            }

            var tone = block[..count];
            tone.Clear();
            for (var l = 0; l < layers.Length; l++)
            {
                phases[l] = Layer(tone, layers[l], phases[l], increments[l] * bend, table);
            }

            if (Breath > 0f)
            {
                for (var i = 0; i < count; i++)
                {
                    noise ^= noise << 13;
                    noise ^= noise >> 17;
                    noise ^= noise << 5;
                    tone[i] += Breath * (((noise >> 8) * (2f / 16777216f)) - 1f);
                }
            }

            var step = (ampTo - ampFrom) / count;
            var level = ampFrom;
            for (var i = 0; i < count; i++)
            {
                var shaped = StateVariableFilter.Step(tuning, tone[i], ref ic1, ref ic2, out _);
                if (Drive > 0f)
                {
                    shaped = MathF.Tanh(shaped * Drive) * driveNorm;
                }

                output[start + i] += amplitude * level * shaped;
                level += step;
            }

            ampFrom = ampTo;
        }
    }

    /// <summary>Adds one oscillator over a block, one waveform per loop; returns the phase to go on from.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Layer(Span<float> tone, OscillatorLayer layer, float phase, float increment, float[] table)
    {
        var level = layer.Level;
        switch (layer.Wave)
        {
            case Waveform.Saw:
                for (var i = 0; i < tone.Length; i++)
                {
                    tone[i] += level * Waves.Saw(phase, increment);
                    phase = Waves.Advance(phase, increment);
                }

                break;
            case Waveform.Square:
                for (var i = 0; i < tone.Length; i++)
                {
                    tone[i] += level * Waves.Square(phase, increment);
                    phase = Waves.Advance(phase, increment);
                }

                break;
            case Waveform.Triangle:
                for (var i = 0; i < tone.Length; i++)
                {
                    tone[i] += level * Waves.Triangle(phase);
                    phase = Waves.Advance(phase, increment);
                }

                break;
            default:
                for (var i = 0; i < tone.Length; i++)
                {
                    tone[i] += level * SineTable.Turns(table, phase);
                    phase = Waves.Advance(phase, increment);
                }

                break;
        }

        return phase;
    }
}
