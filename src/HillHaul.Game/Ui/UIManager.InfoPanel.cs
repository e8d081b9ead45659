using System.Numerics;
using HillHaul.Game.Cargo;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Ui;

// The info panel that other features open with a message, and the context action button.
public sealed partial class UIManager
{
    /// <summary>The info panel's button in Russian, whose word for it is longer.</summary>
    public static readonly Vector2 RussianInfoButtonSize = new(200f, 80f);

    /// <summary>Opens a message box of a size (interface units) with one button that closes it.</summary>
    public void InstantiateInfoPanel(Vector2 size, string message)
    {
        // Only the newest message can be closed (its OK closes the panel this field holds), so an
        // older one still open would stay for good, one more at every run that raised it: the new
        // message takes its place.
        if (infoPanel != null)
        {
            Destroy(infoPanel);
        }

        infoPanel = Instantiate(infoPanelPrefab, mainCanvas.Transform);
        infoPanel.Rect(InfoPanelTemplate.PanelRect).SetSize(size);
        infoPanel.Text(InfoPanelTemplate.MessageText).Content = message;
        infoPanel.Text(InfoPanelTemplate.OkText).Content = Say(Item.ok);
        infoPanel.Button(InfoPanelTemplate.OkButton).OnClick.AddListener(DestroyInfoPanel);
        if (languageNumber == GameLanguage.Russian)
        {
            infoPanel.Rect(InfoPanelTemplate.OkRect).SetSize(RussianInfoButtonSize);
        }
    }

    public void DestroyInfoPanel()
    {
        PlayButtonSound(ButtonSound.Click);
        DestroyAndClear(ref infoPanel);
    }

    /// <summary>
    /// Shows the action button with the picture of the building reached and binds its click to
    /// what that building offers; a number that is no building shows the button without an action.
    /// </summary>
    public void ShowActionButton(int spriteNumber)
    {
        var button = actionButton.GetComponent<Button>()!;
        button.OnClick.RemoveAllListeners();

        // Only shown elements are counted, so the button is shown before its picture is looked up.
        actionButton.SetActive(true);
        if (spriteNumber >= 0 && spriteNumber < actionButtonSprites.Count)
        {
            actionButton.Image(MainCanvasBuilder.ActionPictureImage).Picture = actionButtonSprites[spriteNumber];
        }

        switch ((BuildingType)spriteNumber)
        {
            case BuildingType.Home:
                button.OnClick.AddListener(homeManager.HomePanelOpen);
                break;
            case BuildingType.Garage:
                button.OnClick.AddListener(garageManager.GaragePanelOpen);
                break;
            case BuildingType.Board:
                button.OnClick.AddListener(missionManager.MissionPanelOpen);
                break;
            case BuildingType.Crane:
                button.OnClick.AddListener(craneManager.SwitchToCrane);
                break;
            case BuildingType.Belt:
                button.OnClick.AddListener(beltController.EnableBelt);
                break;
            case BuildingType.Plier:
                button.OnClick.AddListener(plierManager.SwitchToPlier);
                break;
        }
    }

    /// <summary>Hides the action button; its listeners stay until it is shown again.</summary>
    public void HideActionButton() => actionButton.SetActive(false);
}
