using System.Numerics;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Content.Ui;

/// <summary>
/// Placing interface elements in the 720-high layout, as chainable calls on what the kit returns
/// (a GameObject or one of its components): <c>UiKit.Button(...).At(0, -120)</c>. Every kit
/// element starts centred in its parent (anchors and pivot in the middle), so <see cref="At{T}"/>
/// is an offset from the parent's centre; <see cref="Anchored{T}"/> pins it to an edge or corner.
/// These only change the element's RectTransform; they add nothing to the hierarchy.
/// </summary>
public static class UiLayout
{
    /// <summary>Moves the element's pivot to (x, y) from its anchor point (the parent's centre unless anchored elsewhere).</summary>
    public static T At<T>(this T element, float x, float y)
        where T : Component
    {
        Rect(element.GameObject).AnchoredPosition = new Vector2(x, y);
        return element;
    }

    /// <inheritdoc cref="At{T}(T, float, float)"/>
    public static GameObject At(this GameObject element, float x, float y)
    {
        Rect(element).AnchoredPosition = new Vector2(x, y);
        return element;
    }

    /// <summary>
    /// Pins the element to a point of its parent: anchors and pivot go to that point and the
    /// element sits (x, y) from it, so <c>Anchored(UiAnchor.TopRight, -20, -20)</c> keeps it 20
    /// units in from the parent's top-right corner whatever the window's shape.
    /// </summary>
    public static T Anchored<T>(this T element, UiAnchor anchor, float x = 0f, float y = 0f)
        where T : Component
    {
        Anchor(Rect(element.GameObject), anchor, x, y);
        return element;
    }

    /// <inheritdoc cref="Anchored{T}(T, UiAnchor, float, float)"/>
    public static GameObject Anchored(this GameObject element, UiAnchor anchor, float x = 0f, float y = 0f)
    {
        Anchor(Rect(element), anchor, x, y);
        return element;
    }

    /// <summary>Sets the element's width and height (for an element that does not stretch).</summary>
    public static T Sized<T>(this T element, float width, float height)
        where T : Component
    {
        Rect(element.GameObject).SizeDelta = new Vector2(width, height);
        return element;
    }

    /// <inheritdoc cref="Sized{T}(T, float, float)"/>
    public static GameObject Sized(this GameObject element, float width, float height)
    {
        Rect(element).SizeDelta = new Vector2(width, height);
        return element;
    }

    /// <summary>Stretches the element over its parent, in from each side by the given margins.</summary>
    public static T Stretched<T>(this T element, float left = 0f, float bottom = 0f, float right = 0f, float top = 0f)
        where T : Component
    {
        Stretch(Rect(element.GameObject), left, bottom, right, top);
        return element;
    }

    /// <inheritdoc cref="Stretched{T}(T, float, float, float, float)"/>
    public static GameObject Stretched(this GameObject element, float left = 0f, float bottom = 0f, float right = 0f, float top = 0f)
    {
        Stretch(Rect(element), left, bottom, right, top);
        return element;
    }

    /// <summary>The fraction of the parent's rectangle where an anchor preset lies.</summary>
    public static Vector2 PointOf(UiAnchor anchor) => anchor switch
    {
        UiAnchor.BottomLeft => new Vector2(0f, 0f),
        UiAnchor.Bottom => new Vector2(0.5f, 0f),
        UiAnchor.BottomRight => new Vector2(1f, 0f),
        UiAnchor.Left => new Vector2(0f, 0.5f),
        UiAnchor.Right => new Vector2(1f, 0.5f),
        UiAnchor.TopLeft => new Vector2(0f, 1f),
        UiAnchor.Top => new Vector2(0.5f, 1f),
        UiAnchor.TopRight => new Vector2(1f, 1f),
        _ => new Vector2(0.5f, 0.5f),
    };

    private static void Anchor(RectTransform rect, UiAnchor anchor, float x, float y)
    {
        var size = rect.SizeDelta;
        var point = PointOf(anchor);
        rect.SetAnchors(point);
        rect.Pivot = point;
        rect.SizeDelta = size;
        rect.AnchoredPosition = new Vector2(x, y);
    }

    private static void Stretch(RectTransform rect, float left, float bottom, float right, float top)
    {
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.Stretch(left, bottom, right, top);
    }

    private static RectTransform Rect(GameObject element) =>
        element.GetComponent<RectTransform>() ?? throw new InvalidOperationException($"'{element.Name}' has no RectTransform: it is not an interface element.");
}
