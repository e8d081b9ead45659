using System.Numerics;

namespace HillHaul.Game.Content.Vehicles;

/// <summary>One box of a vehicle's solid body, in the root's axes.</summary>
internal readonly record struct HullBox(float Left, float Bottom, float Right, float Top)
{
    public Vector2 Center => new((Left + Right) / 2f, (Bottom + Top) / 2f);

    public Vector2 Size => new(Right - Left, Top - Bottom);
}
