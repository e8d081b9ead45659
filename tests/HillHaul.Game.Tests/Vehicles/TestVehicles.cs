/*
 * Supplies simple vehicle templates for tests of the roster, so that those tests do not depend on
 * the real vehicles' figures. Both builders hand Template a delegate that makes the whole object
 * tree, and the controller's fields are wired by hand inside it. Ground adds the chassis first,
 * then the wheels that hang on it, then a tipping body if the control type asks for one, and last
 * the bed with its flap. Helicopter makes a hovering box with a trigger hook below it. Tests
 * compare the manager's figures with the constants here, so both sides move together when a
 * constant changes.
 */
using System.Numerics;
using HillHaul.Game.Content.Ui;
using HillHaul.Game.Core;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Audio;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Tests.Vehicles;

/// <summary>
/// Plain stand-in vehicles for the roster's own rules: a box on two sprung wheels (with a tipping
/// body for the tipping kind) and a hovering box with a hook. The real vehicles have their own rig.
/// </summary>
internal static class TestVehicles
{
    public const float StationX = -20f;
    /// <summary>
    /// The wheels sit 0.5 below the root with radius 0.38, so their lowest point starts at -1.0 -
    /// 0.5 - 0.38 = -1.88. That is 0.12 above VehicleScene's ground top of -2, and the vehicle
    /// drops a little before it rests.
    /// </summary>
    public const float StartY = -1.0f;
    public const float MaxVelocity = 6f;
    public const float Acceleration = 30f;
    /// <summary>
    /// Goes both to the wheel bodies and to the controller's linearDrag and angularDrag, so the
    /// controller's figures agree with the drag the wheels start with.
    /// </summary>
    public const float WheelDrag = 0.1f;

    /// <summary>A full roster of stand-ins for scenes that only need some vehicle to exist.</summary>
    public static Template[] StandIns()
    {
        var templates = new Template[SerializationData.VehicleCount];
        for (var i = 0; i < templates.Length; i++)
        {
            templates[i] = i % 3 == 2 ? Helicopter("Helicopter" + i) : Ground("Car" + i, ControlType.Normal, ObjectType.Car);
        }

        return templates;
    }

    /// <summary>
    /// The control type decides whether a tipping body is built, while the object type is merely
    /// stored on the controller.
    /// </summary>
    public static Template Ground(string name, ControlType control, ObjectType type, float maxVelocity = MaxVelocity) => new(name, () =>
    {
        var root = new GameObject(name) { Tag = GameTags.Vehicle };
        root.Transform.Position = new Vector3(StationX, StartY, 0f);
        var body = root.AddComponent<Rigidbody2D>();
        body.Mass = 10f;
        root.AddComponent<BoxCollider2D>().Size = new Vector2(2.4f, 0.4f);

        var car = root.AddComponent<CarController>();
        car.maxVelocity = maxVelocity;
        car.accelerationForce = Acceleration;
        car.controlType = control;
        car.objectType = type;
        car.carRb = body;
        car.linearDrag = WheelDrag;
        car.angularDrag = WheelDrag;
        car.vehicleSound = root.AddComponent<AudioSource>();
        car.vehicleSound.Loop = true;
        var front = Wheel(root, body, 0.8f);
        var back = Wheel(root, body, -0.8f);
        // Both arrays list the front wheel first, so that one index means the same wheel in each.
        car.wheelsRb = [front.Body, back.Body];
        car.wheelTriggers = [front.Sensor, back.Sensor];

        // The bed hangs on the chassis unless a tipping body is built below, in which case it must
        // tilt with that body.
        var bedOwner = root;
        if (control == ControlType.Trailer)
        {
            var trailer = new GameObject("Trailer", root.Transform);
            trailer.Transform.LocalPosition = new Vector3(-0.2f, 0.45f, 0f);
            var trailerBody = trailer.AddComponent<Rigidbody2D>();
            trailerBody.Mass = 2f;
            car.trailerBlock = trailer.AddComponent<BoxCollider2D>();
            car.trailerBlock.Size = new Vector2(1.8f, 0.3f);
            var hinge = trailer.AddComponent<HingeJoint2D>();
            hinge.ConnectedBody = body;
            // Half the body's size is 0.9 by 0.15, so this is its lower rear corner and the body
            // tips about its rear edge.
            hinge.Anchor = new Vector2(-0.9f, -0.15f);
            hinge.Motor = new JointMotor2D(0f, 4000f);
            hinge.Limits = new JointAngleLimits2D(0f, VehicleManager.TrailerRestLimit);
            hinge.UseLimits = true;
            car.trailer = trailer;
            car.trailerJoint = hinge;
            car.trailerSound = trailer.AddComponent<AudioSource>();
            bedOwner = trailer;
        }

        var bed = new GameObject("Bed", bedOwner.Transform);
        var flap = new GameObject("Flap", bed.Transform);
        // The animator sits on the flap, whose parent is the bed. Tests reach the bed through
        // flapAnimator's parent, so this nesting has to stay.
        car.flapAnimator = UiAnimations.MakeAlpha(flap);
        return root;
    });

