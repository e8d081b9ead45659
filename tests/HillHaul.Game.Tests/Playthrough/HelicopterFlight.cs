using System.Numerics;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Hosting;

namespace HillHaul.Game.Tests.Playthrough;

/// <summary>Flies the active helicopter with its on-screen joystick, as a player's thumb does.</summary>
internal static class HelicopterFlight
{
    /// <summary>
    /// A press in the joystick's area and a drag that asks for the push that brings the
    /// helicopter to <paramref name="target"/>, until it hovers close by or <paramref name="done"/>
    /// holds; then the stick is let go. False when the time ran out first.
    /// </summary>
    public static bool FlyTo(HeadlessHost host, VehicleManager vehicles, Vector2 target, float maxSeconds, Func<bool>? done = null, float near = 0.3f)
    {
        var stick = vehicles.helicopterJoystick!;
        var pointer = stick.rect.WorldCenter;
        host.PointerDown(pointer);
        host.RunFrame();
        var arrived = false;
        for (var t = 0f; t < maxSeconds; t += host.FrameTime)
        {
            var body = vehicles.helicopterRb ?? throw new InvalidOperationException("No helicopter is active.");
            var offset = target - body.Position;
            if ((done != null && done()) || (offset.Length() < near && body.Velocity.Length() < 0.3f))
            {
                arrived = true;
                break;
            }

            var wanted = offset * 0.8f;
            if (wanted.Length() > 2.5f)
            {
                wanted = Vector2.Normalize(wanted) * 2.5f;
            }

            var push = (wanted - body.Velocity) * 0.7f;
            push = Vector2.Clamp(push, -Vector2.One, Vector2.One);

            // The stick answers the pointer's offset; steer the pointer until the stick gives the push wanted.
            pointer += (push - stick.JoystickPosition()) * 30f;
            host.PointerMove(pointer);
            host.RunFrame();
        }

        host.PointerUp();
        host.RunFrame();
        return arrived;
    }
}
