/*
 * Writes one looping piece as data and code: a chord string and a tune string are parsed on the
 * same step grid, then turned into notes on a shared TrackBuilder. Compose places the tune and the
 * piano chords itself, hands the chord spans to WalkBass and the drums to Percussion, and finishes
 * the track last. The order of the parts is free, but Swing has to be set before them and
 * FinishTrack called after them.
 */
namespace HillHaul.Game.Content.Audio;

/// <summary>
/// The home theme of the station and the menus: an easy shuffle in F with a melodica tune,
/// electric-piano offbeats, a walking upright bass and brushes. Friendly and a little jaunty,
/// with the turnaround chords of an old tune.
/// </summary>
internal static class StationTheme
{
    /// <summary>
    /// Sixteen bars, matching the bar count given to the TrackBuilder. The closing Gm7 C7 leads
    /// back to the opening F when the loop comes round.
    /// </summary>
    private const string Chords =
        "F | Dm7 | Gm7 | C7 | F | D7 | Gm7 C7 | F | " +
        "Bb | Bbm6 | F | D7 | Gm7 | C7 | F D7 | Gm7 C7";

    /// <summary>
    /// The lengths in every bar add up to 16 steps, as in 2+2+4+2+2+4; a changed note must keep
    /// that sum or later notes drift off the chords.
    /// </summary>
    private const string Tune =
        "A4:2 C5:2 F5:4 E5:2 D5:2 C5:4 | D5:6 C5:2 A4:8 | Bb4:2 D5:2 G5:4 F5:2 E5:2 D5:4 | C5:6 Bb4:2 G4:4 r:4 | " +
        "A4:2 C5:2 F5:4 E5:2 F5:2 G5:4 | A5:6! F#5:2 D5:4 C5:4 | Bb4:2 D5:2 F5:4 E5:2 C5:2 G4:4 | A4:8 r:4 D5:2~ E5:2~ | " +
        "F5:6! D5:2 Bb4:4 D5:4 | F5:6 Db5:2 Bb4:8 | A4:2 C5:2 F5:4 A5:4 G5:2 F5:2 | F#5:6 E5:2 D5:4 C5:4 | " +
        "Bb4:4 D5:2 F5:2 G5:4 F5:4 | E5:4 D5:2 C5:2 Bb4:4 G4:4 | A4:2 C5:2 F5:4 F#5:2 A5:2 D5:4 | G5:2 F5:2 D5:4 E5:2 D5:2 C5:4";

    public static MusicTrack Compose(int rate, TrackScratch? scratch = null)
    {
        // The builder clears the note cache and buffers of the scratch it is given, so one scratch
        // can't serve two unfinished tracks.
        var track = new TrackBuilder(rate, 112f, 4, 4, 16, scratch) { Swing = 0.1 };
        var chart = ChordChart.Parse(Chords, track.StepsPerBar);

        var lead = new Part(track, Instruments.Reed(rate), new Send(0.55f, 0.12f, Reverb: 0.22f, Echo: 0.1f, Legato: 0.9f));
        var sparkle = new Part(track, Instruments.Celesta(rate), new Send(0.16f, -0.35f, Reverb: 0.3f, Echo: 0.15f));
        var piano = new Part(track, Instruments.ElectricPiano(rate), new Send(0.3f, -0.25f, Reverb: 0.2f, Legato: 0.8f), seed: 3);
        var bass = new Part(track, Instruments.UprightBass(rate), new Send(0.75f, 0f, Reverb: 0.05f, Legato: 0.95f), seed: 5);

        var tune = Phrase.Parse(Tune, track.StepsPerBar);
        lead.Play(tune, 0);

        // The second half gets a music-box double an octave up.
        foreach (var note in tune.Notes)
        {
            // Step 128 opens bar nine, where the chords move to Bb; the two pickup notes at steps
            // 124 and 126 stay undoubled.
            if (note.Step >= 8 * track.StepsPerBar)
            {
                sparkle.Play(note.Midi + 12, note.Step, note.Steps, note.Velocity);
            }
        }

        // Each voicing is chosen by its distance from the previous one, so a single instance must
        // see the spans in playing order.
        var voicing = new VoiceLeader(58, 74);
        foreach (var span in chart.Spans)
        {
            var notes = voicing.Next(span.Chord, 4);

            // Offbeat stabs on two and four; a push on the last "and" of every other bar.
            for (var s = span.Start; s < span.End; s++)
            {
                var inBar = s % track.StepsPerBar;
                // In a bar split between two chords, step 4 falls in the first and step 12 in the
                // second, so both are heard.
                if (inBar is 4 or 12)
                {
                    piano.Chord(notes, s, 2, 0.6f, strumMs: 6f);
                }
                else if (inBar == 14 && (s / track.StepsPerBar) % 2 == 1)
                {
                    piano.Chord(notes, s, 1.5, 0.45f, strumMs: 4f);
                }
            }
        }

        WalkBass(bass, chart, track);
        Percussion(track);

        // Three echo steps are three quarters of a beat, so the delay follows the tempo.
        var ambience = new Ambience(Room: 0.55f, Damping: 0.55f, ReverbLevel: 0.9f, EchoSteps: 3, EchoFeedback: 0.3f);
        // Finishing overwrites the send buffers, so nothing can be added to the track afterwards.
        return track.FinishTrack(SoundNames.StationMusic, ambience, new Mastering());
    }

