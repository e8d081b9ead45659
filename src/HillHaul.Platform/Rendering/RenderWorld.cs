namespace HillHaul.Platform.Rendering;

/// <summary>
/// What the host draws: the pictures, the live cameras and the live renderers. The host calls
/// <see cref="BuildDrawList"/> once a frame and draws <see cref="DrawList"/> back to front; tests
/// read the same list.
/// </summary>
public sealed class RenderWorld
{
    // Sorting is by layer, then order, then registration stamp: a total order, so the unstable
    // sort of List<T> still gives one answer, and the cached delegate keeps the sort allocation-free.
    private static readonly Comparison<Renderer> DrawOrder = CompareDrawOrder;

    private readonly List<Renderer> renderers = [];
    private readonly List<Renderer> drawList = [];
    private readonly List<Camera> cameras = [];
    private long nextStamp;
    private bool drawListStale;

    public RenderWorld() => SortingLayers.Changed += OnLayersChanged;

    /// <summary>Every picture the renderers may name.</summary>
    public PictureLibrary Pictures { get; } = new();

    /// <summary>The world's sorting layers, back to front.</summary>
    public SortingLayers SortingLayers { get; } = new();

    /// <summary>Live renderers in registration order.</summary>
    public IReadOnlyList<Renderer> Renderers => renderers;

    /// <summary>Live cameras in registration order.</summary>
    public IReadOnlyList<Camera> Cameras => cameras;

    /// <summary>The camera the world is drawn with: the earliest registered live camera.</summary>
    public Camera? MainCamera => cameras.Count > 0 ? cameras[0] : null;

    /// <summary>The renderers back to front, as of the last <see cref="BuildDrawList"/>.</summary>
    public IReadOnlyList<Renderer> DrawList => drawList;

    /// <summary>Brings <see cref="DrawList"/> up to date; does no work when nothing was added, removed or re-sorted.</summary>
    public void BuildDrawList()
    {
        if (!drawListStale)
        {
            return;
        }

        drawList.Clear();
        drawList.AddRange(renderers);
        drawList.Sort(DrawOrder);
        drawListStale = false;
    }

    internal void Register(Renderer renderer)
    {
        if (renderer.World == this)
        {
            return;
        }

        renderer.World = this;
        renderer.SortingLayerIndex = SortingLayers.IndexOf(renderer.SortingLayerName);
        renderer.RegistrationStamp = nextStamp++;
        renderers.Add(renderer);
        drawListStale = true;
    }

    internal void Unregister(Renderer renderer)
    {
        if (renderer.World != this)
        {
            return;
        }

        renderer.World = null;
        renderers.Remove(renderer);
        drawListStale = true;
    }

    internal void Register(Camera camera)
    {
        if (camera.World == this)
        {
            return;
        }

        camera.World = this;
        cameras.Add(camera);
    }

    internal void Unregister(Camera camera)
    {
        if (camera.World != this)
        {
            return;
        }

        camera.World = null;
        cameras.Remove(camera);
    }

    internal void MarkOrderChanged() => drawListStale = true;

    private void OnLayersChanged()
    {
        foreach (var renderer in renderers)
        {
            renderer.SortingLayerIndex = SortingLayers.IndexOf(renderer.SortingLayerName);
        }

        drawListStale = true;
    }

    private static int CompareDrawOrder(Renderer a, Renderer b)
    {
        var byLayer = a.SortingLayerIndex.CompareTo(b.SortingLayerIndex);
        if (byLayer != 0)
        {
            return byLayer;
        }

        var byOrder = a.SortingOrder.CompareTo(b.SortingOrder);
        return byOrder != 0 ? byOrder : a.RegistrationStamp.CompareTo(b.RegistrationStamp);
    }
}
