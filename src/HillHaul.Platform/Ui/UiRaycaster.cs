using System.Numerics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Platform.Ui;

/// <summary>
/// Finds the topmost raycast-target graphic under a canvas point: the one drawn last among those
/// whose (scaled, turned) rectangle holds the point. Inactive objects, disabled graphics and
/// subtrees of canvas groups that do not block raycasts are passed over.
/// </summary>
internal sealed class UiRaycaster(UiSystem ui)
{
    private Graphic? best;
    private Vector2 point;
    private Vector2 canvasSize;

    public Graphic? Raycast(Vector2 canvasPoint)
    {
        best = null;
        point = canvasPoint;
        canvasSize = ui.CanvasSize;
        var root = LayoutFrame.Root(canvasSize);
        var canvases = ui.SortedCanvases();
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (canvas.IsLive && canvas.IsRootCanvas)
            {
                Visit(canvas.GameObject, root);
            }
        }

        var hit = best;
        best = null;
        return hit;
    }

    private void Visit(GameObject go, in LayoutFrame parentFrame)
    {
        if (!go.ActiveSelf || go.IsDestroyed)
        {
            return;
        }

        var components = go.Components;
        RectTransform? rect = null;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CanvasGroup { IsLive: true, BlocksRaycasts: false }:
                    return;
                case RectTransform r when rect == null:
                    rect = r;
                    break;
            }
        }

        var frame = UiHierarchy.ChildFrame(rect, parentFrame, canvasSize);
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsLive: true, RaycastTarget: true } graphic
                && frame.TryToLocal(point, out var local) && frame.Rect.Contains(local))
            {
                best = graphic;
            }
        }

        var children = go.Transform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            Visit(children[i].GameObject, frame);
        }
    }
}
