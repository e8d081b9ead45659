using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Audio;
using HillHaul.Game.Core;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Audio;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui.Animation;

namespace HillHaul.Game.Content.Vehicles;

/// <summary>
/// Builds a ground vehicle from its description: the root carries the main body, the vehicle
/// component and the body's colliders; each wheel is its own body on a sprung wheel joint with a
/// slightly larger ground sensor; the cargo bed is part of the body, or for a tipping vehicle a
/// body of its own on a motor hinge at its rear foot. Every part sits on the vehicle layer.
/// </summary>
internal static class GroundVehicleBuilder
{
    public const string BedName = "Bed";
    public const string TipperName = "Tipper";
    public const string FlapName = "Flap";

    /// <summary>How much wider the ground sensor is than its tyre.</summary>
    public const float SensorMargin = 0.06f;

    public const float TyreFriction = 1f;
    public const float BedFriction = 0.6f;

    /// <summary>Most torque of the tipping motor; enough for a full bed with room to spare.</summary>
    public const float TipperTorque = 4000f;

    /// <summary>The tipping hinge's limits at rest, in degrees: down on the frame, with a little play upwards.</summary>
    public const float TipperLowerLimit = 0f;

    public const float TipperRestUpperLimit = 2f;

    public static GameObject Build(GroundVehicleSpec spec, SoundBank? sounds)
    {
        var root = new GameObject("Vehicle" + spec.Number) { Tag = GameTags.Vehicle };
        root.Transform.LocalPosition = VehicleTemplates.StationPlace(spec.Index);

        var body = root.AddComponent<Rigidbody2D>();
        body.Mass = spec.BodyMass;
        body.CenterOfMass = spec.CenterOfMass;
        var car = root.AddComponent<CarController>();
        car.maxVelocity = spec.MaxVelocity;
        car.accelerationForce = spec.AccelerationForce;
        car.controlType = spec.Control;
        car.objectType = spec.Kind;
        car.linearDrag = spec.LinearDrag;
        car.angularDrag = spec.AngularDrag;
        car.carRb = body;

        // The body's colliders sit on the root, so what meets the body meets the "Vehicle" tag.
        foreach (var box in spec.Hull)
        {
            var collider = root.AddComponent<BoxCollider2D>();
            collider.Offset = box.Center;
            collider.Size = box.Size;
        }

        Sprite(new GameObject("Body", root.Transform), VehicleArt.Body(spec.Number), spec.ArtFrame, VehicleArt.BodyOrder);
        BuildWheels(root, body, car, spec);
        if (spec.Control == ControlType.Trailer)
        {
            BuildTipper(root, body, car, spec, sounds);
        }
        else
        {
            var bed = BuildBed(root, spec.Number, spec.Bed, out _);
            car.flapAnimator = bed.Transform.Find(FlapName)!.GameObject.GetComponent<Animator>()!;
        }

        car.vehicleSound = Sound(root, "EngineSound", sounds?.EngineSounds[(int)spec.Kind]);
        root.AddComponent<VehicleSoundRouting>();
        PhysicsLayers.SetLayerRecursively(root, PhysicsLayers.Vehicle);
        return root;
    }

    /// <summary>Where the wheel's centre sits below the root: the tyre just touches the ground when the root is at its ride height.</summary>
    public static float WheelY(GroundVehicleSpec spec, WheelPlace wheel) => -spec.RideHeight + wheel.Radius;

    private static void BuildWheels(GameObject root, Rigidbody2D body, CarController car, GroundVehicleSpec spec)
    {
        var count = spec.Wheels.Length;
        var brake = root.AddComponent<WheelBrake>();
        brake.axles = new WheelJoint2D[count];
        brake.wheelRadii = new float[count];
        brake.car = car;
        car.wheelsRb = new Rigidbody2D[count];
        car.wheelTriggers = new WheelTrigger[count];
        for (var i = 0; i < count; i++)
        {
            var place = spec.Wheels[i];
            var y = WheelY(spec, place);
            var wheel = new GameObject("Wheel" + i, root.Transform);
            wheel.Transform.LocalPosition = new Vector3(place.X, y, 0f);
            var rb = wheel.AddComponent<Rigidbody2D>();
            rb.Mass = spec.WheelMass;
            rb.Drag = spec.LinearDrag;
            rb.AngularDrag = spec.AngularDrag;
            var tyre = wheel.AddComponent<CircleCollider2D>();
            tyre.Radius = place.Radius;
            tyre.Friction = TyreFriction;
            var r = place.Radius;
            Sprite(wheel, VehicleArt.Wheel(spec.Number, i), new HullBox(-r, -r, r, r), VehicleArt.WheelOrder);

            var sensor = new GameObject("GroundSensor", wheel.Transform);
            var area = sensor.AddComponent<CircleCollider2D>();
            area.Radius = place.Radius + SensorMargin;
            area.IsTrigger = true;
            area.Density = 0f;
            car.wheelTriggers[i] = sensor.AddComponent<WheelTrigger>();
            car.wheelsRb[i] = rb;

            var joint = root.AddComponent<WheelJoint2D>();
            joint.ConnectedBody = rb;
            joint.Anchor = new Vector2(place.X, y);
            joint.Suspension = new JointSuspension2D(spec.SuspensionDamping, spec.SuspensionFrequency, 90f);
            brake.axles[i] = joint;
            brake.wheelRadii[i] = place.Radius;
        }
    }

