using System.Numerics;
using HillHaul.Game.Cargo;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Core;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Machines;

/// <summary>
/// The working parts every crane has, hung on a mount: the crane object with its
/// <see cref="CraneController"/>, the jib that rides up and down the tower, the trolley with the
/// hook that runs along it, the cable carriage that the trolley takes along on the outer part of
/// its run (a stop on the jib parks it), and the crane's trigger area. A <see cref="CraneLayout"/>
/// says where the parts stand. The arm is a kinematic body, so what hangs on the hook follows it
/// smoothly.
/// </summary>
/// <remarks>
/// Within the crane object the hook runs sideways from <see cref="CraneManager.ReachLeft"/> to
/// <see cref="CraneManager.ReachRight"/>, and its lowest point reaches <see cref="HookDrop"/> under
/// the crane object.
/// </remarks>
public static class CraneRigBuilder
{
    public const string CraneName = "Crane";
    public const string ArmName = "Arm";
    public const string DetailsName = "Details";
    public const string MidName = "CableCarriage";
    public const string HookName = "Hook";
    public const string TriggerName = "CraneTrigger";

    /// <summary>The hook's area: its centre under the arm and its size.</summary>
    public static readonly Vector2 HookCentre = new(0f, -2.1f);

    public static readonly Vector2 HookAreaSize = new(0.7f, 0.3f);

    /// <summary>How high the crane object (the arm's parent) stands above the mount's line.</summary>
    public const float CraneHeight = 1.9f;

    /// <summary>The arm's height within the crane object when the crane is built.</summary>
    public const float ArmRest = 3.45f;

    /// <summary>Where the cable carriage is parked against its stop, within the crane.</summary>
    public const float MidParkX = 6.5f;

    /// <summary>The stop that parks the carriage, just inward of it.</summary>
    public const float StopX = MidParkX - 0.55f;

    /// <summary>How far under the crane object the hook's area reaches at the arm's lowest.</summary>
    public static float HookDrop => -(CraneManager.ReachLow + HookCentre.Y - (HookAreaSize.Y / 2f));

    /// <summary>Builds the crane's moving parts and its trigger area under the mount; the trigger starts shown or hidden as asked.</summary>
    public static CraneController Build(GameObject mount, CraneLayout layout, CraneType craneType, bool triggerShown)
    {
        var crane = new GameObject(CraneName, mount.Transform);
        crane.Transform.LocalPosition = new Vector3(layout.CraneOffset, 0f);
        var controller = crane.AddComponent<CraneController>();
        controller.craneType = craneType;

        var arm = new GameObject(ArmName, crane.Transform);
        arm.Transform.LocalPosition = new Vector3(layout.ArmStart, 0f);
        var body = arm.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        var joint = arm.AddComponent<FixedJoint2D>();
        joint.Enabled = false;

        // Jointed bodies lose their contacts unless told otherwise, and the hooked load must go on
        // touching the hook's area: that touch is how it knows it hangs on a hook. The arm has no
        // solid collider, so nothing else comes of it.
        joint.EnableCollision = true;

        // The details hang at the crane's own x, so their pictures are placed in the crane's frame.
        var details = new GameObject(DetailsName, arm.Transform);
        details.Transform.LocalPosition = new Vector3(-layout.ArmStart.X, 0f, 0f);
        var mast = Sprite(details, "InnerMast", CraneMachineArt.InnerMast, CraneMachineArt.InnerMastSize, -1);
        mast.Pivot = new Vector2(0.5f, 1f);
        mast.Transform.LocalPosition = new Vector3(layout.TowerX, 0.4f, 0f);
        var jib = Sprite(details, "Jib", CraneMachineArt.Jib, CraneMachineArt.JibSize, 2);
        var mastFromLeft = layout.JibTowardsLeft ? CraneMachineArt.JibMastX : CraneMachineArt.JibSize.X - CraneMachineArt.JibMastX;
        jib.FlipX = !layout.JibTowardsLeft;
        jib.Pivot = new Vector2(0f, 1f - (CraneMachineArt.JibRail / CraneMachineArt.JibSize.Y));
        jib.Transform.LocalPosition = new Vector3(layout.TowerX - mastFromLeft, 0f, 0f);
        var stop = Sprite(details, "Stop", CraneMachineArt.Stop, CraneMachineArt.StopSize, 3);
        stop.Pivot = new Vector2(0.5f, 1f);
        stop.Transform.LocalPosition = new Vector3(StopX, 0f, 0f);

        var mid = new GameObject(MidName, arm.Transform);
        mid.Transform.LocalPosition = new Vector3(MidParkX - layout.ArmStart.X, 0f, 0f);
        var carriage = mid.AddComponent<SpriteRenderer>();
        carriage.Sprite = CraneMachineArt.Carriage;
        carriage.Size = CraneMachineArt.CarriageSize;
        carriage.Pivot = new Vector2(0.5f, 1f - (CraneMachineArt.CarriageRail / CraneMachineArt.CarriageSize.Y));
        carriage.SortingOrder = 3;

        var trolley = Sprite(arm, "Trolley", CraneMachineArt.Trolley, CraneMachineArt.TrolleySize, 4);
        trolley.Pivot = new Vector2(0.5f, 1f - (CraneMachineArt.TrolleyRail / CraneMachineArt.TrolleySize.Y));

        var hookObject = new GameObject(HookName, arm.Transform) { Tag = GameTags.CraneHandler };
        hookObject.Transform.LocalPosition = new Vector3(HookCentre, 0f);
        var area = hookObject.AddComponent<BoxCollider2D>();
        area.IsTrigger = true;
        area.Size = HookAreaSize;

        // The hook's area is on only while the crane is worked.
        area.Enabled = false;
        var hook = hookObject.AddComponent<CraneHandlerTrigger>();
        hook.fixedJoint = joint;
        hook.takeLoadSprites = [UiArt.HookIdle, UiArt.HookArmed, UiArt.HookHolding];

        var trigger = new GameObject(TriggerName, crane.Transform);
        trigger.Transform.LocalPosition = new Vector3(layout.TriggerCentre, 0f);
        var box = trigger.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = layout.TriggerSize;
        var building = trigger.AddComponent<BuildingTrigger>();
        building.buildingType = BuildingType.Crane;
        building.craneType = craneType;
        trigger.SetActive(triggerShown);

        controller.craneArm = arm;
        controller.craneArmMid = mid;
        controller.craneDetails = details;
        controller.craneHandlerTrigger = hook;
        controller.handlerColliders = [area];
        controller.craneTrigger = trigger;
        return controller;
    }

    /// <summary>A picture of a world size in the default layer.</summary>
    internal static SpriteRenderer Sprite(GameObject parent, string name, string picture, Vector2 size, int order)
    {
        var go = new GameObject(name, parent.Transform);
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Sprite = picture;
        sprite.Size = size;
        sprite.SortingOrder = order;
        return sprite;
    }
}
