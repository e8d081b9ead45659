namespace HillHaul.Game.Services.Ads;

/// <summary>A banner's size in interface units.</summary>
public readonly record struct AdSize(float Width, float Height)
{
    /// <summary>The network's standard banner.</summary>
    public static AdSize Banner { get; } = new(320f, 50f);
}
