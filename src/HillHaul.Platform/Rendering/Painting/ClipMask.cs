namespace HillHaul.Platform.Rendering.Painting;

/// <summary>Soft-edged clip coverage (0..255) over a pixel rectangle; zero everywhere outside it. Never changed once built.</summary>
internal sealed class ClipMask
{
    public ClipMask(PixelRect bounds)
    {
        Bounds = bounds;
        Width = bounds.X1 - bounds.X0;
        Values = new byte[Width * (bounds.Y1 - bounds.Y0)];
    }

    public PixelRect Bounds { get; }

    public int Width { get; }

    public byte[] Values { get; }

    public int this[int x, int y] =>
        x < Bounds.X0 || y < Bounds.Y0 || x >= Bounds.X1 || y >= Bounds.Y1 ? 0 : Values[((y - Bounds.Y0) * Width) + (x - Bounds.X0)];
}
