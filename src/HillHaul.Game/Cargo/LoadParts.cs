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
            picture.SortingLayerName = SortingLayers.Load2;
        }

        if (boxes.Count > 1)
        {
            boxes[1].Enabled = true;
        }
    }

    /// <summary>Whether another of the load's boxes still touches that collider.</summary>
    public bool StillTouches(Collider2D other)
    {
        foreach (var box in boxes)
        {
            if (box.IsActiveAndEnabled && box.IsTouching(other))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Reports the run lost through the holder the load hangs under (none: no effect).</summary>
    public void Lose(GameObject load) => load.GetComponentInParent<ItemsManager>()?.uiManager?.InstantiateLosePanel();
}
