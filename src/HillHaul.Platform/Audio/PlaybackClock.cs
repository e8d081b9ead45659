namespace HillHaul.Platform.Audio;

/// <summary>
/// The one rule by which every simulated playback position moves, so that a source and a
/// simulating backend agree on the frame in which a clip ends.
/// </summary>
internal static class PlaybackClock
{
    /// <summary>
    /// Moves a position (seconds into the clip) on by a real time at a pitch. Returns true when a
    /// clip that does not loop has reached its end; a looping one wraps around instead.
    /// </summary>
    public static bool Advance(ref double position, AudioClip clip, double realSeconds, float pitch, bool loop)
    {
        if (pitch > 0f && realSeconds > 0d)
        {
            position += realSeconds * pitch;
        }

        var length = clip.LengthSeconds;

        // Half a sample of slack keeps the sum of float frame times from missing the last frame.
        var end = length - (0.5d / clip.SampleRate);
        if (position < end)
        {
            return false;
        }

        if (!loop)
        {
            position = length;
            return true;
        }

        position %= length;
        if (position >= end)
        {
            position = 0d;
        }

        return false;
    }
}
