/*
 * Checks how the joystick and the keys move a plier's trolley: along which axis, how far per
 * physics step, where the limits stop it and what the motor sounds like meanwhile. The constructor
 * takes the plier over, so the joystick is there when a test starts. A test notes the trolley's
 * position, pushes for a number of frames, lets go and compares. Each frame is one physics step,
 * which is why distances can be worked out exactly from frame counts.
 */
using System.Numerics;
using HillHaul.Game.Content.Audio;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Tests.Core;
using HillHaul.Platform.Audio;
using HillHaul.Platform.Input;
using HillHaul.Platform.Timing;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Vehicles;

[Collection(SaveStateCollection.Name)]
public sealed class PlierTrolleyTests : IDisposable
{
    private const int Steps = 30;

    private readonly PlierRig rig = new();

    public PlierTrolleyTests() => rig.TakeOver();

    public void Dispose() => rig.Dispose();

    private Vector3 TrolleyLocal => rig.Trolley.LocalPosition;

    /// <summary>
    /// A world position, while TrolleyLocal is local to its parent; only changes in the two are
    /// compared with each other.
    /// </summary>
    private Vector3 Beams => rig.Plier.horizontalBeams.Transform.Position;

    /// <summary>
    /// At (100, 40) the sideways part is larger and wins; at (60, 60) neither is, and the tie goes
    /// to up and down.
    /// </summary>
    [Theory]
    [InlineData(100f, 0f, 1f, 0f)]
    [InlineData(-100f, 0f, -1f, 0f)]
    [InlineData(0f, 100f, 0f, 1f)]
    [InlineData(0f, -100f, 0f, -1f)]
    [InlineData(100f, 40f, 1f, 0f)]
    [InlineData(-30f, -90f, 0f, -1f)]
    [InlineData(60f, 60f, 0f, 1f)]
    public void The_joystick_moves_the_trolley_along_the_larger_axis_only(float dx, float dy, float signX, float signY)
    {
        var start = TrolleyLocal;
        var beams = Beams;

        rig.PushJoystick(new Vector2(dx, dy));
        rig.Host.RunFrames(Steps);
        // Read while the pointer is still down, because letting go sets the push back to zero.
        var push = rig.Joystick.inputVector;
        var knob = rig.Joystick.joystickImage.GetComponent<RectTransform>()!;
        Assert.True(Vector2.Distance(push * (PlierControlsPanelTemplate.JoystickSize / 3f), knob.AnchoredPosition) < 0.001f);
        rig.Release();

        Assert.Equal(Vector2.Zero, rig.Joystick.inputVector);
        Assert.Equal(Vector2.Zero, knob.AnchoredPosition);
        var moved = TrolleyLocal - start;
        // Rounded to three decimals first, so that a tiny drift on the idle axis counts as 0 and
        // not as a sign of 1 or -1.
        Assert.Equal(signX, MathF.Sign(MathF.Round(moved.X, 3)));
        Assert.Equal(signY, MathF.Sign(MathF.Round(moved.Y, 3)));

        // Every physics step goes the push times the step, counting the press's own frame.
        Assert.Equal((Steps + 1) * GameTime.FixedStep * push.Length(), MathF.Abs(moved.X) + MathF.Abs(moved.Y), 0.002);

        // Sideways the bridge stays where it is; up and down it goes with the trolley.
        Assert.Equal(beams.X, Beams.X, 3);
        Assert.Equal(beams.Y + moved.Y, Beams.Y, 3);
    }

    /// <summary>
    /// Each row starts the trolley beyond one limit. A push further out must leave it where it is,
    /// while a push back inwards must move it, so that it cannot get stuck there.
    /// </summary>
    [Theory]
    [InlineData(12.7f, 0f, 100f, 0f, false)]
    [InlineData(12.7f, 0f, -100f, 0f, true)]
    [InlineData(-0.7f, 0f, -100f, 0f, false)]
    [InlineData(0f, 3.6f, 0f, 100f, false)]
    [InlineData(0f, 3.6f, 0f, -100f, true)]
    [InlineData(0f, -1.4f, 0f, -100f, false)]
    [InlineData(0f, -1.4f, 0f, 100f, true)]
    public void Past_a_limit_the_trolley_only_moves_back(float x, float y, float dx, float dy, bool moves)
    {
        rig.Trolley.LocalPosition = new Vector3(x, y, 0f);
        // Lets a frame pass with the trolley put at its new place before the start is noted.
        rig.Host.RunFrame();
        var start = TrolleyLocal;

        rig.PushJoystick(new Vector2(dx, dy));
        rig.Host.RunFrames(10);
        rig.Release();

        Assert.Equal(moves, Vector3.Distance(start, TrolleyLocal) > 0.01f);
    }

