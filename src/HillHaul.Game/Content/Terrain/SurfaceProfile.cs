using System.Numerics;
using HillHaul.Game.World;

namespace HillHaul.Game.Content.Terrain;

/// <summary>
/// Draws a piece's ground surface from left to right out of smooth features, starting on the road
/// height. Hills and ramps follow cosine and smoothstep curves, so crests and dips are round and the
/// steepest point of each feature is known in advance: a hill of height h over a length L is
/// steepest at a gradient of pi h / L, a ramp rising d over L at 1.5 d / L.
/// </summary>
public sealed class SurfaceProfile
{
    /// <summary>The widest spacing of surface points; closer where a feature is short.</summary>
    public const float MaxStep = 1f;

    private readonly List<Vector2> points = [new(0f, RouteDesign.RoadHeight)];

    /// <summary>Where the surface has got to.</summary>
    public Vector2 End => points[^1];

    /// <summary>The surface so far, left to right.</summary>
    public IReadOnlyList<Vector2> Points => points;

    /// <summary>A flat stretch at the present height.</summary>
    public SurfaceProfile Level(float length)
    {
        var start = End;
        var steps = Math.Max(1, (int)MathF.Ceiling(length / (4f * MaxStep)));
        for (var i = 1; i <= steps; i++)
        {
            points.Add(new Vector2(start.X + (length * i / steps), start.Y));
        }

        return this;
    }

    /// <summary>A rounded hump (or, with a negative height, a hollow) that comes back to the present height.</summary>
    public SurfaceProfile Hill(float length, float height) =>
        Curve(length, t => height * 0.5f * (1f - MathF.Cos(2f * MathF.PI * t)));

    /// <summary>A rounded climb (or, with a negative rise, descent) to a new height.</summary>
    public SurfaceProfile Ramp(float length, float rise) =>
        Curve(length, t => rise * t * t * (3f - (2f * t)));

    /// <summary>A run of equal small humps, the washboard of a worn track.</summary>
    public SurfaceProfile Bumps(float length, int count, float height)
    {
        var each = length / count;
        for (var i = 0; i < count; i++)
        {
            Hill(each, height);
        }

        return this;
    }

    /// <summary>Straight on to a point, for the cut of a loading bay or the bank at the world's end.</summary>
    public SurfaceProfile To(float x, float y)
    {
        points.Add(new Vector2(x, y));
        return this;
    }

    /// <summary>Back down (or up) to the road height, to close the piece where the next one joins.</summary>
    public SurfaceProfile ToRoad(float length) => Ramp(length, RouteDesign.RoadHeight - End.Y);

    /// <summary>The finished surface; it must end at <paramref name="width"/> on the road height.</summary>
    public Vector2[] Finish(float width)
    {
        if (MathF.Abs(End.X - width) > 0.001f || MathF.Abs(End.Y - RouteDesign.RoadHeight) > 0.001f)
        {
            throw new InvalidOperationException($"A surface ends at {End} instead of ({width}, {RouteDesign.RoadHeight}).");
        }

        points[^1] = new Vector2(width, RouteDesign.RoadHeight);
        return [.. points];
    }

    private SurfaceProfile Curve(float length, Func<float, float> offset)
    {
        var start = End;
        var steps = Math.Max(8, (int)MathF.Ceiling(length / MaxStep));
        for (var i = 1; i <= steps; i++)
        {
            var t = i / (float)steps;
            points.Add(new Vector2(start.X + (length * t), start.Y + offset(t)));
        }

        return this;
    }
}
