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

    /// <summary>The tips by number (1 to 8, the text keys tip1 to tip8): the panel each is shown on.</summary>
    public static int PanelOfTip(int tip) => tip switch
    {
        <= 3 => TipPanelTemplate.BuildingPanel,
        4 => TipPanelTemplate.SelectMissionPanel,
        5 => TipPanelTemplate.CranePanel,
        6 => TipPanelTemplate.HookPanel,
        7 => TipPanelTemplate.LicensePanel,
        _ => TipPanelTemplate.BeltPanel,
    };

    /// <summary>
    /// Fills a tip's panel for a language: the tip, the box's size where the language needs its
    /// own, and the OK label (always on the tour, exam and belt tips; on the others only in
    /// Russian, which also widens the OK button).
    /// </summary>
    public static void ShowTipTexts(GameObject panel, int tip, int language)
    {
        var (text, size, okRect) = tip switch
        {
            1 => (Item.tip1, BuildingTipSize(HomeTip, language), TipPanelTemplate.BuildingOkRect),
            2 => (Item.tip2, BuildingTipSize(GarageTip, language), TipPanelTemplate.BuildingOkRect),
            3 => (Item.tip3, BuildingTipSize(BoardTip, language), TipPanelTemplate.BuildingOkRect),
            4 => (Item.tip4, SelectMissionTipSize(language), TipPanelTemplate.SelectMissionOkRect),
            5 => (Item.tip5, CraneTipSize(language), TipPanelTemplate.CraneOkRect),
            6 => (Item.tip6, HookTipSize(language), TipPanelTemplate.HookOkRect),
            7 => (Item.tip7, LicenseTipSize(language), TipPanelTemplate.LicenseOkRect),
            _ => (Item.tip8, BeltTipSize(language), TipPanelTemplate.BeltOkRect),
        };
        if (size is { } box)
        {
            panel.Rect(TipPanelTemplate.PanelRect).SetSize(box);
        }

        panel.Text(TipPanelTemplate.TipText).Content = text ?? string.Empty;
        var russian = language == GameLanguage.Russian;
        var okAlways = tip is <= 3 or >= 7;
        if (okAlways || russian)
        {
            panel.Text(TipPanelTemplate.OkText).Content = Item.ok ?? string.Empty;
        }

        if (russian)
        {
            panel.Rect(okRect).SetSize(RussianOkSize);
        }
    }

    /// <summary>Opens tip 1 to 8 on its panel; its OK closes it and moves the guide on by <paramref name="okType"/>.</summary>
    private void ShowTip(int tip, int okType)
    {
        var panel = Instantiate(infoPanelPrefabs[PanelOfTip(tip)], mainCanvas.Transform);
        infoPanel = panel;
        ShowTipTexts(panel, tip, Language);
        if (tip <= 3 && tip - 1 < buildingIcons.Length)
        {
            panel.Image(TipPanelTemplate.BuildingImage).Picture = buildingIcons[tip - 1];
        }

        panel.Button(TipPanelTemplate.OkButton).OnClick.AddListener(() => DestroyInfoPanel(okType));
    }

    /// <summary>A step's clean-up: the tip panel goes without the guide moving on.</summary>
    private void DestroyInfoPanelOnly() => DestroyAndClear(ref infoPanel);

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
