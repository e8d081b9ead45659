/*
 * Plays the opening of several real missions through to the first delivery, with all input going
 * through the simulated pointer. The steps build on each other: the mission starts, the action
 * button brings up the crane's panel and stick, the belts stop with a load on the table, and only
 * then can the hook take it. Hold works the stick until a condition is met, while LoadBottom and
 * FindBed supply the heights and edges that those conditions compare.
 */
using System.Numerics;
using HillHaul.Game.Cargo;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Core;
using HillHaul.Game.Missions;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Tests.Ui;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Vehicles;

/// <summary>
/// The station crane in real runs with the vehicles of several tiers (low and high beds, the one
/// reaching furthest towards the table): standing where the run puts it, the vehicle offers the
/// crane, and the crane lifts the first load from the table onto its bed.
/// </summary>
[Collection(SaveStateCollection.Name)]
public sealed class CraneMissionTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so each mission runs in its own
    /// freshly started scene.
    /// </summary>
    private readonly MainSceneHarness game = MainSceneHarness.Returning(d =>
    {
        Array.Fill(d.materials, true);
        Array.Fill(d.vehicles, true);
        d.tips = 1;
    }).Start();

    public void Dispose() => game.Dispose();

    private CraneManager Cranes => game.Ui.craneManager;

    private CraneController Home => Cranes.craneObjects[0];

    [Theory]
    [InlineData(1)]
    [InlineData(21)]
    [InlineData(66)]
    [InlineData(82)]
    [InlineData(108)]
    public void The_missions_vehicle_stands_at_the_crane_and_takes_its_first_load_from_the_table_on_its_bed(int mission)
    {
        var missions = game.Ui.missionManager;
        // The case numbers count from one and the manager's index from zero, so mission 21 is
        // index 20, which is also its row in missionMaterials.
        missions.chosenMission = mission - 1;
        missions.canPlay = true;
        var material = missions.missionMaterials[mission - 1, 0];
        Assert.True(MaterialKinds.IsCraneMaterial(material));
        missions.PlayInMission(false);
        game.Host.RunSeconds(1.5f);

        // Standing where the run put it, the vehicle's bed is in the crane's area.
        Assert.True(Home.isActive, "the bed does not reach the crane's area");
        Assert.True(Home.craneTrigger.GetComponent<BoxCollider2D>()!.Enabled, "the vehicle stands on the table");
        game.Click(game.Ui.actionButton.GetComponent<Button>()!);
        game.Host.RunSeconds(0.6f);
        var holder = game.Ui.itemsManager.Transform;
        // The load may only be looked up once the belts have stopped, as the holder's first child
        // is read right after this.
        Assert.True(game.Host.RunUntil(() => !Home.beltEffector!.Enabled, 10f));
        var load = holder.GetChild(0).GameObject;
        var bed = FindBed();
        var info = load.GetComponent<LoadInformation>()!;

        var panel = Cranes.craneControlsPanel!;
        game.Click(panel.Button(CraneControlsPanelTemplate.TakeLoadButton));
        Assert.True(Hold(new Vector2(0f, -1f), () => Cranes.craneHandlerTrigger!.loadOn, 6f));
        Assert.True(Hold(new Vector2(0f, 1f), () => info.takenByCrane, 3f));
        // Lifts the underside 1.2 units above the bed's top so that the sideways move passes over
        // the bed.
        Hold(new Vector2(0f, 1f), () => LoadBottom(load) > bed.Bounds.Max.Y + 1.2f, 3f);
        Assert.True(Hold(new Vector2(1f, 0f), () => load.Transform.Position.X >= bed.Bounds.Center.X, 8f), "the bed is out of the crane's reach");
        Assert.True(Hold(new Vector2(0f, -1f), () => LoadBottom(load) <= bed.Bounds.Max.Y + 0.15f, 4f), "the hook cannot lower the load onto the bed");
        // The same button that armed the hook now lets the load go. It was lowered to within 0.15
        // of the bed, so the short drop must end within 0.3 of the bed's top.
        game.Click(panel.Button(CraneControlsPanelTemplate.TakeLoadButton));
        game.Host.RunSeconds(1.5f);

        Assert.False(Cranes.craneHandlerTrigger!.loadOn);
        Assert.InRange(load.Transform.Position.X, bed.Bounds.Min.X, bed.Bounds.Max.X);
        Assert.InRange(LoadBottom(load), bed.Bounds.Max.Y - 0.3f, bed.Bounds.Max.Y + 0.3f);
        Assert.Null(game.Ui.losePanel);
    }

    private static float LoadBottom(GameObject load) => load.GetComponent<BoxCollider2D>()!.Bounds.Min.Y;

    /// <summary>
    /// Prefers a solid trailer collider, whose top can carry a load, and falls back to a trigger
    /// one when there is no solid one.
    /// </summary>
    private BoxCollider2D FindBed()
    {
        var colliders = new List<BoxCollider2D>();
        game.Ui.vehicleManager.GameObject.GetComponentsInChildren(colliders);
        return colliders.Find(c => c.CompareTag(GameTags.Trailer) && !c.IsTrigger) ?? colliders.Find(c => c.CompareTag(GameTags.Trailer))!;
    }

    /// <summary>
    /// The pointer is lifted whether or not the condition was met, so the next push starts from a
    /// released stick.
    /// </summary>
    private bool Hold(Vector2 push, Func<bool> until, float maxSeconds)
    {
        var stick = Cranes.craneJoystick!.rect.WorldCenter;
        game.Host.PointerDown(stick + (push * 125f));
        var met = game.Host.RunUntil(until, maxSeconds);
        game.Host.PointerUp();
        return met;
    }
}
