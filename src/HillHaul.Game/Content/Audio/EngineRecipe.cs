namespace HillHaul.Game.Content.Audio;

/// <summary>
/// How one engine sounds at its loop's pitch 1 (the roster plays it from 0.8 standing to about
/// 1.47 at top speed): an engine cycle of firings, each an exhaust pop ringing at a resonance,
/// under a body filter, with mechanical noise and an optional whine (a turbo, a gearbox, a turbine).
/// </summary>
/// <param name="Name">Clip name.</param>
/// <param name="CycleHz">Engine cycles (two turns of the crank) per second; for a rotor, turns per second.</param>
/// <param name="Cycles">Cycles in one loop.</param>
/// <param name="Firings">Where in the cycle each cylinder fires, 0..1 (uneven for a V8's lope or a twin's putt).</param>
/// <param name="Levels">Loudness of each firing (cylinders are never quite equal).</param>
/// <param name="PopHz">Ring of the exhaust pop.</param>
/// <param name="PopDecay">Seconds the pop rings (time constant).</param>
/// <param name="Bark">Noise in the pop, 0..1: a diesel's clatter, a big engine's bark.</param>
/// <param name="BarkHz">Centre of the pop's noise band.</param>
/// <param name="BodyHz">Low-pass on the whole engine: the bonnet, the distance.</param>
/// <param name="Rumble">Level of steady mechanical noise under the firings.</param>
/// <param name="WhineHz">A steady whine's pitch, 0 for none.</param>
/// <param name="Whine">The whine's level.</param>
internal readonly record struct EngineRecipe(
    string Name,
    float CycleHz,
    int Cycles,
    float[] Firings,
    float[] Levels,
    float PopHz,
    float PopDecay,
    float Bark,
    float BarkHz,
    float BodyHz,
    float Rumble,
    float WhineHz = 0f,
    float Whine = 0f);
