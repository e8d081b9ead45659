namespace HillHaul.Platform.Rendering.Painting;

/// <summary>The corner where two stroked segments meet.</summary>
public enum LineJoin
{
    /// <summary>A sharp corner, cut to a bevel when longer than the miter limit allows.</summary>
    Miter,

    /// <summary>An arc round the corner point.</summary>
    Round,

    /// <summary>A straight cut across the corner.</summary>
    Bevel,
}
