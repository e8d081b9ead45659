using System.Globalization;
using System.Numerics;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Core;
using HillHaul.Game.Ui;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;
using HillHaul.Platform.Ui.Animation;

namespace HillHaul.Game.Missions;

// The mission board: the 120 missions as buttons in three scrolled rows, coloured by progress,
// and the info panel that slides in with the chosen mission's prize, loads and vehicles.
public sealed partial class MissionManager
{
    /// <summary>The rows of the grid; button i stands in row i mod 3.</summary>
    public const int BoardRows = 3;

    /// <summary>Distance between the grid's columns and between its rows.</summary>
    public const float BoardStep = 160f;

    /// <summary>Where the first column stands in the content; the last stands as far right.</summary>
    public const float FirstColumnX = -3120f;

    /// <summary>The content's x that shows the grid's left end.</summary>
    public const float BoardLeftEndX = 3200f;

    /// <summary>Until this many missions are won the board opens at its left end; later it follows the player.</summary>
    public const int BoardScrollFrom = 6;

    /// <summary>The bool of the right info panel's animator that slides it in.</summary>
    public const string ShowFlag = "show";

    public const int WonColour = 0;
    public const int MissingColour = 2;
    public const int UnavailableColour = 3;
    public const int AvailableColour = 4;

    /// <summary>The open board's parts (copied from its <see cref="MissionPanel"/>).</summary>
    public RectTransform? scrollPanelRect;

    public GameObject? rightPanelCloseButton;

    public Animator? rightPanelAnimator;

    public Text? rewardValueText;

    public Text? rewardText;

    public Image[] loadImages = [];

    public Image[] vehicleImages = [];

    public Image? backgroundImage;

    public GameObject? playButton;

    public Text? rightPanelTitle;

    /// <summary>Material numbers of the chosen mission that are still locked.</summary>
    public readonly List<int> missingLoads = [];

    /// <summary>Vehicle numbers of the chosen mission that are not owned yet.</summary>
    public readonly List<int> missingVehicles = [];

    /// <summary>The chosen mission's loads are all unlocked and its vehicles all owned.</summary>
    public bool canPlay;

    /// <summary>Where the button of row index <paramref name="row"/> stands in the grid's content.</summary>
    public static Vector2 BoardButtonPosition(int row) =>
        new(((row / BoardRows) * BoardStep) + FirstColumnX, BoardStep * (1 - (row % BoardRows)));

    /// <summary>The content's x the board opens at after <paramref name="currentMission"/> wins: the player's next missions in view.</summary>
    public static float BoardStartX(int currentMission) =>
        currentMission < BoardScrollFrom ? BoardLeftEndX : BoardLeftEndX - (BoardStep * ((currentMission - BoardScrollFrom) / BoardRows));

    /// <summary>Opens the board at the board building; the vehicle is braked while it is open.</summary>
    public void MissionPanelOpen()
    {
        uiManager.PlayButtonSound(ButtonSound.Click);
        var board = Instantiate(missionPanelPrefab, mainCanvas.Transform);
        var parts = board.GetComponent<MissionPanel>()!;
        parts.closeButton.OnClick.AddListener(MissionPanelClose);
        parts.playButton.GetComponent<Button>()!.OnClick.AddListener(PlayButton);
        parts.rightPanelCloseButton.GetComponent<Button>()!.OnClick.AddListener(RightInfoPanelClose);
        vehicleManager.BrakeVehicle();
        ShowBoard(board, SerializationData.currentData);
    }

    /// <summary>
    /// Makes <paramref name="board"/> (a copy of the board's template) the open board: takes its
    /// parts, gives it its title and lays the mission buttons out by the progress in <paramref name="record"/>.
    /// </summary>
    public void ShowBoard(GameObject board, SerializationData record)
    {
        missionPanel = board;
        TakeParts(board.GetComponent<MissionPanel>()!);
        board.Text(MissionPanelTemplate.TitleText).Content = Say(Item.missions);
        FillBoard(record);
    }

    /// <summary>Closes the board if it is open and lets the vehicle roll again.</summary>
    public void MissionPanelClose()
    {
        if (missionPanel == null)
        {
            return;
        }

        uiManager.PlayButtonSound(ButtonSound.Click);
        Destroy(missionPanel);
        missionPanel = null;
        vehicleManager.UnbrakeVehicle(true);
    }

    /// <summary>A mission button: shows the mission of row index <paramref name="missionNumber"/> in the right info panel.</summary>
    public void ChooseMission(int missionNumber)
    {
        uiManager.PlayButtonSound(ButtonSound.Click);
        SelectMission(missionNumber, SerializationData.currentData);
    }

    /// <summary>Slides the right info panel in and shows its close button.</summary>
    public void RightInfoPanelOpen()
    {
        if (rightPanelAnimator == null || missionPanel == null)
        {
            return;
        }

        rightPanelAnimator.SetBool(ShowFlag, true);
        rightPanelCloseButton!.SetActive(true);
    }

    /// <summary>Slides the right info panel out; its close button goes at once.</summary>
    public void RightInfoPanelClose()
    {
        uiManager.PlayButtonSound(ButtonSound.Click);
        if (rightPanelAnimator == null || missionPanel == null)
        {
            return;
        }

        rightPanelAnimator.SetBool(ShowFlag, false);
        rightPanelCloseButton!.SetActive(false);
    }

