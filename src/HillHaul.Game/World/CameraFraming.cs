using System.Numerics;
using HillHaul.Game.Vehicles;

namespace HillHaul.Game.World;

/// <summary>
/// Where the camera stands and how much it sees for each kind of target. Kept apart from
/// <see cref="CameraFollow"/> so the scene builder can frame the station the same way before
/// anything is followed.
/// </summary>
public static class CameraFraming
{
    /// <summary>The camera always looks from this far in front of the world.</summary>
    public const float Depth = -10f;

    /// <summary>Half the visible height for every ground vehicle.</summary>
    public const float GroundSize = 5f;

    /// <summary>Below this height the helicopter view stays put; above it the view widens as it climbs.</summary>
    public const float HelicopterFloor = 2.5f;

    /// <summary>
    /// The horizontal lead that depends on the window's shape: 0 on a 4:3 window, 1.875 on 16:9,
    /// 2.5 on 2:1. Wider windows put ground vehicles further left, showing more road ahead.
    /// </summary>
    public static float ResolutionConst(Vector2 screenSize) => (0.75f - (screenSize.Y / screenSize.X)) * 10f;

    /// <summary>True for the kinds that drive on wheels.</summary>
    public static bool IsGroundVehicle(ObjectType type) => type is ObjectType.Car or ObjectType.MiniTruck or ObjectType.Pickup
        or ObjectType.Tractor or ObjectType.Truck or ObjectType.MonsterTruck;

    /// <summary>True for the crane and the plier, whose camera eases towards its goal.</summary>
    public static bool IsMachine(ObjectType type) => type is ObjectType.Crane or ObjectType.Plier;

    /// <summary>
    /// The camera offset from a ground vehicle: the window's lead plus the kind's own shift, and
    /// the fixed depth. Longer vehicles sit further right so their front stays in view.
    /// </summary>
    public static Vector3 GroundOffset(ObjectType type, float resolutionConst)
    {
        var (dx, dy) = type switch
        {
            ObjectType.Car => (0f, 1f),
            ObjectType.MiniTruck => (1f, 0.5f),
            ObjectType.Pickup => (1f, 1f),
            ObjectType.Tractor => (-0.5f, 0.6f),
            ObjectType.Truck => (-2f, 0.3f),
            ObjectType.MonsterTruck => (1f, 0f),
            _ => (0f, 0f),
        };
        return new Vector3(resolutionConst + dx, dy, Depth);
    }

    /// <summary>Half the visible height around a helicopter at a world height.</summary>
    public static float HelicopterSize(float height) => height > HelicopterFloor ? (height * 0.5f) + 5.25f : 6.5f;

    /// <summary>The camera position for a helicopter at a world position; both rows meet at the floor height.</summary>
    public static Vector3 HelicopterPosition(Vector3 target) =>
        new(target.X, target.Y > HelicopterFloor ? (target.Y * 0.5f) - 1.75f : -0.5f, Depth);

    /// <summary>The fixed offset of a machine's framing: the crane looks a little ahead of its arm.</summary>
    public static Vector3 MachineOffset(ObjectType type) => type == ObjectType.Crane ? new Vector3(2f, -2f, Depth) : new Vector3(0f, -2f, Depth);

    /// <summary>Half the visible height for a machine part at a height within its machine.</summary>
    public static float MachineSize(float localHeight) => (localHeight * 0.5f) + 3.875f;

    /// <summary>
    /// Where the camera heads for a machine part: beside it by the offset, and at a height that
    /// follows the part's own height within the machine only by a fifth.
    /// </summary>
    public static Vector3 MachineGoal(float worldX, float localHeight, float machineY, Vector3 offset) =>
        new(worldX + offset.X, offset.Y + (localHeight / 5f) + machineY, offset.Z);
}
