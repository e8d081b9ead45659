using System.Numerics;
using HillHaul.Game.Cargo;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Tutorial;

// The arrows in the world: on the first load and the cargo bed while the load is craned on,
// and over the destination's loading zone.
public sealed partial class TutorialManager
{
    /// <summary>The destination's arrow hangs this far above the loading zone's origin.</summary>
    public static readonly Vector3 ZoneArrowPosition = new(0f, 5f, 0f);

    /// <summary>The world arrows on the first load and on the active vehicle's cargo bed (hidden until the hook is at the load).</summary>
    private void ShowArrowsToLoad()
    {
        DestroyPhysicArrows();
        physicArrows = new GameObject?[2];
        var loads = itemsManager.Transform;
        if (loads.ChildCount > 0)
        {
            physicArrows[LoadArrow] = WorldArrow(loads.GetChild(0).GameObject, TutorialArrowTrigger.LoadKind, shown: true);
        }

        if (vehicleManager.flapAnimator is { } flap)
        {
            var arrow = WorldArrow(flap.GameObject, TutorialArrowTrigger.BedKind, shown: false);
            physicArrows[BedArrow] = arrow;
            HoldInsideBed(arrow, flap.GameObject);
        }
    }

    /// <summary>The arrow over the destination's loading zone: where the load goes.</summary>
    private void ShowZoneArrow()
    {
        DestroyPhysicArrows();
        if (FinishPiece()?.GetComponentInChildren<LoadingZoneTrigger>(true) is not { } zone)
        {
            return;
        }

        physicArrows = new GameObject?[1];
        var arrow = Instantiate(physicArrowObject, zone.Transform);
        arrow.Transform.LocalPosition = ZoneArrowPosition;
        LinkWorldArrow(arrow, TutorialArrowTrigger.LoadKind);

        // Only a marker here: its area must not count as part of the zone it hangs on.
        if (arrow.GetComponent<Platform.Physics.BoxCollider2D>() is { } area)
        {
            area.Enabled = false;
        }

        physicArrows[LoadArrow] = arrow;
    }

    /// <summary>How far below the top of the bed's side the bed arrow's area ends: a load carried over the walls is not in the bed yet.</summary>
    public const float BedAreaTopGap = 0.25f;

    /// <summary>
    /// The bed arrow stands on top of the bed's side board; its area goes down inside the bed to
    /// the floor instead, so only a load set down in the bed meets it.
    /// </summary>
    public static void HoldInsideBed(GameObject arrow, GameObject flap)
    {
        if (arrow.GetComponent<Platform.Physics.BoxCollider2D>() is not { } area || flap.GetComponent<SpriteRenderer>() is not { } side)
        {
            return;
        }

        var (min, max) = side.LocalRect;
        var depth = MathF.Max(max.Y - min.Y - BedAreaTopGap, 0.1f);
        area.Size = new Vector2(area.Size.X, depth);
        area.Offset = new Vector2(area.Offset.X, -BedAreaTopGap - (depth / 2f));
    }

    private GameObject WorldArrow(GameObject parent, int kind, bool shown)
    {
        var arrow = Instantiate(physicArrowObject, parent.Transform);
        arrow.Transform.LocalPosition = TopOf(parent);
        LinkWorldArrow(arrow, kind);
        if (arrow.GetComponentInChildren<SpriteRenderer>(true) is { } sprite)
        {
            sprite.Enabled = shown;
        }

        return arrow;
    }

    private void LinkWorldArrow(GameObject arrow, int kind)
    {
        var trigger = arrow.GetComponent<TutorialArrowTrigger>()!;
        trigger.tutorialManager = this;
        trigger.type = kind;
    }

    /// <summary>
    /// Where on a thing its arrow goes: the top middle of its picture. A load's picture is the
    /// load; a flap's is the bed's side board, whose origin is not the bed's middle.
    /// </summary>
    public static Vector3 TopOf(GameObject thing)
    {
        if (thing.GetComponent<SpriteRenderer>() is not { } picture)
        {
            return Vector3.Zero;
        }

        var (min, max) = picture.LocalRect;
        return new Vector3((min.X + max.X) / 2f, max.Y, 0f);
    }

    private void DestroyPhysicArrows()
    {
        for (var i = 0; i < physicArrows.Length; i++)
        {
            DestroyPhysicArrow(i);
        }
    }

    private void DestroyPhysicArrow(int index)
    {
        if (index < physicArrows.Length && physicArrows[index] is { } arrow)
        {
            if (!arrow.IsDestroyed)
            {
                Destroy(arrow);
            }

            physicArrows[index] = null;
        }
    }
}
