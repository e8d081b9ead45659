using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Audio;
using HillHaul.Game.Core;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Audio;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Vehicles;

/// <summary>
/// Builds a helicopter: a body of exactly the mass the hover force carries, with its rotation
/// held while it rests, the hook's trigger area and its (idle) fixed joint below, skids to stand
/// on at the station, and the two rotors turning.
/// </summary>
internal static class HelicopterBuilder
{
    public const string HookName = "Hook";

    /// <summary>How far the skids reach below the root: the root's height above the ground it stands on.</summary>
    public const float SkidDepth = 0.95f;

    /// <summary>The fuselage's boxes (root axes).</summary>
    public static readonly HullBox[] Hull =
    [
        new(-1.05f, -0.45f, 1.15f, 0.55f),
        new(-2.55f, 0.05f, -1.0f, 0.35f),
    ];

    public static readonly HullBox Skids = new(-0.95f, -SkidDepth, 0.95f, -SkidDepth + 0.1f);

    /// <summary>The hook's area under the skids, where a load is caught.</summary>
    public static readonly HullBox HookArea = new(-0.6f, -SkidDepth - 0.45f, 0.6f, -SkidDepth + 0.05f);

    public static readonly HullBox ArtFrame = new(-2.85f, -SkidDepth - 0.05f, 1.35f, 0.9f);

    public static readonly Vector2 MainRotorHub = new(0f, 0.78f);

    public static readonly Vector2 TailRotorHub = new(-2.55f, 0.35f);

    public const float MainRotorReach = 2.1f;

    public const float TailRotorRadius = 0.38f;

    public static GameObject Build(HelicopterSpec spec, SoundBank? sounds)
    {
        var root = new GameObject("Vehicle" + spec.Number) { Tag = GameTags.Vehicle };
        root.Transform.LocalPosition = VehicleTemplates.StationPlace(spec.Index);
        var body = root.AddComponent<Rigidbody2D>();
        body.Mass = HelicopterHandlerTrigger.HelicopterMass;
        body.GravityScale = 1f;
        body.AngularDrag = spec.AngularDrag;
        body.FreezeRotation = true;
        root.AddComponent<AirDrag>().drag = spec.Drag;

        var hover = root.AddComponent<ConstantForce2D>();
        hover.Force = HelicopterHandlerTrigger.EmptyHoverForce;
        var hold = root.AddComponent<FixedJoint2D>();
        hold.Enabled = false;

        // The body's colliders sit on the root, so what meets the body meets the "Vehicle" tag.
        foreach (var box in Hull)
        {
            Box(root, box);
        }

        Box(root, Skids);

        GroundVehicleBuilder.Sprite(new GameObject("Body", root.Transform), VehicleArt.Body(spec.Number), ArtFrame, VehicleArt.BodyOrder);
        var main = new GameObject("MainRotor", root.Transform);
        main.Transform.LocalPosition = new Vector3(MainRotorHub, 0f);
        GroundVehicleBuilder.Sprite(main, VehicleArt.MainRotor(spec.Number), new HullBox(-MainRotorReach, -0.08f, MainRotorReach, 0.08f), VehicleArt.RotorOrder);
        main.AddComponent<RotorSpin>().edgeOn = true;
        var tail = new GameObject("TailRotor", root.Transform);
        tail.Transform.LocalPosition = new Vector3(TailRotorHub, 0f);
        GroundVehicleBuilder.Sprite(tail, VehicleArt.TailRotor(spec.Number), new HullBox(-TailRotorRadius, -TailRotorRadius, TailRotorRadius, TailRotorRadius), VehicleArt.RotorOrder);
        tail.AddComponent<RotorSpin>().turnsPerSecond = 6f;

        // Tagged as a hook, like the cranes', so a load held here is not lost when it brushes the ground.
        var hook = new GameObject(HookName, root.Transform) { Tag = GameTags.CraneHandler };
        var area = Box(hook, HookArea);
        area.IsTrigger = true;
        area.Density = 0f;
        var handler = hook.AddComponent<HelicopterHandlerTrigger>();
        handler.fixedJoint = hold;
        handler.parentForce = hover;
        handler.buttonSprites = [UiArt.HookIdle, UiArt.HookArmed, UiArt.HookHolding];

        var heli = root.AddComponent<HelicopterController>();
        heli.maxVelocity = spec.MaxVelocity;
        heli.accelerationForce = spec.AccelerationForce;
        heli.controlType = ControlType.Helicopter;
        heli.objectType = ObjectType.Helicopter;
        heli.helicopterRb = body;
        heli.helicopterHandler = handler;

        var sound = new GameObject("EngineSound", root.Transform).AddComponent<AudioSource>();
        sound.Loop = true;
        sound.Clip = sounds?.EngineSounds[(int)ObjectType.Helicopter];
        heli.vehicleSound = sound;
        root.AddComponent<VehicleSoundRouting>();
        PhysicsLayers.SetLayerRecursively(root, PhysicsLayers.Vehicle);
        return root;
    }

    private static BoxCollider2D Box(GameObject go, HullBox box)
    {
        var collider = go.AddComponent<BoxCollider2D>();
        collider.Offset = box.Center;
        collider.Size = box.Size;
        return collider;
    }
}
