/*
 * Checks clips that are played piece by piece from a file instead of being loaded whole. The first
 * test goes through the backend, from choosing to stream to closing the file; the second drives an
 * OpenAlStream directly to count its queued pieces. The files hold 16-bit mono, so a frame is two
 * bytes.
 */
using HillHaul.Desktop.Audio;
using HillHaul.Platform.Audio;

namespace HillHaul.Desktop.Tests.Audio;

public class OpenAlStreamTests
{
    private const int Rate = 8000;

    private static OpenAlAudioBackend Backend => OpenAlDevice.Backend!;

    [OpenAlFact]
    public void A_long_clip_with_a_file_plays_from_it_without_being_read_whole_and_lets_the_file_go_when_released()
    {
        var logged = OpenAlDevice.Log.Lines.Count;
        // One second above the limit from which the backend streams.
        var frames = (int)(Rate * (OpenAlAudioBackend.StreamFromSeconds + 1));
        var file = new MemoryStream(new byte[frames * 2]);
        // Loading the samples throws, so any whole read fails the test. The same stream object is
        // handed out each time, so Stop must leave it open for the next Play.
        var clip = AudioClip.FromStore("long", 1, Rate, frames, () => throw new InvalidOperationException("read whole"), () => file);

        var voice = Backend.CreateVoice(clip);
        Backend.SetLooping(voice, true);
        Backend.SetGain(voice, 0.5f);
        Backend.Play(voice);
        Backend.Update(0.016f);
        Assert.True(Backend.IsPlaying(voice));
        Backend.Pause(voice);
        Assert.False(Backend.IsPlaying(voice));
        Backend.Resume(voice);
        Assert.True(Backend.IsPlaying(voice));
        Backend.Stop(voice);
        Assert.False(Backend.IsPlaying(voice));
        Backend.Play(voice);
        Assert.True(Backend.IsPlaying(voice));

        Backend.ReleaseVoice(voice);
        Assert.False(file.CanRead);
        Assert.False(clip.IsLoaded);
        Assert.Equal(logged, OpenAlDevice.Log.Lines.Count);
    }

    /// <summary>
    /// Looping queues 4 pieces of 2000 frames: 8000 % 2400 leaves the file at frame 800. Without
    /// looping, a piece of 2000 and one of 400 reach the end at 2400.
    /// </summary>
    [OpenAlTheory]
    [InlineData(true, 4, 4 * 2000 % 2400)]
    [InlineData(false, 2, 2400)]
    public void A_looping_feed_goes_on_from_the_start_within_a_piece_and_one_that_does_not_loop_ends(bool looping, int queued, int framesReadAtTheEnd)
    {
        // 0.3 s of file against pieces of 0.25 s (2000 frames): a loop wraps inside the pieces.
        var file = new MemoryStream(new byte[2400 * 2]);
        var clip = AudioClip.FromStore("short", 1, Rate, 2400, () => [], () => file);
        // Looping is set before Restart, which already fills the queue.
        using var stream = new OpenAlStream(clip, file) { Looping = looping };

        stream.Restart();

        Assert.Equal(queued, stream.Instance.PendingBufferCount);
        Assert.Equal(!looping, !stream.Feeding);
        Assert.Equal(framesReadAtTheEnd * 2, file.Position);
        stream.Instance.Stop();
    }
}
