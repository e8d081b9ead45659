using HillHaul.Platform.Audio.Synthesis;

namespace HillHaul.Game.Content.Audio;

/// <summary>The instrument presets the tracks and interface sounds are played on.</summary>
internal static class Instruments
{
    /// <summary>A soft tine electric piano: a round tone with a short metallic bark on the strike.</summary>
    public static FmVoice ElectricPiano(int rate) => new(rate)
    {
        Ratio = 1f,
        IndexStart = 1.6f,
        IndexEnd = 0.35f,
        IndexDecay = 0.35f,
        StrikeRatio = 14f,
        StrikeIndex = 0.7f,
        StrikeDecay = 0.01f,
        Sustain = 3f,
        Release = 0.3f,
        DetuneCents = 5f,
        Gain = 0.9f,
    };

    /// <summary>A struck bell with inharmonic partials that ring on after the gate.</summary>
    public static FmVoice Bell(int rate) => new(rate)
    {
        Ratio = 3.5f,
        IndexStart = 2.4f,
        IndexEnd = 0.5f,
        IndexDecay = 0.6f,
        Attack = 0.001f,
        Sustain = 4f,
        Damped = false,
        Gain = 0.8f,
    };

    /// <summary>A celesta or music box: bright, pure and short.</summary>
    public static FmVoice Celesta(int rate) => new(rate)
    {
        Ratio = 4f,
        IndexStart = 1.1f,
        IndexEnd = 0.1f,
        IndexDecay = 0.12f,
        StrikeRatio = 9f,
        StrikeIndex = 0.3f,
        StrikeDecay = 0.006f,
        Attack = 0.001f,
        Sustain = 1.6f,
        Damped = false,
        Gain = 0.8f,
    };

    /// <summary>A marimba bar: a hollow wooden knock that settles into a warm tone.</summary>
    public static FmVoice Marimba(int rate) => new(rate)
    {
        Ratio = 4f,
        IndexStart = 1.5f,
        IndexEnd = 0f,
        IndexDecay = 0.035f,
        StrikeRatio = 10f,
        StrikeIndex = 0.4f,
        StrikeDecay = 0.005f,
        Attack = 0.001f,
        Sustain = 1.1f,
        Damped = false,
        Gain = 0.9f,
    };

    /// <summary>A vibraphone: a pure metal bar that rings long.</summary>
    public static FmVoice Vibraphone(int rate) => new(rate)
    {
        Ratio = 4f,
        IndexStart = 0.8f,
        IndexEnd = 0.08f,
        IndexDecay = 0.1f,
        Attack = 0.002f,
        Sustain = 3f,
        Release = 0.4f,
        DetuneCents = 3f,
        Gain = 0.8f,
    };

    /// <summary>A melodica or clarinet-like reed: hollow, a little nasal, with a gentle vibrato.</summary>
    public static AnalogVoice Reed(int rate) => new(rate)
    {
        Layers = [new(Waveform.Square, 0f, 0.8f), new(Waveform.Saw, 3f, 0.25f)],
        Breath = 0.04f,
        Amp = new Adsr(0.025f, 0.15f, 0.8f, 0.09f),
        FilterEnvelope = new Adsr(0.03f, 0.25f, 0.35f, 0.1f),
        Cutoff = 1100f,
        EnvelopeOctaves = 1.2f,
        KeyTracking = 0.7f,
        Resonance = 0.9f,
        VibratoHz = 5.2f,
        VibratoCents = 9f,
        VibratoDelay = 0.22f,
        Gain = 0.55f,
    };

    /// <summary>A wooden flute: breathy, round, with a slow vibrato.</summary>
    public static AnalogVoice Flute(int rate) => new(rate)
    {
        Layers = [new(Waveform.Triangle, 0f, 0.9f), new(Waveform.Sine, 1200f, 0.15f)],
        Breath = 0.1f,
        Amp = new Adsr(0.05f, 0.1f, 0.85f, 0.12f),
        FilterEnvelope = new Adsr(0.05f, 0.2f, 0.6f, 0.1f),
        Cutoff = 2200f,
        EnvelopeOctaves = 0.6f,
        KeyTracking = 0.8f,
        Resonance = 0.7f,
        VibratoHz = 4.8f,
        VibratoCents = 13f,
        VibratoDelay = 0.2f,
        ScoopCents = 25f,
        Gain = 0.7f,
    };

