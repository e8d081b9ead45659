using HillHaul.Platform.Rendering;

namespace HillHaul.Desktop.Rendering;

/// <summary>Where a picture was placed in the atlas, and whether it has gone up to the graphics device yet.</summary>
internal sealed class PlacedPicture(Picture picture, AtlasPage page, int x, int y)
{
    public Picture Picture { get; } = picture;

    public AtlasPage Page { get; } = page;

    /// <summary>Where the picture lies; known once it is uploaded.</summary>
    public TextureRegion Region { get; private set; }

    public bool Uploaded { get; private set; }

    public void Upload(ref uint[] scratch)
    {
        if (!Uploaded)
        {
            Region = Page.Upload(Picture, x, y, ref scratch);
            Uploaded = true;
        }
    }
}
