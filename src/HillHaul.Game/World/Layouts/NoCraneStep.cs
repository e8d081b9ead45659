namespace HillHaul.Game.World.Layouts;

/// <summary>
/// Destroys the object carrying the crane station of the piece at <paramref name="Position"/>:
/// the piece brings a station the mission has no use for.
/// </summary>
public sealed record NoCraneStep(int Position) : LayoutStep(Position);
