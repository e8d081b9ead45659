/*
 * Checks how loading a scene swaps the runtime's root objects. An asynchronous load leaves the
 * running scene alone until a frame is run, spares objects marked with DontDestroyOnLoad, and
 * waits for as long as an optional readiness check returns false. Each registered builder creates
 * one named object, so the names of the roots tell which scene is in place.
 */
using HillHaul.Platform.Hosting;

namespace HillHaul.Platform.Tests.Scenes;

public sealed class SceneManagerTests : IDisposable
{
    private readonly HeadlessHost host = new(frameTime: 0.02f);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Async_load_replaces_everything_but_survivors_at_the_end_of_the_frame()
    {
        var scenes = host.Runtime.Scenes;
        scenes.Register("First", rt => rt.CreateObject("first-thing"));
        scenes.Register("Second", rt => rt.CreateObject("second-thing"));
        scenes.LoadScene("First");
        var survivor = host.Runtime.CreateObject("survivor");
        host.Runtime.DontDestroyOnLoad(survivor);
        // LoadScene has already run First's builder, before the survivor was made, so index 0 is
        // "first-thing".
        var first = host.Runtime.Roots[0];

        var load = scenes.LoadSceneAsync("Second");
        Assert.False(load.IsDone);
        Assert.False(first.IsDestroyed);

        host.RunFrame();

        Assert.True(load.IsDone);
        Assert.True(first.IsDestroyed);
        // The survivor leads because it was already there when Second's builder added its object.
        Assert.Equal(["survivor", "second-thing"], host.Runtime.Roots.Select(r => r.Name));
        Assert.Equal("Second", scenes.ActiveScene);
    }

    [Fact]
    public void Async_load_of_a_scene_made_in_the_background_keeps_the_running_scene_until_its_parts_are_ready()
    {
        var scenes = host.Runtime.Scenes;
        var ready = false;
        var builds = 0;
        scenes.Register("First", rt => rt.CreateObject("first-thing"));
        scenes.Register("Second", rt => { builds++; rt.CreateObject("second-thing"); }, () => ready);
        scenes.LoadScene("First");

        var load = scenes.LoadSceneAsync("Second");
        // While the check returns false the builder is not run at all and First stays whole; once
        // it turns true, a single frame finishes the load with one build.
        host.RunFrames(3);

        Assert.False(load.IsDone);
        Assert.Equal(0, builds);
        Assert.Equal("First", scenes.ActiveScene);
        Assert.Equal(["first-thing"], host.Runtime.Roots.Select(r => r.Name));

        ready = true;
        host.RunFrame();

        Assert.True(load.IsDone);
        Assert.Equal(1, builds);
        Assert.Equal(["second-thing"], host.Runtime.Roots.Select(r => r.Name));
    }

    [Fact]
    public void Registering_a_scene_again_without_a_readiness_check_loads_it_at_once()
    {
        var scenes = host.Runtime.Scenes;
        // This check would hold the load back for good, so a load that is done after one frame
        // shows that the second registration dropped it.
        scenes.Register("Second", rt => rt.CreateObject("waiting"), () => false);
        scenes.Register("Second", rt => rt.CreateObject("second-thing"));

        var load = scenes.LoadSceneAsync("Second");
        host.RunFrame();

        Assert.True(load.IsDone);
    }

    [Fact]
    public void Loading_an_unknown_scene_is_refused()
    {
        // The call itself throws, with no frame run, so a wrong name surfaces where it is used.
        Assert.Throws<ArgumentException>(() => host.Runtime.Scenes.LoadSceneAsync("Nowhere"));
    }
}