    /// <summary>A French-horn-like brass voice: dark attack opening into a warm blare.</summary>
    public static AnalogVoice Brass(int rate) => new(rate)
    {
        Layers = [new(Waveform.Saw, -6f, 0.6f), new(Waveform.Saw, 6f, 0.6f)],
        Amp = new Adsr(0.05f, 0.2f, 0.85f, 0.18f),
        FilterEnvelope = new Adsr(0.08f, 0.45f, 0.5f, 0.2f),
        Cutoff = 650f,
        EnvelopeOctaves = 2f,
        KeyTracking = 0.6f,
        Resonance = 0.75f,
        VibratoHz = 5f,
        VibratoCents = 8f,
        VibratoDelay = 0.3f,
        ScoopCents = 45f,
        ScoopSeconds = 0.05f,
        RandomPhase = true,
        Gain = 0.5f,
    };

    /// <summary>A string section: three detuned saws, slow bow, gentle vibrato.</summary>
    public static AnalogVoice Strings(int rate) => new(rate)
    {
        Layers = [new(Waveform.Saw, -9f, 0.45f), new(Waveform.Saw, 0f, 0.45f), new(Waveform.Saw, 10f, 0.45f)],
        Amp = new Adsr(0.18f, 0.3f, 0.9f, 0.45f),
        FilterEnvelope = new Adsr(0.3f, 0.5f, 0.8f, 0.4f),
        Cutoff = 1300f,
        EnvelopeOctaves = 0.5f,
        KeyTracking = 0.5f,
        Resonance = 0.6f,
        VibratoHz = 5.5f,
        VibratoCents = 6f,
        VibratoDelay = 0.3f,
        RandomPhase = true,
        Gain = 0.45f,
    };

    /// <summary>A warm, slow pad to hold the harmony under everything.</summary>
    public static AnalogVoice WarmPad(int rate) => new(rate)
    {
        Layers = [new(Waveform.Saw, -7f, 0.4f), new(Waveform.Saw, 7f, 0.4f), new(Waveform.Triangle, -1200f, 0.3f)],
        Amp = new Adsr(0.6f, 0.6f, 0.85f, 1.1f),
        FilterEnvelope = new Adsr(0.8f, 1f, 0.7f, 1f),
        Cutoff = 650f,
        EnvelopeOctaves = 0.6f,
        KeyTracking = 0.3f,
        Resonance = 0.6f,
        RandomPhase = true,
        Gain = 0.4f,
    };

    /// <summary>A glassy pad with a soft shimmer for cold, open landscapes.</summary>
    public static AnalogVoice GlassPad(int rate) => new(rate)
    {
        Layers = [new(Waveform.Triangle, -5f, 0.5f), new(Waveform.Triangle, 5f, 0.5f), new(Waveform.Sine, 1200f, 0.2f)],
        Amp = new Adsr(0.8f, 0.5f, 0.9f, 1.4f),
        FilterEnvelope = new Adsr(1f, 1f, 0.8f, 1f),
        Cutoff = 2400f,
        EnvelopeOctaves = 0.3f,
        KeyTracking = 0.3f,
        Resonance = 0.6f,
        VibratoHz = 0.6f,
        VibratoCents = 5f,
        VibratoDelay = 0.01f,
        RandomPhase = true,
        Gain = 0.45f,
    };

    /// <summary>A round, soft bass (a mellow electric or a synth played gently).</summary>
    public static AnalogVoice SoftBass(int rate) => new(rate)
    {
        Layers = [new(Waveform.Triangle, 0f, 0.9f), new(Waveform.Saw, 0f, 0.2f)],
        Amp = new Adsr(0.006f, 0.35f, 0.65f, 0.08f),
        FilterEnvelope = new Adsr(0.005f, 0.15f, 0.2f, 0.08f),
        Cutoff = 420f,
        EnvelopeOctaves = 1.1f,
        KeyTracking = 0.4f,
        Resonance = 0.8f,
        Gain = 0.9f,
    };

