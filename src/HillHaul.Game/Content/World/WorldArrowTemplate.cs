using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Tutorial;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.World;

/// <summary>
/// The guide's arrow in the world: a red arrow pointing down at what it is hung on (its origin
/// goes at the top of that thing), nudging up and down, with a trigger area from just inside the
/// thing's top to a little above it, where the crane's hook comes down to a load or a load comes
/// down into a bed. The area weighs nothing, so hanging it on a load or a bed changes neither.
/// </summary>
public static class WorldArrowTemplate
{
    public const string Name = "TutorialWorldArrow";

    public const string PictureName = "Picture";

    /// <summary>The picture's size in world units; it points down with its tip <see cref="TipHeight"/> above the origin.</summary>
    public static readonly Vector2 PictureSize = new(0.64f, 0.8f);

    public const float TipHeight = 0.2f;

    /// <summary>
    /// The trigger area, centred on the origin's x. Low, so that on a bed it holds what lies in
    /// the bed and not a load carried over the bed's walls.
    /// </summary>
    public static readonly Vector2 AreaSize = new(1.4f, 0.7f);

    /// <summary>How far the area reaches down below the origin, into the thing's top.</summary>
    public const float AreaDepth = 0.3f;

    public const float NudgeDistance = 0.15f;

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        var root = new GameObject(Name);
        var area = root.AddComponent<BoxCollider2D>();
        area.IsTrigger = true;
        area.Density = 0f;
        area.Size = AreaSize;
        area.Offset = new Vector2(0f, (AreaSize.Y / 2f) - AreaDepth);
        root.AddComponent<TutorialArrowTrigger>();

        var picture = new GameObject(PictureName, root.Transform);
        picture.Transform.LocalPosition = new Vector3(0f, TipHeight + NudgeDistance, 0f);
        var sprite = picture.AddComponent<SpriteRenderer>();
        sprite.Sprite = TutorialArt.Arrow;
        sprite.Size = PictureSize;
        sprite.FlipY = true;
        sprite.Pivot = new Vector2(0.5f, 0f);
        sprite.SortingLayerName = GameLayers.Effects;
        var bob = picture.AddComponent<ArrowBob>();
        bob.direction = new Vector2(0f, -1f);
        bob.distance = NudgeDistance;
        return root;
    }
}
