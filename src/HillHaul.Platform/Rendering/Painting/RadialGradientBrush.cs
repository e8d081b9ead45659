using System.Numerics;
using System.Runtime.CompilerServices;

namespace HillHaul.Platform.Rendering.Painting;

/// <summary>Colour changing outwards from <see cref="Center"/> (t = 0) to the rim of an ellipse of radii <see cref="Radius"/> (t = 1).</summary>
public sealed class RadialGradientBrush : GradientBrush
{
    /// <summary>An elliptical gradient through the given stops.</summary>
    public RadialGradientBrush(Vector2 center, Vector2 radius, params ReadOnlySpan<GradientStop> stops)
        : base(stops)
    {
        Center = center;
        Radius = new Vector2(MathF.Max(MathF.Abs(radius.X), 1e-6f), MathF.Max(MathF.Abs(radius.Y), 1e-6f));
    }

    /// <summary>A circular gradient through the given stops.</summary>
    public RadialGradientBrush(Vector2 center, float radius, params ReadOnlySpan<GradientStop> stops)
        : this(center, new Vector2(radius), stops)
    {
    }

    /// <summary>A circular gradient from one colour at the centre to another at the rim.</summary>
    public RadialGradientBrush(Vector2 center, float radius, Color inner, Color outer)
        : this(center, new Vector2(radius), new GradientStop(0f, inner), new GradientStop(1f, outer))
    {
    }

    /// <summary>Where the first stop sits, in the painter's coordinates at the time of the fill.</summary>
    public Vector2 Center { get; }

    /// <summary>The radii along x and y of the ellipse where the last stop sits.</summary>
    public Vector2 Radius { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal override void Shade(in Matrix3x2 pictureToUser, int x, int y, Span<uint> into)
    {
        var scale = Vector2.One / Radius;
        var u = (Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f), pictureToUser) - Center) * scale;
        var step = new Vector2(pictureToUser.M11, pictureToUser.M12) * scale;
        for (var i = 0; i < into.Length; i++)
        {
            into[i] = Resolve((u + (step * i)).Length(), x + i, y);
        }
    }
}
