using HillHaul.Platform.Audio;
using HillHaul.Platform.Audio.Synthesis;

namespace HillHaul.Game.Content.Audio;

/// <summary>
/// The sounds of the vehicles and machines: an engine loop per vehicle kind (in the order of the
/// vehicle kinds: car, mini truck, pickup, tractor, truck, helicopter, monster truck), the
/// tipping body's hydraulics, and the crane's and plier's motors with their stop and hook
/// sounds. Loops are a whole number of engine cycles, every tone in them fits the loop, and
/// noise and filters run round the loop, so they repeat without a seam at any pitch.
/// </summary>
internal static class MachineSounds
{
    /// <summary>Sample rate of the machine sounds (mono).</summary>
    public const int SampleRate = 22050;

    /// <summary>The engines, indexed by vehicle kind (car 0 .. monster truck 6; 5 is the helicopter's rotor).</summary>
    public static readonly EngineRecipe[] Engines =
    [
        // A small four: even firings, bright and busy.
        new(SoundNames.CarEngine, 12.5f, 15, [0f, 0.25f, 0.5f, 0.75f], [1f, 0.92f, 0.97f, 0.9f], 190f, 0.012f, 0.35f, 1800f, 3000f, 0.05f, 610f, 0.015f),

        // A three-cylinder diesel: a little uneven, with the clatter of its injectors.
        new(SoundNames.MiniTruckEngine, 10f, 12, [0f, 0.333f, 0.667f], [1f, 0.85f, 0.93f], 150f, 0.014f, 0.65f, 2600f, 2600f, 0.06f),

        // A V6 pickup: smooth and round.
        new(SoundNames.PickupEngine, 9.5f, 11, [0f, 0.1667f, 0.333f, 0.5f, 0.667f, 0.833f], [1f, 0.9f, 0.95f, 0.88f, 0.97f, 0.9f], 120f, 0.016f, 0.4f, 1400f, 2200f, 0.05f),

        // A tractor's twin: the slow, uneven putt-putt of a 270-degree crank.
        new(SoundNames.TractorEngine, 5f, 6, [0f, 0.375f], [1f, 0.8f], 95f, 0.03f, 0.55f, 1100f, 1800f, 0.07f),

        // A big straight-six diesel with a turbo whistling over it.
        new(SoundNames.TruckEngine, 6.5f, 8, [0f, 0.1667f, 0.333f, 0.5f, 0.667f, 0.833f], [1f, 0.86f, 0.94f, 0.9f, 0.97f, 0.84f], 75f, 0.028f, 0.6f, 1000f, 1600f, 0.07f, 1320f, 0.012f),

        // Two blades chopping the air over a turbine's whine.
        new(SoundNames.HelicopterEngine, 5.5f, 7, [0f, 0.5f], [1f, 0.9f], 70f, 0.05f, 0.9f, 600f, 2500f, 0.1f, 1750f, 0.02f),

        // A cross-plane V8: eight firings with the lope of its uneven spacing, deep and loud.
        new(SoundNames.MonsterTruckEngine, 7f, 8, [0f, 0.1f, 0.25f, 0.4f, 0.5f, 0.6f, 0.75f, 0.9f], [1f, 0.7f, 0.95f, 0.75f, 0.98f, 0.72f, 0.93f, 0.78f], 85f, 0.025f, 0.5f, 1000f, 1800f, 0.06f),
    ];

    public static AudioClip Engine(EngineRecipe recipe)
    {
        var cycleFrames = (int)Math.Round(SampleRate / recipe.CycleHz);
        var frames = cycleFrames * recipe.Cycles;
        var loop = new float[frames];
        var pop = Pop(recipe);
        var random = new Random(recipe.Name.Length * 31);
        for (var cycle = 0; cycle < recipe.Cycles; cycle++)
        {
            for (var f = 0; f < recipe.Firings.Length; f++)
            {
                // Real combustion wavers a little from cycle to cycle.
                var at = (cycle * cycleFrames) + (int)Math.Round(recipe.Firings[f] * cycleFrames) + random.Next(-2, 3);
                var level = recipe.Levels[f] * (0.9f + (0.2f * (float)random.NextDouble()));
                Mix.Add(loop, pop, level, at, wrap: true);
            }
        }

        AddRumble(loop, recipe.Rumble, recipe.BarkHz, (uint)recipe.Name.Length);
        if (recipe.WhineHz > 0f)
        {
            Oscillator.Add(loop, SampleRate, Waveform.Sine, Loop.FitFrequency(recipe.WhineHz, frames, SampleRate), recipe.Whine);
            Oscillator.Add(loop, SampleRate, Waveform.Sine, Loop.FitFrequency(recipe.WhineHz * 2.01f, frames, SampleRate), recipe.Whine * 0.3f);
        }

        Filter.LowPass(loop, SampleRate, recipe.BodyHz, periodic: true);
        return FinishLoop(recipe.Name, loop, 0.7f);
    }

