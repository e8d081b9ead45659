using HillHaul.Platform.Rendering;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The game's sorting layers, back to front: the three backdrop layers, the default layer, the
/// ground fill and its edge band, loads at their station and loads that have left it, vehicles,
/// and effects on top. This list is the one place that sets which layer draws over which.
/// </summary>
public static class GameLayers
{
    public const string Background0 = "Background0";
    public const string Background1 = "Background1";
    public const string Background2 = "Background2";
    public const string Default = SortingLayers.Default;
    public const string Terrain = "Terrain";
    public const string TerrainLine = "TerrainLine";
    public const string Load = "Load";
    public const string Load2 = "Load2";
    public const string Vehicle = "Vehicle";
    public const string Effects = "Effects";

    /// <summary>Every layer, back to front.</summary>
    public static IReadOnlyList<string> Ordered { get; } =
        [Background0, Background1, Background2, Default, Terrain, TerrainLine, Load, Load2, Vehicle, Effects];

    /// <summary>Gives a world the game's layers; a world that has them already is left as it is.</summary>
    public static void Apply(RenderWorld world)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (!world.SortingLayers.Names.SequenceEqual(Ordered))
        {
            world.SortingLayers.Set(Ordered);
        }
    }
}
