using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>The main menu's big play button, popping in when the menu appears. Parts: button 0 (rect 0, image 0).</summary>
public static class PlayMenuButtonTemplate
{
    public const string Name = "PlayMenuButton";

    public const int PlayButton = 0;

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        var button = UiKit.PictureButton(null, Name, UiArt.PlayBig, new Vector2(180f)).At(0f, -165f);
        UiAnimations.Pop(button.GameObject);
        return button.GameObject;
    }
}
