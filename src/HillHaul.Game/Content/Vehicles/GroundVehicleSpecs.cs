/*
 * Supplies the tuning and geometry that GroundVehicleBuilder.Build turns into ground vehicles, and
 * holds no logic of its own. An entry's Control picks the builder's path: Normal makes the bed
 * part of the body, while Trailer gives it a body of its own on a motor hinge. Kind picks the
 * engine sound, so entries may share one. Hull, wheels, bed and art frame use the same root axes
 * and have to be changed together, because colliders, wheel joints and pictures are placed from
 * them. Values an entry leaves out come from the defaults in GroundVehicleSpec; no entry sets
 * TipperMass, so each tipping bed weighs 5.
 */
using HillHaul.Game.Vehicles;

namespace HillHaul.Game.Content.Vehicles;

/// <summary>
/// The twelve ground vehicles, two a tier. Hull boxes are listed frame first, then cab, then
/// bonnet (a tractor adds its own frame last); the pictures follow the same boxes. Every bed
/// takes eight of the largest solid loads in two rows of four. Top speed and push grow with the
/// tier; each vehicle's push carries its full bed up its tier's steepest road with room to spare.
/// </summary>
internal static class GroundVehicleSpecs
{
    /// <summary>
    /// Numbers divisible by three are skipped, so a position here is not the vehicle's Index:
    /// All[2] has Number 4, hence Index 3 and tier (3 / 3) + 1 = 2. Look a vehicle up by Number,
    /// not by position. The array is made once and shared, and so are the Wheels and Hull arrays
    /// inside it; writing to one changes what later builds read. Three spacings hold in every
    /// entry: Bed's first value is 0.15 ahead of the frame box's rear edge, its second is 0.14
    /// above the frame box's top, and ArtFrame reaches past the hull boxes on all four sides.
    /// </summary>
    public static GroundVehicleSpec[] All { get; } =
    [
        new()
        {
            // StartY sets where the wheels hang. With the road at -2, RideHeight is -1.2 + 2 =
            // 0.8, so a wheel of radius 0.4 is centred at -0.8 + 0.4 = -0.4 and its tyre ends at
            // -0.8, just on the road. Raising StartY by 0.1 drops the wheels 0.1 further below the
            // body. The bed follows the frame box: -3.85 + 0.15 = -3.7 and -0.09 + 0.14 = 0.05.
            // ArtFrame also fixes the picture's pivot, 3.95 / 7.05 or about 0.56 of the width from
            // the left, which keeps the root's origin in place under the art.
            Number = 1, Kind = ObjectType.Car, Control = ControlType.Normal, StartY = -1.2f,
            Flap = FlapStyle.Panel,
            MaxVelocity = 7f, AccelerationForce = 60f, BodyMass = 8f, WheelMass = 2f,
            Wheels = [new(-2.4f, 0.4f), new(2.05f, 0.4f)],
            Hull = [new(-3.85f, -0.35f, 2.95f, -0.09f), new(1.07f, -0.2f, 2.2f, 1.2f), new(2.2f, -0.2f, 2.95f, 0.45f)],
            Bed = new(-3.7f, 0.05f, 4.65f, 0.95f),
            CenterOfMass = new(-0.4f, -0.25f),
            ArtFrame = new(-3.95f, -0.5f, 3.1f, 1.3f),
            Look = VehicleLook.From("#3C8FD9", "#6DB3EE", "#2A66A3", "#F4F1EA"),
        },
        new()
        {
            Number = 2, Kind = ObjectType.MiniTruck, Control = ControlType.Trailer, StartY = -0.9f,
            Flap = FlapStyle.Dump,
            MaxVelocity = 7f, AccelerationForce = 70f, BodyMass = 9f, WheelMass = 2f,
            Wheels = [new(-2.3f, 0.42f), new(1.9f, 0.42f)],
            Hull = [new(-3.7f, -0.45f, 2.65f, 0.06f), new(1.2f, -0.4f, 2.6f, 1.35f)],
            Bed = new(-3.55f, 0.2f, 4.65f, 0.95f),
            CenterOfMass = new(-0.3f, -0.3f),
            ArtFrame = new(-3.8f, -0.6f, 2.75f, 1.45f),
            Look = VehicleLook.From("#F2B233", "#FFD36B", "#C8861C", "#3A3533"),
        },
        new()
        {
            Number = 4, Kind = ObjectType.Pickup, Control = ControlType.Normal, StartY = -0.7f,
            Flap = FlapStyle.Panel,
            MaxVelocity = 7.5f, AccelerationForce = 80f, BodyMass = 10f, WheelMass = 2.5f,
            Wheels = [new(-2.5f, 0.48f), new(2.0f, 0.48f)],
            Hull = [new(-3.9f, -0.5f, 3.1f, 0.01f), new(1.02f, -0.3f, 2.2f, 1.25f), new(2.2f, -0.3f, 3.1f, 0.6f)],
            Bed = new(-3.75f, 0.15f, 4.65f, 1f),
            CenterOfMass = new(-0.4f, -0.35f),
            ArtFrame = new(-4.0f, -0.65f, 3.25f, 1.35f),
            Look = VehicleLook.From("#4FA64A", "#7CCB68", "#357A34", "#F4F1EA"),
        },
        new()
        {
            Number = 5, Kind = ObjectType.MonsterTruck, Control = ControlType.Trailer, StartY = -0.15f,
            Flap = FlapStyle.Dump,
            MaxVelocity = 7.5f, AccelerationForce = 95f, BodyMass = 12f, WheelMass = 3.5f,
            Wheels = [new(-2.4f, 0.85f), new(1.9f, 0.85f)],
            Hull = [new(-3.7f, -0.3f, 3.0f, 0.16f), new(1.22f, -0.1f, 2.55f, 1.45f), new(2.55f, -0.1f, 3.0f, 0.6f)],
            Bed = new(-3.55f, 0.3f, 4.65f, 1f),
            SuspensionDamping = 1f,
            CenterOfMass = new(-0.2f, -0.5f),
            ArtFrame = new(-3.85f, -1.1f, 3.15f, 1.55f),
            Look = VehicleLook.From("#8E4FC9", "#B27DE6", "#66359A", "#F5D33C"),
        },
        new()
        {
            Number = 7, Kind = ObjectType.Truck, Control = ControlType.Normal, StartY = -1.0f,
            Flap = FlapStyle.Planks,
            MaxVelocity = 8f, AccelerationForce = 100f, BodyMass = 14f, WheelMass = 2.5f,
            Wheels = [new(-2.35f, 0.45f), new(-1.35f, 0.45f), new(2.1f, 0.45f)],
            Hull = [new(-3.75f, -0.45f, 2.9f, -0.04f), new(1.22f, -0.35f, 2.85f, 1.55f)],
            Bed = new(-3.6f, 0.1f, 4.7f, 0.95f),
            CenterOfMass = new(-0.2f, -0.35f),
            ArtFrame = new(-3.85f, -0.6f, 3.0f, 1.65f),
            Look = VehicleLook.From("#E4543B", "#F47D5E", "#B23A2A", "#F4F1EA"),
        },
        new()
        {
            Number = 8, Kind = ObjectType.Tractor, Control = ControlType.Trailer, StartY = -0.4f,
            Flap = FlapStyle.Planks,
            MaxVelocity = 8f, AccelerationForce = 105f, BodyMass = 14f, WheelMass = 2.5f,
            Wheels = [new(-2.55f, 0.45f), new(-1.55f, 0.45f), new(1.6f, 0.75f), new(3.2f, 0.45f)],
            Hull = [new(-3.9f, -0.75f, 1.0f, -0.59f), new(1.05f, -0.6f, 2.1f, 1.2f), new(2.1f, -0.9f, 3.65f, -0.05f), new(1.0f, -1.0f, 3.65f, -0.6f)],
            Bed = new(-3.75f, -0.45f, 4.65f, 0.95f),
            CenterOfMass = new(-0.2f, -0.8f),
            ArtFrame = new(-4.0f, -1.2f, 3.8f, 1.3f),
            Look = VehicleLook.From("#4FA64A", "#7CCB68", "#357A34", "#E4543B"),
        },
        new()
        {
            Number = 10, Kind = ObjectType.Pickup, Control = ControlType.Normal, StartY = -0.8f,
            Flap = FlapStyle.Panel,
            MaxVelocity = 8.5f, AccelerationForce = 115f, BodyMass = 10f, WheelMass = 2.5f,
            Wheels = [new(-2.45f, 0.5f), new(2.25f, 0.5f)],
            Hull = [new(-3.9f, -0.55f, 3.3f, -0.09f), new(1.07f, -0.3f, 2.4f, 1.2f), new(2.4f, -0.3f, 3.3f, 0.5f)],
            Bed = new(-3.75f, 0.05f, 4.7f, 1f),
            CenterOfMass = new(-0.3f, -0.35f),
            ArtFrame = new(-4.0f, -0.75f, 3.45f, 1.3f),
            Look = VehicleLook.From("#F2B233", "#FFD36B", "#C8861C", "#3A3533"),
        },
        new()
        {
            Number = 11, Kind = ObjectType.Truck, Control = ControlType.Trailer, StartY = -1.05f,
            Flap = FlapStyle.Dump,
            MaxVelocity = 8.5f, AccelerationForce = 120f, BodyMass = 12f, WheelMass = 2f,
            Wheels = [new(-2.6f, 0.42f), new(-1.6f, 0.42f), new(2.0f, 0.42f)],
            Hull = [new(-3.85f, -0.5f, 2.8f, -0.04f), new(1.15f, -0.45f, 2.75f, 1.5f)],
            Bed = new(-3.7f, 0.1f, 4.7f, 1f),
            CenterOfMass = new(-0.3f, -0.35f),
            ArtFrame = new(-3.95f, -0.55f, 2.9f, 1.6f),
            Look = VehicleLook.From("#F07F2E", "#FFA45E", "#C25A17", "#F4F1EA"),
        },
        new()
        {
            Number = 13, Kind = ObjectType.Truck, Control = ControlType.Normal, StartY = -0.65f,
            Flap = FlapStyle.Cage,
            MaxVelocity = 9f, AccelerationForce = 130f, BodyMass = 15f, WheelMass = 3f,
            Wheels = [new(-2.7f, 0.55f), new(-1.55f, 0.55f), new(2.1f, 0.55f)],
            Hull = [new(-3.95f, -0.65f, 2.95f, 0.06f), new(1.1f, -0.6f, 2.9f, 1.75f)],
            Bed = new(-3.8f, 0.2f, 4.75f, 1.05f),
            CenterOfMass = new(-0.3f, -0.45f),
            ArtFrame = new(-4.05f, -0.85f, 3.05f, 1.85f),
            Look = VehicleLook.From("#2FA6A0", "#5DCBC4", "#1F7772", "#F4F1EA"),
        },
        new()
        {
            Number = 14, Kind = ObjectType.Tractor, Control = ControlType.Trailer, StartY = -1.1f,
            Flap = FlapStyle.Dump,
            MaxVelocity = 9f, AccelerationForce = 135f, BodyMass = 14f, WheelMass = 2.5f,
            Wheels = [new(-2.55f, 0.45f), new(-1.55f, 0.45f), new(1.6f, 0.75f), new(3.2f, 0.45f)],
            Hull = [new(-3.9f, -0.05f, 1.0f, 0.11f), new(1.05f, 0.1f, 2.1f, 1.9f), new(2.1f, -0.2f, 3.65f, 0.65f), new(1.0f, -0.3f, 3.65f, 0.1f)],
            Bed = new(-3.75f, 0.25f, 4.65f, 0.95f),
            CenterOfMass = new(-0.2f, -0.1f),
            ArtFrame = new(-4.0f, -0.5f, 3.8f, 2.0f),
            Look = VehicleLook.From("#2FA6A0", "#5DCBC4", "#1F7772", "#F2B233"),
        },
        new()
        {
            Number = 16, Kind = ObjectType.MonsterTruck, Control = ControlType.Normal, StartY = -0.15f,
            Flap = FlapStyle.Cage,
            MaxVelocity = 9.5f, AccelerationForce = 145f, BodyMass = 13f, WheelMass = 4f,
            Wheels = [new(-2.4f, 0.9f), new(1.95f, 0.9f)],
            Hull = [new(-3.7f, -0.3f, 3.05f, 0.16f), new(1.22f, -0.1f, 2.6f, 1.5f), new(2.6f, -0.1f, 3.05f, 0.6f)],
            Bed = new(-3.55f, 0.3f, 4.7f, 1.15f),
            SuspensionDamping = 1f,
            CenterOfMass = new(-0.2f, -0.5f),
            ArtFrame = new(-3.85f, -1.15f, 3.2f, 1.6f),
            Look = VehicleLook.From("#8CC63F", "#B2E06A", "#5E8F24", "#3A3533"),
        },
        new()
        {
            Number = 17, Kind = ObjectType.Truck, Control = ControlType.Trailer, StartY = -0.8f,
            Flap = FlapStyle.Dump,
            MaxVelocity = 9.5f, AccelerationForce = 150f, BodyMass = 15f, WheelMass = 3f,
            Wheels = [new(-2.65f, 0.55f), new(-1.5f, 0.55f), new(2.1f, 0.55f)],
            Hull = [new(-3.9f, -0.6f, 2.9f, 0.11f), new(1.15f, -0.5f, 2.85f, 1.65f)],
            Bed = new(-3.75f, 0.25f, 4.75f, 1.05f),
            CenterOfMass = new(-0.3f, -0.45f),
            ArtFrame = new(-4.0f, -0.8f, 3.0f, 1.75f),
            Look = VehicleLook.From("#5E6B78", "#8797A6", "#3E4752", "#F5A524"),
        },
    ];
}
