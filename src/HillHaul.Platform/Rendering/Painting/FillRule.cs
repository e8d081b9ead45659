namespace HillHaul.Platform.Rendering.Painting;

/// <summary>How overlapping figures of one path decide what is inside.</summary>
public enum FillRule
{
    /// <summary>Inside wherever the figures wind round a point at least once, in either direction.</summary>
    NonZero,

    /// <summary>Inside wherever an odd number of figures wind round a point; overlaps punch holes.</summary>
    EvenOdd,
}
