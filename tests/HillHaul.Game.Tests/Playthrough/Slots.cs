namespace HillHaul.Game.Tests.Playthrough;

/// <summary>
/// Where a number of like loads go along a stretch (a bed's floor, the zone): side by side with a
/// little room between, centred, and a second layer on the first where one row does not hold them.
/// </summary>
internal readonly record struct Slots(float Left, float Right, float Floor, float LoadWidth, float LoadHeight, int Count)
{
    private const float Room = 0.15f;

    private float Pitch => LoadWidth + Room;

    public int PerRow => Math.Max(1, (int)((Right - Left + Room) / Pitch));

    /// <summary>The middle of slot <paramref name="i"/> along x.</summary>
    public float X(int i)
    {
        var layer = i / PerRow;
        var inRow = Math.Min(PerRow, Count - (layer * PerRow));
        var centre = (Left + Right) / 2f;
        return centre + (((i % PerRow) - ((inRow - 1) / 2f)) * Pitch);
    }

    /// <summary>The height slot <paramref name="i"/> is set down on: the floor, or the top of the layer under it.</summary>
    public float Surface(int i) => Floor + (i / PerRow * LoadHeight);
}
