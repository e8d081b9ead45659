/*
 * Checks the order in which renderers are drawn, which of them are in the list, and which camera
 * counts as the main one. The order is decided by sorting layer, then sorting order, then
 * registration. Tests create renderers on a headless runtime, change them or their objects, then
 * call BuildDrawList before reading DrawList. Changes that wait for the end of the frame, such as
 * destroying, need a RunFrame first.
 */
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;

namespace HillHaul.Platform.Tests.Rendering;

public sealed class DrawListTests : IDisposable
{
    private const string Background0 = "Background0";
    private const string Background2 = "Background2";
    private const string Terrain = "Terrain";
    private const string TerrainLine = "TerrainLine";
    private const string Load = "Load";
    private const string Load2 = "Load2";
    private const string Vehicle = "Vehicle";

    /// <summary>
    /// The position in this array is the drawing order, from back to front. The default layer has
    /// to be among the names, since Set refuses a list without it.
    /// </summary>
    private static readonly string[] Layers = [Background0, "Background1", Background2, SortingLayers.Default, Terrain, TerrainLine, Load, Load2, Vehicle, "Effects"];

    private readonly HeadlessHost host = new();

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so a test that replaces the layers
    /// does not affect the others.
    /// </summary>
    public DrawListTests() => World.SortingLayers.Set(Layers);

    private RenderWorld World => host.Runtime.Rendering;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Sorts_by_layer_then_order_then_registration()
    {
        var vehicle = Sprite("vehicle", Vehicle, 0);
        var lineLate = Sprite("line late", TerrainLine, 0);
        // An order of 50 does not bring the backdrop forward, because order only counts within a
        // layer.
        var backdrop = Sprite("backdrop", Background0, 50);
        var fillHigh = Sprite("fill high", Terrain, 2);
        var lineEarly = Sprite("line early", TerrainLine, -1);
        var fillLow = Sprite("fill low", Terrain, 1);
        // Layer and order equal those of "fill low", so only the later registration places it
        // second.
        var sameAsFillLow = Sprite("fill low twin", Terrain, 1);

        World.BuildDrawList();

        Assert.Equal(
            [backdrop, fillLow, sameAsFillLow, fillHigh, lineEarly, lineLate, vehicle],
            World.DrawList);
    }

    [Fact]
    public void Layers_draw_in_the_listed_order_and_unknown_names_draw_on_the_default_layer()
    {
        Assert.Equal(Layers, World.SortingLayers.Names);

        var terrain = Sprite("terrain", Terrain, 0);
        // Orders 5 and 6 make the result telling: "unknown" comes just before "default" only if
        // both are on the same layer.
        var unknown = Sprite("unknown", "NoSuchLayer", 5);
        var defaultLayer = Sprite("default", SortingLayers.Default, 6);
        var background = Sprite("background", Background2, 0);

        World.BuildDrawList();

        Assert.Equal([background, unknown, defaultLayer, terrain], World.DrawList);
    }

    [Fact]
    public void Changing_layer_or_order_of_a_live_renderer_resorts_the_list()
    {
        var a = Sprite("a", Load, 0);
        var b = Sprite("b", Load, 1);
        World.BuildDrawList();
        Assert.Equal([a, b], World.DrawList);

        // Order 2 now beats b's 1, so the pair swaps without either being registered again.
        a.SortingOrder = 2;
        World.BuildDrawList();
        Assert.Equal([b, a], World.DrawList);

        // A load leaving its station moves up a layer.
        b.SortingLayerName = Load2;
        World.BuildDrawList();
        Assert.Equal([a, b], World.DrawList);
    }

    [Fact]
    public void Disabled_inactive_and_destroyed_renderers_leave_the_list()
    {
        var kept = Sprite("kept", SortingLayers.Default, 0);
        var disabled = Sprite("disabled", SortingLayers.Default, 0);
        var hidden = Sprite("hidden", SortingLayers.Default, 0);
        var destroyed = Sprite("destroyed", SortingLayers.Default, 0);

        disabled.Enabled = false;
        hidden.GameObject.SetActive(false);
        // Three ways of leaving are tried side by side. The first two need no frame to pass, while
        // the destroyed renderer stays registered until RunFrame has finished.
        host.Runtime.Destroy(destroyed.GameObject);
        Assert.True(destroyed.IsRegistered, "destroying waits for the end of the frame");
        host.RunFrame();
        World.BuildDrawList();

        Assert.Equal([kept], World.DrawList);
        Assert.Equal([kept], World.Renderers);
        Assert.False(destroyed.IsRegistered);
    }

