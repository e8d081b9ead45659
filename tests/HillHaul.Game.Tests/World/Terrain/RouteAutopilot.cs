using System.Numerics;
using HillHaul.Game.Content.Terrain;
using HillHaul.Game.Core;
using HillHaul.Game.Missions;
using HillHaul.Game.Scenes;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Tests.Support;
using HillHaul.Game.Vehicles;
using HillHaul.Game.World;
using HillHaul.Game.World.Layouts;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Mathematics;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Timing;

namespace HillHaul.Game.Tests.World.Terrain;

/// <summary>How one drive of the autopilot ended.</summary>
internal readonly record struct AutopilotDrive(int Vehicle, float StartX, float GoalX, string Goal, bool Reached, float Seconds, float FurthestX, string Trouble);

/// <summary>
/// The main scene headless, with a driver that holds the forward pedal the way a careful player
/// does: on the pedal, off it while the chassis rears up or pitches down too far, so a vehicle is
/// never thrown over by its own engine. Frames are five physics steps long, the most the frame
/// loop takes at once, so a drive of minutes costs little.
/// </summary>
internal sealed class RouteAutopilot : IDisposable
{
    public const float FrameTime = GameTime.FixedStep * GameTime.MaxStepsPerFrame;

    /// <summary>Longest drive allowed, in game seconds.</summary>
    public const float TimeLimit = 180f;

    /// <summary>Nose-up tilt in degrees past which the pedal is let go.</summary>
    public const float RearLimit = 25f;

    /// <summary>Nose-down tilt in degrees past which the pedal is let go.</summary>
    public const float DiveLimit = 30f;

    /// <summary>A tilt past this is an overturned vehicle.</summary>
    public const float OverturnAngle = 90f;

    /// <summary>How long a vehicle may make no headway before the drive counts as stuck.</summary>
    private const float StuckSeconds = 20f;

    /// <summary>How close a bed's front comes to a road block's near face to be in the machine's reach.</summary>
    private const float WallReach = 1f;

    /// <summary>Where a lifted road works hangs: under a helicopter at its ceiling, over any vehicle.</summary>
    private const float HeldWorksY = 5f;

    private readonly List<Collider2D> colliders = [];

    public RouteAutopilot()
    {
        SaveStateCollection.Reset();
        Serializer.Configure(Host.Device.DataDirectory.Path, Host.Device.Log);
        SharedPictures.Lend(Host.Runtime);
        Host.SetWindowSize(1280f, 720f);
        MainSceneBuilder.Build(Host.Runtime, SharedSounds.Bank);
        Host.RunFrame();
        Terrain = Host.Runtime.FindObjectOfType<TerrainManager>()!;
        Vehicles = Host.Runtime.FindObjectOfType<VehicleManager>()!;
        Missions = Host.Runtime.FindObjectOfType<MissionManager>()!;
    }

    public HeadlessHost Host { get; } = new(frameTime: FrameTime);

    public TerrainManager Terrain { get; }

    public VehicleManager Vehicles { get; }

    public MissionManager Missions { get; }

    public List<GameObject> Row => Terrain.currentTerrains;

    /// <summary>Builds a layout and lets the frame end, so its destroy steps have happened; the barrier is lifted.</summary>
    public void Build(TerrainLayout layout)
    {
        Terrain.BuildLayout(layout);
        Host.RunFrame();
        Missions.UnlockDeparture();
    }

    /// <summary>
    /// Takes every road works off the road as the helicopter does: each piece hangs clear above
    /// the spot where it lay, held still, so the road under it is open.
    /// </summary>
    public int LiftWorks()
    {
        var lifted = 0;
        foreach (var piece in Row)
        {
            for (var i = 0; i < piece.Transform.ChildCount; i++)
            {
                var child = piece.Transform.GetChild(i).GameObject;
                if (child.Tag != GameTags.Construction || child.IsDestroyPending)
                {
                    continue;
                }

                var body = child.GetComponent<Rigidbody2D>()!;
                body.BodyType = RigidbodyType2D.Kinematic;
                body.Velocity = Vector2.Zero;
                body.Position = new Vector2(body.Position.X, HeldWorksY + (lifted * 2.5f));
                body.Rotation = 0f;
                lifted++;
            }
        }

        Host.RunFrame();
        return lifted;
    }

