using HillHaul.Game.Content.Art;
using HillHaul.Game.Missions;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>What the home building's panels are made of, as the scene sets it on the home controller: its templates and pictures.</summary>
public static class HomeTemplates
{
    /// <summary>The names of the home building's three panels.</summary>
    public static IReadOnlyList<string> Names { get; } = [HomePanelTemplate.Name, HomeLicensePanelTemplate.Name, LicenseChoosePanelTemplate.Name];

    public static void Assign(HomeManager home)
    {
        home.homePanelPrefab = HomePanelTemplate.Create();
        home.homeLicensePanelPrefab = HomeLicensePanelTemplate.Create();
        home.choosePanelPrefab = LicenseChoosePanelTemplate.Create();
        home.blackStarColor = HomePanelTemplate.HeldStarColor;
        home.licenseStateIcons = [UiArt.LicenceHeld, UiArt.LicenceNext];
        home.materialIcons = [.. MaterialArt.Icons];
    }
}
