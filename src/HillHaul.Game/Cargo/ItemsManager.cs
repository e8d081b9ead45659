using HillHaul.Game.Ui;
using HillHaul.Game.World;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Cargo;

/// <summary>
/// The holder of a run's loads: the stations create every load as a child of this object, so its
/// children are exactly the loads of the mission or exam under way. It declares the win once every
/// load has reached the loading zone, and clears the loads when the run ends.
/// </summary>
public sealed class ItemsManager : Component
{
    /// <summary>
    /// The height under which a load has left the world and the run is lost: well below the lowest
    /// that the ground of any route may lie, so only a load carried over the bank at a route's end,
    /// or thrown off it, gets there. Such a load never touches ground again, and would otherwise
    /// leave the run with neither result.
    /// </summary>
    public const float LostBelow = ColliderLineToMesh.SurfaceFloor - 20f;

    /// <summary>Declares the win, and a lost load the loss; a route without an interface (a terrain rig) has none.</summary>
    public UIManager? uiManager;

    private readonly List<LoadInformation> solidLoads = [];
    private readonly List<GranularLoadInformation> granularLoads = [];

    /// <summary>A load that has fallen out of the world loses the run, as one that comes down off the zone does.</summary>
    protected override void FixedUpdate()
    {
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var load = Transform.GetChild(i);
            if (load.Position.Y < LostBelow && !load.GameObject.IsDestroyPending)
            {
                uiManager?.InstantiateLosePanel();
                return;
            }
        }
    }

    /// <summary>The win check for crane loads: every solid load that exists now has been delivered.</summary>
    public void CheckItemsInLoadingZone() => WinIfAllDelivered(solidLoads);

    /// <summary>The win check for belt loads: every granular load that exists now has been delivered.</summary>
    public void CheckGranularItemsInLoadingZone() => WinIfAllDelivered(granularLoads);

    private void WinIfAllDelivered<T>(List<T> loads)
        where T : Component, IDeliverable
    {
        loads.Clear();
        GameObject.GetComponentsInChildren(loads);
        // Loads of a run just ended, still there until the frame ends, do not count: a run with
        // none of its own loads yet (the station has not made them) is not won.
        var live = 0;
        foreach (var load in loads)
        {
            if (load.GameObject.IsDestroyPending)
            {
                continue;
            }

            if (!load.Delivered)
            {
                return;
            }

            live++;
        }

        if (live > 0)
        {
            uiManager!.InstantiateWinPanel();
        }
    }

    /// <summary>Destroys every load of the run (at the end of this frame).</summary>
    public void DestroyLoads()
    {
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Destroy(Transform.GetChild(i).GameObject);
        }
    }
}
