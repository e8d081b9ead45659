/*
 * Runs the launch on a headless device and follows it from the first frame into the main scene.
 * LaunchHarness.Launch installs the game and runs that first frame; the tests then advance frames
 * and compare scenes, roots, pictures, adverts and the save record before and after the change. A
 * test that needs an earlier run's progress must seed the save file before calling Launch, because
 * the launch steps run inside it.
 */
using System.Diagnostics;
using HillHaul.Game.Content;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Core;
using HillHaul.Game.Scenes;
using HillHaul.Game.Services;
using HillHaul.Game.Services.Network;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Ui;

namespace HillHaul.Game.Tests.Scenes;

/// <summary>
/// The current record is static and the serializer is configured globally, so sharing one xUnit
/// collection keeps these tests from running in parallel with others that touch them.
/// </summary>
[Collection(SaveStateCollection.Name)]
public sealed class LaunchSceneTests : IDisposable
{
    private readonly LaunchHarness game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void First_launch_makes_a_fresh_record_counts_it_and_asks_the_region()
    {
        game.Launch();

        Assert.Equal(1, game.Record.gameStarts);
        // The launch has already counted itself, so the count goes back to 0 before the rest of
        // the record is compared with a fresh one.
        game.Record.gameStarts = 0;
        SaveRecords.AssertFresh(game.Record);
        Assert.Equal(1, game.Device.ConsentRegion.AskCount);
        Assert.Equal(0, game.Device.PreviousPreferences.DeleteAllCount);
        Assert.Empty(game.AdNetwork.Requests);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    [InlineData(2f)]
    public void The_main_scene_replaces_the_launch_scene_after_two_and_a_half_seconds_of_game_time(float timeScale)
    {
        game.Runtime.Time.TimeScale = timeScale;
        game.Launch();
        var started = game.Runtime.Time.TimeNow;

        // The limit is in game time, so the frame count varies with the scale: for 2.5 s,
        // quarter-second frames take 10 at scale 1, 20 at 0.5 and 5 at 2. The scene is checked
        // before each frame, and the frame that reaches the limit must already have made the
        // change.
        while (game.Runtime.Time.TimeNow - started < LaunchManager.LoadDelay)
        {
            Assert.Equal(SceneNames.Launch, game.Runtime.Scenes.ActiveScene);
            Assert.NotNull(game.Runtime.FindObjectOfType<LaunchManager>());
            game.Host.RunFrame();
        }

        Assert.Equal(SceneNames.Main, game.Runtime.Scenes.ActiveScene);
        Assert.Null(game.Runtime.FindObjectOfType<LaunchManager>());
        Assert.DoesNotContain(game.Runtime.Roots, r => r.Name == LaunchArtwork.ObjectName);
        Assert.Contains(game.Runtime.Roots, r => r.Name == MainSceneBuilder.RootName);
    }

    [Fact]
    public void A_main_scene_made_in_the_background_opens_after_the_launch_pause_with_its_pictures_and_the_title_painted_once()
    {
        // This second harness resets the save state and points the serializer at its own
        // directory, so the field's game stays unlaunched here.
        using var painting = new LaunchHarness(lendPictures: false);
        painting.Launch(buildMainSceneAhead: true);
        var pictures = painting.Runtime.Rendering.Pictures;
        // Kept so that the same instance can be expected after the scene change; a repainted badge
        // would be a different object.
        var badge = pictures.Get(TitleArt.Logo);
        Assert.True(pictures.Contains(TitleArt.Backdrop));
        var started = painting.Runtime.Time.TimeNow;

        // The thread pool paints and builds while frames run; the frames only wait for it.
        var waiting = Stopwatch.StartNew();
        // Background work takes real time, so the bound is a wall clock; headless game time can
        // run far ahead of it.
        while (painting.Runtime.Scenes.ActiveScene != SceneNames.Main && waiting.Elapsed < TimeSpan.FromSeconds(60))
        {
            painting.Host.RunFrame();
            // Once the pause is over, a short sleep gives the pool time instead of spinning
            // through frames.
            if (painting.Runtime.Time.TimeNow - started >= LaunchManager.LoadDelay)
            {
                Thread.Sleep(1);
            }
        }

        Assert.Equal(SceneNames.Main, painting.Runtime.Scenes.ActiveScene);
        Assert.True(painting.Runtime.Time.TimeNow - started >= LaunchManager.LoadDelay - 1e-5, "the main scene cut the title short");
        Assert.Contains(painting.Runtime.Roots, r => r.Name == MainSceneBuilder.RootName);
        Assert.True(pictures.Contains(StationArt.Home), "the main scene's pictures did not join the library");
        Assert.Same(badge, pictures.Get(TitleArt.Logo));

        // The title's own pictures go with it; the badge stays for the main menu.
        Assert.False(pictures.Contains(TitleArt.Backdrop), "the title's backdrop outlived the title");
        Assert.False(pictures.Contains(TitleArt.Truck), "the title's truck outlived the title");
        Assert.NotNull(painting.Runtime.FindObjectOfType<UIManager>());
    }

    [Fact]
    public void The_advert_facade_survives_into_the_main_scene_and_is_found_by_its_tag()
    {
        // With this value the launch starts the adverts, whereas the fresh record of the first
        // test leads to no request.
        game.SeedSaveFile(d => d.statusEEA = 1);
        game.Launch();
        var facade = game.AdManager;

        game.Host.RunSeconds(3f);

        Assert.Equal(SceneNames.Main, game.Runtime.Scenes.ActiveScene);
        var found = game.Runtime.FindWithTag("AdManager");
        Assert.NotNull(found);
        Assert.Same(facade, found.GetComponent<AdManager>());
        Assert.False(found.IsDestroyed);
        // Each start asks for one interstitial, so a single entry shows that opening the main
        // scene did not start the adverts again.
        Assert.Equal([0], game.StartedAdsTypes);

        // The network's own screen comes along, and the banner asked for at launch is still hidden.
        Assert.Same(game.AdNetwork.Screen, game.Runtime.Roots.Single(r => r.Name == SimulatedAdNetwork.ScreenName));
        Assert.Equal(BuildSettings.AdApplicationId, game.AdNetwork.ApplicationId);
        Assert.False(((SimulatedBannerAd)facade.bannerView!).IsShowing);
    }

    [Fact]
    public void A_damaged_save_file_does_not_stop_the_launch_and_the_backup_carries_the_progress()
    {
        game.SeedSaveFile(d => d.money = 4321);
        // The second save leaves a backup that also holds 4321; only the main file is then
        // overwritten with unreadable bytes.
        game.SeedSaveFile(d => d.money = 4321);
        File.WriteAllBytes(game.SavePath, [0, 1, 2, 3, 4]);

        game.Launch();
        game.Host.RunSeconds(3f);

        Assert.Equal(SceneNames.Main, game.Runtime.Scenes.ActiveScene);
        Assert.Equal(4321, game.Record.money);
        Assert.Single(Directory.GetFiles(game.Device.DataDirectory.Path, "serialDat.gd.damaged-*"));
        Assert.Contains(game.Device.Log.Lines, l => l.StartsWith("warn: Using the backup", StringComparison.Ordinal));
    }
}
