using System.Numerics;
using HillHaul.Game.Vehicles;

namespace HillHaul.Game.Content.Vehicles;

/// <summary>
/// Everything that makes one ground vehicle: kind, tuning, masses, wheels, solid body and bed, in
/// the root's axes (x forward, y up). The root stands <see cref="RideHeight"/> above the ground
/// its wheels rest on.
/// </summary>
internal sealed record GroundVehicleSpec
{
    public required int Number { get; init; }

    public required ObjectType Kind { get; init; }

    public required ControlType Control { get; init; }

    /// <summary>World height of the root when the vehicle stands on the road (y = -2).</summary>
    public required float StartY { get; init; }

    public required float MaxVelocity { get; init; }

    public required float AccelerationForce { get; init; }

    public float LinearDrag { get; init; } = 0.05f;

    public float AngularDrag { get; init; } = 0.05f;

    public required float BodyMass { get; init; }

    public required float WheelMass { get; init; }

    /// <summary>Mass of the tipping body on its own (tipping vehicles).</summary>
    public float TipperMass { get; init; } = 5f;

    /// <summary>The wheels, rear first.</summary>
    public required WheelPlace[] Wheels { get; init; }

    /// <summary>The boxes of the body's collider, apart from the bed.</summary>
    public required HullBox[] Hull { get; init; }

    /// <summary>The cargo bed in the root's axes (for a tipping body: where it lies when down).</summary>
    public required BedShape Bed { get; init; }

    /// <summary>The body's centre of mass; kept low so that a loaded vehicle does not roll over.</summary>
    public required Vector2 CenterOfMass { get; init; }

    public float SuspensionFrequency { get; init; } = 5f;

    public float SuspensionDamping { get; init; } = 0.8f;

    public required VehicleLook Look { get; init; }

    public FlapStyle Flap { get; init; } = FlapStyle.Cage;

    /// <summary>The rectangle (root axes) the body's picture covers.</summary>
    public required HullBox ArtFrame { get; init; }

    /// <summary>Height of the root above the ground it stands on.</summary>
    public float RideHeight => StartY - Game.World.RouteDesign.RoadHeight;

    public int Index => Number - 1;

    public int Tier => ((Number - 1) / 3) + 1;
}
