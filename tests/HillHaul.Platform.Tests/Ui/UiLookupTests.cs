/*
 * Checks the lookups that find the k-th text, image, button or other component of a panel, counted
 * from zero. BuildPanel makes a fixed tree, and its optionsActive switch adds or removes a branch
 * in the middle, which shifts the positions after it. Most tests use the tree without a scene, so
 * the lookups have to work on detached objects too. The order in which BuildPanel creates the
 * children is the order the expected positions rely on.
 */
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;
using HillHaul.Platform.Ui.Animation;

namespace HillHaul.Platform.Tests.Ui;

public sealed class UiLookupTests
{
    /// <summary>
    /// Panel (image, animator)
    ///   Header (text "title")
    ///   Body
    ///     Music (button, image, text "music")
    ///     Options (inactive unless asked)
    ///       Sounds (button, image, text "sounds")
    ///     Close (button, image, text "close")
    ///   Footer (text "footer", toggle, slider)
    /// </summary>
    private static GameObject BuildPanel(bool optionsActive)
    {
        // The root carries an image but no text, so image 0 is the panel itself while text 0
        // belongs to Header.
        var panel = new GameObject("Panel");
        panel.AddComponent<RectTransform>();
        panel.AddComponent<Image>().Picture = "panel";
        panel.AddComponent<Animator>();
        Labelled(panel, "Header", null, "title");
        var body = Plain(panel, "Body");
        Labelled(body, "Music", typeof(Button), "music");
        var options = Plain(body, "Options");
        Labelled(options, "Sounds", typeof(Button), "sounds");
        // Deactivating Options also hides Sounds below it, although Sounds itself stays active.
        options.SetActive(optionsActive);
        Labelled(body, "Close", typeof(Button), "close");
        var footer = Labelled(panel, "Footer", null, "footer");
        footer.AddComponent<Toggle>();
        footer.AddComponent<Slider>();
        return panel;
    }

    private static GameObject Plain(GameObject parent, string name)
    {
        var go = new GameObject(name, parent.Transform);
        go.AddComponent<RectTransform>();
        return go;
    }

    /// <summary>
    /// Only Button is treated specially; with null the object gets just a label. The picture is
    /// named after the object, so image tests can tell by the picture which object was found.
    /// </summary>
    private static GameObject Labelled(GameObject parent, string name, Type? control, string label)
    {
        var go = Plain(parent, name);
        if (control == typeof(Button))
        {
            go.AddComponent<Image>().Picture = name;
            go.AddComponent<Button>();
        }

        go.AddComponent<Text>().Content = label;
        return go;
    }

    /// <summary>
    /// With Options active the order is title, music, sounds, close, footer. Without it sounds
    /// drops out, so close moves from 3 to 2 and footer from 4 to 3.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "title")]
    [InlineData(false, 1, "music")]
    [InlineData(false, 2, "close")]
    [InlineData(false, 3, "footer")]
    [InlineData(true, 2, "sounds")]
    [InlineData(true, 3, "close")]
    [InlineData(true, 4, "footer")]
    public void Texts_are_counted_depth_first_over_active_objects_only(bool optionsActive, int k, string content) =>
        Assert.Equal(content, BuildPanel(optionsActive).Text(k).Content);

    [Theory]
    [InlineData(false, 0, "panel")]
    [InlineData(false, 1, "Music")]
    [InlineData(false, 2, "Close")]
    [InlineData(true, 2, "Sounds")]
    [InlineData(true, 3, "Close")]
    public void Images_count_the_root_first(bool optionsActive, int k, string picture) =>
        Assert.Equal(picture, BuildPanel(optionsActive).Image(k).Picture);

    [Fact]
    public void Each_kind_has_its_own_count()
    {
        var panel = BuildPanel(optionsActive: true);

        // Buttons run Music, Sounds, Close, so the title, which is a text, does not use up a
        // position here.
        Assert.Equal("Sounds", panel.Button(1).GameObject.Name);
        Assert.Equal("Footer", panel.Toggle(0).GameObject.Name);
        Assert.Equal("Footer", panel.Slider(0).GameObject.Name);
        Assert.Equal(panel, panel.Animator(0).GameObject);
        Assert.Equal(panel, panel.Rect(0).GameObject);
        Assert.Equal("Header", panel.Rect(1).GameObject.Name);
        // Rectangles run Panel, Header, Body, Music, Options, Sounds, Close, Footer: a parent
        // comes before its children, which puts Options at 4.
        Assert.Equal("Options", panel.Rect(4).GameObject.Name);
        Assert.Equal(8, panel.CountActive<RectTransform>());
        // Hiding Options takes two rectangles out of the count, its own and that of Sounds.
        Assert.Equal(6, BuildPanel(optionsActive: false).CountActive<RectTransform>());
    }

    [Fact]
    public void A_disabled_component_keeps_its_place()
    {
        var panel = BuildPanel(optionsActive: false);
        // Disabling a component differs from deactivating its object: Music still holds position
        // 0, so Close stays at 1.
        panel.Button(0).Enabled = false;

        Assert.Equal("Close", panel.Button(1).GameObject.Name);
    }

    [Fact]
    public void Positions_follow_the_live_hierarchy_in_a_scene()
    {
        using var scene = new UiScene();
        var panel = BuildPanel(optionsActive: false);
        panel.Transform.SetParent(scene.Canvas.Transform, false);
        Assert.Equal("close", panel.Text(2).Content);

        // Find has to reach Options while it is inactive. The same index then gives another text,
        // so positions are not remembered between lookups.
        panel.Transform.Find("Body/Options")!.GameObject.SetActive(true);
        Assert.Equal("sounds", panel.Text(2).Content);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(-1)]
    public void A_position_the_panel_lacks_throws(int k)
    {
        var panel = BuildPanel(optionsActive: false);

        // This panel has two active buttons, at 0 and 1, so 3 is past the end and -1 is before the
        // start. The message has to name the kind that was asked for.
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => panel.Button(k));
        Assert.Contains("button", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void An_inactive_panel_has_no_elements()
    {
        var panel = BuildPanel(optionsActive: true);
        panel.SetActive(false);

        // An inactive root hides the whole tree: counting gives 0, but asking for a position
        // throws.
        Assert.Throws<ArgumentOutOfRangeException>(() => panel.Text(0));
        Assert.Equal(0, panel.CountActive<Text>());
    }
}
