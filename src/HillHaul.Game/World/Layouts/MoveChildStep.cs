namespace HillHaul.Game.World.Layouts;

/// <summary>
/// Sets the local position of child <paramref name="Child"/> of the piece at
/// <paramref name="Position"/> to (<paramref name="X"/>, <paramref name="Y"/>, 0).
/// </summary>
public sealed record MoveChildStep(int Position, int Child, float X, float Y) : LayoutStep(Position);
