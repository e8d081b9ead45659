using System.Runtime.InteropServices;
using HillHaul.Platform.Scenes;

namespace HillHaul.Platform.Audio;

/// <summary>
/// Plays clips on its object: one main clip (<see cref="Play"/>, looping or not) and any number
/// of overlapping one-shots. Volume, pitch, loop and group changes reach the device once per
/// frame. Everything stops when the object is disabled or destroyed.
/// </summary>
public sealed class AudioSource : Component
{
    /// <summary>Highest pitch a source takes.</summary>
    public const float MaxPitch = 3f;

    /// <summary>Most one-shots a source keeps sounding; a further one cuts the oldest.</summary>
    public const int MaxOneShots = 16;

    private readonly List<OneShotVoice> oneShots = [];
    private AudioSystem? system;
    private float volume = 1f;
    private float pitch = 1f;

    private int voice;
    private AudioClip? voiceClip;
    private VoiceState state;
    private double position;
    private float pushedGain;
    private float pushedPitch;
    private bool pushedLoop;

    /// <summary>The clip <see cref="Play"/> starts. Changing it takes effect at the next Play.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Whether the main clip starts over at its end.</summary>
    public bool Loop { get; set; }

    /// <summary>Playback-rate factor, 0 to 3 (1 as recorded); one-shots follow it too.</summary>
    public float Pitch
    {
        get => pitch;
        set => pitch = float.IsNaN(value) ? 1f : Math.Clamp(value, 0f, MaxPitch);
    }

    /// <summary>Linear volume, 0 to 1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The mixer group the source plays into; null plays straight into the master group.</summary>
    public AudioMixerGroup? OutputGroup { get; set; }

    /// <summary>Starts the clip whenever the source becomes live (off unless set).</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>True while the main clip or a one-shot plays (paused is not playing).</summary>
    public bool IsPlaying => IsMainPlaying || (oneShots.Count > 0 && AnyOneShotPlaying());

    /// <summary>True while the main clip is paused.</summary>
    public bool IsPaused => state == VoiceState.Paused;

    /// <summary>Seconds into the main clip while it plays or is paused; 0 otherwise.</summary>
    public float PlaybackTime => state == VoiceState.Stopped ? 0f : (float)position;

    /// <summary>Number of one-shots whose voices the device still holds.</summary>
    public int OneShotCount => oneShots.Count;

    internal int SystemIndex { get; set; } = -1;

    private bool IsMainPlaying => state == VoiceState.Playing && system != null && system.Backend.IsPlaying(voice);

    private bool CanPlay =>
        GameObject is { Runtime: not null, IsDestroyed: false, ActiveInHierarchy: true } && Enabled && !IsRemoved;

    /// <summary>Starts <see cref="Clip"/> from its beginning (also when it was playing or paused). Does nothing without a clip or on an inactive object.</summary>
    public void Play()
    {
        var clip = Clip;
        if (clip == null || !CanPlay)
        {
            return;
        }

        var audio = Join();
        var backend = audio.Backend;
        if (voice != 0 && voiceClip != clip)
        {
            backend.ReleaseVoice(voice);
            voice = 0;
        }

        if (voice == 0)
        {
            voice = backend.CreateVoice(clip);
            voiceClip = clip;
        }

        pushedLoop = Loop;
        pushedPitch = pitch;
        pushedGain = volume * GroupGain(audio);
        backend.SetLooping(voice, pushedLoop);
        backend.SetPitch(voice, pushedPitch);
        backend.SetGain(voice, pushedGain);
        backend.Play(voice);
        state = VoiceState.Playing;
        position = 0d;
    }

    /// <summary>Stops the main clip and every one-shot.</summary>
    public void Stop()
    {
        if (system == null)
        {
            return;
        }

        var backend = system.Backend;
        if (state != VoiceState.Stopped)
        {
            backend.Stop(voice);
            state = VoiceState.Stopped;
            position = 0d;
        }

        foreach (var shot in oneShots)
        {
            backend.ReleaseVoice(shot.Voice);
        }

        oneShots.Clear();
    }

    /// <summary>Holds the main clip and the one-shots where they are.</summary>
    public void Pause()
    {
        if (system == null)
        {
            return;
        }

        var backend = system.Backend;
        if (state == VoiceState.Playing)
        {
            backend.Pause(voice);
            state = VoiceState.Paused;
        }

        var shots = CollectionsMarshal.AsSpan(oneShots);
        for (var i = 0; i < shots.Length; i++)
        {
            if (!shots[i].Paused)
            {
                backend.Pause(shots[i].Voice);
                shots[i].Paused = true;
            }
        }
    }

