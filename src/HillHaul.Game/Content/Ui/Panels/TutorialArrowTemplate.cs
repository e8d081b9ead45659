using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Tutorial;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// The guide's pointing arrows on the screen. Each is a holder whose pivot is the point the arrow
/// points at, turned so that the arrow points the holder's way (up at no turn), with the arrow's
/// picture in it nudging towards that point. The arrow with a backdrop dims the screen and points
/// down at the action button, which the guide then brings above the backdrop; the arrow without
/// one points at a control and catches no presses, so the control stays in reach.
/// </summary>
public static class TutorialArrowTemplate
{
    public const string BackdropName = "TutorialArrow";

    public const string PlainName = "TutorialArrowNoBackdrop";

    /// <summary>The backdrop arrow's holder: the arrow itself (its second rectangle).</summary>
    public const int BackdropArrowRect = 1;

    /// <summary>The plain arrow's holder is its root.</summary>
    public const int PlainArrowRect = 0;

    /// <summary>The picture's size in canvas units (its tip is the middle of its top edge).</summary>
    public static readonly Vector2 PictureSize = new(TutorialArt.ArrowWidth / 2f, TutorialArt.ArrowHeight / 2f);

    /// <summary>How far short of the backdrop arrow's point its tip stops, so it does not cover the button.</summary>
    public const float BackdropTipGap = 14f;

    /// <summary>How far beyond the plain arrow's point its tip reaches, towards the control it points at.</summary>
    public const float PlainTipReach = 60f;

    /// <summary>The backdrop arrow stands over the action button, turned to point down at it.</summary>
    public const float BackdropAngle = 180f;

    public const float NudgeDistance = 14f;

    public static Template WithBackdrop() => new(BackdropName, BuildWithBackdrop);

    public static Template WithoutBackdrop() => new(PlainName, BuildPlain);

    private static GameObject BuildWithBackdrop()
    {
        var root = UiKit.Dimmer(null, BackdropName);

        // The holder hangs at the action button's own anchor, the middle of the bottom edge.
        var holder = Holder(root, "Arrow");
        var rect = holder.GetComponent<RectTransform>()!;
        rect.SetAnchors(UiLayout.PointOf(UiAnchor.Bottom));
        holder.Transform.LocalAngle = BackdropAngle;
        Picture(holder, -BackdropTipGap);
        UiAnimations.Pop(holder);
        return root;
    }

    private static GameObject BuildPlain()
    {
        var root = Holder(null, PlainName);
        root.GetComponent<RectTransform>()!.SetAnchors(UiLayout.PointOf(UiAnchor.BottomRight));
        Picture(root, PlainTipReach);
        return root;
    }

    private static GameObject Holder(GameObject? parent, string name)
    {
        var holder = UiKit.Group(parent, name, Vector2.Zero);
        var rect = holder.GetComponent<RectTransform>()!;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        return holder;
    }

    /// <summary>The arrow's picture in its holder, pointing up, its tip <paramref name="tipY"/> above the holder's point.</summary>
    private static void Picture(GameObject holder, float tipY)
    {
        var picture = UiKit.Image(holder, "Picture", PictureSize, TutorialArt.Arrow);
        var rect = picture.GetComponent<RectTransform>()!;
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.AnchoredPosition = new Vector2(0f, tipY - NudgeDistance);
        var bob = picture.GameObject.AddComponent<ArrowBob>();
        bob.distance = NudgeDistance;
    }
}
