using HillHaul.Platform.Audio;

namespace HillHaul.Game.Content.Audio;

/// <summary>
/// Every sound of the game, synthesised once at start-up: the interface sounds in the order
/// the interface controller indexes them (0 click, 1 vehicle bought, 2 upgrade bought) and the
/// seven music loops (0 the station and menus, 1 to 6 the landscapes meadow, forest, desert,
/// snow, mountains and industrial). The clips are independent recipes, so they are rendered
/// side by side on the thread pool; the result is the same however the work is spread.
/// </summary>
public sealed class SoundBank
{
    /// <summary>Sample rate of the music loops (stereo).</summary>
    public const int MusicSampleRate = 22050;

    private static readonly Func<int, MusicTrack>[] Themes =
    [
        StationTheme.Compose,
        MeadowTheme.Compose,
        ForestTheme.Compose,
        DesertTheme.Compose,
        SnowTheme.Compose,
        MountainTheme.Compose,
        IndustrialTheme.Compose,
    ];

    private readonly AudioClip[] interfaceSounds;
    private readonly MusicTrack[] tracks;
    private readonly AudioClip[] musics;

    private SoundBank(AudioClip[] interfaceSounds, MusicTrack[] tracks)
    {
        this.interfaceSounds = interfaceSounds;
        this.tracks = tracks;
        musics = Array.ConvertAll(tracks, t => t.Clip);
    }

    /// <summary>The interface sounds: 0 button click, 1 vehicle bought, 2 upgrade bought.</summary>
    public IReadOnlyList<AudioClip> UiSounds => interfaceSounds;

    /// <summary>The music loops: 0 station and menus, 1 to 6 landscapes 0 to 5.</summary>
    public IReadOnlyList<AudioClip> UiMusics => musics;

    /// <summary>The music loops with their measures, in the order of <see cref="UiMusics"/>.</summary>
    public IReadOnlyList<MusicTrack> Tracks => tracks;

    public AudioClip ButtonClick => interfaceSounds[0];

    public AudioClip VehicleBought => interfaceSounds[1];

    public AudioClip UpgradeBought => interfaceSounds[2];

    /// <summary>Makes every clip; blocks until all are done (about 0.4 s on a desktop, the tracks rendered in parallel).</summary>
    public static SoundBank Create()
    {
        Func<AudioClip>[] interfaceRecipes = [InterfaceSounds.ButtonClick, InterfaceSounds.VehicleBought, InterfaceSounds.UpgradeBought];
        var interfaceSounds = new AudioClip[interfaceRecipes.Length];
        var tracks = new MusicTrack[Themes.Length];

        // One job per clip: a recipe shares nothing with the others, so they run on any cores in any order.
        Parallel.For(0, Themes.Length + interfaceRecipes.Length, job =>
        {
            if (job < Themes.Length)
            {
                tracks[job] = Themes[job](MusicSampleRate);
            }
            else
            {
                interfaceSounds[job - Themes.Length] = interfaceRecipes[job - Themes.Length]();
            }
        });

        return new SoundBank(interfaceSounds, tracks);
    }

    /// <summary>
    /// Starts making every clip on the thread pool and returns at once, so the work can overlap
    /// the launch screen; await the task (or read its result) when the sounds are first needed.
    /// </summary>
    public static Task<SoundBank> CreateAsync() => Task.Run(Create);

    /// <summary>The clip of that name (see <see cref="SoundNames"/>), or null.</summary>
    public AudioClip? Find(string name)
    {
        foreach (var clip in interfaceSounds)
        {
            if (clip.Name == name)
            {
                return clip;
            }
        }

        foreach (var clip in musics)
        {
            if (clip.Name == name)
            {
                return clip;
            }
        }

        return null;
    }
}
