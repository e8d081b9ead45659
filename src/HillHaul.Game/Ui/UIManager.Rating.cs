using System.Numerics;
using HillHaul.Game.Content;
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
        panel.Button(0).OnClick.AddListener(NeverRemindRateButton);
        panel.Button(1).OnClick.AddListener(LaterRemindRateButton);
        panel.Button(2).OnClick.AddListener(OkRateButton);

        ShowRateTexts(panel, languageNumber);
    }

    /// <summary>The rating reminder's texts in the loaded language, with the sizes and places that language needs.</summary>
    public static void ShowRateTexts(GameObject panel, int language)
    {
        panel.Text(0).Content = Say(Item.rateinfo);
        panel.Text(1).Content = Say(Item.never);
        panel.Text(2).Content = Say(Item.later);
        panel.Text(3).Content = Say(Item.ok);

        // Russian and Portuguese answers run long: wider buttons (rectangles 11, 13, 15), and for
        // Portuguese a wider panel with the outer buttons further apart.
        switch (language)
        {
            case 5:
                SetSizes(panel, new Vector2(180f, 80f), 11, 13, 15);
                break;
            case 8:
                panel.Rect(1).SetSize(new Vector2(780f, 320f));
                SetSizes(panel, new Vector2(210f, 80f), 11, 13, 15);
                panel.Rect(11).AnchoredPosition = new Vector2(-240f, 80f);
                panel.Rect(15).AnchoredPosition = new Vector2(240f, 80f);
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
        if (ratePanel != null)
        {
            Destroy(ratePanel);
            ratePanel = null;
        }
    }
}
