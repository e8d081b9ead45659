using System.Numerics;

namespace HillHaul.Platform.Ui;

/// <summary>
/// The canvas of one frame as draw commands, rebuilt in place without allocating. Each frame marks
/// it out of date; it is built when first read after that, so frames nobody draws (headless runs)
/// do not pay for it.
/// </summary>
public sealed class UiDrawList
{
    /// <summary>Canvas reference height: every interface size is in units of a 720-high layout.</summary>
    public const float ReferenceHeight = 720f;

    private readonly List<UiDrawCommand> commands = [];
    private Action<UiDrawList>? build;
    private float canvasWidth = 1280f;

    /// <summary>Back to front: canvases by sort order, each hierarchy depth first, parents under children.</summary>
    public List<UiDrawCommand> Commands
    {
        get
        {
            BringUpToDate();
            return commands;
        }
    }

    /// <summary>Canvas width in units: 720 times the window's aspect ratio.</summary>
    public float CanvasWidth
    {
        get
        {
            BringUpToDate();
            return canvasWidth;
        }

        internal set => canvasWidth = value;
    }

    /// <summary>The commands as the builder fills them, without bringing them up to date first.</summary>
    internal List<UiDrawCommand> Filling => commands;

    /// <summary>Marks the list out of date; <paramref name="builder"/> fills it when it is next read.</summary>
    internal void Invalidate(Action<UiDrawList> builder) => build = builder;

    private void BringUpToDate()
    {
        if (build is { } pending)
        {
            build = null;
            pending(this);
        }
    }

    /// <summary>Always 720.</summary>
    public float CanvasHeight => ReferenceHeight;

    /// <summary>Width and height in canvas units.</summary>
    public Vector2 CanvasSize => new(CanvasWidth, ReferenceHeight);
}
