using HillHaul.Platform.Audio.Synthesis;

namespace HillHaul.Game.Content.Audio;

/// <summary>
/// The percussion the tracks strike, each rendered once per track: drums from pitch-swept
/// sines and filtered noise, small hand percussion, and tuned metal for bells and clanks.
/// </summary>
internal static class Drums
{
    /// <summary>A kick: a sine falling from <paramref name="startHz"/> to <paramref name="endHz"/>, with an optional beater click.</summary>
    public static DrumSound Kick(int rate, float startHz = 140f, float endHz = 48f, float sweep = 0.035f, float decay = 0.28f, float click = 0.3f)
    {
        var samples = Buffer(rate, decay * 7f);
        var phase = 0d;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)rate;
            var frequency = endHz + ((startHz - endHz) * MathF.Exp(-t / sweep));
            samples[i] = SineTable.Cycles(phase) * Decay(t, decay) * Attack(t, 0.001f);
            phase += frequency / rate;
        }

        if (click > 0f)
        {
            var beater = Noisy(rate, 0.012f, 11u);
            StateVariableFilter.LowPass(beater, rate, 2500f);
            Shape(beater, rate, 0.0005f, 0.003f);
            Mix.Add(samples, beater, click);
        }

        return Finish("kick", samples, rate);
    }

    /// <summary>A snare: a short drum tone under a burst of bright noise (the wires).</summary>
    public static DrumSound Snare(int rate, float toneHz = 185f, float wires = 0.7f, float wireDecay = 0.12f, float brightHz = 4200f)
    {
        var samples = Buffer(rate, Math.Max(0.6f, wireDecay * 7f));
        Oscillator.Add(samples, rate, Waveform.Sine, toneHz, 0.8f, 0d, toneHz * 0.85f);
        Oscillator.Add(samples, rate, Waveform.Sine, toneHz * 1.6f, 0.35f);
        Shape(samples, rate, 0.001f, 0.045f);
        var noise = Noisy(rate, samples.Length / (float)rate, 23u);
        StateVariableFilter.BandPass(noise, rate, brightHz, 0.6f);
        Shape(noise, rate, 0.001f, wireDecay);
        Mix.Add(samples, noise, wires * 1.6f);
        return Finish("snare", samples, rate);
    }

    /// <summary>A brush swept on a snare: soft-edged, breathy noise.</summary>
    public static DrumSound Brush(int rate, float decay = 0.16f)
    {
        var samples = Noisy(rate, decay * 7f, 31u);
        StateVariableFilter.BandPass(samples, rate, 3500f, 0.5f);
        Shape(samples, rate, 0.008f, decay);
        return Finish("brush", samples, rate);
    }

    /// <summary>A hi-hat: high noise, closed (short) or open (long).</summary>
    public static DrumSound HiHat(int rate, float decay = 0.035f)
    {
        var samples = Noisy(rate, Math.Max(0.1f, decay * 7f), 41u);
        StateVariableFilter.HighPass(samples, rate, 7000f, 0.9f);
        StateVariableFilter.LowPass(samples, rate, 9500f);
        Shape(samples, rate, 0.0008f, decay);
        return Finish("hihat", samples, rate);
    }

    /// <summary>A shaker: seeds in a gourd, with a rounded attack.</summary>
    public static DrumSound Shaker(int rate, float decay = 0.05f, float centreHz = 6000f)
    {
        var samples = Noisy(rate, decay * 7f, 53u);
        StateVariableFilter.BandPass(samples, rate, centreHz, 0.9f);
        Shape(samples, rate, 0.012f, decay);
        return Finish("shaker", samples, rate);
    }

    /// <summary>A rim click or side stick: two short tones and a tick.</summary>
    public static DrumSound Rim(int rate)
    {
        var samples = Buffer(rate, 0.12f);
        Oscillator.Add(samples, rate, Waveform.Sine, 1650f, 0.6f);
        Oscillator.Add(samples, rate, Waveform.Sine, 470f, 0.5f);
        Shape(samples, rate, 0.0005f, 0.012f);
        var tick = Noisy(rate, 0.03f, 61u);
        StateVariableFilter.HighPass(tick, rate, 2500f);
        Shape(tick, rate, 0.0003f, 0.004f);
        Mix.Add(samples, tick, 0.6f);
        return Finish("rim", samples, rate);
    }

    /// <summary>A wood block or clave: a hollow, quickly damped pair of tones.</summary>
    public static DrumSound WoodBlock(int rate, float hz = 1100f, float decay = 0.035f)
    {
        var samples = Buffer(rate, decay * 7f);
        Oscillator.Add(samples, rate, Waveform.Sine, hz, 0.8f);
        Oscillator.Add(samples, rate, Waveform.Sine, hz * 2.62f, 0.25f);
        Shape(samples, rate, 0.0006f, decay);
        return Finish("woodblock", samples, rate);
    }

    /// <summary>A hand clap: a few quick slaps that blur into one.</summary>
    public static DrumSound Clap(int rate)
    {
        var samples = Noisy(rate, 0.5f, 71u);
        StateVariableFilter.BandPass(samples, rate, 1300f, 0.9f);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)rate;
            var slaps = 0f;
            for (var s = 0; s < 3; s++)
            {
                var since = t - (s * 0.009f);
                slaps = since >= 0f ? Math.Max(slaps, MathF.Exp(-since / 0.004f)) : slaps;
            }

            var tail = t >= 0.018f ? 0.7f * MathF.Exp(-(t - 0.018f) / 0.09f) : 0f;
            samples[i] *= Math.Max(slaps, tail) * Attack(t, 0.0005f);
        }

        return Finish("clap", samples, rate);
    }

    /// <summary>A tom or frame drum: a pitched thump sliding down a little.</summary>
    public static DrumSound Tom(int rate, float hz = 110f, float decay = 0.25f, float skin = 0.2f)
    {
        var samples = Buffer(rate, decay * 7f);
        var phase = 0d;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)rate;
            var frequency = hz * (1f + (0.5f * MathF.Exp(-t / 0.03f)));
            samples[i] = SineTable.Cycles(phase) * Decay(t, decay) * Attack(t, 0.0015f);
            phase += frequency / rate;
        }

        var slap = Noisy(rate, 0.06f, 83u);
        StateVariableFilter.BandPass(slap, rate, hz * 8f, 0.8f);
        Shape(slap, rate, 0.0005f, 0.012f);
        Mix.Add(samples, slap, skin);
        return Finish("tom", samples, rate);
    }

    /// <summary>The high slap of a goblet drum: a tight ring and a crack.</summary>
    public static DrumSound Slap(int rate, float hz = 620f)
    {
        var samples = Buffer(rate, 0.2f);
        Oscillator.Add(samples, rate, Waveform.Sine, hz, 0.6f);
        Oscillator.Add(samples, rate, Waveform.Sine, hz * 1.59f, 0.3f);
        Shape(samples, rate, 0.0005f, 0.03f);
        var crack = Noisy(rate, 0.08f, 89u);
        StateVariableFilter.BandPass(crack, rate, 3200f, 1.2f);
        Shape(crack, rate, 0.0005f, 0.015f);
        Mix.Add(samples, crack, 1.1f);
        return Finish("slap", samples, rate);
    }

    /// <summary>An orchestral triangle or a small bell: a few high partials ringing long.</summary>
    public static DrumSound Triangle(int rate, float hz = 2600f, float decay = 0.5f)
    {
        var samples = Buffer(rate, decay * 6.9f);
        float[] ratios = [1f, 2.32f, 3.1f];
        float[] levels = [0.6f, 0.3f, 0.2f];
        for (var p = 0; p < ratios.Length; p++)
        {
            if (hz * ratios[p] < rate * 0.42f)
            {
                var partial = Buffer(rate, samples.Length / (float)rate);
                Oscillator.Add(partial, rate, Waveform.Sine, hz * ratios[p], levels[p]);
                Shape(partial, rate, 0.0008f, decay / (1f + p));
                Mix.Add(samples, partial);
            }
        }

        return Finish("triangle", samples, rate);
    }

    /// <summary>Sleigh bells: a cluster of tiny jingles struck almost at once.</summary>
    public static DrumSound Jingle(int rate, float decay = 0.09f)
    {
        var samples = Buffer(rate, 0.5f);
        var random = new Random(97);
        for (var j = 0; j < 7; j++)
        {
            var at = (int)(random.NextDouble() * 0.02 * rate);
            var hz = 3200f + ((float)random.NextDouble() * 3800f);
            var bell = Buffer(rate, 0.4f);
            Oscillator.Add(bell, rate, Waveform.Sine, hz, 0.25f);
            Shape(bell, rate, 0.0005f, decay * (0.7f + (0.6f * (float)random.NextDouble())));
            Mix.Add(samples, bell, 1f, at);
        }

        var rattle = Noisy(rate, 0.3f, 101u);
        StateVariableFilter.BandPass(rattle, rate, 7000f, 1.2f);
        Shape(rattle, rate, 0.003f, decay * 0.6f);
        Mix.Add(samples, rattle, 0.5f);
        return Finish("jingle", samples, rate);
    }

    /// <summary>Struck metal (an anvil, a girder): inharmonic and bright, with a dull thud.</summary>
    public static DrumSound Clank(int rate, float hz = 420f, float decay = 0.22f, float ratio = 1.41f)
    {
        var samples = Buffer(rate, decay * 6f);
        var voice = new FmVoice(rate) { Ratio = ratio, IndexStart = 4f, IndexEnd = 1.2f, IndexDecay = 0.05f, Sustain = decay * 6.9f, Damped = false, Gain = 1f };
        var ring = new float[voice.FramesFor(0f)];
        voice.Render(ring, hz, 0f, 1f, 1u);
        Mix.Add(samples, ring.AsSpan(0, Math.Min(ring.Length, samples.Length)), 0.6f);
        var hit = Noisy(rate, 0.06f, 107u);
        StateVariableFilter.BandPass(hit, rate, 2200f, 0.8f);
        Shape(hit, rate, 0.0004f, 0.01f);
        Mix.Add(samples, hit, 0.7f);
        return Finish("clank", samples, rate);
    }

    /// <summary>A burst of steam or air: noise that swells and dies away.</summary>
    public static DrumSound Hiss(int rate, float decay = 0.08f, float centreHz = 4500f)
    {
        var samples = Noisy(rate, 0.05f + (decay * 7f), 113u);
        StateVariableFilter.BandPass(samples, rate, centreHz, 0.7f);
        Shape(samples, rate, 0.025f, decay);
        return Finish("hiss", samples, rate);
    }

    /// <summary>A cymbal wash: long, high noise with a glint of metal.</summary>
    public static DrumSound Cymbal(int rate, float decay = 0.9f)
    {
        var samples = Noisy(rate, decay * 6f, 127u);
        StateVariableFilter.HighPass(samples, rate, 4500f, 0.7f);
        StateVariableFilter.LowPass(samples, rate, 9000f);
        Shape(samples, rate, 0.002f, decay);
        return Finish("cymbal", samples, rate);
    }

    /// <summary>A timpani stroke on a note: a round, slightly falling tone with its near-harmonic partials.</summary>
    public static DrumSound Timpani(int rate, float hz, float decay = 0.8f)
    {
        var samples = Buffer(rate, decay * 6f);
        float[] ratios = [1f, 1.5f, 1.98f, 2.44f];
        float[] levels = [1f, 0.45f, 0.25f, 0.12f];
        for (var p = 0; p < ratios.Length; p++)
        {
            var phase = 0d;
            var partialDecay = decay / (1f + (0.7f * p));
            for (var i = 0; i < samples.Length; i++)
            {
                var t = i / (float)rate;
                var frequency = hz * ratios[p] * (1f + (0.03f * MathF.Exp(-t / 0.08f)));
                samples[i] += levels[p] * SineTable.Cycles(phase) * Decay(t, partialDecay) * Attack(t, 0.003f);
                phase += frequency / rate;
            }
        }

        var mallet = Noisy(rate, 0.05f, 131u);
        StateVariableFilter.LowPass(mallet, rate, 1200f);
        Shape(mallet, rate, 0.001f, 0.01f);
        Mix.Add(samples, mallet, 0.5f);
        return Finish("timpani", samples, rate);
    }

    /// <summary>Level of an exponential decay whose time constant makes it fall about 8.7 dB per <paramref name="decay"/> seconds.</summary>
    private static float Decay(float t, float decay) => MathF.Exp(-t / decay);

    private static float Attack(float t, float attack) => t < attack ? t / attack : 1f;

    private static float[] Buffer(int rate, float seconds) => new float[Math.Max(1, (int)(seconds * rate))];

    private static float[] Noisy(int rate, float seconds, uint seed)
    {
        var samples = Buffer(rate, seconds);
        Noise.AddWhite(samples, 1f, seed);
        return samples;
    }

    private static void Shape(Span<float> samples, int rate, float attack, float decay)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)rate;
            samples[i] *= Attack(t, attack) * Decay(t, decay);
        }
    }

    /// <summary>Every hit ends in silence and peaks at 1, so patterns set loudness by velocity alone.</summary>
    private static DrumSound Finish(string name, float[] samples, int rate)
    {
        Mix.Fade(samples, 0, Math.Min(samples.Length, rate / 100));
        Mix.Normalize(samples, 1f);
        return new DrumSound(name, samples);
    }
}
