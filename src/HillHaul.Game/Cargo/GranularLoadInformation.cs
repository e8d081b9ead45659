using HillHaul.Game.Core;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Cargo;

/// <summary>
/// What a granular load (a lump poured from the belt) knows about its trip. Nothing holds such a
/// load: touching the ground anywhere but the loading zone loses the run at once.
/// </summary>
public sealed class GranularLoadInformation : Component, IDeliverable
{
    /// <summary>The last load the belt makes for this run.</summary>
    public bool isLast;

    /// <summary>The load has entered the loading zone once; this is never taken back.</summary>
    public bool isDelivered;

    bool IDeliverable.Delivered => isDelivered;

    /// <summary>The load touches the loading zone or its borders.</summary>
    public bool isInLoadingZone;

    private readonly LoadParts parts = new();

    /// <summary>The load has passed the belt's end: it draws in front and its contact area wakes.</summary>
    public void ChangeSortingLayer() => parts.LeaveStation(GameObject);

    protected override void Awake() => parts.Find(GameObject);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var tag = other.Tag;
        if (tag is GameTags.LoadingZone or GameTags.LoadingZoneBorders)
        {
            isInLoadingZone = true;
        }
        else if (tag == GameTags.Terrain && !isInLoadingZone)
        {
            parts.Lose(GameObject);
        }
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.Tag is GameTags.LoadingZone or GameTags.LoadingZoneBorders && !parts.StillTouchesLike(GameObject, other))
        {
            isInLoadingZone = false;
        }
    }
}
