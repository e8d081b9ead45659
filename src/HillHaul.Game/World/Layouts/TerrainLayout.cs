namespace HillHaul.Game.World.Layouts;

/// <summary>
/// One route from the station to a destination: the pieces laid left to right from layout x 0,
/// the finish piece after them, and the steps that fit the row to its mission.
/// </summary>
/// <param name="Name">The layout operation's name: "Mission" or "License" followed by its number.</param>
/// <param name="Landscape">The landscape (0 to 5) every piece of the row is built with.</param>
/// <param name="Pieces">Terrain piece numbers before the finish, in placement order.</param>
/// <param name="Finish">The finish piece number (0 to 2).</param>
/// <param name="FinishX">
/// The finish's layout x as the route was drawn up; kept apart from the widths so that a piece
/// with a wrong width shows up as a route that no longer joins.
/// </param>
/// <param name="HelicopterRange">The flight range the layout sets, or null to keep the previous one.</param>
/// <param name="Steps">Machine and child steps, in the order the layout performs them.</param>
/// <param name="DressesFinishFirst">
/// True for the few routes that dress the finish before any other step. The steps touch different
/// objects, so this changes nothing the player sees; it is kept so the build order stays as drawn up.
/// </param>
public sealed record TerrainLayout(
    string Name,
    int Landscape,
    IReadOnlyList<int> Pieces,
    int Finish,
    float FinishX,
    HelicopterRange? HelicopterRange,
    IReadOnlyList<LayoutStep> Steps,
    bool DressesFinishFirst)
{
    /// <summary>The finish piece's place in the row: the number of pieces before it.</summary>
    public int FinishPosition => Pieces.Count;

    /// <summary>Finish 0 carries a crane station, and every route ending there uses it.</summary>
    public bool RegistersFinishCrane => Finish == TerrainPieces.CraneFinish;

    /// <summary>Finish 2 carries a plier station, and every route ending there uses it.</summary>
    public bool RegistersFinishPlier => Finish == TerrainPieces.PlierFinish;
}
