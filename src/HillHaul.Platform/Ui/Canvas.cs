using HillHaul.Platform.Scenes;

namespace HillHaul.Platform.Ui;

/// <summary>
/// The root of an interface hierarchy, drawn over the world. Its rectangle always covers the
/// window: 720 units high and 720 x the window's aspect ratio wide. Canvases draw in ascending
/// <see cref="SortOrder"/> (equal orders in the order they were enabled); a canvas under another
/// canvas's hierarchy is just part of that hierarchy.
/// </summary>
public sealed class Canvas : Component
{
    private int sortOrder;

    /// <summary>Canvases with a higher order draw later, on top, and are hit first.</summary>
    public int SortOrder
    {
        get => sortOrder;
        set => sortOrder = value;
    }

    /// <summary>The canvas's own rectangle (added with the canvas when missing).</summary>
    public RectTransform RectTransform { get; private set; } = null!;

    /// <summary>Order of enabling, to keep equal sort orders stable.</summary>
    internal long EnableSerial { get; set; }

    /// <summary>True when this canvas starts an interface hierarchy (no interface element above it).</summary>
    public bool IsRootCanvas => RectTransform != null && RectTransform.IsRootCanvas;

    /// <inheritdoc/>
    protected internal override void Awake()
    {
        RectTransform = GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();
        RectTransform.OwnerCanvas = this;
    }

    internal override void EngineEnable() => GameObject.Runtime?.Ui.AddCanvas(this);

    internal override void EngineDisable() => GameObject.Runtime?.Ui.RemoveCanvas(this);
}
