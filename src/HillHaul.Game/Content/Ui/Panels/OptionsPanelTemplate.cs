using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// The main menu's options: the sound settings and the tips switch, the privacy policy and the
/// way back to the advert choice, with a close button in the corner. Parts: buttons 0 music
/// on/off, 1 sounds on/off, 2 privacy policy, 3 close, 4 advert settings; texts 0 title, 1 music,
/// 2 sounds, 3 tips, 4 privacy policy, 5 advert settings; toggle 0 tips; sliders 0 music,
/// 1 sounds; images 6 and 8 the music and sounds icons; animator 0 on the root.
/// </summary>
public static class OptionsPanelTemplate
{
    public const string Name = "OptionsPanel";

    public const int MusicOnOffButton = SoundRows.MusicOnOffButton;
    public const int SoundsOnOffButton = SoundRows.SoundsOnOffButton;
    public const int PrivacyPolicyButton = 2;
    public const int CloseButton = 3;
    public const int AdSettingsButton = 4;
    public const int TitleText = 0;
    public const int MusicText = SoundRows.MusicText;
    public const int SoundsText = SoundRows.SoundsText;
    public const int TipsText = SoundRows.TipsText;
    public const int PrivacyPolicyText = 4;
    public const int AdSettingsText = 5;
    public const int TipsToggle = SoundRows.TipsToggle;
    public const int MusicSlider = SoundRows.MusicSlider;
    public const int SoundsSlider = SoundRows.SoundsSlider;
    public const int MusicOnOffImage = 6;
    public const int SoundsOnOffImage = 8;

    public static readonly Vector2 Size = new(560f, 580f);

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        var root = UiKit.Dimmer(null, Name);
        var panel = UiKit.Panel(root, "Panel", Size);
        UiKit.Ribbon(panel, "Ribbon", 340f).At(0f, (Size.Y / 2f) - 6f);
        SoundRows.Build(panel, out _, out _, out _, out _, 185f);

        UiKit.Button(panel, "PrivacyPolicy", ButtonStyle.Dark, new Vector2(440f, 72f), string.Empty, UiArt.Info, 28f).At(0f, -110f);
        UiKit.IconButton(panel, "Close", ButtonStyle.Red, UiArt.Close, 64f).At((Size.X / 2f) - 14f, (Size.Y / 2f) - 14f);
        UiKit.Button(panel, "AdSettings", ButtonStyle.Dark, new Vector2(440f, 72f), string.Empty, UiArt.Settings, 28f).At(0f, -205f);
        UiAnimations.Modal(root);
        return root;
    }
}
