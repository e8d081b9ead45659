using System.Numerics;

namespace HillHaul.Platform.Ui;

/// <summary>
/// Where an element sits: its rectangle in its own units, relative to its pivot, and the matrix
/// from those units to canvas units (row vectors, as System.Numerics composes them).
/// </summary>
internal readonly struct LayoutFrame(Matrix3x2 toCanvas, UiRect rect)
{
    public Matrix3x2 ToCanvas { get; } = toCanvas;

    public UiRect Rect { get; } = rect;

    /// <summary>The whole canvas: origin at the lower left, no turn, no scale.</summary>
    public static LayoutFrame Root(Vector2 canvasSize) => new(Matrix3x2.Identity, new UiRect(0f, 0f, canvasSize.X, canvasSize.Y));

    /// <summary>Length of one local x unit in canvas units.</summary>
    public float ScaleX => new Vector2(ToCanvas.M11, ToCanvas.M12).Length();

    /// <summary>Length of one local y unit in canvas units.</summary>
    public float ScaleY => new Vector2(ToCanvas.M21, ToCanvas.M22).Length();

    /// <summary>Turn of the local x axis in canvas space, in degrees.</summary>
    public float AngleDegrees => ToCanvas.M12 == 0f && ToCanvas.M11 >= 0f ? 0f : MathF.Atan2(ToCanvas.M12, ToCanvas.M11) * (180f / MathF.PI);

    public Vector2 ToCanvasPoint(Vector2 local) => Vector2.Transform(local, ToCanvas);

    /// <summary>Canvas point into local units; false when the frame is squashed to nothing.</summary>
    public bool TryToLocal(Vector2 canvasPoint, out Vector2 local)
    {
        if (!Matrix3x2.Invert(ToCanvas, out var inverse))
        {
            local = default;
            return false;
        }

        local = Vector2.Transform(canvasPoint, inverse);
        return true;
    }

    /// <summary>Corners in canvas units: lower left, upper left, upper right, lower right.</summary>
    public void GetCorners(Span<Vector2> corners)
    {
        var r = Rect;
        corners[0] = ToCanvasPoint(new Vector2(r.XMin, r.YMin));
        corners[1] = ToCanvasPoint(new Vector2(r.XMin, r.YMax));
        corners[2] = ToCanvasPoint(new Vector2(r.XMax, r.YMax));
        corners[3] = ToCanvasPoint(new Vector2(r.XMax, r.YMin));
    }
}
