using System.Collections;
using System.Globalization;
using System.Numerics;
using HillHaul.Game.Cargo;
using HillHaul.Game.Core;
using HillHaul.Game.Tutorial;
using HillHaul.Game.Ui;
using HillHaul.Game.Vehicles;
using HillHaul.Game.World;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Missions;

// One mission or licence exam at a time: setting up the station and the route, the barrier
// that holds the vehicle until everything is loaded, the exam's countdown, and the end.
public sealed partial class MissionManager
{
    // The station, the route and the run's indicators: a scene without them (the interface on
    // its own) can end a run but never start one.
    public TerrainManager? terrainManager;
    public CraneController? craneController;
    public BeltController? beltController;
    public ItemsManager? itemsManager;
    public ParallaxScroll? parallaxScroll;

    public Template timeCounterPrefab = null!;

    public Image? load1Image;
    public Text? load1Text;
    public Image? load2Image;
    public Text? load2Text;

    /// <summary>True for a mission, false for a licence exam.</summary>
    public bool missionMode = true;

    /// <summary>Row index (mission number - 1) of the mission last chosen on the board.</summary>
    public int chosenMission;

    /// <summary>A mission or exam is under way.</summary>
    public bool isChosen;

    public int licenseMaterial;
    public int licenseMaterialCount;
    public int licenseVehicle;
    public Vector3 licenseVehiclePose;
    public int licenseCost;
    public float licenseTime;

    /// <summary>The countdown's display while it exists.</summary>
    public Text? timeCounterText;

    /// <summary>The countdown's plate on the canvas, which holds the display.</summary>
    public GameObject? timeCounter;

    /// <summary>Starts the chosen mission; a restart starts the same row again.</summary>
    public void PlayInMission(bool restart)
    {
        if (!canPlay)
        {
            if (!restart)
            {
                InstantiateMissingMaterialsPanel();
            }

            return;
        }

        uiManager.CheckAndLoadAds();
        var number = chosenMission + 1;
        uiManager.SendAnalyticsEvent(MissionBeginEvent, MissionBeginEvent, number.ToString(CultureInfo.InvariantCulture));
        if (isChosen)
        {
            MissionCancel();
        }

        missionMode = true;
        isChosen = true;

        var row = chosenMission;
        var first = missionMaterials[row, 0];
        var second = missionMaterials[row, 1];
        ShowIndicator(load1Image, load1Text, first, missionMaterialsCount[row, 0]);
        if (second != 0)
        {
            ShowIndicator(load2Image, load2Text, second, missionMaterialsCount[row, 1]);
        }

        PrepareStation(first, missionMaterialsCount[row, 0], second, missionMaterialsCount[row, 1]);
        terrainManager!.PlayInMission(row);
        int[] numbers = [missionVehicles[row, 0], missionVehicles[row, 1], missionVehicles[row, 2]];
        Vector3[] poses = [vehiclePoses[row, 0], vehiclePoses[row, 1], vehiclePoses[row, 2]];
        vehicleManager.RespVehicles(numbers, poses, true);
        parallaxScroll!.RandomBackground0();
        MissionPanelClose();
        uiManager.SetWinConfiguration(number, missionPrizes[row], true);
        uiManager.ResetAdCounter();
        if (numbers[2] != 0)
        {
            vehicleManager.InstantiateVehicleChangeButtons(2);
        }
        else if (numbers[1] != 0)
        {
            vehicleManager.InstantiateVehicleChangeButtons(1);
        }
    }

    /// <summary>Takes an exam's parameters (as the home building's exam buttons give them) and starts it.</summary>
    public void SetLicense(int licMaterial, int licMaterialCount, int licVehicle, Vector3 licVehiclePose, int licCost, float licTime)
    {
        missionMode = false;
        licenseMaterial = licMaterial;
        licenseMaterialCount = licMaterialCount;
        licenseVehicle = licVehicle;
        licenseVehiclePose = licVehiclePose;
        licenseCost = licCost;
        licenseTime = licTime;
        PlayInLicense();
    }

    /// <summary>Starts the exam held in the licence fields.</summary>
    public void PlayInLicense()
    {
        if (isChosen)
        {
            MissionCancel();
        }

        uiManager.SendAnalyticsEvent(LicenseBeginEvent, LicenseBeginEvent, licenseMaterial.ToString(CultureInfo.InvariantCulture));
        isChosen = true;
        ShowIndicator(load2Image, load2Text, licenseMaterial, licenseMaterialCount);
        if (!TutorialHoldsExamClock(SerializationData.currentData))
        {
            StartCounter();
        }

        PrepareStation(licenseMaterial, licenseMaterialCount, 0, 0);
        terrainManager!.PlayInLicense(licenseMaterial);
        vehicleManager.RespVehicles([licenseVehicle], [licenseVehiclePose], false);
        parallaxScroll!.RandomBackground0();
        uiManager.SetWinConfiguration(licenseMaterial, licenseCost, false);
        uiManager.ResetAdCounter();
    }

    /// <summary>The restart buttons: the same mission or exam again from its start.</summary>
    public void RestartGame()
    {
        if (!isChosen)
        {
            return;
        }

        if (missionMode)
        {
            PlayInMission(true);
        }
        else
        {
            PlayInLicense();
        }
    }

