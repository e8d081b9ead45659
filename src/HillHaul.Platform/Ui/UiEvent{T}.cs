namespace HillHaul.Platform.Ui;

/// <summary>
/// A list of listeners taking a value, called in the order they were added. Listeners added or
/// removed while the event runs take effect from its next run.
/// </summary>
public sealed class UiEvent<T>
{
    private readonly List<Action<T>> listeners = [];
    private Action<T>[] running = [];
    private bool changed;

    /// <summary>Number of listeners registered.</summary>
    public int ListenerCount => listeners.Count;

    /// <summary>Adds a listener after the others (the same one may be added twice and then runs twice).</summary>
    public void AddListener(Action<T> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        listeners.Add(listener);
        changed = true;
    }

    /// <summary>Removes every registration of this listener.</summary>
    public void RemoveListener(Action<T> listener)
    {
        if (listeners.RemoveAll(l => l == listener) > 0)
        {
            changed = true;
        }
    }

    /// <summary>Removes every listener.</summary>
    public void RemoveAllListeners()
    {
        listeners.Clear();
        changed = true;
    }

    /// <summary>Calls the listeners in order with the value.</summary>
    public void Invoke(T value)
    {
        if (changed)
        {
            running = [.. listeners];
            changed = false;
        }

        foreach (var listener in running)
        {
            listener(value);
        }
    }
}
