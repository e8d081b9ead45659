using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// A message box over a dimmed screen: an info badge, the message and one button. The box's
/// size is set when it opens (rect 1), and its parts hold to the box's edges, so any size the
/// callers ask for keeps them in place. Parts: rect 0 the dimmer, rect 1 the box, rect 2 the
/// badge, rect 3 its sign, rect 4 the message (text 0), rect 5 the button (button 0), its label
/// text 1; animator 0 on the root.
/// </summary>
public static class InfoPanelTemplate
{
    public const string Name = "InfoPanel";

    public const int OkButton = 0;
    public const int MessageText = 0;
    public const int OkText = 1;
    public const int PanelRect = 1;
    public const int MessageRect = 4;
    public const int OkRect = 5;

    public static readonly Vector2 DefaultSize = new(540f, 280f);

    public static readonly Vector2 ButtonSize = new(200f, 76f);

    private const float BadgeSize = 84f;

    /// <summary>Room along the box's bottom for the button.</summary>
    private const float FooterHeight = 112f;

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        var root = UiKit.Dimmer(null, Name);
        var box = UiKit.Panel(root, "Panel", DefaultSize).At(0f, 20f);

        // The badge and the message share the space above the footer, whatever the box's size.
        var badge = UiKit.Image(box, "Badge", new Vector2(BadgeSize), UiArt.RoundAmber);
        var badgeRect = badge.GetComponent<RectTransform>()!;
        badgeRect.SetAnchors(new Vector2(0f, 0f));
        badgeRect.AnchorMax = new Vector2(0f, 1f);
        badgeRect.OffsetMin = new Vector2(34f, FooterHeight + 4f);
        badgeRect.OffsetMax = new Vector2(34f + BadgeSize, -24f);
        badge.PreserveAspect = true;
        UiKit.Image(badge.GameObject, "Sign", new Vector2(BadgeSize * 0.62f), UiArt.Info, preserveAspect: true).Stretched(16f, 16f, 16f, 16f);

        UiKit.Label(box, "Message", Vector2.Zero, 34f).Stretched(34f + BadgeSize + 20f, FooterHeight, 34f, 26f);

        UiKit.Button(box, "Ok", ButtonStyle.Green, ButtonSize, string.Empty).Anchored(UiAnchor.Bottom, 0f, 28f);
        UiAnimations.Modal(root);
        return root;
    }
}
