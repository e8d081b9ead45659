using HillHaul.Game.Cargo;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Audio;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Content.Vehicles;
using HillHaul.Game.Content.World;
using HillHaul.Game.Garage;
using HillHaul.Game.Missions;
using HillHaul.Game.Tutorial;
using HillHaul.Game.Ui;
using HillHaul.Game.Vehicles;
using HillHaul.Game.World;
using HillHaul.Platform.Audio;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Scenes;

/// <summary>
/// Builds the main scene as a scene file would: the world camera with its follow and the backdrop
/// hung under it, the station, and the root object with one object per controller, the interface
/// controller with its sounds, its templates and the interface root. Everything is wired while it
/// is detached and joins the runtime at the end, so every component wakes with its references set.
/// </summary>
public static class MainSceneBuilder
{
    /// <summary>Name of the main scene's root object.</summary>
    public const string RootName = "MainScene";

    public const string CameraName = "Main Camera";

    public const string UiManagerName = "UIManager";

    public static void Build(GameRuntime runtime, SoundBank sounds)
    {
        var pictures = runtime.Rendering.Pictures;
        pictures.PaintOnce(nameof(BackdropArt), BackdropArt.Paint);
        pictures.PaintOnce(nameof(GroundArt), GroundArt.Paint);
        pictures.PaintOnce(nameof(StationArt), StationArt.Paint);
        pictures.PaintOnce(nameof(UiArt), UiArt.Paint);

        // The menu's title badge is the launch screen's; a scene built on its own paints it here.
        pictures.PaintOnce(nameof(TitleArt), TitleArt.Paint);
        PrepareVehicles(runtime);

        var cameraObject = new GameObject(CameraName);
        var camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = Palette.SkyTop;
        var cameraFollow = cameraObject.AddComponent<CameraFollow>();

        // Until the main menu's marker exists the camera stands where that marker will frame it.
        var lead = CameraFraming.ResolutionConst(runtime.Input.ScreenSize);
        cameraObject.Transform.Position = StationLayout.MenuAnchor + CameraFraming.GroundOffset(ObjectType.Car, lead);
        var backdrop = BackdropBuilder.Build();
        backdrop.Transform.SetParent(cameraObject.Transform, false);

        var root = new GameObject(RootName);
        var ui = BuildInterface(root, runtime.Audio.Mixer, sounds);
        AddControllers(ui, root);
        ui.cameraFollow = cameraFollow;
        ui.parallaxScroll = backdrop;
        backdrop.uiManager = ui;

        runtime.AddRoot(cameraObject);
        runtime.AddRoot(StationBuilder.Build(pictures));
        runtime.AddRoot(root);
    }

    /// <summary>What the vehicles need from the scene: their pictures, and the layer rule that lets a mission's vehicles pass through each other.</summary>
    public static void PrepareVehicles(GameRuntime runtime)
    {
        runtime.Rendering.Pictures.PaintOnce(nameof(VehicleArt), VehicleArt.Paint);
        PhysicsLayers.Configure(runtime.Physics);
    }

    private static UIManager BuildInterface(GameObject root, AudioMixer mixer, SoundBank sounds)
    {
        var uiObject = new GameObject(UiManagerName, root.Transform);
        var ui = uiObject.AddComponent<UIManager>();

        var parts = MainCanvasBuilder.Build(root);
        ui.mainCanvas = parts.Canvas;
        ui.moneyText = parts.MoneyText;
        ui.pauseButton = parts.PauseButton;
        ui.actionButton = parts.ActionButton;
        parts.PauseButton.GetComponent<Button>()!.OnClick.AddListener(ui.InstantiatePausePanel);

        ui.gameMixer = mixer;
        ui.uiSound = new GameObject("UiSound", uiObject.Transform).AddComponent<AudioSource>();
        ui.uiSound.OutputGroup = mixer.Sounds;
        ui.uiSounds = [.. sounds.UiSounds];
        ui.uiMusics = [.. sounds.UiMusics];

        // The station's track plays from the moment the scene opens; the interface changes it later.
        var music = new GameObject("UiMusic", uiObject.Transform).AddComponent<AudioSource>();
        music.OutputGroup = mixer.Music;
        music.Loop = true;
        music.Clip = ui.uiMusics[0];
        music.PlayOnAwake = true;
        ui.uiMusic = music;

        ui.newMoneyPanelPrefab = MoneyChangePanelTemplate.Create();
        ui.leftMenuPanel = LeftMenuTemplate.Create();
        ui.rightMenuPanel = RightMenuTemplate.Create();
        ui.titleImagePrefab = TitleImageTemplate.Create();
        ui.playMenuButtonPrefab = PlayMenuButtonTemplate.Create();
        ui.emptyStartObjectPrefab = EmptyStartObjectTemplate.Create();
        ui.infoPanelPrefab = InfoPanelTemplate.Create();
        ui.languagePanelPrefab = LanguagePanelTemplate.Create();
        ui.translationHelpPanelPrefab = TranslationHelpPanelTemplate.Create();
        AssignSettingsPanels(ui);

        ui.actionButtonSprites = [.. UiArt.ActionButtons];
        ui.languageSprites = [.. UiArt.Flags];
        ui.anotherGameSprites = [.. UiArt.OtherGames];
        ui.soundSprites = [UiArt.SoundOn, UiArt.SoundOff];
        return ui;
    }

    /// <summary>The templates of the settings, reward and consent panels.</summary>
    public static void AssignSettingsPanels(UIManager ui)
    {
        ui.pausePanelPrefab = PausePanelTemplate.Create();
        ui.optionsPanelPrefab = OptionsPanelTemplate.Create();
        ui.exitPanelPrefab = ExitPanelTemplate.Create();
        ui.aboutPanelPrefab = AboutPanelTemplate.Create();
        ui.chooseVideoPanelPrefab = ChooseVideoPanelTemplate.Create();
        ui.regularPlayPanelPrefab = RegularPlayPanelTemplate.Create();
        ui.ratePanelPrefab = RatePanelTemplate.Create();
        ui.fbMoreGoldButtonPrefab = FbMoreGoldButtonTemplate.Create();
        ui.fbMoreGoldPanelPrefab = FbMoreGoldPanelTemplate.Create();
        ui.eeaAreaPanelPrefab = EEAAreaPanelTemplate.Create();
        ui.selectAdsPanelPrefab = SelectAdsPanelTemplate.Create();
    }

    /// <summary>One object per controller the interface talks to, under <paramref name="root"/>, wired into the interface controller.</summary>
    public static void AddControllers(UIManager ui, GameObject root)
    {
        ui.itemsManager = Controller<ItemsManager>(root);
        ui.vehicleManager = Controller<VehicleManager>(root);
        ui.missionManager = Controller<MissionManager>(root);
        ui.craneManager = Controller<CraneManager>(root);
        ui.homeManager = Controller<HomeManager>(root);
        ui.garageManager = Controller<GarageManager>(root);
        ui.beltController = Controller<BeltController>(root);
        ui.plierManager = Controller<PlierManager>(root);
        ui.tutorialManager = Controller<TutorialManager>(root);
    }

    private static T Controller<T>(GameObject root)
        where T : Component, new() => new GameObject(typeof(T).Name, root.Transform).AddComponent<T>();
}
