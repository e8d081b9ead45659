using System.Numerics;
using HillHaul.Game.Services.Ads;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Services.Network;

/// <summary>
/// A banner as the simulated network draws it: a dark band across the window at its edge, as high
/// as the banner, with the advert of the banner's size in the middle.
/// </summary>
internal static class BannerStrip
{
    public const string Caption = "Advertisement";

    public static GameObject Open(SimulatedAdNetwork network, SimulatedBannerAd banner)
    {
        var edge = banner.Position == AdPosition.Top ? 1f : 0f;
        var strip = new GameObject("Banner " + banner.UnitId);
        var rect = strip.AddComponent<RectTransform>();
        rect.AnchorMin = new Vector2(0f, edge);
        rect.AnchorMax = new Vector2(1f, edge);
        rect.Pivot = new Vector2(0.5f, edge);
        rect.AnchoredPosition = Vector2.Zero;
        rect.SizeDelta = new Vector2(0f, banner.Size.Height);
        strip.AddComponent<Image>().Color = AdScreenParts.StripColor;

        var size = new Vector2(banner.Size.Width, banner.Size.Height);
        var advert = AdScreenParts.Box(strip, "Advert", Vector2.Zero, size, AdScreenParts.ArtColor);
        AdScreenParts.Label(advert, "Caption", Caption, Vector2.Zero, size - new Vector2(16f, 8f), 24f, true, AdScreenParts.InkColor);

        network.OpenBanner(strip);
        return strip;
    }
}
