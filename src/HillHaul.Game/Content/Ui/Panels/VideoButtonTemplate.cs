using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// The offer of a rewarded video under a result panel, created as a child of that panel so it
/// goes when the panel goes: a wide amber button with a film icon and the invitation. It stands
/// below the result boxes and above the banner strip along the screen's bottom; the wider sizes
/// some languages give it grow it about its centre, the icon keeping to its left end. Parts: rect 0 and button 0 on the root
/// (image 0 its face, image 1 the icon), text 0 the invitation; animator 0 on the root.
/// </summary>
public static class VideoButtonTemplate
{
    public const string Name = "VideoButton";

    public const int VideoButton = 0;
    public const int LabelText = 0;
    public const int VideoRect = 0;

    public static readonly Vector2 Size = new(340f, 100f);

    /// <summary>Its centre, from the middle of the screen.</summary>
    public static readonly Vector2 Position = new(0f, -255f);

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        var button = UiKit.Button(null, Name, ButtonStyle.Amber, Size, string.Empty, UiArt.Video, 28f).At(Position.X, Position.Y);

        // The invitation holds to both sides as the button widens; the icon must hold to the left
        // side with it, or a wider button would slide the invitation over it.
        var icon = button.Transform.Find("Icon")!.GameObject;
        var iconAt = icon.GetComponent<RectTransform>()!.AnchoredPosition;
        icon.CentredOn(UiAnchor.Left, iconAt.X + (Size.X / 2f), iconAt.Y);
        UiAnimations.Pop(button.GameObject);
        return button.GameObject;
    }
}
