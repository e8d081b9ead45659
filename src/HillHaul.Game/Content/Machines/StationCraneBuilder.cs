using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Cargo;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui.Animation;

namespace HillHaul.Game.Content.Machines;

/// <summary>
/// The station crane's machine on its mount (the station's standing art paints the tower and the
/// table): the crane's working parts, and the load production around the table, whose left edge
/// lies <see cref="TableLeft"/> from the mount. A new load is made over the feed belt's far end,
/// rides the belt and the table's rollers to the right and stops on the table when it reaches the
/// table's area; the area over the table notices when the hook lifts it off.
/// </summary>
public static class StationCraneBuilder
{
    public const string FeedBeltName = "FeedBelt";
    public const string TableName = "TableRollers";
    public const string TableAreaName = "TableArea";
    public const string TableAreaUpName = "TableAreaUp";
    public const string SpawnName = "ItemsSpawn";

    /// <summary>The animation state of the running belt.</summary>
    public const string RunState = "run";

    /// <summary>The table's rollers' top above the ground (matching the station's table picture).</summary>
    public const float TableTop = 0.79f;

    /// <summary>
    /// The table's ends from the mount (the station paints its picture there): left of where the
    /// beds of the vehicles that start at the crane reach, so a vehicle at its start stands clear
    /// of the table and its area.
    /// </summary>
    public const float TableLeft = -8.78f;

    public const float TableRight = -4.62f;

    public const float TableCentre = (TableLeft + TableRight) / 2f;

    /// <summary>The feed belt's far end from the mount; it meets the table at <see cref="TableLeft"/>, short of the mission board.</summary>
    public const float BeltLeft = TableLeft - 1.4f;

    /// <summary>Speed of the belt's and the table's surfaces, towards the table's right end.</summary>
    public const float ConveyorSpeed = 1.2f;

    /// <summary>
    /// Where a produced load comes to rest: the table's area begins here, from the mount. It lies
    /// towards the table's right end, the end nearest the bed, so the hook's way to the bed is short.
    /// </summary>
    public const float TableAreaLeft = TableRight - 0.8f;

    public const float TableAreaRight = TableRight - 0.1f;

    /// <summary>
    /// Where the area over the table begins: well clear of the seam with the belt, where a load
    /// still settling from its fall may rock, so only a lift takes a load out of it.
    /// </summary>
    public const float TableAreaUpLeft = TableCentre - 1.3f;

    /// <summary>How high over the table a lifted load must rise to have left it.</summary>
    public const float LiftClearance = 0.7f;

    public static readonly Vector2 SpawnPoint = new(BeltLeft + 0.45f, TableTop + 0.4f);

    /// <summary>
    /// The station crane on its mount (on the ground line where the cargo bed stops): the tower
    /// stands 4 right of the mount, the jib reaches left over the table, the trigger area is
    /// around the mount.
    /// </summary>
    public static readonly CraneLayout Layout = new(
        CraneOffset: new Vector2(CraneOffsetX, CraneRigBuilder.CraneHeight),
        TowerX: 11f,
        JibTowardsLeft: true,
        ArmStart: new Vector2(TableAreaLeft - 0.5f - CraneOffsetX, CraneRigBuilder.ArmRest),
        TriggerCentre: new Vector2(6f, 1.5f - CraneRigBuilder.CraneHeight),
        TriggerSize: new Vector2(3.2f, 3f));

    private const float DeckDepth = 0.4f;

    /// <summary>How far the feed belt's surface stands above the table's.</summary>
    private const float SeamStep = 0.02f;

    private const float CraneOffsetX = -7f;

