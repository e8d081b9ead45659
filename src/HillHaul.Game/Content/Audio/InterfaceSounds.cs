using HillHaul.Platform.Audio;
using HillHaul.Platform.Audio.Synthesis;

namespace HillHaul.Game.Content.Audio;

/// <summary>
/// The interface sounds: a soft click for every button, a cash-register flourish for a bought
/// vehicle and a rising chime for a bought upgrade. Mono, short, made in a few milliseconds.
/// </summary>
internal static class InterfaceSounds
{
    /// <summary>Sample rate of the interface sounds: high enough for the chimes' sparkle.</summary>
    public const int SampleRate = 32000;

    /// <summary>A rounded wooden "tock": two damped tones and a faint tick, 60 ms.</summary>
    public static AudioClip ButtonClick()
    {
        var sound = new SynthBuffer(SampleRate, 0.06f);
        var body = sound.Samples;
        AddDecaying(body, 1250f, 0.55f, 0.011f, glideTo: 1050f);
        AddDecaying(body, 2500f, 0.12f, 0.006f);
        AddDecaying(body, 560f, 0.3f, 0.016f);
        var tick = new float[SampleRate / 200];
        Noise.AddWhite(tick, 1f, 5u);
        StateVariableFilter.LowPass(tick, SampleRate, 3500f);
        for (var i = 0; i < tick.Length; i++)
        {
            tick[i] *= MathF.Exp(-i / (SampleRate * 0.0012f));
        }

        Mix.Add(body, tick, 0.12f);
        return sound.Fade(0.0008f, 0.012f).RemoveDc().Normalize(0.5f).ToClip(SoundNames.ButtonClick);
    }

    /// <summary>
    /// The register's "ka-ching" and a bright little fanfare: the drawer's rattle, a quick
    /// climb up a major chord on horn and mallet, the chord held with a bell ringing over it. 0.9 s.
    /// </summary>
    public static AudioClip VehicleBought()
    {
        var sound = new SynthBuffer(SampleRate, 0.9f);
        var mix = sound.Samples;

        // The register: two clicks of the key and the drawer springing open.
        var rim = Drums.Rim(SampleRate).Samples;
        Mix.Add(mix, rim, 0.35f);
        Mix.Add(mix, rim, 0.25f, (int)(0.035f * SampleRate));
        var drawer = new float[(int)(0.12f * SampleRate)];
        Noise.AddWhite(drawer, 1f, 9u);
        StateVariableFilter.BandPass(drawer, SampleRate, 2800f, 1.5f);
        for (var i = 0; i < drawer.Length; i++)
        {
            var t = i / (float)SampleRate;
            drawer[i] *= (t < 0.004f ? t / 0.004f : 1f) * MathF.Exp(-t / 0.03f) * (1f + (0.6f * MathF.Sin(2f * MathF.PI * 90f * t)));
        }

        Mix.Add(mix, drawer, 0.3f, (int)(0.05f * SampleRate));

        // The fanfare: G4 C5 E5, then the C major chord held.
        var horn = Instruments.Brass(SampleRate);
        var mallet = Instruments.Marimba(SampleRate);
        float[] climb = [Note.Frequency("G4"), Note.Frequency("C5"), Note.Frequency("E5")];
        for (var k = 0; k < climb.Length; k++)
        {
            var at = 0.09f + (0.07f * k);
            Place(mix, horn, climb[k], at, 0.06f, 0.8f, 0.45f);
            Place(mix, mallet, climb[k] * 2f, at, 0.06f, 0.8f, 0.25f);
        }

        foreach (var name in (string[])["C5", "E5", "G5", "C6"])
        {
            Place(mix, horn, Note.Frequency(name), 0.3f, 0.38f, 0.95f, 0.3f);
        }

        // The "ching" over the chord.
        var bell = Instruments.Bell(SampleRate);
        Place(mix, bell, Note.Frequency("C7"), 0.3f, 0.5f, 1f, 0.3f);
        Place(mix, bell, Note.Frequency("G6"), 0.31f, 0.5f, 0.9f, 0.22f);
        Place(mix, Instruments.Celesta(SampleRate), Note.Frequency("E7"), 0.32f, 0.3f, 0.8f, 0.12f);

        // Nothing above 10 kHz: the bells' highest sidebands only whistle.
        StateVariableFilter.LowPass(mix, SampleRate, 10000f);
        return sound.Fade(0.001f, 0.12f).RemoveDc().Normalize(0.7f).ToClip(SoundNames.VehicleBought);
    }

    /// <summary>
    /// A power-up: a rising run up the pentatonic scale on celesta over a swelling upward
    /// sweep, landing on a bright note that rings out. 0.65 s.
    /// </summary>
    public static AudioClip UpgradeBought()
    {
        var sound = new SynthBuffer(SampleRate, 0.65f);
        var mix = sound.Samples;

        var sweep = sound.Slice(0f, 0.36f);
        var swell = new float[sweep.Length];
        Oscillator.Add(swell, SampleRate, Waveform.Triangle, 330f, 1f, 0d, 1320f);
        Mix.Tremolo(swell, SampleRate, 28f, 0.5f);
        for (var i = 0; i < swell.Length; i++)
        {
            var t = i / (float)swell.Length;
            swell[i] *= 0.25f * t * t * (1f - (t * t * t));
        }

        // The triangle's upper harmonics would fold back off the top of the band as it climbs.
        StateVariableFilter.LowPass(swell, SampleRate, 4000f);
        Mix.Add(sweep, swell);

        var chime = Instruments.Celesta(SampleRate);
        var shine = Instruments.Bell(SampleRate);
        string[] run = ["C5", "D5", "E5", "G5", "A5", "C6", "D6"];
        for (var k = 0; k < run.Length; k++)
        {
            Place(mix, chime, Note.Frequency(run[k]), 0.045f * k, 0.04f, 0.6f + (0.05f * k), 0.32f);
        }

        Place(mix, chime, Note.Frequency("E6"), 0.32f, 0.3f, 1f, 0.4f);
        Place(mix, shine, Note.Frequency("E6"), 0.32f, 0.3f, 0.7f, 0.18f);
        Place(mix, chime, Note.Frequency("G6"), 0.34f, 0.3f, 0.7f, 0.18f);

        StateVariableFilter.LowPass(mix, SampleRate, 10000f);
        return sound.Fade(0.001f, 0.1f).RemoveDc().Normalize(0.6f).ToClip(SoundNames.UpgradeBought);
    }

    private static void AddDecaying(Span<float> into, float hz, float level, float decay, float glideTo = 0f)
    {
        var tone = new float[into.Length];
        Oscillator.Add(tone, SampleRate, Waveform.Sine, hz, level, 0d, glideTo);
        for (var i = 0; i < tone.Length; i++)
        {
            var t = i / (float)SampleRate;
            into[i] += tone[i] * (t < 0.0008f ? t / 0.0008f : 1f) * MathF.Exp(-t / decay);
        }
    }

    private static void Place(Span<float> into, IInstrument instrument, float hz, float atSeconds, float gateSeconds, float velocity, float gain)
    {
        var note = new float[instrument.FramesFor(gateSeconds)];
        instrument.Render(note, hz, gateSeconds, velocity, (uint)(hz * 7f) | 1u);
        Mix.Add(into, note, gain, (int)(atSeconds * SampleRate));
    }
}
