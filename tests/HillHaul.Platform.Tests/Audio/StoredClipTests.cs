/*
 * Checks clips whose samples come from a callback: format and length are known at once, the bytes
 * are fetched and their amount checked at the first access, and releasing the samples ends all
 * reading.
 */
using HillHaul.Platform.Audio;

namespace HillHaul.Platform.Tests.Audio;

public class StoredClipTests
{
    [Fact]
    public void A_stored_clip_reads_its_store_once_and_only_when_its_samples_are_asked_for()
    {
        var reads = 0;
        var clip = AudioClip.FromStore("stored", 2, 8000, 3, () =>
        {
            reads++;
            return [1, 0, 2, 0, 3, 0, 4, 0, 5, 0, 6, 0];
        });

        Assert.Equal((6, 3 / 8000.0), (clip.SampleCount, clip.LengthSeconds));
        Assert.Equal(0, reads);
        Assert.False(clip.IsLoaded);

        // The stored bytes are viewed as 16-bit samples without swapping, so the pair 3, 0 reads
        // as 768 on a big-endian machine.
        Assert.Equal(BitConverter.IsLittleEndian ? 3 : 3 << 8, clip.Pcm[2]);
        Assert.Equal(12, clip.PcmBytes.Length);
        _ = clip.PcmBytes.Length;
        Assert.Equal(1, reads);

        clip.ReleaseSamples();
        Assert.True(clip.Pcm.IsEmpty);
        Assert.Equal(1, reads);
    }

    [Fact]
    public void A_store_that_gives_the_wrong_amount_is_refused_and_a_clip_let_go_unread_never_reads()
    {
        // Four mono frames need 8 bytes; the 6 given are refused at the first access, not in
        // FromStore.
        var shortStore = AudioClip.FromStore("short", 1, 8000, 4, () => new byte[6]);
        Assert.Throws<InvalidDataException>(() => shortStore.Pcm.Length);

        var unread = AudioClip.FromStore("unread", 1, 8000, 4, () => throw new InvalidOperationException("read"));
        unread.ReleaseSamples();
        Assert.False(unread.HasSamples);
        Assert.True(unread.Pcm.IsEmpty);
    }

    /// <summary>
    /// Each row breaks one rule: channel count, lowest rate, highest rate, or at least one frame.
    /// </summary>
    [Theory]
    [InlineData(3, 8000, 10)]
    [InlineData(1, 7999, 10)]
    [InlineData(2, 48001, 10)]
    [InlineData(1, 8000, 0)]
    public void A_stored_clip_needs_a_playable_format(int channels, int rate, int frames) =>
        Assert.Throws<ArgumentException>(() => AudioClip.FromStore("bad", channels, rate, frames, () => []));
}
