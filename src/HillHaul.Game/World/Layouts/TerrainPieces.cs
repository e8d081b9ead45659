namespace HillHaul.Game.World.Layouts;

/// <summary>
/// The terrain piece catalogue as far as the layouts depend on it: how wide each piece is along x,
/// so that every piece starts where the one before it ends, and which pieces bring a machine.
/// </summary>
public static class TerrainPieces
{
    public const int PieceCount = 31;

    public const int FinishCount = 3;

    /// <summary>Piece holding a crane station that the route registers or removes.</summary>
    public const int CranePiece = 3;

    /// <summary>Piece holding a plier station that the route registers or removes.</summary>
    public const int PlierPiece = 7;

    public const int CraneFinish = 0;

    public const int MachineFreeFinish = 1;

    public const int PlierFinish = 2;

    private static readonly int[] Widths =
    [
        90, 150, 150, 40, 250, 250, 150, 40, 150, 250, // 0 to 9
        250, 250, 250, 250, 250, 250, 250, 90, 90, 250, // 10 to 19
        250, 250, 250, 250, 250, 250, 250, 250, 30, 30, // 20 to 29
        30, // 30
    ];

    /// <summary>Width in world units of terrain piece <paramref name="piece"/> (0 to 30).</summary>
    public static int Width(int piece) => Widths[piece];
}
