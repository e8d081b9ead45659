using HillHaul.Platform.Rendering;
using Microsoft.Xna.Framework.Graphics;

namespace HillHaul.Desktop.Rendering;

/// <summary>
/// The pictures on the graphics device, in pages grouped by what is drawn together
/// (<see cref="PictureGroups"/>), so a frame binds a handful of textures instead of one per
/// picture (switching textures made frames several times slower under software GL). The
/// interface page also holds the text's glyphs below its pictures, so the canvas draws from one
/// texture. New pictures are placed when the library changes; each goes up to the graphics device
/// the first time it is drawn, and its pixels are let go then. A picture taken out of the library
/// gives up its place, and a page left with none of its pictures its texture.
/// </summary>
internal sealed class PictureAtlas : IDisposable
{
    /// <summary>Width and height of the interface page, and the largest of any other page.</summary>
    public const int Size = 2048;

    // Glyphs keep at least this much of the interface page; interface pictures beyond it go to a page of their own.
    private const int GlyphReserve = 512;
    private const int BandStep = 128;
    private const int RowStep = 16;

    // Pictures that every screen draws go up ahead of their first use at most this much a frame, so no frame stalls on them.
    private const long UploadAheadPerFrame = 3L << 20;

    private static readonly int[] PageWidths = [512, 1024, Size];

    private readonly GraphicsDevice device;
    private readonly Dictionary<string, PlacedPicture> regions = new(StringComparer.Ordinal);
    private readonly HashSet<Picture> placed = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, List<Picture>> batch = new(StringComparer.Ordinal);
    private readonly List<AtlasPage> pages = [];
    private readonly Dictionary<Texture2D, TextureRegion> whites = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<PlacedPicture> ahead = new();
    private readonly AtlasPage glyphPage;
    private uint[] scratch = [];
    private bool uploadedThisFrame;
    private int seenVersion = -1;

    public PictureAtlas(GraphicsDevice device)
    {
        this.device = device;
        glyphPage = new AtlasPage(device, PictureGroups.Interface, Size, Size, whole: false, whiteAt: (AtlasPage.Padding, AtlasPage.Padding));
        pages.Add(glyphPage);
        glyphPage.Used = 1 + (2 * AtlasPage.Padding);
        BandHeight = BandStep;

        // New GL textures hold whatever the driver leaves; the glyph space must start transparent.
        glyphPage.Clear(BandHeight, Size, ref scratch);
        scratch = [];
        White = glyphPage.White!.Value;
        whites[glyphPage.Texture!] = White;
    }

    /// <summary>The interface page, whose space below <see cref="BandHeight"/> holds the glyphs.</summary>
    public Texture2D Texture => glyphPage.Texture!;

    /// <summary>Height of the interface pictures' band at the top of <see cref="Texture"/>; glyphs live below it.</summary>
    public int BandHeight { get; private set; }

    /// <summary>Bumped whenever the band grew over glyph space: the text must lay its glyphs out afresh.</summary>
    public int GlyphGeneration { get; private set; }

    /// <summary>A region of plain white, for untextured quads and meshes.</summary>
    public TextureRegion White { get; }

    /// <summary>Textures the pictures are kept in.</summary>
    public int PageCount => pages.Count;

    /// <summary>The white texel of a page, which every page of packed pictures has, so untextured shapes need not switch textures.</summary>
    public bool TryGetWhite(Texture2D? texture, out TextureRegion white)
    {
        if (texture != null && whites.TryGetValue(texture, out white))
        {
            return true;
        }

        white = White;
        return false;
    }

    /// <summary>Places what is new in the library since the last call, and uploads a little of what every screen will draw.</summary>
    public void Refresh(PictureLibrary library)
    {
        if (library.Version != seenVersion)
        {
            seenVersion = library.Version;
            ForgetRemoved(library);
            PlaceNew(library.All);
        }

        long sent = 0;
        while (sent < UploadAheadPerFrame && ahead.TryDequeue(out var entry))
        {
            if (!entry.Uploaded && regions.GetValueOrDefault(entry.Picture.Name) == entry)
            {
                sent += 4L * entry.Picture.Width * entry.Picture.Height;
                Upload(entry);
            }
        }
    }

