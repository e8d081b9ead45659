using HillHaul.Game.Core;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Tutorial;

/// <summary>
/// The area of one of the guide's world arrows while the first load is craned onto the bed. The
/// arrow on the load gives way to the arrow on the bed while the hook is at the load (the hook
/// stays in it while it carries the load, which takes its arrow along); the arrow on the bed
/// tells the guide when a load has come down into the bed.
/// </summary>
public sealed class TutorialArrowTrigger : Component
{
    /// <summary>Kind 0: the arrow on the load.</summary>
    public const int LoadKind = 0;

    /// <summary>Kind 1: the arrow on the vehicle's cargo bed.</summary>
    public const int BedKind = 1;

    public TutorialManager? tutorialManager;

    public int type;

    public bool loadOnTrailer;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (tutorialManager == null)
        {
            return;
        }

        var tag = other.Tag;
        if (tag == GameTags.CraneHandler && type == LoadKind)
        {
            ShowArrows(load: false);
        }
        else if (tag == GameTags.Load && type == BedKind && !loadOnTrailer)
        {
            loadOnTrailer = true;
            tutorialManager.InstantiateLoadButtonArrow2();
            if (other.GameObject.GetComponentInChildren<TutorialArrowTrigger>() is { } loadArrow)
            {
                loadArrow.Enabled = false;
            }

            if (GetComponent<BoxCollider2D>() is { } area)
            {
                area.Enabled = false;
            }
        }
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (tutorialManager != null && type == LoadKind && other.Tag == GameTags.CraneHandler)
        {
            ShowArrows(load: true);
        }
    }

    /// <summary>Shows the arrow on the load and hides the one on the bed, or the other way round.</summary>
    private void ShowArrows(bool load)
    {
        var arrows = tutorialManager!.physicArrows;
        SetShown(arrows.Length > TutorialManager.LoadArrow ? arrows[TutorialManager.LoadArrow] : null, load);
        SetShown(arrows.Length > TutorialManager.BedArrow ? arrows[TutorialManager.BedArrow] : null, !load);
    }

    private static void SetShown(GameObject? arrow, bool shown)
    {
        if (arrow is { IsDestroyed: false } && arrow.GetComponentInChildren<SpriteRenderer>(true) is { } sprite)
        {
            sprite.Enabled = shown;
        }
    }
}
