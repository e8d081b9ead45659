/*
 * Holds the fixed table that VehicleArt.Paint and VehicleTemplates.CreateAll loop over to make
 * each helicopter's pictures and template.
 */
namespace HillHaul.Game.Content.Vehicles;

/// <summary>The six helicopters, one a tier, each in its tier's colours; faster and stronger tier by tier.</summary>
internal static class HelicopterSpecs
{
    /// <summary>
    /// Each Number has to be a multiple of 3: Number 6 gives Index 5, its template slot, and 5 % 3
    /// == 2 is the test in VehicleTemplates.IsHelicopter. Another number would land in a slot read
    /// as a ground vehicle.
    /// </summary>
    public static HelicopterSpec[] All { get; } =
    [
        new() { Number = 3, MaxVelocity = 4f, AccelerationForce = 30f, Look = VehicleLook.From("#3C8FD9", "#6DB3EE", "#2A66A3", "#F4F1EA") },
        new() { Number = 6, MaxVelocity = 4.5f, AccelerationForce = 34f, Look = VehicleLook.From("#4FA64A", "#7CCB68", "#357A34", "#F4F1EA") },
        new() { Number = 9, MaxVelocity = 5f, AccelerationForce = 38f, Look = VehicleLook.From("#E4543B", "#F47D5E", "#B23A2A", "#F4F1EA") },
        new() { Number = 12, MaxVelocity = 5.5f, AccelerationForce = 42f, Look = VehicleLook.From("#F2B233", "#FFD36B", "#C8861C", "#3A3533") },
        new() { Number = 15, MaxVelocity = 6f, AccelerationForce = 46f, Look = VehicleLook.From("#2FA6A0", "#5DCBC4", "#1F7772", "#F4F1EA") },
        new() { Number = 18, MaxVelocity = 6.5f, AccelerationForce = 50f, Look = VehicleLook.From("#3A3533", "#5C5450", "#1E1A19", "#F5A524") },
    ];
}
