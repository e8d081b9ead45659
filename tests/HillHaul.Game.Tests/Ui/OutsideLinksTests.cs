/*
 * Checks the web pages the game can open: that the configured addresses are well formed and
 * distinct, and that the interface's link methods send the right one to the device's browser. The
 * second test calls the UIManager methods directly, without buttons, and reads the fake browser's
 * list and the click count.
 */
using HillHaul.Game.Content;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Ui;

namespace HillHaul.Game.Tests.Ui;

[Collection(SaveStateCollection.Name)]
public sealed class OutsideLinksTests
{
    [Fact]
    public void Every_page_is_a_distinct_https_address_on_the_reserved_example_domain()
    {
        var pages = BuildSettings.PageAddresses;
        Assert.Equal(10, pages.Count);
        Assert.Equal(pages.Count, pages.Distinct().Count());
        Assert.All(pages, page =>
        {
            var uri = new Uri(page);
            Assert.Equal(Uri.UriSchemeHttps, uri.Scheme);
            // The leading dot matters: it admits subdomains but rejects a host that merely ends in
            // the same letters.
            Assert.True(uri.Host == "example.com" || uri.Host.EndsWith(".example.com", StringComparison.Ordinal), page);
        });
        Assert.All(BuildSettings.OtherGamePages, page => Assert.Contains(page, pages));
    }

    /// <summary>
    /// The numbered rows go to AnotherGameButton. Indexes 4 and -1 lie outside its list and expect
    /// null: no page opens, yet the click still sounds.
    /// </summary>
    [Theory]
    [InlineData(nameof(UIManager.FacebookButton), BuildSettings.SocialPage)]
    [InlineData(nameof(UIManager.MoreButton), BuildSettings.DeveloperStorePage)]
    [InlineData(nameof(UIManager.TruckButton), BuildSettings.TruckGamePage)]
    [InlineData(nameof(UIManager.MosterTruckButton), BuildSettings.MonsterTruckGamePage)]
    [InlineData(nameof(UIManager.HelicopterButton), BuildSettings.HelicopterGamePage)]
    [InlineData(nameof(UIManager.PrivacyPolicyButton), BuildSettings.PrivacyPolicyPage)]
    [InlineData(nameof(UIManager.AdsMoreInfoButton), BuildSettings.AdPartnersPage)]
    [InlineData("AnotherGame0", BuildSettings.TruckGamePage)]
    [InlineData("AnotherGame3", BuildSettings.TractorGamePage)]
    [InlineData("AnotherGame4", null)]
    [InlineData("AnotherGame-1", null)]
    public void Each_link_clicks_and_opens_its_page(string link, string? page)
    {
        using var scene = new UiHarness();
        var ui = scene.Ui;
        // Names without an arm of their own fall to the last one, which parses what follows
        // "AnotherGame" as the index, so "AnotherGame-1" gives -1. Parsing happens only when open
        // runs.
        Action open = link switch
        {
            nameof(UIManager.FacebookButton) => ui.FacebookButton,
            nameof(UIManager.MoreButton) => ui.MoreButton,
            nameof(UIManager.TruckButton) => ui.TruckButton,
            nameof(UIManager.MosterTruckButton) => ui.MosterTruckButton,
            nameof(UIManager.HelicopterButton) => ui.HelicopterButton,
            nameof(UIManager.PrivacyPolicyButton) => ui.PrivacyPolicyButton,
            nameof(UIManager.AdsMoreInfoButton) => ui.AdsMoreInfoButton,
            _ => () => ui.AnotherGameButton(int.Parse(link["AnotherGame".Length..], System.Globalization.CultureInfo.InvariantCulture)),
        };

        open();
        scene.Host.RunFrame();

        // Comparing the whole list also catches a page that is opened twice.
        Assert.Equal(page == null ? [] : [page], scene.Device.Browser.Opened);
        Assert.Equal(1, scene.Clicks);
    }
}
