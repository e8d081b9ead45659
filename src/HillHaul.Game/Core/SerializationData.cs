namespace HillHaul.Game.Core;

/// <summary>
/// The one save record: all progress and all settings. Every subsystem reads and changes the
/// fields of <see cref="currentData"/> directly; <see cref="Serializer"/> writes the whole record.
/// The field order is the member order of the save file.
/// </summary>
public sealed class SerializationData
{
    /// <summary>Vehicles in the roster; the three vehicle arrays have one element each.</summary>
    public const int VehicleCount = 18;

    /// <summary>Materials 1 to 20, stored at number minus 1.</summary>
    public const int MaterialCount = 20;

    /// <summary>The record the whole game works on. Not part of the file.</summary>
    public static SerializationData currentData = new();

    public int adCounter;
    public int statusEEA;
    public int currentMission;
    public int currentVehicle;
    public bool facebook;
    public int gameStarts;
    public int language;
    public int lastDay1;
    public int lastDay2;
    public int money;
    public int musicOnOff;
    public float musicVolume;
    public bool rateRemind;
    public int soundsOnOff;
    public float soundsVolume;
    public int tips;
    public int tipsCounter;

    // The arrays keep their sizes for the life of the record; readers fill them in place.
    public readonly bool[] vehicles;
    public readonly int[] vehiclesAcceleration;
    public readonly int[] vehiclesSpeed;
    public readonly bool[] materials;

    /// <summary>A fresh record: a new player with the first vehicle and the first material.</summary>
    public SerializationData()
    {
        adCounter = 0;
        statusEEA = ConsentState.Unknown;
        currentMission = 0;
        currentVehicle = 0;
        facebook = false;
        gameStarts = 0;
        language = 0;
        lastDay1 = SaveRecordCheck.NeverRewardedDay;
        lastDay2 = SaveRecordCheck.NeverRewardedDay;
        money = 18000;
        musicOnOff = 0;
        musicVolume = 80f;
        rateRemind = true;
        soundsOnOff = 0;
        soundsVolume = 80f;
        tips = TipsSetting.NotAsked;
        tipsCounter = 0;

        vehicles = new bool[VehicleCount];
        vehiclesAcceleration = new int[VehicleCount];
        vehiclesSpeed = new int[VehicleCount];
        materials = new bool[MaterialCount];
        Array.Clear(vehicles);
        Array.Clear(vehiclesAcceleration);
        Array.Clear(vehiclesSpeed);
        Array.Clear(materials);
        vehicles[0] = true;
        materials[0] = true;
    }
}
