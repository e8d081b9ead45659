using System.Numerics;
using HillHaul.Platform.Rendering;

namespace HillHaul.Game.Content.Art;

/// <summary>The look of one far sky: its colours from the top down, the sun, the clouds and the far range.</summary>
internal sealed record SkyStyle
{
    public required Color Top { get; init; }

    public required Color Middle { get; init; }

    public required Color Horizon { get; init; }

    /// <summary>Where the sun sits and its radius (z); a radius of 0 leaves it out.</summary>
    public required Vector3 Sun { get; init; }

    public required Color SunColour { get; init; }

    public required Color Glow { get; init; }

    /// <summary>Lit and shaded tones of the clouds.</summary>
    public required Color Cloud { get; init; }

    public required Color CloudShade { get; init; }

    /// <summary>Clouds as (x, base y, width); the fourth value is the opacity.</summary>
    public required Vector4[] Clouds { get; init; }

    /// <summary>The distant range along the horizon, as far from the sky colour as it stands out.</summary>
    public required Color Range { get; init; }

    /// <summary>Long thin streaks of high cloud as (x, y, length, opacity).</summary>
    public Vector4[] Streaks { get; init; } = [];

    /// <summary>Birds as (x, y, span).</summary>
    public Vector3[] Birds { get; init; } = [];

    /// <summary>A pale moon as (x, y, radius); a radius of 0 leaves it out.</summary>
    public Vector3 Moon { get; init; }
}
