/*
 * Follows the player's advert consent from the region question to the requests that reach the
 * simulated network, and checks a few small interface services beside it. Each test builds its own
 * UiHarness from a save, where statusEEA decides which panel comes up. The tests then click
 * answers and compare the record with the requests, whose "npa" extra carries the chosen type.
 * Settle runs between steps so that panels and adverts finish arriving or leaving.
 */
using HillHaul.Game.Content;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Core;
using HillHaul.Game.Services.Network;
using HillHaul.Game.Tests.Core;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Ui;

/// <summary>The region question and the advert choice, and the interface's ad counter, analytics and advert top-up.</summary>
[Collection(SaveStateCollection.Name)]
public sealed class ConsentTests
{
    [Fact]
    public void Outside_the_area_personalised_adverts_start()
    {
        using var scene = new UiHarness(data => data.statusEEA = 0);
        var question = scene.Ui.eeaAreaPanel!;
        Assert.Equal("Are you in the European Economic Area?", question.Text(EEAAreaPanelTemplate.QuestionText).Content);
        scene.Settle();

        scene.Click(question.Button(EEAAreaPanelTemplate.NoButton));
        scene.Settle();

        Assert.Null(scene.Ui.eeaAreaPanel);
        Assert.Equal(1, scene.Record.statusEEA);
        Assert.Equal([AdFormat.Interstitial, AdFormat.Banner, AdFormat.RewardedVideo], scene.Network.Requests.Select(r => r.Format));
        // Personalised adverts are requested with "0" and the others with "1", so the answer has
        // to reach each of the three formats.
        Assert.All(scene.Network.Requests, r => Assert.Equal("0", r.Extra("npa")));
        Assert.Equal(1, scene.Clicks);
    }

    [Fact]
    public void Inside_the_area_the_advert_choice_follows_without_a_way_to_close_it()
    {
        using var scene = new UiHarness(data => data.statusEEA = 0);
        scene.Settle();
        scene.Click(scene.Ui.eeaAreaPanel!.Button(EEAAreaPanelTemplate.YesButton));
        scene.Settle();

        Assert.Equal(2, scene.Record.statusEEA);
        var choice = scene.Ui.selectAdsPanel!;
        // Four buttons here against five when the panel is opened from the options: the missing
        // one is the close button, so the player has to choose.
        Assert.Equal(4, choice.CountActive<Button>());
        Assert.Equal("No ads", choice.Text(SelectAdsPanelTemplate.NoAdsText).Content);
        // While the state is 2 the choice is still open, and no advert may be requested before it
        // is made.
        Assert.Empty(scene.Network.Requests);
        Assert.Equal(1, scene.Clicks);
    }

    [Theory]
    [InlineData(SelectAdsPanelTemplate.PersonalizedButton, ConsentState.Personalised, "0")]
    [InlineData(SelectAdsPanelTemplate.NonpersonalizedButton, ConsentState.NonPersonalised, "1")]
    public void Choosing_a_type_replaces_the_adverts_with_ones_of_that_type(int answer, int status, string npa)
    {
        using var scene = new UiHarness(data => data.statusEEA = 2);
        // Adverts must already exist, or there would be nothing for the answer to replace. The old
        // ones are kept here to see that they are destroyed.
        scene.StartAds(0);
        var oldBanner = (SimulatedBannerAd)scene.Ads.bannerView!;
        var oldInterstitial = (SimulatedInterstitialAd)scene.Ads.interstitial!;
        // The network keeps its earlier requests, so this count separates those made after the
        // answer.
        var before = scene.Network.Requests.Count;

        scene.Click(scene.Ui.selectAdsPanel!.Button(answer));
        scene.Settle();

        Assert.Null(scene.Ui.selectAdsPanel);
        Assert.Equal(status, scene.Record.statusEEA);
        Assert.True(oldBanner.IsDestroyed && oldInterstitial.IsDestroyed);
        Assert.NotSame(oldBanner, scene.Ads.bannerView);
        var fresh = scene.Network.Requests.Skip(before).ToList();
        Assert.Equal([AdFormat.Interstitial, AdFormat.Banner, AdFormat.RewardedVideo], fresh.Select(r => r.Format));
        Assert.All(fresh, r => Assert.Equal(npa, r.Extra("npa")));
        Assert.True(scene.Ads.interstitial!.IsLoaded);
        // The new banner is made in advance but stays hidden in the menu, while the interstitial
        // is loaded and ready.
        Assert.False(((SimulatedBannerAd)scene.Ads.bannerView!).IsShowing);
    }