    /// <summary>A driving synth bass: saw and sub square through a snappy resonant filter, slightly driven.</summary>
    public static AnalogVoice SynthBass(int rate) => new(rate)
    {
        Layers = [new(Waveform.Saw, 0f, 0.7f), new(Waveform.Square, -1200f, 0.35f)],
        Amp = new Adsr(0.003f, 0.15f, 0.7f, 0.05f),
        FilterEnvelope = new Adsr(0.002f, 0.11f, 0.1f, 0.05f),
        Cutoff = 260f,
        EnvelopeOctaves = 2.6f,
        KeyTracking = 0.3f,
        Resonance = 1.6f,
        Drive = 1.4f,
        Gain = 0.7f,
    };

    /// <summary>A square lead with a touch of resonance, for riffs that cut through.</summary>
    public static AnalogVoice SquareLead(int rate) => new(rate)
    {
        Layers = [new(Waveform.Square, -4f, 0.55f), new(Waveform.Saw, 4f, 0.35f)],
        Amp = new Adsr(0.006f, 0.2f, 0.7f, 0.08f),
        FilterEnvelope = new Adsr(0.004f, 0.2f, 0.3f, 0.1f),
        Cutoff = 1000f,
        EnvelopeOctaves = 1.6f,
        KeyTracking = 0.6f,
        Resonance = 1.3f,
        VibratoHz = 5.5f,
        VibratoCents = 7f,
        VibratoDelay = 0.25f,
        Gain = 0.45f,
    };

    /// <summary>A reedy desert flute (ney-like): nasal, breathy, with a wide, quick vibrato and a scoop into each note.</summary>
    public static AnalogVoice Ney(int rate) => new(rate)
    {
        Layers = [new(Waveform.Saw, 0f, 0.5f), new(Waveform.Triangle, 0f, 0.5f)],
        Breath = 0.16f,
        Amp = new Adsr(0.06f, 0.15f, 0.8f, 0.14f),
        FilterEnvelope = new Adsr(0.05f, 0.3f, 0.5f, 0.1f),
        Cutoff = 1250f,
        EnvelopeOctaves = 0.7f,
        KeyTracking = 0.8f,
        Resonance = 2.2f,
        VibratoHz = 6f,
        VibratoCents = 16f,
        VibratoDelay = 0.15f,
        ScoopCents = 70f,
        ScoopSeconds = 0.07f,
        Gain = 0.6f,
    };

    /// <summary>A nylon-string guitar: warm, finger-plucked.</summary>
    public static PluckedString NylonGuitar(int rate) => new(rate)
    {
        Sustain = 2.6f,
        Release = 0.15f,
        Damping = 0.42f,
        PickHz = 2400f,
        PickPosition = 0.22f,
        BodyHz = 3800f,
        Gain = 0.9f,
    };

    /// <summary>A twangy steel string picked near the bridge, a little driven.</summary>
    public static PluckedString TwangGuitar(int rate) => new(rate)
    {
        Sustain = 2.2f,
        Release = 0.12f,
        Damping = 0.18f,
        PickHz = 6500f,
        PickPosition = 0.1f,
        BodyHz = 6000f,
        Drive = 1.6f,
        Gain = 0.8f,
    };

    /// <summary>A palm-muted guitar: a short, dull pluck for rhythm.</summary>
    public static PluckedString MutedGuitar(int rate) => new(rate)
    {
        Sustain = 0.3f,
        Release = 0.05f,
        Damping = 0.45f,
        PickHz = 2000f,
        PickPosition = 0.15f,
        BodyHz = 2500f,
        Gain = 0.9f,
    };

    /// <summary>An upright bass: a plucked low string with a dark body.</summary>
    public static PluckedString UprightBass(int rate) => new(rate)
    {
        Sustain = 1.4f,
        Release = 0.09f,
        Damping = 0.48f,
        PickHz = 900f,
        PickPosition = 0.3f,
        BodyHz = 1400f,
        Gain = 1f,
    };
}
