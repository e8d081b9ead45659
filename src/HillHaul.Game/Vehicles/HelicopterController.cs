using HillHaul.Platform.Physics;

namespace HillHaul.Game.Vehicles;

/// <summary>A helicopter's parts: its body and the hook that lifts loads.</summary>
public sealed class HelicopterController : VehicleController
{
    public Rigidbody2D helicopterRb = null!;

    public HelicopterHandlerTrigger helicopterHandler = null!;
}
