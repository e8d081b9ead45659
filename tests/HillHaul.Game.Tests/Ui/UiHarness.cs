/*
 * Sets up an interface test in a fixed order: device and clean save record, then defaults and the
 * test's seed, then host, ad network and ad manager, and last the scene with its controller. Later
 * steps read what earlier ones made, so the order matters. Tests then open panels through Ui,
 * press buttons through Click, pass time with Settle and read Record, Mixer or Audio. Record and
 * serializer settings are static, so two harnesses must not be alive at once.
 */
using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Audio;
using HillHaul.Game.Content.Ui;
using HillHaul.Game.Core;
using HillHaul.Game.Scenes;
using HillHaul.Game.Services;
using HillHaul.Game.Services.Network;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Tests.Support;
using HillHaul.Game.Tests.Vehicles;
using HillHaul.Game.Ui;
using HillHaul.Game.World;
using HillHaul.Platform.Audio;
using HillHaul.Platform.Device.Fakes;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Ui;

/// <summary>
/// The interface controller on a headless main scene with its panels' templates, the ad manager
/// on a simulated network that answers at once, fake device services and a recording audio
/// backend. By default the save record asks for nothing at start (English, today's reward taken,
/// no rating due, outside the advert area, the social bonus taken), so each test opens what it
/// tests; the seed given to the constructor changes the record before the scene starts.
/// </summary>
internal sealed class UiHarness : IDisposable
{
    /// <summary>
    /// Seconds per frame. Settle's one second is therefore 20 frames, and the ad network's delay is
    /// one frame.
    /// </summary>
    public const float FrameTime = 0.05f;

    /// <summary>
    /// A fixed day keeps results independent of the clock. Its day of the year is 31 + 28 + 10 =
    /// 69, the form in which the record stores days.
    /// </summary>
    public static readonly DateOnly DefaultToday = new(2026, 3, 10);

    public UiHarness(Action<SerializationData>? seed = null, DateOnly? today = null)
    {
        Device = new FakeDevice();
        Device.Calendar.Today = today ?? DefaultToday;
        // The reset must come before currentData is read below, or the defaults could land on a
        // record left by an earlier test.
        SaveStateCollection.Reset();
        // Points loading and saving at this fake device's own directory, which SavedRecord reads
        // back.
        Serializer.Configure(Device.DataDirectory.Path, Device.Log);

        var data = SerializationData.currentData;
        data.language = 1;
        // Taken from the fake calendar, so the record counts as already visited on whichever day
        // the test passes in.
        data.lastDay2 = Device.Calendar.Today.DayOfYear;
        data.gameStarts = 1;
        data.statusEEA = 1;
        data.facebook = true;
        // Runs after the defaults so that a test can override them, and before the scene is built
        // so that the controllers start from the changed record.
        seed?.Invoke(data);

        Audio = new RecordingAudioBackend();
        Host = new HeadlessHost(Device, Audio, FrameTime);
        SharedPictures.Lend(Host.Runtime);
        // A fixed window size keeps layout, and with it the pointer positions, the same from run
        // to run.
        Host.SetWindowSize(1280f, 720f);
        // Runtime comes from Host, so the host must exist by now. A failure chance of 0 keeps the
        // answers from depending on luck.
        Network = new SimulatedAdNetwork(Runtime, new SimulatedAdNetworkOptions { LoadDelay = FrameTime, FailureChance = 0 });

        var adObject = new GameObject("AdManager") { Tag = AdManager.ObjectTag };
        Ads = adObject.AddComponent<AdManager>();
        // The network is set before the object joins the runtime, so the manager does not run a
        // frame without one.
        Ads.network = Network;
        Runtime.AddRoot(adObject);

        Ui = BuildScene();
        // One frame has already passed when a test gets the harness.
        Host.RunFrame();
    }

    public FakeDevice Device { get; }

    public HeadlessHost Host { get; }

    public GameRuntime Runtime => Host.Runtime;

    public RecordingAudioBackend Audio { get; }

    public SimulatedAdNetwork Network { get; }

    public AdManager Ads { get; }

    public UIManager Ui { get; }

    public AudioMixer Mixer => Runtime.Audio.Mixer;

    /// <summary>
    /// Looks the static record up on each call, so it stays right if the record object is replaced.
    /// </summary>
    public SerializationData Record => SerializationData.currentData;

    public int Today => Device.Calendar.Today.DayOfYear;

    /// <summary>
    /// Clicks finds presses by this clip name, so the first entry of uiSounds must be created with
    /// it.
    /// </summary>
    public const string ClickClip = "click";

    /// <summary>How many click sounds have started so far.</summary>
    public int Clicks => Audio.Events.Count(e => e.Kind == AudioEventKind.Play && e.Clip == ClickClip);

    /// <summary>The save record as the file holds it now.</summary>
    public SerializationData SavedRecord()
    {
        // Loading works on the static record, so the live one is put aside and restored
        // afterwards. The blank record in between keeps unsaved live values from passing as saved
        // ones.
        var current = SerializationData.currentData;
        SerializationData.currentData = new SerializationData();
        Serializer.LoadData();
        var saved = SerializationData.currentData;
        SerializationData.currentData = current;
        return saved;
    }

    /// <summary>Clicks a button through the pointer; fails when the press did not reach it.</summary>
    public void Click(Button button) => Assert.True(Host.Click(button), $"the press did not reach '{button.GameObject.Name}'");

    /// <summary>Starts the adverts and lets every request answer.</summary>
    public void StartAds(int type)
    {
        // The wait of one second far exceeds the network's delay of 0.05, so the requests have
        // answered on return.
        Ads.LoadAds(type);
        Settle();
    }

