/*
 * Opens a panel template under a canvas in a headless host, fetches parts by kind and position,
 * and compares their names with a table. Each row goes through Parts_sit_at_their_positions:
 * Create makes the template from its name, Find fetches the parts, Path names them, and Count
 * checks the total where the row lists a whole kind. Find is also the lookup behind
 * PanelPartConstantsTests, so a change to its kinds or its counting reaches those tests too.
 */
using HillHaul.Game.Content.Ui;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Content.Ui.Panels;

/// <summary>The panels are wired by position: each template holds its parts where the interface controller looks for them.</summary>
public sealed class PanelPositionTests
{
    /// <summary>
    /// A row holds a template name, a kind with optional positions, and the expected names
    /// separated by spaces. "image 7 9" with two names checks images 7 and 9 and leaves the others
    /// open; a kind without numbers claims that the names are the complete list, in order. Part
    /// names therefore cannot contain spaces, and a slash is read as the break between parent and
    /// part.
    /// </summary>
    [Theory]
    [InlineData(PausePanelTemplate.Name, "button", "MusicOnOff SoundsOnOff Menu Station Options Restart Resume Video")]
    [InlineData(PausePanelTemplate.Name, "text", "Ribbon/Title MusicLabel SoundsLabel TipsLabel")]
    [InlineData(PausePanelTemplate.Name, "toggle", "TipsToggle")]
    [InlineData(PausePanelTemplate.Name, "slider", "MusicSlider SoundsSlider")]
    [InlineData(PausePanelTemplate.Name, "animator", "Main OptionsPart MusicOnOff SoundsOnOff MusicSlider SoundsSlider")]
    [InlineData(PausePanelTemplate.Name, "image 7 9", "MusicOnOff/Icon SoundsOnOff/Icon")]
    [InlineData(OptionsPanelTemplate.Name, "button", "MusicOnOff SoundsOnOff PrivacyPolicy Close AdSettings")]
    [InlineData(OptionsPanelTemplate.Name, "text", "Ribbon/Title MusicLabel SoundsLabel TipsLabel PrivacyPolicy/Label AdSettings/Label")]
    [InlineData(OptionsPanelTemplate.Name, "toggle", "TipsToggle")]
    [InlineData(OptionsPanelTemplate.Name, "slider", "MusicSlider SoundsSlider")]
    [InlineData(OptionsPanelTemplate.Name, "image 6 8", "MusicOnOff/Icon SoundsOnOff/Icon")]
    [InlineData(ExitPanelTemplate.Name, "button", "Yes No OtherGame")]
    [InlineData(ExitPanelTemplate.Name, "text 0 1 2 3", "Ribbon/Title Yes/Label No/Label CheckAlso")]
    [InlineData(ExitPanelTemplate.Name, "image 8", "CoverWell/OtherGame")]
    [InlineData(AboutPanelTemplate.Name, "button", "Close")]
    [InlineData(ChooseVideoPanelTemplate.Name, "button", "Yes No")]
    [InlineData(ChooseVideoPanelTemplate.Name, "text", "Ribbon/Title Question Yes/Label No/Label")]
    [InlineData(ChooseVideoPanelTemplate.Name, "rect 1", "ChooseVideoPanel/Panel")]
    [InlineData(RegularPlayPanelTemplate.Name, "button", "Day1/Take Day2/Take Day3/Take")]
    [InlineData(RegularPlayPanelTemplate.Name, "text 0 1 3 5", "Panel/Title Day1/DayLabel Day2/DayLabel Day3/DayLabel")]
    [InlineData(RegularPlayPanelTemplate.Name, "rect 4", "Panel/Title")]
    [InlineData(RatePanelTemplate.Name, "button", "Never Later Rate")]
    [InlineData(RatePanelTemplate.Name, "text", "Panel/Request Never/Label Later/Label Rate/Label")]
    [InlineData(RatePanelTemplate.Name, "rect 1 11 13 15", "RatePanel/Panel Panel/Never Panel/Later Panel/Rate")]
    [InlineData(FbMoreGoldPanelTemplate.Name, "button", "Later Visit")]
    [InlineData(FbMoreGoldPanelTemplate.Name, "text", "Panel/Invitation Bonus/Amount Later/Label Visit/Label")]
    [InlineData(FbMoreGoldPanelTemplate.Name, "rect 1 2 3 9 11", "FbMoreGoldPanel/Panel Panel/Invitation Panel/Bonus Panel/Later Panel/Visit")]
    [InlineData(FbMoreGoldButtonTemplate.Name, "button", "mainCanvas/FbMoreGoldButton")]
    [InlineData(EEAAreaPanelTemplate.Name, "button", "Yes No")]
    [InlineData(EEAAreaPanelTemplate.Name, "text", "Panel/Question InfoWell/Info Yes/Label No/Label")]
    [InlineData(SelectAdsPanelTemplate.Name, "button", "Personalized Nonpersonalized NoAds MoreInfo Close")]
    [InlineData(SelectAdsPanelTemplate.Name, "text", "Ribbon/Title Explanation/Info1 Explanation/Info2 Explanation/Info3 Personalized/Label Nonpersonalized/Label NoAds/Label MoreInfo/Label")]
    [InlineData(WinPanelTemplate.Name, "button", "Panel/Continue")]
    [InlineData(WinPanelTemplate.Name, "text", "Panel/Title Panel/Prize Ribbon/Title")]
    [InlineData(WinPanelTemplate.Name, "rect 1 5 6", "WinPanel/Panel Panel/Coin Panel/Title")]
    [InlineData(WinPanelTemplate.Name, "image 5", "Panel/Coin")]
    [InlineData(WinPanelTemplate.Name, "animator", "mainCanvas/WinPanel")]
    [InlineData(LosePanelTemplate.Name, "button", "Panel/Menu Panel/Restart Panel/Station")]
    [InlineData(LosePanelTemplate.Name, "text", "Panel/Message")]
    [InlineData(LosePanelTemplate.Name, "rect 1 4", "LosePanel/Panel Panel/Message")]
    [InlineData(LosePanelTemplate.Name, "animator", "mainCanvas/LosePanel")]
    [InlineData(VideoButtonTemplate.Name, "button", "mainCanvas/VideoButton")]
    [InlineData(VideoButtonTemplate.Name, "text", "VideoButton/Label")]
    public void Parts_sit_at_their_positions(string template, string what, string expected)
    {
        using var host = new HeadlessHost();
        // The canvas name is part of the expected data: a part on the template's root has the
        // canvas as its parent, as in "mainCanvas/WinPanel".
        var canvas = host.Runtime.AddRoot(UiKit.Canvas(null, "mainCanvas"));
        var panel = host.Runtime.Instantiate(Create(template), canvas.Transform);
        host.RunFrame();

        var words = what.Split(' ');
        var names = expected.Split(' ');
        var kind = words[0];
        // Without numbers the positions run from 0: eight button names give 0 to 7. With numbers
        // there must be as many as there are names, because the two lists are paired by index. Too
        // few positions fail the comparison, and too many run past the end of names.
        int[] positions = words.Length > 1 ? [.. words.Skip(1).Select(int.Parse)] : [.. Enumerable.Range(0, names.Length)];
        // A name alone matches under any parent; "Parent/Name" pins the parent too.
        var found = positions.Select(k => Path(Find(panel, kind, k))).ToArray();
        // The expected name decides how much of the path is compared. "Ribbon/Title" keeps the
        // whole path, while "MusicLabel" cuts the found path after its first slash. A path without
        // a slash stays whole, since IndexOf gives -1 and the cut starts at 0.
        var shown = found.Select((path, i) => names[i].Contains('/') ? path : path[(path.IndexOf('/') + 1)..]).ToArray();
        Assert.Equal(names, shown);

        // Where a list of all of a kind is given, there is no further one to shift the count.
        if (words.Length == 1)
        {
            // Checking the listed names alone would miss a part added at the end. For "Yes No
            // OtherGame" the panel must have exactly three active buttons.
            Assert.Equal(names.Length, Count(panel, kind));
        }
    }

