using System.Numerics;
using HillHaul.Game.Cargo;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui.Animation;

namespace HillHaul.Game.Content.World;

/// <summary>
/// The working parts of the station's conveyor, laid along the belt in its picture: the belt's
/// surface (a conveyor that carries lumps up to the hood, with a stop behind the silo's outlet),
/// its scrolling rubber, the spawn point under the outlet, the area at the belt's end, the area
/// where the cargo bed parks, and the parking sign.
/// </summary>
public static class BeltMachineBuilder
{
    public const string BeltName = "BeltRun";
    public const string SurfaceName = "Surface";

    /// <summary>Where the belt makes its loads; named apart from the station crane's own spawn point.</summary>
    public const string SpawnName = "BeltItemsSpawn";

    public const string EndName = "BeltEnd";
    public const string TriggerName = "BeltTrigger";
    public const string SignName = "BeltSign";

    /// <summary>Surface speed of the running belt, in world units per second: a lump rides it in about four seconds.</summary>
    public const float Speed = 1.5f;

    /// <summary>Name of the belt's looping animation state.</summary>
    public const string RunState = "run";

    /// <summary>Width and height of the area in which the cargo bed stands under the belt's end.</summary>
    public static readonly Vector2 ParkingArea = new(2.6f, 2f);

    /// <summary>Builds the parts under the belt's mount; <paramref name="picture"/> is the belt's standing picture, which they follow.</summary>
    public static void Build(GameObject station, SpriteRenderer picture, PictureLibrary pictures)
    {
        pictures.PaintOnce(nameof(ConveyorArt), ConveyorArt.Paint);
        var corner = picture.Transform.Position2D - (picture.Size * picture.Pivot);
        var start = corner + StationArt.BeltRunStart;
        var end = corner + StationArt.BeltRunEnd;
        var along = Vector2.Normalize(end - start);
        var up = new Vector2(-along.Y, along.X);
        var length = Vector2.Distance(start, end);
        var lift = StationArt.BeltSurfaceLift;

        // The vehicles lent at the belt stand with their beds' back walls under the run.
        var belt = new GameObject(BeltName, station.Transform) { Layer = PhysicsLayers.Overhead };
        belt.Transform.Position = new Vector3((start + end) / 2f, 0f);
        belt.Transform.LocalAngle = MathF.Atan2(along.Y, along.X) * (180f / MathF.PI);

        var surface = belt.AddComponent<BoxCollider2D>();
        surface.Size = new Vector2(length, 0.2f);
        surface.Offset = new Vector2(0f, lift - 0.1f);
        surface.Friction = 1f;
        surface.UsedByEffector = true;
        surface.Enabled = false;

        // Lumps drop from the outlet onto the rising belt; the stop keeps one from rolling back off.
        var stop = belt.AddComponent<BoxCollider2D>();
        stop.Size = new Vector2(0.1f, 0.5f);
        stop.Offset = new Vector2((-length / 2f) - 0.05f, lift + 0.15f);
        stop.Enabled = false;

        belt.AddComponent<SurfaceEffector2D>().Speed = Speed;
        AddRubber(belt, length, lift);

        var spawn = new GameObject(SpawnName, station.Transform);
        spawn.Transform.Position = new Vector3(start + (along * 0.45f) + (up * (lift + 0.22f)), 0f);

        var endArea = new GameObject(EndName, station.Transform);
        endArea.Transform.Position = new Vector3(end + new Vector2(0.1f, lift - 0.1f), 0f);
        var endBox = endArea.AddComponent<BoxCollider2D>();
        endBox.IsTrigger = true;
        endBox.Size = new Vector2(0.6f, 0.8f);
        endArea.AddComponent<BeltTrigger>();

        var parking = new GameObject(TriggerName, station.Transform);
        parking.Transform.Position = new Vector3(end.X, StationLayout.GroundY + (ParkingArea.Y / 2f), 0f);
        var parkingBox = parking.AddComponent<BoxCollider2D>();
        parkingBox.IsTrigger = true;
        parkingBox.Size = ParkingArea;
        parking.AddComponent<BuildingTrigger>().buildingType = BuildingType.Belt;
        parking.SetActive(false);

        var sign = new GameObject(SignName, station.Transform);
        sign.Transform.Position = new Vector3(StationLayout.BeltX + 1.1f, picture.Transform.Position.Y, 0f);
        var signPicture = sign.AddComponent<SpriteRenderer>();
        signPicture.Sprite = ConveyorArt.LoadingSign;
        signPicture.Size = StationArt.SizeOf(pictures.Get(ConveyorArt.LoadingSign));
        signPicture.Pivot = new Vector2(0.5f, 0f);
        signPicture.SortingOrder = 2;
    }

    /// <summary>Gives the belt controller the station's belt parts.</summary>
    public static void Wire(BeltController controller, GameObject station)
    {
        // Other machines of the station use some of the same part names (the crane has its own
        // spawn point), so only the belt's mount is searched.
        var t = Find(station.Transform, StationBuilder.BeltMount).Transform;
        controller.belt = Find(t, BeltName);
        controller.itemsSpawn = Find(t, SpawnName).Transform;
        controller.beltTrigger = Find(t, TriggerName);
        controller.beltButton = Find(t, SignName);
        Find(t, EndName).GetComponent<BeltTrigger>()!.beltController = controller;
    }

    private static GameObject Find(Transform station, string name) =>
        FindDeep(station, name) ?? throw new InvalidOperationException($"The station has no '{name}'.");

    private static GameObject? FindDeep(Transform parent, string name)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            if (child.GameObject.Name == name)
            {
                return child.GameObject;
            }

            var deeper = FindDeep(child, name);
            if (deeper != null)
            {
                return deeper;
            }
        }

        return null;
    }

    /// <summary>The belt's rubber: a strip along its top whose tiles scroll while the belt runs.</summary>
    private static void AddRubber(GameObject belt, float length, float lift)
    {
        var strip = new GameObject(SurfaceName, belt.Transform);
        var half = length / 2f;
        var bottom = lift - ConveyorArt.SurfaceThickness;
        var mesh = new Mesh
        {
            Name = SurfaceName,
            Vertices = [new(-half, bottom, 0f), new(half, bottom, 0f), new(half, lift, 0f), new(-half, lift, 0f)],
            Uv = [new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f)],
            Triangles = [0, 1, 2, 0, 2, 3],
        };
        strip.AddComponent<MeshFilter>().Mesh = mesh;
        var renderer = strip.AddComponent<MeshRenderer>();
        renderer.Material = new Material(ConveyorArt.BeltSurface)
        {
            Name = SurfaceName,
            MainTextureScale = new Vector2(length / ConveyorArt.TileLength, 1f),
        };
        renderer.SortingOrder = 1;

        // One tile passes in the time the belt moves a tile's length.
        var clip = new AnimationClip(RunState, ConveyorArt.TileLength / Speed, loop: true)
            .Float(SurfaceName, 0f, -1f, static (go, offset) => go.GetComponent<MeshRenderer>()!.Material.MainTextureOffset = new Vector2(offset, 0f));
        var controller = new AnimatorController("Belt");
        controller.AddState(RunState, clip);
        controller.DefaultState = RunState;
        var animator = belt.AddComponent<Animator>();
        animator.UpdateMode = AnimatorUpdateMode.Scaled;
        animator.Controller = controller;
        animator.Enabled = false;
    }
}
