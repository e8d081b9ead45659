using System.Numerics;

namespace HillHaul.Game.Content.Vehicles;

/// <summary>
/// A cargo bed in the local axes of the object that carries it: the floor's top runs from
/// <see cref="Left"/> over <see cref="InnerWidth"/> at height <see cref="FloorY"/>, with a wall of
/// <see cref="WallHeight"/> at each end. The rear wall is the left one (vehicles drive right).
/// </summary>
internal readonly record struct BedShape(float Left, float FloorY, float InnerWidth, float WallHeight)
{
    public const float WallThickness = 0.12f;
    public const float FloorThickness = 0.14f;

    public float Right => Left + InnerWidth;

    public float Top => FloorY + WallHeight;

    /// <summary>Centre and size of the floor plank.</summary>
    public (Vector2 Center, Vector2 Size) Floor =>
        (new(Left + (InnerWidth / 2f), FloorY - (FloorThickness / 2f)), new(InnerWidth + (2f * WallThickness), FloorThickness));

    /// <summary>Centre and size of the rear (left) wall.</summary>
    public (Vector2 Center, Vector2 Size) RearWall =>
        (new(Left - (WallThickness / 2f), FloorY + (WallHeight / 2f)), new(WallThickness, WallHeight));

    /// <summary>Centre and size of the front (right) wall.</summary>
    public (Vector2 Center, Vector2 Size) FrontWall =>
        (new(Right + (WallThickness / 2f), FloorY + (WallHeight / 2f)), new(WallThickness, WallHeight));

    /// <summary>The bed moved so that its rear floor corner (the tipping hinge) is the origin.</summary>
    public BedShape FromHinge => this with { Left = WallThickness, FloorY = FloorThickness };

    /// <summary>Lower-left corner of the rear wall's foot: where a tipping body hinges.</summary>
    public Vector2 Hinge => new(Left - WallThickness, FloorY - FloorThickness);
}
