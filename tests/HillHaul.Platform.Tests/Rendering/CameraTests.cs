/*
 * Checks the conversions of an orthographic camera between world units, window pixels and viewport
 * fractions. The constructor puts the camera at (10, 2) with a size of 5, which is half the height
 * of the view, and the expected numbers follow from that. In a 1280 x 720 window the view is 10
 * units high, so one unit takes 72 pixels. xUnit makes a new instance for each test case, so a
 * change to the camera does not reach the next one.
 */
using System.Numerics;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Rendering;

namespace HillHaul.Platform.Tests.Rendering;

public sealed class CameraTests : IDisposable
{
    private static readonly Vector2 Window = new(1280f, 720f);
    private readonly HeadlessHost host = new();
    private readonly Camera camera;

    public CameraTests()
    {
        camera = host.Runtime.CreateObject("camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(10f, 2f, -10f);
        camera.OrthographicSize = 5f;
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_view_is_twice_the_size_high_and_as_wide_as_the_window_shape()
    {
        Assert.Equal(new Vector2(10f * 16f / 9f, 10f), camera.ViewSize(Window));
        // A square window gives a view of 10 x 10, reaching 5 units each way from the camera: x
        // from 5 to 15, y from -3 to 7.
        var (min, max) = camera.ViewRect(new Vector2(800f, 800f));
        Assert.Equal(new Vector2(5f, -3f), min);
        Assert.Equal(new Vector2(15f, 7f), max);
        Assert.Equal(10f / 720f, camera.UnitsPerPixel(Window), 6);
    }

    [Theory]
    [InlineData(10f, 2f, 640f, 360f)] // the camera's position is the window centre
    [InlineData(10f, 7f, 640f, 0f)] // y is up in the world and down in window pixels
    [InlineData(10f, -3f, 640f, 720f)]
    [InlineData(1.1111112f, 7f, 0f, 0f)] // top left corner of the window
    [InlineData(18.888889f, -3f, 1280f, 720f)]
    public void World_points_land_on_window_pixels(float wx, float wy, float sx, float sy)
    {
        var screen = camera.WorldToScreenPoint(new Vector2(wx, wy), Window);
        Assert.Equal(sx, screen.X, 2);
        Assert.Equal(sy, screen.Y, 2);

        // The way back must undo the way out. For the last row, x is 640 + 8.888889 * 72 = 1280
        // and y is 360 + 5 * 72 = 720.
        var back = camera.ScreenToWorldPoint(new Vector2(sx, sy), Window);
        Assert.Equal(wx, back.X, 3);
        Assert.Equal(wy, back.Y, 3);
    }

    [Fact]
    public void Viewport_points_run_from_the_lower_left()
    {
        Assert.Equal(new Vector2(0.5f, 0.5f), camera.WorldToViewportPoint(new Vector2(10f, 2f), Window));
        // Viewport fractions grow upwards, unlike window pixels, so (1, 1) is the top right corner
        // and its y is 2 + 5 = 7.
        var upperRight = camera.ViewportToWorldPoint(Vector2.One, Window);
        Assert.Equal(7f, upperRight.Y, 5);
        Assert.Equal(10f + (5f * 16f / 9f), upperRight.X, 4);
    }

    [Fact]
    public void Moving_the_camera_object_or_its_parent_moves_the_view()
    {
        var rig = host.Runtime.CreateObject("rig");
        camera.Transform.SetParent(rig.Transform, false);
        camera.Transform.LocalPosition = new Vector3(1f, 1f, -10f);
        // The parent moves after the camera has been placed, so a centre remembered from before
        // would be wrong. The sum is (-4 + 1, 0 + 1) = (-3, 1).
        rig.Transform.Position = new Vector3(-4f, 0f, 0f);

        Assert.Equal(new Vector2(-3f, 1f), camera.Center);
        Assert.Equal(new Vector2(640f, 360f), camera.WorldToScreenPoint(new Vector2(-3f, 1f), Window));
    }

    [Fact]
    public void A_size_of_zero_or_less_is_refused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => camera.OrthographicSize = 0f);
        // A refused value must not be stored, so the size from the constructor is still there.
        Assert.Equal(5f, camera.OrthographicSize);
    }
}
