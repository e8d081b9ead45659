namespace HillHaul.Game.World.Layouts;

/// <summary>
/// One of a layout's own building steps after the pieces are placed. <see cref="Position"/> names
/// a piece by its place in the row (0 is the first piece, the finish sits at the piece count), and
/// child numbers always mean the piece as placed, before anything of this layout is destroyed.
/// </summary>
public abstract record LayoutStep(int Position);
