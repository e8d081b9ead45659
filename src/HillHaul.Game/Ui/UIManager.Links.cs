using HillHaul.Game.Content;

namespace HillHaul.Game.Ui;

// The outside pages the interface links to. Every address is a build setting; the browser
// service opens nothing else.
public sealed partial class UIManager
{
    /// <summary>The maker's social page (left side menu button 0).</summary>
    public void FacebookButton() => ClickAndOpen(BuildSettings.SocialPage);

    /// <summary>The maker's developer page in the store (left side menu button 1).</summary>
    public void MoreButton() => ClickAndOpen(BuildSettings.DeveloperStorePage);

    /// <summary>Store page of the maker's truck game.</summary>
    public void TruckButton() => ClickAndOpen(BuildSettings.TruckGamePage);

    /// <summary>Store page of the maker's monster-truck game.</summary>
    public void MosterTruckButton() => ClickAndOpen(BuildSettings.MonsterTruckGamePage);

    /// <summary>Store page of the maker's helicopter game.</summary>
    public void HelicopterButton() => ClickAndOpen(BuildSettings.HelicopterGamePage);

    /// <summary>
    /// Store page of one of the maker's other games, by the index of its picture in
    /// <see cref="anotherGameSprites"/> (0 truck, 1 monster truck, 2 helicopter, 3 tractor); any
    /// other index only clicks.
    /// </summary>
    public void AnotherGameButton(int index)
    {
        PlayButtonSound(ButtonSound.Click);
        var pages = BuildSettings.OtherGamePages;
        if (index >= 0 && index < pages.Count)
        {
            OpenPage(pages[index]);
        }
    }

    private void ClickAndOpen(string address)
    {
        PlayButtonSound(ButtonSound.Click);
        OpenPage(address);
    }

    private void OpenPage(string address) => Services.Browser.Open(address);
}
