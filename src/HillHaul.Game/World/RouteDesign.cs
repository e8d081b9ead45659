namespace HillHaul.Game.World;

/// <summary>
/// What the routes promise the vehicles: the steepest surface slope a route of each tier may hold.
/// The terrain pieces stay within it and every ground vehicle of the tier climbs it fully loaded;
/// a piece used by several tiers keeps to the lowest of their slopes.
/// </summary>
public static class RouteDesign
{
    /// <summary>Steepest slope in degrees by tier 0 to 5.</summary>
    public static ReadOnlySpan<float> MaxSlopeDegrees => [14f, 16f, 18f, 20f, 22f, 24f];

    /// <summary>The world height of the road where pieces join, and of the station ground.</summary>
    public const float RoadHeight = -2f;
}
