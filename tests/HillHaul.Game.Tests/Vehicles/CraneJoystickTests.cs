/*
 * Checks the crane's stick from input to movement: how a push becomes a direction, how far and how
 * fast the arm travels, where it stops, which parts follow it, and how the motor sounds. Tests
 * push through the pointer, the scene's Hold helper or the keyboard, let the host run, and read
 * the arm's local position, in which the reach limits are given. The arm moves in fixed physics
 * steps, so distances are judged by steps or time, not by frames drawn.
 */
using System.Numerics;
using HillHaul.Game.Content.Audio;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Input;
using HillHaul.Platform.Timing;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Vehicles;

/// <summary>
/// Shares the save-state collection, so it does not run alongside other tests that use the static
/// record.
/// </summary>
[Collection(SaveStateCollection.Name)]
public sealed class CraneJoystickTests : IDisposable
{
    private readonly CraneScene scene = new();

    public CraneJoystickTests()
    {
        // The mission has to be set before the crane is entered; both come before the first push.
        scene.Home.SetMissionReady(1, 1, 0, 0);
        scene.Enter(scene.Home);
    }

    public void Dispose() => scene.Dispose();

    private CraneJoystick Stick => scene.Cranes.craneJoystick!;

    private Vector3 ArmAt => scene.Arm.LocalPosition;

    /// <summary>
    /// A push longer than 1 is shortened first, then its smaller part is dropped, and a tie goes to
    /// the vertical. For (1, 0.9) the length is about 1.345, so x becomes 1 / 1.345 = 0.7433 and y
    /// 0. For (0.6, 0.6) the length is 0.849, so y stays 0.6.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 0.32f, 0.8f, 0f)]
    [InlineData(-0.8f, -0.32f, -0.8f, 0f)]
    [InlineData(0.32f, 0.8f, 0f, 0.8f)]
    [InlineData(0.6f, 0.6f, 0f, 0.6f)]
    [InlineData(1f, 0.9f, 0.7433f, 0f)]
    public void A_push_moves_the_arm_along_its_larger_part_only(float pushX, float pushY, float inputX, float inputY)
    {
        // Start from the middle of the reach, so every direction can move.
        scene.Arm.LocalPosition = new Vector3(5f, 0f, 0f);
        // One physics step lets the scene take up the placed position before the starting point is
        // read.
        scene.Host.RunStep();
        var before = ArmAt;
        var size = CraneControlsPanelTemplate.JoystickSize;

        // Half the joystick's size is a full push, so the row's values are scaled by that distance
        // from the centre.
        scene.Host.PointerDown(scene.StickCentre + (new Vector2(pushX, pushY) * (size / 2f)));
        Assert.Equal(inputX, Stick.JoystickPosition().X, 3);
        Assert.Equal(inputY, Stick.JoystickPosition().Y, 3);
        var knob = Stick.joystickImage.GetComponent<RectTransform>()!.AnchoredPosition;
        // The knob shows the reduced input, not the finger's place, and travels a third of the
        // joystick's size at full push.
        Assert.Equal(inputX * size / 3f, knob.X, 2);
        Assert.Equal(inputY * size / 3f, knob.Y, 2);
        scene.Host.RunSeconds(0.5f);
        scene.Host.PointerUp();

        var moved = ArmAt - before;
        Assert.Equal(MathF.Sign(inputX), MathF.Sign(moved.X));
        Assert.Equal(MathF.Sign(inputY), MathF.Sign(moved.Y));
        // One part is zero, so the sum is the distance. Half a second at full push would give 0.6;
        // the upper bound of 0.54 shows that a weaker push moves the arm more slowly, for instance
        // 0.6 * 0.6 = 0.36.
        Assert.InRange(MathF.Abs(moved.X + moved.Y), 0.5f * 0.5f, 0.9f * 0.6f);
        // Letting go clears the input and recentres the knob at once, with no frame run in
        // between.
        Assert.Equal(Vector2.Zero, Stick.JoystickPosition());
        Assert.Equal(Vector2.Zero, Stick.joystickImage.GetComponent<RectTransform>()!.AnchoredPosition);
    }

