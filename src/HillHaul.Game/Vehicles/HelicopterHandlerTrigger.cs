using System.Numerics;
using HillHaul.Game.Core;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Vehicles;

/// <summary>
/// The helicopter's hook: a trigger area under the body that hooks a touching load (or a
/// construction piece of the road) on a fixed joint, and lets the hover force carry the extra weight.
/// </summary>
public sealed class HelicopterHandlerTrigger : Component
{
    /// <summary>The helicopter's own weight at standard gravity, which the hover force balances.</summary>
    public const float HelicopterMass = 5f;

    public const float StandardGravity = 9.80665f;

    /// <summary>The hook is armed.</summary>
    public bool canTakeLoad;

    /// <summary>A load touches the hook's area.</summary>
    public bool loadCollide;

    /// <summary>A load hangs on the hook.</summary>
    public bool loadOn;

    public FixedJoint2D fixedJoint = null!;

    public Collider2D? loadCollider;

    /// <summary>The hover force on the helicopter.</summary>
    public ConstantForce2D parentForce = null!;

    /// <summary>The take-load button's image while the helicopter's controls are on screen.</summary>
    public Image? takeLoadButton;

    /// <summary>Button pictures by hook state: idle, armed, hooked.</summary>
    public string[] buttonSprites = ["", "", ""];

    /// <summary>0 idle, 1 armed, 2 load hooked.</summary>
    public int currentLoadState;

    private readonly List<Collider2D> inArea = [];

    /// <summary>The hover force with nothing on the hook.</summary>
    public static Vector2 EmptyHoverForce => new(0f, HelicopterMass * StandardGravity);

    protected override void Awake()
    {
        fixedJoint ??= GetComponentInParent<FixedJoint2D>()!;
        parentForce ??= GetComponentInParent<ConstantForce2D>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!IsLiftable(other) || loadOn)
        {
            return;
        }

        loadCollide = true;
        loadCollider = other;
        if (canTakeLoad)
        {
            JoinLoad();
        }
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (IsLiftable(other))
        {
            loadCollide = false;
        }
    }

    /// <summary>The take-load button: arm the hook (hooking at once if a load touches), or let go.</summary>
    public void TakeLoad()
    {
        if (!canTakeLoad)
        {
            canTakeLoad = true;
            if (!loadCollide || loadCollider == null)
            {
                FindLoadInArea();
            }

            if (loadCollide && loadCollider != null)
            {
                JoinLoad();
            }
            else
            {
                ShowState(1);
            }

            return;
        }

        canTakeLoad = false;
        ShowState(0);
        if (loadOn)
        {
            loadCollider = null;
            loadOn = false;
            fixedJoint.Enabled = false;
            fixedJoint.ConnectedBody = null;
            fixedJoint.AutoConfigureConnectedAnchor = true;
            parentForce.Force = EmptyHoverForce;
        }
    }

    /// <summary>Hooks the touching load where it hangs now and lets the hover force carry it too.</summary>
    public void JoinLoad()
    {
        var body = loadCollider?.AttachedRigidbody;
        if (body == null)
        {
            return;
        }

        loadOn = true;
        fixedJoint.Enabled = true;
        fixedJoint.ConnectedBody = body;
        fixedJoint.AutoConfigureConnectedAnchor = false;
        ShowState(2);
        parentForce.Force = new Vector2(0f, (body.Mass + HelicopterMass) * StandardGravity);
    }

    /// <summary>Shows the hook's present state on the take-load button, if the button is on screen.</summary>
    public void SetTakeLoadButton()
    {
        if (takeLoadButton != null)
        {
            takeLoadButton.Picture = buttonSprites[currentLoadState];
        }
    }

    private void ShowState(int state)
    {
        currentLoadState = state;
        SetTakeLoadButton();
    }

    /// <summary>
    /// A load let go under the hook still lies in its area, but while it hung on the hook the two
    /// stopped touching for the physics, which reports no new touch for bodies that keep still:
    /// look in the area, so arming the hook over a load takes it, as the crane's hook does.
    /// </summary>
    private void FindLoadInArea()
    {
        var area = GetComponent<BoxCollider2D>();
        if (area == null || GameObject.Runtime == null)
        {
            return;
        }

        var bounds = area.Bounds;
        inArea.Clear();
        Runtime.Physics.OverlapBox(bounds.Center, bounds.Size, 0f, inArea, includeTriggers: false);
        foreach (var other in inArea)
        {
            if (IsLiftable(other))
            {
                loadCollide = true;
                loadCollider = other;
                break;
            }
        }

        inArea.Clear();
    }

    private static bool IsLiftable(Collider2D other) =>
        other.GameObject.Tag is GameTags.Load or GameTags.Construction;
}
