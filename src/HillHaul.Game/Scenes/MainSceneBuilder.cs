using HillHaul.Game.Cargo;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Audio;
using HillHaul.Game.Content.Cargo;
using HillHaul.Game.Content.Terrain;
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
        GameArt.PaintAll(runtime.Rendering.Pictures);
        Attach(runtime, Prepare(runtime, sounds, runtime.Rendering.Pictures));
    }

    /// <summary>Puts a prepared scene into the runtime: its pictures, the physics and sorting layers, then its root objects, which wake now.</summary>
    public static void Attach(GameRuntime runtime, PreparedScene scene)
    {
        if (!ReferenceEquals(scene.Pictures, runtime.Rendering.Pictures))
        {
            runtime.Rendering.Pictures.AddFrom(scene.Pictures);
        }

        PhysicsLayers.Configure(runtime.Physics);
        GameLayers.Apply(runtime.Rendering);
        foreach (var root in scene.Roots)
        {
            runtime.AddRoot(root);
        }
    }

    /// <summary>
    /// Builds the scene's objects detached, from pictures already painted into
    /// <paramref name="pictures"/>. It reads the runtime's input and mixer but changes nothing
    /// live, so it may run away from the main thread while another scene plays.
    /// </summary>
    public static PreparedScene Prepare(GameRuntime runtime, SoundBank sounds, PictureLibrary pictures)
    {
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
        var (ui, parts) = BuildInterface(root, runtime.Audio.Mixer, sounds);
        ui.cameraFollow = cameraFollow;
        ui.parallaxScroll = backdrop;
        AddControllers(ui, root, VehicleTemplates.CreateAll(sounds));
        AssignMissionBoard(ui);
        AssignGarage(ui);
        backdrop.uiManager = ui;
        backdrop.vehicleManager = ui.vehicleManager;
        WirePlierManager(ui, cameraFollow, runtime.Audio.Mixer, sounds);

        var station = StationBuilder.Build(pictures);
        WireCargo(ui, station);
        WireCranes(ui, station, sounds);
        var terrain = AddTerrain(root, ui, backdrop, station);
        WireMissionRun(ui, station, terrain, parts);
        TutorialWiring.WireStation(ui, station, terrain);

        return new PreparedScene(pictures, [cameraObject, station, root]);
    }

    private static (UIManager Ui, MainCanvasParts Parts) BuildInterface(GameObject root, AudioMixer mixer, SoundBank sounds)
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
        GameMixer.Configure(mixer);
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
        var saveNotice = uiObject.AddComponent<SaveFailureNotice>();
        saveNotice.mainCanvas = parts.Canvas;
        saveNotice.noticePrefab = SaveFailureNoticeTemplate.Create();
        ui.languagePanelPrefab = LanguagePanelTemplate.Create();
        ui.translationHelpPanelPrefab = TranslationHelpPanelTemplate.Create();
        AssignSettingsPanels(ui);

        ui.actionButtonSprites = [.. UiArt.ActionButtons];
        ui.languageSprites = [.. UiArt.Flags];
        ui.anotherGameSprites = [.. UiArt.OtherGames];
        ui.soundSprites = [UiArt.SoundOn, UiArt.SoundOff];
        return (ui, parts);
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
        AssignResultPanels(ui);
    }

    /// <summary>The templates of the end of a run: the win and lose panels and the video offer under them.</summary>
    public static void AssignResultPanels(UIManager ui)
    {
        ui.winPanelPrefab = WinPanelTemplate.Create();
        ui.losePanelPrefab = LosePanelTemplate.Create();
        ui.videoButtonPrefab = VideoButtonTemplate.Create();
    }

    /// <summary>The mission board on the mission controller: the interface root it uses, its templates, pictures and colours.</summary>
    public static void AssignMissionBoard(UIManager ui)
    {
        var missions = ui.missionManager;
        missions.mainCanvas = ui.mainCanvas;
        MissionBoardTemplates.Assign(missions);
    }

    /// <summary>The garage controller: the interface root, the controllers it calls, its templates and pictures.</summary>
    public static void AssignGarage(UIManager ui)
    {
        var garage = ui.garageManager;
        garage.mainCanvas = ui.mainCanvas;
        garage.uiManager = ui;
        garage.vehicleManager = ui.vehicleManager;
        GarageTemplates.Assign(garage);
    }

    /// <summary>
    /// One object per controller the interface talks to, under <paramref name="root"/>, wired into
    /// the interface controller, whose canvas, camera follow and backdrop must be set already.
    /// </summary>
    public static void AddControllers(UIManager ui, GameObject root, Template[]? vehicleTemplates = null)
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
        WireVehicles(ui, ui.vehicleManager, vehicleTemplates ?? []);
        TutorialWiring.WireInterface(ui);
        WireHome(ui, ui.homeManager);

        // Ending a run (every result panel's buttons, the pause panel's exits) reaches both, also
        // in a scene that has no mission board.
        ui.missionManager.uiManager = ui;
        ui.missionManager.vehicleManager = ui.vehicleManager;
    }

    private static void WireHome(UIManager ui, HomeManager home)
    {
        home.mainCanvas = ui.mainCanvas;
        home.uiManager = ui;
        home.vehicleManager = ui.vehicleManager;
        home.missionManager = ui.missionManager;
        home.tutorialManager = ui.tutorialManager;
        HomeTemplates.Assign(home);
    }

    private static void WireVehicles(UIManager ui, VehicleManager vehicles, Template[] templates)
    {
        vehicles.uiManager = ui;
        vehicles.mainCanvas = ui.mainCanvas;
        vehicles.cameraFollow = ui.cameraFollow;
        vehicles.parallaxScroll = ui.parallaxScroll;
        vehicles.vehiclePrefabs = templates;
        vehicles.carControlsPanelPrefab = CarControlsPanelTemplate.Create();
        vehicles.helicopterControlsPanelPrefab = HelicopterControlsPanelTemplate.Create();
        vehicles.prevVehicleButtonPrefab = VehicleSwitchButtonTemplate.Previous();
        vehicles.nextVehicleButtonPrefab = VehicleSwitchButtonTemplate.Next();
        vehicles.changeVehicleSprites = [.. UiArt.VehicleIcons];
        vehicles.GameObject.AddComponent<VehicleKeys>().vehicleManager = vehicles;
    }

    /// <summary>
    /// The plier control's scene references: its two sound sources (the trolley's motor and the
    /// jaws, both loops on the sounds channel), its clips, the controls panel and the controllers
    /// it hands the screen to and back.
    /// </summary>
    public static void WirePlierManager(UIManager ui, CameraFollow cameraFollow, AudioMixer mixer, SoundBank sounds)
    {
        var plier = ui.plierManager;
        plier.plierSound =
        [
            LoopSource(plier.GameObject, "PlierMotorSound", sounds.PlierSounds[0], mixer.Sounds),
            LoopSource(plier.GameObject, "PlierJawsSound", sounds.PlierJawsSound, mixer.Sounds),
        ];
        plier.plierSounds = [.. sounds.PlierSounds];
        plier.mainCanvas = ui.mainCanvas;
        plier.plierControlsPanelPrefab = PlierControlsPanelTemplate.Create();
        plier.cameraFollow = cameraFollow;
        plier.vehicleManager = ui.vehicleManager;
        plier.uiManager = ui;
    }

    private static AudioSource LoopSource(GameObject owner, string name, AudioClip clip, AudioMixerGroup group)
    {
        var source = new GameObject(name, owner.Transform).AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = true;
        source.OutputGroup = group;
        return source;
    }

    /// <summary>
    /// The cargo side of the scene: the load holder's way to the interface, the
    /// station's trigger areas, the belt station's parts and loads, and the departure barrier.
    /// </summary>
    public static void WireCargo(UIManager ui, GameObject station)
    {
        ui.itemsManager.uiManager = ui;

        var triggers = new List<BuildingTrigger>();
        station.GetComponentsInChildren(triggers, includeInactive: true);
        foreach (var trigger in triggers)
        {
            trigger.uiManager = ui;
        }

        var belt = ui.beltController;
        BeltMachineBuilder.Wire(belt, station);
        belt.itemsManager = ui.itemsManager.GameObject;
        belt.loadItems = LoadTemplates.CreateBeltLoads();
        belt.vehicleManager = ui.vehicleManager;
        belt.missionManager = ui.missionManager;
        ui.missionManager.startMissionBlock = station.Transform.Find("DepartureBarrier/" + StationBuilder.StartMissionBlock)?.GameObject;
    }

    /// <summary>
    /// The crane control: its motor sound, its controls panel, its references, and the station's
    /// crane (built with the station) as the first crane, producing its loads under the load holder.
    /// </summary>
    public static void WireCranes(UIManager ui, GameObject station, SoundBank sounds)
    {
        var cranes = ui.craneManager;
        var motor = new GameObject("CraneSound", cranes.GameObject.Transform).AddComponent<AudioSource>();
        motor.OutputGroup = ui.gameMixer.Sounds;
        motor.Loop = true;
        motor.Clip = sounds.CraneSounds[0];
        cranes.craneSound = motor;
        cranes.craneSounds = [.. sounds.CraneSounds];
        cranes.mainCanvas = ui.mainCanvas;
        cranes.craneControlsPanelPrefab = CraneControlsPanelTemplate.Create();
        cranes.cameraFollow = ui.cameraFollow;
        cranes.vehicleManager = ui.vehicleManager;
        cranes.uiManager = ui;

        var home = station.GetComponentInChildren<CraneController>(true)!;
        home.itemsManager = ui.itemsManager.GameObject;
        home.missionManager = ui.missionManager;
        home.craneHandlerTrigger.craneManager = cranes;
        home.craneTrigger.GetComponent<BuildingTrigger>()!.uiManager = ui;
        cranes.craneObjects.Add(home);
    }

    /// <summary>What the mission run starts, stops and shows: the loading stations, the route builder, the barrier and the run's displays.</summary>
    public static void WireMissionRun(UIManager ui, GameObject station, TerrainManager terrain, MainCanvasParts parts)
    {
        var missions = ui.missionManager;
        missions.terrainManager = terrain;
        missions.craneController = ui.craneManager.craneObjects[0];
        missions.beltController = ui.beltController;
        missions.itemsManager = ui.itemsManager;
        missions.parallaxScroll = ui.parallaxScroll;
        missions.timeCounterPrefab = TimeCounterTemplate.Create();
        missions.load1Image = parts.Load1.Picture;
        missions.load1Text = parts.Load1.Count;
        missions.load2Image = parts.Load2.Picture;
        missions.load2Text = parts.Load2.Count;
        station.GetComponentInChildren<StartMissionTrigger>(true)!.missionManager = missions;
    }

    /// <summary>The route builder with its piece templates and ground materials, wired to the controllers it calls.</summary>
    public static TerrainManager AddTerrain(GameObject root, UIManager ui, ParallaxScroll backdrop, GameObject station)
    {
        var terrain = Controller<TerrainManager>(root);
        terrain.terrainObjects = TerrainTemplates.Pieces();
        terrain.finishTerrainObjects = TerrainTemplates.Finishes();
        terrain.terrainMaterials = TerrainTemplates.FillMaterials();
        terrain.terrainLineMaterials = TerrainTemplates.LineMaterials();
        terrain.finishBuildingSprites = [.. TerrainArt.Destinations];
        terrain.parallaxCamera = backdrop;
        terrain.craneManager = ui.craneManager;
        terrain.plierManager = ui.plierManager;
        terrain.itemsManager = ui.itemsManager;
        terrain.vehicleManager = ui.vehicleManager;
        terrain.groundAhead = station.Transform.Find(StationBuilder.GroundAheadName)?.GameObject;
        return terrain;
    }

    private static T Controller<T>(GameObject root)
        where T : Component, new() => new GameObject(typeof(T).Name, root.Transform).AddComponent<T>();
}
