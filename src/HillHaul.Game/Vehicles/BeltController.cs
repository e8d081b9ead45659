using HillHaul.Game.Cargo;
using HillHaul.Game.Missions;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui.Animation;

namespace HillHaul.Game.Vehicles;

/// <summary>
/// The conveyor station for loose goods. A run that starts with a belt material hands it its
/// loads; once the player has parked the cargo bed under the belt's end and started it, the belt
/// pours one lump every two seconds, the first material's first, until the last one has passed
/// the end and the departure barrier lifts. The vehicle keeps its controls meanwhile: driving off
/// spills the lumps onto the ground, which loses the run.
/// </summary>
public sealed class BeltController : Component
{
    /// <summary>Seconds between two loads.</summary>
    public const float SpendInterval = 2f;

    /// <summary>The belt: its box colliders and its running animation.</summary>
    public GameObject? belt;

    /// <summary>Every box collider on the belt object, taken at creation; on while the belt runs.</summary>
    public BoxCollider2D[] beltColliders = [];

    /// <summary>The belt's running animation, taken from the belt object at creation.</summary>
    public Animator? beltAnimator;

    /// <summary>Where loads are made.</summary>
    public Transform itemsSpawn = null!;

    /// <summary>The load holder's object; loads are made as its children.</summary>
    public GameObject itemsManager = null!;

    /// <summary>The eight granular templates by belt template index.</summary>
    public Template[] loadItems = new Template[8];

    /// <summary>Loads still to be made; the next one is taken from the end.</summary>
    public List<Template> itemsToLoad = [];

    /// <summary>The station's trigger area, its <see cref="BuildingTrigger"/> of type Belt.</summary>
    public GameObject beltTrigger = null!;

    /// <summary>A sign of the station that goes away once the belt has started.</summary>
    public GameObject? beltButton;

    public VehicleManager vehicleManager = null!;

    public MissionManager missionManager = null!;

    private readonly List<BoxCollider2D> found = [];

    /// <summary>Belt template index of a belt material: 5 to 8 give 0 to 3, 13 to 16 give 4 to 7.</summary>
    public static int TemplateIndex(int material) => material <= 12 ? material - 5 : material - 9;

    /// <summary>Takes the loads of a run whose first material comes by belt; load2 is 0 with count 0 when there is one material.</summary>
    public void SetMissionReady(int load1, int load1Count, int load2, int load2Count)
    {
        beltTrigger.SetActive(true);

        // Loads leave from the end of the list, so the first material's come first.
        for (var i = 0; i < load2Count; i++)
        {
            itemsToLoad.Add(loadItems[TemplateIndex(load2)]);
        }

        for (var i = 0; i < load1Count; i++)
        {
            itemsToLoad.Add(loadItems[TemplateIndex(load1)]);
        }
    }

    /// <summary>The action button at the belt: starts pouring. The area goes, so it cannot be started twice in a run.</summary>
    public void EnableBelt()
    {
        beltTrigger.SetActive(false);
        beltButton?.SetActive(false);
        SwitchBelt(true);
        vehicleManager.MakeFlapAlpha();
        SpendLoad();
    }

    /// <summary>Makes the next load at the spawn point and comes back for another in two seconds.</summary>
    public void SpendLoad()
    {
        if (itemsToLoad.Count == 0)
        {
            return;
        }

        var last = itemsToLoad.Count - 1;
        var load = Instantiate(itemsToLoad[last], itemsManager.Transform, itemsSpawn.Position);

        // On the belt the lump passes over the walls of the bed parked under it; it meets the
        // vehicle once it drops off the belt's end.
        PhysicsLayers.SetLayerRecursively(load, PhysicsLayers.Overhead);
        itemsToLoad.RemoveAt(last);
        Invoke(nameof(SpendLoad), SpendInterval);
        if (itemsToLoad.Count == 0)
        {
            var granular = load.GetComponent<GranularLoadInformation>();
            if (granular != null)
            {
                granular.isLast = true;
            }
        }
    }

    /// <summary>The last load has passed the belt's end: the belt stops and the vehicle may leave.</summary>
    public void DisableBelt()
    {
        vehicleManager.UnmakeFlapAlpha();
        SwitchBelt(false);
        missionManager.UnlockDeparture();
    }

    /// <summary>The run is over: nothing more is made and the belt stands still.</summary>
    public void DestroyLoads()
    {
        CancelInvoke(nameof(SpendLoad));
        beltTrigger.SetActive(false);
        itemsToLoad.Clear();
        SwitchBelt(false);
    }

    /// <summary>Runs the belt without a run's loads; for a control of the scene.</summary>
    public void GetLoadButton() => SwitchBelt(true);

    protected override void Awake()
    {
        // A scene without the belt machine (an interface test) has nothing to take.
        if (belt is null)
        {
            return;
        }

        found.Clear();
        belt.GetComponents(found);
        beltColliders = [.. found];
        beltAnimator = belt.GetComponent<Animator>();
    }

    private void SwitchBelt(bool on)
    {
        foreach (var collider in beltColliders)
        {
            collider.Enabled = on;
        }

        if (beltAnimator != null)
        {
            beltAnimator.Enabled = on;
        }
    }
}
