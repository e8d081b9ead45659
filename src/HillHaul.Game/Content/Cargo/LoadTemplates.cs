using System.Numerics;
using HillHaul.Game.Cargo;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Core;
using HillHaul.Game.Missions;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Cargo;

/// <summary>
/// The load templates the stations make loads from. A load is one dynamic body with its picture
/// and two boxes: the solid body, and a slightly larger contact box that reports what the load
/// touches. The contact box is off at the station, so loads waiting on the table or riding the
/// belt over the yard's ground do not count as dropped; the station switches it on as the load
/// leaves. The pictures come from <see cref="LoadArt"/>, which must be painted into the scene.
/// </summary>
public static class LoadTemplates
{
    /// <summary>The template of a material's load, 1 to 20.</summary>
    public static Template Create(int material)
    {
        var design = LoadDesigns.Of(material);
        return new Template(design.Name, () => Build(design));
    }

    /// <summary>All twenty templates, by material number minus 1.</summary>
    public static Template[] CreateAll()
    {
        var templates = new Template[MaterialKinds.MaterialCount];
        for (var m = 1; m <= templates.Length; m++)
        {
            templates[m - 1] = Create(m);
        }

        return templates;
    }

    /// <summary>The crane's twelve templates, by crane template index (wooden, nutritional, metal).</summary>
    public static Template[] CreateCraneLoads() => Select(MaterialKinds.IsCraneMaterial);

    /// <summary>The belt's eight templates, by belt template index (granular I, then granular II).</summary>
    public static Template[] CreateBeltLoads() => Select(MaterialKinds.IsBeltMaterial);

    /// <summary>Builds one detached load.</summary>
    public static GameObject Build(LoadDesign design)
    {
        var load = new GameObject(design.Name) { Tag = design.IsGranular ? GameTags.GranularLoad : GameTags.Load };

        var body = load.AddComponent<Rigidbody2D>();
        body.Mass = design.Mass;
        body.AngularDrag = 0.5f;

        // Small lumps fall fast into thin beds.
        body.IsBullet = design.IsGranular;

        var solid = load.AddComponent<BoxCollider2D>();
        solid.Size = design.Size;
        solid.Friction = design.Friction;

        var contact = load.AddComponent<BoxCollider2D>();
        contact.Size = design.Size + new Vector2(2f * LoadDesigns.ContactMargin);
        contact.IsTrigger = true;
        contact.Enabled = false;

        var picture = load.AddComponent<SpriteRenderer>();
        picture.Sprite = LoadArt.Picture(design.Material);
        picture.Size = design.Size;
        picture.SortingLayerName = GameLayers.Load;

        if (design.IsGranular)
        {
            load.AddComponent<GranularLoadInformation>();
        }
        else
        {
            load.AddComponent<LoadInformation>();
        }

        return load;
    }

    private static Template[] Select(Func<int, bool> kind)
    {
        var templates = new List<Template>(12);
        for (var m = 1; m <= MaterialKinds.MaterialCount; m++)
        {
            if (kind(m))
            {
                templates.Add(Create(m));
            }
        }

        return [.. templates];
    }
}
