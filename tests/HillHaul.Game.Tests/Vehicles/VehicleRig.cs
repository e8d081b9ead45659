using System.Numerics;
using HillHaul.Game.Cargo;
using HillHaul.Game.Content.Vehicles;
using HillHaul.Game.Core;
using HillHaul.Game.Vehicles;
using HillHaul.Game.World;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Timing;

namespace HillHaul.Game.Tests.Vehicles;

/// <summary>
/// A headless world for one vehicle: a static ground loop tagged "Terrain" (flat at the road
/// height, or with one hill of a given slope), the vehicle from its template, and the driving
/// and braking rules applied by hand, one physics step a frame.
/// </summary>
internal sealed class VehicleRig : IDisposable
{
    public const float Road = RouteDesign.RoadHeight;

    private static readonly Template[] Templates = VehicleTemplates.CreateAll(null);

    public VehicleRig(Vector2[] groundSurface)
    {
        Host = new HeadlessHost(frameTime: GameTime.FixedStep);
        PhysicsLayers.Configure(Host.Runtime.Physics);
        var ground = new GameObject("Ground") { Tag = GameTags.Terrain };
        var outline = new List<Vector2>(groundSurface)
        {
            new(groundSurface[^1].X, Road - 20f),
            new(groundSurface[0].X, Road - 20f),
        };
        var edge = ground.AddComponent<EdgeCollider2D>();
        edge.Points = [.. outline];
        edge.Loop = true;
        Host.Runtime.AddRoot(ground);
    }

    public HeadlessHost Host { get; }

    public GameObject? Vehicle { get; private set; }

    public List<Rigidbody2D> Loads { get; } = [];

    /// <summary>Flat road from x = -40 to x = 600.</summary>
    public static Vector2[] Flat => [new(-40f, Road), new(600f, Road)];

    /// <summary>
    /// Flat road, then a hill whose sides have the given slope, rising <paramref name="rise"/>,
    /// with rounded brows and feet as the route pieces have, a top of <paramref name="top"/> units, and flat road again.
    /// </summary>
    public static Vector2[] Hill(float slopeDegrees, float start = 10f, float rise = 3f, float top = 10f)
    {
        var points = new List<Vector2> { new(-40f, Road) };
        var tan = MathF.Tan(slopeDegrees * MathF.PI / 180f);
        const int bend = 6;
        const float bendRun = 1.5f;

        // Each foot and brow is a short curve between flat and the full slope; the straight
        // stretches between them have the full slope exactly.
        void Bend(float fromSlope, float toSlope)
        {
            var from = points[^1];
            for (var i = 1; i <= bend; i++)
            {
                var u = i / (float)bend;
                points.Add(from + new Vector2(bendRun * u, bendRun * ((fromSlope * u) + ((toSlope - fromSlope) * u * u / 2f))));
            }
        }

        void Straight(float slope, float height)
        {
            var run = MathF.Abs(height / slope);
            points.Add(points[^1] + new Vector2(run, slope * run));
        }

        var bendRise = bendRun * tan / 2f;
        points.Add(new Vector2(start, Road));
        Bend(0f, tan);
        Straight(tan, rise - (2f * bendRise));
        Bend(tan, 0f);
        points.Add(points[^1] + new Vector2(top, 0f));
        Bend(0f, -tan);
        Straight(-tan, -(rise - (2f * bendRise)));
        Bend(-tan, 0f);
        points.Add(new Vector2(MathF.Max(points[^1].X + 200f, 600f), Road));
        return [.. points];
    }

    public CarController Car => Vehicle!.GetComponent<CarController>()!;

    public HelicopterController Helicopter => Vehicle!.GetComponent<HelicopterController>()!;

    public Vector2 Position => Vehicle!.Transform.Position2D;

    public float Angle => Vehicle!.Transform.Angle;

    public GameObject Spawn(int number, Vector2 position)
    {
        Vehicle = Host.Runtime.Instantiate(Templates[number - 1], null, new Vector3(position, 0f), 0f);
        return Vehicle;
    }

