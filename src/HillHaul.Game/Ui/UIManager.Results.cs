using System.Globalization;
using System.Numerics;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Core;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;
using HillHaul.Platform.Ui.Animation;

namespace HillHaul.Game.Ui;

// The end of a run: the win panel that pays the prize (or charges the exam's fee), the lose panel
// with its three ways on, and on both either the interstitial that follows every third run or the
// offer of a rewarded video. Only the first result of a run is shown.
public sealed partial class UIManager
{
    public const string MissionCompleteEvent = "mat_mission_complete";
    public const string LicenseCompleteEvent = "mat_license_complete";
    public const string MissionLoseEvent = "mat_mission_lose";
    public const string LicenseLoseEvent = "mat_license_lose";

    /// <summary>After this many runs since the last interstitial a result shows one instead of offering a video.</summary>
    public const int RunsPerInterstitial = 3;

    /// <summary>What <see cref="Add100Money"/> adds: 6000, whatever its name says.</summary>
    public const int BonusMoney = 6000;

    /// <summary>The win panel's title and the lose panel's message in Russian, whose words run long.</summary>
    public static readonly Vector2 RussianResultTextSize = new(440f, 92f);

    /// <summary>Where a passed exam's material picture stands in the win panel, from the box's centre, and its size.</summary>
    public static readonly Vector2 ExamMaterialPosition = new(0f, -90f);

    public static readonly Vector2 ExamMaterialSize = new(200f, 80f);

    /// <summary>Arms the run that starts now for exactly one result, and says what a win is worth.</summary>
    public void SetWinConfiguration(int missionNumber, int prize, bool missionMode)
    {
        winMissionNumber = missionNumber;
        winMissionPrize = prize;
        winMissionMode = missionMode;
        canWinOrLose = true;
    }

    /// <summary>
    /// Every load delivered: the win panel opens, a mission raises the highest mission won, an exam
    /// unlocks its material and stops its countdown, and the prize (or the fee) is counted into the
    /// money, which writes the save file. Nothing when this run has already had its result.
    /// </summary>
    public void InstantiateWinPanel()
    {
        if (!canWinOrLose)
        {
            return;
        }

        canWinOrLose = false;
        var panel = Instantiate(winPanelPrefab, mainCanvas.Transform);
        winPanel = panel.GetComponentInChildren<Animator>();
        panel.Button(WinPanelTemplate.ContinueButton).OnClick.AddListener(AfterWinButton);

        var picture = winMissionMode ? null : MaterialPicture(winMissionNumber);
        ShowWinTexts(panel, languageNumber, winMissionNumber, winMissionPrize, winMissionMode, picture);

        string eventName;
        if (winMissionMode)
        {
            var data = SerializationData.currentData;
            if (data.currentMission < winMissionNumber)
            {
                data.currentMission = winMissionNumber;
            }

            eventName = MissionCompleteEvent;
        }
        else
        {
            homeManager.WinLicense();
            missionManager.TimeCounterStop();
            eventName = LicenseCompleteEvent;
        }

        SendAnalyticsEvent(eventName, eventName, winMissionNumber.ToString(CultureInfo.InvariantCulture));
        TurnDownVehicleSound();
        OfferAdvert(panel);
        SetMoneyText(winMissionPrize);
        adManager?.ShowBanner();
    }

    /// <summary>
    /// The win panel's texts in the loaded language: the title, and for a mission its prize; for
    /// an exam the prize gives way to the material's picture (kept as the template's when none is given).
    /// </summary>
    public static void ShowWinTexts(GameObject panel, int language, int number, int prize, bool missionMode, string? materialPicture)
    {
        if (language == GameLanguage.Russian)
        {
            panel.Rect(WinPanelTemplate.TitleRect).SetSize(RussianResultTextSize);
        }

        var title = missionMode ? Say(Item.mission) : Say(Item.license);
        panel.Text(WinPanelTemplate.TitleText).Content = title + " " + number.ToString(CultureInfo.InvariantCulture) + "\n" + Say(Item.completed);

        if (missionMode)
        {
            panel.Text(WinPanelTemplate.PrizeText).Content = prize.ToString(CultureInfo.InvariantCulture);
            panel.Text(WinPanelTemplate.RibbonText).Content = Say(Item.youwin);
            return;
        }

        // Switched off, not hidden: the look-up still counts it, so text 2 stays the ribbon's.
        panel.Text(WinPanelTemplate.PrizeText).Enabled = false;
        panel.Text(WinPanelTemplate.RibbonText).Content = Say(Item.youwin);
        var image = panel.Image(WinPanelTemplate.CoinImage);
        var rect = image.GetComponent<RectTransform>()!;
        rect.AnchoredPosition = ExamMaterialPosition;
        rect.SetSize(ExamMaterialSize);
        if (materialPicture != null)
        {
            image.Picture = materialPicture;
        }
    }