    /// <summary>A two-feel bass: root on one, fifth on three, and a chromatic step into the next chord.</summary>
    private static void WalkBass(Part bass, ChordChart chart, TrackBuilder track)
    {
        for (var i = 0; i < chart.Spans.Count; i++)
        {
            var span = chart.Spans[i];
            // The modulo gives the last span the first chord as its neighbour, as the loop plays
            // it.
            var next = chart.Spans[(i + 1) % chart.Spans.Count].Chord;
            var root = span.Chord.BassAbove(36);
            var nextRoot = next.BassAbove(36);
            if (span.Steps >= 16)
            {
                bass.Play(root, span.Start, 8, 0.9f);
                bass.Play(span.Chord.ToneFrom(root, 2), span.Start + 8, 6, 0.75f);
                // A root more than two semitones higher is reached from below, others from above:
                // 38 to 43 passes through 42, 41 to 38 through 39.
                var approach = nextRoot > root + 2 ? nextRoot - 1 : nextRoot + 1;
                bass.Play(approach, span.Start + 14, 2, 0.6f);
            }
            else
            {
                // Lengths 4, 2 and 2 fill a half-bar span with chord tones, leaving no room for an
                // approach note.
                bass.Play(root, span.Start, 4, 0.85f);
                bass.Play(span.Chord.ToneFrom(root, 1), span.Start + 4, 2, 0.55f);
                bass.Play(span.Chord.ToneFrom(root, 2), span.Start + 6, 2, 0.6f);
            }
        }
    }

    private static void Percussion(TrackBuilder track)
    {
        var rate = track.SampleRate;
        var kick = new DrumPart(track, Drums.Kick(rate, 110f, 50f, 0.03f, 0.22f, 0.1f), new Send(0.5f, 0f, Reverb: 0.02f));
        var brush = new DrumPart(track, Drums.Brush(rate), new Send(0.22f, 0.15f, Reverb: 0.15f));
        var rim = new DrumPart(track, Drums.Rim(rate), new Send(0.16f, 0.2f, Reverb: 0.12f));
        var shaker = new DrumPart(track, Drums.Shaker(rate), new Send(0.12f, -0.4f, Reverb: 0.1f));

        kick.Pattern("x... .... o... ....");
        // The rim falls on steps 4 and 12, together with the piano stabs.
        rim.Pattern(".... x... .... x...");
        brush.Pattern(".... x..- .... x.-.");
        shaker.Pattern("x.o. x.o. x.o. x.oo");
    }
}
