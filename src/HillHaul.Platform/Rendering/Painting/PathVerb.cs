namespace HillHaul.Platform.Rendering.Painting;

/// <summary>One command of a <see cref="VectorPath"/>; the number of points it uses is fixed per verb.</summary>
internal enum PathVerb : byte
{
    MoveTo,
    LineTo,
    QuadTo,
    CubicTo,
    Close,
}
