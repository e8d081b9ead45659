namespace HillHaul.Platform.Rendering.Painting;

/// <summary>Receives a shape's coverage one pixel row at a time.</summary>
internal interface ICoverageSink
{
    /// <summary>
    /// Pixels <paramref name="x0"/> to <paramref name="x1"/> (inclusive) of row <paramref name="y"/>
    /// are covered by <c>coverage[x]</c> (0..1, indexed by x).
    /// </summary>
    void CoverRow(int y, int x0, int x1, float[] coverage);
}
