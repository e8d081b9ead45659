using System.Runtime.CompilerServices;
using HillHaul.Platform.Audio.Synthesis;

namespace HillHaul.Game.Content.Audio;

/// <summary>
/// A plucked string (Karplus-Strong): a burst of filtered noise circulating in a delay line one
/// period long, losing a little brightness and level each turn. Tuned exactly with an all-pass
/// for the fraction of a sample. A soft pick and a dark loop give a nylon guitar; a hard pick
/// near the bridge, a bright loop and some drive give a twangy steel string.
/// </summary>
internal sealed class PluckedString : IInstrument
{
    private readonly int sampleRate;
    private float[] line = new float[64];

    public PluckedString(int sampleRate) => this.sampleRate = sampleRate;

    /// <summary>Seconds a held note takes to fall by 60 dB (at 220 Hz; higher notes ring a little shorter).</summary>
    public float Sustain { get; init; } = 2.5f;

    /// <summary>Seconds to fall by 60 dB once the gate closes (the fretting hand lets go).</summary>
    public float Release { get; init; } = 0.12f;

    /// <summary>0 keeps every overtone each turn; 0.5 is the classic dark averaging.</summary>
    public float Damping { get; init; } = 0.35f;

    /// <summary>Low-pass on the pluck's noise: a finger (low) or a pick (high).</summary>
    public float PickHz { get; init; } = 3000f;

    /// <summary>Where along the string it is plucked, 0..0.5 of its length (near the bridge is twangy).</summary>
    public float PickPosition { get; init; } = 0.2f;

    /// <summary>tanh drive on the output; 0 leaves it clean.</summary>
    public float Drive { get; init; }

    /// <summary>Low-pass on the output, the guitar body.</summary>
    public float BodyHz { get; init; } = 5000f;

    public float Gain { get; init; } = 1f;

    public int Variations => 2;

    public int FramesFor(float gateSeconds) =>
        (int)Math.Ceiling((Math.Min(gateSeconds, Sustain) + Release) * sampleRate) + 1;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(Span<float> output, float frequency, float gateSeconds, float velocity, uint seed)
    {
        var period = sampleRate / (double)frequency;

        // The loop delays by its length, the damping tap's delay (Damping samples) and the all-pass fraction.
        var whole = (int)Math.Floor(period - Damping - 0.1d);
        whole = Math.Max(whole, 2);
        var fraction = period - Damping - whole;
        var allpass = (float)((1d - fraction) / (1d + fraction));
        if (line.Length < whole)
        {
            line = new float[whole * 2];
        }

        Excite(whole, velocity, seed);

        // Higher notes die sooner, as on a real string.
        var heldLoss = PerTurnLoss(Sustain * MathF.Sqrt(220f / Math.Clamp(frequency, 55f, 1760f)), frequency);
        var releasedLoss = PerTurnLoss(Release, frequency);
        // The fretting hand lets go at the gate or, for a long note, once the buffer's held part is
        // over, so even a low note's ring ends in its own release rather than at the buffer's edge.
        var gateFrames = (int)(Math.Min(gateSeconds, Sustain) * sampleRate);

        var index = 0;
        var previous = 0f;
        var apIn = 0f;
        var apOut = 0f;
        var body = StateVariableFilter.Tune(sampleRate, BodyHz);
        var bodyState2 = 0f;
        var bodyState1 = 0f;
        var dcIn = 0f;
        var dcOut = 0f;
        var dcPole = 1f - (2f * MathF.PI * 30f / sampleRate);
        var amplitude = Gain * (0.3f + (0.7f * velocity));
        var norm = Drive > 0f ? 1f / MathF.Tanh(Drive) : 1f;

        for (var i = 0; i < output.Length; i++)
        {
            var current = line[index];

            // Loop filter: a two-tap low-pass, then the all-pass for the exact pitch.
            var damped = ((1f - Damping) * current) + (Damping * previous);
            previous = current;
            var tuned = (allpass * damped) + apIn - (allpass * apOut);
            apIn = damped;
            apOut = tuned;
            line[index] = tuned * (i < gateFrames ? heldLoss : releasedLoss);
            if (++index == whole)
            {
                index = 0;
            }

            var y = StateVariableFilter.Step(body, current, ref bodyState1, ref bodyState2, out _);
            var dc = y - dcIn + (dcPole * dcOut);
            dcIn = y;
            dcOut = dc;
            if (Drive > 0f)
            {
                dc = MathF.Tanh(dc * Drive) * norm;
            }

            output[i] += amplitude * dc;
        }

        // The pluck's first sample has no attack ramp of its own: soften the first millisecond.
        // A low note may still ring where the buffer ends: close it with a short fade.
        Mix.Fade(output, sampleRate / 1000, sampleRate / 50);
    }

    private float PerTurnLoss(float seconds, float frequency) =>
        MathF.Pow(10f, -3f / (Math.Max(seconds, 0.01f) * frequency));

    private void Excite(int length, float velocity, uint seed)
    {
        var burst = line.AsSpan(0, length);
        burst.Clear();
        Noise.AddWhite(burst, 1f, seed);

        // Plucking at a point cancels the overtones with a node there: subtract a delayed copy.
        var notch = (int)Math.Round(PickPosition * length);
        if (notch > 0)
        {
            for (var i = length - 1; i >= notch; i--)
            {
                burst[i] -= burst[i - notch];
            }
        }

        // A soft pluck is darker than a hard one.
        Filter.LowPass(burst, sampleRate, PickHz * (0.5f + (0.5f * velocity)));
        Filter.LowPass(burst, sampleRate, PickHz * (0.5f + (0.5f * velocity)));
        Mix.RemoveDc(burst);
        Mix.Normalize(burst, 1f);
    }
}
