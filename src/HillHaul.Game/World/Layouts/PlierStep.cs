namespace HillHaul.Game.World.Layouts;

/// <summary>Registers the plier station of the piece at <paramref name="Position"/> with the plier control.</summary>
public sealed record PlierStep(int Position) : LayoutStep(Position);
