namespace HillHaul.Game.Services.Ads;

/// <summary>Builds an <see cref="AdRequest"/>; a key added twice keeps its last value.</summary>
public sealed class AdRequestBuilder
{
    private readonly Dictionary<string, string> extras = new(StringComparer.Ordinal);

    public AdRequestBuilder AddExtra(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        extras[key] = value;
        return this;
    }

    /// <summary>The request; later extras added to this builder do not change it.</summary>
    public AdRequest Build() => new(new Dictionary<string, string>(extras, StringComparer.Ordinal));
}
