namespace HillHaul.Platform.Rendering;

/// <summary>
/// The sorting layers of the world, back to front. This list is the one place that sets which
/// layer draws over which: the three backdrop layers, the default layer, the ground fill and its
/// edge band, loads at their station and loads that have left it, vehicles, and effects on top.
/// </summary>
public static class SortingLayers
{
    public const string Background0 = "Background0";
    public const string Background1 = "Background1";
    public const string Background2 = "Background2";
    public const string Default = "Default";
    public const string Terrain = "Terrain";
    public const string TerrainLine = "TerrainLine";
    public const string Load = "Load";
    public const string Load2 = "Load2";
    public const string Vehicle = "Vehicle";
    public const string Effects = "Effects";

    private static readonly string[] Ordered =
    [
        Background0,
        Background1,
        Background2,
        Default,
        Terrain,
        TerrainLine,
        Load,
        Load2,
        Vehicle,
        Effects,
    ];

    private static readonly int DefaultIndex = Array.IndexOf(Ordered, Default);

    /// <summary>Every layer name, back to front.</summary>
    public static IReadOnlyList<string> Names => Ordered;

    /// <summary>Position of a layer in the drawing order; unknown names draw on the default layer.</summary>
    public static int IndexOf(string? name)
    {
        for (var i = 0; i < Ordered.Length; i++)
        {
            if (string.Equals(Ordered[i], name, StringComparison.Ordinal))
            {
                return i;
            }
        }

        return DefaultIndex;
    }

    /// <summary>True when the name is one of the layers above.</summary>
    public static bool Exists(string? name) => Array.IndexOf(Ordered, name) >= 0;
}
