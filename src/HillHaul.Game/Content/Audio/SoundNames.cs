namespace HillHaul.Game.Content.Audio;

/// <summary>The names of the game's sounds, as the clips carry them.</summary>
public static class SoundNames
{
    public const string ButtonClick = "ui.click";
    public const string VehicleBought = "ui.vehicleBought";
    public const string UpgradeBought = "ui.upgradeBought";

    public const string StationMusic = "music.station";
    public const string MeadowMusic = "music.meadow";
    public const string ForestMusic = "music.forest";
    public const string DesertMusic = "music.desert";
    public const string SnowMusic = "music.snow";
    public const string MountainsMusic = "music.mountains";
    public const string IndustrialMusic = "music.industrial";
}
