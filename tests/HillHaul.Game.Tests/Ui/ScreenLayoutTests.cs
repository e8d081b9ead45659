/*
 * Measures every visible button and text of a screen at four window sizes and reports those that
 * leave the window or cover one another. Open brings the game to the screen once, then the test
 * resizes the window and gathers what Problems finds, asserting only at the end so that a failure
 * lists all sizes together. Problems works in canvas units, where the height is 720 and the width
 * follows the window's shape. It first drops whatever is hidden, outside or beneath a covering
 * panel, then compares the rest pair by pair.
 */
using HillHaul.Game.Cargo;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Ui;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Ui;

/// <summary>
/// The screens a player meets first, opened in a 1280 x 720 window and then shown in windows from
/// 800 x 600 to 2560 x 1080: every button and every text lies inside the window, and none covers
/// another one.
/// </summary>
[Collection(SaveStateCollection.Name)]
public sealed class ScreenLayoutTests
{
    /// <summary>
    /// Cases picks up each value by itself, but Open needs a branch for it: a value without one is
    /// measured as the plain play screen, just as Driving is.
    /// </summary>
    public enum Screen
    {
        MainMenu,
        Driving,
        Pause,
        Board,
        Garage,
        Home,

        /// <summary>A run of two vehicles out on the road: load indicators and the switch button.</summary>
        RunOfTwo,
    }

