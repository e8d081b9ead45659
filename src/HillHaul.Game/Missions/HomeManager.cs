using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Core;
using HillHaul.Game.Tutorial;
using HillHaul.Game.Ui;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Missions;

/// <summary>
/// The home building, where licence exams are taken: its panel lists the five material kinds,
/// a kind opens the panel of its four exams, and the one exam that is next and affordable asks
/// for confirmation and starts as a timed run with a lent vehicle. Passing it unlocks the
/// material for missions.
/// </summary>
public sealed partial class HomeManager : Component
{
    /// <summary>The interface root the panels are created on.</summary>
    public GameObject mainCanvas = null!;

    public Template homePanelPrefab = null!;
    public Template homeLicensePanelPrefab = null!;
    public Template choosePanelPrefab = null!;

    /// <summary>The open home panel, or null.</summary>
    public GameObject? homePanel;

    /// <summary>The open home panel's scrolled list of kind buttons.</summary>
    public RectTransform? scrollPanelRect;

    /// <summary>The kind buttons of the open home panel, by kind index.</summary>
    public readonly Button?[] loadTypeButtons = new Button?[MaterialKinds.KindCount];

    /// <summary>The colour of a star whose licence is held.</summary>
    public Color blackStarColor = HomePanelTemplate.HeldStarColor;

    /// <summary>The open panel of one kind's four exams, or null.</summary>
    public GameObject? homeLicensePanel;

    /// <summary>Index <see cref="PassedIcon"/>: a licence held; index <see cref="NextIcon"/>: the exam that can be taken next.</summary>
    public List<string> licenseStateIcons = [];

    /// <summary>The picture of material m at index m - 1.</summary>
    public List<string> materialIcons = [];

    /// <summary>Material index (material number minus 1) of the exam last chosen; what a passed exam unlocks.</summary>
    public int currentLicense;

    /// <summary>The open confirmation panel, or null.</summary>
    public GameObject? choosePanel;

    public VehicleManager vehicleManager = null!;
    public MissionManager missionManager = null!;
    public TutorialManager tutorialManager = null!;
    public UIManager uiManager = null!;

    public const int PassedIcon = 0;
    public const int NextIcon = 1;

    /// <summary>The action button at the home building: the home panel opens and the vehicle is braked.</summary>
    public void HomePanelOpen()
    {
        uiManager.PlayButtonSound(ButtonSound.Click);
        vehicleManager.BrakeVehicle();
        var panel = Instantiate(homePanelPrefab, mainCanvas.Transform);
        panel.Button(HomePanelTemplate.CloseButton).OnClick.AddListener(HomePanelClose);
        for (var kind = 0; kind < MaterialKinds.KindCount; kind++)
        {
            var number = kind;
            panel.Button(HomePanelTemplate.FirstKindButton + kind).OnClick.AddListener(() => InstantiateMaterialsPanel(number));
        }

        ShowHomePanel(panel, SerializationData.currentData, Runtime.Ui.CanvasWidth);
    }

    /// <summary>
    /// Makes <paramref name="panel"/> (a copy of the home panel's template) the open home panel:
    /// takes its parts, words it, and shows each kind's progress by <paramref name="record"/>.
    /// The row of kinds is made at least as wide as a screen <paramref name="screenWidth"/> units
    /// wide, so its cards stand centred where they fit and drag where they do not.
    /// </summary>
    public void ShowHomePanel(GameObject panel, SerializationData record, float screenWidth)
    {
        homePanel = panel;
        panel.Text(HomePanelTemplate.TitleText).Content = Say(Item.licenses);
        var list = panel.GetComponentInChildren<ScrollPanel>()!;
        scrollPanelRect = list.GetComponent<RectTransform>();
        var row = list.content;
        var width = MathF.Max(HomePanelTemplate.RowWidth, screenWidth);
        row.SetSize(new(width, row.Size.Y));
        row.AnchoredPosition = new(width / 2f, 0f);

        for (var kind = 0; kind < MaterialKinds.KindCount; kind++)
        {
            var button = panel.Button(HomePanelTemplate.FirstKindButton + kind);
            loadTypeButtons[kind] = button;
            ShowKindProgress(button.GameObject, kind, record);
            button.GameObject.Text(HomePanelTemplate.KindNameText).Content = KindName(kind);
        }
    }

    /// <summary>The home panel's close button: the panel goes and the vehicle may roll again.</summary>
    public void HomePanelClose()
    {
        if (!DestroyAndClear(ref homePanel))
        {
            return;
        }

        uiManager.PlayButtonSound(ButtonSound.Click);
        scrollPanelRect = null;
        Array.Clear(loadTypeButtons);
        vehicleManager.UnbrakeVehicle(true);
    }

    /// <summary>The localised name of a kind, the two granular kinds told apart by I and II.</summary>
    public static string KindName(int kind) => kind switch
    {
        0 => Say(Item.woodenmat),
        1 => Say(Item.granularmat) + " I",
        2 => Say(Item.nutritionalmat),
        3 => Say(Item.granularmat) + " II",
        _ => Say(Item.metalmat),
    };

    /// <summary>
    /// A kind's stars and icon: a star in the held colour for each of its materials unlocked, and
    /// the icon of the material whose exam comes next (the last one once all four are held). A
    /// kind with none unlocked keeps the template's icon, its first material.
    /// </summary>
    private void ShowKindProgress(GameObject card, int kind, SerializationData record)
    {
        var first = MaterialKinds.FirstOf(kind);
        for (var k = 0; k < MaterialKinds.MaterialsPerKind; k++)
        {
            if (!IsUnlocked(record, first + k))
            {
                continue;
            }

            card.Image(HomePanelTemplate.KindFirstStarImage + k).Color = blackStarColor;
            if (k == MaterialKinds.MaterialsPerKind - 1)
            {
                ShowMaterial(card.Image(HomePanelTemplate.KindIconImage), first + k);
                break;
            }

            if (!IsUnlocked(record, first + k + 1))
            {
                ShowMaterial(card.Image(HomePanelTemplate.KindIconImage), first + k + 1);
            }
        }
    }

    /// <summary>Whether material <paramref name="material"/> (1 to 20) is unlocked; a save with a short list holds none past its end.</summary>
    private static bool IsUnlocked(SerializationData record, int material)
    {
        var materials = record.materials;
        return materials != null && material >= 1 && material <= materials.Length && materials[material - 1];
    }

    private void ShowMaterial(Image image, int material)
    {
        if (material >= 1 && material <= materialIcons.Count)
        {
            image.Picture = materialIcons[material - 1];
        }
    }

    private static string Say(string? text) => text ?? string.Empty;
}
