namespace HillHaul.Desktop.Rendering;

/// <summary>
/// Packs rectangles into rows ("shelves") of a fixed width, tallest first, each with a border
/// of <see cref="Padding"/> pixels around it. Rectangles that do not fit within the height
/// limit are left out (their position stays at -1). The first rectangle goes in before all
/// others, so the one thing the caller cannot do without (the atlas's white texel) finds a
/// place however full the atlas gets.
/// </summary>
internal sealed class AtlasPacker(int width, int heightLimit, int padding)
{
    private readonly List<int> order = [];

    public int Width { get; } = width;

    public int HeightLimit { get; } = heightLimit;

    public int Padding { get; } = padding;

    /// <summary>
    /// Places every size; writes the inner top-left corner of each into positions (x = -1 when
    /// left out) and returns the height used.
    /// </summary>
    public int Pack(ReadOnlySpan<(int Width, int Height)> sizes, Span<(int X, int Y)> positions)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(positions.Length, sizes.Length);
        order.Clear();
        for (var i = 0; i < sizes.Length; i++)
        {
            order.Add(i);
            positions[i] = (-1, -1);
        }

        // Tallest first keeps the shelves full; ties keep the library's order so packing is stable.
        // The first rectangle leads whatever its height.
        var heights = new int[sizes.Length];
        for (var i = 0; i < sizes.Length; i++)
        {
            heights[i] = i == 0 ? int.MaxValue : sizes[i].Height;
        }

        order.Sort((a, b) => heights[a] != heights[b] ? heights[b].CompareTo(heights[a]) : a.CompareTo(b));

        int shelfY = 0, shelfHeight = 0, x = 0, used = 0;
        foreach (var i in order)
        {
            var w = sizes[i].Width + (2 * Padding);
            var h = sizes[i].Height + (2 * Padding);
            if (w > Width || h > HeightLimit)
            {
                continue;
            }

            if (x + w > Width)
            {
                shelfY += shelfHeight;
                shelfHeight = 0;
                x = 0;
            }

            if (shelfY + h > HeightLimit)
            {
                continue;
            }

            positions[i] = (x + Padding, shelfY + Padding);
            x += w;
            shelfHeight = Math.Max(shelfHeight, h);
            used = Math.Max(used, shelfY + shelfHeight);
        }

        return used;
    }
}
