using HillHaul.Platform.Audio.Synthesis;

namespace HillHaul.Game.Content.Audio;

/// <summary>
/// One player of a track: an instrument with its place in the mix. It plays single notes,
/// phrases and strummed or struck chords, with a little timing looseness so the parts breathe.
/// </summary>
internal sealed class Part
{
    private readonly TrackBuilder track;
    private readonly IInstrument instrument;
    private readonly Random looseness;

    public Part(TrackBuilder track, IInstrument instrument, Send send, int seed = 1)
    {
        this.track = track;
        this.instrument = instrument;
        Send = send;
        looseness = new Random(seed);
    }

    public Send Send { get; }

    /// <summary>Largest random shift of a note's start, in milliseconds.</summary>
    public float LoosenessMs { get; init; } = 4f;

    /// <summary>Plays a MIDI note from a step for a number of steps.</summary>
    public void Play(int midi, double step, double steps, float velocity = Phrase.Normal) =>
        track.Note(instrument, Note.Frequency(midi), step, steps, velocity, Send, Jitter());

    /// <summary>Plays a phrase from the start of a bar, optionally transposed and softened.</summary>
    public void Play(Phrase phrase, int atBar, int transpose = 0, float velocityScale = 1f)
    {
        var offset = atBar * track.StepsPerBar;
        foreach (var note in phrase.Notes)
        {
            Play(note.Midi + transpose, offset + note.Step, note.Steps, note.Velocity * velocityScale * MetricAccent(note.Step));
        }
    }

    /// <summary>
    /// Plays notes together; with <paramref name="strumMs"/> each sounds that much after the one
    /// before, low to high (a guitar strum) or high to low when <paramref name="upStroke"/>.
    /// </summary>
    public void Chord(ReadOnlySpan<int> midis, double step, double steps, float velocity = Phrase.Normal, float strumMs = 0f, bool upStroke = false)
    {
        var jitter = Jitter();
        for (var k = 0; k < midis.Length; k++)
        {
            var order = upStroke ? midis.Length - 1 - k : k;
            var delay = order * strumMs * track.SampleRate / 1000d;
            var accent = 1f - (0.06f * order);
            track.Note(instrument, Note.Frequency(midis[k]), step, steps, velocity * accent, Send, jitter + delay);
        }
    }

    /// <summary>Players lean on the bar's first beat and lighten the notes between beats.</summary>
    private float MetricAccent(double step)
    {
        if (Math.Abs(step - Math.Round(step)) > 1e-6)
        {
            return 0.9f;
        }

        var whole = (int)Math.Round(step);
        return whole % track.StepsPerBar == 0 ? 1.1f : whole % track.StepsPerBeat == 0 ? 1f : 0.9f;
    }

    private double Jitter() => (looseness.NextDouble() - 0.5d) * 2d * LoosenessMs * track.SampleRate / 1000d;
}