    /// <summary>The tipping body's hydraulics: an electric pump's hum with its ripple and the oil's hiss.</summary>
    public static AudioClip TippingLoop() => Hydraulic(SoundNames.TippingLoop, 140f, 24f, 0.9f);

    /// <summary>The plier's jaws: a smaller, higher hydraulic pump.</summary>
    public static AudioClip PlierJawsLoop() => Hydraulic(SoundNames.PlierJawsLoop, 210f, 31f, 0.7f);

    /// <summary>The crane's winch: a motor's hum, its gearbox whine and the rattle of the gear teeth.</summary>
    public static AudioClip CraneMotorLoop() => Motor(SoundNames.CraneMotorLoop, 100f, 860f, 14f, 1f);

    /// <summary>The plier's trolley: a smaller motor, higher and busier.</summary>
    public static AudioClip PlierMotorLoop() => Motor(SoundNames.PlierMotorLoop, 150f, 1240f, 19f, 0.8f);

    /// <summary>A machine coming to rest: the brake's thud and a short ring of the steel.</summary>
    public static AudioClip Stop(string name, float thudHz, float ringHz)
    {
        var mix = new float[(int)(0.35f * SampleRate)];
        Mix.Add(mix, Drums.Tom(SampleRate, thudHz, 0.06f, 0.3f).Samples, 0.8f);
        Mix.Add(mix, Drums.Clank(SampleRate, ringHz, 0.07f).Samples, 0.3f, SampleRate / 200);
        StateVariableFilter.HighPass(mix, SampleRate, 40f);
        Mix.Fade(mix, 0, SampleRate / 20);
        Mix.Normalize(mix, 0.7f);
        return AudioClip.Create(name, mix, 1, SampleRate);
    }

    /// <summary>The hook taking or letting go of a load: the latch's double clink.</summary>
    public static AudioClip Hook()
    {
        var mix = new float[(int)(0.28f * SampleRate)];
        var clink = Drums.Clank(SampleRate, 1250f, 0.05f, 2.4f).Samples;
        Mix.Add(mix, clink, 0.6f);
        Mix.Add(mix, clink, 0.45f, (int)(0.06f * SampleRate));
        Mix.Add(mix, Drums.WoodBlock(SampleRate, 520f, 0.03f).Samples, 0.5f, (int)(0.06f * SampleRate));
        StateVariableFilter.HighPass(mix, SampleRate, 40f);
        Mix.Fade(mix, 0, SampleRate / 20);
        Mix.Normalize(mix, 0.7f);
        return AudioClip.Create(SoundNames.CraneHook, mix, 1, SampleRate);
    }

    /// <summary>
    /// One firing: the exhaust pipe's low ring, a short ring of the block higher up (which is what
    /// carries an engine on small speakers) and a burst of noise on the front.
    /// </summary>
    private static float[] Pop(EngineRecipe recipe)
    {
        var pop = new float[(int)(recipe.PopDecay * 8f * SampleRate)];
        var block = recipe.PopHz * 4.3f;
        var noise = new float[pop.Length];
        Noise.AddWhite(noise, 1f, (uint)(recipe.PopHz * 13f));
        StateVariableFilter.BandPass(noise, SampleRate, recipe.BarkHz, 0.8f);
        for (var i = 0; i < pop.Length; i++)
        {
            var t = i / (float)SampleRate;
            var attack = t < 0.0008f ? t / 0.0008f : 1f;
            var pipe = MathF.Sin(2f * MathF.PI * recipe.PopHz * t * (1f - (0.1f * t / recipe.PopDecay))) * MathF.Exp(-t / recipe.PopDecay);
            var ring = 1.1f * MathF.Sin(2f * MathF.PI * block * t) * MathF.Exp(-t / 0.009f);
            var bark = 2.5f * recipe.Bark * noise[i] * MathF.Exp(-t / 0.007f);
            pop[i] = attack * (pipe + ring + bark);
        }

        Mix.Fade(pop, 0, pop.Length / 4);
        return pop;
    }