    /// <summary>Where to find a picture, uploading it on its first use; false when the library has no such picture.</summary>
    public bool TryGet(PictureLibrary library, string name, out TextureRegion region)
    {
        // Refresh has placed everything at the frame's start; a picture added since is placed now.
        if (!regions.TryGetValue(name, out var entry))
        {
            region = default;
            if (!library.Contains(name))
            {
                return false;
            }

            PlaceNew(library.All);
            entry = regions[name];
        }

        if (!entry.Uploaded)
        {
            Upload(entry);
        }

        region = entry.Region;
        return true;
    }

    private void Upload(PlacedPicture entry)
    {
        var made = entry.Page.EnsureTexture();
        entry.Upload(ref scratch);
        uploadedThisFrame = true;
        if (made && entry.Page.White is { } white)
        {
            whites[entry.Page.Texture!] = white;
        }
    }

    /// <summary>
    /// Called once a frame is drawn: the staging buffer of the uploads is kept while frames keep
    /// uploading (the pictures going up ahead take a run of frames, and a fresh buffer for each would
    /// leave megabytes behind every frame), and let go after the first frame without an upload.
    /// </summary>
    public void EndFrame()
    {
        if (!uploadedThisFrame && scratch.Length > 0)
        {
            scratch = [];
        }

        uploadedThisFrame = false;
    }

    public void Dispose()
    {
        foreach (var page in pages)
        {
            page.Dispose();
        }

        pages.Clear();
    }

    /// <summary>
    /// Lets go of the places of pictures the library no longer has, and of every page that holds
    /// none of its pictures any more (the interface page stays: it holds the glyphs).
    /// </summary>
    private void ForgetRemoved(PictureLibrary library)
    {
        List<PlacedPicture>? gone = null;
        foreach (var (name, entry) in regions)
        {
            if (!library.Contains(name))
            {
                (gone ??= []).Add(entry);
            }
        }

        if (gone == null)
        {
            return;
        }

        foreach (var entry in gone)
        {
            regions.Remove(entry.Picture.Name);
            placed.Remove(entry.Picture);
        }

        foreach (var entry in gone)
        {
            var page = entry.Page;
            if (page == glyphPage || !pages.Contains(page) || InUse(page))
            {
                continue;
            }

            pages.Remove(page);
            if (page.Texture != null)
            {
                whites.Remove(page.Texture);
            }

            page.Dispose();
        }
    }

    private bool InUse(AtlasPage page)
    {
        foreach (var entry in regions.Values)
        {
            if (entry.Page == page)
            {
                return true;
            }
        }

        return false;
    }

    private void PlaceNew(IReadOnlyList<Picture> pictures)
    {
        foreach (var list in batch.Values)
        {
            list.Clear();
        }

        foreach (var picture in pictures)
        {
            if (!placed.Add(picture))
            {
                continue;
            }

            var group = PictureGroups.Of(picture.Name, picture.Tiled);
            if (group == null || picture.Width + (2 * AtlasPage.Padding) > Size || picture.Height + (2 * AtlasPage.Padding) > Size)
            {
                PlaceAlone(picture);
                continue;
            }

            if (!batch.TryGetValue(group, out var list))
            {
                batch[group] = list = [];
            }

            list.Add(picture);
        }

        foreach (var (group, list) in batch)
        {
            if (list.Count == 0)
            {
                continue;
            }

            // Tallest first keeps rows full; the packer keeps the given order among equal heights.
            list.Sort(static (a, b) => b.Height.CompareTo(a.Height));
            if (group == PictureGroups.Interface)
            {
                PlaceInBand(list);
            }

            PlaceOnNewPages(group, list);
        }
    }

    private void PlaceAlone(Picture picture)
    {
        var page = new AtlasPage(device, picture.Name, picture.Width, picture.Height, whole: true);
        pages.Add(page);
        Record(picture, page, 0, 0);
    }

