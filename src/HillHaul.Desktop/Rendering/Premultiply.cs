using PlatformColor = HillHaul.Platform.Rendering.Color;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace HillHaul.Desktop.Rendering;

/// <summary>Colours of the platform layer (straight alpha) as the premultiplied colours the blend state expects.</summary>
internal static class Premultiply
{
    public static XnaColor Of(PlatformColor c)
    {
        var a = Math.Clamp(c.A, 0f, 1f);
        return new XnaColor(Math.Clamp(c.R, 0f, 1f) * a, Math.Clamp(c.G, 0f, 1f) * a, Math.Clamp(c.B, 0f, 1f) * a, a);
    }

    /// <summary>An opaque colour for clearing the window.</summary>
    public static XnaColor Opaque(PlatformColor c) => new(Math.Clamp(c.R, 0f, 1f), Math.Clamp(c.G, 0f, 1f), Math.Clamp(c.B, 0f, 1f), 1f);
}
