using System.Globalization;
using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Ui;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// The daily reward: a card for each streak day with its reward, each with a button that takes
/// it; only today's can be pressed. Nothing else closes it. Parts: text 0 the title (rect 4);
/// texts 1, 3 and 5 the day labels, 2, 4 and 6 the amounts; buttons 0 to 2 the three days;
/// animator 0 on the root.
/// </summary>
public static class RegularPlayPanelTemplate
{
    public const string Name = "RegularPlayPanel";

    public const int FirstDayButton = 0;
    public const int TitleText = 0;

    /// <summary>Day k's label (k from 0) is text <see cref="FirstDayLabelText"/> + k x <see cref="DayTextStep"/>, its amount the one after it.</summary>
    public const int FirstDayLabelText = 1;
    public const int DayTextStep = 2;
    public const int TitleRect = 4;

    public static readonly Vector2 Size = new(660f, 420f);

    private const float CardWidth = 196f;
    private const float CardStep = 210f;

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        var root = UiKit.Dimmer(null, Name);
        var panel = UiKit.Panel(root, "Panel", Size);
        var top = (Size.Y / 2f) - 6f;
        UiKit.Image(panel, "Ribbon", new Vector2(500f, UiKit.RibbonHeight), UiArt.Ribbon).At(0f, top);
        UiKit.Image(panel, "Calendar", new Vector2(88f), UiArt.Calendar, preserveAspect: true).At((-Size.X / 2f) + 22f, top + 10f);

        // On the band's face, which sits a little above the band's middle.
        UiKit.Label(panel, "Title", new Vector2(UIManager.RegularPlayTitleWidth, UIManager.RegularPlayTitleHeight), 32f, colour: Palette.TextLight, bold: true)
            .At(0f, top + 5f);

        for (var i = 0; i < 3; i++)
        {
            var card = UiKit.Well(panel, "Day" + (i + 1), new Vector2(CardWidth, 320f)).At((i - 1) * CardStep, -30f);
            UiKit.Label(card, "DayLabel", new Vector2(CardWidth - 20f, 44f), 30f, bold: true).At(0f, 122f);
            UiKit.Image(card, "Gift", new Vector2(i == 2 ? 112f : 96f), i == 2 ? UiArt.Money : UiArt.Gift, preserveAspect: true).At(0f, 32f);
            var amount = UIManager.DailyRewards[i].ToString(CultureInfo.InvariantCulture);
            var take = UiKit.Button(card, "Take", ButtonStyle.Amber, new Vector2(CardWidth - 16f, 76f), amount, UiArt.Coin, 32f).At(0f, -100f);

            // A number is one word: it shrinks rather than breaks.
            take.GetComponentInChildren<Text>()!.Wrap = false;
        }

        UiAnimations.Modal(root);
        return root;
    }
}
