/*
 * Covers the message box, from its size, text and button to the keys that dismiss it. The tests
 * run against a started main scene and call InstantiateInfoPanel directly with a size and a
 * message, as the game does. The UI manager keeps one current box in infoPanel, so a new message
 * replaces the old one, and the field is null again after closing. Whether a key reaches the box
 * depends on whether play has begun and on what lies above it.
 */
using System.Numerics;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Ui;
using HillHaul.Platform.Input;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Ui;

[Collection(SaveStateCollection.Name)]
public sealed class InfoPanelTests : IDisposable
{
    /// <summary>
    /// Not readonly: tests that need another language dispose this English harness and put a new
    /// one in its place, which Dispose then cleans up.
    /// </summary>
    private MainSceneHarness game = Started(1);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_message_box_takes_its_size_and_text_and_its_button_closes_it_with_a_click()
    {
        var ui = game.Ui;

        ui.InstantiateInfoPanel(new Vector2(600f, 320f), Item.info2!);
        game.Host.RunSeconds(0.5f);

        var panel = ui.infoPanel!;
        Assert.Equal(new Vector2(600f, 320f), panel.Rect(InfoPanelTemplate.PanelRect).Size);
        Assert.Equal(Item.info2, panel.Text(InfoPanelTemplate.MessageText).Content);
        Assert.Equal("OK", panel.Text(InfoPanelTemplate.OkText).Content);
        Assert.Equal(InfoPanelTemplate.ButtonSize, panel.Rect(InfoPanelTemplate.OkRect).Size);

        game.Click(panel.Button(InfoPanelTemplate.OkButton));
        Assert.True(panel.IsDestroyed);
        Assert.Null(ui.infoPanel);
        Assert.Equal(1, game.Clicks);
    }

    [Fact]
    public void A_second_message_takes_the_place_of_one_still_open_so_none_is_left_without_a_working_ok()
    {
        var ui = game.Ui;
        var canvas = ui.mainCanvas.Transform;
        // Children are counted relative to this number, so the scene's own canvas content does not
        // matter.
        var before = canvas.ChildCount;

        ui.InstantiateInfoPanel(new Vector2(600f, 320f), Item.info2!);
        game.Host.RunFrame();
        var first = ui.infoPanel!;
        ui.InstantiateInfoPanel(new Vector2(540f, 280f), Item.info1!);
        game.Host.RunSeconds(0.5f);

        Assert.True(first.IsDestroyed);
        // Exactly one more child than before: the first box has left the canvas and is not merely
        // hidden under the second.
        Assert.Equal(before + 1, canvas.ChildCount);
        Assert.Equal(Item.info1, ui.infoPanel!.Text(InfoPanelTemplate.MessageText).Content);

        game.Click(ui.infoPanel!.Button(InfoPanelTemplate.OkButton));
        game.Host.RunFrame();
        Assert.Equal(before, canvas.ChildCount);
    }

    [Fact]
    public void In_russian_the_button_is_larger()
    {
        // The running harness goes first, because the language texts in Item are static and shared
        // by both.
        game.Dispose();
        game = Started(5);

        game.Ui.InstantiateInfoPanel(new Vector2(540f, 280f), Item.info1!);

        var panel = game.Ui.infoPanel!;
        Assert.Equal(UIManager.RussianInfoButtonSize, panel.Rect(InfoPanelTemplate.OkRect).Size);
        // The resized rectangle and the button sit on the same object, so the larger size applies
        // to the area that takes the press and not just to a picture.
        Assert.Same(panel.Button(InfoPanelTemplate.OkButton).GameObject, panel.Rect(InfoPanelTemplate.OkRect).GameObject);
        Assert.Equal("ОК", panel.Text(InfoPanelTemplate.OkText).Content);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void Every_message_the_game_shows_fits_its_box(int language)
    {
        game.Dispose();
        game = Started(language);
        var ui = game.Ui;

        // The home building, the mission start and the garage, with the sizes they ask for.
        (Vector2 Size, string Text)[] uses =
        [
            (new Vector2(540f, 280f), Item.info1!),
            (new Vector2(language == 3 ? 580f : 540f, 320f), Item.info5!),
            (new Vector2(600f, 320f), Item.info2!),
        ];
        foreach (var (size, message) in uses)
        {
            ui.InstantiateInfoPanel(size, message);
            var panel = ui.infoPanel!;
            foreach (var k in new[] { 0, 1 })
            {
                var text = panel.Text(k);
                // No frame has run since the box was made, so the layout is forced here; the
                // overflow flag and the final font size are results of it.
                text.EnsureLayout();
                Assert.False(text.Overflows, $"language {language}: '{text.Content}' runs out of its {text.GetComponent<RectTransform>()!.Size} box");
                // Text that shrinks to fit would pass the overflow check however small it became,
                // so a lower limit of 20 is set as well.
                Assert.True(text.FinalFontSize >= 20f, $"language {language}: '{text.Content}' shrinks to {text.FinalFontSize}");
            }

            // Each box is removed before the next message is tried, so the measurements do not
            // depend on the replacing of an open box.
            ui.DestroyInfoPanel();
            game.Host.RunFrame();
        }
    }

    [Fact]
    public void During_play_the_back_key_and_enter_close_it_but_in_the_menu_they_leave_it()
    {
        var ui = game.Ui;
        ui.InstantiateInfoPanel(new Vector2(540f, 280f), Item.info1!);
        // In the menu the back key passes the message by and opens the exit question; the second
        // press closes that question, and the message is still there.
        game.Back();
        Assert.NotNull(ui.exitPanel);
        game.Back();
        Assert.Null(ui.exitPanel);
        Assert.NotNull(ui.infoPanel);
        ui.DestroyInfoPanel();
        game.Host.RunFrame();

        // Pressing play is what changes the rule: from here the same back key closes the message.
        game.Click(ui.playMenuButton!.Button(PlayMenuButtonTemplate.PlayButton));
        ui.InstantiateInfoPanel(new Vector2(540f, 280f), Item.info1!);
        game.Back();
        Assert.Null(ui.infoPanel);

        ui.InstantiateInfoPanel(new Vector2(540f, 280f), Item.info1!);
        game.Host.PressKey(Key.Enter);
        Assert.Null(ui.infoPanel);
    }

    [Fact]
    public void Enter_answers_only_the_box_on_top()
    {
        var ui = game.Ui;
        game.Click(ui.playMenuButton!.Button(PlayMenuButtonTemplate.PlayButton));
        ui.InstantiateInfoPanel(new Vector2(540f, 280f), Item.info1!);
        // The language panel is opened second and so lies on top. It ignores Enter itself, and the
        // key must not fall through to the message below.
        ui.InstantiateLanguagePanel();

        game.Host.PressKey(Key.Enter);

        Assert.NotNull(ui.infoPanel);
    }

    /// <summary>
    /// Starts the scene from a saved record that already holds a language, so the menu is built at
    /// once and no language choice covers it.
    /// </summary>
    private static MainSceneHarness Started(int language) => MainSceneHarness.Returning(d => d.language = language).Start();
}
