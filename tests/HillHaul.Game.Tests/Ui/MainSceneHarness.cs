using HillHaul.Game.Content.Audio;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Core;
using HillHaul.Game.Scenes;
using HillHaul.Game.Services.Network;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Tests.Support;
using HillHaul.Game.Ui;
using HillHaul.Platform.Audio;
using HillHaul.Platform.Device.Fakes;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Input;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Ui;

/// <summary>
/// The whole game started headless, from the launch scene into the main scene, on fake device
/// services and a recording audio device, at 60 frames a second in a 1280 x 720 window. A save
/// file may be seeded first, as an earlier run would have left it. The advertising network answers
/// at once and never fails.
/// </summary>
internal sealed class MainSceneHarness : IDisposable
{
    public const float FrameTime = 1f / 60f;

    /// <summary>A day of the year on which no daily reward is ever due in these tests unless they say so.</summary>
    public static readonly DateOnly Today = new(2026, 4, 10);

    public MainSceneHarness(Action<SerializationData>? seed = null)
    {
        SaveStateCollection.Reset();
        Item.Clear();
        Device = new FakeDevice();
        Device.Calendar.Today = Today;
        Serializer.Configure(Device.DataDirectory.Path, Device.Log);
        if (seed != null)
        {
            var record = new SerializationData();
            seed(record);
            SerializationData.currentData = record;
            Serializer.SaveData();
            SaveStateCollection.Reset();
        }

        Audio = new RecordingAudioBackend();
        Host = new HeadlessHost(Device, Audio, FrameTime);
        SharedPictures.Lend(Host.Runtime);
        Host.SetWindowSize(1280f, 720f);
        AdNetwork = new SimulatedAdNetwork(Runtime, new SimulatedAdNetworkOptions { LoadDelay = 0f, FailureChance = 0 });
    }

    public FakeDevice Device { get; }

    /// <summary>
    /// A player who has been here before and whose start asks for nothing over the menu or the
    /// station: English, outside the advert area, today's reward and the social bonus taken, no
    /// rating due, the tips question answered (no). The change given may ask for more.
    /// </summary>
    public static MainSceneHarness Returning(Action<SerializationData>? change = null) => new(d =>
    {
        d.language = 1;
        d.statusEEA = 1;
        d.lastDay1 = Today.DayOfYear - 1;
        d.lastDay2 = Today.DayOfYear;
        d.facebook = true;
        d.gameStarts = 1;
        d.tips = TipsSetting.Off;
        change?.Invoke(d);
    });

    public RecordingAudioBackend Audio { get; }

    public HeadlessHost Host { get; }

    public SimulatedAdNetwork AdNetwork { get; }

    public GameRuntime Runtime => Host.Runtime;

    public SerializationData Record => SerializationData.currentData;

    public UIManager Ui => Runtime.FindObjectOfType<UIManager>() ?? throw new InvalidOperationException("The main scene is not running.");

    public string SavePath => Device.DataDirectory.Path + Serializer.fileName;

    /// <summary>How many times the button click has started, counting from the launch.</summary>
    public int Clicks => Plays(SoundNames.ButtonClick);

    /// <summary>How many times the clip has been started so far.</summary>
    public int Plays(string clip) => Audio.EventsOf(AudioEventKind.Play).Count(e => e.Clip == clip);

    /// <summary>Launches the game and runs until the main scene's interface has started and its first panels have settled.</summary>
    public MainSceneHarness Start()
    {
        // The title screen passes in big steps; the main scene runs at the usual frame rate.
        GameBootstrap.Install(Runtime, AdNetwork, SharedSounds.Bank);
        Host.FrameTime = 0.25f;
        Assert.True(Host.RunUntil(() => Runtime.Scenes.ActiveScene == SceneNames.Main, 5f), "the main scene did not open");
        Host.FrameTime = FrameTime;
        Host.RunFrames(2);
        return this;
    }

    /// <summary>The record the save file holds now.</summary>
    public SerializationData SavedRecord() =>
        SaveRecordReader.Read(File.ReadAllBytes(SavePath), out var problem) ?? throw new InvalidOperationException(problem);

    /// <summary>The shown panels under the interface root, oldest first, leaving out the scene's own elements.</summary>
    public List<string> OpenPanels()
    {
        var names = new List<string>();
        var canvas = Ui.mainCanvas.Transform;
        for (var i = 0; i < canvas.ChildCount; i++)
        {
            var child = canvas.GetChild(i).GameObject;
            if (child.ActiveSelf && !child.IsDestroyPending && child != Ui.pauseButton && child != Ui.actionButton && child != Ui.vehicleManager.currentControlsPanel && child != Ui.moneyText.Transform.Parent!.GameObject)
            {
                names.Add(child.Name);
            }
        }

        return names;
    }

    /// <summary>Clicks a button through the hit test; fails the test when something covers it.</summary>
    public void Click(Button button) => Assert.True(Host.Click(button), $"'{button.GameObject.Name}' did not take the click");

    /// <summary>Presses the main menu's play button and lets a second pass: the station vehicle is placed.</summary>
    public void Play()
    {
        Click(Ui.playMenuButton!.Button(PlayMenuButtonTemplate.PlayButton));
        Host.RunSeconds(1f);
    }

    public void Back() => Host.PressKey(Key.Escape);

    public void Dispose()
    {
        Item.Clear();
        Device.Dispose();
    }
}