    /// <summary>Runs frames until the adverts have answered and the panels' animations have played.</summary>
    public void Settle() => Host.RunSeconds(1f);

    public void Dispose()
    {
        // A static call, so it reaches state that does not belong to this host and could carry
        // over into the next test.
        Item.Clear();
        Host.Dispose();
    }

    private UIManager BuildScene()
    {
        // Assembles the scene by hand and fills the controller's fields. The root is added to the
        // runtime at the very end, so that no frame meets a half-filled controller.
        var scene = new GameObject("MainScene");
        var cameraObject = new GameObject("Main Camera", scene.Transform);
        cameraObject.AddComponent<Platform.Rendering.Camera>();
        var cameraFollow = cameraObject.AddComponent<CameraFollow>();
        var parallax = new GameObject("Backdrop", scene.Transform).AddComponent<ParallaxScroll>();

        var canvas = UiKit.Canvas(scene, "mainCanvas");
        var money = UiKit.Label(canvas, "Money", new Vector2(200f, 50f)).Anchored(UiAnchor.TopRight, -20f, -20f);
        var pauseButton = UiKit.IconButton(canvas, "PauseButton", ButtonStyle.Dark, UiArt.Pause).GameObject;

        var controllers = new GameObject("Controllers", scene.Transform);
        var uiObject = new GameObject("UIManager", controllers.Transform);
        var ui = uiObject.AddComponent<UIManager>();
        ui.mainCanvas = canvas;
        ui.moneyText = money;
        ui.pauseButton = pauseButton;
        ui.actionButton = new GameObject("ActionButton", canvas.Transform);
        // The mixer's game parameters are configured before the controller is handed the mixer.
        GameMixer.Configure(Runtime.Audio.Mixer);
        ui.gameMixer = Runtime.Audio.Mixer;
        ui.uiSound = uiObject.AddComponent<AudioSource>();
        ui.uiMusic = uiObject.AddComponent<AudioSource>();
        // A sound's place here is the number it is played by, so the order matters, with the click
        // first.
        ui.uiSounds = [Clip(ClickClip), Clip("bought"), Clip("upgraded")];
        // A single track, so 0 is the one valid music index in this scene.
        ui.uiMusics = [Clip("music0")];
        ui.cameraFollow = cameraFollow;
        ui.parallaxScroll = parallax;
        MainSceneBuilder.AddControllers(ui, controllers, TestVehicles.StandIns());

        // Ordered like the record's on/off values: 0 is on, 1 is off.
        ui.soundSprites = [UiArt.SoundOn, UiArt.SoundOff];
        ui.anotherGameSprites = [.. UiArt.OtherGames];
        ui.languageSprites = [.. UiArt.Flags];
        MenuStandIns(ui);

        MainSceneBuilder.AssignSettingsPanels(ui);

        Runtime.AddRoot(scene);
        return ui;
    }

    /// <summary>Plain stand-ins for the main menu's own parts, which these tests only need to exist.</summary>
    private static void MenuStandIns(UIManager ui)
    {
        ui.emptyStartObjectPrefab = new Template("EmptyStartObject", () => new GameObject("EmptyStartObject"));
        ui.titleImagePrefab = new Template("TitleImage", () => UiKit.Group(null, "TitleImage", new Vector2(400f, 100f)));
        ui.playMenuButtonPrefab = new Template("PlayButton", () => UiKit.PictureButton(null, "PlayButton", UiArt.PlayBig, new Vector2(160f)).GameObject);
        ui.leftMenuPanel = new Template("LeftMenu", () =>
        {
            var menu = UiKit.Group(null, "LeftMenu", new Vector2(120f, 400f)).Anchored(UiAnchor.Left, 20f, 0f);
            // The three buttons sit at heights 120, 0 and -120, which keeps them inside the
            // 400-high group without overlap.
            for (var i = 0; i < 3; i++)
            {
                UiKit.Button(menu, "Left" + i, ButtonStyle.Cream, new Vector2(100f, 80f), "label").At(0f, 120f - (i * 120f));
            }

            return menu;
        });
        ui.rightMenuPanel = new Template("RightMenu", () =>
        {
            var menu = UiKit.Group(null, "RightMenu", new Vector2(120f, 300f)).Anchored(UiAnchor.Right, -20f, 0f);
            UiKit.IconButton(menu, "Language", ButtonStyle.Cream, UiArt.FlagEnglish).At(0f, 60f);
            UiKit.IconButton(menu, "Options", ButtonStyle.Dark, UiArt.Settings).At(0f, -60f);
            return menu;
        });
        ui.newMoneyPanelPrefab = new Template("NewMoneyPanel", () =>
        {
            var panel = UiKit.Plate(null, "NewMoneyPanel", new Vector2(240f, 90f));
            UiKit.Label(panel, "Old", new Vector2(200f, 40f)).At(0f, 20f);
            UiKit.Label(panel, "Change", new Vector2(200f, 40f)).At(0f, -20f);
            return panel;
        });
        ui.languagePanelPrefab = new Template("LanguagePanel", () =>
        {
            var panel = UiKit.Dimmer(null, "LanguagePanel");
            // Eleven buttons centred on the panel: x runs from -330 to -330 + 10 * 66 = 330. At 60
            // wide they leave gaps of 6, so a click meets one button.
            for (var i = 0; i < 11; i++)
            {
                UiKit.Button(panel, "Language" + i, ButtonStyle.Cream, new Vector2(60f, 60f)).At(-330f + (i * 66f), 0f);
            }

            return panel;
        });
    }

    /// <summary>
    /// Silent and short: 800 samples on one channel at 8000 a second last 0.1 seconds.
    /// </summary>
    private static AudioClip Clip(string name) => AudioClip.Create(name, new float[800], 1, 8000);
}
