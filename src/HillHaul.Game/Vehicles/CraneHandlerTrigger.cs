using HillHaul.Game.Core;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Vehicles;

/// <summary>
/// A crane's hook: a trigger area under the hook block, tagged "CraneHandler" so a load knows it
/// is at a hook. Armed, it takes the load it touches on a fixed joint where the load hangs at
/// that moment; pressed again, it lets go.
/// </summary>
public sealed class CraneHandlerTrigger : Component
{
    /// <summary>Passed to <see cref="ChangeButtonSprite"/> to show the present state again without changing it.</summary>
    public const int RefreshSprite = 5;

    /// <summary>The hook is armed.</summary>
    public bool canTakeLoad;

    /// <summary>A load touches the hook's area.</summary>
    public bool loadCollide;

    /// <summary>A load hangs on the hook.</summary>
    public bool loadOn;

    public FixedJoint2D fixedJoint = null!;

    /// <summary>The collider of the touching or hooked load.</summary>
    public Collider2D? loadCollider;

    /// <summary>The take-load button's image while the crane's controls are on screen.</summary>
    public Image? takeLoadImage;

    /// <summary>0 idle, 1 armed, 2 load hooked.</summary>
    public int currentSpriteState;

    /// <summary>The button's pictures by state: idle, armed, hooked.</summary>
    public string[] takeLoadSprites = ["", "", ""];

    public CraneManager? craneManager;

    protected override void Awake() => fixedJoint ??= GetComponentInParent<FixedJoint2D>()!;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (loadOn || !other.CompareTag(GameTags.Load))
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

    // A load that was let go inside the area, or that stayed while another one left, still
    // touches: keep knowing it, so pressing the button again takes it at once.
    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (!loadOn && (!loadCollide || loadCollider == null) && other.CompareTag(GameTags.Load))
        {
            loadCollide = true;
            loadCollider = other;
        }
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.CompareTag(GameTags.Load))
        {
            loadCollide = false;
        }
    }

    /// <summary>The take-load button: arm the hook (hooking at once if a load touches), or disarm and let go.</summary>
    public void TakeLoad()
    {
        if (!canTakeLoad)
        {
            canTakeLoad = true;
            if (loadCollide && loadCollider != null)
            {
                JoinLoad();
            }
            else
            {
                ChangeButtonSprite(1);
            }

            return;
        }

        canTakeLoad = false;
        ChangeButtonSprite(0);
        if (loadOn)
        {
            craneManager?.PlayJoinSound();
            Release();
        }
    }

    /// <summary>Hooks the touching load where it hangs now.</summary>
    public void JoinLoad()
    {
        var body = loadCollider?.AttachedRigidbody;
        if (body == null)
        {
            return;
        }

        loadOn = true;
        fixedJoint.AutoConfigureConnectedAnchor = true;
        fixedJoint.Enabled = true;
        fixedJoint.ConnectedBody = body;
        fixedJoint.AutoConfigureConnectedAnchor = false;

        // A load that came to rest on the table sleeps, and a sleeping body would not feel the weld.
        body.WakeUp();
        craneManager?.PlayJoinSound();
        ChangeButtonSprite(2);
    }

    /// <summary>Stores the state (unless it is <see cref="RefreshSprite"/>) and shows it on the take-load button, if the button is on screen.</summary>
    public void ChangeButtonSprite(int newState)
    {
        if (newState != RefreshSprite)
        {
            currentSpriteState = newState;
        }

        if (takeLoadImage != null)
        {
            takeLoadImage.Picture = takeLoadSprites[currentSpriteState];
        }
    }

    /// <summary>Back to idle: lets go of any load without a sound and forgets what touched.</summary>
    public void ResetHandler()
    {
        ChangeButtonSprite(0);
        Release();
        canTakeLoad = false;
        loadCollide = false;
    }

    private void Release()
    {
        loadCollider = null;
        loadOn = false;
        fixedJoint.Enabled = false;
        fixedJoint.ConnectedBody = null;
        fixedJoint.AutoConfigureConnectedAnchor = true;
    }
}