    [Fact]
    public void A_renderer_enabled_again_registers_again_behind_its_equals()
    {
        var first = Sprite("first", SortingLayers.Default, 0);
        var second = Sprite("second", SortingLayers.Default, 0);

        // Switching off gives up the place in the registration order and switching on takes a new
        // one at the end, so the first sprite now follows the second.
        first.Enabled = false;
        first.Enabled = true;
        World.BuildDrawList();

        Assert.Equal([second, first], World.DrawList);
    }

    [Fact]
    public void Renderers_under_an_inactive_parent_and_on_detached_objects_are_not_drawn()
    {
        var parent = host.Runtime.CreateObject("parent");
        var child = new GameObject("child", parent.Transform).AddComponent<MeshRenderer>();
        // This object is never added to the runtime, so its renderer is enabled but not
        // registered.
        var detached = new GameObject("template copy").AddComponent<SpriteRenderer>();

        parent.SetActive(false);
        World.BuildDrawList();
        Assert.Empty(World.DrawList);
        Assert.False(detached.IsRegistered);

        // The parent is switched on before the detached object is added, so the child registers
        // first and is drawn first among equals.
        parent.SetActive(true);
        host.Runtime.AddRoot(detached.GameObject);
        World.BuildDrawList();
        // The type argument is needed because the expected list mixes a MeshRenderer and a
        // SpriteRenderer.
        Assert.Equal<Renderer>([child, detached], World.DrawList);
    }

    [Fact]
    public void The_main_camera_is_the_earliest_live_one()
    {
        Assert.Null(World.MainCamera);
        var first = host.Runtime.CreateObject("first").AddComponent<Camera>();
        var second = host.Runtime.CreateObject("second").AddComponent<Camera>();
        Assert.Same(first, World.MainCamera);

        // Switching off the first camera's object passes the role to the next one at once, without
        // a frame. Destroying the second needs the frame to end.
        first.GameObject.SetActive(false);
        Assert.Same(second, World.MainCamera);
        Assert.Equal([second], World.Cameras);

        host.Runtime.Destroy(second.GameObject);
        host.RunFrame();
        Assert.Null(World.MainCamera);
    }

    [Fact]
    public void Renderers_take_their_places_again_when_the_layers_are_set_anew_and_a_bad_list_is_refused()
    {
        var front = Sprite("front", Vehicle, 0);
        var back = Sprite("back", Background0, 0);
        World.BuildDrawList();
        Assert.Equal([back, front], World.DrawList);

        // The new list reverses the two layers in use. The sprites keep their layer names, so only
        // the rank behind each name changes and the order flips.
        World.SortingLayers.Set([Vehicle, SortingLayers.Default, Background0]);
        World.BuildDrawList();
        Assert.Equal([front, back], World.DrawList);

        // The first list lacks the default layer and the second names Vehicle twice. A refused
        // list must leave the earlier one whole, as the last assertion checks.
        Assert.Throws<ArgumentException>(() => World.SortingLayers.Set([Vehicle, Background0]));
        Assert.Throws<ArgumentException>(() => World.SortingLayers.Set([Vehicle, SortingLayers.Default, Vehicle]));
        Assert.Equal([Vehicle, SortingLayers.Default, Background0], World.SortingLayers.Names);
    }

    /// <summary>
    /// The sprite is registered on the default layer when the component is added, and gets its
    /// layer and order afterwards. Registration order is therefore the order of calls to this
    /// helper.
    /// </summary>
    private SpriteRenderer Sprite(string name, string layer, int order)
    {
        var sprite = host.Runtime.CreateObject(name).AddComponent<SpriteRenderer>();
        sprite.SortingLayerName = layer;
        sprite.SortingOrder = order;
        return sprite;
    }
}