    /// <summary>
    /// Lays the 120 mission buttons out on the open board by the progress in
    /// <paramref name="record"/> and scrolls the grid to the player's next missions.
    /// </summary>
    private void FillBoard(SerializationData record)
    {
        var content = scrollPanelRect!;
        var won = record.currentMission;
        for (var i = 0; i < MissionCatalogue.MissionCount; i++)
        {
            var button = missionButtonPrefab.Build();
            button.Transform.SetParent(content.Transform, false);
            button.GetComponent<RectTransform>()!.AnchoredPosition = BoardButtonPosition(i);
            button.GetComponentInChildren<Text>()!.Content = (i + 1).ToString(CultureInfo.InvariantCulture);
            var row = i;
            button.GetComponent<Button>()!.OnClick.AddListener(() => ChooseMission(row));

            var image = button.GetComponent<Image>()!;
            if (i < won)
            {
                image.Color = missionButtonColors[WonColour];
                continue;
            }

            button.Transform.GetChild(0).GameObject.SetActive(i == won);
            button.Transform.GetChild(1).GameObject.SetActive(i > won);
            if (!HasEverything(i, record))
            {
                image.Color = missionButtonColors[MissingColour];
            }
        }

        content.AnchoredPosition = new Vector2(BoardStartX(won), 0f);
    }

    /// <summary>
    /// Makes row index <paramref name="missionNumber"/> the chosen mission, works out what it still
    /// lacks by <paramref name="record"/> and shows it in the right info panel, which slides in.
    /// </summary>
    public void SelectMission(int missionNumber, SerializationData record)
    {
        var r = missionNumber;
        chosenMission = r;
        canPlay = true;
        RightInfoPanelOpen();
        missingLoads.Clear();
        missingVehicles.Clear();

        var open = missionPanel != null;
        if (open)
        {
            rightPanelTitle!.Content = Say(Item.mission) + " " + (r + 1).ToString(CultureInfo.InvariantCulture);
            rewardValueText!.Content = missionPrizes[r].ToString(CultureInfo.InvariantCulture);
            rewardText!.Content = Say(Item.reward) + ":";
            backgroundImage!.Picture = Picture(backgroundSprites, VehicleTiers.TierOfMission(r));
        }

        for (var slot = 0; slot < MissionCatalogue.LoadSlots; slot++)
        {
            var material = missionMaterials[r, slot];
            var item = open ? loadImages[slot] : null;
            item?.GameObject.SetActive(material != 0);
            if (material == 0)
            {
                continue;
            }

            var unlocked = record.materials[material - 1];
            if (!unlocked)
            {
                canPlay = false;
                missingLoads.Add(material);
            }

            if (item != null)
            {
                item.Color = missionButtonColors[unlocked ? AvailableColour : UnavailableColour];
                item.GameObject.Image(MissionInfoPanelParts.TilePictureImage).Picture = Picture(materialSprites, material - 1);
                item.GetComponentInChildren<Text>()!.Content = missionMaterialsCount[r, slot].ToString(CultureInfo.InvariantCulture) + " x";
            }
        }

        // A mission without a second vehicle has no third either.
        var slots = missionVehicles[r, 1] == 0 ? 1 : MissionCatalogue.VehicleSlots;
        for (var slot = 0; slot < MissionCatalogue.VehicleSlots; slot++)
        {
            var vehicle = slot < slots ? missionVehicles[r, slot] : 0;
            var item = open ? vehicleImages[slot] : null;
            item?.GameObject.SetActive(vehicle != 0);
            if (vehicle == 0)
            {
                continue;
            }

            var owned = record.vehicles[vehicle - 1];
            if (!owned)
            {
                canPlay = false;
                missingVehicles.Add(vehicle);
            }

            if (item != null)
            {
                item.Color = missionButtonColors[owned ? AvailableColour : UnavailableColour];
                item.GameObject.Image(MissionInfoPanelParts.TilePictureImage).Picture = Picture(vehicleSprites, vehicle - 1);
            }
        }

        if (open)
        {
            playButton!.SetActive(record.currentMission >= r);
        }
    }

    /// <summary>Whether every load of row index <paramref name="row"/> is unlocked and every vehicle owned.</summary>
    public bool HasEverything(int row, SerializationData record)
    {
        for (var slot = 0; slot < MissionCatalogue.VehicleSlots; slot++)
        {
            var vehicle = missionVehicles[row, slot];
            if (vehicle != 0 && !record.vehicles[vehicle - 1])
            {
                return false;
            }
        }

        for (var slot = 0; slot < MissionCatalogue.LoadSlots; slot++)
        {
            var material = missionMaterials[row, slot];
            if (material != 0 && !record.materials[material - 1])
            {
                return false;
            }
        }

        return true;
    }

    private static string Say(string? text) => text ?? string.Empty;

    private static string? Picture(List<string> pictures, int index) => index >= 0 && index < pictures.Count ? pictures[index] : null;

    private void PlayButton() => PlayInMission(false);

    private void TakeParts(MissionPanel parts)
    {
        scrollPanelRect = parts.scrollPanelRect;
        rightPanelCloseButton = parts.rightPanelCloseButton;
        rightPanelAnimator = parts.rightPanelAnimator;
        rewardValueText = parts.rewardValueText;
        rewardText = parts.rewardText;
        loadImages = parts.loadImages;
        vehicleImages = parts.vehicleImages;
        backgroundImage = parts.backgroundImage;
        playButton = parts.playButton;
        rightPanelTitle = parts.rightPanelTitle;
    }
}