    [Fact]
    public void Opened_again_from_the_options_the_choice_clicks_and_can_be_closed()
    {
        using var scene = new UiHarness(data => data.statusEEA = 3);
        scene.Ui.InstantiateOptionsPanel();
        scene.Settle();
        var options = scene.Ui.optionsPanel!;
        // At state 3 the options have a fifth button, the advert settings. States 1 and 2 give
        // four, as the theory below checks.
        Assert.Equal(5, options.CountActive<Button>());
        Assert.Equal("Ad settings", options.Text(OptionsPanelTemplate.AdSettingsText).Content);
        var clicks = scene.Clicks;

        scene.Click(options.Button(OptionsPanelTemplate.AdSettingsButton));
        scene.Settle();
        var choice = scene.Ui.selectAdsPanel!;
        Assert.Equal(clicks + 1, scene.Clicks);
        Assert.Equal(5, choice.CountActive<Button>());

        scene.Click(choice.Button(SelectAdsPanelTemplate.CloseButton));
        scene.Settle();
        Assert.Null(scene.Ui.selectAdsPanel);
        // Closing counts as the second click and leaves the earlier choice as it was.
        Assert.Equal((3, clicks + 2), (scene.Record.statusEEA, scene.Clicks));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Before_a_type_is_chosen_the_options_offer_no_advert_settings(int status)
    {
        using var scene = new UiHarness(data => data.statusEEA = status);
        scene.Ui.InstantiateOptionsPanel();
        Assert.Equal(4, scene.Ui.optionsPanel!.CountActive<Button>());
        Assert.Equal("Privacy policy", scene.Ui.optionsPanel!.Text(OptionsPanelTemplate.PrivacyPolicyText).Content);
    }

    [Fact]
    public void No_adverts_saves_the_undecided_state_and_closes_the_game()
    {
        using var scene = new UiHarness(data => data.statusEEA = 2);
        scene.StartAds(0);
        scene.Settle();

        scene.Click(scene.Ui.selectAdsPanel!.Button(SelectAdsPanelTemplate.NoAdsButton));

        // Read from the save, because the game closes on this answer. Keeping 2 there means that
        // the choice is asked again at the next start.
        Assert.Equal(2, scene.SavedRecord().statusEEA);
        Assert.Equal(1, scene.Device.Application.QuitCount);
        Assert.Null(scene.Ads.bannerView);
    }

    [Fact]
    public void Russian_answers_are_set_smaller()
    {
        using var scene = new UiHarness(data => (data.statusEEA, data.language) = (2, 5));
        var choice = scene.Ui.selectAdsPanel!;
        // Relies on the four answer texts having consecutive numbers from PersonalizedText on. The
        // information text lies outside them and keeps another size.
        Assert.Equal([32f, 32f, 32f, 32f], Enumerable.Range(SelectAdsPanelTemplate.PersonalizedText, 4).Select(k => choice.Text(k).FontSize));
        Assert.NotEqual(32f, choice.Text(SelectAdsPanelTemplate.Info3Text).FontSize);
    }

    [Fact]
    public void More_information_opens_the_partners_page_and_leaves_the_choice_open()
    {
        using var scene = new UiHarness(data => data.statusEEA = 2);
        scene.Settle();
        scene.Click(scene.Ui.selectAdsPanel!.Button(SelectAdsPanelTemplate.MoreInfoButton));
        Assert.Equal([BuildSettings.AdPartnersPage], scene.Device.Browser.Opened);
        Assert.NotNull(scene.Ui.selectAdsPanel);
    }

    [Fact]
    public void The_run_counter_counts_up_into_the_record_and_its_copy()
    {
        using var scene = new UiHarness(data => data.adCounter = 2);
        // Despite its name the call adds one: 2 in the save becomes 3, in both the record and the
        // interface's copy.
        scene.Ui.ResetAdCounter();
        Assert.Equal((3, 3), (scene.Record.adCounter, scene.Ui.adCounter));
    }

    [Fact]
    public void Analytics_events_go_to_the_analytics_client()
    {
        using var scene = new UiHarness();
        scene.Ui.SendAnalyticsEvent("mat_mission_begin", "mat_mission_begin", "17");
        Assert.Equal([("mat_mission_begin", "mat_mission_begin", "17")], scene.Device.Analytics.Events);
    }

    [Fact]
    public void A_mission_start_tops_up_only_adverts_that_were_started()
    {
        using var scene = new UiHarness();
        // No advert has been started yet, so the top-up must request nothing, even though none is
        // loaded.
        scene.Ui.CheckAndLoadAds();
        scene.Settle();
        Assert.Empty(scene.Network.Requests);

        scene.StartAds(1);
        scene.Ads.interstitial!.Destroy();
        // The field is cleared as well as the advert destroyed, so the top-up finds the
        // interstitial missing and asks for a new one, again with the type given to StartAds.
        scene.Ads.interstitial = null;
        scene.Ui.CheckAndLoadAds();
        Assert.Equal((AdFormat.Interstitial, "1"), (scene.Network.Requests[^1].Format, scene.Network.Requests[^1].Extra("npa")));
    }
}
