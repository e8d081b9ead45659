using System.Text.Json;
using HillHaul.Game.Cargo;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Garage;
using HillHaul.Game.Missions;
using HillHaul.Game.Services;
using HillHaul.Game.Tutorial;
using HillHaul.Game.Vehicles;
using HillHaul.Game.World;
using HillHaul.Platform.Audio;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;
using HillHaul.Platform.Ui.Animation;

namespace HillHaul.Game.Ui;

/// <summary>
/// The interface controller of the main scene: it creates every panel under the interface root
/// from its template, keeps the money display, plays the interface sounds and the music, and turns
/// the back key into closing the topmost panel. Its operations are spread over the partial files
/// of this class by the panel they belong to; this file holds its data, in declaration order.
/// </summary>
public sealed partial class UIManager : Component, IMoneyReceiver, IMusicPlayer
{
    public GameObject mainCanvas = null!;
    public bool canWinOrLose = true;
    public bool gameStarted;
    public int adCounter;
    public Text moneyText = null!;
    public Template newMoneyPanelPrefab = null!;
    public GameObject? newMoneyPanel;
    public int newMoney;
    public AudioMixer gameMixer = null!;
    public AudioSource uiSound = null!;
    public List<AudioClip> uiSounds = [];
    public AudioSource uiMusic = null!;
    public List<AudioClip> uiMusics = [];
    public Template leftMenuPanel = null!;
    public Template rightMenuPanel = null!;
    public Animator? leftMenuAnimator;
    public Animator? rightMenuAnimator;
    public Template titleImagePrefab = null!;
    public Animator? titleImageAnimator;
    public Template playMenuButtonPrefab = null!;
    public GameObject? playMenuButton;
    public Template pausePanelPrefab = null!;
    public GameObject? pausePanel;
    public GameObject pauseButton = null!;
    public Animator?[] optionAnimators = new Animator?[PausePanelTemplate.OptionsAnimatorCount];
    public bool optionsShowed;
    public Slider?[] optionSliders = new Slider?[2];
    public float musicVolume;
    public float soundsVolume;
    public bool blockVolumeChange;
    public Image?[] soundImages = new Image?[2];
    public List<string> soundSprites = [];
    public Toggle? tipsToggle;
    public Template winPanelPrefab = null!;
    public Animator? winPanel;
    public int winMissionPrize;
    public int winMissionNumber;
    public bool winMissionMode;
    public Template losePanelPrefab = null!;
    public Animator? losePanel;
    public Template videoButtonPrefab = null!;
    public GameObject? videoButton;
    public ItemsManager itemsManager = null!;
    public VehicleManager vehicleManager = null!;
    public MissionManager missionManager = null!;
    public CraneManager craneManager = null!;
    public HomeManager homeManager = null!;
    public GarageManager garageManager = null!;
    public BeltController beltController = null!;
    public PlierManager plierManager = null!;
    public TutorialManager tutorialManager = null!;
    public AdManager? adManager;
    public Template emptyStartObjectPrefab = null!;
    public GameObject? emptyStartObject;
    public ParallaxScroll parallaxScroll = null!;
    public CameraFollow cameraFollow = null!;
    public Template aboutPanelPrefab = null!;
    public GameObject? aboutPanel;
    public Template infoPanelPrefab = null!;
    public GameObject? infoPanel;
    public GameObject actionButton = null!;

    /// <summary>
    /// The building area whose offer the action button shows: only that area takes the button
    /// away again. Areas of one kind share the button's picture, so a vehicle leaving one crane's
    /// area (the old run's, as a restart replaces it) must not withdraw the station crane's offer.
    /// </summary>
    public Component? actionButtonOffer;
    public List<string> actionButtonSprites = [];
    public Template exitPanelPrefab = null!;
    public GameObject? exitPanel;
    public List<string> anotherGameSprites = [];
    public Template optionsPanelPrefab = null!;
    public GameObject? optionsPanel;
    public Template selectAdsPanelPrefab = null!;
    public GameObject? selectAdsPanel;
    public Template eeaAreaPanelPrefab = null!;
    public GameObject? eeaAreaPanel;
    public Template ratePanelPrefab = null!;
    public GameObject? ratePanel;
    public Template regularPlayPanelPrefab = null!;
    public GameObject? regularPlayPanel;
    public int regularPlayReward;
    public Template fbMoreGoldButtonPrefab = null!;
    public GameObject? fbMoreGoldButton;
    public Template fbMoreGoldPanelPrefab = null!;
    public GameObject? fbMoreGoldPanel;
    public Template chooseVideoPanelPrefab = null!;
    public GameObject? chooseVideoPanel;
    public Template languagePanelPrefab = null!;
    public GameObject? languagePanel;
    public int languageNumber;
    public string? jsonString;
    public JsonDocument? itemData;
    public string? pathPart;
    public bool runStartFunctions;
    public List<string> languageSprites = [];
    public Image? languageImage;
    public bool runOnAwake;
    public Template translationHelpPanelPrefab = null!;
    public GameObject? translationHelpPanel;
}
