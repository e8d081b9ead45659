using HillHaul.Platform.Audio;

namespace HillHaul.Platform.Tests.Audio;

/// <summary>A mixer laid out for these tests: three groups under the master, each with its exposed level.</summary>
internal static class TestMixer
{
    public const string MusicVolume = "musicVolume";
    public const string SoundsVolume = "soundsVolume";
    public const string VehiclesVolume = "vehiclesVolume";

    /// <summary>A new mixer with the three groups.</summary>
    public static AudioMixer Create() => Configure(new AudioMixer());

    /// <summary>Adds the three groups to a mixer (one already laid out keeps its groups).</summary>
    public static AudioMixer Configure(AudioMixer mixer)
    {
        mixer.AddGroup("Music", MusicVolume);
        mixer.AddGroup("Sounds", SoundsVolume);
        mixer.AddGroup("Vehicles", VehiclesVolume);
        return mixer;
    }

    extension(AudioMixer mixer)
    {
        public AudioMixerGroup Music => mixer.FindGroup("Music") ?? Configure(mixer).FindGroup("Music")!;

        public AudioMixerGroup Sounds => mixer.FindGroup("Sounds") ?? Configure(mixer).FindGroup("Sounds")!;

        public AudioMixerGroup Vehicles => mixer.FindGroup("Vehicles") ?? Configure(mixer).FindGroup("Vehicles")!;
    }
}
