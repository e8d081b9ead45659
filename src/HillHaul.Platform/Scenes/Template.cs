namespace HillHaul.Platform.Scenes;

/// <summary>
/// A template object: a named builder that returns a fresh, detached hierarchy each time it is
/// instantiated. Components of the built objects wake when the copy joins the runtime.
/// </summary>
public sealed class Template
{
    private readonly Func<GameObject> build;

    public Template(string name, Func<GameObject> build)
    {
        Name = name;
        this.build = build;
    }

    public string Name { get; }

    /// <summary>Builds a detached copy; the runtime's Instantiate is the usual way in.</summary>
    public GameObject Build()
    {
        var root = build();
        if (root.Runtime != null)
        {
            throw new InvalidOperationException($"Template '{Name}' returned an object that is already in a scene.");
        }

        return root;
    }

    public override string ToString() => Name;
}
