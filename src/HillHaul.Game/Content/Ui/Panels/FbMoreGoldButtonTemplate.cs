using System.Globalization;
using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Ui;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// The main menu's social-page reward button in the bottom-left corner: a thumbs-up and the
/// bonus. Parts: button 0 on the root (image 0 its face, image 1 the thumbs-up, text 0 the
/// bonus); animator 0 on the root.
/// </summary>
public static class FbMoreGoldButtonTemplate
{
    public const string Name = "FbMoreGoldButton";

    public const int FbMoreGoldButton = 0;

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        var bonus = "+" + UIManager.SocialPageReward.ToString(CultureInfo.InvariantCulture);
        var button = UiKit.Button(null, Name, ButtonStyle.Amber, new Vector2(236f, 80f), bonus, UiArt.Like, 32f).Anchored(UiAnchor.BottomLeft, 24f, 24f);
        UiAnimations.Pop(button.GameObject);
        return button.GameObject;
    }
}
