using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Services;

/// <summary>
/// The advert facade. Created in the launch scene on an object tagged <see cref="ObjectTag"/>, it
/// outlives the change to the main scene, where the interface finds it by that tag. Until the
/// advertising network client is wired in, it keeps the requests it was given.
/// </summary>
public sealed class AdManager : Component
{
    /// <summary>The tag of the facade's scene object.</summary>
    public const string ObjectTag = "AdManager";

    /// <summary>Ads type of the requests: 0 personalised, 1 non-personalised.</summary>
    public int adsType;

    private readonly List<int> loadAdsRequests = [];

    /// <summary>The ads type of every <see cref="LoadAds"/> call so far, in order.</summary>
    public IReadOnlyList<int> LoadAdsRequests => loadAdsRequests;

    protected override void Start() => Runtime.DontDestroyOnLoad(GameObject);

    /// <summary>Starts the adverts with an ads type (0 personalised, 1 non-personalised).</summary>
    public void LoadAds(int type)
    {
        adsType = type;
        loadAdsRequests.Add(type);
    }
}
