using HillHaul.Game.Content.Audio;
using HillHaul.Game.Core;
using HillHaul.Game.Services;
using HillHaul.Game.Vehicles;

namespace HillHaul.Game.Ui;

// Creation and start of the interface, the main-menu anchor of the camera, and the start-up panels.
public sealed partial class UIManager
{
    /// <summary>The saved volumes are slider values; 80 on the slider is 0 dB on the mixer.</summary>
    public const float SliderToDb = 80f;

    /// <summary>The saved language's texts are in the record before any other component starts.</summary>
    protected override void Awake()
    {
        languageNumber = SerializationData.currentData.language;
        if (LanguageFiles.PathPart(languageNumber) != null)
        {
            runOnAwake = true;
            SetLanguageButton(languageNumber);
        }
    }

    protected override void Start()
    {
        // A channel the player muted stays muted after a restart, as its button and slider show.
        var data = SerializationData.currentData;
        gameMixer.SetFloat(GameMixer.MusicVolume, SavedLevelDb(data.musicVolume, data.musicOnOff));
        gameMixer.SetFloat(GameMixer.SoundsVolume, SavedLevelDb(data.soundsVolume, data.soundsOnOff));
        Services.Application.KeepScreenAwake = true;
        InstantiateEmptyObject();
        SetMoneyText(0);

        if (languageNumber != 0)
        {
            StartFunctions();
        }
        else
        {
            // The main menu and the start-up panels wait for the player's first choice of language.
            runStartFunctions = true;
            InstantiateLanguagePanel();
        }

        adManager = FindWithTag(AdManager.ObjectTag)?.GetComponent<AdManager>();
        if (adManager != null)
        {
            adManager.uiManager = this;
        }
    }

    /// <summary>The main menu, then the daily reward, the rating reminder and the consent question as the save record asks.</summary>
    public void StartFunctions()
    {
        InstantiateSideMenuPanels();

        var data = SerializationData.currentData;
        var today = Services.Calendar.Today.DayOfYear;
        if (data.lastDay2 != today)
        {
            var day = RegularPlayDay(today);
            if (day != 0)
            {
                InstantiateRegularPlayPanel(day);
            }
        }

        if (data.gameStarts % 3 == 0 && data.rateRemind)
        {
            InstantiateRatePanel();
        }

        if (data.statusEEA == ConsentState.Unknown)
        {
            InstantiateEEAAreaPanel();
        }
        else if (data.statusEEA == ConsentState.InsideNoChoice)
        {
            InstantiateSelectAdsPanel();
        }
    }

    /// <summary>The invisible anchor the camera and the backdrop follow while the main menu shows.</summary>
    public void InstantiateEmptyObject()
    {
        emptyStartObject = Instantiate(emptyStartObjectPrefab, Transform);
        cameraFollow.SetTarget(emptyStartObject, ObjectType.Car, false);
        parallaxScroll.target = emptyStartObject;
    }

    public void DestroyEmptyObject()
    {
        DestroyAndClear(ref emptyStartObject);
    }
}
