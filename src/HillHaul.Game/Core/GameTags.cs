namespace HillHaul.Game.Core;

/// <summary>
/// The object tags the game's rules compare. Ground for wheels is "Terrain", "LoadingZoneBorders"
/// and "Construction"; loads are "Load" (solid) and "GranularLoad"; the active vehicle's cargo bed
/// is "Trailer".
/// </summary>
public static class GameTags
{
    public const string Untagged = "Untagged";
    public const string Terrain = "Terrain";
    public const string LoadingZone = "LoadingZone";
    public const string LoadingZoneBorders = "LoadingZoneBorders";
    public const string Construction = "Construction";
    public const string Load = "Load";
    public const string GranularLoad = "GranularLoad";
    public const string Trailer = "Trailer";
    public const string CraneHandler = "CraneHandler";
    public const string Vehicle = "Vehicle";

    /// <summary>Whether a collider with this tag carries a wheel (loads and other vehicles do not).</summary>
    public static bool IsGround(string tag) => tag is Terrain or LoadingZoneBorders or Construction;

    /// <summary>Whether the tag marks a load of either kind.</summary>
    public static bool IsLoad(string tag) => tag is Load or GranularLoad;
}
