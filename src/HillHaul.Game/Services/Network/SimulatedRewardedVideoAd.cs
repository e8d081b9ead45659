using HillHaul.Game.Services.Ads;

namespace HillHaul.Game.Services.Network;

/// <summary>
/// The simulated network's one rewarded video. Showing a loaded video opens an overlay with a
/// countdown; when it runs out the overlay goes and the network reports "rewarded" and then
/// "closed" from a thread of its own, as a real client does.
/// </summary>
public sealed class SimulatedRewardedVideoAd : SimulatedAd, IRewardedVideoAd
{
    /// <summary>The reward the simulated network reports; the game pays its own amount.</summary>
    public static readonly AdReward Reward = new("coins", 1);

    private RewardedVideoOverlay? overlay;

    internal SimulatedRewardedVideoAd(SimulatedAdNetwork network)
        : base(network, AdFormat.RewardedVideo, string.Empty)
    {
    }

    public event EventHandler<AdReward>? Rewarded;

    public event EventHandler? Closed;

    /// <summary>True while a video plays.</summary>
    public bool IsShowing => overlay != null;

    /// <summary>The playing video's overlay, or null.</summary>
    public RewardedVideoOverlay? Overlay => overlay;

    /// <summary>Videos watched to the end so far.</summary>
    public int CompletedCount { get; private set; }

    /// <summary>Ends when the latest reports have been delivered to the subscribers on the network's thread.</summary>
    public Task LastReport { get; private set; } = Task.CompletedTask;

    public void Load(AdRequest request, string unitId)
    {
        ArgumentNullException.ThrowIfNull(unitId);
        UnitId = unitId;
        BeginLoad(request);
    }

    public void Show()
    {
        if (!IsLoaded || IsShowing)
        {
            return;
        }

        MarkShown();
        overlay = RewardedVideoOverlay.Open(Network, this);
    }

    /// <summary>The countdown has run out: the overlay is gone and the reports go out from another thread.</summary>
    internal void OnWatched()
    {
        overlay = null;
        CompletedCount++;

        // A promise task: waiting on it never runs the reports on the waiting thread.
        var delivered = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        LastReport = delivered.Task;
        var reporter = new Thread(() =>
        {
            try
            {
                Rewarded?.Invoke(this, Reward);
                Closed?.Invoke(this, EventArgs.Empty);
            }
            finally
            {
                delivered.SetResult();
            }
        })
        {
            IsBackground = true,
            Name = "Ad network callbacks",
        };
        reporter.Start();
    }
}
