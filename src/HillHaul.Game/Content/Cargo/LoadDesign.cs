using System.Numerics;
using HillHaul.Game.Missions;

namespace HillHaul.Game.Content.Cargo;

/// <summary>
/// One material's load: what it is, the size of its box in world units, its mass and how well it
/// grips. Heavier loads pull a bed's springs down further and carry more momentum into every
/// bump, so they are the harder ones to bring home.
/// </summary>
/// <param name="Material">Material number, 1 to 20.</param>
/// <param name="Name">The load's object name, also the key of its pictures.</param>
/// <param name="Size">Width and height of the load's body.</param>
/// <param name="Mass">Mass of the load's body.</param>
/// <param name="Friction">Friction of the load's body against beds, hooks and other loads.</param>
public sealed record LoadDesign(int Material, string Name, Vector2 Size, float Mass, float Friction)
{
    /// <summary>Belt loads are granular lumps; the others are solid loads for the crane.</summary>
    public bool IsGranular => MaterialKinds.IsBeltMaterial(Material);
}
