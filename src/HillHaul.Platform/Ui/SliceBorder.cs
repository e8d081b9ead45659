namespace HillHaul.Platform.Ui;

/// <summary>
/// The border of a nine-slice picture, in picture pixels from each edge: the corners keep their
/// size, the edges stretch along their length and the middle stretches both ways.
/// </summary>
/// <param name="Left">Pixels from the left edge.</param>
/// <param name="Bottom">Pixels from the bottom edge.</param>
/// <param name="Right">Pixels from the right edge.</param>
/// <param name="Top">Pixels from the top edge.</param>
public readonly record struct SliceBorder(float Left, float Bottom, float Right, float Top)
{
    /// <summary>The same border on all four sides.</summary>
    public SliceBorder(float all)
        : this(all, all, all, all)
    {
    }

    /// <summary>One border for the left and right sides and another for the bottom and top.</summary>
    public SliceBorder(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }
}
