/*
 * Drives the launch with a sound task that each test controls: GameBootstrap.Install receives the
 * task, headless frames run, and the active scene shows whether the launch is still waiting. One
 * test leaves the task unfinished and then completes it, while the other hands over a task that
 * has already failed. In both cases the main scene must open in the end.
 */
using HillHaul.Game.Content.Audio;
using HillHaul.Game.Scenes;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Tests.Support;
using HillHaul.Game.Tests.Ui;

namespace HillHaul.Game.Tests.Scenes;

/// <summary>The launch waits for the game's sounds without holding the frames up, and a failure to make them leaves the game silent, not stopped.</summary>
[Collection(SaveStateCollection.Name)]
public sealed class GameBootstrapTests
{
    [Fact]
    public void The_main_scene_waits_frame_by_frame_for_the_sounds_and_opens_once_they_are_made()
    {
        using var game = MainSceneHarness.Returning();
        var making = new TaskCompletionSource<SoundBank>();
        GameBootstrap.Install(game.Runtime, game.AdNetwork, making.Task, buildMainSceneAhead: false);

        game.Host.FrameTime = 0.25f;
        // Six seconds outlast the launch pause, so by now only the unfinished task can be holding
        // the launch scene.
        game.Host.RunSeconds(6f);
        Assert.Equal(SceneNames.Launch, game.Runtime.Scenes.ActiveScene);

        making.SetResult(SharedSounds.Bank);
        Assert.True(game.Host.RunUntil(() => game.Runtime.Scenes.ActiveScene == SceneNames.Main, 2f));
        Assert.Same(SharedSounds.Bank.ButtonClick, game.Ui.uiSounds[0]);
    }

    [Fact]
    public void Sounds_that_cannot_be_made_leave_the_game_silent_with_a_line_in_the_log()
    {
        using var game = MainSceneHarness.Returning();
        GameBootstrap.Install(game.Runtime, game.AdNetwork, Task.FromException<SoundBank>(new OutOfMemoryException("no room for the music")), buildMainSceneAhead: false);

        game.Host.FrameTime = 0.25f;
        Assert.True(game.Host.RunUntil(() => game.Runtime.Scenes.ActiveScene == SceneNames.Main, 5f));
        Assert.Contains(game.Device.Log.Lines, line => line.Contains("no room for the music", StringComparison.Ordinal) && line.Contains("silent", StringComparison.Ordinal));

        // The slot still holds a clip with its usual name; a largest absolute sample of 0 means
        // every sample is zero.
        var click = game.Ui.uiSounds[0];
        Assert.Equal(SoundNames.ButtonClick, click.Name);
        Assert.Equal(0f, click.ToFloats().Max(MathF.Abs));
        game.Host.RunFrames(3);
        Assert.NotNull(game.Ui.playMenuButton);
    }
}
