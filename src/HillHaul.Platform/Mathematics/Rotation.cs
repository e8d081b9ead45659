using System.Numerics;

namespace HillHaul.Platform.Mathematics;

/// <summary>
/// Rotations of a 2D world are turns about z. The design reads rotation as a quaternion
/// (for example a tipping body "up to z 0.7"), so these helpers convert both ways.
/// </summary>
public static class Rotation
{
    /// <summary>The quaternion of a turn of <paramref name="degrees"/> about z, with w &gt;= 0.</summary>
    public static Quaternion FromZ(float degrees)
    {
        var half = Mathf.WrapAngle(degrees) * Mathf.Deg2Rad * 0.5f;
        return new Quaternion(0f, 0f, MathF.Sin(half), MathF.Cos(half));
    }

    /// <summary>The turn about z, in degrees within (-180, 180], of a quaternion about z.</summary>
    public static float ToZ(Quaternion q) => Mathf.WrapAngle(2f * MathF.Atan2(q.Z, q.W) * Mathf.Rad2Deg);

    /// <summary>Turns a vector by an angle in degrees.</summary>
    public static Vector2 Rotate(Vector2 v, float degrees)
    {
        var r = degrees * Mathf.Deg2Rad;
        var c = MathF.Cos(r);
        var s = MathF.Sin(r);
        return new Vector2((v.X * c) - (v.Y * s), (v.X * s) + (v.Y * c));
    }
}
