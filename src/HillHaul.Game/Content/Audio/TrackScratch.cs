namespace HillHaul.Game.Content.Audio;

/// <summary>
/// The working memory of building music tracks, kept from one track to the next: the mix and
/// send buffers (the sends double as the room's and the mastering's working memory) and the note cache. One
/// worker owns one scratch and builds its tracks one after another in it, so the synthesis
/// needs the memory of a few tracks at a time instead of fresh buffers for every one.
/// </summary>
internal sealed class TrackScratch
{
    /// <summary>Buffers a track uses at once.</summary>
    public const int Count = 3;

    /// <summary>The mix's left side.</summary>
    public const int Left = 0;

    /// <summary>The mix's right side.</summary>
    public const int Right = 1;

    /// <summary>
    /// The sends to the room and the echo, one after the other; then the room's sum and feed;
    /// then the finished loop, interleaved, while it is mastered.
    /// </summary>
    public const int Sends = 2;

    /// <summary>Most samples of rendered notes kept for reuse while a track is built (8 MB).</summary>
    private const int CacheBudget = 2 << 20;

    private readonly float[][] buffers = new float[Count][];

    public NoteCache Notes { get; } = new(CacheBudget);

    /// <summary>Buffer <paramref name="which"/>, at least <paramref name="length"/> long, its first <paramref name="length"/> samples cleared.</summary>
    public float[] Take(int which, int length)
    {
        var buffer = buffers[which];
        if (buffer == null || buffer.Length < length)
        {
            buffer = new float[length];
            buffers[which] = buffer;
        }
        else
        {
            Array.Clear(buffer, 0, length);
        }

        return buffer;
    }
}
