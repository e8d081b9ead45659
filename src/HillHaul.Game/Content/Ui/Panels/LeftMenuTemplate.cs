using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// The main menu's left side menu, sliding in from the left and out again on "hide". Parts:
/// button 0 the maker's social page, button 1 the maker's other games, button 2 the about panel;
/// text <see cref="SocialText"/> the social page's label, text <see cref="MoreText"/> the
/// "more games" label; animator 0 on the root.
/// </summary>
public static class LeftMenuTemplate
{
    public const string Name = "LeftMenu";

    public const int SocialButton = 0;
    public const int MoreButton = 1;
    public const int AboutButton = 2;
    public const int SocialText = 0;
    public const int MoreText = 1;
    public const int MenuRect = 0;
    public const int MenuAnimator = 0;

    private const float ButtonSize = 84f;
    private static readonly Vector2 CaptionSize = new(118f, 30f);

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        var root = UiKit.Panel(null, Name, new Vector2(136f, 440f)).Anchored(UiAnchor.Left, 24f, -10f);
        UiKit.IconButton(root, "Social", ButtonStyle.Green, UiArt.Like, ButtonSize).At(0f, 140f);
        UiKit.Label(root, "SocialLabel", CaptionSize, 20f, bold: true).At(0f, 82f);
        UiKit.IconButton(root, "More", ButtonStyle.Amber, UiArt.MoreGames, ButtonSize).At(0f, 20f);
        UiKit.Label(root, "MoreLabel", CaptionSize, 20f, bold: true).At(0f, -38f);
        UiKit.IconButton(root, "About", ButtonStyle.Cream, UiArt.Info, ButtonSize).At(0f, -135f);
        UiAnimations.Slide(root, new Vector2(-420f, 0f));
        return root;
    }
}
