/*
 * Builds the real main scene in a headless host and checks what the player sees at the menu: the
 * camera's framing, the backdrop hung under it and the pictures its renderers name. xUnit creates
 * a new instance for each test, so the constructor gives each one a fresh scene that has already
 * run one frame, and Dispose releases the host. The save state is shared between instances, so it
 * is reset and pointed at this host's data directory before the scene is built.
 */
using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Content.World;
using HillHaul.Game.Core;
using HillHaul.Game.Scenes;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Tests.Support;
using HillHaul.Game.World;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Rendering;

namespace HillHaul.Game.Tests.World;

/// <summary>
/// Classes in one xUnit collection do not run in parallel, which keeps others in it from changing
/// the static Serializer setup during a test.
/// </summary>
[Collection(SaveStateCollection.Name)]
public sealed class MainSceneWorldTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public MainSceneWorldTests()
    {
        SaveStateCollection.Reset();
        Serializer.Configure(host.Device.DataDirectory.Path, host.Device.Log);
        // The view rectangle depends on the window's shape, so the size is fixed before the scene
        // is built.
        host.SetWindowSize(1280f, 720f);
        MainSceneBuilder.Build(host.Runtime, SharedSounds.Bank);
        host.RunFrame();
    }

    private Camera Camera => host.Runtime.Rendering.MainCamera!;

    [Fact]
    public void Camera_frames_the_station_for_the_menu_and_keeps_still_on_the_menus_marker()
    {
        Assert.Equal(MainSceneBuilder.CameraName, Camera.GameObject.Name);
        var follow = Camera.GetComponent<CameraFollow>();
        Assert.NotNull(follow);
        Assert.Equal(EmptyStartObjectTemplate.Name, follow.targetObject!.Name);
        Assert.Equal(StationLayout.MenuAnchor, follow.targetObject.Transform.Position);

        var (min, max) = Camera.ViewRect(host.Runtime.Input.ScreenSize);
        Assert.InRange(StationLayout.HomeX, min.X, max.X);
        Assert.InRange(StationLayout.GarageX, min.X, max.X);
        Assert.InRange(StationLayout.GroundY, min.Y, max.Y);

        // Compared without tolerance: the camera must already be at rest after the constructor's
        // single frame, and a follow still easing toward its marker would fail.
        var before = Camera.Transform.Position;
        host.RunFrames(30);
        Assert.Equal(before, Camera.Transform.Position);
    }

    [Fact]
    public void Backdrop_hangs_under_the_camera_with_its_three_layers_in_order()
    {
        var scroll = Camera.GetComponentInChildren<ParallaxScroll>();
        Assert.NotNull(scroll);
        Assert.Equal(GameLayers.Background0, scroll.background0Renderer!.SortingLayerName);
        Assert.Equal(GameLayers.Background1, scroll.background1Renderer!.SortingLayerName);
        Assert.Equal(GameLayers.Background2, scroll.background2Renderer!.SortingLayerName);
        Assert.All(scroll.backgroundAnimators, Assert.NotNull);

        var (min, max) = Camera.ViewRect(host.Runtime.Input.ScreenSize);
        // The layer is a unit quad centred on its own origin, so its corners at -0.5 and 0.5,
        // taken to world space, must land exactly on the corners of the camera's view.
        var quad = scroll.background1Renderer.LocalToWorldMatrix;
        Assert.Equal(min, Vector2.Transform(new Vector2(-0.5f, -0.5f), quad));
        Assert.Equal(max, Vector2.Transform(new Vector2(0.5f, 0.5f), quad));
    }

    [Fact]
    public void Every_renderer_of_the_world_names_a_painted_picture()
    {
        var pictures = host.Runtime.Rendering.Pictures;
        host.Runtime.Rendering.BuildDrawList();
        var drawn = host.Runtime.Rendering.DrawList;
        // Guards the loop below, which would pass without checking anything if the draw list were
        // empty.
        Assert.True(drawn.Count > 20);
        foreach (var renderer in drawn)
        {
            // Sprites and meshes keep their picture name in different places. A null name passes,
            // as does any other kind of renderer, so the check fails only for a name that is set
            // but absent from the loaded pictures.
            var picture = renderer switch
            {
                SpriteRenderer s => s.Sprite,
                MeshRenderer m => m.Material.Picture,
                _ => null,
            };
            Assert.True(picture == null || pictures.Contains(picture), $"{renderer} shows the missing picture '{picture}'");
        }
    }

    public void Dispose() => host.Dispose();
}
