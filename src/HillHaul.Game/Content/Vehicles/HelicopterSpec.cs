namespace HillHaul.Game.Content.Vehicles;

/// <summary>One helicopter: its tier's tuning and paint. All six share one airframe.</summary>
internal sealed record HelicopterSpec
{
    public required int Number { get; init; }

    public required float MaxVelocity { get; init; }

    public required float AccelerationForce { get; init; }

    /// <summary>Air resistance: the speed left when the stick is let go dies away over about a second.</summary>
    public float Drag { get; init; } = 1.2f;

    public float AngularDrag { get; init; } = 3f;

    public required VehicleLook Look { get; init; }

    public int Index => Number - 1;

    public int Tier => Number / 3;
}
