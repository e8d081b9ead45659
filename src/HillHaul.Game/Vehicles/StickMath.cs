using System.Numerics;

namespace HillHaul.Game.Vehicles;

/// <summary>
/// The reading all on-screen sticks share: a point on the stick, taken from its centre, becomes a
/// push of at most length 1 (the knob is half the stick's size, so the centre is no push and an
/// edge a full one), and the knob shows a push at a third of the stick's size from the middle.
/// </summary>
public static class StickMath
{
    /// <summary>The push for a point in the stick's own space (origin at its centre).</summary>
    public static Vector2 Push(Vector2 point, Vector2 stickSize, Vector2 knobSize)
    {
        var u = (point.X + knobSize.X) / stickSize.X;
        var v = (point.Y + knobSize.Y) / stickSize.Y;
        return Limit(new Vector2((2f * u) - 1f, (2f * v) - 1f));
    }

    /// <summary>A push shortened to length 1 if it is longer.</summary>
    public static Vector2 Limit(Vector2 push) => push.LengthSquared() > 1f ? Vector2.Normalize(push) : push;

    /// <summary>A limited push with only its larger part kept (a tie keeps the vertical): machines move along one axis at a time.</summary>
    public static Vector2 OneAxis(Vector2 push)
    {
        push = Limit(push);
        return MathF.Abs(push.X) > MathF.Abs(push.Y) ? new Vector2(push.X, 0f) : new Vector2(0f, push.Y);
    }

    /// <summary>Where the knob stands for a push.</summary>
    public static Vector2 KnobOffset(Vector2 push, Vector2 stickSize) => new(push.X * stickSize.X / 3f, push.Y * stickSize.Y / 3f);
}
