using HillHaul.Platform.Audio;
using HillHaul.Platform.Device;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Audio;

namespace HillHaul.Desktop.Audio;

/// <summary>
/// Plays the game's clips through MonoGame's OpenAL sound effects. Each clip's 16-bit PCM goes
/// to the device once, the first time a voice of it is made, and the clip lets its own copy go
/// then; a voice is a sound-effect instance,
/// and released instances are kept per clip for the next voice, so steady play does not
/// allocate. A long clip that has a file of its own (the music) is played from the file a piece
/// at a time instead (<see cref="OpenAlStream"/>), so no track is ever held whole. Gains above 1 are held at 1 (the device cannot amplify); pitch follows
/// <see cref="PitchMapping"/>. Device errors never reach the game: the first is logged, later
/// ones are dropped, and the voice concerned plays nothing.
/// </summary>
public sealed class OpenAlAudioBackend : IAudioBackend, IDisposable
{
    /// <summary>Clips at least this long are played from their files where they have one.</summary>
    public const double StreamFromSeconds = 5.0;

    private readonly IGameLog log;
    private readonly Dictionary<AudioClip, OpenAlClip> clips = [];
    private readonly Dictionary<int, OpenAlVoice> voices = [];
    private readonly Stack<OpenAlVoice> freeVoices = new();
    private int nextId = 1;
    private bool errorReported;
    private bool disposed;

    private OpenAlAudioBackend(IGameLog log) => this.log = log;

    /// <summary>Number of voices made and not yet released.</summary>
    public int LiveVoiceCount => voices.Count;

    /// <summary>
    /// Opens the sound device and returns the backend, or says once in the log that there is
    /// no device (no hardware, no OpenAL library, a driver that fails) and returns null; the game
    /// then runs on a <see cref="SilentAudioBackend"/>.
    /// </summary>
    public static OpenAlAudioBackend? TryCreate(IGameLog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        try
        {
            SoundEffect.Initialize();

            // A device can open and still refuse buffers; a tiny sound proves the whole way.
            using (new SoundEffect(new byte[64], 22050, AudioChannels.Mono))
            {
            }

            SoundEffect.MasterVolume = 1f;
            log.Info("audio: sound device opened (OpenAL)");
            return new OpenAlAudioBackend(log);
        }
        catch (Exception e)
        {
            log.Warn($"audio: no sound device ({e.GetType().Name}: {e.Message}); the game runs silent");
            return null;
        }
    }

    /// <inheritdoc/>
    public int CreateVoice(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        ObjectDisposedException.ThrowIf(disposed, this);
        var voice = freeVoices.Count > 0 ? freeVoices.Pop() : new OpenAlVoice();
        voice.Id = nextId++;
        voice.Started = false;
        voice.ClipName = clip.Name;
        try
        {
            if (clip.LengthSeconds >= StreamFromSeconds && clip.OpenStream() is { } file)
            {
                voice.Stream = new OpenAlStream(clip, file);
                voice.Instance = voice.Stream.Instance;
                voice.Instance.Volume = 1f;
                voice.Instance.Pitch = 0f;
                voices.Add(voice.Id, voice);
                return voice.Id;
            }

            voice.Clip = ClipFor(clip);
            voice.Instance = voice.Clip.FreeInstances.Count > 0 ? voice.Clip.FreeInstances.Pop() : voice.Clip.Effect.CreateInstance();
            voice.Instance.IsLooped = false;
            voice.Instance.Volume = 1f;
            voice.Instance.Pitch = 0f;
        }
        catch (Exception e)
        {
            Report(e, clip.Name);
            voice.Instance = null;
        }

        voices.Add(voice.Id, voice);
        return voice.Id;
    }

    /// <inheritdoc/>
    public void Play(int voice)
    {
        if (Find(voice) is not { Instance: { } instance } found)
        {
            return;
        }

        try
        {
            // Stop first: Play on a playing instance does nothing, and on a finished one it would
            // take a second device source without giving back the first.
            if (found.Stream is { } stream)
            {
                stream.Restart();
            }
            else
            {
                instance.Stop();
                instance.Play();
            }

            found.Started = true;
        }
        catch (Exception e)
        {
            found.Started = false;
            Report(e, found.ClipName);
        }
    }

    /// <inheritdoc/>
    public void Stop(int voice)
    {
        if (Find(voice) is not { Instance: { } instance } found)
        {
            return;
        }

        try
        {
            instance.Stop();
        }
        catch (Exception e)
        {
            Report(e, found.ClipName);
        }

        found.Started = false;
    }

    /// <inheritdoc/>
    public void Pause(int voice)
    {
        if (Find(voice) is not { Instance: { } instance } found)
        {
            return;
        }

        try
        {
            instance.Pause();
        }
        catch (Exception e)
        {
            Report(e, found.ClipName);
        }
    }

    /// <inheritdoc/>
    public void Resume(int voice)
    {
        if (Find(voice) is not { Instance: { } instance } found)
        {
            return;
        }

        try
        {
            if (instance.State == SoundState.Paused)
            {
                instance.Resume();
            }
        }
        catch (Exception e)
        {
            Report(e, found.ClipName);
        }
    }

