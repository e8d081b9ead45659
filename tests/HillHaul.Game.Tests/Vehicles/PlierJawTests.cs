/*
 * Drives a plier's two jaws through the panel's controls and the keys in a headless main scene,
 * and checks how they close, stop and open and when a lump between them is joined to the trolley.
 * The constructor has already taken the plier over, so a test places its lump, holds a control,
 * steps frames, lets go and then reads the joints, the jaws' areas and the manager's loadOn flag.
 * The two jaws turn in opposite senses: closing takes the first towards negative angles and the
 * second towards positive ones, and opening reverses both.
 */
using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Audio;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Physics;

namespace HillHaul.Game.Tests.Vehicles;

[Collection(SaveStateCollection.Name)]
public sealed class PlierJawTests : IDisposable
{
    private readonly PlierRig rig = new();

    /// <summary>
    /// xUnit makes a new instance for each test case, so the field above has built a fresh scene by
    /// now. The controls are looked up in the panel that TakeOver brings, so this has to come
    /// before any Hold or PushJoystick.
    /// </summary>
    public PlierJawTests() => rig.TakeOver();

    public void Dispose() => rig.Dispose();

    private HingeJoint2D Jaw1 => rig.Plier.plier1Joint;

    private HingeJoint2D Jaw2 => rig.Plier.plier2Joint;

    private FixedJoint2D LoadJoint => rig.Plier.loadJoint;

    private PlierTrigger Area1 => Jaw1.GetComponentInChildren<PlierTrigger>()!;

    private PlierTrigger Area2 => Jaw2.GetComponentInChildren<PlierTrigger>()!;

