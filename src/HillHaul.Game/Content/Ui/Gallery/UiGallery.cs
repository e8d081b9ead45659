/*
 * Shows the interface kit on pages that share one frame. Sheet makes sure the title and kit
 * pictures are there, builds a canvas with the stretched backdrop and a centred stage, then calls
 * the given fill method to put controls on that stage. Controls and Icons are the fill methods
 * kept here, while the composed screens come from UiGalleryScreens. The controls get no handlers,
 * and the pages are built when their functions in the list are called.
 */
using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Content.Ui.Gallery;

/// <summary>
/// Pages that show the interface kit for review: every control in every style, every picture,
/// and a few screens put together from the kit the way the game's panels will be. Each page is a
/// 1280 x 720 stage in the middle of its own canvas over the title backdrop.
/// </summary>
public static class UiGallery
{
    /// <summary>
    /// Each name is passed twice, once as the sheet's own name and once for the canvas object, so
    /// the two should be changed together.
    /// </summary>
    public static IReadOnlyList<GallerySheet> Sheets { get; } =
    [
        new("ui-controls", static runtime => Sheet(runtime, "ui-controls", Controls)),
        new("ui-icons", static runtime => Sheet(runtime, "ui-icons", Icons)),
        new("ui-menu", static runtime => Sheet(runtime, "ui-menu", UiGalleryScreens.Menu)),
        new("ui-play", static runtime => Sheet(runtime, "ui-play", UiGalleryScreens.Play)),
        new("ui-rewards", static runtime => Sheet(runtime, "ui-rewards", UiGalleryScreens.Rewards)),
        new("ui-language", static runtime => Sheet(runtime, "ui-language", UiGalleryScreens.Language)),
    ];

    /// <summary>A page: its canvas, the backdrop, and the 1280 x 720 stage that <paramref name="fill"/> builds on.</summary>
    public static GameObject Sheet(GameRuntime runtime, string name, Action<GameObject> fill)
    {
        // One picture stands for its whole set in these checks: if Backdrop or Panel were added by
        // some other way, the rest of that set would not be painted here.
        var pictures = runtime.Rendering.Pictures;
        if (!pictures.Contains(TitleArt.Backdrop))
        {
            TitleArt.Paint(pictures);
        }

        if (!pictures.Contains(UiArt.Panel))
        {
            UiArt.Paint(pictures);
        }

        // The canvas has no parent and is itself the root that is returned, so the backdrop and
        // the stage go away with it.
        var root = UiKit.Canvas(null, "Gallery " + name);
        UiKit.Image(root, "Backdrop", Vector2.Zero, TitleArt.Backdrop).Stretched();
        var stage = UiKit.Group(root, "Stage", new Vector2(1280f, 720f));
        fill(stage);
        return root;
    }

    /// <summary>
    /// Places are offsets from the centre of the parent with y upwards: the ribbon at 300 sits
    /// across the top edge of the 620 high panel, whose half height is 310.
    /// </summary>
    private static void Controls(GameObject stage)
    {
        var panel = UiKit.Panel(stage, "Options", new Vector2(580f, 620f)).At(-330f, -30f);
        UiKit.Ribbon(panel, "Ribbon", 380f, "Options").At(0f, 300f);
        // The two rows show the slider at 80 and at 0, together with the on and off pictures of
        // the sound button.
        Row(panel, 185f, "Music:", UiArt.SoundOn, 80f);
        Row(panel, 105f, "Sounds:", UiArt.SoundOff, 0f);
        UiKit.Label(panel, "TipsLabel", new Vector2(200f, 50f), 30f, TextAlignment.MiddleLeft, text: "Show tips:").At(-150f, 25f);
        UiKit.Toggle(panel, "TipsOn", 52f, true).At(10f, 25f);
        UiKit.Toggle(panel, "TipsOff", 52f, false).At(90f, 25f);
        UiKit.Button(panel, "Resume", ButtonStyle.Green, new Vector2(240f, 80f), "Resume", UiArt.Play).At(-130f, -75f);
        UiKit.Button(panel, "Restart", ButtonStyle.Red, new Vector2(240f, 80f), "Restart", UiArt.Restart).At(130f, -75f);
        UiKit.Button(panel, "Later", ButtonStyle.Cream, new Vector2(240f, 80f), "Later").At(-130f, -170f);
        UiKit.Button(panel, "Menu", ButtonStyle.Dark, new Vector2(240f, 80f), "Main menu", UiArt.Home).At(130f, -170f);
        var well = UiKit.Well(panel, "Well", new Vector2(500f, 76f)).At(0f, -255f);
        // A sentence much too long for one line at size 30 in a box 470 wide, which shows how a
        // label copes with long translations.
        UiKit.Label(well, "German", new Vector2(470f, 60f), 30f, text: "Möchtest du das Tutorial-Video ansehen? Es öffnet sich in deinem Webbrowser.");

        var money = UiKit.Plate(stage, "Money", new Vector2(250f, 64f)).Anchored(UiAnchor.TopRight, -24f, -24f);
        UiKit.Image(money, "Coin", new Vector2(50f), UiArt.Coin).Anchored(UiAnchor.Left, 8f, 0f);
        UiKit.Label(money, "Amount", new Vector2(170f, 50f), 34f, TextAlignment.MiddleRight, Palette.TextLight, bold: true, text: "125 400").Anchored(UiAnchor.Right, -18f, 2f);

        // The arrays run side by side and the loop counts the styles, so icons needs at least as
        // many entries as styles.
        ButtonStyle[] styles = [ButtonStyle.Green, ButtonStyle.Red, ButtonStyle.Amber, ButtonStyle.Cream, ButtonStyle.Dark];
        string[] icons = [UiArt.Pause, UiArt.Settings, UiArt.Language, UiArt.Info, UiArt.Close];
        for (var i = 0; i < styles.Length; i++)
        {
            UiKit.IconButton(stage, "Round" + i, styles[i], icons[i]).At(120f + (i * 92f), 200f);
            // The square button takes the icon two places further on and wraps round, so a style
            // appears with two different icons: index 3 takes icon 0, the pause sign.
            UiKit.IconButton(stage, "Square" + i, styles[i], icons[(i + 2) % icons.Length], 72f, round: false).At(120f + (i * 92f), 110f);
        }

        UiKit.PictureButton(stage, "Play", UiArt.PlayBig, new Vector2(170f)).At(200f, -60f);
        UiKit.IconButton(stage, "Action", ButtonStyle.Amber, UiArt.ActionCrane, 120f, 0.78f).At(400f, -60f);
        UiKit.IconButton(stage, "Hook", ButtonStyle.Dark, UiArt.HookArmed, 100f, 0.7f).At(550f, -60f);
        UiKit.Button(stage, "Take", ButtonStyle.Amber, new Vector2(270f, 84f), "Take 2000", UiArt.Coin).At(240f, -210f);
        // A long Russian caption on a button only 200 wide, as a test of the fitting of button
        // text.
        UiKit.Button(stage, "Russian", ButtonStyle.Green, new Vector2(200f, 80f), "Персонализированная реклама").At(500f, -210f);
        UiKit.Button(stage, "Disabled", ButtonStyle.Green, new Vector2(200f, 70f), "Day 2").At(500f, -300f).Interactable = false;
        UiKit.Slider(stage, "Loose", 300f, 55f).At(240f, -300f);
    }

