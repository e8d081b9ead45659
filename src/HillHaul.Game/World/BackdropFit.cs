namespace HillHaul.Game.World;

/// <summary>How a backdrop layer's picture fills the view.</summary>
public enum BackdropFit
{
    /// <summary>The picture covers the whole view once, cropped to the window's shape (the still far picture).</summary>
    Cover,

    /// <summary>The picture's height spans the view and it repeats sideways (the scrolling layers).</summary>
    Repeat,
}