    /// <summary>
    /// The rows come in pairs for the right, left, upper and lower limits: pushing outward does
    /// nothing, pushing back inside works.
    /// </summary>
    [Theory]
    [InlineData(10.25f, 0f, 1f, 0f, false)]
    [InlineData(10.25f, 0f, -1f, 0f, true)]
    [InlineData(-1.25f, 0f, -1f, 0f, false)]
    [InlineData(-1.25f, 0f, 1f, 0f, true)]
    [InlineData(4f, 5.75f, 0f, 1f, false)]
    [InlineData(4f, 5.75f, 0f, -1f, true)]
    [InlineData(4f, 0.65f, 0f, -1f, false)]
    [InlineData(4f, 0.65f, 0f, 1f, true)]
    public void Beyond_a_limit_the_arm_moves_only_back_inside(float x, float y, float pushX, float pushY, bool moves)
    {
        // The arm is placed past the limit directly, so the rule is tested without having to drive
        // there.
        scene.Arm.LocalPosition = new Vector3(x, y, 0f);
        scene.Host.RunStep();

        scene.Hold(new Vector2(pushX, pushY), 0.5f);

        // Half a second of free travel would be about 0.6, so 0.2 separates moving from standing
        // still.
        Assert.Equal(moves, Vector3.Distance(ArmAt, new Vector3(x, y, 0f)) > 0.2f);
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 1f)]
    [InlineData(0f, -1f)]
    public void Held_against_a_limit_the_arm_stops_within_one_step_past_it(float pushX, float pushY)
    {
        // 14 seconds at 1.2 units a second would cover 16.8 units, more than the arm's reach in
        // either direction.
        scene.Hold(new Vector2(pushX, pushY), 14f);

        var limit = pushX > 0f ? CraneManager.ReachRight : pushX < 0f ? CraneManager.ReachLeft : pushY > 0f ? CraneManager.ReachHigh : CraneManager.ReachLow;
        var reached = pushX != 0f ? ArmAt.X : ArmAt.Y;
        // The sign makes outward positive on both sides: 0.01 too far left is -0.01 * -1 = 0.01.
        var past = (reached - limit) * MathF.Sign(pushX + pushY);
        // The arm may overshoot by the one step that crosses the limit; 1e-4 allows for rounding.
        Assert.InRange(past, 0f, (CraneManager.ArmSpeed * GameTime.FixedStep) + 1e-4f);
    }

    [Theory]
    [InlineData(1f / 30f)]
    [InlineData(1f / 60f)]
    [InlineData(1f / 144f)]
    public void The_arm_covers_what_a_step_a_frame_covers_on_a_60_Hz_display_whatever_the_frame_rate(float frameTime)
    {
        scene.Host.FrameTime = frameTime;
        var before = ArmAt.X;
        // Counting the steps actually run keeps the expected distance exact when 2 seconds do not
        // divide evenly into frames.
        var steps = scene.Runtime.Time.FixedStepCount;

        // Each physics step from the press on moves the arm as far as a 60 Hz frame's step of 0.02 would a second: 1.2 units.
        scene.Host.PointerDown(scene.StickCentre + new Vector2(CraneControlsPanelTemplate.JoystickSize / 2f, 0f));
        scene.Host.RunSeconds(2f);
        var stepped = scene.Runtime.Time.FixedStepCount - steps;
        var moved = ArmAt.X - before;
        scene.Host.PointerUp();

        // A step moves 0.02 * 1.2 = 0.024 units, so 100 steps make 2.4.
        Assert.Equal(stepped * 0.02f * 1.2f, moved, 3);
        // An independent check on the step count itself: the range admits 98 to 103 steps for the
        // 2 seconds.
        Assert.InRange(moved, 2.34f, 2.48f);
    }

    [Fact]
    public void Sideways_the_details_stay_and_the_middle_section_comes_along_only_on_the_inner_reach()
    {
        var details = scene.Home.craneDetails.Transform;
        var mid = scene.Home.craneArmMid.Transform;
        // World positions, because both parts are compared with where they stood before the arm
        // moved.
        var detailsAt = details.Position;
        var midAt = mid.Position;

        // Up to here the arm slides out alone; neither part may move.
        scene.Hold(new Vector2(1f, 0f), () => ArmAt.X >= 5f, 8f);
        AssertNear(detailsAt, details.Position);
        AssertNear(midAt, mid.Position);

        scene.Hold(new Vector2(1f, 0f), () => ArmAt.X >= 7f, 8f);
        AssertNear(detailsAt, details.Position);
        // Past MidSectionReach the middle section follows the arm one to one, so its shift equals
        // how far the arm is beyond that point, give or take 0.05.
        Assert.InRange(mid.Position.X - midAt.X, ArmAt.X - CraneManager.MidSectionReach - 0.05f, ArmAt.X - CraneManager.MidSectionReach + 0.05f);

        // Up and down, everything on the arm goes along.
        var armY = scene.Arm.Position.Y;
        // Read again after the sideways moves, so that the rise is measured on its own.
        var midY = mid.Position.Y;
        scene.Hold(new Vector2(0f, 1f), 0.5f);
        var rise = scene.Arm.Position.Y - armY;
        Assert.True(rise > 0.4f);
        Assert.Equal(detailsAt.Y + rise, details.Position.Y, 3);
        Assert.Equal(midY + rise, mid.Position.Y, 3);
        Assert.Equal(detailsAt.X, details.Position.X, 3);
    }

    [Fact]
    public void The_motor_runs_pitched_with_the_push_while_the_stick_is_held_and_stops_with_its_stop_sound()
    {
        var sound = scene.Cranes.craneSound;
        var stops = scene.Game.Plays(SoundNames.CraneStop);

        // A quarter of the joystick's size is half a full push, which raises the pitch by 0.05
        // over BasePitch.
        scene.Host.PointerDown(scene.StickCentre + new Vector2(0f, CraneControlsPanelTemplate.JoystickSize / 4f));
        scene.Host.RunSeconds(0.2f);
        Assert.True(sound.IsPlaying);
        Assert.Equal(SoundNames.CraneMotorLoop, sound.Clip!.Name);
        Assert.Equal(CraneManager.BasePitch + 0.05f, sound.Pitch, 3);

        scene.Host.PointerUp();
        // Taken right at the release; the exact comparison after half a second shows that the arm
        // does not coast.
        var y = ArmAt.Y;
        scene.Host.RunSeconds(0.5f);

        Assert.Equal(y, ArmAt.Y);
        Assert.Equal(stops + 1, scene.Game.Plays(SoundNames.CraneStop));
        Assert.Equal(0, scene.Game.Runtime.Audio.CountPlaying(SoundNames.CraneMotorLoop));
    }

    [Fact]
    public void The_keys_work_the_same_controls()
    {
        var input = scene.Runtime.Input;
        var before = ArmAt;
        input.SetKey(Key.D, true);
        scene.Host.RunSeconds(0.5f);
        Assert.True(ArmAt.X - before.X > 0.4f);

        // Two axes at once: as on the stick, the push is shortened to 1 and a tie goes to the vertical.
        input.SetKey(Key.Up, true);
        var turn = ArmAt;
        scene.Host.RunSeconds(0.5f);
        // Compared exactly: although D is still down, the tie to the vertical must stop sideways
        // movement completely.
        Assert.Equal(turn.X, ArmAt.X);
        // Keys give (1, 1), of length 1.414, so the part that is kept becomes 1 / 1.414 = 0.707.
        Assert.Equal(MathF.Sqrt(0.5f), Stick.JoystickPosition().Y, 3);
        Assert.True(ArmAt.Y - turn.Y > 0.3f);

        input.SetKey(Key.D, false);
        input.SetKey(Key.Up, false);
        // Released keys are noticed in the next frame, so one is run before the stick is read.
        scene.Host.RunFrame();
        Assert.Equal(Vector2.Zero, Stick.JoystickPosition());
        Assert.Equal(0, scene.Game.Runtime.Audio.CountPlaying(SoundNames.CraneMotorLoop));

        scene.Host.PressKey(Key.Space);
        Assert.True(scene.Hook.canTakeLoad);

        // Kept before the key press, since the panel is destroyed by it and is needed for the
        // check that follows.
        var panel = scene.Panel;
        scene.Host.PressKey(Key.Backspace);
        Assert.True(panel.IsDestroyed);
        // Leaving the crane has to switch its trigger back on.
        Assert.True(scene.Home.craneTrigger.ActiveSelf);
    }

    /// <summary>
    /// Compares by distance, with 0.001 allowed for rounding, and names both positions when it
    /// fails.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, was {actual}");
}
