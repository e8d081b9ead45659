namespace HillHaul.Platform.Ui;

/// <summary>How an image covers its rectangle.</summary>
public enum ImageType
{
    /// <summary>The picture stretched over the whole rectangle.</summary>
    Simple,

    /// <summary>Only the left part given by the fill amount is shown (a bar filling to the right).</summary>
    Filled,

    /// <summary>
    /// Nine slices: corners at a fixed size, edges and middle stretched, so a rounded frame keeps
    /// its corner radius at any rectangle size (see <see cref="Image.Border"/>).
    /// </summary>
    Sliced,
}
