using System.Numerics;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// Placement the panels need beyond the kit's: an element held to an edge of its parent by its
/// centre, so that a position set for a language later (an anchored position) means the same
/// point as the template's own.
/// </summary>
internal static class PanelPlacement
{
    /// <summary>Anchors the element at a point of its parent with its pivot in its middle; (x, y) is its centre from that point.</summary>
    public static T CentredOn<T>(this T element, UiAnchor anchor, float x, float y)
        where T : Component
    {
        CentredOn(element.GameObject, anchor, x, y);
        return element;
    }

    /// <inheritdoc cref="CentredOn{T}(T, UiAnchor, float, float)"/>
    public static GameObject CentredOn(this GameObject element, UiAnchor anchor, float x, float y)
    {
        var rect = element.GetComponent<RectTransform>()
            ?? throw new InvalidOperationException($"'{element.Name}' has no RectTransform: it is not an interface element.");
        var size = rect.SizeDelta;
        rect.SetAnchors(UiLayout.PointOf(anchor));
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = new Vector2(x, y);
        return element;
    }

    /// <summary>Stretches the element across its parent's width, in from both sides, at a height and a distance of its top below the parent's top.</summary>
    public static T AcrossTop<T>(this T element, float sideMargin, float topMargin, float height)
        where T : Component
    {
        var rect = element.GameObject.GetComponent<RectTransform>()!;
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = new Vector2(1f, 1f);
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.SizeDelta = new Vector2(-2f * sideMargin, height);
        rect.AnchoredPosition = new Vector2(0f, -topMargin);
        return element;
    }

    /// <summary>Stretches the element across its parent's width, its middle <paramref name="y"/> from the parent's middle.</summary>
    public static T AcrossMiddle<T>(this T element, float y, float height)
        where T : Component
    {
        AcrossMiddle(element.GameObject, y, height);
        return element;
    }

    /// <inheritdoc cref="AcrossMiddle{T}(T, float, float)"/>
    public static GameObject AcrossMiddle(this GameObject element, float y, float height)
    {
        var rect = element.GetComponent<RectTransform>()!;
        rect.AnchorMin = new Vector2(0f, 0.5f);
        rect.AnchorMax = new Vector2(1f, 0.5f);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = new Vector2(0f, height);
        rect.AnchoredPosition = new Vector2(0f, y);
        return element;
    }
}