    /// <summary>Every screen in English, German and Russian (the longest texts).</summary>
    public static TheoryData<Screen, int> Cases()
    {
        // Seven screens in three languages make 21 cases.
        var data = new TheoryData<Screen, int>();
        foreach (var screen in Enum.GetValues<Screen>())
        {
            foreach (var language in new[] { 1, 3, 5 })
            {
                data.Add(screen, language);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_button_and_text_fits_the_window_without_covering_another(Screen screen, int language)
    {
        using var game = MainSceneHarness.Returning(d =>
        {
            d.language = language;
            d.currentMission = 29;
            Array.Fill(d.vehicles, true);
            Array.Fill(d.materials, true);
        }).Start();
        Open(game, screen);

        var problems = new List<string>();
        foreach (var (width, height) in new[] { (800f, 600f), (1280f, 720f), (1920f, 1080f), (2560f, 1080f) })
        {
            game.Host.SetWindowSize(width, height);
            // The screen stays open while the window changes, so the layout gets a few frames to
            // follow before it is measured.
            game.Host.RunFrames(3);
            problems.AddRange(Problems(game, $"{width}x{height}"));
        }

        Assert.True(problems.Count == 0, $"{screen} in language {language}:\n" + string.Join("\n", problems));
    }

    private static void Open(MainSceneHarness game, Screen screen)
    {
        // The only screen seen before Play; the others all start from the play screen.
        if (screen == Screen.MainMenu)
        {
            game.Host.RunSeconds(1f);
            return;
        }

        game.Play();
        if (screen == Screen.Pause)
        {
            game.Click(game.Ui.pauseButton.GetComponent<Button>()!);
        }
        else if (screen == Screen.RunOfTwo)
        {
            var missions = game.Ui.missionManager;
            // The mission is chosen and released by hand, in place of going through the board.
            missions.chosenMission = 3;
            missions.canPlay = true;
            missions.PlayInMission(false);
            game.Host.RunFrame();
            game.Ui.vehicleManager.DriveOnRoad();
            // Both checks guard the setup: if the run had no second vehicle or no load, the
            // elements in question would be missing and the layout would pass without being
            // tested.
            Assert.True(game.Ui.vehicleManager.prevVehicleButton is { ActiveSelf: true }, "the run shows no switch button");
            Assert.True(game.Ui.missionManager.load1Text!.GameObject.ActiveSelf, "the run shows no load indicator");
        }
        else if (screen is Screen.Board or Screen.Garage or Screen.Home)
        {
            // The enclosing condition admits three screens only, so the last arm stands for Home.
            var building = screen switch
            {
                Screen.Board => BuildingType.Board,
                Screen.Garage => BuildingType.Garage,
                _ => BuildingType.Home,
            };
            game.Ui.ShowActionButton((int)building);
            game.Host.RunFrame();
            game.Click(game.Ui.actionButton.GetComponent<Button>()!);
        }

        // Leaves time for the opened panel to come to rest; one still moving would be measured in
        // the wrong place.
        game.Host.RunSeconds(1.5f);
    }

    private static List<string> Problems(MainSceneHarness game, string size)
    {
        // The canvas is 720 units high in any window, so 800 x 600 gives a width of 960, 1280 x
        // 720 and 1920 x 1080 both give 1280, and 2560 x 1080 gives about 1707.
        var canvasWidth = 720f * game.Runtime.Input.ScreenSize.X / game.Runtime.Input.ScreenSize.Y;
        var elements = new List<(GameObject Owner, UiRect Rect)>();
        var buttons = new List<Button>();
        game.Ui.mainCanvas.GetComponentsInChildren(buttons);
        foreach (var b in buttons)
        {
            if (b.GameObject.ActiveInHierarchy && Shown(b.GameObject))
            {
                elements.Add((b.GameObject, b.GetComponent<RectTransform>()!.Rect));
            }
        }

        var texts = new List<Text>();
        game.Ui.mainCanvas.GetComponentsInChildren(texts);
        foreach (var t in texts)
        {
            // Empty, almost transparent and hidden texts cannot disturb anything, and an outline
            // copy would always be reported as overlapping the text it belongs to.
            if (t.GameObject.ActiveInHierarchy && !string.IsNullOrWhiteSpace(t.Content) && t.Color.A > 0.05f && Shown(t.GameObject) && !IsOutline(t))
            {
                elements.Add((t.GameObject, t.GetComponent<RectTransform>()!.Rect));
            }
        }

        // What lies wholly outside waits there out of sight (a panel slid away, the far end of a
        // list); what lies under a panel that dims the whole window is not in play.
        var covered = CoveredBelow(game);
        // Elements of the covering panel itself have an index equal to covered and stay in; when
        // covered is -1, nothing is dropped for being beneath.
        elements.RemoveAll(e => e.Rect.XMax <= 0f || e.Rect.XMin >= canvasWidth || e.Rect.YMax <= 0f || e.Rect.YMin >= 720f
            || TopIndex(game, e.Owner) < covered);
        var problems = new List<string>();
        foreach (var (owner, rect) in elements)
        {
            // One unit of tolerance absorbs rounding at the edges.
            if (!InScrollList(owner) && (rect.XMin < -1f || rect.YMin < -1f || rect.XMax > canvasWidth + 1f || rect.YMax > 721f))
            {
                problems.Add($"{size}: '{Path(owner)}' at {rect} leaves the window ({canvasWidth:0} x 720)");
            }
        }

        for (var i = 0; i < elements.Count; i++)
        {
            // Starting after i compares each pair once and never an element with itself.
            for (var j = i + 1; j < elements.Count; j++)
            {
                var (a, ra) = elements[i];
                var (b, rb) = elements[j];
                // A label lies on its own button by design, so ancestor and descendant are not
                // compared.
                if (Related(a, b))
                {
                    continue;
                }

                // The shared width and height, negative when the two lie apart: spans 100 to 200
                // and 150 to 300 share 200 - 150 = 50. Both must exceed 2 units, so edges that
                // merely touch are not reported.
                var w = MathF.Min(ra.XMax, rb.XMax) - MathF.Max(ra.XMin, rb.XMin);
                var h = MathF.Min(ra.YMax, rb.YMax) - MathF.Max(ra.YMin, rb.YMin);
                if (w > 2f && h > 2f)
                {
                    problems.Add($"{size}: '{Path(a)}' {ra} and '{Path(b)}' {rb} overlap");
                }
            }
        }

        return problems;
    }

    /// <summary>The place among the canvas's children of the topmost panel that dims the whole window, or -1.</summary>
    private static int CoveredBelow(MainSceneHarness game)
    {
        var canvas = game.Ui.mainCanvas.Transform;
        // Later siblings are drawn on top, so the search runs from the last child, and the first
        // match is the topmost.
        for (var i = canvas.ChildCount - 1; i >= 0; i--)
        {
            var child = canvas.GetChild(i).GameObject;
            // Covering is judged by an active image that takes presses and spans the canvas width,
            // less one unit for rounding; its colour and height are not looked at.
            if (child.ActiveSelf && child.GetComponent<Image>() is { RaycastTarget: true } && child.GetComponent<RectTransform>()!.Rect.Width >= 720f * game.Runtime.Input.ScreenSize.X / game.Runtime.Input.ScreenSize.Y - 1f)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>
    /// Climbs to the ancestor directly under the canvas, so that an element nested at any depth can
    /// be ranked against the panel found by CoveredBelow.
    /// </summary>
    private static int TopIndex(MainSceneHarness game, GameObject o)
    {
        var canvas = game.Ui.mainCanvas.Transform;
        var t = o.Transform;
        while (t.Parent != null && t.Parent != canvas)
        {
            t = t.Parent;
        }

        return t.GetSiblingIndex();
    }

    /// <summary>False for what a see-through group hides (a folded part of a panel).</summary>
    private static bool Shown(GameObject o)
    {
        // Begins at the object itself and goes up to the root, since a group on any ancestor hides
        // everything within it.
        for (var t = o.Transform; t != null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<CanvasGroup>() is { Alpha: < 0.05f })
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>A copy of a sibling's text drawn behind it as its outline or shadow.</summary>
    private static bool IsOutline(Text text)
    {
        var parent = text.Transform.Parent;
        if (parent == null)
        {
            return false;
        }

        for (var i = 0; i < parent.ChildCount; i++)
        {
            var sibling = parent.GetChild(i).GameObject.GetComponent<Text>();
            // Only a later sibling with the same content makes this one the copy behind. Of three
            // equal texts at 0, 1 and 2, the first two are skipped and the last is measured.
            if (sibling != null && sibling != text && sibling.Content == text.Content && i > text.Transform.GetSiblingIndex())
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A scrolled list runs on past the window's edge by design.</summary>
    private static bool InScrollList(GameObject o) => o.GetComponentInParent<ScrollPanel>() != null;

    private static bool Related(GameObject a, GameObject b) => a.Transform.IsChildOf(b.Transform) || b.Transform.IsChildOf(a.Transform);

    /// <summary>
    /// Gives just the parent and the name, which is enough to find the element in a failure
    /// message.
    /// </summary>
    private static string Path(GameObject o)
    {
        var parent = o.Transform.Parent;
        return parent == null ? o.Name : parent.GameObject.Name + "/" + o.Name;
    }
}
