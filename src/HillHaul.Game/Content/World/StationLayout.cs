using System.Numerics;

namespace HillHaul.Game.Content.World;

/// <summary>
/// Where things stand at the station, the fixed yard left of world x = 10 that every mission
/// starts from. The ground is flat at <see cref="GroundY"/>: a ground vehicle's wheels rest there.
/// </summary>
public static class StationLayout
{
    /// <summary>The top of the station's ground.</summary>
    public const float GroundY = -2f;

    /// <summary>The right end of the station, where a mission's road begins.</summary>
    public const float EndX = 10f;

    /// <summary>The foot of the cliff that closes the yard on the left.</summary>
    public const float CliffFootX = -71.5f;

    /// <summary>How far down the ground reaches, below anything a camera shows.</summary>
    public const float BottomY = -18f;

    /// <summary>The left edge of the ground and the cliff's top, far outside any view.</summary>
    public const float FarLeftX = -95f;

    public const float CliffTopY = 40f;

    /// <summary>How far the drawn ground runs on past the station's end, under an empty road.</summary>
    public const float GroundAheadEndX = 40f;

    public const float HomeX = -62f;
    public const float GarageX = -52f;
    public const float BoardX = -40f;
    public const float CraneX = -28f;
    public const float BeltX = 3f;

    /// <summary>The barrier's post; the lowered boom reaches left from it.</summary>
    public const float BarrierX = 9.4f;

    /// <summary>
    /// Where the lowered barrier stops a vehicle: clear of the nose of every vehicle that starts
    /// at the belt (the longest reaches x 6.75).
    /// </summary>
    public const float BarrierStopX = 7.1f;

    /// <summary>
    /// Where the main menu's marker stands: framed as a car, the camera shows the home building
    /// and the garage, low enough that the garage's sign comes under the game's title, not behind it.
    /// </summary>
    public static readonly Vector3 MenuAnchor = new(-56.5f, 0.25f, 0f);

    /// <summary>
    /// The cliff's face from its foot upwards, leaning back a little as it rises, with a few
    /// ledges. The points run from the ground line to the cliff's top.
    /// </summary>
    public static readonly Vector2[] CliffFace =
    [
        new(CliffFootX, GroundY), new(-71.9f, -0.6f), new(-71.6f, 0.7f), new(-72.3f, 2.1f), new(-72.0f, 3.4f),
        new(-72.8f, 4.9f), new(-72.5f, 6.6f), new(-73.3f, 8.8f), new(-73.0f, 11.5f), new(-73.8f, 15f),
        new(-73.5f, 20f), new(-74.4f, 28f), new(-74.2f, CliffTopY),
    ];
}
