using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// The sound settings and the tips switch as the pause and options panels both show them: a row
/// each for music and sounds (label, on/off button, slider) and a row for the tips. The elements
/// are made in this order, which both panels' positions rely on: the three labels, the tips
/// toggle, the music and sounds buttons, the music and sounds sliders.
/// </summary>
internal static class SoundRows
{
    // Where the rows' parts sit in a panel that shows only its title text before them.
    public const int MusicOnOffButton = 0;
    public const int SoundsOnOffButton = 1;
    public const int MusicText = 1;
    public const int SoundsText = 2;
    public const int TipsText = 3;
    public const int TipsToggle = 0;
    public const int MusicSlider = 0;
    public const int SoundsSlider = 1;

    /// <summary>Height from one row to the next.</summary>
    public const float RowStep = 92f;

    private const float LabelFontSize = 30f;
    private const float ButtonSize = 64f;
    private const float SliderWidth = 196f;

    /// <summary>Builds the rows under the parent, the music row's centre at <paramref name="top"/> above the parent's centre.</summary>
    public static void Build(GameObject parent, out Button music, out Button sounds, out Slider musicSlider, out Slider soundsSlider, float top = 95f)
    {
        var musicY = top;
        var soundsY = top - RowStep;
        var tipsY = top - (2.1f * RowStep);

        Label(parent, "MusicLabel", 136f).At(-152f, musicY);
        Label(parent, "SoundsLabel", 136f).At(-152f, soundsY);
        Label(parent, "TipsLabel", 360f).At(-40f, tipsY);
        UiKit.Toggle(parent, "TipsToggle", 56f).At(190f, tipsY);

        music = UiKit.IconButton(parent, "MusicOnOff", ButtonStyle.Dark, UiArt.SoundOn, ButtonSize).At(-42f, musicY);
        sounds = UiKit.IconButton(parent, "SoundsOnOff", ButtonStyle.Dark, UiArt.SoundOn, ButtonSize).At(-42f, soundsY);

        // The knob stands out over the track's ends: the track starts clear of the button.
        musicSlider = UiKit.Slider(parent, "MusicSlider", SliderWidth).At(122f, musicY);
        soundsSlider = UiKit.Slider(parent, "SoundsSlider", SliderWidth).At(122f, soundsY);
    }

    private static Text Label(GameObject parent, string name, float width) =>
        UiKit.Label(parent, name, new Vector2(width, 56f), LabelFontSize, TextAlignment.MiddleLeft, bold: true);
}
