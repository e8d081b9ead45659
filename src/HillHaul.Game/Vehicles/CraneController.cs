using HillHaul.Game.Cargo;
using HillHaul.Game.Missions;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui.Animation;

namespace HillHaul.Game.Vehicles;

/// <summary>
/// One crane's parts and, for the station crane, its load production: the run's loads are made
/// one at a time at the spawn point and carried by the feed belt onto the table; lifting one off
/// the table makes the next, and lifting the last one opens the departure.
/// </summary>
public class CraneController : Component
{
    public CraneType craneType;

    /// <summary>The active vehicle's cargo bed stands in this crane's trigger area.</summary>
    public bool isActive;

    /// <summary>The arm the stick moves; the hook hangs from it.</summary>
    public GameObject craneArm = null!;

    /// <summary>The part of the arm that moves sideways with it only on the inner part of its reach.</summary>
    public GameObject craneArmMid = null!;

    /// <summary>The parts that move up and down with the arm but never sideways.</summary>
    public GameObject craneDetails = null!;

    public CraneHandlerTrigger craneHandlerTrigger = null!;

    /// <summary>The hook's colliders: on only while the crane is worked.</summary>
    public BoxCollider2D[] handlerColliders = [];

    public BoxCollider2D? beltCollider;

    public Animator? beltAnimator;

    public SurfaceEffector2D? beltEffector;

    public SurfaceEffector2D? tableEffector;

    public BoxCollider2D? tableCollider;

    /// <summary>A produced load has not yet been taken by the crane.</summary>
    public bool loadOnTable;

    /// <summary>Where new loads are made.</summary>
    public Transform? itemsSpawn;

    /// <summary>The load holder: the object of the cargo holder under which loads are made.</summary>
    public GameObject? itemsManager;

    /// <summary>The crane materials' load templates by crane template index.</summary>
    public Template[] loadItems = [];

    /// <summary>The loads still to be made this run, in order.</summary>
    public List<Template> itemsToLoad = [];

    /// <summary>How many loads this run has made so far.</summary>
    public int currentItem;

    /// <summary>The crane's trigger area, the object of its building trigger.</summary>
    public GameObject craneTrigger = null!;

    public MissionManager? missionManager;

    /// <summary>
    /// The crane template index of a crane material (1-4, 9-12, 17-20 give 0-3, 4-7, 8-11): every
    /// belt kind between two crane kinds shifts the later ones down by four.
    /// </summary>
    public static int CraneTemplateIndex(int material) => material <= 8 ? material - 1 : material <= 16 ? material - 5 : material - 9;

    /// <summary>Prepares a run's loads: the first material's count of loads, then the second's (0 and 0 when there is none).</summary>
    public void SetMissionReady(int load1, int load1Count, int load2, int load2Count)
    {
        craneTrigger.SetActive(true);
        Append(load1, load1Count);
        Append(load2, load2Count);
        currentItem = 0;
        loadOnTable = false;
    }

    /// <summary>Makes the next load, unless one still waits on the table; after the last one, opens the departure.</summary>
    public void SpendLoad()
    {
        if (currentItem == 0)
        {
            SetEnabled(beltAnimator, true);
            SetEnabled(beltCollider, true);
            SetEnabled(tableCollider, true);
        }

        if (AnyLoadAtStation())
        {
            loadOnTable = true;
            return;
        }

        loadOnTable = false;
        if (currentItem >= itemsToLoad.Count)
        {
            SetEnabled(beltAnimator, false);
            SetEnabled(tableCollider, false);
            SetEnabled(beltCollider, false);
            missionManager?.UnlockDeparture();
            return;
        }

        SetEnabled(beltEffector, true);
        SetEnabled(tableEffector, true);
        SetEnabled(beltAnimator, true);
        var spawn = itemsSpawn ?? Transform;
        Instantiate(itemsToLoad[currentItem], itemsManager?.Transform, spawn.Position);
        currentItem++;
    }

    /// <summary>Stops the feed belt and the table, so a new load comes to rest.</summary>
    public void PauseBelts()
    {
        SetEnabled(beltEffector, false);
        SetEnabled(tableEffector, false);
        SetEnabled(beltAnimator, false);
    }

    /// <summary>Ends the run at this crane: trigger hidden, nothing left to make, belt and table off, hook idle.</summary>
    public void DestroyLoads()
    {
        craneTrigger.SetActive(false);
        itemsToLoad.Clear();
        SetEnabled(beltAnimator, false);
        SetEnabled(beltCollider, false);
        SetEnabled(tableCollider, false);
        craneHandlerTrigger.ResetHandler();
    }

    private void Append(int material, int count)
    {
        if (count <= 0)
        {
            return;
        }

        var template = loadItems[CraneTemplateIndex(material)];
        for (var i = 0; i < count; i++)
        {
            itemsToLoad.Add(template);
        }
    }

    /// <summary>Whether a load under the holder has not left the station yet.</summary>
    private bool AnyLoadAtStation()
    {
        if (itemsManager == null)
        {
            return false;
        }

        var holder = itemsManager.Transform;
        for (var i = 0; i < holder.ChildCount; i++)
        {
            var load = holder.GetChild(i).GameObject;
            if (!load.IsDestroyPending && !load.IsDestroyed && load.GetComponent<LoadInformation>() is { takenByCrane: false })
            {
                return true;
            }
        }

        return false;
    }

    private static void SetEnabled(Component? component, bool enabled)
    {
        if (component != null)
        {
            component.Enabled = enabled;
        }
    }
}
