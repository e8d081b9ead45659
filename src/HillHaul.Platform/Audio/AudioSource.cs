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

    /// <summary>
    /// Seconds over which the main clip rises from silence when it starts and anything the source
    /// plays falls to silence when it stops: a clip cut or begun mid-wave would click. Gains reach
    /// the device once a frame, so the fade spans a few frames; the rise begins a frame after the
    /// start, once the device has the voice playing at zero. One-shots start at once (they begin
    /// from silence by themselves).
    /// </summary>
    public const float FadeSeconds = 0.04f;

    private readonly List<OneShotVoice> oneShots = [];
    private AudioSystem? system;
    private float volume = 1f;
    private float pitch = 1f;

    private int voice;
    private AudioClip? voiceClip;
    private VoiceState state;
    private double position;
    private float pushedGain;
    private float fade = 1f;
    private float fadeRate;
    private bool fadeWaits;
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

    /// <summary>
    /// Starts <see cref="Clip"/> from its beginning (also when it was playing or paused), rising
    /// from silence over <see cref="FadeSeconds"/>; what played before fades out over the same
    /// time. Does nothing without a clip or on an inactive object.
    /// </summary>
    public void Play() => Start(FadeSeconds);

    /// <summary>
    /// Makes <paramref name="clip"/> the source's clip and starts it from its beginning, crossing
    /// over from what played before in <paramref name="seconds"/>: the old sound fades out while
    /// the new one fades in, with equal power, so nothing steps and the level holds.
    /// </summary>
    public void CrossFade(AudioClip clip, float seconds)
    {
        ArgumentNullException.ThrowIfNull(clip);
        Clip = clip;
        Start(float.IsNaN(seconds) ? FadeSeconds : Math.Max(FadeSeconds, seconds));
    }

    /// <summary>Stops the main clip and every one-shot; what sounds fades out over <see cref="FadeSeconds"/>.</summary>
    public void Stop()
    {
        if (system == null)
        {
            return;
        }

        var backend = system.Backend;
        if (state == VoiceState.Playing)
        {
            LetGoOfVoice(system);
        }
        else if (state == VoiceState.Paused)
        {
            backend.Stop(voice);
        }

        state = VoiceState.Stopped;
        position = 0d;
        var group = Group(system);
        foreach (var shot in oneShots)
        {
            if (shot.Paused || shot.Finished)
            {
                backend.ReleaseVoice(shot.Voice);
            }
            else
            {
                system.FadeOut(shot.Voice, volume * shot.Scale, group, 1f, FadeSeconds);
            }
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
            if (fadeWaits)
            {
                fadeWaits = false;
            }
            else if (fade < 1f && state == VoiceState.Playing)
            {
                fade = Math.Min(1f, fade + (Math.Max(0f, realDeltaTime) * fadeRate));
            }

            var gain = volume * groupGain * FadeCurve.In(fade);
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

    internal int CountPlaying(string clipName)
    {
        var count = IsMainPlaying && voiceClip!.Name == clipName ? 1 : 0;
        foreach (var shot in oneShots)
        {
            if (!shot.Paused && !shot.Finished && shot.Clip.Name == clipName && system!.Backend.IsPlaying(shot.Voice))
            {
                count++;
            }
        }

        return count;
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

    private float GroupGain(AudioSystem audio) => Group(audio).EffectiveGain;

    private AudioMixerGroup Group(AudioSystem audio) => OutputGroup ?? audio.Mixer.Master;

    private void Start(float fadeSeconds)
    {
        var clip = Clip;
        if (clip == null || !CanPlay)
        {
            return;
        }

        var audio = Join();
        var backend = audio.Backend;
        if (state == VoiceState.Playing)
        {
            // The old sound goes on under the new one while it fades out, in step with its rise.
            LetGoOfVoice(audio, fadeSeconds, waitForNext: true);
        }
        else if (voice != 0 && voiceClip != clip)
        {
            backend.ReleaseVoice(voice);
            voice = 0;
        }

        if (voice == 0)
        {
            voice = backend.CreateVoice(clip);
            voiceClip = clip;
        }

        fade = 0f;
        fadeWaits = true;
        fadeRate = 1f / fadeSeconds;
        pushedLoop = Loop;
        pushedPitch = pitch;
        pushedGain = 0f;
        backend.SetLooping(voice, pushedLoop);
        backend.SetPitch(voice, pushedPitch);
        backend.SetGain(voice, pushedGain);
        backend.Play(voice);
        state = VoiceState.Playing;
        position = 0d;
    }

    /// <summary>Hands the sounding main voice to the system to fade out; the source makes a new one when it next plays.</summary>
    private void LetGoOfVoice(AudioSystem audio, float seconds = FadeSeconds, bool waitForNext = false)
    {
        audio.FadeOut(voice, volume, Group(audio), FadeCurve.In(fade), seconds, waitForNext);
        voice = 0;
        voiceClip = null;
    }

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
