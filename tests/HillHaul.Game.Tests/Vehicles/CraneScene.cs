using System.Numerics;
using HillHaul.Game.Cargo;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Content.World;
using HillHaul.Game.Core;
using HillHaul.Game.Tests.Ui;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Vehicles;

/// <summary>
/// The real main scene with its station crane, worked through the crane's own controls: the
/// stick is pressed and held by the simulated pointer, the take-load and return buttons are
/// clicked. Stand-ins for the vehicle are plain boxes with its tags, floating where they are put;
/// the roster has the stand-in vehicles of its own tests.
/// </summary>
internal sealed class CraneScene : IDisposable
{
    /// <summary>How far from the stick's centre a full push presses, in canvas units.</summary>
    private const float FullPush = CraneControlsPanelTemplate.JoystickSize / 2f;

    public CraneScene()
    {
        Game = MainSceneHarness.Returning().Start();
        Cranes = Runtime.FindObjectOfType<CraneManager>()!;
        Home = Cranes.craneObjects[0];
        Holder = Game.Ui.itemsManager.Transform;
        // The roster places a stand-in of the saved vehicle when the crane gives the screen back.
        Game.Ui.vehicleManager.vehiclePrefabs = TestVehicles.StandIns();
        var station = Runtime.Roots.First(r => r.Name == StationBuilder.RootName);
        Game.Ui.missionManager.startMissionBlock = station.Transform.Find("DepartureBarrier/" + StationBuilder.StartMissionBlock)!.GameObject;
    }

    public MainSceneHarness Game { get; }

    public HeadlessHost Host => Game.Host;

    public GameRuntime Runtime => Game.Runtime;

    public CraneManager Cranes { get; }

    public CraneController Home { get; }

    /// <summary>The load holder: its children are the loads made so far.</summary>
    public Transform Holder { get; }

    public Transform Arm => Home.craneArm.Transform;

    public CraneHandlerTrigger Hook => Home.craneHandlerTrigger;

    public GameObject Panel => Cranes.craneControlsPanel ?? throw new InvalidOperationException("The crane's controls are not on screen.");

    public Button TakeLoadButton => Panel.Button(CraneControlsPanelTemplate.TakeLoadButton);

    public Button ReturnButton => Panel.Button(CraneControlsPanelTemplate.ReturnButton);

    public int LoadCount => Holder.ChildCount;

    public GameObject Load(int index) => Holder.GetChild(index).GameObject;

    /// <summary>Puts a floating box with a tag (a cargo bed, a vehicle) at a world point and lets one physics step notice it.</summary>
    public GameObject Place(string tag, Vector2 position, Vector2? size = null)
    {
        var box = new GameObject("Stand-in " + tag) { Tag = tag };
        box.Transform.Position = new Vector3(position, 0f);
        var body = box.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        box.AddComponent<BoxCollider2D>().Size = size ?? new Vector2(1.5f, 0.6f);
        Runtime.AddRoot(box);
        Host.RunStep();
        return box;
    }

    /// <summary>A static shelf to put lifted loads down on.</summary>
    public void Shelf(Vector2 centre, float width)
    {
        var shelf = new GameObject("Shelf");
        shelf.Transform.Position = new Vector3(centre, 0f);
        shelf.AddComponent<BoxCollider2D>().Size = new Vector2(width, 0.3f);
        Runtime.AddRoot(shelf);
    }

    /// <summary>Stands a cargo bed low in the crane's trigger area, under anything the hook carries, and presses the action button it brings up.</summary>
    public void Enter(CraneController crane)
    {
        var area = crane.craneTrigger.Transform.Position2D;
        Place(GameTags.Trailer, new Vector2(area.X, area.Y - 1.2f), new Vector2(1.4f, 0.3f));
        PressAction();
    }

    /// <summary>Presses the action button (as a crane's trigger shows it) and lets the controls settle in.</summary>
    public void PressAction()
    {
        Game.Click(Game.Ui.actionButton.GetComponent<Button>()!);
        Host.RunSeconds(0.6f);
    }

    /// <summary>Arms the hook, lowers it onto the load on the table until it takes it, and lifts it until it has left the table.</summary>
    public void LiftOffTable(GameObject load)
    {
        var info = load.GetComponent<LoadInformation>()!;
        Game.Click(TakeLoadButton);
        Assert.True(Hold(new Vector2(0f, -1f), () => Hook.loadOn, 5f), "the hook did not take the load");
        Assert.True(Hold(new Vector2(0f, 1f), () => info.takenByCrane, 3f), "the load did not leave the table");
    }

    /// <summary>Presses the stick at a push (each part -1 to 1 of its radius) and holds it while the condition is false, at most the given time; then lets go.</summary>
    public bool Hold(Vector2 push, Func<bool> until, float maxSeconds)
    {
        Host.PointerDown(StickCentre + (push * FullPush));
        var met = Host.RunUntil(until, maxSeconds);
        Host.PointerUp();
        return met;
    }

    /// <summary>Presses the stick at a push and holds it for a time.</summary>
    public void Hold(Vector2 push, float seconds)
    {
        Host.PointerDown(StickCentre + (push * FullPush));
        Host.RunSeconds(seconds);
        Host.PointerUp();
    }

    public Vector2 StickCentre => Cranes.craneJoystick!.rect.WorldCenter;

    /// <summary>Runs until the belts have stopped with a new load on the table.</summary>
    public void WaitForLoadOnTable() =>
        Assert.True(Host.RunUntil(() => !Home.beltEffector!.Enabled && Runtime.Time.TimeNow > 0f, 10f), "no load came to rest on the table");

    public void Dispose() => Game.Dispose();
}
