using System.Numerics;
using HillHaul.Game.Ui;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// A row of buttons that drags sideways across the whole screen on a dark rail: the rail, then a
/// clear strip over it that catches presses between the buttons (so all of it drags the row) and
/// carries the <see cref="ScrollPanel"/>, and the row's content, pivoted in its middle and
/// anchored at the screen's left edge. Creates: Rect + Image (rail), Rect + Image (strip), Rect (content).
/// </summary>
internal static class ScrolledRail
{
    /// <summary>
    /// Builds the rail across <paramref name="parent"/> with its middle <paramref name="y"/> from the parent's; returns the
    /// content, its x set to <paramref name="contentX"/>, moved <paramref name="wheelStep"/> by a notch of the wheel.
    /// </summary>
    public static RectTransform Build(GameObject parent, string stripName, string contentName, float y, float height, float contentWidth, float contentX, float wheelStep = ScrollPanel.WheelStep)
    {
        UiKit.Plate(parent, "Rail", Vector2.Zero).AcrossMiddle(y, height);

        var strip = UiKit.Image(parent, stripName, Vector2.Zero, null, Color.Clear);
        strip.RaycastTarget = true;
        strip.AcrossMiddle(y, height);
        var scroll = strip.GameObject.AddComponent<ScrollPanel>();
        scroll.wheelStep = wheelStep;

        var content = UiKit.Group(strip.GameObject, contentName, new Vector2(contentWidth, height)).GetComponent<RectTransform>()!;
        content.SetAnchors(new Vector2(0f, 0.5f));
        content.Pivot = new Vector2(0.5f, 0.5f);
        content.AnchoredPosition = new Vector2(contentX, 0f);
        scroll.content = content;
        return content;
    }
}