    /// <summary>Ends the run: its loads, vehicles and route go, the barrier comes down again.</summary>
    public void MissionCancel()
    {
        isChosen = false;

        // A scene without loading stations or a route builder (the interface on its own) has none to clear.
        craneController?.DestroyLoads();
        beltController?.DestroyLoads();
        itemsManager?.DestroyLoads();
        vehicleManager.MissionCancel();
        terrainManager?.MissionCancel();
        startMissionBlock?.SetActive(true);
        HideIndicator(load1Image, load1Text);
        HideIndicator(load2Image, load2Text);
        parallaxScroll?.RestartParallax();
        uiManager.HideActionButton();
        if (!missionMode)
        {
            TimeCounterStop();
        }
    }

    /// <summary>
    /// An exam always runs against its clock, except while the tutorial's exam step explains it
    /// first (tips on, at that stage): the tutorial then starts it with <see cref="StartCounter"/>
    /// once its tip is answered.
    /// </summary>
    public static bool TutorialHoldsExamClock(SerializationData data) => data.tips == TipsSetting.On && data.tipsCounter == TutorialStage.LicenseTip;

    /// <summary>Starts the running exam's countdown from its full time; nothing while no exam runs or its countdown already does.</summary>
    public void StartCounter()
    {
        if (!IsItSelectedLicense() || timeCounterText != null)
        {
            return;
        }

        StartRoutine(nameof(TimeCounter), TimeCounter());
    }

    public void TimeCounterStop()
    {
        if (timeCounterText == null)
        {
            return;
        }

        StopRoutine(nameof(TimeCounter));

        // The whole plate goes, not only its label: a plate left behind at every exam would pile up on the canvas.
        Destroy(timeCounter ?? timeCounterText.GameObject);
        timeCounter = null;
        timeCounterText = null;
    }

    /// <summary>A vehicle reached the closed barrier during a run: say why it is closed.</summary>
    public void StartMissionTrigger()
    {
        if (isChosen)
        {
            uiManager.InstantiateInfoPanel(new Vector2(600f, 320f), Item.info2 ?? string.Empty);
        }
    }

    public bool IsItSelectedMission(int num) => num == chosenMission + 1 && isChosen && missionMode;

    public bool IsItSelectedLicense() => isChosen && !missionMode;

    /// <summary>Minutes, seconds and hundredths of a remaining time, each truncated towards zero.</summary>
    public static (int Minutes, int Seconds, int Hundredths) SplitTime(float t)
    {
        var minutes = (int)(t / 60f);
        var seconds = (int)(t % 60f);
        var hundredths = (int)(t / 0.01f) - (seconds * 100) - (minutes * 6000);
        return (minutes, seconds, hundredths);
    }

    private const string MissionBeginEvent = "mat_mission_begin";
    private const string LicenseBeginEvent = "mat_license_begin";

    private readonly char[] counterChars = new char[16];

    private IEnumerator TimeCounter()
    {
        var display = Instantiate(timeCounterPrefab, mainCanvas.Transform);
        timeCounter = display;
        timeCounterText = display.GetComponent<Text>() ?? display.GetComponentInChildren<Text>()!;
        var t = licenseTime;
        while (true)
        {
            t -= Time.DeltaTime;
            var (minutes, seconds, hundredths) = SplitTime(t);
            if (minutes < 0 || seconds < 0 || hundredths < 0)
            {
                timeCounterText.Content = "0:00:00";
                uiManager.InstantiateLosePanel();
            }
            else
            {
                timeCounterText.Content = FormatTime(minutes, seconds, hundredths);
            }

            yield return null;
        }
    }

    // The countdown changes every frame: its text is built in a reused buffer and only
    // allocated when it differs from what is shown.
    private string FormatTime(int minutes, int seconds, int hundredths)
    {
        var span = counterChars.AsSpan();
        minutes.TryFormat(span, out var n, default, CultureInfo.InvariantCulture);
        span[n++] = ':';
        n += TwoDigits(span[n..], seconds);
        span[n++] = ':';
        n += TwoDigits(span[n..], hundredths);
        var shown = timeCounterText!.Content;
        return shown != null && span[..n].SequenceEqual(shown) ? shown : new string(span[..n]);
    }

    private static int TwoDigits(Span<char> target, int value)
    {
        target[0] = (char)('0' + (value / 10 % 10));
        target[1] = (char)('0' + (value % 10));
        return 2;
    }

    private void PrepareStation(int load1, int load1Count, int load2, int load2Count)
    {
        if (MaterialKinds.IsBeltMaterial(load1))
        {
            beltController!.SetMissionReady(load1, load1Count, load2, load2Count);
        }
        else
        {
            craneController!.SetMissionReady(load1, load1Count, load2, load2Count);
        }
    }

    private void ShowIndicator(Image? image, Text? text, int material, int count)
    {
        image!.GameObject.SetActive(true);
        image.Picture = materialSprites[material - 1];
        text!.GameObject.SetActive(true);
        text.Content = count.ToString(CultureInfo.InvariantCulture) + " x";
    }

    private static void HideIndicator(Image? image, Text? text)
    {
        image?.GameObject.SetActive(false);
        text?.GameObject.SetActive(false);
    }
}
