using HillHaul.Platform.Timing;

namespace HillHaul.Game.Vehicles;

/// <summary>
/// The push the pedals give each wheel on the ground, once per physics step: forward at full
/// force, backward at half of it (and only up to half the top speed).
/// </summary>
public static class DrivingForce
{
    /// <summary>Force on one wheel while forward is held.</summary>
    public static float Forward(float accelerationForce) => accelerationForce * GameTime.FixedStep * 50f;

    /// <summary>Force on one wheel while backward is held (negative: towards -x).</summary>
    public static float Backward(float accelerationForce) => accelerationForce * GameTime.FixedStep * -25f;

    /// <summary>Backward driving stops once the body moves left faster than this share of the top speed.</summary>
    public const float BackwardSpeedShare = 0.5f;

    /// <summary>Engine pitch at a speed: 0.8 standing, about 1.47 at top speed.</summary>
    public static float EnginePitch(float speed, float maxVelocity) => (speed / maxVelocity / 1.5f) + 0.8f;

    /// <summary>Wheel drag while braked.</summary>
    public const float BrakeDrag = 100f;
}
