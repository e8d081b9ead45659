namespace HillHaul.Platform.Ui;

/// <summary>One axis of a rectangle.</summary>
public enum RectAxis
{
    /// <summary>Width, x.</summary>
    Horizontal,
    /// <summary>Height, y.</summary>
    Vertical,
}
