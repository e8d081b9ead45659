using System.Numerics;
using HillHaul.Platform.Physics;

namespace HillHaul.Game.Tests.World.Terrain;

/// <summary>The outline edges of a row's ground colliders in world space, filed by whole x, to read the ground's top quickly.</summary>
internal sealed class GroundProfile
{
    private readonly Dictionary<int, List<(Vector2 A, Vector2 B)>> buckets = [];

    public GroundProfile(IEnumerable<PolygonCollider2D> colliders)
    {
        foreach (var collider in colliders)
        {
            var points = collider.Points;
            for (var i = 0; i < points.Length; i++)
            {
                var a = collider.Transform.TransformPoint(points[i]);
                var b = collider.Transform.TransformPoint(points[(i + 1) % points.Length]);
                if (MathF.Abs(a.X - b.X) < 1e-4f)
                {
                    continue;
                }

                for (var k = (int)MathF.Floor(MathF.Min(a.X, b.X)); k <= (int)MathF.Floor(MathF.Max(a.X, b.X)); k++)
                {
                    if (!buckets.TryGetValue(k, out var list))
                    {
                        buckets[k] = list = [];
                    }

                    list.Add((a, b));
                }
            }
        }
    }

    /// <summary>The highest outline edge over world x, or null where there is no ground.</summary>
    public float? TopAt(float x)
    {
        if (!buckets.TryGetValue((int)MathF.Floor(x), out var edges))
        {
            return null;
        }

        float? top = null;
        foreach (var (a, b) in edges)
        {
            if (x < MathF.Min(a.X, b.X) || x > MathF.Max(a.X, b.X))
            {
                continue;
            }

            var y = a.Y + ((b.Y - a.Y) * (x - a.X) / (b.X - a.X));
            top = top is { } t ? MathF.Max(t, y) : y;
        }

        return top;
    }
}