    /// <summary>Fills the bed with boxes in rows from the floor up, a hand's breadth apart.</summary>
    public void Load(int count, float width, float height, float mass)
    {
        var bed = BedObject();
        var shape = BedOf(bed);
        var perRow = Math.Max(1, (int)((shape.InnerWidth + 0.02f) / (width + 0.04f)));
        var gap = (shape.InnerWidth - (perRow * width)) / (perRow + 1);
        for (var i = 0; i < count; i++)
        {
            var row = i / perRow;
            var column = i % perRow;
            var local = new Vector2(shape.Left + gap + (column * (width + gap)) + (width / 2f), shape.FloorY + 0.01f + (row * (height + 0.01f)) + (height / 2f));
            AddLoad(bed.Transform.TransformPoint(local), new Vector2(width, height), mass);
        }
    }

    /// <summary>One box load ("Load", or "GranularLoad" for a lump) standing free at a world point.</summary>
    public Rigidbody2D AddLoad(Vector2 position, Vector2 size, float mass)
    {
        var load = new GameObject("Load" + Loads.Count) { Tag = size.X >= LoadFootprint.GranularSize + 0.01f ? GameTags.Load : GameTags.GranularLoad };
        load.Transform.Position = new Vector3(position, 0f);
        var rb = load.AddComponent<Rigidbody2D>();
        rb.Mass = mass;
        var box = load.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.Friction = 0.6f;
        Host.Runtime.AddRoot(load);
        Loads.Add(rb);
        return rb;
    }

    public void FullSolidLoad() => Load(LoadFootprint.MaxSolidLoads, LoadFootprint.SolidMaxWidth, LoadFootprint.SolidMaxHeight, LoadFootprint.SolidMaxMass);

    public void FullGranularLoad() => Load(LoadFootprint.MaxGranularLoads, LoadFootprint.GranularSize, LoadFootprint.GranularSize, LoadFootprint.GranularMaxMass);

    /// <summary>The load's position in the bed's axes.</summary>
    public Vector2 InBed(Rigidbody2D load) => BedObject().Transform.InverseTransformPoint(load.Transform.Position2D);

    public bool LoadInBed(Rigidbody2D load)
    {
        var bed = BedOf(BedObject());
        var p = InBed(load);
        return p.X > bed.Left - 0.05f && p.X < bed.Right + 0.05f && p.Y > bed.FloorY - 0.05f && p.Y < bed.Top + 2f;
    }

    public GameObject BedObject() => Car.flapAnimator.Transform.Parent!.GameObject;

    public void Step(int count = 1) => Host.RunFrames(count);

    /// <summary>One step with the forward control held, as the roster pushes.</summary>
    public int DriveStep(bool forward = true)
    {
        var car = Car;
        var pushed = DrivingForce.Push(car, car.maxVelocity, car.accelerationForce, forward);
        Host.RunFrame();
        return pushed;
    }

    public void Brake(bool on)
    {
        var car = Car;
        foreach (var wheel in car.wheelsRb)
        {
            wheel.Drag = on ? 100f : car.linearDrag;
            wheel.AngularDrag = on ? 100f : car.angularDrag;
        }
    }

    public static int Steps(float seconds) => (int)MathF.Round(seconds / GameTime.FixedStep);

    public void Dispose() => Host.Dispose();

    private BedShape BedOf(GameObject bed)
    {
        // The bed's colliders are floor, rear wall, front wall in that order.
        var boxes = new List<BoxCollider2D>();
        bed.GetComponents(boxes);
        var floor = boxes[0];
        var rear = boxes[1];
        var left = rear.Offset.X + (rear.Size.X / 2f);
        var floorY = floor.Offset.Y + (floor.Size.Y / 2f);
        return new BedShape(left, floorY, floor.Size.X - (2f * BedShape.WallThickness), rear.Size.Y);
    }
}
