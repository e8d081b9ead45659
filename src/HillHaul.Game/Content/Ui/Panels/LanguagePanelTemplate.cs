using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// The choice of language: ten flags in two rows, each with the language's own name under it,
/// and a button that explains how to help with the translations. Parts: buttons 0 to 9 the
/// languages in the order of their numbers (English first, Hungarian last), button 10 the
/// translation help; animator 0 on the root.
/// </summary>
public static class LanguagePanelTemplate
{
    public const string Name = "LanguagePanel";

    public const int FirstLanguageButton = 0;
    public const int HelpButton = 10;

    /// <summary>The first language's flag; each next flag is two images on, after its button's face.</summary>
    public const int FirstFlagImage = 5;

    /// <summary>What the help button says; the same in every language, like the names.</summary>
    public const string HelpCaption = "Help us translate";

    /// <summary>Each language's name in itself, in the order of the language numbers.</summary>
    public static IReadOnlyList<string> NativeNames { get; } =
        ["English", "Polski", "Deutsch", "Italiano", "Русский", "Čeština", "Español", "Português", "Français", "Magyar"];

    private const int Columns = 5;
    private const float ColumnStep = 128f;
    private const float RowStep = 138f;

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        var root = UiKit.Dimmer(null, Name);
        var panel = UiKit.Panel(root, "Panel", new Vector2(720f, 500f));
        UiKit.Ribbon(panel, "Ribbon", 380f).At(0f, 240f);
        UiKit.Image(panel, "Globe", new Vector2(56f), UiArt.Language).At(0f, 245f);

        var flags = UiArt.Flags;
        for (var i = 0; i < flags.Count; i++)
        {
            var x = (i % Columns - ((Columns - 1) / 2f)) * ColumnStep;
            var y = 118f - (i / Columns * RowStep);
            var button = UiKit.Button(panel, NativeNames[i], ButtonStyle.Cream, new Vector2(118f, 92f)).At(x, y);
            UiKit.Image(button.GameObject, "Flag", new Vector2(84f, 56f), flags[i]).At(0f, 3f);
            UiKit.Label(panel, NativeNames[i] + "Name", new Vector2(122f, 30f), 21f, bold: true, text: NativeNames[i]).At(x, y - 63f);
        }

        UiKit.Button(panel, "Help", ButtonStyle.Dark, new Vector2(340f, 70f), HelpCaption, UiArt.Language, 26f).At(0f, -190f);
        UiAnimations.Modal(root);
        return root;
    }
}
