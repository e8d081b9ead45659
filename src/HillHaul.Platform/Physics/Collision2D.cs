namespace HillHaul.Platform.Physics;

/// <summary>What a collision message tells: the other collider.</summary>
public sealed class Collision2D
{
    public Collider2D Collider { get; internal set; } = null!;
}
