using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// The main menu's right side menu, sliding in from the right and out again on "hide". Parts:
/// button 0 the language choice, showing the chosen language's flag as image 2; button 1 the
/// options; animator 0 on the root.
/// </summary>
public static class RightMenuTemplate
{
    public const string Name = "RightMenu";

    public const int LanguageButton = 0;
    public const int OptionsButton = 1;
    public const int FlagImage = 2;
    public const int MenuRect = 0;
    public const int MenuAnimator = 0;

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        // Image 0 the panel, image 1 the language button, image 2 its flag.
        var root = UiKit.Panel(null, Name, new Vector2(136f, 300f)).Anchored(UiAnchor.Right, -24f, -10f);
        var language = UiKit.Button(root, "Language", ButtonStyle.Cream, new Vector2(104f, 84f)).At(0f, 70f);
        UiKit.Image(language.GameObject, "Flag", new Vector2(72f, 48f), UiArt.FlagEnglish).At(0f, 3f);
        UiKit.IconButton(root, "Options", ButtonStyle.Dark, UiArt.Settings, 84f).At(0f, -62f);
        UiAnimations.Slide(root, new Vector2(420f, 0f));
        return root;
    }
}