    [Fact]
    public void The_trolley_stops_a_step_past_its_limit_however_long_the_push()
    {
        // Starts 0.1 short of the limit at 12.6, so that the 60 frames of pushing run well into
        // it.
        rig.Trolley.LocalPosition = new Vector3(12.5f, 0f, 0f);
        rig.Host.RunFrame();

        rig.PushJoystick(new Vector2(120f, 0f));
        rig.Host.RunFrames(60);

        // The last move may begin just inside the limit and end up to one step beyond it, so the
        // range allows 12.6 plus FixedStep and a small tolerance.
        Assert.InRange(TrolleyLocal.X, 12.6f, 12.6f + GameTime.FixedStep + 0.001f);
        rig.Release();
    }

    [Fact]
    public void The_motor_runs_while_the_joystick_is_held_pitched_by_the_push_and_stops_with_the_stop_sound()
    {
        var stops = rig.Plays(SoundNames.PlierStop);

        rig.PushJoystick(new Vector2(0f, 120f));
        rig.Host.RunFrames(5);

        Assert.Equal(1, rig.Host.Runtime.Audio.CountPlaying(SoundNames.PlierMotorLoop));
        Assert.Equal(1.05f, rig.Manager.plierSound[0].Pitch, 3);

        rig.Release();

        Assert.Equal(0, rig.Host.Runtime.Audio.CountPlaying(SoundNames.PlierMotorLoop));
        Assert.Equal(stops + 1, rig.Plays(SoundNames.PlierStop));
        // The loop is no longer playing, but the recording keeps its start, which shows that it
        // was started as a looping sound.
        Assert.Contains(rig.Audio.EventsOf(AudioEventKind.Play), e => e.Clip == SoundNames.PlierMotorLoop && e.Loop);
    }

    [Theory]
    [InlineData(Key.Right, 1f, 0f)]
    [InlineData(Key.D, 1f, 0f)]
    [InlineData(Key.Left, -1f, 0f)]
    [InlineData(Key.A, -1f, 0f)]
    [InlineData(Key.Up, 0f, 1f)]
    [InlineData(Key.W, 0f, 1f)]
    [InlineData(Key.Down, 0f, -1f)]
    [InlineData(Key.S, 0f, -1f)]
    public void Arrows_and_letters_push_the_joystick_at_full_tilt(Key key, float x, float y)
    {
        var start = TrolleyLocal;

        rig.HoldKey(key, Steps);

        var moved = TrolleyLocal - start;
        // Steps here and not Steps + 1 as with the pointer: pressing a key runs no frame of its
        // own, and the extra frame in HoldKey comes with the key already up.
        Assert.Equal(x * Steps * GameTime.FixedStep, moved.X, 0.002);
        Assert.Equal(y * Steps * GameTime.FixedStep, moved.Y, 0.002);
        Assert.Equal(Vector2.Zero, rig.Joystick.inputVector);
        Assert.Equal(0, rig.Host.Runtime.Audio.CountPlaying(SoundNames.PlierMotorLoop));
    }

    [Fact]
    public void Two_keys_at_once_move_one_axis_only()
    {
        var start = TrolleyLocal;
        // HoldKey handles one key at a time, so both are set by hand and overlap for all the
        // frames. Equal pushes on both axes are a tie, which goes to up and down.
        rig.Runtime.Input.SetKey(Key.Right, true);
        rig.Runtime.Input.SetKey(Key.Up, true);
        rig.Host.RunFrames(Steps);
        rig.Runtime.Input.SetKey(Key.Right, false);
        rig.Runtime.Input.SetKey(Key.Up, false);
        rig.Host.RunFrame();

        var moved = TrolleyLocal - start;
        Assert.Equal(0f, moved.X, 3);
        Assert.True(moved.Y > 0.3f);
    }
}
