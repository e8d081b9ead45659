using System.Numerics;
using HillHaul.Platform.Mathematics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Platform.Ui;

/// <summary>
/// The layout of an interface element inside its parent's rectangle, in canvas units (a layout
/// 720 units high, y up). Anchors are fractions of the parent rectangle; the pivot is a fraction
/// of this rectangle; the anchored position moves the pivot away from the anchor point and the
/// size delta is what the rectangle adds to the span between the anchors.
/// </summary>
/// <remarks>
/// The object's <see cref="Scenes.Transform"/> supplies parenting, order and the active flag, and
/// its <see cref="Scenes.Transform.LocalScale"/> and <see cref="Scenes.Transform.LocalAngle"/>
/// scale and turn the element about its pivot (the tweens use them). Its local position is not
/// used: the anchored position places the element. An object under a canvas without a
/// RectTransform takes its parent's rectangle unchanged.
/// </remarks>
public sealed class RectTransform : Component
{
    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 sizeDelta = new(100f, 100f);

    /// <summary>Lower-left anchor as a fraction of the parent rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => anchorMin = value;
    }

    /// <summary>Upper-right anchor as a fraction of the parent rectangle.</summary>
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => anchorMax = value;
    }

    /// <summary>The point the element turns and scales about, as a fraction of its own rectangle.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => pivot = value;
    }

    /// <summary>Offset of the pivot from the anchor point (interpolated by the pivot between the anchors).</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>Size minus the span between the anchors; the plain size when both anchors coincide.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => sizeDelta = value;
    }

    /// <summary>Lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (sizeDelta * pivot);
        set
        {
            var change = value - OffsetMin;
            sizeDelta -= change;
            AnchoredPosition += change * (Vector2.One - pivot);
        }
    }

    /// <summary>Upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + (sizeDelta * (Vector2.One - pivot));
        set
        {
            var change = value - OffsetMax;
            sizeDelta += change;
            AnchoredPosition += change * pivot;
        }
    }

    /// <summary>The rectangle in its own units, relative to the pivot (before scale and turn).</summary>
    public UiRect LocalRect => GetFrame().Rect;

    /// <summary>Width and height in its own units (before scale).</summary>
    public Vector2 Size => GetFrame().Rect.Size;

    /// <summary>The bounds of the element on the canvas, after scale and turn, in canvas units.</summary>
    public UiRect Rect
    {
        get
        {
            Span<Vector2> corners = stackalloc Vector2[4];
            GetFrame().GetCorners(corners);
            return UiRect.Bounding(corners);
        }
    }

    /// <summary>The centre of the rectangle on the canvas.</summary>
    public Vector2 WorldCenter
    {
        get
        {
            var frame = GetFrame();
            return frame.ToCanvasPoint(frame.Rect.Center);
        }
    }

    /// <summary>True for the rectangle of a canvas at the top of an interface hierarchy: it always covers the screen.</summary>
    internal bool IsRootCanvas => OwnerCanvas != null && !OwnerCanvas.IsRemoved && !HasRectParent(Transform);

    internal Canvas? OwnerCanvas { get; set; }

    /// <summary>Corners on the canvas: lower left, upper left, upper right, lower right.</summary>
    public void GetWorldCorners(Span<Vector2> corners) => GetFrame().GetCorners(corners);

    /// <summary>True when a canvas point lies on the (scaled, turned) rectangle.</summary>
    public bool Contains(Vector2 canvasPoint)
    {
        var frame = GetFrame();
        return frame.TryToLocal(canvasPoint, out var local) && frame.Rect.Contains(local);
    }

    /// <summary>A canvas point in this element's units relative to its pivot; false when scaled to nothing.</summary>
    public bool TryCanvasToLocal(Vector2 canvasPoint, out Vector2 local) => GetFrame().TryToLocal(canvasPoint, out local);

    /// <summary>Sets the size along one axis, keeping the anchors (changes the size delta).</summary>
    public void SetSizeWithCurrentAnchors(RectAxis axis, float size)
    {
        var parentSize = ParentFrame().Rect.Size;
        if (axis == RectAxis.Horizontal)
        {
            sizeDelta.X = size - (parentSize.X * (anchorMax.X - anchorMin.X));
        }
        else
        {
            sizeDelta.Y = size - (parentSize.Y * (anchorMax.Y - anchorMin.Y));
        }
    }

    /// <summary>Sets width and height, keeping the anchors.</summary>
    public void SetSize(Vector2 size)
    {
        SetSizeWithCurrentAnchors(RectAxis.Horizontal, size.X);
        SetSizeWithCurrentAnchors(RectAxis.Vertical, size.Y);
    }

    /// <summary>Sets both anchors to one point of the parent rectangle.</summary>
    public void SetAnchors(Vector2 anchor)
    {
        anchorMin = anchor;
        anchorMax = anchor;
    }

    /// <summary>Stretches over the parent rectangle, inset on each side by the given margins.</summary>
    public void Stretch(float left = 0f, float bottom = 0f, float right = 0f, float top = 0f)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        OffsetMin = new Vector2(left, bottom);
        OffsetMax = new Vector2(-right, -top);
    }

    /// <summary>This element's frame from the parent's frame: the heart of the layout.</summary>
    internal LayoutFrame ComputeFrame(in LayoutFrame parent)
    {
        var p = parent.Rect;
        var aMin = new Vector2(p.X + (anchorMin.X * p.Width), p.Y + (anchorMin.Y * p.Height));
        var aMax = new Vector2(p.X + (anchorMax.X * p.Width), p.Y + (anchorMax.Y * p.Height));
        var span = aMax - aMin;
        var size = span + sizeDelta;
        var pivotPoint = aMin + (span * pivot) + AnchoredPosition;
        var rect = new UiRect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);

        var scale = Transform.LocalScale;
        var angle = Transform.LocalAngle;
        Matrix3x2 local;
        if (angle == 0f)
        {
            local = new Matrix3x2(scale.X, 0f, 0f, scale.Y, pivotPoint.X, pivotPoint.Y);
        }
        else
        {
            local = Matrix3x2.CreateScale(scale.X, scale.Y)
                * Matrix3x2.CreateRotation(angle * Mathf.Deg2Rad)
                * Matrix3x2.CreateTranslation(pivotPoint);
        }

        return new LayoutFrame(local * parent.ToCanvas, rect);
    }

    internal LayoutFrame GetFrame() => UiHierarchy.FrameOf(Transform, CanvasSize());

    private LayoutFrame ParentFrame()
    {
        var canvas = CanvasSize();
        if (IsRootCanvas || Transform.Parent == null)
        {
            return LayoutFrame.Root(canvas);
        }

        return UiHierarchy.FrameOf(Transform.Parent, canvas);
    }

    private Vector2 CanvasSize() => GameObject.Runtime?.Ui.CanvasSize ?? new Vector2(UiDrawList.ReferenceHeight * 16f / 9f, UiDrawList.ReferenceHeight);

    private static bool HasRectParent(Transform t) => t.Parent != null && t.Parent.GameObject.GetComponent<RectTransform>() != null;
}
