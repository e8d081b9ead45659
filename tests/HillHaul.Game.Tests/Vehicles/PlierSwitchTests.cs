/*
 * Checks how control passes between the vehicle's screen and a plier: what taking over switches
 * on, what returning gives back, which of several pliers is picked and what is left once the route
 * goes. Each test builds its own rig, because the number of pliers differs. The path is the same
 * throughout: a plier is marked active, the action button is shown and clicked, and the manager
 * then points at that plier's parts and puts up the panel, until the player returns or
 * DeleteInactivePlier clears the list.
 */
using HillHaul.Game.Cargo;
using HillHaul.Game.Content.Audio;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Vehicles;

namespace HillHaul.Game.Tests.Vehicles;

[Collection(SaveStateCollection.Name)]
public sealed class PlierSwitchTests
{
    [Fact]
    public void Taking_over_brings_the_panel_the_camera_and_the_colliders_and_hides_the_machines_area()
    {
        using var rig = new PlierRig();
        // The rig has already clicked its way into play, so the sound is counted as a difference
        // from here.
        var clicks = rig.Plays(SoundNames.ButtonClick);

        rig.TakeOver();

        Assert.Equal(clicks + 1, rig.Plays(SoundNames.ButtonClick));
        Assert.Equal(PlierControlsPanelTemplate.Name, rig.Panel!.Name);
        Assert.Same(rig.Ui.mainCanvas.Transform, rig.Panel.Transform.Parent);
        Assert.Same(rig.Manager, rig.Joystick.plierManager);
        Assert.Same(rig.Joystick, rig.Manager.plierJoystick);
        Assert.Same(rig.Plier.plierMovingPoint, rig.Ui.cameraFollow.targetObject);
        Assert.Equal(ObjectType.Plier, rig.Ui.cameraFollow.objectType);
        Assert.False(rig.Plier.plierTrigger.ActiveSelf);
        Assert.All(rig.Plier.plierColliders, c => Assert.True(c.Enabled));
        // Taking over enables the plier's colliders but not the jaws' areas, which come on only
        // while the jaws are closing.
        Assert.All(rig.Plier.plierTriggers, c => Assert.False(c.Enabled));
        Assert.Same(rig.Plier.loadJoint, rig.Manager.loadJoint);
        Assert.Same(rig.Plier.horizontalBeams, rig.Manager.plierHorizontalBeams);
        Assert.All(
            [rig.Plier.plier1Joint, rig.Plier.plier2Joint],
            jaw => Assert.Same(rig.Manager, jaw.GetComponentInChildren<PlierTrigger>()!.plierManager));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Returning_by_button_or_key_gives_the_screen_back_and_switches_the_colliders_off(bool byKey)
    {
        using var rig = new PlierRig();
        rig.TakeOver();
        // Kept in a local because the manager's reference is null after returning, and the
        // destroyed panel could not be reached through the rig.
        var panel = rig.Panel!;
        var clicks = rig.Plays(SoundNames.ButtonClick);

        if (byKey)
        {
            rig.Host.PressKey(PlierKeys.ReturnKey);
        }
        else
        {
            Assert.True(rig.Host.Click(rig.ReturnButton));
        }

        Assert.Equal(clicks + 1, rig.Plays(SoundNames.ButtonClick));
        Assert.True(panel.IsDestroyed);
        Assert.Null(rig.Manager.plierControlsPanel);
        Assert.True(rig.Plier.plierTrigger.ActiveSelf);
        Assert.All(rig.Plier.plierColliders, c => Assert.False(c.Enabled));
    }

    /// <summary>
    /// With both active the second is taken, index 1; with only one active, that one is taken
    /// wherever it stands in the list.
    /// </summary>
    [Theory]
    [InlineData(new[] { true, true }, 1)]
    [InlineData(new[] { true, false }, 0)]
    [InlineData(new[] { false, true }, 1)]
    public void The_last_active_plier_of_the_list_is_taken(bool[] active, int taken)
    {
        using var rig = new PlierRig(pliers: 2);
        for (var i = 0; i < active.Length; i++)
        {
            // Set directly, as ArriveAt can only mark a plier active and would show the button
            // before both flags are in place.
            rig.Pliers[i].isActive = active[i];
        }

        rig.Ui.ShowActionButton((int)BuildingType.Plier);
        rig.Host.Click(rig.Ui.actionButton.GetComponent<Platform.Ui.Button>()!);

        Assert.Equal(taken, rig.Manager.currentPlier);
        Assert.Same(rig.Pliers[taken].plierMovingPoint, rig.Manager.plierMovingPoint);
        Assert.False(rig.Pliers[taken].plierTrigger.ActiveSelf);
        Assert.True(rig.Pliers[1 - taken].plierTrigger.ActiveSelf);
    }

    [Fact]
    public void With_no_plier_registered_the_action_only_clicks()
    {
        // With no pliers the rig's Plier and Trolley would index an empty list, so this test keeps
        // to the interface and the panel.
        using var rig = new PlierRig(pliers: 0);

        rig.Ui.ShowActionButton((int)BuildingType.Plier);
        Assert.True(rig.Host.Click(rig.Ui.actionButton.GetComponent<Platform.Ui.Button>()!));

        Assert.Null(rig.Panel);
    }

    [Fact]
    public void Registering_lets_the_machines_area_reach_the_interface_and_the_route_going_empties_the_list()
    {
        using var rig = new PlierRig(pliers: 2);

        Assert.All(rig.Pliers, p => Assert.Same(rig.Ui, p.GetComponentInChildren<BuildingTrigger>()!.uiManager));
        Assert.Equal(BuildingType.Plier, rig.Plier.plierTrigger.GetComponent<BuildingTrigger>()!.buildingType);
        // Compares the two lists item by item, so the order of registration counts too; the choice
        // of the last active plier depends on it.
        Assert.Equal(rig.Pliers, rig.Manager.plierObjects);

        rig.Manager.DeleteInactivePlier();

        Assert.Empty(rig.Manager.plierObjects);
    }

    [Fact]
    public void A_route_taken_down_while_the_plier_is_worked_with_a_load_leaves_nothing_behind()
    {
        using var rig = new PlierRig();
        rig.TakeOver();
        var panel = rig.Panel!;
        // Joined by a direct call, which skips closing the jaws; only the state with a load held
        // matters here.
        rig.Manager.JoinLoad(rig.PlaceLoad().GetComponent<Platform.Physics.Collider2D>()!);
        rig.PushJoystick(new System.Numerics.Vector2(100f, 0f));
        // Makes sure there is a load to let go of, or the check after the teardown would prove
        // nothing.
        Assert.True(rig.Manager.loadOn);

        rig.Manager.DeleteInactivePlier();
        rig.Host.RunFrame();

        Assert.False(rig.Manager.loadOn);
        Assert.True(panel.IsDestroyed);
        Assert.Equal(0, rig.Host.Runtime.Audio.CountPlaying(SoundNames.PlierMotorLoop));
        // The pointer was down on the joystick throughout the teardown, so this also covers
        // letting go once the panel is destroyed.
        rig.Release();
    }
}
