using HillHaul.Game.Core;
using HillHaul.Platform.Audio;

namespace HillHaul.Game.Content.Audio;

/// <summary>
/// Every sound of the game, synthesised once at start-up: the interface sounds in the order
/// the interface controller indexes them (0 click, 1 vehicle bought, 2 upgrade bought), the
/// seven music loops (0 the station and menus, 1 to 6 the landscapes meadow, forest, desert,
/// snow, mountains and industrial), an engine loop per vehicle kind and the machines' sounds.
/// The clips are independent recipes, so they are rendered side by side on the thread pool;
/// the result is the same however the work is spread. The tracks, which need by far the most
/// working memory, are built by a few workers, each reusing its own buffers from one track to
/// the next.
/// </summary>
public sealed class SoundBank
{
    /// <summary>Sample rate of the music loops (stereo): enough for the hats' and shakers' air up to 16 kHz.</summary>
    public const int MusicSampleRate = 32000;

    /// <summary>Tracks built at once; each worker holds the working memory of one track.</summary>
    public const int TrackWorkers = 2;

    // The longest tracks first, so the workers finish together.
    private static readonly int[] TrackOrder = [5, 3, 0, 4, 2, 1, 6];

    private static readonly Func<int, TrackScratch?, MusicTrack>[] Themes =
    [
        StationTheme.Compose,
        MeadowTheme.Compose,
        ForestTheme.Compose,
        DesertTheme.Compose,
        SnowTheme.Compose,
        MountainTheme.Compose,
        IndustrialTheme.Compose,
    ];

    // Every one-shot and loop that is not music, in the order the properties below read them.
    private static readonly Func<AudioClip>[] Effects =
    [
        InterfaceSounds.ButtonClick,
        InterfaceSounds.VehicleBought,
        InterfaceSounds.UpgradeBought,
        () => MachineSounds.Engine(MachineSounds.Engines[0]),
        () => MachineSounds.Engine(MachineSounds.Engines[1]),
        () => MachineSounds.Engine(MachineSounds.Engines[2]),
        () => MachineSounds.Engine(MachineSounds.Engines[3]),
        () => MachineSounds.Engine(MachineSounds.Engines[4]),
        () => MachineSounds.Engine(MachineSounds.Engines[5]),
        () => MachineSounds.Engine(MachineSounds.Engines[6]),
        MachineSounds.TippingLoop,
        MachineSounds.CraneMotorLoop,
        () => MachineSounds.Stop(SoundNames.CraneStop, 85f, 640f),
        MachineSounds.Hook,
        MachineSounds.PlierMotorLoop,
        () => MachineSounds.Stop(SoundNames.PlierStop, 120f, 900f),
        MachineSounds.PlierJawsLoop,
    ];

    /// <summary>The names of the clips that are not music, in the bank's own order.</summary>
    internal static readonly string[] EffectNames =
    [
        SoundNames.ButtonClick, SoundNames.VehicleBought, SoundNames.UpgradeBought,
        SoundNames.CarEngine, SoundNames.MiniTruckEngine, SoundNames.PickupEngine, SoundNames.TractorEngine,
        SoundNames.TruckEngine, SoundNames.HelicopterEngine, SoundNames.MonsterTruckEngine,
        SoundNames.TippingLoop, SoundNames.CraneMotorLoop, SoundNames.CraneStop, SoundNames.CraneHook,
        SoundNames.PlierMotorLoop, SoundNames.PlierStop, SoundNames.PlierJawsLoop,
    ];

    /// <summary>The names of the music tracks, in the order of <see cref="UiMusics"/>.</summary>
    internal static readonly string[] TrackNames =
    [
        SoundNames.StationMusic, SoundNames.MeadowMusic, SoundNames.ForestMusic, SoundNames.DesertMusic,
        SoundNames.SnowMusic, SoundNames.MountainsMusic, SoundNames.IndustrialMusic,
    ];

    private const int EngineStart = 3;
    private const int EngineCount = 7;
    private const int MachineStart = EngineStart + EngineCount;

    private readonly AudioClip[] effects;
    private readonly MusicTrack[] tracks;
    private readonly AudioClip[] interfaceSounds;
    private readonly AudioClip[] musics;
    private readonly AudioClip[] engines;
    private readonly AudioClip[] craneSounds;
    private readonly AudioClip[] plierSounds;

    internal SoundBank(AudioClip[] effects, MusicTrack[] tracks)
    {
        this.effects = effects;
        this.tracks = tracks;
        interfaceSounds = effects[..EngineStart];
        engines = effects[EngineStart..MachineStart];
        musics = Array.ConvertAll(tracks, t => t.Clip);
        TrailerSound = effects[MachineStart];
        craneSounds = effects[(MachineStart + 1)..(MachineStart + 4)];
        plierSounds = [effects[MachineStart + 4], effects[MachineStart + 5]];
        PlierJawsSound = effects[MachineStart + 6];
    }

    /// <summary>The clips that are not music, in the order of <see cref="EffectNames"/>.</summary>
    internal IReadOnlyList<AudioClip> EffectClips => effects;

    /// <summary>The interface sounds: 0 button click, 1 vehicle bought, 2 upgrade bought.</summary>
    public IReadOnlyList<AudioClip> UiSounds => interfaceSounds;