    [Fact]
    public void Closing_on_a_lump_holds_it_to_the_trolley_it_rides_along_and_opening_lets_it_go_at_the_press()
    {
        var load = rig.PlaceLoad();

        // A lump left lying a while is asleep, as on a parked cargo bed.
        rig.Host.RunSeconds(2f);
        Assert.True(load.IsSleeping);

        // Hold leaves the pointer down, so the jaws keep closing while RunUntil steps frames. The
        // lump is still asleep at this point, so the taking has to work on a body that was not
        // moving.
        rig.Hold(rig.CloseControl);
        Assert.True(rig.Host.RunUntil(() => rig.Manager.loadOn, 2f), "the jaws never took the lump");
        rig.Release();

        Assert.True(LoadJoint.Enabled);
        Assert.Same(load, LoadJoint.ConnectedBody);
        Assert.False(LoadJoint.AutoConfigureConnectedAnchor);

        // Up and to the right: the lump goes with the trolley, off its post.
        var offset = load.Position - rig.Trolley.Position2D;
        // A push moves the trolley along one axis only, so going up and to the right takes two
        // pushes. Up comes first, to lift the lump before it goes sideways off the post.
        rig.PushJoystick(new Vector2(0f, 120f));
        rig.Host.RunFrames(40);
        rig.Release();
        rig.PushJoystick(new Vector2(120f, 0f));
        rig.Host.RunFrames(40);
        rig.Release();
        Assert.True(Vector2.Distance(offset, load.Position - rig.Trolley.Position2D) < 0.02f);
        Assert.True(rig.Trolley.LocalPosition.Y > 0.5f && rig.Trolley.LocalPosition.X > 0.5f);

        // Back at the vehicle the lump stays held.
        Assert.True(rig.Host.Click(rig.ReturnButton));
        rig.Host.RunFrames(30);
        Assert.True(rig.Manager.loadOn);
        Assert.True(Vector2.Distance(offset, load.Position - rig.Trolley.Position2D) < 0.02f);

        // Returning destroyed the panel, so the plier must be taken over again before OpenControl
        // can find its button.
        rig.TakeOver();
        var before = Jaw1.JointAngle;
        rig.Hold(rig.OpenControl);

        // Read straight after the press, before the 30 frames of opening below: the joint lets go
        // at once and does not wait for the jaws to part.
        Assert.False(rig.Manager.loadOn);
        Assert.False(LoadJoint.Enabled);
        Assert.Null(LoadJoint.ConnectedBody);
        Assert.True(LoadJoint.AutoConfigureConnectedAnchor);
        rig.Host.RunFrames(30);
        rig.Release();
        Assert.True(Jaw1.JointAngle > before + 10f, "the first jaw did not open");

        var height = load.Position.Y;
        rig.Host.RunFrames(20);
        Assert.True(load.Position.Y < height - 0.5f, "the lump did not fall once let go");
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.15f)]
    [InlineData(-0.15f)]
    public void A_lump_on_a_flat_bed_is_taken_when_the_jaws_close_on_it_from_just_above_the_bed(float offsetX)
    {
        // The flat bed's top lies at the hinge's height less 1.54 and a further 0.03, so the jaws'
        // tips, 1.54 below the hinge, sweep just over it. With an offset of 0.15 either way the
        // lump is off centre between the jaws and must still be taken.
        var load = rig.PlaceLoad(offsetX, flatBed: true);
        rig.Host.RunSeconds(1f);

        rig.Hold(rig.CloseControl);
        Assert.True(rig.Host.RunUntil(() => rig.Manager.loadOn, 2f), "the jaws never took the lump");
        rig.Release();
        Assert.Same(load, LoadJoint.ConnectedBody);

        var height = load.Position.Y;
        rig.PushJoystick(new Vector2(0f, 120f));
        rig.Host.RunFrames(30);
        rig.Release();
        Assert.True(load.Position.Y > height + 0.4f, "the lump did not come up with the trolley");
    }

    /// <summary>
    /// A lump that has slid up to a board stays within reach: the jaws, closed in to a little
    /// wider than the lump as a player sets them, come down between it and the board without
    /// landing on the board's top, and take it.
    /// </summary>
    [Theory]
    [InlineData(0.3f, -1)]
    [InlineData(0.3f, 1)]
    [InlineData(0.45f, -1)]
    [InlineData(0.45f, 1)]
    public void A_lump_close_to_a_board_is_taken_by_jaws_lowered_beside_it(float gap, int side)
    {
        var (load, floorTop) = rig.PlaceLoadBesideBoard(gap, side);
        rig.Host.RunSeconds(0.5f);

        // A lump's width leaves the tips a little room either side once each jaw turns in 8 degrees.
        rig.Hold(rig.CloseControl);
        // Only the first jaw's angle is waited for, and closing makes it negative, hence the test
        // for -8 or less.
        Assert.True(rig.Host.RunUntil(() => Jaw1.JointAngle <= -8f, 1f));
        rig.Release();
        rig.Host.RunFrames(5);
        // Taken after five frames at rest, as the baseline for showing that neither jaw was turned
        // and the lump was not pushed during the descent.
        var (set1, set2, x) = (Jaw1.JointAngle, Jaw2.JointAngle, load.Position.X);

        rig.PushJoystick(new Vector2(0f, -120f));
        // The tips are at the trolley's height plus Hinge.Y less 1.54; solved for the trolley,
        // this is the height that leaves them 0.06 above the floor. The floor was laid 1.2 below
        // the tips, so the trolley has 1.14 to come down.
        var tipsDown = floorTop + 0.06f - PlierArt.Hinge.Y + 1.54f;
        Assert.True(rig.Host.RunUntil(() => rig.Trolley.Position.Y <= tipsDown, 5f), "the trolley did not come down");
        rig.Release();
        rig.Host.RunSeconds(0.3f);
        // The areas are off while the close control is up, so coming down round the lump must not
        // take it by itself.
        Assert.False(rig.Manager.loadOn);

        // Nothing touched on the way down: a tine landing on the board would be turned and
        // would shove the lump away from it.
        Assert.InRange(Jaw1.JointAngle, set1 - 3f, set1 + 3f);
        Assert.InRange(Jaw2.JointAngle, set2 - 3f, set2 + 3f);
        Assert.InRange(load.Position.X, x - 0.05f, x + 0.05f);

        rig.Hold(rig.CloseControl);
        Assert.True(rig.Host.RunUntil(() => rig.Manager.loadOn, 2f), $"the jaws never took the lump; it lies at {load.Position}, the jaws at {Jaw1.JointAngle} and {Jaw2.JointAngle} degrees");
        rig.Release();
        Assert.Same(load, LoadJoint.ConnectedBody);
    }

    [Fact]
    public void A_lump_in_one_jaws_area_is_not_taken_until_the_other_jaws_area_touches_it_too()
    {
        // The lump lies 0.3 off the middle, so that the first jaw's area reaches it while the
        // second's has yet to touch it.
        var load = rig.PlaceLoad(offsetX: 0.3f);
        var lump = load.GetComponent<Collider2D>()!;
        rig.Host.RunFrames(10);

        rig.Hold(rig.CloseControl);
        var oneSided = false;
        // Stepped frame by frame, because the spell with only one area touching would be missed by
        // looking just at the end. The loop stops when the lump is taken, or after 200 frames.
        for (var frame = 0; frame < 200 && !rig.Manager.loadOn; frame++)
        {
            if (Area1.loadCollider == lump && Area2.loadCollider == null)
            {
                oneSided = true;
                Assert.False(rig.Manager.loadOn);
            }

            rig.Host.RunFrame();
        }

        // Without this the test could pass with the one-sided case never having come up.
        Assert.True(oneSided, "the lump was never in the first jaw's area alone");
        Assert.True(rig.Manager.loadOn, "the lump was never taken");
        Assert.Same(lump, Area1.loadCollider);
        Assert.Same(lump, Area2.loadCollider);
        Assert.Same(load, LoadJoint.ConnectedBody);
        // The pointer stays down until both areas have been read, since letting go switches them
        // off.
        rig.Release();
    }

    [Fact]
    public void Letting_go_of_the_close_control_holds_each_jaw_where_it_stopped_and_switches_the_areas_off()
    {
        var stops = rig.Plays(SoundNames.PlierStop);
        rig.Hold(rig.CloseControl);
        rig.Host.RunFrames(8);

        Assert.Equal(1, rig.Host.Runtime.Audio.CountPlaying(SoundNames.PlierJawsLoop));
        Assert.All(rig.Plier.plierTriggers, area => Assert.True(area.Enabled));
        Assert.Equal(-PlierManager.JawSpeed, Jaw1.Motor.MotorSpeed);
        Assert.Equal(PlierManager.JawSpeed, Jaw2.Motor.MotorSpeed);
        Assert.True(Jaw1.JointAngle < -2f && Jaw2.JointAngle > 2f, "the jaws did not close");

        rig.Release();
        var angle1 = Jaw1.JointAngle;
        var angle2 = Jaw2.JointAngle;

        Assert.Equal(0, rig.Host.Runtime.Audio.CountPlaying(SoundNames.PlierJawsLoop));
        Assert.Equal(stops + 1, rig.Plays(SoundNames.PlierStop));
        Assert.All(rig.Plier.plierTriggers, area => Assert.False(area.Enabled));
        foreach (var (jaw, angle) in new[] { (Jaw1, angle1), (Jaw2, angle2) })
        {
            Assert.True(jaw.UseMotor);
            Assert.Equal(0f, jaw.Motor.MotorSpeed);
            // The limits are drawn in round the angle at which the jaw stopped: one let go at -6
            // may move only from -6 - HoldSlack to -6 + HoldSlack, with its motor still on at
            // speed 0.
            Assert.Equal(2f * PlierManager.HoldSlack, jaw.Limits.Max - jaw.Limits.Min, 0.001);

            // Taken at the release; the frame's step after it moves the jaw a hair on.
            Assert.Equal(angle, (jaw.Limits.Min + jaw.Limits.Max) / 2f, 0.2);
        }

        rig.Host.RunFrames(60);
        Assert.InRange(Jaw1.JointAngle, angle1 - PlierManager.HoldSlack - 0.5f, angle1 + PlierManager.HoldSlack + 0.5f);
        Assert.InRange(Jaw2.JointAngle, angle2 - PlierManager.HoldSlack - 0.5f, angle2 + PlierManager.HoldSlack + 0.5f);
    }

    [Fact]
    public void The_jaws_go_no_further_than_their_limits_while_a_control_is_held()
    {
        rig.Hold(rig.CloseControl);
        rig.Host.RunSeconds(2f);
        // Each range is bounded on both sides, so a jaw that stalled on the way, say at -10, fails
        // just as one that ran past its limit does.
        Assert.InRange(Jaw1.JointAngle, -21f, -15f);
        Assert.InRange(Jaw2.JointAngle, 15f, 21f);
        rig.Release();

        // The release above left narrow limits round the closed angles, so reaching 55 degrees
        // also shows that opening widens them again.
        rig.Hold(rig.OpenControl);
        rig.Host.RunSeconds(2.5f);
        Assert.InRange(Jaw1.JointAngle, 55f, 61f);
        Assert.InRange(Jaw2.JointAngle, -61f, -55f);
        rig.Release();
    }

    [Fact]
    public void Q_closes_and_E_opens_while_held()
    {
        rig.HoldKey(PlierKeys.CloseKey, 15);
        var closed = Jaw1.JointAngle;
        Assert.True(closed < -5f, "Q did not close the jaws");
        // HoldKey runs one more frame with the key up, so the jaws have already been stopped when
        // this is read.
        Assert.All(rig.Plier.plierTriggers, area => Assert.False(area.Enabled));
        Assert.Equal(0f, Jaw1.Motor.MotorSpeed);

        rig.HoldKey(PlierKeys.OpenKey, 30);
        Assert.True(Jaw1.JointAngle > closed + 15f, "E did not open the jaws");
        Assert.Equal(0f, Jaw1.Motor.MotorSpeed);
        Assert.Equal(0, rig.Host.Runtime.Audio.CountPlaying(SoundNames.PlierJawsLoop));
    }

    [Fact]
    public void Returning_while_the_close_control_is_held_stops_the_jaws()
    {
        rig.Hold(rig.CloseControl);
        rig.Host.RunFrames(5);

        // The pointer is still down on the close control, so the stop checked below can come only
        // from returning and not from letting go.
        rig.Host.PressKey(PlierKeys.ReturnKey);

        Assert.Equal(0f, Jaw1.Motor.MotorSpeed);
        Assert.All(rig.Plier.plierTriggers, area => Assert.False(area.Enabled));
        Assert.Equal(0, rig.Host.Runtime.Audio.CountPlaying(SoundNames.PlierJawsLoop));
        rig.Release();
    }
}
