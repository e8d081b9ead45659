/*
 * Checks how a sprite's size and pivot become a local rectangle, and how that rectangle becomes
 * four world corners. The corner tests fix both the values and their order, starting at the local
 * minimum and going round by way of the maximum X. Sprites live on objects of a headless host,
 * which is created afresh for each test case and disposed after it.
 */
using System.Numerics;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Rendering;

namespace HillHaul.Platform.Tests.Rendering;

public sealed class SpriteRendererTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The minimum is -pivot * size and the maximum is the minimum plus the size. Pivot (1, 0.25)
    /// on a 2 by 1 sprite gives (-2, -0.25) to (0, 0.75).
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, -1f, -0.5f, 1f, 0.5f)]
    [InlineData(0f, 0f, 0f, 0f, 2f, 1f)]
    [InlineData(1f, 0.25f, -2f, -0.25f, 0f, 0.75f)]
    public void The_pivot_places_the_rectangle_around_the_position(float px, float py, float minX, float minY, float maxX, float maxY)
    {
        var sprite = host.Runtime.CreateObject("s").AddComponent<SpriteRenderer>();
        sprite.Size = new Vector2(2f, 1f);
        sprite.Pivot = new Vector2(px, py);

        var (min, max) = sprite.LocalRect;

        Assert.Equal(new Vector2(minX, minY), min);
        Assert.Equal(new Vector2(maxX, maxY), max);
    }

    [Fact]
    public void World_corners_follow_the_parent_chain_like_transform_points()
    {
        var truck = host.Runtime.CreateObject("truck");
        truck.Transform.Position = new Vector3(5f, 1f, 0f);
        truck.Transform.Angle = 30f;
        // The mirrored, uneven scale above a turned child is the hard case: adding up angles and
        // multiplying scales separately would not give the right corners.
        truck.Transform.LocalScale = new Vector3(-1f, 2f, 1f);
        var wheel = new Platform.Scenes.GameObject("wheel", truck.Transform);
        wheel.Transform.LocalPosition = new Vector3(1.5f, -0.5f, 0f);
        wheel.Transform.LocalAngle = -75f;
        var sprite = wheel.AddComponent<SpriteRenderer>();
        sprite.Size = new Vector2(0.8f, 0.6f);
        sprite.Pivot = new Vector2(0.25f, 0.5f);

        Span<Vector2> corners = stackalloc Vector2[4];
        sprite.GetWorldCorners(corners);

        var (min, max) = sprite.LocalRect;
        // Local corners in the order GetWorldCorners must keep, even though the mirroring parent
        // reverses their direction in the world.
        Vector2[] local = [min, new(max.X, min.Y), max, new(min.X, max.Y)];
        for (var i = 0; i < 4; i++)
        {
            var expected = wheel.Transform.TransformPoint(local[i]);
            Assert.Equal(expected.X, corners[i].X, 4);
            Assert.Equal(expected.Y, corners[i].Y, 4);
        }
    }

    [Fact]
    public void An_unturned_sprite_keeps_y_up()
    {
        var sprite = host.Runtime.CreateObject("sign").AddComponent<SpriteRenderer>();
        sprite.Transform.Position = new Vector3(3f, 4f, 0f);

        Span<Vector2> corners = stackalloc Vector2[4];
        sprite.GetWorldCorners(corners);

        // Size and pivot are left at their defaults, so this also pins them to a 1 by 1 sprite
        // centred on its position.
        Assert.Equal(new Vector2(2.5f, 3.5f), corners[0]);
        Assert.Equal(new Vector2(3.5f, 4.5f), corners[2]);
    }
}
