/*
 * Moves tagged bodies through trigger areas in the started main scene and watches the shared
 * action button appear, change its picture and go away. Glider makes the bodies, either moving
 * right or standing still, and the host is stepped until the button or the body reaches the
 * awaited state. The tag decides the offer: buildings answer to a vehicle, the belt and a crane to
 * a cargo bed. The tests also cover an area that is switched off while a body is still inside it.
 */
using System.Numerics;
using HillHaul.Game.Cargo;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Content.World;
using HillHaul.Game.Core;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Tests.Ui;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Timing;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Cargo;

/// <summary>The station's building areas and a machine's area, met by a body of two tagged boxes gliding through.</summary>
[Collection(SaveStateCollection.Name)]
public sealed class BuildingTriggerTests : IDisposable
{
    private readonly MainSceneHarness game = MainSceneHarness.Returning().Start();

    /// <summary>
    /// One frame is one physics step, so each condition is checked after every step.
    /// </summary>
    public BuildingTriggerTests() => game.Host.FrameTime = GameTime.FixedStep;

    private GameObject ActionButton => game.Ui.actionButton;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(StationLayout.HomeX, UiArt.ActionHome)]
    [InlineData(StationLayout.GarageX, UiArt.ActionGarage)]
    [InlineData(StationLayout.BoardX, UiArt.ActionBoard)]
    public void A_vehicle_passing_a_building_is_offered_it_until_its_last_box_has_left(float x, string picture)
    {
        // Starting 6 units to the left puts the front edge 4.9 units short of the building's
        // centre, so the offer has to come from driving in.
        var vehicle = Glider(GameTags.Vehicle, new Vector2(x - 6f, -1.4f));
        // At 4 units a second, 3 seconds cover 12 units, ample for the approach.
        Assert.True(game.Host.RunUntil(() => ActionButton.ActiveSelf, 3f), "no offer in front of the building");
        Assert.Equal(picture, ActionButton.Image(MainCanvasBuilder.ActionPictureImage).Picture);

        // The front box leaves the area first; the offer stays while the rear box is in it.
        Assert.True(game.Host.RunUntil(() => vehicle.Transform.Position.X + 0.9f > x + (StationTriggers.AreaSize.X / 2f) + 0.1f, 3f));
        // Fails if the first box to leave were enough to withdraw the offer.
        Assert.True(ActionButton.ActiveSelf);

        Assert.True(game.Host.RunUntil(() => !ActionButton.ActiveSelf, 3f), "the offer outlived the vehicle");
        // The rear box's centre sits 0.9 behind the body's. This bound shows that the offer lasted
        // until that box was at the area's edge, allowing 0.2 for its half width.
        Assert.True(vehicle.Transform.Position.X - 0.9f > x + (StationTriggers.AreaSize.X / 2f) - 0.2f);
    }

    [Fact]
    public void A_cargo_bed_at_a_building_is_not_offered_it_and_a_vehicle_at_the_belt_is_not_either()
    {
        // The belt is given a run first, so that the missing offer is due to the vehicle's tag and
        // not to an idle belt.
        game.Ui.beltController.SetMissionReady(5, 1, 0, 0);
        // Both bodies stand still, each in the area that wants the other tag.
        Glider(GameTags.Trailer, new Vector2(StationLayout.HomeX - 1f, -1.4f), 0f);
        Glider(GameTags.Vehicle, new Vector2(StationLayout.BeltX - 1f, -1.4f), 0f);
        game.Host.RunSeconds(0.2f);

        Assert.False(ActionButton.ActiveSelf);
    }

    [Fact]
    public void A_cargo_bed_under_a_crane_makes_it_the_active_crane_while_it_stands_there()
    {
        var crane = new GameObject("Crane");
        var controller = crane.AddComponent<CraneController>();
        var area = new GameObject("CraneTrigger", crane.Transform);
        // Far from the station, so no other area can touch the button.
        area.Transform.Position = new Vector3(500f, 0f, 0f);
        var box = area.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(3f, 3f);
        // The trigger sits on a child of the object with the controller, and its fields are set
        // before AddRoot brings the crane into the scene.
        var trigger = area.AddComponent<BuildingTrigger>();
        trigger.buildingType = BuildingType.Crane;
        trigger.uiManager = game.Ui;
        game.Runtime.AddRoot(crane);

        // The area spans x 498.5 to 501.5 and the bed's front edge starts at 495.1, so it enters
        // after about 0.85 seconds.
        var bed = Glider(GameTags.Trailer, new Vector2(494f, 0f));
        Assert.True(game.Host.RunUntil(() => controller.isActive, 3f));
        Assert.True(ActionButton.ActiveSelf);
        Assert.Equal(UiArt.ActionCrane, ActionButton.Image(MainCanvasBuilder.ActionPictureImage).Picture);

        // At 504 the bed's rear edge is at 502.9, clear of the area, so the crane must have been
        // let go.
        Assert.True(game.Host.RunUntil(() => bed.Transform.Position.X > 504f, 3f));
        Assert.False(controller.isActive);
        Assert.False(ActionButton.ActiveSelf);
    }

    [Fact]
    public void Hiding_an_area_withdraws_its_offer()
    {
        game.Ui.beltController.SetMissionReady(5, 1, 0, 0);
        Glider(GameTags.Trailer, new Vector2(StationLayout.BeltX - 1f, -1.4f), 0f);
        game.Host.RunSeconds(0.1f);
        Assert.True(ActionButton.ActiveSelf);

        // The bed has not moved, so the offer has to end because the area went, not because a body
        // drove out.
        game.Ui.beltController.beltTrigger.SetActive(false);
        game.Host.RunStep();

        Assert.False(ActionButton.ActiveSelf);
        // Just one click listener may be left on the shared button once the offer is gone.
        Assert.Equal(1, ActionButton.GetComponent<Button>()!.OnClick.ListenerCount);
    }

    /// <summary>A weightless body of two tagged boxes 1.8 apart, gliding right at 4 units a second (or standing).</summary>
    private GameObject Glider(string tag, Vector2 at, float speed = 4f)
    {
        var body = new GameObject("Glider") { Tag = tag };
        body.Transform.Position = new Vector3(at, 0f);
        var rb = body.AddComponent<Rigidbody2D>();
        rb.GravityScale = 0f;
        rb.Velocity = new Vector2(speed, 0f);
        // Each box is 0.4 wide, so the body reaches 1.1 to either side with a gap of 1.4 between
        // the boxes. Two separate colliders make an area see two entries and two exits for one
        // body.
        foreach (var side in (ReadOnlySpan<float>)[-0.9f, 0.9f])
        {
            // The boxes carry the tag as well as the body, since the colliders are on them.
            var part = new GameObject("Box", body.Transform) { Tag = tag };
            part.Transform.LocalPosition = new Vector3(side, 0f, 0f);
            part.AddComponent<BoxCollider2D>().Size = new Vector2(0.4f, 0.4f);
        }

        return game.Runtime.AddRoot(body);
    }
}
