/*
 * Follows a rewarded video from the start of the adverts to the payment. The network raises its
 * events on a thread of its own, the ad manager queues work for the main thread, and the next
 * frame carries that work out: it pays the money and asks for the next video. The tests stop
 * between these stages to show that nothing of the game runs early or twice.
 */
using HillHaul.Game.Services;
using HillHaul.Game.Services.Network;
using HillHaul.Game.Tests.Core;

namespace HillHaul.Game.Tests.Services;

[Collection(SaveStateCollection.Name)]
public sealed class RewardedVideoTests : IDisposable
{
    private readonly AdScene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Each list is the ads types the adverts are started with in one run, destroyed in between
    /// as the advert choice does: once, three times the same, and changed from personalised.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 })]
    [InlineData(new[] { 0, 0, 0 })]
    [InlineData(new[] { 0, 1 })]
    public void A_watched_video_pays_3000_once_on_the_main_thread_at_the_next_frame_and_asks_for_the_next(int[] starts)
    {
        var mainThread = Environment.CurrentManagedThreadId;
        var reportThreads = new List<int>();
        // A handler of the test's own, added beside the manager's, proves that the report really
        // comes from another thread.
        scene.Video.Rewarded += (_, _) => reportThreads.Add(Environment.CurrentManagedThreadId);
        for (var i = 0; i < starts.Length; i++)
        {
            if (i > 0)
            {
                scene.Ads.DestroyAll();
            }

            scene.Ads.LoadAds(starts[i]);
        }

        scene.AnswerRequests();
        // Counted after the starts because their number differs from case to case; only the one
        // request after the payment matters.
        var videoRequests = scene.RequestsOf(AdFormat.RewardedVideo).Count;
        Assert.True(scene.Ads.RewardedLoaded());

        scene.Ads.ShowRewarded();
        Assert.True(scene.Video.IsShowing);
        Assert.True(scene.Host.RunUntil(() => !scene.Video.IsShowing, 5f));
        Assert.True(SpinWait.SpinUntil(() => scene.Video.LastReport.IsCompleted, TimeSpan.FromSeconds(30)));

        // Reported on the network's thread; nothing of the game has run yet.
        Assert.NotEqual(mainThread, Assert.Single(reportThreads));
        Assert.Empty(scene.Money.Amounts);
        // One entry each for the rewarded and the closed event. If every LoadAds added its
        // handlers again, three starts would leave six.
        Assert.Equal(2, scene.Runtime.Services.MainThread.PendingCount);

        scene.Host.RunFrame();

        Assert.Equal([AdManager.RewardMoney], scene.Money.Amounts);
        Assert.Equal([mainThread], scene.Money.Threads);
        var next = scene.RequestsOf(AdFormat.RewardedVideo);
        Assert.Equal(videoRequests + 1, next.Count);
        // The next request carries the type of the last start, so { 0, 1 } must give 1.
        Assert.Equal(starts[^1].ToString(System.Globalization.CultureInfo.InvariantCulture), next[^1].Extra("npa"));

        // Three seconds leave room for a second payment to show up and for the next video to load.
        scene.Host.RunFrames(12);
        Assert.Single(scene.Money.Amounts);
        Assert.True(scene.Video.IsLoaded);
    }

    [Fact]
    public void A_video_that_is_not_loaded_does_not_play()
    {
        scene.Ads.LoadAds(0);

        // No frame has run since LoadAds, so the video is still loading. The 12 frames after it
        // would be enough to load and play it if the call were merely put off.
        scene.Ads.ShowRewarded();
        scene.Host.RunFrames(12);

        Assert.Equal(0, scene.Video.CompletedCount);
        Assert.Null(scene.Runtime.FindObjectOfType<RewardedVideoOverlay>());
        Assert.Empty(scene.Money.Amounts);
    }
}
