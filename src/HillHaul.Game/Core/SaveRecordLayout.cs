namespace HillHaul.Game.Core;

/// <summary>
/// The fixed shape of the save file: the class and library names and the 21 members in file order.
/// The writer produces exactly this and the reader accepts nothing else.
/// </summary>
internal static class SaveRecordLayout
{
    /// <summary>Class name written into the class record, without a namespace.</summary>
    public const string ClassName = "SerializationData";

    /// <summary>Name of the code library the record class is declared in, as the file states it.</summary>
    public const string LibraryName = "HillHaul.Game";

    /// <summary>Object id of the record (also the header's root id).</summary>
    public const int RootId = 1;

    public const int LibraryId = 2;

    /// <summary>The arrays take the ids after the library, in member order.</summary>
    public const int FirstArrayId = 3;

    /// <summary>A valid file is well under a kilobyte; anything far larger is not one.</summary>
    public const int MaxFileLength = 64 * 1024;

    public static readonly SaveMember[] Members =
    [
        SaveMember.Value(nameof(SerializationData.adCounter), SavePrimitive.Int32),
        SaveMember.Value(nameof(SerializationData.statusEEA), SavePrimitive.Int32),
        SaveMember.Value(nameof(SerializationData.currentMission), SavePrimitive.Int32),
        SaveMember.Value(nameof(SerializationData.currentVehicle), SavePrimitive.Int32),
        SaveMember.Value(nameof(SerializationData.facebook), SavePrimitive.Boolean),
        SaveMember.Value(nameof(SerializationData.gameStarts), SavePrimitive.Int32),
        SaveMember.Value(nameof(SerializationData.language), SavePrimitive.Int32),
        SaveMember.Value(nameof(SerializationData.lastDay1), SavePrimitive.Int32),
        SaveMember.Value(nameof(SerializationData.lastDay2), SavePrimitive.Int32),
        SaveMember.Value(nameof(SerializationData.money), SavePrimitive.Int32),
        SaveMember.Value(nameof(SerializationData.musicOnOff), SavePrimitive.Int32),
        SaveMember.Value(nameof(SerializationData.musicVolume), SavePrimitive.Single),
        SaveMember.Value(nameof(SerializationData.rateRemind), SavePrimitive.Boolean),
        SaveMember.Value(nameof(SerializationData.soundsOnOff), SavePrimitive.Int32),
        SaveMember.Value(nameof(SerializationData.soundsVolume), SavePrimitive.Single),
        SaveMember.Value(nameof(SerializationData.tips), SavePrimitive.Int32),
        SaveMember.Value(nameof(SerializationData.tipsCounter), SavePrimitive.Int32),
        SaveMember.Array(nameof(SerializationData.vehicles), SavePrimitive.Boolean, SerializationData.VehicleCount),
        SaveMember.Array(nameof(SerializationData.vehiclesAcceleration), SavePrimitive.Int32, SerializationData.VehicleCount),
        SaveMember.Array(nameof(SerializationData.vehiclesSpeed), SavePrimitive.Int32, SerializationData.VehicleCount),
        SaveMember.Array(nameof(SerializationData.materials), SavePrimitive.Boolean, SerializationData.MaterialCount),
    ];
}
