using System.Collections;
using System.Globalization;
using HillHaul.Game.Scenes;
using HillHaul.Game.Services;
using HillHaul.Platform.Device;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Timing;

namespace HillHaul.Game.Core;

/// <summary>
/// Runs the launch: makes a save record current, takes over the previous version's stored
/// preferences once, counts the launch, settles the consent region, starts the adverts when the
/// consent allows, then opens the main scene after the launch artwork has been up for a while.
/// </summary>
public sealed class LaunchManager : Component
{
    /// <summary>Game seconds the launch artwork stays before the main scene is loaded.</summary>
    public const float LoadDelay = 2.5f;

    /// <summary>The launch count is held here once reached.</summary>
    public const int MaxGameStarts = 100;

    private const string GameStartsKey = "GameStarts";

    /// <summary>The advert facade, set when the launch scene is built.</summary>
    public AdManager adManager = null!;

    private readonly WaitForSeconds loadWait = new(LoadDelay);

    protected override void Start()
    {
        MakeSaveRecordCurrent(Services.Log);

        if (Services.PreviousPreferences.GetInt(GameStartsKey) > 0)
        {
            MigrateStoredPreferences();
        }

        var data = SerializationData.currentData;
        if (data.gameStarts < MaxGameStarts)
        {
            data.gameStarts++;
        }

        EEACheck();
        StartRoutine(nameof(LoadGame), LoadGame());
    }

    /// <summary>
    /// The launch's first steps: a fresh record when there is no save file, else the file's record
    /// (or its backup's), then every field held to its range.
    /// </summary>
    public static void MakeSaveRecordCurrent(IGameLog log)
    {
        if (!Serializer.SaveFileExists)
        {
            SerializationData.currentData = new SerializationData();
        }

        Serializer.LoadData();
        SaveRecordCheck.Repair(SerializationData.currentData, log, "save file");
    }

    /// <summary>
    /// Copies the previous version's progress from its preference store into the current record,
    /// writes the record and empties the store, so that no later launch does it again.
    /// </summary>
    public void MigrateStoredPreferences()
    {
        var store = Services.PreviousPreferences;
        var data = SerializationData.currentData;

        data.currentMission = store.GetInt("CurrentMission");
        data.currentVehicle = store.GetInt("CurrentVehicle");
        data.facebook = store.GetInt("FacebookLike") != 0;
        data.gameStarts = store.GetInt(GameStartsKey);
        data.language = store.GetInt("Language");
        data.lastDay1 = store.GetInt("LastDay1");
        data.lastDay2 = store.GetInt("LastDay2");
        data.money = store.GetInt("Money");
        data.musicOnOff = store.GetInt("MusicOnOff");
        data.musicVolume = store.GetFloat("MusicVolume");

        // The old version stored "reminded already", the record stores "may still remind".
        data.rateRemind = store.GetInt("RateRemind") == 0;
        data.soundsOnOff = store.GetInt("SoundsOnOff");
        data.soundsVolume = store.GetFloat("SoundsVolume");
        data.tips = store.GetInt("Tips");
        data.tipsCounter = store.GetInt("TipsCounter");

        for (var n = 1; n <= SerializationData.VehicleCount; n++)
        {
            var vehicle = "Vehicle" + n.ToString(CultureInfo.InvariantCulture);
            data.vehicles[n - 1] = store.GetInt(vehicle) == 1;
            data.vehiclesAcceleration[n - 1] = store.GetInt(vehicle + "Acceleration");
            data.vehiclesSpeed[n - 1] = store.GetInt(vehicle + "Speed");
        }

        for (var n = 1; n <= SerializationData.MaterialCount; n++)
        {
            data.materials[n - 1] = store.GetInt("Material" + n.ToString(CultureInfo.InvariantCulture)) == 1;
        }

        SaveRecordCheck.Repair(data, Services.Log, "previous version");
        Serializer.SaveData();
        if (Serializer.LastSaveFailed)
        {
            // Emptying the store now would lose the old progress for good: it stays for the next start.
            Services.Log.Warn("The previous version's progress could not be saved; its store is kept and will be taken over again at the next start.");
            return;
        }

        store.DeleteAll();
        Services.Log.Info($"Took over the previous version's progress (launch {data.gameStarts}, money {data.money}) and cleared its store.");
    }

    /// <summary>
    /// Asks the region service while the consent state is still unknown, then starts the adverts
    /// the state allows: personalised outside the area or when chosen, non-personalised when chosen.
    /// </summary>
    public void EEACheck()
    {
        var data = SerializationData.currentData;
        if (data.statusEEA == ConsentState.Unknown)
        {
            data.statusEEA = Services.ConsentRegion.IsEEA();
            Services.Log.Info($"Consent region answered {data.statusEEA}.");
        }

        switch (data.statusEEA)
        {
            case ConsentState.OutsideArea:
            case ConsentState.Personalised:
                adManager.LoadAds(AdsType.Personalised);
                break;
            case ConsentState.NonPersonalised:
                adManager.LoadAds(AdsType.NonPersonalised);
                break;
        }
    }

    /// <summary>Waits the launch pause in game time, then replaces the launch scene with the main scene.</summary>
    public IEnumerator LoadGame()
    {
        yield return loadWait;
        var loading = Runtime.Scenes.LoadSceneAsync(SceneNames.Main);
        while (!loading.IsDone)
        {
            yield return null;
        }
    }
}
