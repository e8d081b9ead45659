using System.Numerics;

namespace HillHaul.Game.Missions;

/// <summary>
/// A vehicle a mission hands out: its vehicle number (1 to 18) and where it stands when the run
/// begins. Routes lie in the plane, so the start position has no depth.
/// </summary>
public readonly record struct MissionVehicle(int Number, float X, float Y)
{
    public Vector3 Position => new(X, Y, 0f);
}
