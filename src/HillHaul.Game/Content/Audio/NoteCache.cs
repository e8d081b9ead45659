namespace HillHaul.Game.Content.Audio;

/// <summary>
/// Rendered notes kept for reuse while one track is built. Music repeats itself: the same
/// chord on the same beat, the same bass note, the same gallop, so most notes of a loop have
/// been rendered before. A note is looked up by its instrument, pitch, length and velocity and
/// a round-robin variant, so a struck string repeated many times still alternates between two
/// plucks, as a player's do. Kept within a budget of samples; past it notes are simply rendered.
/// </summary>
internal sealed class NoteCache
{
    /// <summary>Longest note worth keeping (longer ones rarely repeat and cost the most memory).</summary>
    public const int MaxNoteFrames = 1 << 17;

    private readonly Dictionary<NoteKey, (int Start, int Length)> notes = [];
    private readonly Dictionary<NoteKey, int> played = [];
    private readonly int budget;
    private float[] slab = [];
    private int used;

    /// <param name="budget">Most samples the cache holds in all; they share one block of memory, kept from track to track.</param>
    public NoteCache(int budget) => this.budget = budget;

    /// <summary>Forgets every note, for the next track; the memory stays for it.</summary>
    public void Clear()
    {
        notes.Clear();
        played.Clear();
        used = 0;
    }

    /// <summary>The variant this occurrence of a note gets, counting occurrences round-robin.</summary>
    public NoteKey Next(NoteKey key, int variants)
    {
        if (variants <= 1)
        {
            return key;
        }

        played.TryGetValue(key, out var count);
        played[key] = count + 1;
        return key with { Variant = count % variants };
    }

    /// <summary>A kept rendering of exactly this note, if any.</summary>
    public bool TryGet(NoteKey key, out ReadOnlySpan<float> samples)
    {
        if (notes.TryGetValue(key, out var at))
        {
            samples = slab.AsSpan(at.Start, at.Length);
            return true;
        }

        samples = default;
        return false;
    }

    /// <summary>Keeps a copy of a rendered note, unless it is too long or the budget is spent.</summary>
    public void Keep(NoteKey key, ReadOnlySpan<float> samples)
    {
        if (samples.Length > MaxNoteFrames || used + samples.Length > budget)
        {
            return;
        }

        if (slab.Length < budget)
        {
            slab = new float[budget];
        }

        samples.CopyTo(slab.AsSpan(used));
        notes[key] = (used, samples.Length);
        used += samples.Length;
    }
}
