/*
 * Opens the menu templates under one canvas in a headless host and checks them through the
 * position constants the templates publish. The constructor makes the canvas, Open adds a template
 * to it, and a test then looks at the parts directly or first runs the host for a while so that
 * animations and layout can take effect. Each test case has its own host, but the texts in Item
 * are static and outlive a test. The caption test therefore clears them, and xUnit runs the tests
 * of a collection one after another.
 */
using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Ui;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Ui;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;
using HillHaul.Platform.Ui.Animation;

namespace HillHaul.Game.Tests.Content.Ui.Panels;

/// <summary>
/// Each template holds the parts the interface controller wires by position, and each text of
/// the menus fits its box in every language.
/// </summary>
[Collection(SaveStateCollection.Name)]
public sealed class PanelTemplateTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly GameObject canvas;

    public PanelTemplateTests()
    {
        // The window size is set before the canvas is added, so the fits and slides below are
        // measured against the same window in every test.
        host.SetWindowSize(1280f, 720f);
        canvas = host.Runtime.AddRoot(UiKit.Canvas(null, MainCanvasBuilder.CanvasName));
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_side_menus_title_and_play_button_have_their_buttons_texts_flag_and_slide_animations()
    {
        var left = Open(LeftMenuTemplate.Create());
        // Parts are found by counting, so an added button or text could shift later positions; the
        // exact totals make such an addition show up here.
        Assert.Equal(3, left.CountActive<Button>());
        Assert.Equal(2, left.CountActive<Text>());
        Assert.Equal(("SocialLabel", "MoreLabel"), (left.Text(LeftMenuTemplate.SocialText).GameObject.Name, left.Text(LeftMenuTemplate.MoreText).GameObject.Name));
        // The animator found by position must be the one on the menu's root, not one on a part
        // inside it.
        Assert.Same(left.GetComponent<Animator>(), left.Animator(LeftMenuTemplate.MenuAnimator));

        var right = Open(RightMenuTemplate.Create());
        Assert.Equal(2, right.CountActive<Button>());
        // The flag has to be a direct child of the language button, which ties the two position
        // constants to the same control.
        Assert.Same(right.Button(RightMenuTemplate.LanguageButton).GameObject, right.Image(RightMenuTemplate.FlagImage).Transform.Parent!.GameObject);
        Assert.Equal(UiArt.FlagEnglish, right.Image(RightMenuTemplate.FlagImage).Picture);
        // Asks for the parameter by the constant that UIManager owns, so renaming it on one side
        // only fails here.
        Assert.True(right.Animator(RightMenuTemplate.MenuAnimator).HasParameter(UIManager.HideFlag));

        var title = Open(TitleImageTemplate.Create());
        Assert.True(title.Animator(TitleImageTemplate.TitleAnimator).HasParameter(UIManager.HideFlag));
        // Positions start at 0, so the count less one is the last active text, which must hold the
        // game's name.
        Assert.Equal(TitleImageTemplate.GameName, title.Text(title.CountActive<Text>() - 1).Content);

        var play = Open(PlayMenuButtonTemplate.Create());
        Assert.Same(play, play.Button(PlayMenuButtonTemplate.PlayButton).GameObject);
    }

    [Fact]
    public void The_side_menus_slide_off_the_screen_on_hide()
    {
        var left = Open(LeftMenuTemplate.Create());
        var right = Open(RightMenuTemplate.Create());
        var title = Open(TitleImageTemplate.Create());
        // The menus run for a second first, so hiding starts from menus that have been on screen
        // and not from copies made in the same frame.
        host.RunSeconds(1f);

        // Each entry holds a copy, the position of its animator and the position of the rectangle
        // that encloses it. The first loop uses the animator, the second the rectangle.
        var parts = new[] { (left, LeftMenuTemplate.MenuAnimator, LeftMenuTemplate.MenuRect), (right, RightMenuTemplate.MenuAnimator, RightMenuTemplate.MenuRect), (title, TitleImageTemplate.TitleAnimator, TitleImageTemplate.TitleRect) };
        foreach (var (part, animator, _) in parts)
        {
            part.Animator(animator).SetBool(UIManager.HideFlag, true);
        }

        // Runs for just the time UIManager sets aside for hiding, so a slide animation that takes
        // longer leaves its menu on screen and fails.
        host.RunSeconds(UIManager.SideMenuHideSeconds);

        var screen = new UiRect(0f, 0f, host.Runtime.Ui.CanvasWidth, host.Runtime.Ui.CanvasHeight);
        foreach (var (part, _, whole) in parts)
        {
            var rect = part.Rect(whole).Rect;
            // A menu counts as gone when it lies wholly past the left, right or upper Y edge;
            // touching the edge is enough. On a canvas 1280 wide, a menu whose Min.X is 1280
            // passes and one at 1279 does not. Leaving past the lower Y edge is not accepted.
            Assert.True(rect.Max.X <= screen.Min.X || rect.Min.X >= screen.Max.X || rect.Min.Y >= screen.Max.Y, $"{part.Name} is still on screen at {rect}");
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    public void The_side_menu_captions_fit_in_every_language(int language)
    {
        var pathPart = LanguageFiles.PathPart(language)!;
        // Apply puts the language's texts into Item, from which the caption is taken below. The
        // result is disposed at the end of the method, after the finally block has cleared Item.
        using var texts = LanguageFiles.Apply(pathPart, LanguageFiles.ReadText(pathPart), new Platform.Device.Fakes.MemoryLog());
        try
        {
            var left = Open(LeftMenuTemplate.Create());
            // Only this caption is set from the language; the social label is measured with the
            // text the template gives it.
            left.Text(LeftMenuTemplate.MoreText).Content = Item.moregames!;

            foreach (var k in new[] { LeftMenuTemplate.SocialText, LeftMenuTemplate.MoreText })
            {
                var text = left.Text(k);
                // The content has just changed and no frame has run, so the layout must be brought
                // up to date before Overflows and FinalFontSize are read.
                text.EnsureLayout();
                Assert.False(text.Overflows, $"'{text.Content}' runs out of its box");
                // A text can fit its box by shrinking, so the overflow check alone would let a
                // tiny caption through; 14 is the smallest size accepted.
                Assert.True(text.FinalFontSize >= 14f, $"'{text.Content}' shrinks to {text.FinalFontSize}");
            }
        }
        finally
        {
            // Runs even when an assertion fails, so this language's texts do not leak into the
            // next test through the static fields.
            Item.Clear();
        }
    }

    [Fact]
    public void The_message_box_has_its_box_message_button_and_label_where_the_controller_sets_them()
    {
        var info = Open(InfoPanelTemplate.Create());

        Assert.Equal(InfoPanelTemplate.DefaultSize, info.Rect(InfoPanelTemplate.PanelRect).Size);
        Assert.Equal("Message", info.Text(InfoPanelTemplate.MessageText).GameObject.Name);
        // The button and its rectangle must be the same object, with the label directly beneath
        // it, so that moving OkRect moves the button and its caption together.
        Assert.Same(info.Button(InfoPanelTemplate.OkButton).GameObject, info.Rect(InfoPanelTemplate.OkRect).GameObject);
        Assert.Same(info.Button(InfoPanelTemplate.OkButton).GameObject, info.Text(InfoPanelTemplate.OkText).Transform.Parent!.GameObject);
        Assert.Equal(1, info.CountActive<Button>());

        // The parts keep to the box when it is given another size.
        info.Rect(InfoPanelTemplate.PanelRect).SetSize(new Vector2(600f, 320f));
        // Gives the parts time to follow the new box size before they are measured.
        host.RunSeconds(0.5f);
        var box = info.Rect(InfoPanelTemplate.PanelRect).Rect;
        // With both opposite corners inside the box, the whole button is inside it.
        Assert.True(box.Contains(info.Rect(InfoPanelTemplate.OkRect).Rect.Min) && box.Contains(info.Rect(InfoPanelTemplate.OkRect).Rect.Max));
        Assert.True(info.Rect(InfoPanelTemplate.MessageRect).Rect.Min.Y > info.Rect(InfoPanelTemplate.OkRect).Rect.Max.Y, "the message overlaps the button");
    }

    [Fact]
    public void The_money_count_has_its_two_numbers_and_a_hide_that_pops_it_away()
    {
        var panel = Open(MoneyChangePanelTemplate.Create());

        Assert.Equal(MoneyChangePanelTemplate.Size, panel.Rect(MoneyChangePanelTemplate.PanelRect).Size);
        Assert.Equal(Vector2.One, panel.Rect(MoneyChangePanelTemplate.PanelRect).AnchorMin);
        Assert.Equal(new Vector2(0.5f, 1f), panel.Rect(MoneyChangePanelTemplate.PanelRect).Pivot);
        Assert.Equal(UiArt.Coin, panel.Image(MoneyChangePanelTemplate.CoinImage).Picture);
        Assert.Equal(2, panel.CountActive<Text>());
        Assert.True(panel.Animator(MoneyChangePanelTemplate.PanelAnimator).HasParameter(UIManager.MoneyHideTrigger));
    }

    [Fact]
    public void The_language_choice_has_ten_flags_in_language_order_and_the_help_button_last()
    {
        var panel = Open(LanguagePanelTemplate.Create());

        // Ten language buttons and the help button; the loop below covers the ten, and the caption
        // check after it covers the last.
        Assert.Equal(11, panel.CountActive<Button>());
        for (var i = 0; i < 10; i++)
        {
            // Images 0 to 3 are the dimmer, the panel, the ribbon and the globe; then each button and its flag.
            var flag = panel.Image(LanguagePanelTemplate.FirstFlagImage + (2 * i));
            Assert.Equal(UiArt.Flags[i], flag.Picture);
            // Picture, flag and button share the index i, so a flag swapped with its neighbour or
            // placed on another button fails.
            Assert.Same(panel.Button(LanguagePanelTemplate.FirstLanguageButton + i).GameObject, flag.Transform.Parent!.GameObject);
        }

        Assert.Equal(LanguagePanelTemplate.HelpCaption, panel.Button(LanguagePanelTemplate.HelpButton).GameObject.GetComponentInChildren<Text>()!.Content);

        var help = Open(TranslationHelpPanelTemplate.Create());
        Assert.Equal(1, help.CountActive<Button>());
        var texts = new List<Text>();
        help.GetComponentsInChildren(texts);
        foreach (var text in texts)
        {
            text.EnsureLayout();
            Assert.False(text.Overflows, $"'{text.Content}' runs out of its box");
        }
    }

    [Fact]
    public void The_scene_elements_start_hidden_where_the_menu_has_no_use_for_them()
    {
        var parts = MainCanvasBuilder.Build(null);
        host.Runtime.AddRoot(parts.Canvas);

        Assert.Equal(MainCanvasBuilder.CanvasName, parts.Canvas.Name);
        Assert.False(parts.PauseButton.ActiveSelf);
        Assert.False(parts.ActionButton.ActiveSelf);
        // Positions count shown parts, so the button must be active before its picture can be
        // found by index.
        parts.ActionButton.SetActive(true);
        Assert.NotNull(parts.ActionButton.GetComponent<Button>());
        Assert.Equal(UiArt.ActionHome, parts.ActionButton.Image(MainCanvasBuilder.ActionPictureImage).Picture);
        // The reference handed out by Build and the lookup by position must reach the same text,
        // or code using one would miss changes made through the other.
        Assert.Same(parts.MoneyText, parts.Canvas.Text(MainCanvasBuilder.MoneyText));
    }

    /// <summary>
    /// Adds a copy of the template to the shared canvas and returns its root. Lookups start from
    /// that root, so several panels can be open in one test without shifting each other's
    /// positions.
    /// </summary>
    private GameObject Open(Template template) => host.Runtime.Instantiate(template, canvas.Transform);
}
