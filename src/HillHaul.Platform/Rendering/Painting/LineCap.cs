namespace HillHaul.Platform.Rendering.Painting;

/// <summary>The end of an open stroked figure.</summary>
public enum LineCap
{
    /// <summary>Cut square at the end point.</summary>
    Butt,

    /// <summary>A half disc of the stroke's width round the end point.</summary>
    Round,

    /// <summary>Cut square, half the stroke's width beyond the end point.</summary>
    Square,
}
