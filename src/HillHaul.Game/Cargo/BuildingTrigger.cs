using HillHaul.Game.Core;
using HillHaul.Game.Ui;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Cargo;

/// <summary>
/// The area in front of a building or machine. While the active vehicle stands in front of the
/// home building, the garage or the board, or its cargo bed under a crane, the belt or a plier,
/// the action button offers what that place does.
/// </summary>
public sealed class BuildingTrigger : Component
{
    public BuildingType buildingType;

    /// <summary>Which crane this is; only the tutorial's triggers read it.</summary>
    public CraneType craneType;

    public UIManager uiManager = null!;

    private readonly List<Collider2D> overlapping = [];
    private BoxCollider2D? area;
    private CraneController? crane;
    private PlierController? plier;
    private bool offered;

    protected override void Awake()
    {
        area = GetComponent<BoxCollider2D>();
        crane = GetComponentInParent<CraneController>();
        plier = GetComponentInParent<PlierController>();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        // A restart lays the new route while the old run's vehicles are still on their way out:
        // a bed standing where a new machine's area appears offers nothing.
        if (!Answers(other.Tag) || Leaving(other.Transform))
        {
            return;
        }

        offered = true;
        uiManager.ShowActionButton((int)buildingType);
        uiManager.actionButtonOffer = this;
        SetMachineActive(true);
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        var tag = other.Tag;

        // A vehicle or a cargo bed may be built of several boxes; the offer goes with the last one.
        if (!Answers(tag) || StillInArea(tag))
        {
            return;
        }

        Withdraw();
    }

    /// <summary>A hidden area offers nothing, and it hears no more of what stood in it.</summary>
    protected override void OnDisable()
    {
        if (offered)
        {
            Withdraw();
        }
    }

    private bool Answers(string tag) => buildingType switch
    {
        BuildingType.Home or BuildingType.Garage or BuildingType.Board => tag == GameTags.Vehicle,
        BuildingType.Crane or BuildingType.Belt or BuildingType.Plier => tag == GameTags.Trailer,
        _ => false,
    };

    private void Withdraw()
    {
        offered = false;

        // When the whole scene goes, the button may already be on its way out. A vehicle that
        // leaves the world (a run replacing the station vehicle) leaves this area after the new
        // one has entered another: the button then offers that place and stays.
        if (uiManager.actionButton is { IsDestroyed: false, IsDestroyPending: false } && StillOffersThis())
        {
            uiManager.HideActionButton();
            uiManager.actionButtonOffer = null;
        }

        SetMachineActive(false);
    }

    /// <summary>Only the area whose offer is on the button takes it away (two cranes share one picture).</summary>
    private bool StillOffersThis() => uiManager.actionButtonOffer == this;

    private void SetMachineActive(bool active)
    {
        if (buildingType == BuildingType.Crane && crane != null)
        {
            crane.isActive = active;
        }
        else if (buildingType == BuildingType.Plier && plier != null)
        {
            plier.isActive = active;
        }
    }

    private static bool Leaving(Transform? t)
    {
        for (; t != null; t = t.Parent)
        {
            if (t.GameObject.IsDestroyPending || t.GameObject.IsDestroyed)
            {
                return true;
            }
        }

        return false;
    }

    private bool StillInArea(string tag)
    {
        if (area is not { IsActiveAndEnabled: true })
        {
            return false;
        }

        var bounds = area.Bounds;
        overlapping.Clear();
        Runtime.Physics.OverlapBox(bounds.Center, bounds.Size, 0f, overlapping);
        foreach (var collider in overlapping)
        {
            if (collider != area && collider.Tag == tag && area.IsTouching(collider))
            {
                return true;
            }
        }

        return false;
    }
}
