using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// Who made the game and with what: the team, the font with its licence note, the physics
/// library and the framework. The names stay as they are; the words around them come in the
/// chosen language (<see cref="Game.Ui.UIManager.ShowAboutTexts"/>). Parts: button 0 closes it;
/// text 0 the game's name, <see cref="MadeByText"/>, <see cref="CreditTexts"/> and
/// <see cref="FontNoticeText"/>; animator 0 on the root.
/// </summary>
public static class AboutPanelTemplate
{
    public const string Name = "AboutPanel";

    public const int CloseButton = 0;

    public const string GameName = "HillHaul";

    /// <summary>The text showing who made the game.</summary>
    public const int MadeByText = 1;

    /// <summary>The first credit line's texts: what was used, then who made it; each further line two on.</summary>
    public const int CreditTexts = 2;

    /// <summary>The notice the font's licence asks to travel with it.</summary>
    public const int FontNoticeText = CreditTexts + (2 * CreditCount);

    /// <summary>How many credit lines there are.</summary>
    public const int CreditCount = 4;

    /// <summary>
    /// What was used and who made it, one line each: the text keys of what, and the names, which
    /// stay the same in every language (null where the maker is said in words, by the key of the last line).
    /// </summary>
    public static IReadOnlyList<(string What, string? Who)> Credits { get; } =
    [
        (nameof(Game.Ui.Item.creditfont), "DejaVu Sans"),
        (nameof(Game.Ui.Item.creditphysics), "Aether.Physics2D"),
        (nameof(Game.Ui.Item.creditframework), "MonoGame"),
        (nameof(Game.Ui.Item.creditart), null),
    ];

    public static readonly Vector2 Size = new(680f, 540f);

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        var root = UiKit.Dimmer(null, Name);
        var panel = UiKit.Panel(root, "Panel", Size);
        UiKit.IconButton(panel, "Close", ButtonStyle.Red, UiArt.Close, 64f).At((Size.X / 2f) - 14f, (Size.Y / 2f) - 14f);
        UiKit.Ribbon(panel, "Ribbon", 340f, GameName, 36f).At(0f, (Size.Y / 2f) - 6f);
        UiKit.Image(panel, "Badge", new Vector2(110f), TitleArt.Logo, preserveAspect: true).At(0f, 160f);
        UiKit.Label(panel, "MadeBy", new Vector2(600f, 44f), 30f, bold: true).At(0f, 80f);

        var well = UiKit.Well(panel, "Credits", new Vector2(600f, 220f)).At(0f, -60f);
        for (var i = 0; i < Credits.Count; i++)
        {
            var y = 75f - (i * 50f);
            UiKit.Label(well, "What" + i, new Vector2(250f, 44f), 26f, TextAlignment.MiddleRight, Palette.UiAccentDark, bold: true).At(-160f, y);
            UiKit.Label(well, "Who" + i, new Vector2(300f, 44f), 26f, TextAlignment.MiddleLeft, text: Credits[i].Who ?? string.Empty).At(140f, y);
        }

        UiKit.Label(panel, "FontNotice", new Vector2(600f, 60f), 20f).At(0f, -214f);
        UiAnimations.Modal(root);
        return root;
    }
}
