using System.Numerics;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Ui;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tutorial;

// The tip panels: creating one with its text and its OK, and the box sizes of the languages
// whose texts run longer or shorter than the template's.
public sealed partial class TutorialManager
{
    /// <summary>The OK button's size in Russian, whose word for it is written out.</summary>
    public static readonly Vector2 RussianOkSize = new(200f, 80f);

    /// <summary>Which building tip panel 0 shows.</summary>
    public const int HomeTip = 0;

    public const int GarageTip = 1;

    public const int BoardTip = 2;

    /// <summary>Panel 0 with a tour tip and the building's picture.</summary>
    private void ShowBuildingTip(string? text, int building, Vector2? size, int okType)
    {
        var panel = ShowTip(TipPanelTemplate.BuildingPanel, text, size, TipPanelTemplate.BuildingOkRect, okAlways: true, okType);
        if (building < buildingIcons.Length)
        {
            panel.Image(TipPanelTemplate.BuildingImage).Picture = buildingIcons[building];
        }
    }

    /// <summary>
    /// Opens a tip panel: its tip text, the box's size for the language (null keeps the
    /// template's), the OK label (in Russian always, elsewhere when <paramref name="okAlways"/>)
    /// and the OK button, which closes it and moves the guide on by <paramref name="okType"/>.
    /// </summary>
    private GameObject ShowTip(int number, string? text, Vector2? size, int okRect, bool okAlways, int okType)
    {
        var panel = Instantiate(infoPanelPrefabs[number], mainCanvas.Transform);
        infoPanel = panel;
        if (size is { } box)
        {
            panel.Rect(TipPanelTemplate.BoxRect).SetSize(box);
        }

        panel.Text(TipPanelTemplate.TipText).Content = text ?? string.Empty;
        var russian = Language == GameLanguage.Russian;
        if (okAlways || russian)
        {
            panel.Text(TipPanelTemplate.OkText).Content = Item.ok ?? string.Empty;
        }

        if (russian)
        {
            panel.Rect(okRect).SetSize(RussianOkSize);
        }

        panel.Button(TipPanelTemplate.OkButton).OnClick.AddListener(() => DestroyInfoPanel(okType));
        return panel;
    }

    /// <summary>A step's clean-up: the tip panel goes without the guide moving on.</summary>
    private void DestroyInfoPanelOnly()
    {
        if (infoPanel != null)
        {
            Destroy(infoPanel);
            infoPanel = null;
        }
    }

    /// <summary>Box sizes of the tour tips.</summary>
    public static Vector2? BuildingTipSize(int building, int language) => (building, language) switch
    {
        (HomeTip, GameLanguage.Russian) => new(580f, 420f),
        (HomeTip, GameLanguage.French) => new(600f, 420f),
        (GarageTip, GameLanguage.Russian) => new(640f, 420f),
        (BoardTip, GameLanguage.Russian) => new(580f, 420f),
        _ => null,
    };

    public static Vector2? SelectMissionTipSize(int language) => language switch
    {
        GameLanguage.German or GameLanguage.Italian or GameLanguage.French or GameLanguage.Hungarian => new(760f, 420f),
        GameLanguage.Russian => new(720f, 420f),
        GameLanguage.Spanish or GameLanguage.Portuguese => new(700f, 420f),
        _ => null,
    };

    public static Vector2? CraneTipSize(int language) => language switch
    {
        GameLanguage.Russian => new(660f, 490f),
        GameLanguage.Spanish => new(640f, 490f),
        _ => null,
    };

    public static Vector2? HookTipSize(int language) => language switch
    {
        GameLanguage.Polish => new(420f, 520f),
        GameLanguage.German or GameLanguage.Portuguese or GameLanguage.Hungarian => new(440f, 520f),
        GameLanguage.Czech or GameLanguage.Russian => new(360f, 520f),
        _ => null,
    };

    public static Vector2? LicenseTipSize(int language) => language switch
    {
        GameLanguage.German or GameLanguage.Hungarian => new(720f, 390f),
        GameLanguage.Russian => new(560f, 390f),
        GameLanguage.Spanish or GameLanguage.French => new(600f, 390f),
        _ => null,
    };

    public static Vector2? BeltTipSize(int language) => language switch
    {
        GameLanguage.Russian or GameLanguage.French => new(720f, 450f),
        GameLanguage.Hungarian => new(760f, 450f),
        _ => null,
    };
}