    /// <summary>Adds interface pictures below those already in the interface page's band, as far as the glyph reserve allows; placed ones leave the list.</summary>
    private void PlaceInBand(List<Picture> list)
    {
        var sizes = Sizes(list, withWhite: false);
        var positions = new (int X, int Y)[sizes.Length];
        var packer = new AtlasPacker(Size, Size - GlyphReserve - glyphPage.Used, AtlasPage.Padding);
        var used = packer.Pack(sizes, positions);
        var top = glyphPage.Used;
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var (x, y) = positions[i];
            if (x >= 0)
            {
                Record(list[i], glyphPage, x, y + top);
                list.RemoveAt(i);
            }
        }

        glyphPage.Used = top + used;
        var band = Math.Min(Size - GlyphReserve, (glyphPage.Used + BandStep - 1) / BandStep * BandStep);
        if (band > BandHeight)
        {
            BandHeight = band;
            GlyphGeneration++;
        }
    }

    /// <summary>Packs pictures of one group onto pages of their own, each as small as its pictures allow.</summary>
    private void PlaceOnNewPages(string group, List<Picture> list)
    {
        while (list.Count > 0)
        {
            var sizes = Sizes(list, withWhite: true);
            var (width, height, positions) = SmallestPage(sizes);
            var page = new AtlasPage(device, group, width, height, whole: false, whiteAt: positions[0]);
            pages.Add(page);
            page.Used = height;
            for (var i = list.Count - 1; i >= 0; i--)
            {
                var (x, y) = positions[i + 1];
                if (x >= 0)
                {
                    Record(list[i], page, x, y);
                    list.RemoveAt(i);
                }
            }
        }
    }

    /// <summary>
    /// The page that takes the most of the sizes and, among those, has the least area: as wide as
    /// the widest picture, or a power of two up to <see cref="Size"/>.
    /// </summary>
    private static (int Width, int Height, (int X, int Y)[] Positions) SmallestPage((int Width, int Height)[] sizes)
    {
        var widest = 0;
        foreach (var (w, _) in sizes)
        {
            widest = Math.Max(widest, w + (2 * AtlasPage.Padding));
        }

        var best = (Width: 0, Height: 0, Placed: 0, Positions: Array.Empty<(int X, int Y)>());
        var snug = (widest + RowStep - 1) / RowStep * RowStep;
        foreach (var width in (ReadOnlySpan<int>)[snug, .. PageWidths])
        {
            if (width < widest || width > Size)
            {
                continue;
            }

            var positions = new (int X, int Y)[sizes.Length];
            var used = new AtlasPacker(width, Size, AtlasPage.Padding).Pack(sizes, positions);
            var count = 0;
            foreach (var p in positions)
            {
                count += p.X >= 0 ? 1 : 0;
            }

            var height = (used + RowStep - 1) / RowStep * RowStep;
            var better = count > best.Placed || (count == best.Placed && (long)width * height < (long)best.Width * best.Height);

            // The white texel alone is no progress.
            if (count > 1 && better)
            {
                best = (width, height, count, positions);
            }
        }

        return (best.Width, best.Height, best.Positions);
    }

    private void Record(Picture picture, AtlasPage page, int x, int y)
    {
        // A picture replaced under its name leaves its old place unused; a texture of its own goes.
        if (regions.TryGetValue(picture.Name, out var old) && old.Page.Whole)
        {
            pages.Remove(old.Page);
            old.Page.Dispose();
        }

        var entry = new PlacedPicture(picture, page, x, y);
        regions[picture.Name] = entry;
        if (PictureGroups.UploadAhead(page.Group))
        {
            ahead.Enqueue(entry);
        }
    }

    /// <summary>The pictures' sizes, after a 1 x 1 for the page's white texel if asked (the packer places the first size first).</summary>
    private static (int Width, int Height)[] Sizes(List<Picture> list, bool withWhite)
    {
        var offset = withWhite ? 1 : 0;
        var sizes = new (int Width, int Height)[list.Count + offset];
        if (withWhite)
        {
            sizes[0] = (1, 1);
        }

        for (var i = 0; i < list.Count; i++)
        {
            sizes[i + offset] = (list[i].Width, list[i].Height);
        }

        return sizes;
    }
}
