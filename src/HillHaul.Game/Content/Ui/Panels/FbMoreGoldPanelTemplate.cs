using System.Globalization;
using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Ui;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// The invitation to the maker's social page with its cash bonus: the invitation across the top,
/// a thumbs-up badge and the bonus below it, and the answers along the bottom. The invitation
/// stretches with the box and the badge keeps to the box's left edge, so the wider boxes some
/// languages ask for only spread things out. The bonus tag is placed by its right end, so moving
/// it for a language never pushes it past the rim. Parts: rect 1 the box; text 0 the invitation
/// (rect 2); rect 3 the bonus tag, its amount text 1; rects 6 to 8 the badge; buttons 0 later
/// (rect 9, label text 2), 1 visit (rect 11, label text 3); animator 0 on the root.
/// </summary>
public static class FbMoreGoldPanelTemplate
{
    public const string Name = "FbMoreGoldPanel";

    public const int LaterButton = 0;
    public const int VisitButton = 1;
    public const int InvitationText = 0;
    public const int AmountText = 1;
    public const int LaterText = 2;
    public const int VisitText = 3;
    public const int PanelRect = 1;
    public const int BonusRect = 3;
    public const int LaterRect = 9;
    public const int VisitRect = 11;

    public static readonly Vector2 Size = new(600f, 320f);

    public static readonly Vector2 AnswerSize = new(180f, 80f);

    /// <summary>Height of the answers' centres above the box's bottom edge.</summary>
    public const float AnswerHeight = 80f;

    /// <summary>Height of the middle row's centre above the box's centre.</summary>
    public const float RowHeight = 21f;

    private const float TagWidth = 170f;

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        var root = UiKit.Dimmer(null, Name);
        var box = UiKit.Panel(root, "Panel", Size);
        UiKit.Label(box, "Invitation", Vector2.Zero, 30f, bold: true).AcrossTop(34f, 18f, 82f);

        var tag = UiKit.Group(box, "Bonus", new Vector2(TagWidth, 64f));
        var tagRect = tag.GetComponent<RectTransform>()!;
        tagRect.Pivot = new Vector2(1f, 0.5f);
        tagRect.AnchoredPosition = new Vector2(160f, RowHeight);
        UiKit.Image(tag, "Coin", new Vector2(54f), UiArt.Coin, preserveAspect: true).CentredOn(UiAnchor.Left, 27f, 0f);
        var amount = "+" + UIManager.SocialPageReward.ToString(CultureInfo.InvariantCulture);
        UiKit.Label(tag, "Amount", new Vector2(TagWidth - 60f, 56f), 34f, TextAlignment.MiddleLeft, Palette.UiAccentDark, bold: true, text: amount)
            .CentredOn(UiAnchor.Right, -(TagWidth - 60f) / 2f, 0f);

        var badge = UiKit.Image(box, "Badge", new Vector2(80f), UiArt.RoundGreen).CentredOn(UiAnchor.Left, 200f, RowHeight - 7f);
        UiKit.Image(badge.GameObject, "Like", new Vector2(50f), UiArt.Like, preserveAspect: true).At(0f, 3f);
        UiKit.Image(badge.GameObject, "Sparkle", new Vector2(32f), UiArt.Star, preserveAspect: true).At(33f, 28f);

        UiKit.Button(box, "Later", ButtonStyle.Cream, AnswerSize, string.Empty, fontSize: 28f).CentredOn(UiAnchor.Bottom, -100f, AnswerHeight);
        UiKit.Button(box, "Visit", ButtonStyle.Green, AnswerSize, string.Empty, fontSize: 28f).CentredOn(UiAnchor.Bottom, 100f, AnswerHeight);
        UiAnimations.Modal(root);
        return root;
    }
}
