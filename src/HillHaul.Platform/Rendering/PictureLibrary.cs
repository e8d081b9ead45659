using System.Diagnostics.CodeAnalysis;

namespace HillHaul.Platform.Rendering;

/// <summary>All pictures by name. The host watches <see cref="Version"/> and uploads what is new.</summary>
public sealed class PictureLibrary
{
    private readonly Dictionary<string, Picture> pictures = [];
    private readonly List<Picture> ordered = [];

    public int Version { get; private set; }

    public IReadOnlyList<Picture> All => ordered;

    /// <summary>Adds or replaces a picture.</summary>
    public void Add(Picture picture)
    {
        if (pictures.TryGetValue(picture.Name, out var old))
        {
            ordered.Remove(old);
        }

        pictures[picture.Name] = picture;
        ordered.Add(picture);
        Version++;
    }

    public bool Contains(string name) => pictures.ContainsKey(name);

    public bool TryGet(string name, [NotNullWhen(true)] out Picture? picture) => pictures.TryGetValue(name, out picture);

    public Picture Get(string name) =>
        pictures.TryGetValue(name, out var p) ? p : throw new KeyNotFoundException($"No picture named '{name}'.");
}
