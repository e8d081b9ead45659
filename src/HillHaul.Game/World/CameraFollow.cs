using System.Collections;
using System.Numerics;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Timing;

namespace HillHaul.Game.World;

/// <summary>
/// Keeps the world camera on whatever the player works: a ground vehicle, the helicopter, a crane
/// arm or the plier, each with its own framing. A new target is either cut to at once or glided
/// to over a few frames. The camera moves after the frame's physics steps, so a body that moved
/// in those steps is framed where it is drawn and does not shake against the world.
/// </summary>
public sealed class CameraFollow : Component
{
    /// <summary>How far each physics step moves the camera towards a machine's goal.</summary>
    public const float MachineEase = 0.02f;

    /// <summary>The glide is over once the camera is this close to its goal.</summary>
    public const float GlideArrival = 0.1f;

    /// <summary>Share of the remaining way the glide covers each frame.</summary>
    public const float GlideEase = GameTime.FixedStep * 15f;

    /// <summary>The name the glide routine runs under.</summary>
    public const string GlideRoutine = nameof(CameraSmooth);

    /// <summary>Kind of the current target; selects the framing.</summary>
    public ObjectType objectType;

    /// <summary>The current target, or null while nothing is followed.</summary>
    public GameObject? targetObject;

    /// <summary>Camera position relative to a ground vehicle, crane arm or plier point; z is always -10.</summary>
    public Vector3 targetOffset;

    /// <summary>True while the glide runs; the follow leaves the camera alone meanwhile.</summary>
    public bool isCoroutine;

    /// <summary>Horizontal lead for the window's shape, worked out again whenever the window is resized.</summary>
    public float resolutionConst;

    private Camera? view;
    private Vector2 screenSize;
    private long seenFixedSteps;

    /// <summary>Which goal a glide heads for, chosen once when it starts.</summary>
    private enum GlideGoal
    {
        Offset,
        Machine,
        HelicopterHigh,
        HelicopterLow,
    }

    /// <summary>The camera this component moves, once the component has woken.</summary>
    public Camera? View => view;

    private bool HasTarget => targetObject is { IsDestroyed: false };

    /// <summary>
    /// Follows a new target with the framing of its kind. Any glide under way stops; with
    /// <paramref name="withCoroutine"/> the camera glides to the new framing, otherwise the follow
    /// places it there from the next frame on.
    /// </summary>
    public void SetTarget(GameObject? newTarget, ObjectType newObjectType, bool withCoroutine)
    {
        StopRoutine(GlideRoutine);
        isCoroutine = false;
        targetObject = newTarget;
        objectType = newObjectType;
        MeasureScreen();

        if (CameraFraming.IsGroundVehicle(newObjectType))
        {
            targetOffset = CameraFraming.GroundOffset(newObjectType, resolutionConst);
            SetSize(CameraFraming.GroundSize);
        }
        else if (newObjectType == ObjectType.Helicopter)
        {
            if (HasTarget)
            {
                SetSize(CameraFraming.HelicopterSize(newTarget!.Transform.Position.Y));
            }
        }
        else if (CameraFraming.IsMachine(newObjectType))
        {
            targetOffset = CameraFraming.MachineOffset(newObjectType);
            if (HasTarget)
            {
                SetSize(CameraFraming.MachineSize(newTarget!.Transform.LocalPosition.Y));
            }
        }

        if (withCoroutine)
        {
            StartRoutine(GlideRoutine, CameraSmooth());
        }
    }

    protected override void Awake()
    {
        view = GetComponent<Camera>() ?? throw new InvalidOperationException($"'{GameObject.Name}' needs a Camera for its CameraFollow.");
        MeasureScreen();
        seenFixedSteps = Time.FixedStepCount;
    }

    protected override void LateUpdate()
    {
        MeasureScreen();

        // The follow counts in physics steps: a frame without a step leaves an easing machine view
        // where it is, a frame with three moves it three times.
        var steps = (int)(Time.FixedStepCount - seenFixedSteps);
        seenFixedSteps = Time.FixedStepCount;
        if (isCoroutine || !HasTarget)
        {
            return;
        }

        var target = targetObject!.Transform;
        if (CameraFraming.IsGroundVehicle(objectType))
        {
            Transform.Position = target.Position + targetOffset;
        }
        else if (objectType == ObjectType.Helicopter)
        {
            var position = target.Position;
            SetSize(CameraFraming.HelicopterSize(position.Y));
            Transform.Position = CameraFraming.HelicopterPosition(position);
        }
        else if (CameraFraming.IsMachine(objectType))
        {
            SetSize(CameraFraming.MachineSize(target.LocalPosition.Y));
            var goal = MachineGoal(target);
            var position = Transform.Position;
            for (var i = 0; i < steps; i++)
            {
                position = Vector3.Lerp(position, goal, MachineEase);
            }

            Transform.Position = position;
        }
    }

    /// <summary>Glides the camera towards the new framing one step a frame, then hands back to the follow.</summary>
    private IEnumerator CameraSmooth()
    {
        isCoroutine = true;
        var kind = ChooseGoal();
        while (HasTarget)
        {
            var goal = Goal(kind, targetObject!.Transform);
            var position = Transform.Position;
            if (Vector3.Distance(position, goal) <= GlideArrival)
            {
                break;
            }

            Transform.Position = Vector3.Lerp(position, goal, GlideEase);
            yield return null;
        }

        isCoroutine = false;
    }

    private GlideGoal ChooseGoal()
    {
        if (CameraFraming.IsMachine(objectType))
        {
            return GlideGoal.Machine;
        }

        if (objectType == ObjectType.Helicopter && HasTarget)
        {
            return targetObject!.Transform.Position.Y > CameraFraming.HelicopterFloor ? GlideGoal.HelicopterHigh : GlideGoal.HelicopterLow;
        }

        return GlideGoal.Offset;
    }

    private Vector3 Goal(GlideGoal kind, Transform target)
    {
        var position = target.Position;
        return kind switch
        {
            GlideGoal.Machine => MachineGoal(target),
            GlideGoal.HelicopterHigh => new Vector3(position.X, (position.Y * 0.5f) - 1.75f, CameraFraming.Depth),
            GlideGoal.HelicopterLow => new Vector3(position.X, -0.5f, CameraFraming.Depth),
            _ => position + targetOffset,
        };
    }

    private Vector3 MachineGoal(Transform target)
    {
        var machineY = target.Parent?.Position.Y ?? 0f;
        return CameraFraming.MachineGoal(target.Position.X, target.LocalPosition.Y, machineY, targetOffset);
    }

    /// <summary>Works the lead out again when the window changed shape; a ground framing takes the new lead at once.</summary>
    private void MeasureScreen()
    {
        var size = GameObject.Runtime?.Input.ScreenSize ?? screenSize;
        if (size == screenSize || size.X <= 0f || size.Y <= 0f)
        {
            return;
        }

        screenSize = size;
        resolutionConst = CameraFraming.ResolutionConst(size);
        if (CameraFraming.IsGroundVehicle(objectType) && targetObject != null)
        {
            targetOffset = CameraFraming.GroundOffset(objectType, resolutionConst);
        }
    }

    private void SetSize(float size)
    {
        // A machine part far below its machine would ask for no view at all; keep the last one instead.
        view ??= GetComponent<Camera>();
        if (view != null && size > 0f)
        {
            view.OrthographicSize = size;
        }
    }
}