    /// <summary>
    /// The label text also names the objects of the row, so two rows in one panel need different
    /// labels to keep their names apart.
    /// </summary>
    private static void Row(GameObject panel, float y, string label, string icon, float value)
    {
        UiKit.Label(panel, label, new Vector2(140f, 50f), 30f, TextAlignment.MiddleLeft, text: label).At(-185f, y);
        UiKit.IconButton(panel, label + "OnOff", ButtonStyle.Dark, icon, 64f).At(-70f, y);
        UiKit.Slider(panel, label + "Slider", 250f, value).At(115f, y);
    }

    private static void Icons(GameObject stage)
    {
        var panel = UiKit.Panel(stage, "Icons", new Vector2(1240f, 680f));
        var glyphs = UiArt.Glyphs;
        for (var i = 0; i < glyphs.Count; i++)
        {
            // The cast counts on ButtonStyle having values 0 to 4; a number without a style would
            // pass the cast without an error.
            var style = (ButtonStyle)(i % 5);
            // Eleven to a line, 106 apart: glyph 12 goes to x -454, y 200. Two lines hold 22
            // glyphs; a third would start at y 120 and meet the colour icons at 110.
            UiKit.IconButton(panel, "Glyph" + i, style, glyphs[i], 68f).At(-560f + ((i % 11) * 106f), 280f - ((i / 11) * 80f));
        }

        var colours = UiArt.ColourIcons;
        for (var i = 0; i < colours.Count; i++)
        {
            // A single line without wrapping: the eleventh icon stands at x 500, and a twelfth at
            // 606 would cross the panel's edge at 620.
            UiKit.Image(panel, "Colour" + i, new Vector2(64f), colours[i]).At(-560f + (i * 106f), 110f);
        }

        var buildings = UiArt.ActionButtons;
        for (var i = 0; i < buildings.Count; i++)
        {
            // Six of these fit before the flags: the sixth ends at x 60 and the flags begin at 82.
            UiKit.IconButton(panel, "Building" + i, ButtonStyle.Cream, buildings[i], 100f, 0.8f).At(-550f + (i * 112f), 0f);
        }

        var flags = UiArt.Flags;
        for (var i = 0; i < flags.Count; i++)
        {
            // Five flags to a line, the sixth starting again at x 130 and 76 lower, at y -36.
            UiKit.PictureButton(panel, "Flag" + i, flags[i], new Vector2(96f, 64f)).At(130f + ((i % 5) * 104f), 40f - ((i / 5) * 76f));
        }

        var games = UiArt.OtherGames;
        for (var i = 0; i < games.Count; i++)
        {
            // Covers are 240 wide and 280 apart, so four fit across the panel, the last one ending
            // at x 510.
            UiKit.PictureButton(panel, "Game" + i, games[i], new Vector2(240f, 160f)).At(-450f + (i * 280f), -225f);
        }
    }
}