    /// <summary>
    /// Attribute arguments must be constants, so the rows carry a template's name and this switch
    /// turns it into a fresh template. A template used in a new row needs an arm here, or the test
    /// throws with the unknown name as its message.
    /// </summary>
    internal static Template Create(string name) => name switch
    {
        PausePanelTemplate.Name => PausePanelTemplate.Create(),
        OptionsPanelTemplate.Name => OptionsPanelTemplate.Create(),
        ExitPanelTemplate.Name => ExitPanelTemplate.Create(),
        AboutPanelTemplate.Name => AboutPanelTemplate.Create(),
        ChooseVideoPanelTemplate.Name => ChooseVideoPanelTemplate.Create(),
        RegularPlayPanelTemplate.Name => RegularPlayPanelTemplate.Create(),
        RatePanelTemplate.Name => RatePanelTemplate.Create(),
        FbMoreGoldPanelTemplate.Name => FbMoreGoldPanelTemplate.Create(),
        FbMoreGoldButtonTemplate.Name => FbMoreGoldButtonTemplate.Create(),
        EEAAreaPanelTemplate.Name => EEAAreaPanelTemplate.Create(),
        SelectAdsPanelTemplate.Name => SelectAdsPanelTemplate.Create(),
        WinPanelTemplate.Name => WinPanelTemplate.Create(),
        LosePanelTemplate.Name => LosePanelTemplate.Create(),
        VideoButtonTemplate.Name => VideoButtonTemplate.Create(),
        _ => throw new ArgumentException(name),
    };

    /// <summary>The k-th shown part of a kind ("button", "text", "image", "rect", "toggle", "slider", "animator").</summary>
    internal static Component Find(GameObject panel, string kind, int k) => kind switch
    {
        "button" => panel.Button(k),
        "text" => panel.Text(k),
        "image" => panel.Image(k),
        "rect" => panel.Rect(k),
        "toggle" => panel.Toggle(k),
        "slider" => panel.Slider(k),
        "animator" => panel.Animator(k),
        _ => throw new ArgumentException(kind),
    };

    /// <summary>
    /// Counts the active parts of a kind. Image and rect have no arm and end in the exception, so
    /// rows of those kinds must list their positions.
    /// </summary>
    private static int Count(GameObject panel, string kind) => kind switch
    {
        "button" => panel.CountActive<Button>(),
        "text" => panel.CountActive<Text>(),
        "toggle" => panel.CountActive<Toggle>(),
        "slider" => panel.CountActive<Slider>(),
        "animator" => panel.CountActive<Platform.Ui.Animation.Animator>(),
        _ => throw new ArgumentException(kind),
    };

    /// <summary>
    /// Gives the parent's name and the part's own, one level only, so a button's caption reads
    /// "Yes/Label" however deep the button sits. An object without a parent gives its bare name.
    /// </summary>
    private static string Path(Component element)
    {
        var go = element.GameObject;
        var parent = go.Transform.Parent;
        return parent == null ? go.Name : parent.GameObject.Name + "/" + go.Name;
    }
}
