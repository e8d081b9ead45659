namespace HillHaul.Game.World.Layouts;

/// <summary>Where the pieces of a row go: the first at layout x 0, each next one where the previous one ends.</summary>
public static class LayoutPlacement
{
    /// <summary>
    /// The layout x of every piece in <paramref name="pieces"/>, followed by the x of the finish
    /// that comes after them (so the result is one longer than the piece list).
    /// </summary>
    public static float[] PieceXs(IReadOnlyList<int> pieces)
    {
        var xs = new float[pieces.Count + 1];
        for (var i = 0; i < pieces.Count; i++)
        {
            xs[i + 1] = xs[i] + TerrainPieces.Width(pieces[i]);
        }

        return xs;
    }
}
