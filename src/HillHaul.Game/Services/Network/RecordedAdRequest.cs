namespace HillHaul.Game.Services.Network;

/// <summary>A request as the network received it: numbered from 1 in order of arrival, with its extras.</summary>
public sealed record RecordedAdRequest(int Number, AdFormat Format, string UnitId, IReadOnlyDictionary<string, string> Extras, float RequestedAt)
{
    /// <summary>The extra's value, or null when the request did not carry it.</summary>
    public string? Extra(string key) => Extras.TryGetValue(key, out var value) ? value : null;
}
