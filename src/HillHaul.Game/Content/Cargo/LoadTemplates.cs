using System.Numerics;
using HillHaul.Game.Cargo;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Core;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Cargo;

/// <summary>
/// The load templates by material. This copy makes one plain crate for every material so the
/// stations can be built and tried; the cargo work replaces it with the real loads.
/// </summary>
public static class LoadTemplates
{
    public const float CrateWidth = 0.9f;
    public const float CrateHeight = 0.45f;
    public const float CrateMass = 1f;

    /// <summary>The template of a material's load (1 to 20).</summary>
    public static Template Create(int material) => new("Load" + material, () => Build(material));

    private static GameObject Build(int material)
    {
        var load = new GameObject("Load" + material) { Tag = GameTags.Load };
        var size = new Vector2(CrateWidth, CrateHeight);
        var body = load.AddComponent<Rigidbody2D>();
        body.Mass = CrateMass;
        load.AddComponent<BoxCollider2D>().Size = size;

        // The second collider stays off until the load has left its station.
        var second = load.AddComponent<BoxCollider2D>();
        second.Size = size * 1.02f;
        second.Enabled = false;

        var picture = load.AddComponent<SpriteRenderer>();
        picture.Sprite = StationArt.Crates;
        picture.Size = size;
        picture.SortingLayerName = SortingLayers.Load;
        load.AddComponent<LoadInformation>();
        return load;
    }
}