    /// <summary>Builds the station crane under its mount, idle (trigger hidden, belt and table off), with the twelve crane loads.</summary>
    public static CraneController Build(GameObject mount)
    {
        var crane = CraneRigBuilder.Build(mount, Layout, CraneType.Home, triggerShown: false);
        var machine = crane.GameObject;
        var ground = mount.Transform.Position;

        var belt = new GameObject(FeedBeltName, machine.Transform);
        // The feed belt stands a hair above the table, so a load passing the seam steps down
        // onto the table instead of catching its front edge on the table's corner.
        belt.Transform.Position = ground + new Vector3((BeltLeft + TableLeft) / 2f, TableTop + SeamStep - (DeckDepth / 2f), 0f);
        var beltPicture = CraneRigBuilder.Sprite(belt, "Picture", CraneMachineArt.FeedBelt, CraneMachineArt.FeedBeltSize, 1);
        beltPicture.Pivot = new Vector2(0.5f, 1f);
        beltPicture.Transform.LocalPosition = new Vector3(0f, (DeckDepth / 2f) + 0.02f, 0f);
        crane.beltCollider = Conveyor(belt, TableLeft - BeltLeft, out crane.beltEffector);
        crane.beltAnimator = Rollers(belt, TableLeft - BeltLeft);

        var table = new GameObject(TableName, machine.Transform);
        table.Transform.Position = ground + new Vector3((TableLeft + TableRight) / 2f, TableTop - (DeckDepth / 2f), 0f);
        crane.tableCollider = Conveyor(table, TableRight - TableLeft, out crane.tableEffector);

        var area = Area(machine, TableAreaName, ground, TableAreaLeft, TableAreaRight, TableTop, 2.2f);
        area.AddComponent<CraneTableTrigger>().craneController = crane;
        var up = Area(machine, TableAreaUpName, ground, TableAreaUpLeft, TableRight, TableTop, LiftClearance);
        up.AddComponent<CraneTableTriggerUp>().craneController = crane;

        var spawn = new GameObject(SpawnName, machine.Transform);
        spawn.Transform.Position = ground + new Vector3(SpawnPoint, 0f);
        crane.itemsSpawn = spawn.Transform;
        crane.loadItems = LoadTemplates.CreateCraneLoads();

        // Idle until a run hands the crane its loads.
        crane.beltCollider.Enabled = false;
        crane.tableCollider.Enabled = false;
        crane.beltEffector!.Enabled = false;
        crane.tableEffector!.Enabled = false;
        crane.beltAnimator.Enabled = false;
        return crane;
    }

    private static BoxCollider2D Conveyor(GameObject deck, float width, out SurfaceEffector2D? effector)
    {
        var box = deck.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(width, DeckDepth);
        box.UsedByEffector = true;
        var surface = deck.AddComponent<SurfaceEffector2D>();
        surface.Speed = ConveyorSpeed;
        effector = surface;
        return box;
    }

    /// <summary>Three rollers along the belt's side that turn while the belt runs.</summary>
    private static Animator Rollers(GameObject belt, float width)
    {
        var clip = new AnimationClip(RunState, 0.8f, loop: true);
        for (var i = 0; i < 3; i++)
        {
            var name = "Roller" + i;
            var roller = CraneRigBuilder.Sprite(belt, name, CraneMachineArt.Roller, new Vector2(CraneMachineArt.RollerSize), 2);
            roller.Transform.LocalPosition = new Vector3((i - 1) * ((width / 2f) - 0.25f), -0.03f, 0f);
            clip.Float(name, 0f, -360f, static (go, angle) => go.Transform.LocalAngle = angle);
        }

        var controller = new AnimatorController("FeedBelt");
        controller.AddState(RunState, clip);
        controller.DefaultState = RunState;
        var animator = belt.AddComponent<Animator>();
        animator.Controller = controller;
        animator.UpdateMode = AnimatorUpdateMode.Scaled;
        return animator;
    }

    private static GameObject Area(GameObject machine, string name, Vector3 ground, float left, float right, float bottom, float height)
    {
        var area = new GameObject(name, machine.Transform);
        area.Transform.Position = ground + new Vector3((left + right) / 2f, bottom + (height / 2f), 0f);
        var box = area.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(right - left, height);
        return area;
    }
}
