namespace HillHaul.Platform.Audio;

/// <summary>
/// Mixes what the simulated voices play into stereo samples, the way a sound device does: each
/// voice read at its position and pitch (linear interpolation), scaled by its gain, a mono clip
/// sent to both sides at equal power. A gain change is smoothed over
/// <see cref="GainRampFrames"/> output frames, as a device de-zippers it; a voice that starts
/// takes its gain at once and one that stops is silent from that moment.
/// </summary>
internal sealed class OutputRecorder(int sampleRate)
{
    /// <summary>Output frames over which a device eases a new gain in (about 1.3 ms at 48 kHz).</summary>
    public const int GainRampFrames = 64;

    private static readonly float MonoSide = MathF.Sqrt(0.5f);

    private readonly List<float> output = [];
    private readonly Dictionary<int, float> renderedGains = [];
    private readonly HashSet<int> seen = [];
    private double elapsed;

    public int SampleRate { get; } = sampleRate;

    /// <summary>Interleaved stereo, from the moment recording began.</summary>
    public List<float> Output => output;

    /// <summary>A voice (re)started: it sounds at its gain from its first sample.</summary>
    public void Started(SimulatedVoice voice) => renderedGains[voice.Id] = voice.Gain;

    /// <summary>Mixes a frame of <paramref name="realDeltaTime"/> seconds of every playing voice, before the clocks move on.</summary>
    public void Render(IEnumerable<SimulatedVoice> voices, float realDeltaTime)
    {
        var from = (long)Math.Round(elapsed * SampleRate);
        elapsed += Math.Max(0f, realDeltaTime);
        var frames = (int)((long)Math.Round(elapsed * SampleRate) - from);
        if (frames <= 0)
        {
            return;
        }

        var start = output.Count;
        for (var i = 0; i < 2 * frames; i++)
        {
            output.Add(0f);
        }

        seen.Clear();
        foreach (var voice in voices)
        {
            seen.Add(voice.Id);
            if (voice.State != VoiceState.Playing)
            {
                renderedGains[voice.Id] = voice.Gain;
                continue;
            }

            var gainFrom = renderedGains.TryGetValue(voice.Id, out var g) ? g : voice.Gain;
            Mix(voice, gainFrom, start, frames);
            renderedGains[voice.Id] = voice.Gain;
        }

        // Forget voices that are gone, so a reused id starts fresh.
        if (renderedGains.Count > seen.Count)
        {
            foreach (var id in renderedGains.Keys.ToArray())
            {
                if (!seen.Contains(id))
                {
                    renderedGains.Remove(id);
                }
            }
        }
    }

    private void Mix(SimulatedVoice voice, float gainFrom, int start, int frames)
    {
        var clip = voice.Clip;
        var samples = clip.Pcm;
        var channels = clip.Channels;
        var length = clip.SampleFrames;
        var step = voice.Pitch * clip.SampleRate / (double)SampleRate;
        var at = voice.Position * clip.SampleRate;
        for (var n = 0; n < frames; n++)
        {
            if (at >= length)
            {
                if (!voice.Loop)
                {
                    return;
                }

                at %= length;
            }

            var i0 = (int)at;
            var frac = (float)(at - i0);
            var i1 = i0 + 1;
            if (i1 >= length)
            {
                i1 = voice.Loop ? 0 : i0;
            }

            var gain = (n < GainRampFrames ? gainFrom + ((voice.Gain - gainFrom) * (n + 1) / GainRampFrames) : voice.Gain) / AudioClip.FullScale;
            float left, right;
            if (channels == 1)
            {
                left = right = MonoSide * (samples[i0] + (frac * (samples[i1] - samples[i0])));
            }
            else
            {
                left = samples[2 * i0] + (frac * (samples[2 * i1] - samples[2 * i0]));
                right = samples[(2 * i0) + 1] + (frac * (samples[(2 * i1) + 1] - samples[(2 * i0) + 1]));
            }

            output[start + (2 * n)] += gain * left;
            output[start + (2 * n) + 1] += gain * right;
            at += step;
        }
    }
}
