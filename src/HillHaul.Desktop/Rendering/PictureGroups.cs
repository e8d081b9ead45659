using System.Globalization;

namespace HillHaul.Desktop.Rendering;

/// <summary>
/// Which atlas page a picture goes to, from the first parts of its dotted name: pictures that are
/// drawn in the same frames share a page, so a frame binds few textures. The interface (with the
/// text's glyphs), the title screen, the station and route furniture with the loads, the
/// destinations, the two moving backdrop layers of each landscape, and the vehicles one tier of
/// three to a page; each far backdrop stands alone, as only one is ever in view. Of the repeating
/// pictures, those drawn on long or narrow strips (backdrop layers, the ground's edge band, the belt)
/// share pages and are cut at their repeats; the ground and rock fills, which repeat both ways over
/// large areas, keep textures of their own and wrap.
/// </summary>
internal static class PictureGroups
{
    public const string Interface = "interface";

    private const string World = "world";
    private const string Title = "title";
    private const string Other = "other";
    private const int VehiclesPerTier = 3;

    // Longest prefix first where one prefix starts another.
    private static readonly (string Prefix, string Group)[] Prefixes =
    [
        ("ui.", Interface),
        ("material.", Interface),
        ("launch.logo", Interface),
        ("launch.", Title),
        ("terrain.", World),
        ("station.", World),
        ("crane.", World),
        ("conveyor.", World),
        ("plier.", World),
        ("ground.", World),
        ("load.", World),
    ];

    // The scrolling layers of the first landscape stand behind the main menu and the station.
    private const string StationBackdrop = "backdrop.meadow";

    /// <summary>
    /// Whether a group's pictures are on nearly every screen, so worth uploading before they are
    /// first drawn (the first frame of the main menu would otherwise take them all up at once).
    /// </summary>
    public static bool UploadAhead(string group) => group is Interface or World or StationBackdrop;

    /// <summary>The page group of a picture; null for a picture that keeps a texture of its own.</summary>
    public static string? Of(string name, bool tiled)
    {
        if (tiled)
        {
            return RepeatingGroup(name);
        }

        foreach (var (prefix, group) in Prefixes)
        {
            if (name.StartsWith(prefix, StringComparison.Ordinal))
            {
                return group;
            }
        }

        if (name.StartsWith("backdrop.", StringComparison.Ordinal))
        {
            return null;
        }

        return VehicleTier(name) is { } tier ? "vehicles." + tier.ToString(CultureInfo.InvariantCulture) : Other;
    }

    private static string? RepeatingGroup(string name)
    {
        if (name.StartsWith("ground.edge.", StringComparison.Ordinal) || name.StartsWith("conveyor.", StringComparison.Ordinal))
        {
            return World;
        }

        // "backdrop.meadow.1": the moving layers of one landscape share a page.
        const string backdrop = "backdrop.";
        var end = name.LastIndexOf('.');
        return name.StartsWith(backdrop, StringComparison.Ordinal) && end > backdrop.Length ? name[..end] : null;
    }

    /// <summary>The tier of a vehicle picture ("vehicle.7.body" is tier 2), or null for other names.</summary>
    private static int? VehicleTier(string name)
    {
        const string prefix = "vehicle.";
        if (!name.StartsWith(prefix, StringComparison.Ordinal))
        {
            return null;
        }

        var end = name.IndexOf('.', prefix.Length);
        var digits = end < 0 ? name.AsSpan(prefix.Length) : name.AsSpan(prefix.Length, end - prefix.Length);
        return int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var number) && number >= 1
            ? (number - 1) / VehiclesPerTier
            : null;
    }
}
