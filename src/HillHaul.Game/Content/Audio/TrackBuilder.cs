using HillHaul.Platform.Audio;
using HillHaul.Platform.Audio.Synthesis;

namespace HillHaul.Game.Content.Audio;

/// <summary>
/// Where a music loop is put together. Time runs in steps (sixteenths, or whatever the track
/// divides its beat into), and a step is a whole number of frames, so the loop is exactly
/// <see cref="Bars"/> bars long. Every note and hit is mixed with wrap-around: what rings past
/// the loop's end sounds again at its start. Echo and reverb run as one turn of endless play
/// (<see cref="Echo"/>, <see cref="Reverb"/>), so the loop has no seam to hear.
/// </summary>
internal sealed class TrackBuilder
{
    private readonly float[] left;
    private readonly float[] right;
    private readonly float[] sends;
    private float[] scratch = new float[4096];
    private readonly TrackScratch work;
    private readonly NoteCache cache;
    private uint seed = 1u;

    /// <param name="sampleRate">Frames per second.</param>
    /// <param name="beatsPerMinute">Tempo; adjusted slightly so a step is a whole number of frames.</param>
    /// <param name="stepsPerBeat">Steps in a beat: 4 for sixteenths, 6 for a dotted-quarter beat in 6/8.</param>
    /// <param name="beatsPerBar">Beats in a bar.</param>
    /// <param name="bars">Bars in the loop.</param>
    /// <param name="scratch">Working memory to build in, kept by the caller from track to track; none makes its own.</param>
    public TrackBuilder(int sampleRate, float beatsPerMinute, int stepsPerBeat, int beatsPerBar, int bars, TrackScratch? scratch = null)
    {
        SampleRate = sampleRate;
        StepsPerBeat = stepsPerBeat;
        StepsPerBar = stepsPerBeat * beatsPerBar;
        Bars = bars;
        FramesPerStep = (int)Math.Round(sampleRate * 60d / beatsPerMinute / stepsPerBeat);
        LoopFrames = FramesPerStep * StepsPerBar * bars;
        work = scratch ?? new TrackScratch();
        cache = work.Notes;
        cache.Clear();
        left = work.Take(TrackScratch.Left, LoopFrames);
        right = work.Take(TrackScratch.Right, LoopFrames);
        // The two sends serve the room afterwards as its sum and feed, which run a warm-up longer.
        sends = work.Take(TrackScratch.Sends, 2 * (LoopFrames + WarmupFrames));
    }

    public int SampleRate { get; }

    public int StepsPerBeat { get; }

    public int StepsPerBar { get; }

    public int Bars { get; }

    public int FramesPerStep { get; }

    public int FramesPerBar => FramesPerStep * StepsPerBar;

    public int LoopFrames { get; }

    public int LoopSteps => StepsPerBar * Bars;

    /// <summary>Frames of endless play the echo and the room run before the loop's first frame: six seconds at most.</summary>
    private int WarmupFrames => Math.Min(LoopFrames, SampleRate * 6);

    /// <summary>
    /// How far the second half of each beat is pushed late, as a fraction of the beat
    /// (0 straight, 1/12 a light shuffle, 1/6 full triplet swing).
    /// </summary>
    public double Swing { get; set; }

    /// <summary>The frame at which a step falls, swing applied.</summary>
    public double FrameOf(double step)
    {
        var beat = Math.Floor(step / StepsPerBeat);
        var within = (step - (beat * StepsPerBeat)) / StepsPerBeat;
        var late = Swing;
        var swung = within < 0.5d
            ? within * (0.5d + late) / 0.5d
            : 0.5d + late + ((within - 0.5d) * (0.5d - late) / 0.5d);
        return ((beat + swung) * StepsPerBeat) * FramesPerStep;
    }

    /// <summary>Renders one note of an instrument and mixes it in at a step.</summary>
    public void Note(IInstrument instrument, float frequency, double step, double steps, float velocity, Send send, double offsetFrames = 0d)
    {
        var start = FrameOf(step) + offsetFrames;
        var gate = (float)((FrameOf(step + steps) - FrameOf(step)) / SampleRate * send.Legato);
        var frames = instrument.FramesFor(gate);
        if (scratch.Length < frames)
        {
            scratch = new float[frames];
        }

        frames = Math.Min(frames, LoopFrames);
        velocity = Math.Clamp(velocity, 0f, 1f);
        var key = cache.Next(new NoteKey(instrument, frequency, frames, gate, velocity), instrument.Variations);
        if (cache.TryGet(key, out var kept))
        {
            Place(kept, (int)Math.Round(start), send);
            return;
        }

        var note = scratch.AsSpan(0, frames);
        note.Clear();
        instrument.Render(note, frequency, gate, velocity, NextSeed());
        cache.Keep(key, note);
        Place(note, (int)Math.Round(start), send);
    }

