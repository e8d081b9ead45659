namespace HillHaul.Game.Services.Network;

/// <summary>
/// How the simulated network behaves: how long a load takes, which loads fail, and how long its
/// full-window adverts keep the player. Times are real seconds of the game's clock, so they run on
/// while the game is paused and a headless host decides them exactly.
/// </summary>
public sealed class SimulatedAdNetworkOptions
{
    /// <summary>Real seconds from a request to its answer.</summary>
    public float LoadDelay { get; init; } = 1.5f;

    /// <summary>Chance, 0 to 1, that a request finds no advert; used when <see cref="FailWhen"/> is not set.</summary>
    public double FailureChance { get; init; } = 0.1;

    /// <summary>Seed of the draws for <see cref="FailureChance"/>; none gives a different run each time.</summary>
    public int? Seed { get; init; }

    /// <summary>Decides for each answered request whether it failed, in place of the chance.</summary>
    public Func<RecordedAdRequest, bool>? FailWhen { get; init; }

    /// <summary>Real seconds before the player may close an interstitial.</summary>
    public float InterstitialCloseDelay { get; init; } = 5f;

    /// <summary>Real seconds a rewarded video plays before it pays and closes.</summary>
    public float RewardedVideoLength { get; init; } = 10f;

    /// <summary>How many of the latest requests the network keeps for reading back; older ones are dropped.</summary>
    public int RequestHistory { get; init; } = 256;
}
