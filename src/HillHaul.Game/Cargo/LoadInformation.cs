using HillHaul.Game.Core;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Cargo;

/// <summary>
/// What a solid load (one the crane lifts) knows about its trip, and the rule that loses the run
/// when it comes down on the ground anywhere but the destination's loading zone. A load held by a
/// hook may touch the ground; the moment the hook lets go of it there, the run is lost.
/// </summary>
public sealed class LoadInformation : Component, IDeliverable
{
    /// <summary>The load has left the crane station's table.</summary>
    public bool takenByCrane;

    /// <summary>The load has entered the loading zone once; this is never taken back.</summary>
    public bool isDelivered;

    bool IDeliverable.Delivered => isDelivered;

    /// <summary>The load is in contact with a crane's hook.</summary>
    public bool isHandle;

    /// <summary>The load touches the terrain while a hook holds it or while it lies in the zone.</summary>
    public bool isOnGround;

    /// <summary>The load touches the loading zone or its borders.</summary>
    public bool isInLoadingZone;

    private readonly LoadParts parts = new();

    /// <summary>Marks the load as lifted off the station's table: it draws in front and its contact area wakes.</summary>
    public void TakeByCrane()
    {
        takenByCrane = true;
        parts.LeaveStation(GameObject);
    }

    protected override void Awake() => parts.Find(GameObject);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var tag = other.Tag;
        if (tag == GameTags.CraneHandler)
        {
            isHandle = true;
        }
        else if (tag is GameTags.LoadingZone or GameTags.LoadingZoneBorders)
        {
            isInLoadingZone = true;
        }
        else if (tag == GameTags.Terrain)
        {
            if (!isHandle && !isInLoadingZone)
            {
                parts.Lose(GameObject);
                return;
            }

            isOnGround = true;
        }
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        // Both boxes of a load meet a trigger area, and routes lay ground in pieces: a contact of a
        // sort ends when the load touches nothing of that sort any more.
        if (parts.StillTouchesLike(GameObject, other))
        {
            return;
        }

        var tag = other.Tag;
        if (tag == GameTags.CraneHandler)
        {
            isHandle = false;
            if (isOnGround && !isInLoadingZone)
            {
                parts.Lose(GameObject);
            }
        }
        else if (tag is GameTags.LoadingZone or GameTags.LoadingZoneBorders)
        {
            isInLoadingZone = false;
        }
        else if (tag == GameTags.Terrain)
        {
            isOnGround = false;
        }
    }
}
