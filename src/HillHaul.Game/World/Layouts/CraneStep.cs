namespace HillHaul.Game.World.Layouts;

/// <summary>Registers the crane station of the piece at <paramref name="Position"/> with the crane control.</summary>
public sealed record CraneStep(int Position) : LayoutStep(Position);
