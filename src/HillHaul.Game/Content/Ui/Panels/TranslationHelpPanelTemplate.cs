using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// How players can help with the translations. It opens over the language choice and is the
/// same in every language. Parts: button 0 closes it; animator 0 on the root.
/// </summary>
public static class TranslationHelpPanelTemplate
{
    public const string Name = "TranslationHelpPanel";

    public const int DoneButton = 0;

    public const string Title = "Help us translate";

    public const string Body =
        "Every text of HillHaul comes from one plain file per language, in the game's lang folder "
        + "(english.json, german.json and so on). Spotted a clumsy line? Copy your language's file, "
        + "put the line right and send the file to us through the game's store page. "
        + "To add a language, translate english.json line by line. Thank you!";

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        var root = UiKit.Dimmer(null, Name);
        var panel = UiKit.Panel(root, "Panel", new Vector2(640f, 440f));
        UiKit.Ribbon(panel, "Ribbon", 420f, Title, 30f).At(0f, 210f);
        UiKit.Label(panel, "Body", Vector2.Zero, 28f).Stretched(40f, 120f, 40f, 56f);
        UiKit.IconButton(panel, "Done", ButtonStyle.Green, UiArt.Check, 84f).Anchored(UiAnchor.Bottom, 0f, 26f);
        UiAnimations.Modal(root);
        return root;
    }
}
