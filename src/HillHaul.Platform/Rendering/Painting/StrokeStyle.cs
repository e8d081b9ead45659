namespace HillHaul.Platform.Rendering.Painting;

/// <summary>How a path is outlined.</summary>
/// <param name="Width">Stroke width in the units of the painter's transform.</param>
/// <param name="Cap">The ends of open figures.</param>
/// <param name="Join">The corners between segments.</param>
/// <param name="MiterLimit">Longest miter, as a multiple of half the width, before it turns into a bevel.</param>
public readonly record struct StrokeStyle(float Width, LineCap Cap = LineCap.Round, LineJoin Join = LineJoin.Round, float MiterLimit = 4f);
