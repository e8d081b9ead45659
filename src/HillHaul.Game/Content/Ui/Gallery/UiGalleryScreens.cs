/*
 * Composes mock screens from the interface kit, each on the 1280 x 720 stage that UiGallery.Sheet
 * passes in. The methods are independent of one another and keep no state; they add objects to the
 * stage and return nothing. Offsets given to At count from the parent's centre, while Anchored
 * counts from an edge or corner, so right and top offsets are negative to point inwards. Texts and
 * amounts are fixed samples, and the buttons get no handlers.
 */
using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Content.Ui.Gallery;

/// <summary>
/// Screens of the game put together from the kit for review: the main menu, the play screen
/// with an info panel over it, the daily reward beside the exit question, and the language
/// choice beside the rating reminder. Layouts only; the game's panels own their behaviour.
/// </summary>
internal static class UiGalleryScreens
{
    /// <summary>
    /// The logo, title and play button share the centre line, and the two side panels hang on the
    /// left and right edges with equal margins of 24.
    /// </summary>
    public static void Menu(GameObject stage)
    {
        UiKit.Image(stage, "Logo", new Vector2(230f), TitleArt.Logo).At(0f, 200f);
        // The shadow is the title drawn once more, 4 to the right and 5 lower in a dark colour. It
        // comes before the title so as to lie under it, and its text, size and box must stay equal
        // to the title's.
        UiKit.Label(stage, "TitleShadow", new Vector2(600f, 110f), 96f, colour: Palette.UiPanelDark.WithAlpha(0.8f), bold: true, text: "HillHaul").At(4f, 25f);
        UiKit.Label(stage, "Title", new Vector2(600f, 110f), 96f, colour: Palette.TextLight, bold: true, text: "HillHaul").At(0f, 30f);
        UiKit.PictureButton(stage, "Play", UiArt.PlayBig, new Vector2(180f)).At(0f, -150f);

        var left = UiKit.Panel(stage, "LeftMenu", new Vector2(132f, 400f)).Anchored(UiAnchor.Left, 24f, -20f);
        UiKit.IconButton(left, "Social", ButtonStyle.Green, UiArt.Like, 84f).At(0f, 125f);
        UiKit.IconButton(left, "More", ButtonStyle.Amber, UiArt.MoreGames, 84f).At(0f, 15f);
        // The text box starts exactly where the button above it ends: the button reaches down to
        // 15 - 42 = -27, and the label reaches up to -42 + 15 = -27.
        UiKit.Label(left, "MoreLabel", new Vector2(116f, 30f), 20f, bold: true, text: "More games").At(0f, -42f);
        UiKit.IconButton(left, "About", ButtonStyle.Cream, UiArt.Info, 84f).At(0f, -120f);

        var right = UiKit.Panel(stage, "RightMenu", new Vector2(132f, 290f)).Anchored(UiAnchor.Right, -24f, -20f);
        // This button has no caption; the flag added to it is its face. Button returns a
        // component, so its GameObject has to be passed as the parent.
        var language = UiKit.Button(right, "Language", ButtonStyle.Cream, new Vector2(100f, 84f)).At(0f, 70f);
        UiKit.Image(language.GameObject, "Flag", new Vector2(72f, 48f), UiArt.FlagEnglish).At(0f, 3f);
        UiKit.IconButton(right, "Options", ButtonStyle.Dark, UiArt.Settings, 84f).At(0f, -60f);

        UiKit.Button(stage, "FanPage", ButtonStyle.Amber, new Vector2(230f, 80f), "+10000", UiArt.Like).Anchored(UiAnchor.BottomLeft, 24f, 24f);
    }

