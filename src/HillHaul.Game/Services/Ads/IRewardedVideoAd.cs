namespace HillHaul.Game.Services.Ads;

/// <summary>
/// The rewarded video: one object for the application, loaded again for each video.
/// </summary>
/// <remarks>
/// <see cref="Rewarded"/> and <see cref="Closed"/> may be raised on a thread of the network's own;
/// a subscriber that touches the game hands the work to the main thread first.
/// </remarks>
public interface IRewardedVideoAd
{
    /// <summary>Raised when the player has watched the video to the end.</summary>
    event EventHandler<AdReward>? Rewarded;

    /// <summary>Raised when the video's screen has gone, after <see cref="Rewarded"/> when there was a reward.</summary>
    event EventHandler? Closed;

    /// <summary>True once a video has loaded and has not been shown yet.</summary>
    bool IsLoaded { get; }

    /// <summary>Asks the network for a video for the unit with the request's extras; replaces a load under way.</summary>
    void Load(AdRequest request, string unitId);

    /// <summary>Plays the loaded video over the whole window; does nothing unless one is loaded.</summary>
    void Show();
}