    /// <summary>The music loops: 0 station and menus, 1 to 6 landscapes 0 to 5.</summary>
    public IReadOnlyList<AudioClip> UiMusics => musics;

    /// <summary>The music loops with their measures, in the order of <see cref="UiMusics"/>.</summary>
    public IReadOnlyList<MusicTrack> Tracks => tracks;

    public AudioClip ButtonClick => interfaceSounds[0];

    public AudioClip VehicleBought => interfaceSounds[1];

    public AudioClip UpgradeBought => interfaceSounds[2];

    /// <summary>
    /// Engine loops by vehicle kind: 0 car, 1 mini truck, 2 pickup, 3 tractor, 4 truck,
    /// 5 helicopter (its rotor), 6 monster truck. Made to be played from pitch 0.8 (standing)
    /// up to about 1.5 (top speed).
    /// </summary>
    public IReadOnlyList<AudioClip> EngineSounds => engines;

    /// <summary>The tipping body's hydraulics, a loop (played at pitch 1.05 raising, 0.95 lowering).</summary>
    public AudioClip TrailerSound { get; }

    /// <summary>The crane's clips: 0 the motor (a loop, pitched with the joystick), 1 the stop, 2 the hook taking or releasing a load.</summary>
    public IReadOnlyList<AudioClip> CraneSounds => craneSounds;

    /// <summary>The plier's clips: 0 the trolley motor (a loop), 1 the stop of the trolley or the jaws.</summary>
    public IReadOnlyList<AudioClip> PlierSounds => plierSounds;

    /// <summary>The plier's jaws closing or opening, a loop.</summary>
    public AudioClip PlierJawsSound { get; }

    /// <summary>Makes every clip; blocks until all are done (about a second on a desktop).</summary>
    public static SoundBank Create()
    {
        var effects = new AudioClip[Effects.Length];
        var tracks = new MusicTrack[Themes.Length];
        var next = -1;

        void BuildTracks()
        {
            var scratch = new TrackScratch();
            int job;
            while ((job = Interlocked.Increment(ref next)) < TrackOrder.Length)
            {
                var index = TrackOrder[job];
                tracks[index] = Themes[index](MusicSampleRate, scratch);

                // A track's own temporaries (its drums, delay lines and rooms) are spent; freed now,
                // the next track reuses their memory instead of taking more.
                WorkingMemory.Recycle();
            }
        }

        var workers = new Task[TrackWorkers];
        for (var i = 0; i < workers.Length; i++)
        {
            workers[i] = Task.Run(BuildTracks);
        }

        // The other clips are small: a recipe shares nothing with the others, so they run on any cores in any order.
        Parallel.For(0, Effects.Length, job => effects[job] = Effects[job]());
        Task.WaitAll(workers);
        return new SoundBank(effects, tracks);
    }

    /// <summary>
    /// Starts making every clip on the thread pool and returns at once, so the work can overlap
    /// the launch screen; await the task (or read its result) when the sounds are first needed.
    /// </summary>
    public static Task<SoundBank> CreateAsync() => Task.Run(() =>
    {
        var bank = Create();

        // The workers' buffers are spent now, some 50 MB; the start-up goes on to paint every
        // picture, and the two peaks must not add up.
        WorkingMemory.GiveBack();
        return bank;
    });

    /// <summary>
    /// A bank of the same clips, each a moment of silence: what the game plays when making the
    /// sounds failed, so it still runs, only without sound.
    /// </summary>
    public static SoundBank Silent()
    {
        var effects = Array.ConvertAll(EffectNames, name => AudioClip.Create(name, new float[MusicSampleRate / 10], 1, MusicSampleRate));
        var tracks = Array.ConvertAll(TrackNames, name => new MusicTrack(AudioClip.Create(name, new float[MusicSampleRate / 5], 2, MusicSampleRate), 1, 4, MusicSampleRate / 10, 120.0));
        return new SoundBank(effects, tracks);
    }

    /// <summary>
    /// The bank a finished task made, or, when making it failed, the silent bank, with the reason
    /// handed to <paramref name="warn"/>.
    /// </summary>
    public static SoundBank OrSilence(Task<SoundBank> making, Action<string> warn)
    {
        ArgumentNullException.ThrowIfNull(making);
        ArgumentNullException.ThrowIfNull(warn);
        if (making.IsCompletedSuccessfully)
        {
            return making.Result;
        }

        warn("the game's sounds could not be made (" + (making.Exception?.GetBaseException().Message ?? "cancelled") + "); it runs silent");
        return Silent();
    }

    /// <summary>Every clip of the bank: the interface sounds, the music, then the engines and machines.</summary>
    public IEnumerable<AudioClip> AllClips => interfaceSounds.Concat(musics).Concat(effects[EngineStart..]);

    /// <summary>Whether the game plays the clip round and round (music, engines, motors, pumps) rather than once.</summary>
    public bool IsLoop(AudioClip clip) =>
        Array.IndexOf(musics, clip) >= 0 || Array.IndexOf(engines, clip) >= 0 || clip == TrailerSound || clip == craneSounds[0] || clip == plierSounds[0] || clip == PlierJawsSound;

    /// <summary>The clip of that name (see <see cref="SoundNames"/>), or null.</summary>
    public AudioClip? Find(string name)
    {
        foreach (var clip in effects)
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
