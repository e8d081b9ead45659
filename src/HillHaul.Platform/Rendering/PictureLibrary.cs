using System.Diagnostics.CodeAnalysis;

namespace HillHaul.Platform.Rendering;

/// <summary>All pictures by name. The host watches <see cref="Version"/> and uploads what is new.</summary>
public sealed class PictureLibrary
{
    private readonly Dictionary<string, Picture> pictures = [];
    private readonly List<Picture> ordered = [];
    private readonly HashSet<string> paintedSets = [];
    private List<Picture>? painting;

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
        painting?.Add(picture);
        Version++;
    }

    /// <summary>
    /// Takes a picture out, for one nothing will draw again (a scene's own artwork once the scene
    /// is gone), so a host lets its texture go; false when there is none of that name. A set it
    /// was painted in stays painted: <see cref="PaintOnce"/> does not bring it back.
    /// </summary>
    public bool Remove(string name)
    {
        if (!pictures.Remove(name, out var picture))
        {
            return false;
        }

        ordered.Remove(picture);
        Version++;
        return true;
    }

    public bool Contains(string name) => pictures.ContainsKey(name);

    /// <summary>
    /// Runs a painter that adds a named set of pictures, unless this library already has that set
    /// (painted here before, or taken over from another library with <see cref="AddFrom"/>). Once
    /// the set is done its pictures keep their pixels compressed (<see cref="Picture.Compress"/>),
    /// so a library of finished pictures holds little more than one set's pixels at a time; within
    /// the set a painter may still read the pictures it has added.
    /// </summary>
    public void PaintOnce(string setName, Action<PictureLibrary> paint)
    {
        if (!paintedSets.Add(setName))
        {
            return;
        }

        var outer = painting;
        var added = new List<Picture>();
        painting = added;
        try
        {
            paint(this);
        }
        finally
        {
            painting = outer;
            outer?.AddRange(added);
        }

        // An enclosing set compresses its own pictures, with these among them, once it is done.
        // One thread does it all: the compressor's native memory then stays in that thread's
        // allocator instead of in one arena for every worker of the pool.
        if (outer == null)
        {
            foreach (var picture in added)
            {
                picture.Compress();
            }
        }
    }

    /// <summary>
    /// Takes over every picture and painted set of another library. Pictures are not copied:
    /// painted pictures are never changed afterwards, so libraries may share them.
    /// </summary>
    public void AddFrom(PictureLibrary other)
    {
        foreach (var picture in other.ordered)
        {
            Add(picture);
        }

        paintedSets.UnionWith(other.paintedSets);
    }

    public bool TryGet(string name, [NotNullWhen(true)] out Picture? picture) => pictures.TryGetValue(name, out picture);

    public Picture Get(string name) =>
        pictures.TryGetValue(name, out var p) ? p : throw new KeyNotFoundException($"No picture named '{name}'.");
}