    public static void Play(GameObject stage)
    {
        UiKit.IconButton(stage, "Pause", ButtonStyle.Dark, UiArt.Pause, 76f).Anchored(UiAnchor.TopLeft, 24f, -24f);
        var money = UiKit.Plate(stage, "Money", new Vector2(250f, 64f)).Anchored(UiAnchor.TopRight, -24f, -24f);
        UiKit.Image(money, "Coin", new Vector2(50f), UiArt.Coin).Anchored(UiAnchor.Left, 8f, 0f);
        UiKit.Label(money, "Amount", new Vector2(170f, 50f), 34f, TextAlignment.MiddleRight, Palette.TextLight, bold: true, text: "48 250").Anchored(UiAnchor.Right, -18f, 2f);

        // The two driving buttons mirror each other, so a change to the margin or size of one
        // belongs in the other too.
        UiKit.IconButton(stage, "Backward", ButtonStyle.Dark, UiArt.ArrowLeft, 130f, 0.55f, round: false).Anchored(UiAnchor.BottomLeft, 30f, 30f);
        UiKit.IconButton(stage, "Forward", ButtonStyle.Dark, UiArt.ArrowRight, 130f, 0.55f, round: false).Anchored(UiAnchor.BottomRight, -30f, 30f);
        // The tip button is centred over the forward button: both centres lie 95 from the right
        // edge (45 + 50 and 30 + 65). Forward ends 160 above the bottom, which leaves a gap of 30.
        UiKit.IconButton(stage, "Tip", ButtonStyle.Amber, UiArt.Tip, 100f, 0.66f).Anchored(UiAnchor.BottomRight, -45f, 190f);
        // The pair stands 40 to each side of the middle; at 60 wide the buttons keep 20 between
        // them.
        UiKit.IconButton(stage, "Previous", ButtonStyle.Cream, UiArt.ArrowLeft, 60f, 0.55f).Anchored(UiAnchor.Top, -40f, -24f);
        UiKit.IconButton(stage, "Next", ButtonStyle.Cream, UiArt.ArrowRight, 60f, 0.55f).Anchored(UiAnchor.Top, 40f, -24f);
        UiKit.IconButton(stage, "Action", ButtonStyle.Amber, UiArt.ActionBoard, 120f, 0.78f).Anchored(UiAnchor.Bottom, 0f, 30f);

        // An info panel over the play screen, as the home building shows it.
        var modal = UiKit.Dimmer(stage, "InfoPanel");
        // The panel is a child of the dimmer, not of the stage, and comes after the play controls,
        // so it covers them while they stay visible around it.
        var panel = UiKit.Panel(modal, "Panel", new Vector2(540f, 280f)).At(0f, 40f);
        UiKit.Image(panel, "Icon", new Vector2(72f), UiArt.Coin).At(-200f, 50f);
        UiKit.Label(panel, "Message", new Vector2(360f, 130f), 34f, text: "You don’t have enough money.").At(40f, 50f);
        UiKit.Button(panel, "Ok", ButtonStyle.Green, new Vector2(200f, 80f), "OK").At(0f, -80f);
    }

    /// <summary>
    /// Two panels that do not depend on each other share this page, the daily reward on the left
    /// and the exit question on the right.
    /// </summary>
    public static void Rewards(GameObject stage)
    {
        var daily = UiKit.Panel(stage, "DailyReward", new Vector2(620f, 420f)).At(-300f, -10f);
        UiKit.Ribbon(daily, "Ribbon", 440f, "Daily reward").At(0f, 200f);
        string[] labels = ["Day 1", "Day 2", "Day 3+"];
        string[] amounts = ["2000", "5000", "10000"];
        // The count is fixed at three, so labels and amounts must both keep three entries, and a
        // fourth day would also need a wider panel.
        for (var i = 0; i < 3; i++)
        {
            // Gives x -190, 0 and 190, used for the well and for the button under it so that they
            // stay in line.
            var x = -190f + (i * 190f);
            var well = UiKit.Well(daily, "Day" + i, new Vector2(170f, 210f)).At(x, 30f);
            UiKit.Label(well, "DayLabel", new Vector2(150f, 40f), 30f, bold: true, text: labels[i]).At(0f, 72f);
            // The first two days show the gift and the last one the money picture.
            UiKit.Image(well, "Gift", new Vector2(80f), i == 2 ? UiArt.Money : UiArt.Gift).At(0f, 5f);
            UiKit.Label(well, "Amount", new Vector2(150f, 40f), 30f, bold: true, colour: Palette.UiAccentDark, text: amounts[i]).At(0f, -70f);
            // The button belongs to the panel rather than the well and stands below it: the well
            // ends at -75 and the button begins at -99. Just the middle one is enabled, so the
            // page shows both states of the button.
            UiKit.Button(daily, "Take" + i, ButtonStyle.Green, new Vector2(160f, 72f), "Take").At(x, -135f).Interactable = i == 1;
        }

        var exit = UiKit.Panel(stage, "Exit", new Vector2(500f, 520f)).At(320f, -10f);
        UiKit.Label(exit, "Question", new Vector2(440f, 60f), 40f, bold: true, text: "Quit the game?").At(0f, 205f);
        UiKit.Button(exit, "Yes", ButtonStyle.Red, new Vector2(180f, 76f), "Yes").At(-105f, 120f);
        UiKit.Button(exit, "No", ButtonStyle.Green, new Vector2(180f, 76f), "No").At(105f, 120f);
        UiKit.Label(exit, "AlsoLabel", new Vector2(440f, 44f), 28f, text: "You might also like:").At(0f, 45f);
        // The name well is taken inside the loop above, and C# does not allow the enclosing method
        // body to declare it again.
        var well2 = UiKit.Well(exit, "CoverWell", new Vector2(300f, 220f)).At(0f, -105f);
        // Left without an offset inside the well, the 270 x 180 cover has 15 to spare at each side
        // and 20 above and below.
        UiKit.PictureButton(well2, "Cover", UiArt.GameHelicopter, new Vector2(270f, 180f));
    }

