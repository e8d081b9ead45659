using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// Who made the game and with what: the team, the font with its licence note, the physics
/// library and the framework. The same in every language, like names are. Parts: button 0
/// closes it; animator 0 on the root.
/// </summary>
public static class AboutPanelTemplate
{
    public const string Name = "AboutPanel";

    public const int CloseButton = 0;

    public const string GameName = "HillHaul";

    public const string MadeBy = "A game by the HillHaul team";

    /// <summary>What was used and who made it, one line each.</summary>
    public static IReadOnlyList<(string What, string Who)> Credits { get; } =
    [
        ("Font", "DejaVu Sans"),
        ("Physics", "Aether.Physics2D"),
        ("Framework", "MonoGame"),
        ("Art and sound", "made by the game's code"),
    ];

    /// <summary>The notice the font's licence asks to travel with it.</summary>
    public const string FontNotice =
        "DejaVu Sans: copyright © 2003 Bitstream, Inc., used under the Bitstream Vera font licence; the DejaVu changes are in the public domain.";

    public static readonly Vector2 Size = new(680f, 540f);

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        var root = UiKit.Dimmer(null, Name);
        var panel = UiKit.Panel(root, "Panel", Size);
        UiKit.IconButton(panel, "Close", ButtonStyle.Red, UiArt.Close, 64f).At((Size.X / 2f) - 14f, (Size.Y / 2f) - 14f);
        UiKit.Ribbon(panel, "Ribbon", 340f, GameName, 36f).At(0f, (Size.Y / 2f) - 6f);
        UiKit.Image(panel, "Badge", new Vector2(110f), TitleArt.Logo, preserveAspect: true).At(0f, 160f);
        UiKit.Label(panel, "MadeBy", new Vector2(600f, 44f), 30f, bold: true, text: MadeBy).At(0f, 80f);

        var well = UiKit.Well(panel, "Credits", new Vector2(600f, 220f)).At(0f, -60f);
        for (var i = 0; i < Credits.Count; i++)
        {
            var y = 75f - (i * 50f);
            var (what, who) = Credits[i];
            UiKit.Label(well, "What" + i, new Vector2(250f, 44f), 26f, TextAlignment.MiddleRight, Palette.UiAccentDark, bold: true, text: what).At(-160f, y);
            UiKit.Label(well, "Who" + i, new Vector2(300f, 44f), 26f, TextAlignment.MiddleLeft, text: who).At(140f, y);
        }

        UiKit.Label(panel, "FontNotice", new Vector2(600f, 60f), 20f, text: FontNotice).At(0f, -214f);
        UiAnimations.Modal(root);
        return root;
    }
}
