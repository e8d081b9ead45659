using System.Numerics;
using HillHaul.Game.Content.Terrain;
using HillHaul.Game.Content.Vehicles;
using HillHaul.Game.Tests.Ui;
using HillHaul.Game.Tests.Vehicles;
using HillHaul.Game.Vehicles;
using HillHaul.Game.World;
using HillHaul.Game.World.Layouts;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.World;

/// <summary>
/// Working a machine must never be done blind: with the machine's controls on screen, at the
/// hook's lowest, middle and highest, the hook and the surface the load goes to (a bed's floor,
/// the bay's floor, the station's table) lie inside the machine's framing and under no control.
/// The framing is the one the camera settles on for that height; the controls are the real
/// panels in the real main scene.
/// </summary>
public sealed class MachineFramingTests
{
    /// <summary>Half the width of a load set down on a surface: the stretch under the hook that must be seen.</summary>
    private const float LoadHalfWidth = 0.5f;

    private static readonly Vector2[] Screens = [new(800f, 600f), new(1280f, 720f), new(2560f, 1080f)];

    private static readonly Lazy<(float Low, float High)> BedFloors = new(MeasureBedFloors);

    public enum Machine
    {
        StationCrane,
        YardCrane,
        DestinationCrane,
        YardPlier,
        DestinationPlier,
    }

    [Theory]
    [InlineData(Machine.StationCrane)]
    [InlineData(Machine.YardCrane)]
    [InlineData(Machine.DestinationCrane)]
    [InlineData(Machine.YardPlier)]
    [InlineData(Machine.DestinationPlier)]
    public void The_hook_and_the_surface_under_it_are_in_view_and_clear_of_the_controls(Machine machine)
    {
        using var game = MainSceneHarness.Returning().Start();
        game.Play();
        var work = TakeOver(game, machine);
        game.Host.RunFrames(40);

        var road = work.Ground;
        var (bedLow, bedHigh) = BedFloors.Value;
        var problems = new List<string>();
        foreach (var screen in Screens)
        {
            game.Host.SetWindowSize(screen.X, screen.Y);
            game.Host.RunFrames(2);
            var controls = Controls(game);
            foreach (var (label, height) in work.Heights)
            {
                var target = work.Target.Position + new Vector3(0f, height - work.Target.LocalPosition.Y, 0f);
                var size = CameraFraming.MachineSize(height);
                var centre = CameraFraming.MachineGoal(target.X, height, work.Target.Parent!.Position.Y, CameraFraming.MachineOffset(work.Kind));
                var hook = new Vector2(target.X, target.Y) + work.HookBelow;
                var surfaces = new List<(string, float)> { ("lowest bed floor", road + bedLow), ("highest bed floor", road + bedHigh) };
                surfaces.AddRange(work.OtherSurfaces);

                void Check(string what, Vector2 world)
                {
                    var canvas = ToCanvas(world, centre, size, screen);
                    if (canvas.X < 0f || canvas.Y < 0f || canvas.X > CanvasWidth(screen) || canvas.Y > 720f)
                    {
                        problems.Add($"{screen.X}x{screen.Y}, hook {label}: the {what} at {world} is out of view");
                        return;
                    }

                    foreach (var (name, rect) in controls)
                    {
                        if (rect.Contains(canvas))
                        {
                            problems.Add($"{screen.X}x{screen.Y}, hook {label}: the {what} at {world} is under '{name}'");
                        }
                    }
                }

                Check("hook", hook);
                Check("hook's top", new Vector2(target.X, target.Y));
                foreach (var (what, y) in surfaces)
                {
                    Check(what + " (left of the hook)", new Vector2(hook.X - LoadHalfWidth, y));
                    Check(what + " (right of the hook)", new Vector2(hook.X + LoadHalfWidth, y));
                }
            }
        }

        Assert.True(problems.Count == 0, machine + ":\n" + string.Join("\n", problems));
    }

    private static float CanvasWidth(Vector2 screen) => 720f * screen.X / screen.Y;

    /// <summary>A world point to canvas units (origin lower left) for a camera at <paramref name="centre"/> with half height <paramref name="size"/>.</summary>
    private static Vector2 ToCanvas(Vector2 world, Vector3 centre, float size, Vector2 screen)
    {
        var half = new Vector2(size * screen.X / screen.Y, size);
        var viewport = (world - new Vector2(centre.X, centre.Y) + half) / (2f * half);
        return viewport * new Vector2(CanvasWidth(screen), 720f);
    }

    /// <summary>Every picture on the canvas that covers part of the world: the machine's controls and what stays shown over play.</summary>
    private static List<(string, UiRect)> Controls(MainSceneHarness game)
    {
        var images = new List<Image>();
        game.Ui.mainCanvas.GetComponentsInChildren(images);
        var result = new List<(string, UiRect)>();
        foreach (var image in images)
        {
            var rect = image.GetComponent<RectTransform>()!.Rect;
            if (image.GameObject.ActiveInHierarchy && image.Color.A > 0.05f && rect.Width < 600f)
            {
                result.Add((image.GameObject.Name, rect));
            }
        }

        return result;
    }

