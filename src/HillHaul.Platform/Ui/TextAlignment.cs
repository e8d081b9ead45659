namespace HillHaul.Platform.Ui;

/// <summary>Where text sits in its box.</summary>
public enum TextAlignment
{
    /// <summary>Top, lines flush left.</summary>
    UpperLeft,
    /// <summary>Top, lines centred.</summary>
    UpperCenter,
    /// <summary>Top, lines flush right.</summary>
    UpperRight,
    /// <summary>Centred vertically, lines flush left.</summary>
    MiddleLeft,
    /// <summary>Centred both ways.</summary>
    MiddleCenter,
    /// <summary>Centred vertically, lines flush right.</summary>
    MiddleRight,
    /// <summary>Bottom, lines flush left.</summary>
    LowerLeft,
    /// <summary>Bottom, lines centred.</summary>
    LowerCenter,
    /// <summary>Bottom, lines flush right.</summary>
    LowerRight,
}
