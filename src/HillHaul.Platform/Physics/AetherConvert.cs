using System.Numerics;
using HillHaul.Platform.Mathematics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace HillHaul.Platform.Physics;

/// <summary>Crossings between the game's vectors and degrees and the solver's vectors and radians.</summary>
internal static class AetherConvert
{
    public static AVector2 ToAether(this Vector2 v) => new(v.X, v.Y);

    public static Vector2 ToNumerics(this AVector2 v) => new(v.X, v.Y);

    public static float ToRadians(float degrees) => degrees * Mathf.Deg2Rad;

    public static float ToDegrees(float radians) => radians * Mathf.Rad2Deg;

    /// <summary>
    /// The solver damps by v * (1 - dt * c) each step; the game's drag means v / (1 + dt * drag).
    /// This is the c that gives the game's meaning, so a drag of 100 brakes hard without stopping dead.
    /// </summary>
    public static float DampingFor(float drag, float dt) => drag <= 0f ? 0f : drag / (1f + (dt * drag));
}