    private static Work TakeOver(MainSceneHarness game, Machine machine)
    {
        var ui = game.Ui;
        var road = RouteDesign.RoadHeight;
        if (machine == Machine.StationCrane)
        {
            var cranes = game.Runtime.FindObjectOfType<CraneManager>()!;
            var home = cranes.craneObjects[0];
            home.isActive = true;
            cranes.SwitchToCrane();
            var ground = home.Transform.Parent!.Position.Y;
            var table = ground + HillHaul.Game.Content.Machines.StationCraneBuilder.TableTop;
            return new Work(ObjectType.Crane, home.craneArm.Transform, ground, HookBelow(home), CraneHeights, [("table", table)]);
        }

        var finish = machine is Machine.DestinationCrane or Machine.DestinationPlier;
        var piece = finish
            ? FinishPieces.Build(machine == Machine.DestinationCrane ? TerrainPieces.CraneFinish : TerrainPieces.PlierFinish)
            : MachinePieces.Build(machine == Machine.YardCrane ? TerrainPieces.CranePiece : TerrainPieces.PlierPiece);
        piece.Transform.Position = new Vector3(60f, 0f, 0f);
        game.Runtime.AddRoot(piece);
        game.Host.RunFrame();

        // The bay's floor where it lies deepest within the hook's reach: wherever along its run the
        // hook is, it stands at the same place on screen.
        var finishNumber = machine == Machine.DestinationCrane ? TerrainPieces.CraneFinish : TerrainPieces.PlierFinish;
        (string, float)[] Bay(float reachLeft, float reachRight)
        {
            var deepest = 0f;
            for (var x = reachLeft; x <= reachRight; x += 0.25f)
            {
                deepest = MathF.Max(deepest, FinishPieces.DepthAt(finishNumber, x - 60f));
            }

            return finish ? [("bay floor", road - deepest)] : [];
        }

        if (machine is Machine.YardCrane or Machine.DestinationCrane)
        {
            var cranes = game.Runtime.FindObjectOfType<CraneManager>()!;
            var crane = piece.GetComponentInChildren<CraneController>(true)!;
            cranes.AddCraneToList(crane);
            crane.isActive = true;
            cranes.SwitchToCrane();
            var craneX = crane.Transform.Position.X;
            return new Work(ObjectType.Crane, crane.craneArm.Transform, road, HookBelow(crane), CraneHeights,
                Bay(craneX + CraneManager.ReachLeft, craneX + CraneManager.ReachRight));
        }

        var plier = piece.GetComponentInChildren<PlierController>(true)!;
        ui.plierManager.AddPlierToList(plier);
        plier.isActive = true;
        ui.plierManager.SwitchToPlier();
        var trolley = plier.plierMovingPoint.Transform;
        game.Host.RunStep();
        var lowest = float.MaxValue;
        foreach (var collider in plier.plierColliders)
        {
            lowest = MathF.Min(lowest, collider.Bounds.Min.Y);
        }

        var railX = trolley.Parent!.Position.X;
        return new Work(ObjectType.Plier, trolley, road, new Vector2(0f, lowest - trolley.Position.Y), PlierHeights,
            Bay(railX + PlierManager.MinX, railX + PlierManager.MaxX));
    }

    private static Vector2 HookBelow(CraneController crane)
    {
        var hook = crane.craneHandlerTrigger.Transform.Position - crane.craneArm.Transform.Position;
        return new Vector2(hook.X, hook.Y - (crane.handlerColliders[0].Size.Y / 2f));
    }

    private static readonly (string, float)[] CraneHeights =
        [("lowest", CraneManager.ReachLow), ("middle", (CraneManager.ReachLow + CraneManager.ReachHigh) / 2f), ("highest", CraneManager.ReachHigh)];

    private static readonly (string, float)[] PlierHeights =
        [("lowest", PlierManager.MinY), ("middle", (PlierManager.MinY + PlierManager.MaxY) / 2f), ("highest", PlierManager.MaxY)];

    /// <summary>The lowest and highest top of a ground vehicle's bed floor above the road, each vehicle resting on flat road.</summary>
    private static (float, float) MeasureBedFloors()
    {
        var low = float.MaxValue;
        var high = float.MinValue;
        for (var index = 0; index < 18; index++)
        {
            if (VehicleTemplates.IsHelicopter(index))
            {
                continue;
            }

            using var rig = new VehicleRig(VehicleRig.Flat);
            rig.Spawn(index + 1, new Vector2(0f, VehicleRig.Road + 1.5f));
            rig.Step(VehicleRig.Steps(2f));
            var colliders = new List<Collider2D>();
            rig.BedObject().GetComponents(colliders);
            var widest = -1f;
            var top = 0f;
            foreach (var c in colliders)
            {
                if (c.Bounds.Size.X > widest)
                {
                    widest = c.Bounds.Size.X;
                    top = c.Bounds.Max.Y;
                }
            }

            low = MathF.Min(low, top - VehicleRig.Road);
            high = MathF.Max(high, top - VehicleRig.Road);
        }

        return (low, high);
    }

    /// <summary>A machine taken over: its moving part, the ground its beds stand on, where its hook's lowest point lies from the part, and the heights of its other surfaces.</summary>
    private sealed record Work(ObjectType Kind, Transform Target, float Ground, Vector2 HookBelow, (string, float)[] Heights, (string, float)[] OtherSurfaces);
}
