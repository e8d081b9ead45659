using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Ui;
using HillHaul.Game.Services.Ads;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Services.Network;

/// <summary>
/// A banner as the simulated network draws it: a dark band across the window at its edge, as high
/// as the banner, with a house advert of the banner's size in the middle: another game's cover
/// and a line about it, on the game's cream plate.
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
        strip.AddComponent<Image>().Color = Palette.UiPanelDark.WithAlpha(0.94f);

        var size = new Vector2(banner.Size.Width, banner.Size.Height);
        var advert = UiKit.Well(strip, "Advert", size);
        var coverWidth = size.Y * 1.5f;
        UiKit.Image(advert, "Cover", new Vector2(coverWidth, size.Y - 6f), AdScreenParts.NextCover(), preserveAspect: true)
            .Anchored(UiAnchor.Left, 4f, 0f);
        UiKit.Label(advert, "Caption", new Vector2(size.X - coverWidth - 16f, size.Y - 8f), 22f, TextAlignment.MiddleCenter, Palette.TextDark, bold: true, text: Caption)
            .Anchored(UiAnchor.Right, -6f, 0f);

        network.OpenBanner(strip);
        return strip;
    }
}