    /// <summary>The bed's walls and floor as colliders on one object (so each carries the bed's tag), its picture and the flap.</summary>
    private static GameObject BuildBed(GameObject parent, int number, BedShape bed, out BoxCollider2D rearWall)
    {
        var go = new GameObject(BedName, parent.Transform);
        Box(go, bed.Floor);
        rearWall = Box(go, bed.RearWall);
        Box(go, bed.FrontWall);
        Sprite(go, VehicleArt.Bed(number), VehicleArt.BedFrame(bed), VehicleArt.BedOrder);

        var flap = new GameObject(FlapName, go.Transform);
        Sprite(flap, VehicleArt.Flap(number), VehicleArt.FlapFrame(bed), VehicleArt.FlapOrder);
        FlapFade.Add(flap);
        return go;
    }

    private static void BuildTipper(GameObject root, Rigidbody2D body, CarController car, GroundVehicleSpec spec, SoundBank? sounds)
    {
        // The tipping body is the cargo bed itself: its object carries the floor and walls, the flap hangs below it.
        var bed = BuildBed(root, spec.Number, spec.Bed.FromHinge, out var rearWall);
        bed.Transform.LocalPosition = new Vector3(spec.Bed.Hinge, 0f);

        var rb = bed.AddComponent<Rigidbody2D>();
        rb.Mass = spec.TipperMass;

        // Weight carried high in the walls: raised to its stop, the body leans back past the hinge
        // and stays up against its limit once the motor lets go, even with the pile leaning on it.
        var shape = spec.Bed.FromHinge;
        rb.CenterOfMass = new Vector2(shape.Left + (shape.InnerWidth / 2f), shape.Top + 0.3f);
        var joint = bed.AddComponent<HingeJoint2D>();
        joint.ConnectedBody = body;
        joint.Anchor = Vector2.Zero;
        joint.Motor = new JointMotor2D(0f, TipperTorque);
        joint.Limits = new JointAngleLimits2D(TipperLowerLimit, TipperRestUpperLimit);
        joint.UseLimits = true;

        car.trailer = bed;
        car.trailerJoint = joint;
        car.trailerBlock = rearWall;
        car.flapAnimator = bed.Transform.Find(FlapName)!.GameObject.GetComponent<Animator>()!;
        car.trailerSound = Sound(root, "TrailerSound", sounds?.TrailerSound);
    }

    private static BoxCollider2D Box(GameObject go, (Vector2 Center, Vector2 Size) box)
    {
        var collider = go.AddComponent<BoxCollider2D>();
        collider.Offset = box.Center;
        collider.Size = box.Size;
        collider.Friction = BedFriction;
        return collider;
    }

    private static AudioSource Sound(GameObject root, string name, AudioClip? clip)
    {
        var source = new GameObject(name, root.Transform).AddComponent<AudioSource>();
        source.Loop = true;
        source.Clip = clip;
        return source;
    }

    /// <summary>A picture on the vehicle layer covering a rectangle of the object's own axes.</summary>
    public static SpriteRenderer Sprite(GameObject go, string picture, HullBox frame, int order)
    {
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Sprite = picture;
        sprite.Size = frame.Size;
        sprite.Pivot = new Vector2(-frame.Left / frame.Size.X, -frame.Bottom / frame.Size.Y);
        sprite.SortingLayerName = GameLayers.Vehicle;
        sprite.SortingOrder = order;
        return sprite;
    }
}
