using HillHaul.Platform.Physics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Cargo;

/// <summary>
/// What a solid load knows about where it is. This copy carries the state and the station's
/// hand-over only; the contact rules arrive with the cargo work, which replaces this file.
/// </summary>
public sealed class LoadInformation : Component
{
    /// <summary>The load has left the crane station's table.</summary>
    public bool takenByCrane;

    /// <summary>The load has entered the loading zone.</summary>
    public bool isDelivered;

    /// <summary>The load touches a hook.</summary>
    public bool isHandle;

    /// <summary>The load touches the terrain while on a hook or in the zone.</summary>
    public bool isOnGround;

    /// <summary>The load touches the loading zone or its borders.</summary>
    public bool isInLoadingZone;

    /// <summary>The load has left the station: it draws over the station's parts and its second collider takes part.</summary>
    public void TakeByCrane()
    {
        takenByCrane = true;
        var picture = GetComponentInChildren<SpriteRenderer>();
        if (picture != null)
        {
            picture.SortingLayerName = SortingLayers.Load2;
        }

        var colliders = new List<BoxCollider2D>(2);
        GameObject.GetComponents(colliders);
        if (colliders.Count > 1)
        {
            colliders[1].Enabled = true;
        }
    }
}
