using System.Numerics;
using HillHaul.Game.Content;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Core;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Ui;

// The reminder to rate the game in the store, every third launch until the player rates it or
// declines for good.
public sealed partial class UIManager
{
    /// <summary>Opens the rating reminder.</summary>
    public void InstantiateRatePanel()
    {
        var panel = Instantiate(ratePanelPrefab, mainCanvas.Transform);
        ratePanel = panel;
        panel.Button(RatePanelTemplate.NeverButton).OnClick.AddListener(NeverRemindRateButton);
        panel.Button(RatePanelTemplate.LaterButton).OnClick.AddListener(LaterRemindRateButton);
        panel.Button(RatePanelTemplate.RateButton).OnClick.AddListener(OkRateButton);

        ShowRateTexts(panel, languageNumber);
    }

    /// <summary>The rating reminder's texts in the loaded language, with the sizes and places that language needs.</summary>
    public static void ShowRateTexts(GameObject panel, int language)
    {
        panel.Text(RatePanelTemplate.RequestText).Content = Say(Item.rateinfo);
        panel.Text(RatePanelTemplate.NeverText).Content = Say(Item.never);
        panel.Text(RatePanelTemplate.LaterText).Content = Say(Item.later);
        panel.Text(RatePanelTemplate.RateText).Content = Say(Item.ok);

        // Russian and Portuguese answers run long: wider buttons, and for
        // Portuguese a wider panel with the outer buttons further apart.
        switch (language)
        {
            case GameLanguage.Russian:
                SetSizes(panel, new Vector2(180f, 80f), RatePanelTemplate.NeverRect, RatePanelTemplate.LaterRect, RatePanelTemplate.RateRect);
                break;
            case GameLanguage.Portuguese:
                panel.Rect(RatePanelTemplate.PanelRect).SetSize(new Vector2(780f, 320f));
                SetSizes(panel, new Vector2(210f, 80f), RatePanelTemplate.NeverRect, RatePanelTemplate.LaterRect, RatePanelTemplate.RateRect);
                panel.Rect(RatePanelTemplate.NeverRect).AnchoredPosition = new Vector2(-240f, 80f);
                panel.Rect(RatePanelTemplate.RateRect).AnchoredPosition = new Vector2(240f, 80f);
                break;
        }
    }

    /// <summary>Never asks again (rating button 0).</summary>
    public void NeverRemindRateButton()
    {
        PlayButtonSound(ButtonSound.Click);
        SerializationData.currentData.rateRemind = false;
        DestroyRatePanel();
    }

    /// <summary>Asks again at a later launch (rating button 1).</summary>
    public void LaterRemindRateButton()
    {
        PlayButtonSound(ButtonSound.Click);
        DestroyRatePanel();
    }

    /// <summary>Opens this game's store page to rate it, and never asks again (rating button 2).</summary>
    public void OkRateButton()
    {
        PlayButtonSound(ButtonSound.Click);
        OpenPage(BuildSettings.GameStorePage);
        SerializationData.currentData.rateRemind = false;
        DestroyRatePanel();
    }

    private static void SetSizes(GameObject panel, Vector2 size, params ReadOnlySpan<int> rects)
    {
        foreach (var k in rects)
        {
            panel.Rect(k).SetSize(size);
        }
    }

    private void DestroyRatePanel()
    {
        DestroyAndClear(ref ratePanel);
    }
}
