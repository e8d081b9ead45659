/*
 * Keeps voices in a table by id and moves their playback on by elapsed time. Create hands out an
 * id, the control methods look it up and change that voice's state, and Advance steps the playing
 * voices and stops those whose clip has ended. An id that is not in the table changes nothing. A
 * voice that ends stays in the table, ready for another Play, until Release takes it out.
 */
namespace HillHaul.Platform.Audio;

/// <summary>
/// Voices without a device: the states and positions a real device would have, moved on by the
/// frame time. Released voices may go back to a pool, so steady play does not allocate.
/// </summary>
internal sealed class VoiceSimulator(bool reuseReleased)
{
    private readonly Dictionary<int, SimulatedVoice> voices = [];
    private readonly Stack<SimulatedVoice> pool = new();
    /// <summary>
    /// Counts on even when a voice object is reused, so an id kept after its release does not reach
    /// the object's next user.
    /// </summary>
    private int nextId = 1;

    public int Count => voices.Count;

    public Dictionary<int, SimulatedVoice>.ValueCollection Voices => voices.Values;

    public SimulatedVoice Create(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var voice = pool.Count > 0 ? pool.Pop() : new SimulatedVoice();
        // Clears what a pooled voice kept from its last use, and sets the id that keys the table
        // below.
        voice.Reset(nextId++, clip);
        voices.Add(voice.Id, voice);
        return voice;
    }

    public SimulatedVoice? Find(int id) => voices.GetValueOrDefault(id);

    public bool Play(int id)
    {
        if (!voices.TryGetValue(id, out var voice))
        {
            return false;
        }

        voice.State = VoiceState.Playing;
        // Play starts over even from a pause; Resume keeps the position.
        voice.Position = 0d;
        voice.PlayCount++;
        return true;
    }

    public bool Stop(int id)
    {
        if (!voices.TryGetValue(id, out var voice))
        {
            return false;
        }

        voice.State = VoiceState.Stopped;
        voice.Position = 0d;
        return true;
    }

    public bool Pause(int id)
    {
        // A stopped voice cannot become paused, so a later Resume cannot start it.
        if (!voices.TryGetValue(id, out var voice) || voice.State != VoiceState.Playing)
        {
            return false;
        }

        voice.State = VoiceState.Paused;
        return true;
    }

    public bool Resume(int id)
    {
        if (!voices.TryGetValue(id, out var voice) || voice.State != VoiceState.Paused)
        {
            return false;
        }

        voice.State = VoiceState.Playing;
        return true;
    }

    public void SetGain(int id, float gain)
    {
        if (voices.TryGetValue(id, out var voice))
        {
            voice.Gain = gain;
        }
    }

    public void SetPitch(int id, float pitch)
    {
        if (voices.TryGetValue(id, out var voice))
        {
            voice.Pitch = pitch;
        }
    }

    public void SetLooping(int id, bool loop)
    {
        if (voices.TryGetValue(id, out var voice))
        {
            voice.Loop = loop;
        }
    }

    public bool IsPlaying(int id) => voices.TryGetValue(id, out var voice) && voice.State == VoiceState.Playing;

    public void Release(int id)
    {
        // A second release finds nothing, so one object cannot enter the pool twice and serve two
        // ids.
        if (voices.Remove(id, out var voice))
        {
            voice.State = VoiceState.Stopped;
            if (reuseReleased)
            {
                pool.Push(voice);
            }
        }
    }

    public void Advance(float realDeltaTime)
    {
        foreach (var voice in voices.Values)
        {
            if (voice.State != VoiceState.Playing)
            {
                continue;
            }

            // A property cannot be passed by ref, so a local carries the position and is written
            // back below.
            var position = voice.Position;
            if (PlaybackClock.Advance(ref position, voice.Clip, realDeltaTime, voice.Pitch, voice.Loop))
            {
                voice.State = VoiceState.Stopped;
            }

            voice.Position = position;
        }
    }
}
