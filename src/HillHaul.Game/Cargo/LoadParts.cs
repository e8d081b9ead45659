using HillHaul.Game.Content.Art;
using HillHaul.Game.Core;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Cargo;

/// <summary>
/// The pieces both kinds of load share: the picture, the two boxes (the solid body and the contact
/// area that is off at the station) and the way to the interface through the load holder.
/// </summary>
internal sealed class LoadParts
{
    private readonly List<BoxCollider2D> boxes = new(2);
    private readonly List<Collider2D> nearby = [];
    private SpriteRenderer? picture;

    public void Find(GameObject load)
    {
        boxes.Clear();
        load.GetComponents(boxes);
        picture = load.GetComponentInChildren<SpriteRenderer>(true);
    }

    /// <summary>Draws the load over the station's loads and switches its second box on.</summary>
    public void LeaveStation(GameObject load)
    {
        if (boxes.Count == 0)
        {
            Find(load);
        }

        if (picture != null)
        {
            picture.SortingLayerName = GameLayers.Load2;
        }

        if (boxes.Count > 1)
        {
            boxes[1].Enabled = true;
        }
    }

    /// <summary>
    /// Whether the load still touches something of the same sort as the collider it has just left:
    /// the same collider through its other box, another piece of terrain, another hook, or the
    /// zone's border after the zone itself (the zone and its borders count as one).
    /// </summary>
    public bool StillTouchesLike(GameObject load, Collider2D left)
    {
        if (load.Runtime == null)
        {
            return false;
        }

        var sort = SortOf(left.Tag);
        nearby.Clear();
        foreach (var box in boxes)
        {
            if (box.IsActiveAndEnabled)
            {
                box.GetContacts(nearby);
            }
        }

        foreach (var candidate in nearby)
        {
            if (SortOf(candidate.Tag) == sort && Touches(candidate))
            {
                return true;
            }
        }

        return false;
    }

    private static string SortOf(string tag) => tag == GameTags.LoadingZoneBorders ? GameTags.LoadingZone : tag;

    private bool Touches(Collider2D other)
    {
        foreach (var box in boxes)
        {
            if (box.IsActiveAndEnabled && box != other && box.IsTouching(other))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Reports the run lost through the holder the load hangs under (none: no effect).</summary>
    public void Lose(GameObject load)
    {
        // A load on its way out (a restart clears the old run's loads at the end of the frame in
        // which it lays the new route) may still touch ground that is not its own run's.
        if (load.IsDestroyPending || load.IsDestroyed)
        {
            return;
        }

        load.GetComponentInParent<ItemsManager>()?.uiManager?.InstantiateLosePanel();
    }
}