    /// <summary>The near faces of the road blocks along the row, left to right.</summary>
    public List<float> Walls()
    {
        var walls = new List<float>();
        var boxes = new List<BoxCollider2D>();
        foreach (var piece in Row)
        {
            piece.GetComponentsInChildren(boxes);
            foreach (var box in boxes)
            {
                if (box.GameObject.Name == MachinePieces.WallName && box.GameObject.ActiveInHierarchy && !box.GameObject.IsDestroyPending)
                {
                    walls.Add(box.Bounds.Min.X);
                }
            }
        }

        walls.Sort();
        return walls;
    }

    /// <summary>The loading zone's trigger area in the finish piece.</summary>
    public Bounds2D Zone()
    {
        var finish = Row[^1];
        var boxes = new List<BoxCollider2D>();
        finish.GetComponentsInChildren(boxes);
        return boxes.Single(b => b.GameObject.Tag == GameTags.LoadingZone && b.IsTrigger).Bounds;
    }

    /// <summary>
    /// Places one ground vehicle alone at its start and drives it right until its chassis stands
    /// over the loading zone or, where a road block closes the road first, until its front is
    /// at the block, within the time limit and without overturning.
    /// </summary>
    public AutopilotDrive Drive(MissionVehicle start, bool missionMode)
    {
        Vehicles.MissionCancel();
        Vehicles.RespVehicles([start.Number], [start.Position], missionMode);
        var car = (CarController)Vehicles.ActiveVehicle!;
        car.GameObject.GetComponentsInChildren(colliders);
        colliders.RemoveAll(c => c.IsTrigger);

        var zone = Zone();
        var wall = float.NaN;
        foreach (var x in Walls())
        {
            if (x > start.X)
            {
                wall = x;
                break;
            }
        }

        var toWall = !float.IsNaN(wall);
        var goal = toWall ? wall - WallReach : zone.Min.X;
        var goalName = toWall ? "road block" : "loading zone";
        var furthest = start.X;
        var lastHeadway = 0f;
        var pressed = false;
        var time = 0f;
        while (time < TimeLimit)
        {
            var angle = Mathf.WrapAngle(car.Transform.Angle);
            if (MathF.Abs(angle) > OverturnAngle)
            {
                Vehicles.ForwardButtonUp();
                return new AutopilotDrive(start.Number, start.X, goal, goalName, false, time, furthest, $"overturned at x {car.Transform.Position.X:0.0}");
            }

            var x = car.carRb.Position.X;
            if (toWall ? Front() >= goal : x >= zone.Min.X && x <= zone.Max.X)
            {
                Vehicles.ForwardButtonUp();
                return new AutopilotDrive(start.Number, start.X, goal, goalName, true, time, furthest, "");
            }

            if (x > furthest + 0.5f)
            {
                furthest = x;
                lastHeadway = time;
            }
            else if (time - lastHeadway > StuckSeconds)
            {
                Vehicles.ForwardButtonUp();
                return new AutopilotDrive(start.Number, start.X, goal, goalName, false, time, furthest, $"stuck at x {x:0.0}, height {car.carRb.Position.Y:0.00}, tilt {angle:0}");
            }

            var hold = angle < RearLimit && angle > -DiveLimit;
            if (hold != pressed)
            {
                if (hold)
                {
                    Vehicles.ForwardButtonDown();
                }
                else
                {
                    Vehicles.ForwardButtonUp();
                }

                pressed = hold;
            }

            Host.RunFrame();
            time += FrameTime;
        }

        Vehicles.ForwardButtonUp();
        return new AutopilotDrive(start.Number, start.X, goal, goalName, false, time, furthest, $"out of time at x {car.carRb.Position.X:0.0}");
    }

    public void Dispose() => Host.Dispose();

    private float Front()
    {
        var front = float.MinValue;
        foreach (var collider in colliders)
        {
            front = MathF.Max(front, collider.Bounds.Max.X);
        }

        return front;
    }
}
