using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Services.Network;

/// <summary>
/// The simulated network's canvas: banners in one layer, full-window adverts in a layer above
/// them. Each frame it lets the network answer the requests that are due.
/// </summary>
public sealed class AdNetworkScreen : Component
{
    private readonly SimulatedAdNetwork network;

    internal AdNetworkScreen(SimulatedAdNetwork network) => this.network = network;

    /// <summary>Parent of the banner strips.</summary>
    internal Transform Banners { get; private set; } = null!;

    /// <summary>Parent of the interstitial and video overlays.</summary>
    internal Transform Overlays { get; private set; } = null!;

    protected override void Awake()
    {
        // Layers without a rectangle of their own take the whole canvas.
        Banners = new GameObject("Banners", Transform).Transform;
        Overlays = new GameObject("Overlays", Transform).Transform;
    }

    protected override void Update() => network.Tick();
}
