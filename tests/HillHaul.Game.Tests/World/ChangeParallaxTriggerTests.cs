/*
 * Drives tagged physics bodies through a trigger area and checks which of them switch the
 * backdrop's landscape. One helper puts the area at the origin and links it to the rig's backdrop
 * scroller; the other launches weightless bodies towards it from the left. The rig records music
 * and road calls, so the tests can count how often the area fired.
 */
using System.Numerics;
using HillHaul.Game.World;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Tests.World;

public class ChangeParallaxTriggerTests
{
    [Fact]
    public void Fires_once_for_the_first_vehicle_and_switches_itself_off()
    {
        using var rig = new BackdropRig();
        var trigger = Area(rig, 3);
        var first = Body(rig, "Vehicle", new Vector2(-3f, 0f));
        var second = Body(rig, "Vehicle", new Vector2(-6f, 0f));
        var load = Body(rig, "Load", new Vector2(-9f, 0f));

        // The box reaches 0.5 to each side and a body 0.4, so contact begins at x = -0.9: after
        // about 0.7, 1.7 and 2.7 seconds for the three bodies. By 4 seconds even the load, started
        // at -9, is near x = 3.
        rig.RunUntil(4f);

        Assert.True(first.Transform.Position.X > 2f && load.Transform.Position.X > 2f);
        Assert.True(trigger.isActivated);
        Assert.False(trigger.boxCollider!.Enabled);
        // Landscape 3 asks for music 4, one above its index; a second firing would add another
        // entry.
        Assert.Equal([4], rig.Music);
        Assert.Equal(1, rig.RoadCalls);
        Assert.Equal(3, rig.Scroll.currentLandscape);
    }

    [Fact]
    public void Ignores_anything_but_a_vehicle()
    {
        using var rig = new BackdropRig();
        var trigger = Area(rig, 2);
        Body(rig, "Trailer", new Vector2(-3f, 0f));
        Body(rig, "Untagged", new Vector2(-5f, 0f));

        rig.RunUntil(3f);

        Assert.False(trigger.isActivated);
        Assert.True(trigger.boxCollider!.Enabled);
        Assert.Empty(rig.Music);
    }

    private static ChangeParallaxTrigger Area(BackdropRig rig, int landscape)
    {
        var go = new GameObject("ChangeParallax");
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(1f, 6f);
        box.IsTrigger = true;
        var trigger = go.AddComponent<ChangeParallaxTrigger>();
        trigger.parallaxCamera = rig.Scroll;
        trigger.terrainNumber = landscape;
        rig.Host.Runtime.AddRoot(go);
        return trigger;
    }

    private static Rigidbody2D Body(BackdropRig rig, string tag, Vector2 at)
    {
        var go = new GameObject(tag) { Tag = tag };
        go.Transform.Position = new Vector3(at, 0f);
        var body = go.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        go.AddComponent<CircleCollider2D>().Radius = 0.4f;
        rig.Host.Runtime.AddRoot(go);
        body.Velocity = new Vector2(3f, 0f);
        return body;
    }
}
