/*
 * Checks that an asynchronous scene load takes effect at the end of the frame, and that an
 * unregistered name is refused at the call. Scenes are registered as functions that fill the
 * runtime with objects.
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
        // LoadScene has already built its objects when it returns, so the first root is
        // first-thing, ahead of the survivor.
        var first = host.Runtime.Roots[0];

        var load = scenes.LoadSceneAsync("Second");
        Assert.False(load.IsDone);
        Assert.False(first.IsDestroyed);

        host.RunFrame();

        Assert.True(load.IsDone);
        Assert.True(first.IsDestroyed);
        // The survivor comes first because it was never removed; the new scene's roots are added
        // behind it.
        Assert.Equal(["survivor", "second-thing"], host.Runtime.Roots.Select(r => r.Name));
        Assert.Equal("Second", scenes.ActiveScene);
    }

    [Fact]
    public void Loading_an_unknown_scene_is_refused()
    {
        Assert.Throws<ArgumentException>(() => host.Runtime.Scenes.LoadSceneAsync("Nowhere"));
    }
}
