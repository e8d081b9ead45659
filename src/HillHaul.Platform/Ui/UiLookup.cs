using HillHaul.Platform.Scenes;

namespace HillHaul.Platform.Ui;

/// <summary>
/// Positional wiring of panels: <c>panel.Button(k)</c> is the k-th button, from 0, in depth-first
/// order of the panel's hierarchy with the root first, counting only elements on active objects
/// (an inactive object hides its whole subtree). Components that are merely disabled still count.
/// A position the panel does not have is a fault of its template and throws.
/// </summary>
public static class UiLookup
{
    /// <summary>The k-th active button of the panel, from 0, depth first, root first.</summary>
    public static Button Button(this GameObject panel, int k) => Nth<Button>(panel, k, "button");

    /// <summary>The k-th active text element of the panel, from 0, depth first, root first.</summary>
    public static Text Text(this GameObject panel, int k) => Nth<Text>(panel, k, "text");

    /// <summary>The k-th active image of the panel, from 0, depth first, root first.</summary>
    public static Image Image(this GameObject panel, int k) => Nth<Image>(panel, k, "image");

    /// <summary>The k-th active rectangle (every interface object has one, the root's is 0) of the panel, from 0, depth first, root first.</summary>
    public static RectTransform Rect(this GameObject panel, int k) => Nth<RectTransform>(panel, k, "rectangle");

    /// <summary>The k-th active toggle of the panel, from 0, depth first, root first.</summary>
    public static Toggle Toggle(this GameObject panel, int k) => Nth<Toggle>(panel, k, "toggle");

    /// <summary>The k-th active slider of the panel, from 0, depth first, root first.</summary>
    public static Slider Slider(this GameObject panel, int k) => Nth<Slider>(panel, k, "slider");

    /// <summary>The k-th active animator of the panel, from 0, depth first, root first.</summary>
    public static Animation.Animator Animator(this GameObject panel, int k) => Nth<Animation.Animator>(panel, k, "animator");

    /// <summary>How many elements of a kind the positional look-up sees now.</summary>
    public static int CountActive<T>(this GameObject panel)
        where T : Component
    {
        if (!panel.ActiveInHierarchy)
        {
            return 0;
        }

        var remaining = int.MaxValue;
        _ = Find<T>(panel, ref remaining);
        return int.MaxValue - remaining;
    }

    private static T Nth<T>(GameObject panel, int k, string kind)
        where T : Component
    {
        if (k >= 0 && panel.ActiveInHierarchy)
        {
            var remaining = k;
            var found = Find<T>(panel, ref remaining);
            if (found != null)
            {
                return found;
            }
        }

        throw new ArgumentOutOfRangeException(nameof(k), k, $"'{panel.Name}' has no active {kind} {k} (counted from 0).");
    }

    private static T? Find<T>(GameObject go, ref int remaining)
        where T : Component
    {
        if (!go.ActiveSelf)
        {
            return null;
        }

        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T match && !match.IsRemoved)
            {
                if (remaining == 0)
                {
                    return match;
                }

                remaining--;
            }
        }

        var children = go.Transform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            var found = Find<T>(children[i].GameObject, ref remaining);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }
}
