using System.Numerics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Platform.Ui;

/// <summary>Walks of the interface hierarchy shared by layout, drawing and hit-testing.</summary>
internal static class UiHierarchy
{
    /// <summary>The frame of any object, composed up its parent chain (hierarchies are shallow).</summary>
    public static LayoutFrame FrameOf(Transform t, Vector2 canvasSize)
    {
        var rect = t.GameObject.GetComponent<RectTransform>();
        if (rect != null && rect.IsRootCanvas)
        {
            return LayoutFrame.Root(canvasSize);
        }

        var parent = t.Parent == null ? LayoutFrame.Root(canvasSize) : FrameOf(t.Parent, canvasSize);
        return rect == null ? parent : rect.ComputeFrame(parent);
    }

    /// <summary>The frame of an object whose parent frame is known (during a walk down).</summary>
    public static LayoutFrame ChildFrame(RectTransform? rect, in LayoutFrame parent, Vector2 canvasSize)
    {
        if (rect == null)
        {
            return parent;
        }

        return rect.IsRootCanvas ? LayoutFrame.Root(canvasSize) : rect.ComputeFrame(parent);
    }

    /// <summary>True when every live canvas group from the object up lets its elements be used.</summary>
    public static bool GroupsAllowInteraction(GameObject go)
    {
        for (var t = go.Transform; t != null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is CanvasGroup { IsLive: true, Interactable: false })
                {
                    return false;
                }
            }
        }

        return true;
    }
}
