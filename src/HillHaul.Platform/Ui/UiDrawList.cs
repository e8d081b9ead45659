using System.Numerics;

namespace HillHaul.Platform.Ui;

/// <summary>The canvas of one frame as draw commands; rebuilt in place each frame without allocating.</summary>
public sealed class UiDrawList
{
    /// <summary>Canvas reference height: every interface size is in units of a 720-high layout.</summary>
    public const float ReferenceHeight = 720f;

    /// <summary>Back to front: canvases by sort order, each hierarchy depth first, parents under children.</summary>
    public List<UiDrawCommand> Commands { get; } = [];

    /// <summary>Canvas width in units: 720 times the window's aspect ratio.</summary>
    public float CanvasWidth { get; internal set; } = 1280f;

    /// <summary>Always 720.</summary>
    public float CanvasHeight => ReferenceHeight;

    /// <summary>Width and height in canvas units.</summary>
    public Vector2 CanvasSize => new(CanvasWidth, ReferenceHeight);
}
