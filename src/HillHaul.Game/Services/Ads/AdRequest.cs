namespace HillHaul.Game.Services.Ads;

/// <summary>One request to the network: the extras (string keys and values) that travel with it.</summary>
public sealed class AdRequest
{
    internal AdRequest(Dictionary<string, string> extras) => Extras = extras;

    /// <summary>The extras, by key.</summary>
    public IReadOnlyDictionary<string, string> Extras { get; }
}