    /// <summary>Mixes a percussion hit in at a step.</summary>
    public void Hit(DrumSound drum, double step, float velocity, Send send, double offsetFrames = 0d)
    {
        var samples = drum.Samples;
        var frames = Math.Min(samples.Length, LoopFrames);
        if (scratch.Length < frames)
        {
            scratch = new float[frames];
        }

        var hit = scratch.AsSpan(0, frames);
        samples[..frames].CopyTo(hit);
        Mix.Scale(hit, velocity);
        Place(hit, (int)Math.Round(FrameOf(step) + offsetFrames), send);
    }

    /// <summary>
    /// Runs the echo and the reverb, then masters the loop into a stereo clip: the loudness is
    /// brought to <paramref name="mastering"/>'s target and the peaks held under its ceiling.
    /// </summary>
    public AudioClip Finish(string name, Ambience ambience, Mastering mastering)
    {
        var warmup = WarmupFrames;
        if (ambience.EchoSteps > 0)
        {
            var echo = new Echo(SampleRate, ambience.EchoSteps * FramesPerStep, ambience.EchoFeedback, ambience.EchoToneHz);
            echo.ProcessLoop(EchoSend[..LoopFrames], Loop(left), Loop(right), ReverbSend[..LoopFrames], ambience.EchoIntoReverb, warmup);
        }

        // The room gets no bass: low notes in reverb only muddy the mix.
        LoopFilter.HighPass(ReverbSend[..LoopFrames], SampleRate, 180f);
        var reverb = new Reverb(SampleRate, ambience.Room, ambience.Damping, ambience.PreDelayMs);
        reverb.ProcessLoop(ReverbSend[..LoopFrames], Loop(left), Loop(right), ambience.ReverbLevel, warmup, feed: EchoSend, sum: ReverbSend);

        // The sends are spent: the mastering interleaves the loop into their memory.
        return mastering.Master(name, Loop(left), Loop(right), SampleRate, sends.AsSpan(0, 2 * LoopFrames));
    }

    /// <summary>As <see cref="Finish"/>, with the loop's measures.</summary>
    public MusicTrack FinishTrack(string name, Ambience ambience, Mastering mastering) =>
        new(Finish(name, ambience, mastering), Bars, StepsPerBar / StepsPerBeat, FramesPerBar, 60d * SampleRate / (FramesPerStep * (double)StepsPerBeat));

    private Span<float> ReverbSend => sends.AsSpan(0, LoopFrames + WarmupFrames);

    private Span<float> EchoSend => sends.AsSpan(LoopFrames + WarmupFrames, LoopFrames + WarmupFrames);

    /// <summary>The first turn of the loop in a work buffer (which may be longer, kept from a longer track).</summary>
    private Span<float> Loop(float[] buffer) => buffer.AsSpan(0, LoopFrames);

    private void Place(ReadOnlySpan<float> sound, int start, Send send)
    {
        // Constant-power pan.
        var angle = (Math.Clamp(send.Pan, -1f, 1f) + 1f) * MathF.PI / 4f;
        var gainLeft = send.Gain * MathF.Cos(angle) * MathF.Sqrt(2f);
        var gainRight = send.Gain * MathF.Sin(angle) * MathF.Sqrt(2f);
        var toReverb = send.Gain * send.Reverb;
        var toEcho = send.Gain * send.Echo;
        var echoAt = LoopFrames + WarmupFrames;
        var index = ((start % LoopFrames) + LoopFrames) % LoopFrames;
        var done = 0;
        while (done < sound.Length)
        {
            var run = Math.Min(sound.Length - done, LoopFrames - index);
            for (var i = 0; i < run; i++)
            {
                var x = sound[done + i];
                var at = index + i;
                left[at] += gainLeft * x;
                right[at] += gainRight * x;
                sends[at] += toReverb * x;
                sends[echoAt + at] += toEcho * x;
            }

            done += run;
            index = 0;
        }
    }

    private uint NextSeed()
    {
        seed = (seed * 1664525u) + 1013904223u;
        return seed | 1u;
    }
}