    private static void AddRumble(float[] loop, float level, float cutoffHz, uint seed)
    {
        if (level <= 0f)
        {
            return;
        }

        var rumble = new float[loop.Length];
        Noise.AddWhite(rumble, level, seed);
        Filter.LowPass(rumble, SampleRate, cutoffHz * 0.5f, periodic: true);
        Filter.LowPass(rumble, SampleRate, cutoffHz * 0.5f, periodic: true);
        Mix.Add(loop, rumble, 2f);
    }

    private static AudioClip Hydraulic(string name, float humHz, float rippleHz, float seconds)
    {
        var frames = Loop.FramesFor(seconds, SampleRate);
        var loop = new float[frames];
        var hum = Loop.FitFrequency(humHz, frames, SampleRate);
        Oscillator.Add(loop, SampleRate, Waveform.Saw, hum, 0.35f);
        Oscillator.Add(loop, SampleRate, Waveform.Sine, hum * 2f, 0.2f);
        Filter.LowPass(loop, SampleRate, 900f, periodic: true);
        Mix.Tremolo(loop, SampleRate, Loop.FitFrequency(rippleHz, frames, SampleRate), 0.35f);

        var oil = new float[frames];
        Noise.AddWhite(oil, 0.15f, 17u);
        Filter.HighPass(oil, SampleRate, 1800f, periodic: true);
        Filter.LowPass(oil, SampleRate, 4500f, periodic: true);
        Mix.Add(loop, oil);
        return FinishLoop(name, loop, 0.6f);
    }

    private static AudioClip Motor(string name, float humHz, float gearHz, float rattleHz, float seconds)
    {
        var frames = Loop.FramesFor(seconds, SampleRate);
        var loop = new float[frames];
        var hum = Loop.FitFrequency(humHz, frames, SampleRate);
        Oscillator.Add(loop, SampleRate, Waveform.Square, hum, 0.3f);
        Oscillator.Add(loop, SampleRate, Waveform.Sine, hum * 3f, 0.08f);
        Filter.LowPass(loop, SampleRate, 700f, periodic: true);
        Oscillator.Add(loop, SampleRate, Waveform.Sine, Loop.FitFrequency(gearHz, frames, SampleRate), 0.06f);
        Oscillator.Add(loop, SampleRate, Waveform.Sine, Loop.FitFrequency(gearHz * 1.5f, frames, SampleRate), 0.025f);

        // The gear teeth: small ticks at a steady rate, every other one a little weaker.
        var ticks = (int)Math.Max(1, Math.Round(rattleHz * frames / (double)SampleRate));
        var tick = Drums.Rim(SampleRate).Samples;
        for (var k = 0; k < ticks; k++)
        {
            Mix.Add(loop, tick, k % 2 == 0 ? 0.12f : 0.07f, k * frames / ticks, wrap: true);
        }

        Mix.Tremolo(loop, SampleRate, Loop.FitFrequency(rattleHz / 2f, frames, SampleRate), 0.15f);
        return FinishLoop(name, loop, 0.6f);
    }

    /// <summary>
    /// Brings a loop to the machines' one loudness, so switching vehicles or machines does not
    /// jump in level; the peaks that would pass <paramref name="peak"/> are limited on their own.
    /// </summary>
    private static AudioClip FinishLoop(string name, float[] loop, float peak)
    {
        Filter.HighPass(loop, SampleRate, 30f, periodic: true);
        Mix.RemoveDc(loop);
        LoudnessLevelling.Level(loop, 1, SampleRate, LoudnessLevelling.MachineLufs, peak, loop: true);
        return new AudioClip(name, loop, 1, SampleRate);
    }
}
