namespace HillHaul.Game.World.Layouts;

/// <summary>Destroys the object carrying the plier station of the piece at <paramref name="Position"/>.</summary>
public sealed record NoPlierStep(int Position) : LayoutStep(Position);
