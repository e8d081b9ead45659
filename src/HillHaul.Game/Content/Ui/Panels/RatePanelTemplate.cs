using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// The reminder to rate the game: a thumbs-up badge, five stars, the request and three answers
/// along the bottom. The answers hold to the box's bottom edge by their centres, so the wider
/// sizes and places some languages give them line up. Parts: rect 1 the box; text 0 the request;
/// buttons 0 never, 1 later, 2 rate now (rects 11, 13 and 15, their labels texts 1 to 3);
/// animator 0 on the root.
/// </summary>
public static class RatePanelTemplate
{
    public const string Name = "RatePanel";

    public const int NeverButton = 0;
    public const int LaterButton = 1;
    public const int RateButton = 2;
    public const int RequestText = 0;
    public const int NeverText = 1;
    public const int LaterText = 2;
    public const int RateText = 3;
    public const int PanelRect = 1;
    public const int NeverRect = 11;
    public const int LaterRect = 13;
    public const int RateRect = 15;

    public static readonly Vector2 Size = new(700f, 320f);

    public static readonly Vector2 AnswerSize = new(170f, 80f);

    /// <summary>Height of the answers' centres above the box's bottom edge.</summary>
    public const float AnswerHeight = 80f;

    public const float AnswerSpacing = 210f;

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        var root = UiKit.Dimmer(null, Name);
        var box = UiKit.Panel(root, "Panel", Size);

        var badge = UiKit.Image(box, "Badge", new Vector2(124f), UiArt.RoundGreen).At(-262f, 52f);
        UiKit.Image(badge.GameObject, "Like", new Vector2(78f), UiArt.Like, preserveAspect: true).At(0f, 4f);

        var stars = UiKit.Group(box, "Stars", new Vector2(280f, 50f)).At(62f, 112f);
        for (var i = 0; i < 5; i++)
        {
            UiKit.Image(stars, "Star" + (i + 1), new Vector2(48f), UiArt.Star, preserveAspect: true).At((i - 2) * 54f, 0f);
        }

        UiKit.Label(box, "Request", new Vector2(500f, 104f), 28f).At(62f, 36f);

        UiKit.Button(box, "Never", ButtonStyle.Cream, AnswerSize, string.Empty, fontSize: 28f).CentredOn(UiAnchor.Bottom, -AnswerSpacing, AnswerHeight);
        UiKit.Button(box, "Later", ButtonStyle.Dark, AnswerSize, string.Empty, fontSize: 28f).CentredOn(UiAnchor.Bottom, 0f, AnswerHeight);
        UiKit.Button(box, "Rate", ButtonStyle.Green, AnswerSize, string.Empty, fontSize: 28f).CentredOn(UiAnchor.Bottom, AnswerSpacing, AnswerHeight);
        UiAnimations.Modal(root);
        return root;
    }
}
