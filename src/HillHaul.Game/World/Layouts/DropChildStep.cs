namespace HillHaul.Game.World.Layouts;

/// <summary>Destroys child <paramref name="Child"/> of the piece at <paramref name="Position"/>.</summary>
public sealed record DropChildStep(int Position, int Child) : LayoutStep(Position);