    /// <inheritdoc/>
    public void SetGain(int voice, float gain)
    {
        if (Find(voice) is { Instance: { } instance })
        {
            instance.Volume = float.IsNaN(gain) ? 0f : Math.Clamp(gain, 0f, 1f);
        }
    }

    /// <inheritdoc/>
    public void SetPitch(int voice, float pitch)
    {
        if (Find(voice) is not { Instance: { } instance } found)
        {
            return;
        }

        try
        {
            instance.Pitch = PitchMapping.ToOctaves(pitch);
        }
        catch (Exception e)
        {
            Report(e, found.ClipName);
        }
    }

    /// <inheritdoc/>
    public void SetLooping(int voice, bool loop)
    {
        if (Find(voice) is not { Instance: { } instance } found)
        {
            return;
        }

        try
        {
            if (found.Stream is { } stream)
            {
                stream.Looping = loop;
            }
            else
            {
                instance.IsLooped = loop;
            }
        }
        catch (Exception e)
        {
            Report(e, found.ClipName);
        }
    }

    /// <inheritdoc/>
    public bool IsPlaying(int voice)
    {
        if (Find(voice) is not { Instance: { } instance, Started: true } found)
        {
            return false;
        }

        try
        {
            return instance.State == SoundState.Playing && found.Stream is not { Feeding: false, Instance.PendingBufferCount: 0 };
        }
        catch (Exception e)
        {
            Report(e, found.ClipName);
            return false;
        }
    }

    /// <inheritdoc/>
    public void ReleaseVoice(int voice)
    {
        if (!voices.Remove(voice, out var found))
        {
            return;
        }

        if (found.Stream != null)
        {
            try
            {
                found.Stream.Dispose();
            }
            catch (Exception e)
            {
                Report(e, found.ClipName);
            }
        }
        else if (found.Instance != null)
        {
            try
            {
                found.Instance.Stop();
                found.Clip!.FreeInstances.Push(found.Instance);
            }
            catch (Exception e)
            {
                Report(e, found.ClipName);
            }
        }

        found.Instance = null;
        found.Clip = null;
        found.Stream = null;
        found.ClipName = null;
        found.Started = false;
        freeVoices.Push(found);
    }

    /// <inheritdoc/>
    public void Update(float realDeltaTime)
    {
        // An instance that ran to its end keeps its device source until it is stopped; with a
        // limited number of sources, hand them back as soon as the end is seen.
        foreach (var voice in voices.Values)
        {
            if (!voice.Started || voice.Instance == null)
            {
                continue;
            }

            try
            {
                // A feed's end is seen below, once the dispatcher has looked at its queue.
                if (voice.Stream != null)
                {
                    continue;
                }

                if (voice.Instance.State == SoundState.Stopped)
                {
                    voice.Instance.Stop();
                    voice.Started = false;
                }
            }
            catch (Exception e)
            {
                voice.Started = false;
                Report(e, voice.ClipName);
            }
        }

        // MonoGame counts every started instance as playing until its dispatcher has looked again,
        // and refuses new ones past its limit. The game's loop runs the dispatcher too; running it
        // here as well keeps the backend whole on its own (headless runs, tests).
        try
        {
            FrameworkDispatcher.Update();
        }
        catch (Exception e)
        {
            Report(e, null);
        }

        // The dispatcher has taken back the pieces the device played; the feeds top their queues up.
        foreach (var voice in voices.Values)
        {
            if (!voice.Started || voice.Stream is not { } stream)
            {
                continue;
            }

            try
            {
                if (stream.Feeding)
                {
                    stream.Pump();
                }
                else if (stream.Instance.PendingBufferCount == 0)
                {
                    stream.Instance.Stop();
                    voice.Started = false;
                }
            }
            catch (Exception e)
            {
                voice.Started = false;
                Report(e, voice.ClipName);
            }
        }
    }

    /// <summary>Stops everything and frees the device's buffers.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        foreach (var voice in voices.Values)
        {
            if (voice.Stream != null)
            {
                voice.Stream.Dispose();
            }
            else
            {
                voice.Instance?.Dispose();
            }
        }

        voices.Clear();
        foreach (var clip in clips.Values)
        {
            while (clip.FreeInstances.Count > 0)
            {
                clip.FreeInstances.Pop().Dispose();
            }

            clip.Effect.Dispose();
        }

        clips.Clear();
    }

    private OpenAlVoice? Find(int voice) => voices.GetValueOrDefault(voice);

    private OpenAlClip ClipFor(AudioClip clip)
    {
        if (!clips.TryGetValue(clip, out var held))
        {
            var pcm = Pcm16.Of(clip);
            held = new OpenAlClip(new SoundEffect(pcm.Array!, pcm.Offset, pcm.Count, clip.SampleRate, Pcm16.ChannelsOf(clip), 0, 0) { Name = clip.Name });
            clips.Add(clip, held);

            // The device copied the samples into its own buffer; a music loop is megabytes.
            clip.ReleaseSamples();
        }

        return held;
    }

    private void Report(Exception e, string? clipName)
    {
        if (errorReported)
        {
            return;
        }

        errorReported = true;
        log.Warn($"audio: the sound device failed on '{clipName}' ({e.GetType().Name}: {e.Message}); further audio errors are not logged");
    }
}
