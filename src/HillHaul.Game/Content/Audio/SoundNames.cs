/*
 * Holds the string keys that recipes such as SnowTheme.Compose pass on for their clips and that
 * SoundBank.Find compares with each clip's name, case included.
 */
namespace HillHaul.Game.Content.Audio;

/// <summary>The names of the game's sounds, as the clips carry them.</summary>
public static class SoundNames
{
    /// <summary>
    /// These are compile-time constants, so another assembly that uses one keeps the old text until
    /// it is rebuilt.
    /// </summary>
    public const string ButtonClick = "ui.click";
    public const string VehicleBought = "ui.vehicleBought";
    public const string UpgradeBought = "ui.upgradeBought";

    /// <summary>
    /// Find searches the effects before the music and returns the first match, so a track sharing
    /// an effect's name could not be found by it.
    /// </summary>
    public const string StationMusic = "music.station";
    public const string MeadowMusic = "music.meadow";
    public const string ForestMusic = "music.forest";
    public const string DesertMusic = "music.desert";
    public const string SnowMusic = "music.snow";
    public const string MountainsMusic = "music.mountains";
    public const string IndustrialMusic = "music.industrial";

    public const string CarEngine = "engine.car";
    public const string MiniTruckEngine = "engine.miniTruck";
    public const string PickupEngine = "engine.pickup";
    public const string TractorEngine = "engine.tractor";
    public const string TruckEngine = "engine.truck";
    public const string HelicopterEngine = "engine.helicopter";
    public const string MonsterTruckEngine = "engine.monsterTruck";

    public const string TippingLoop = "machine.tipping";
    public const string CraneMotorLoop = "machine.craneMotor";
    /// <summary>
    /// One recipe, MachineSounds.Stop, makes this clip and PlierStop, so it takes the name as an
    /// argument.
    /// </summary>
    public const string CraneStop = "machine.craneStop";
    public const string CraneHook = "machine.craneHook";
    public const string PlierMotorLoop = "machine.plierMotor";
    public const string PlierJawsLoop = "machine.plierJaws";
    public const string PlierStop = "machine.plierStop";
}
