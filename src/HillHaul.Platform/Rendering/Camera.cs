using System.Numerics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Platform.Rendering;

/// <summary>
/// An orthographic camera looking down the z axis at the xy plane, centred on its object's world
/// position (its turn is ignored). The screen helpers take the window size in pixels and use
/// window pixels as the input does: origin top left, y down. Viewport points run 0..1 from the
/// lower left, y up.
/// </summary>
public sealed class Camera : Component
{
    private float orthographicSize = 5f;

    /// <summary>Half the visible height in world units.</summary>
    public float OrthographicSize
    {
        get => orthographicSize;
        set => orthographicSize = value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "The orthographic size must be above zero.");
    }

    /// <summary>What the window is cleared to before the world is drawn.</summary>
    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>Whether this camera is registered with its runtime's render world now.</summary>
    public bool IsRegistered => World != null;

    /// <summary>The centre of the view in world units.</summary>
    public Vector2 Center => Transform.Position2D;

    internal RenderWorld? World { get; set; }

    /// <summary>Size of the visible world for a window of this size in pixels.</summary>
    public Vector2 ViewSize(Vector2 screenSize)
    {
        var height = 2f * orthographicSize;
        return new Vector2(height * Aspect(screenSize), height);
    }

    /// <summary>The visible world rectangle: lower-left and upper-right corners.</summary>
    public (Vector2 Min, Vector2 Max) ViewRect(Vector2 screenSize)
    {
        var half = ViewSize(screenSize) * 0.5f;
        var c = Center;
        return (c - half, c + half);
    }

    /// <summary>World units per pixel for a window of this size (the same on both axes).</summary>
    public float UnitsPerPixel(Vector2 screenSize) => 2f * orthographicSize / Math.Max(1f, screenSize.Y);

    /// <summary>World point to viewport (0..1 from the lower left of the view).</summary>
    public Vector2 WorldToViewportPoint(Vector2 world, Vector2 screenSize)
    {
        var (min, max) = ViewRect(screenSize);
        return (world - min) / (max - min);
    }

    /// <summary>Viewport point (0..1 from the lower left of the view) to a world point.</summary>
    public Vector2 ViewportToWorldPoint(Vector2 viewport, Vector2 screenSize)
    {
        var (min, max) = ViewRect(screenSize);
        return min + (viewport * (max - min));
    }

    /// <summary>World point to window pixels (origin top left, y down).</summary>
    public Vector2 WorldToScreenPoint(Vector2 world, Vector2 screenSize)
    {
        var v = WorldToViewportPoint(world, screenSize);
        return new Vector2(v.X * screenSize.X, (1f - v.Y) * screenSize.Y);
    }

    /// <summary>Window pixels (origin top left, y down) to a world point.</summary>
    public Vector2 ScreenToWorldPoint(Vector2 screen, Vector2 screenSize) =>
        ViewportToWorldPoint(new Vector2(screen.X / screenSize.X, 1f - (screen.Y / screenSize.Y)), screenSize);

    internal override void EngineEnable() => GameObject.Runtime?.Rendering.Register(this);

    internal override void EngineDisable() => World?.Unregister(this);

    private static float Aspect(Vector2 screenSize) => Math.Max(1f, screenSize.X) / Math.Max(1f, screenSize.Y);
}