    public static Template Helicopter(string name, float maxVelocity = MaxVelocity) => new(name, () =>
    {
        var root = new GameObject(name) { Tag = GameTags.Vehicle };
        root.Transform.Position = new Vector3(StationX, 4f, 0f);
        var body = root.AddComponent<Rigidbody2D>();
        // Mass and hover force come from the same class and belong together: another mass under
        // the same force would sink or climb.
        body.Mass = HelicopterHandlerTrigger.HelicopterMass;
        body.Drag = 1f;
        body.FreezeRotation = true;
        root.AddComponent<BoxCollider2D>().Size = new Vector2(2f, 0.8f);
        root.AddComponent<ConstantForce2D>().Force = HelicopterHandlerTrigger.EmptyHoverForce;
        var joint = root.AddComponent<FixedJoint2D>();
        joint.Enabled = false;

        var hook = new GameObject("Hook", root.Transform);
        hook.Transform.LocalPosition = new Vector3(0f, -1f, 0f);
        var area = hook.AddComponent<BoxCollider2D>();
        area.IsTrigger = true;
        area.Size = new Vector2(0.6f, 0.4f);
        var handler = hook.AddComponent<HelicopterHandlerTrigger>();
        handler.buttonSprites = ["idle", "armed", "hooked"];

        var heli = root.AddComponent<HelicopterController>();
        heli.maxVelocity = maxVelocity;
        heli.accelerationForce = Acceleration;
        heli.controlType = ControlType.Helicopter;
        heli.objectType = ObjectType.Helicopter;
        heli.helicopterRb = body;
        heli.helicopterHandler = handler;
        heli.vehicleSound = root.AddComponent<AudioSource>();
        return root;
    });

    private static (Rigidbody2D Body, WheelTrigger Sensor) Wheel(GameObject root, Rigidbody2D chassis, float x)
    {
        var wheel = new GameObject("Wheel", root.Transform);
        wheel.Transform.LocalPosition = new Vector3(x, -0.5f, 0f);
        var body = wheel.AddComponent<Rigidbody2D>();
        body.Mass = 1f;
        body.Drag = WheelDrag;
        body.AngularDrag = WheelDrag;
        wheel.AddComponent<CircleCollider2D>().Radius = 0.38f;
        var sensor = new GameObject("Sensor", wheel.Transform);
        var area = sensor.AddComponent<CircleCollider2D>();
        area.IsTrigger = true;
        // Reaches 0.07 beyond the wheel's own radius of 0.38, so the sensor overlaps the ground
        // whenever the wheel touches it.
        area.Radius = 0.45f;
        var trigger = sensor.AddComponent<WheelTrigger>();

        var joint = root.AddComponent<WheelJoint2D>();
        joint.ConnectedBody = body;
        // The anchor repeats the wheel's local position, so the wheel starts exactly at its mount
        // on the chassis.
        joint.Anchor = new Vector2(x, -0.5f);
        joint.Suspension = new JointSuspension2D(0.7f, 6f, 90f);
        _ = chassis;
        return (body, trigger);
    }
}