    public static void Language(GameObject stage)
    {
        // One dimmer carries both panels, so they are shown side by side over a single darkened
        // stage.
        var modal = UiKit.Dimmer(stage, "LanguagePanel");
        var panel = UiKit.Panel(modal, "Panel", new Vector2(700f, 420f)).At(-250f, 0f);
        UiKit.Ribbon(panel, "Ribbon", 380f, string.Empty).At(0f, 200f);
        // The globe is added after the ribbon so as to lie on it, 5 above the ribbon's centre.
        UiKit.Image(panel, "Globe", new Vector2(56f), UiArt.Language).At(0f, 205f);
        var flags = UiArt.Flags;
        for (var i = 0; i < flags.Count; i++)
        {
            // Five to a line, 125 apart for a width of 118. Flag 7 lands at x 0, y -35. Ten flags
            // fill two lines; a third line at y -145 would run into the help button at -160.
            var button = UiKit.Button(panel, "Language" + i, ButtonStyle.Cream, new Vector2(118f, 92f)).At(-250f + ((i % 5) * 125f), 75f - ((i / 5) * 110f));
            UiKit.Image(button.GameObject, "Flag", new Vector2(84f, 56f), flags[i]).At(0f, 3f);
        }

        UiKit.Button(panel, "Help", ButtonStyle.Dark, new Vector2(320f, 70f), "Help us translate", UiArt.Language, 26f).At(0f, -160f);

        var rate = UiKit.Panel(modal, "RatePanel", new Vector2(420f, 420f)).At(360f, 0f);
        for (var i = 0; i < 5; i++)
        {
            // The step equals the picture's width, so the five stars touch and run from x -112 to
            // 112, centred on the panel.
            UiKit.Image(rate, "Star" + i, new Vector2(56f), UiArt.Star).At(-112f + (i * 56f), 150f);
        }

        UiKit.Label(rate, "Info", new Vector2(360f, 140f), 28f, text: "Enjoying the game? Please rate it – it only takes a moment and helps us a lot!").At(0f, 30f);
        // The three buttons are 120 wide and 130 apart, which leaves 10 between them and 20 at
        // each side of the panel. The smaller font size is given by name because the icon argument
        // before it is left out.
        UiKit.Button(rate, "Never", ButtonStyle.Cream, new Vector2(120f, 70f), "Never", fontSize: 26f).At(-130f, -130f);
        UiKit.Button(rate, "Later", ButtonStyle.Dark, new Vector2(120f, 70f), "Later", fontSize: 26f).At(0f, -130f);
        UiKit.Button(rate, "Ok", ButtonStyle.Green, new Vector2(120f, 70f), "OK", fontSize: 26f).At(130f, -130f);
    }
}
