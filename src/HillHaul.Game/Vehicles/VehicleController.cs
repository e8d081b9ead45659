using HillHaul.Platform.Audio;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Vehicles;

/// <summary>
/// The values a vehicle template carries. They are the base values: the roster only changes
/// <see cref="maxVelocity"/> and <see cref="accelerationForce"/>, on the placed copy, for upgrades.
/// </summary>
public abstract class VehicleController : Component
{
    /// <summary>Top speed (world units per second); above 0, the engine pitch divides by it.</summary>
    public float maxVelocity = 1f;

    /// <summary>Scale of the driving force.</summary>
    public float accelerationForce;

    public ControlType controlType;

    /// <summary>Picks the camera framing and the icon on the switch buttons.</summary>
    public ObjectType objectType;

    /// <summary>The engine loop, played while the vehicle is the active one.</summary>
    public AudioSource vehicleSound = null!;
}
