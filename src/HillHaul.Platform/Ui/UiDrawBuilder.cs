using System.Numerics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Platform.Ui;

/// <summary>
/// Fills the draw list: canvases by sort order, each hierarchy depth first (an object before its
/// children, children in order), alpha multiplied down through canvas groups. Controls refresh
/// their state tint on the way, before their graphics are drawn.
/// </summary>
internal sealed class UiDrawBuilder
{
    private readonly UiSystem ui;
    private UiDrawList list = null!;
    private Vector2 canvasSize;

    public UiDrawBuilder(UiSystem ui)
    {
        this.ui = ui;
        BuildHandler = Build;
    }

    /// <summary>The cached delegate handed to the draw list, so marking it out of date allocates nothing.</summary>
    public Action<UiDrawList> BuildHandler { get; }

    public void Build(UiDrawList target)
    {
        list = target;
        canvasSize = ui.CanvasSize;
        target.Filling.Clear();
        target.CanvasWidth = canvasSize.X;
        var root = LayoutFrame.Root(canvasSize);
        var canvases = ui.SortedCanvases();
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (canvas.IsLive && canvas.IsRootCanvas)
            {
                Visit(canvas.GameObject, root, 1f, true);
            }
        }

        list = null!;
    }

    private void Visit(GameObject go, in LayoutFrame parentFrame, float alpha, bool interactable)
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
                case RectTransform r when rect == null:
                    rect = r;
                    break;
                case CanvasGroup { IsLive: true } group:
                    alpha *= group.Alpha;
                    interactable &= group.Interactable;
                    break;
            }
        }

        var frame = UiHierarchy.ChildFrame(rect, parentFrame, canvasSize);
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Selectable { IsLive: true } control)
            {
                control.RefreshTint(interactable);
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsLive: true } graphic)
            {
                graphic.Emit(list, frame, alpha);
            }
        }

        var children = go.Transform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            Visit(children[i].GameObject, frame, alpha, interactable);
        }
    }
}
