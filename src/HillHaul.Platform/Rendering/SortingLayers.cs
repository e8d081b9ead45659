namespace HillHaul.Platform.Rendering;

/// <summary>
/// A world's sorting layers by name, back to front: the one list that says which layer draws over
/// which. It starts with the default layer alone; the game sets its own list. A renderer on a layer
/// the list does not name draws on the default layer.
/// </summary>
public sealed class SortingLayers
{
    /// <summary>The layer every renderer is on until it is given another.</summary>
    public const string Default = "Default";

    private string[] ordered = [Default];
    private int defaultIndex;

    /// <summary>Every layer name, back to front.</summary>
    public IReadOnlyList<string> Names => ordered;

    /// <summary>Raised when the order is set anew, so renderers can take their new places.</summary>
    internal event Action? Changed;

    /// <summary>Sets the layers back to front; the default layer must be among them.</summary>
    public void Set(IReadOnlyList<string> backToFront)
    {
        ArgumentNullException.ThrowIfNull(backToFront);
        var names = backToFront.ToArray();
        var at = Array.IndexOf(names, Default);
        if (at < 0)
        {
            throw new ArgumentException($"The sorting layers must include '{Default}'.", nameof(backToFront));
        }

        if (names.Distinct(StringComparer.Ordinal).Count() != names.Length)
        {
            throw new ArgumentException("A sorting layer is named twice.", nameof(backToFront));
        }

        ordered = names;
        defaultIndex = at;
        Changed?.Invoke();
    }

    /// <summary>Position of a layer in the drawing order; unknown names draw on the default layer.</summary>
    public int IndexOf(string? name)
    {
        for (var i = 0; i < ordered.Length; i++)
        {
            if (string.Equals(ordered[i], name, StringComparison.Ordinal))
            {
                return i;
            }
        }

        return defaultIndex;
    }

    /// <summary>True when the name is one of the layers.</summary>
    public bool Exists(string? name) => Array.IndexOf(ordered, name) >= 0;
}
