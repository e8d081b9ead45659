using System.Numerics;
using HillHaul.Platform.Mathematics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Platform.Physics;

/// <summary>
/// A transform's place in the world as one affine map, composed in a single walk up the parent
/// chain. Its angle follows the transform's own rule (the turns summed, flipped under mirroring),
/// so what the physics reads and writes matches what the transform reports.
/// </summary>
internal readonly struct WorldFrame
{
    public static readonly WorldFrame Identity = new(1f, 0f, 0f, 1f, Vector2.Zero, 0f, false);

    private readonly float m00;
    private readonly float m01;
    private readonly float m10;
    private readonly float m11;

    private WorldFrame(float m00, float m01, float m10, float m11, Vector2 origin, float angle, bool mirrored)
    {
        this.m00 = m00;
        this.m01 = m01;
        this.m10 = m10;
        this.m11 = m11;
        Origin = origin;
        Angle = angle;
        Mirrored = mirrored;
    }

    /// <summary>Where the local origin lies in the world.</summary>
    public Vector2 Origin { get; }

    /// <summary>World turn in degrees, as <see cref="Transform.Angle"/> reports it.</summary>
    public float Angle { get; }

    public bool Mirrored { get; }

    /// <summary>The larger length of the two scaled axes: how much a radius grows.</summary>
    public float RadiusScale => MathF.Max(MathF.Sqrt((m00 * m00) + (m10 * m10)), MathF.Sqrt((m01 * m01) + (m11 * m11)));

    public static WorldFrame Of(Transform transform)
    {
        var local = Local(transform);
        return transform.Parent == null ? local : Of(transform.Parent).Then(transform, local);
    }

    /// <summary>A local point of this frame in world space.</summary>
    public Vector2 Apply(Vector2 local) =>
        new((m00 * local.X) + (m01 * local.Y) + Origin.X, (m10 * local.X) + (m11 * local.Y) + Origin.Y);

    /// <summary>A world point in this frame's local space (zero scale maps to zero).</summary>
    public Vector2 Invert(Vector2 world)
    {
        var det = (m00 * m11) - (m01 * m10);
        if (det == 0f)
        {
            return Vector2.Zero;
        }

        var d = world - Origin;
        return new Vector2(((m11 * d.X) - (m01 * d.Y)) / det, ((m00 * d.Y) - (m10 * d.X)) / det);
    }

    /// <summary>Places a transform so its world pose is the given one; returns the pose it ends at.</summary>
    public static void Place(Transform transform, Vector2 position, float angle, out Vector2 placedPosition, out float placedAngle)
    {
        var parent = transform.Parent == null ? Identity : Of(transform.Parent);
        var local = parent.Invert(position);
        var relative = angle - parent.Angle;
        var localAngle = Mathf.WrapAngle(parent.Mirrored ? -relative : relative);
        transform.LocalPosition = new Vector3(local, transform.LocalPosition.Z);
        transform.LocalAngle = localAngle;
        placedPosition = parent.Apply(local);
        placedAngle = parent.Angle + (parent.Mirrored ? -localAngle : localAngle);
    }

    private static WorldFrame Local(Transform t)
    {
        var s = t.LocalScale;
        var r = t.LocalAngle * Mathf.Deg2Rad;
        var c = MathF.Cos(r);
        var n = MathF.Sin(r);
        var p = t.LocalPosition;
        return new WorldFrame(c * s.X, -n * s.Y, n * s.X, c * s.Y, new Vector2(p.X, p.Y), t.LocalAngle, s.X * s.Y < 0f);
    }

    private WorldFrame Then(Transform child, WorldFrame local)
    {
        var origin = Apply(local.Origin);
        var angle = Angle + (Mirrored ? -child.LocalAngle : child.LocalAngle);
        return new WorldFrame(
            (m00 * local.m00) + (m01 * local.m10),
            (m00 * local.m01) + (m01 * local.m11),
            (m10 * local.m00) + (m11 * local.m10),
            (m10 * local.m01) + (m11 * local.m11),
            origin,
            angle,
            Mirrored != local.Mirrored);
    }
}