    /// <summary>The win panel's button: the panel slides away, the run ends and the station vehicle is put back.</summary>
    public void AfterWinButton()
    {
        TurnUpVehicleSound();
        PlayButtonSound(ButtonSound.Click);
        winPanel?.SetBool(HideFlag, true);
        missionManager.MissionCancel();
        vehicleManager.SetVehicle(false);
        SetGameMusic(0);
        tutorialManager.TutorialMainSteer(false);
        adManager?.HideBanner();
    }

    /// <summary>
    /// A load lost, or an exam's time run out: the lose panel opens with the ways on. Nothing is
    /// paid or charged. Nothing when this run has already had its result.
    /// </summary>
    public void InstantiateLosePanel()
    {
        if (!canWinOrLose)
        {
            return;
        }

        var eventName = winMissionMode ? MissionLoseEvent : LicenseLoseEvent;
        SendAnalyticsEvent(eventName, eventName, winMissionNumber.ToString(CultureInfo.InvariantCulture));
        canWinOrLose = false;

        var panel = Instantiate(losePanelPrefab, mainCanvas.Transform);
        losePanel = panel.GetComponentInChildren<Animator>();
        panel.Button(LosePanelTemplate.MenuButton).OnClick.AddListener(ExitToMenuButton);
        panel.Button(LosePanelTemplate.RestartButton).OnClick.AddListener(RestartGameButton);
        panel.Button(LosePanelTemplate.StationButton).OnClick.AddListener(ExitToStationButton);
        TurnDownVehicleSound();
        ShowLoseTexts(panel, languageNumber);

        if (!winMissionMode)
        {
            missionManager.TimeCounterStop();
        }

        OfferAdvert(panel);
        adManager?.ShowBanner();
    }

    /// <summary>The lose panel's message in the loaded language, with the room Russian needs.</summary>
    public static void ShowLoseTexts(GameObject panel, int language)
    {
        panel.Text(LosePanelTemplate.MessageText).Content = Say(Item.youlose);
        if (language == GameLanguage.Russian)
        {
            panel.Rect(LosePanelTemplate.MessageRect).SetSize(RussianResultTextSize);
        }
    }

    /// <summary>Wires the video offer just created under a result panel and words it in the loaded language.</summary>
    public void InstantiateVideoButton()
    {
        if (videoButton == null)
        {
            return;
        }

        videoButton.Button(VideoButtonTemplate.VideoButton).OnClick.AddListener(RewardedVideoButton);
        ShowVideoButtonTexts(videoButton, languageNumber);
    }

    /// <summary>The video offer's invitation in the loaded language, on a wider button where the language needs it.</summary>
    public static void ShowVideoButtonTexts(GameObject button, int language)
    {
        button.Text(VideoButtonTemplate.LabelText).Content = Say(Item.watchads);
        if (VideoButtonSize(language) is { } size)
        {
            button.Rect(VideoButtonTemplate.VideoRect).SetSize(size);
        }
    }

    /// <summary>The video offer's size for the languages whose invitation runs long; null keeps the template's.</summary>
    public static Vector2? VideoButtonSize(int language) => language switch
    {
        3 or 10 => new Vector2(400f, 100f),
        5 => new Vector2(440f, 100f),
        9 => new Vector2(380f, 100f),
        _ => null,
    };

    /// <summary>The video offer: it goes, and the video plays; the network's reward pays through the ad manager.</summary>
    public void RewardedVideoButton()
    {
        PlayButtonSound(ButtonSound.Click);
        DestroyAndClear(ref videoButton);

        adManager?.ShowRewarded();
    }

    /// <summary>A bonus for a control to bind; no button of the game calls it.</summary>
    public void Add100Money() => SetMoneyText(BonusMoney);

    /// <summary>
    /// Every third run since the last interstitial ends with one (or, when none is loaded, with a
    /// request for the next, so the next result tries again); the runs between offer a video when one is loaded.
    /// </summary>
    private void OfferAdvert(GameObject resultPanel)
    {
        if (adCounter >= RunsPerInterstitial)
        {
            adManager?.ShowInterstitial();
        }
        else if (adManager != null && adManager.RewardedLoaded())
        {
            videoButton = Instantiate(videoButtonPrefab, resultPanel.Transform);
            InstantiateVideoButton();
        }
    }

    /// <summary>The picture of a material number from the mission tables' list, or null when there is none for it.</summary>
    private string? MaterialPicture(int material)
    {
        var sprites = missionManager.materialSprites;
        return material >= 1 && material <= sprites.Count ? sprites[material - 1] : null;
    }
}
