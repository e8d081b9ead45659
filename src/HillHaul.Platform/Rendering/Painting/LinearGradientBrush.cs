using System.Numerics;
using System.Runtime.CompilerServices;

namespace HillHaul.Platform.Rendering.Painting;

/// <summary>Colour changing along the line from <see cref="Start"/> (t = 0) to <see cref="End"/> (t = 1).</summary>
public sealed class LinearGradientBrush : GradientBrush
{
    /// <summary>A gradient through the given stops.</summary>
    public LinearGradientBrush(Vector2 start, Vector2 end, params ReadOnlySpan<GradientStop> stops)
        : base(stops)
    {
        Start = start;
        End = end;
    }

    /// <summary>A gradient from one colour to another.</summary>
    public LinearGradientBrush(Vector2 start, Vector2 end, Color from, Color to)
        : this(start, end, new GradientStop(0f, from), new GradientStop(1f, to))
    {
    }

    /// <summary>Where the first stop sits, in the painter's coordinates at the time of the fill.</summary>
    public Vector2 Start { get; }

    /// <summary>Where the last stop sits.</summary>
    public Vector2 End { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal override void Shade(in Matrix3x2 pictureToUser, int x, int y, Span<uint> into)
    {
        var axis = End - Start;
        var lengthSquared = axis.LengthSquared();
        var dir = lengthSquared > 1e-12f ? axis / lengthSquared : Vector2.Zero;
        var u = Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f), pictureToUser);
        var step = new Vector2(pictureToUser.M11, pictureToUser.M12);
        var t = Vector2.Dot(u - Start, dir);
        var dt = Vector2.Dot(step, dir);
        if (MathF.Abs(dt * into.Length) * StepCount < 0.5f)
        {
            // Across the gradient's axis (a sky, a hill's depth): the row holds one step, so only
            // the four dither phases differ.
            Span<uint> phases = [Resolve(t, x, y), Resolve(t, x + 1, y), Resolve(t, x + 2, y), Resolve(t, x + 3, y)];
            for (var i = 0; i < into.Length; i++)
            {
                into[i] = phases[i & 3];
            }

            return;
        }

        for (var i = 0; i < into.Length; i++)
        {
            into[i] = Resolve(t + (dt * i), x + i, y);
        }
    }
}
