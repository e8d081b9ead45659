using System.Numerics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Platform.Rendering;

/// <summary>
/// Something drawn in the world. While live (object active, component enabled) it is registered
/// with the runtime's <see cref="RenderWorld"/>, which orders all renderers by sorting layer, then
/// by order within the layer, then by when they were registered.
/// </summary>
public abstract class Renderer : Component
{
    private string sortingLayerName = SortingLayers.Default;
    private int sortingOrder;

    /// <summary>The sorting layer by name; the world's <see cref="RenderWorld.SortingLayers"/> give the drawing order.</summary>
    public string SortingLayerName
    {
        get => sortingLayerName;
        set
        {
            if (string.Equals(sortingLayerName, value, StringComparison.Ordinal))
            {
                return;
            }

            sortingLayerName = value;
            if (World != null)
            {
                SortingLayerIndex = World.SortingLayers.IndexOf(value);
                World.MarkOrderChanged();
            }
        }
    }

    /// <summary>Order within the sorting layer; higher draws later, on top.</summary>
    public int SortingOrder
    {
        get => sortingOrder;
        set
        {
            if (sortingOrder == value)
            {
                return;
            }

            sortingOrder = value;
            World?.MarkOrderChanged();
        }
    }

    /// <summary>Whether this renderer is in its runtime's draw list now.</summary>
    public bool IsRegistered => World != null;

    /// <summary>The layer's place in the drawing order of the world the renderer is registered with.</summary>
    internal int SortingLayerIndex { get; set; }

    /// <summary>Stamp of the latest registration; breaks ties between equal layer and order.</summary>
    internal long RegistrationStamp { get; set; }

    internal RenderWorld? World { get; set; }

    /// <summary>The local-to-world transform of the object in the xy plane.</summary>
    public Matrix3x2 LocalToWorldMatrix => WorldMatrix.Of(Transform);

    internal override void EngineEnable() => GameObject.Runtime?.Rendering.Register(this);

    internal override void EngineDisable() => World?.Unregister(this);
}
