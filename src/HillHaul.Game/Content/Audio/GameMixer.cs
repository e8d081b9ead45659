using HillHaul.Platform.Audio;

namespace HillHaul.Game.Content.Audio;

/// <summary>
/// The game's mixer groups under the master: the music, the interface and machine sounds, and the
/// vehicles, each with its exposed level in dB ("musicVolume", "soundsVolume", "vehiclesVolume")
/// and its place in the mix (<see cref="MixLevels"/>). The vehicles feed into the sounds group: the
/// player's "Sounds" slider and button govern the engines and tipping bodies too, while
/// "vehiclesVolume" stays the game's own relative dip under panels and machines. The groups are
/// added to a mixer the first time they are asked for, so any mixer the game plays through has them.
/// </summary>
public static class GameMixer
{
    /// <summary>Exposed level of the music group.</summary>
    public const string MusicVolume = "musicVolume";

    /// <summary>Exposed level of the sounds group.</summary>
    public const string SoundsVolume = "soundsVolume";

    /// <summary>Exposed level of the vehicles group.</summary>
    public const string VehiclesVolume = "vehiclesVolume";

    public const string MusicGroup = "Music";
    public const string SoundsGroup = "Sounds";
    public const string VehiclesGroup = "Vehicles";

    /// <summary>Adds the game's groups with their balances; a mixer that has them already is left as it is.</summary>
    public static void Configure(AudioMixer mixer)
    {
        ArgumentNullException.ThrowIfNull(mixer);
        if (mixer.FindGroup(MusicGroup) != null)
        {
            return;
        }

        mixer.AddGroup(MusicGroup, MusicVolume).BalanceDb = MixLevels.MusicBalanceDb;
        var sounds = mixer.AddGroup(SoundsGroup, SoundsVolume);
        sounds.BalanceDb = MixLevels.SoundsBalanceDb;
        mixer.AddGroup(VehiclesGroup, VehiclesVolume, sounds).BalanceDb = MixLevels.VehiclesBalanceDb;
    }

    extension(AudioMixer mixer)
    {
        /// <summary>The music group, driven by "musicVolume".</summary>
        public AudioMixerGroup Music => Group(mixer, MusicGroup);

        /// <summary>The interface and machine sounds' group, driven by "soundsVolume".</summary>
        public AudioMixerGroup Sounds => Group(mixer, SoundsGroup);

        /// <summary>The engines' and tipping bodies' group, driven by "vehiclesVolume".</summary>
        public AudioMixerGroup Vehicles => Group(mixer, VehiclesGroup);
    }

    private static AudioMixerGroup Group(AudioMixer mixer, string name)
    {
        Configure(mixer);
        return mixer.FindGroup(name)!;
    }
}
