/*
 * Tests the text notations the music is written in, phrases, chord symbols and chord charts, and
 * the pitch helpers that work on the parsed results. Parsing is checked both ways: good text must
 * give exact steps and MIDI numbers, and bad text must throw a FormatException. Time is counted in
 * steps, with the bar length passed to the parser, and pitch classes run from C as 0.
 */
using HillHaul.Game.Content.Audio;

namespace HillHaul.Game.Tests.Content.Audio;

public class NotationTests
{
    [Fact]
    public void Phrase_reads_durations_rests_ties_and_accents()
    {
        // Both bars add up to 12 steps. C5 has no length and comes out 2 long like the note before
        // it, the tie stretches F5 across the bar line from 8 to 12, and 3/2 means 1.5 steps. The
        // marks ! and ~ give the accent and soft levels.
        var phrase = Phrase.Parse("A4:2 C5 F5:8! | -:4 r:2 Bb4:3/2~ E5:5/2 r:2", 12);

        Assert.Equal(24d, phrase.Steps, 6);
        Assert.Equal(
            [
                new NoteEvent(0, 2, 69, Phrase.Normal),
                new NoteEvent(2, 2, 72, Phrase.Normal),
                new NoteEvent(4, 12, 77, Phrase.Accent),
                new NoteEvent(18, 1.5, 70, Phrase.Soft),
                new NoteEvent(19.5, 2.5, 76, Phrase.Normal),
            ],
            phrase.Notes);
    }

    [Theory]
    [InlineData("C5:4 D5:4 | E5:8", "Bar 1")]
    [InlineData("C5:4 H5:4", "H5")]
    [InlineData("C5:0", "duration")]
    [InlineData("-:4 C5:4", "tie")]
    public void Phrase_rejects_what_would_put_the_tune_out_of_step(string text, string mentioned)
    {
        var error = Assert.ThrowsAny<FormatException>(() => Phrase.Parse(text, 16));

        // The message has to point at the culprit, so a mistake in a long tune can be found. In
        // the first case the bar holds 8 steps of 16.
        Assert.Contains(mentioned, error.Message, StringComparison.OrdinalIgnoreCase);
    }

    [Theory]
    [InlineData("C", 0, 0, new[] { 0, 4, 7 })]
    [InlineData("Dm7", 2, 2, new[] { 0, 3, 7, 10 })]
    [InlineData("Bbmaj7", 10, 10, new[] { 0, 4, 7, 11 })]
    [InlineData("F#m7b5", 6, 6, new[] { 0, 3, 6, 10 })]
    [InlineData("E7sus4", 4, 4, new[] { 0, 5, 7, 10 })]
    [InlineData("D/F#", 2, 6, new[] { 0, 4, 7 })]
    public void Chord_symbols_give_root_bass_and_intervals(string symbol, int root, int bass, int[] intervals)
    {
        var chord = Chord.Parse(symbol);

        // Intervals are semitones above the root, even with a slash bass: D/F# keeps 0, 4, 7 and
        // only the bass becomes 6.
        Assert.Equal((root, bass), (chord.Root, chord.Bass));
        Assert.Equal(intervals, chord.Intervals.ToArray());
    }

    [Fact]
    public void Chord_tones_are_counted_up_from_a_register_whatever_the_inversion()
    {
        var f = Chord.Parse("F");

        // Tone 0 is the first chord tone at or above the register, here the fifth, C at 60, and
        // not the root. Index -1 steps down to the A at 57.
        Assert.Equal([60, 65, 69, 72, 77], Enumerable.Range(0, 5).Select(k => f.ToneFrom(60, k)));
        Assert.Equal(57, f.ToneFrom(60, -1));
        Assert.Equal(53, f.RootAbove(48));
        Assert.Equal(45, Chord.Parse("F/A").BassAbove(40));
        Assert.Equal(69, f.Nearest(70));
        Assert.Throws<FormatException>(() => Chord.Parse("Hm"));
        Assert.Throws<FormatException>(() => Chord.Parse("Cblue"));
    }

    [Fact]
    public void Chart_splits_bars_between_their_chords_and_repeats()
    {
        var chart = ChordChart.Parse("F | Gm7 C7 | Bb:12 C:4", 16);

        Assert.Equal(3, chart.Bars);
        Assert.Equal(
            [("F", 0, 16), ("Gm7", 16, 8), ("C7", 24, 8), ("Bb", 32, 12), ("C", 44, 4)],
            chart.Spans.Select(s => (s.Chord.Symbol, s.Start, s.Steps)));
        Assert.Equal("C7", chart.At(30).Symbol);
        // The chart is 48 steps long and positions past its end wrap, so 51 reads as step 3,
        // inside the opening F.
        Assert.Equal("F", chart.At(48 + 3).Symbol);
        Assert.Throws<FormatException>(() => ChordChart.Parse("F | Bb:12 C:8", 16));
    }

    [Theory]
    [InlineData(71, -2, 67)] // B4 a third down in G is G4
    [InlineData(72, -2, 69)] // C5 -> A4
    [InlineData(66, -2, 62)] // F#4 -> D4
    [InlineData(67, 7, 79)] // an octave of scale steps
    [InlineData(61, 1, 62)] // C#4 is outside G major: taken as C4, one step up is D4
    public void Scale_moves_by_degrees_inside_the_key(int midi, int degrees, int expected)
    {
        Assert.Equal(expected, Scale.Major(7).Shift(midi, degrees));
    }

    [Fact]
    public void Voice_leading_moves_to_the_nearest_inversion()
    {
        var leader = new VoiceLeader(55, 76);
        // The leader remembers its last voicing, so C has to be asked for first to give F
        // something to move from.
        var c = leader.Next(Chord.Parse("C"), 3);
        var f = leader.Next(Chord.Parse("F"), 3);

        // From C-E-G the closest F chord is C-F-A: the common tone stays put.
        Assert.Equal([60, 65, 69], f);
        Assert.Contains(60, c);
    }
}
