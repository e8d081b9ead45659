using HillHaul.Game.Services.Ads;

namespace HillHaul.Game.Services.Network;

/// <summary>
/// What every advert object of the simulated network shares: its unit, the state of its latest
/// request and whether it has been destroyed. The network answers the requests as its clock runs.
/// </summary>
public abstract class SimulatedAd
{
    private protected SimulatedAd(SimulatedAdNetwork network, AdFormat format, string unitId)
    {
        Network = network;
        Format = format;
        UnitId = unitId;
    }

    public AdFormat Format { get; }

    /// <summary>The unit of the latest request (fixed for interstitials and banners).</summary>
    public string UnitId { get; private protected set; }

    public AdLoadState LoadState { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The latest request made with this object, or null.</summary>
    public RecordedAdRequest? LastRequest { get; private set; }

    /// <summary>True while a loaded advert waits to be shown.</summary>
    public bool IsLoaded => LoadState == AdLoadState.Loaded && !IsDestroyed;

    private protected SimulatedAdNetwork Network { get; }

    /// <summary>Real time of the runtime's clock at which the pending request is answered.</summary>
    internal float LoadDue { get; set; }

    /// <summary>Sends a request; a request under way is replaced and its answer never comes.</summary>
    private protected void BeginLoad(AdRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (IsDestroyed)
        {
            return;
        }

        LastRequest = Network.Submit(this, request);
        LoadState = AdLoadState.Loading;
    }

    /// <summary>The network's answer to the pending request.</summary>
    internal void FinishLoad(bool failed)
    {
        LoadState = failed ? AdLoadState.Failed : AdLoadState.Loaded;
        OnLoadFinished();
    }

    /// <summary>Uses up the loaded advert when it is shown.</summary>
    private protected void MarkShown() => LoadState = AdLoadState.Shown;

    private protected void Release()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        Network.Withdraw(this);
        OnReleased();
    }

    private protected virtual void OnLoadFinished()
    {
    }

    private protected virtual void OnReleased()
    {
    }
}
