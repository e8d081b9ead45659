using HillHaul.Platform.Rendering;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The colours of one landscape, from the sky down to the ground, far to near: the backdrop
/// layers fade towards the horizon colour with distance, and the ground carries its surface band.
/// </summary>
public sealed record LandscapePalette
{
    public required string Name { get; init; }

    public required Color SkyTop { get; init; }

    public required Color SkyHorizon { get; init; }

    public required Color HillsFar { get; init; }

    public required Color HillsMiddle { get; init; }

    public required Color HillsNear { get; init; }

    /// <summary>The ground body of the drivable terrain.</summary>
    public required Color Ground { get; init; }

    /// <summary>The surface band along the top of the terrain (grass, sand, snow, gravel).</summary>
    public required Color GroundEdge { get; init; }

    /// <summary>Foliage, cacti, rocks or chimneys: the landscape's scenery colour.</summary>
    public required Color Scenery { get; init; }
}