    /// <summary>Lets what <see cref="Pause"/> held go on.</summary>
    public void UnPause()
    {
        if (system == null)
        {
            return;
        }

        var backend = system.Backend;
        if (state == VoiceState.Paused)
        {
            backend.Resume(voice);
            state = VoiceState.Playing;
        }

        var shots = CollectionsMarshal.AsSpan(oneShots);
        for (var i = 0; i < shots.Length; i++)
        {
            if (shots[i].Paused)
            {
                backend.Resume(shots[i].Voice);
                shots[i].Paused = false;
            }
        }
    }

    /// <summary>
    /// Plays a clip once over whatever the source plays, at <paramref name="volumeScale"/> times
    /// the source's volume; one-shots overlap and do not loop.
    /// </summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (!CanPlay)
        {
            return;
        }

        var audio = Join();
        var backend = audio.Backend;
        if (oneShots.Count >= MaxOneShots)
        {
            backend.ReleaseVoice(oneShots[0].Voice);
            oneShots.RemoveAt(0);
        }

        var scale = float.IsNaN(volumeScale) ? 0f : Math.Max(0f, volumeScale);
        var shot = new OneShotVoice
        {
            Voice = backend.CreateVoice(clip),
            Clip = clip,
            Scale = scale,
            PushedPitch = pitch,
            PushedGain = volume * scale * GroupGain(audio),
        };
        backend.SetLooping(shot.Voice, false);
        backend.SetPitch(shot.Voice, shot.PushedPitch);
        backend.SetGain(shot.Voice, shot.PushedGain);
        backend.Play(shot.Voice);
        oneShots.Add(shot);
    }

    internal override void EngineEnable()
    {
        Join();
        if (PlayOnAwake && Clip != null)
        {
            Play();
        }
    }

    internal override void EngineDisable()
    {
        if (system == null)
        {
            return;
        }

        Stop();
        if (voice != 0)
        {
            system.Backend.ReleaseVoice(voice);
            voice = 0;
            voiceClip = null;
        }

        system.Unregister(this);
        system = null;
    }

    /// <summary>The frame's audio pass for this source: clocks on, ended voices dropped, changes out.</summary>
    internal void Tick(AudioSystem audio, float realDeltaTime)
    {
        var backend = audio.Backend;
        var groupGain = GroupGain(audio);
        if (state == VoiceState.Playing)
        {
            // Either clock may end a clip: ours keeps headless runs exact, the device's knows best.
            if (!backend.IsPlaying(voice) || PlaybackClock.Advance(ref position, voiceClip!, realDeltaTime, pushedPitch, pushedLoop))
            {
                state = VoiceState.Stopped;
                position = 0d;
            }
        }

        if (state != VoiceState.Stopped)
        {
            var gain = volume * groupGain;
            if (gain != pushedGain)
            {
                pushedGain = gain;
                backend.SetGain(voice, gain);
            }

            if (pitch != pushedPitch)
            {
                pushedPitch = pitch;
                backend.SetPitch(voice, pitch);
            }

            if (Loop != pushedLoop)
            {
                pushedLoop = Loop;
                backend.SetLooping(voice, pushedLoop);
            }
        }

        if (oneShots.Count > 0)
        {
            TickOneShots(backend, groupGain, realDeltaTime);
        }
    }

    private void TickOneShots(IAudioBackend backend, float groupGain, float realDeltaTime)
    {
        for (var i = oneShots.Count - 1; i >= 0; i--)
        {
            var shot = oneShots[i];
            if (!shot.Paused)
            {
                // The voice is let go once the device is done with it, so a device that started it
                // a little late is not cut short; by our clock it stops counting as playing earlier.
                if (!backend.IsPlaying(shot.Voice))
                {
                    backend.ReleaseVoice(shot.Voice);
                    oneShots.RemoveAt(i);
                    continue;
                }

                if (!shot.Finished && PlaybackClock.Advance(ref shot.Position, shot.Clip, realDeltaTime, shot.PushedPitch, false))
                {
                    shot.Finished = true;
                }
            }

            var gain = volume * shot.Scale * groupGain;
            if (gain != shot.PushedGain)
            {
                shot.PushedGain = gain;
                backend.SetGain(shot.Voice, gain);
            }

            if (pitch != shot.PushedPitch)
            {
                shot.PushedPitch = pitch;
                backend.SetPitch(shot.Voice, pitch);
            }

            oneShots[i] = shot;
        }
    }

    private bool AnyOneShotPlaying()
    {
        var backend = system!.Backend;
        foreach (var shot in oneShots)
        {
            if (!shot.Paused && !shot.Finished && backend.IsPlaying(shot.Voice))
            {
                return true;
            }
        }

        return false;
    }

    private float GroupGain(AudioSystem audio) => (OutputGroup ?? audio.Mixer.Master).EffectiveGain;

    private AudioSystem Join()
    {
        if (system == null)
        {
            system = Runtime.Audio;
            system.Register(this);
        }

        return system;
    }
}
