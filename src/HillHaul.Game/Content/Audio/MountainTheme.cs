/*
 * Builds the sixteen-bar mountain loop by turning a chord text and a melody text into notes on one
 * shared TrackBuilder. The parsed tune drives the horn and, from the ninth bar, a harmony picked
 * against the chord chart; the chart's spans drive strings, bass and timpani, and step patterns
 * drive the other drums. Positions are steps from the loop's start. FinishTrack comes last, once
 * every part has written its notes, and returns the MusicTrack.
 */
namespace HillHaul.Game.Content.Audio;

/// <summary>
/// The mountains: a broad horn tune in D over galloping strings, timpani on the big chords and
/// toms pushing the road on. The flattened seventh of the C chord gives the open-air,
/// mixolydian lift of a climb; in the second half a second horn answers in harmony.
/// </summary>
internal static class MountainTheme
{
    private const string Chords =
        "D | C | G | D | Bm | G | A | A | " +
        "D | C | G | Em | Bm | G | Asus4 | A";

    /// <summary>
    /// Each bar must add up to 16 steps, as in 6 + 2 + 8 for the first, or Phrase.Parse throws.
    /// Bars pair by position with those in Chords, so moving one means moving the other.
    /// </summary>
    private const string Tune =
        "A4:6 D5:2 F#5:8 | E5:6 D5:2 C5:4 G4:4 | B4:4 D5:4 G5:6 A5:2 | F#5:12 r:4 | " +
        "F#5:6! E5:2 D5:4 B4:4 | G5:6 F#5:2 E5:4 D5:4 | C#5:6 D5:2 E5:8 | A4:8 r:4 D5:2~ E5:2~ | " +
        "F#5:6! E5:2 D5:4 A4:4 | G5:6 E5:2 C5:8 | D5:4 B4:4 D5:4 G5:4 | G5:6 F#5:2 E5:8 | " +
        "D5:6 C#5:2 B4:4 F#5:4 | G5:6! F#5:2 E5:4 D5:4 | D5:8 E5:8 | E5:8 C#5:4 E5:4";

    public static MusicTrack Compose(int rate, TrackScratch? scratch = null)
    {
        var track = new TrackBuilder(rate, 100f, 4, 4, 16, scratch);
        var chart = ChordChart.Parse(Chords, track.StepsPerBar);
        var key = Scale.Major(2);
        var half = 8 * track.StepsPerBar;

        var horn = new Part(track, Instruments.Brass(rate), new Send(0.55f, 0.1f, Reverb: 0.35f, Legato: 0.95f));
        // A seed of its own gives each part its own run of timing shifts; with the horn's default
        // seed of 1 both would draw the same sequence.
        var answer = new Part(track, Instruments.Brass(rate), new Send(0.32f, -0.3f, Reverb: 0.4f, Legato: 0.95f), seed: 2);
        var gallop = new Part(track, Instruments.Strings(rate), new Send(0.32f, -0.25f, Reverb: 0.25f, Legato: 0.6f), seed: 3) { LoosenessMs = 2f };
        var high = new Part(track, Instruments.Strings(rate), new Send(0.16f, 0.35f, Reverb: 0.45f, Legato: 1f), seed: 4);
        var bass = new Part(track, Instruments.SoftBass(rate), new Send(0.55f, 0f, Reverb: 0.08f, Legato: 0.8f), seed: 5);

        var tune = Phrase.Parse(Tune, track.StepsPerBar);
        horn.Play(tune, 0);
        foreach (var note in tune.Notes)
        {
            // The tune starts at bar 0, so its note steps are also track steps. The soft pickup at
            // steps 124 and 126 falls before 128 and stays with the first horn alone.
            if (note.Step >= half)
            {
                var chord = chart.At(note.Step);
                var below = key.Shift(note.Midi, -2);
                // Over D, F#5 takes D5, two scale steps down and a chord tone. E5 would give C#5,
                // which D lacks, so it drops to B4; this fallback is not itself tested against the
                // chord.
                answer.Play(chord.Contains(below) ? below : key.Shift(note.Midi, -3), note.Step, note.Steps, note.Velocity * 0.85f);
            }
        }

        var voicing = new VoiceLeader(62, 81);
        var timpani = new Dictionary<int, DrumPart>();
        foreach (var span in chart.Spans)
        {
            // The gallop: an eighth and two sixteenths on chord tones, riding up the chord.
            for (var beat = 0; beat < span.Steps / 4; beat++)
            {
                var at = span.Start + (4 * beat);
                var tone = span.Chord.ToneFrom(50, beat % 3);
                gallop.Play(tone, at, 2, 0.75f);
                gallop.Play(tone, at + 2, 1, 0.5f);
                // The last sixteenth reaches one chord tone higher, leading into the next beat;
                // over four beats the starting tones run 0, 1, 2, 0.
                gallop.Play(span.Chord.ToneFrom(50, (beat % 3) + 1), at + 3, 1, 0.55f);
            }

            high.Chord(voicing.Next(span.Chord, 3), span.Start, span.Steps, 0.5f);

            var root = span.Chord.BassAbove(38);
            for (var e = 0; e < span.Steps / 2; e++)
            {
                // Every fourth eighth leaves the root, at steps 6 and 14 of a 16-step span.
                bass.Play(e % 4 == 3 ? span.Chord.ToneFrom(root, 2) : root, span.Start + (2 * e), 2, e % 2 == 0 ? 0.8f : 0.6f);
            }

            // One drum per bass note, tuned to it, so returning chords reuse it.
            if (!timpani.TryGetValue(root, out var drum))
            {
                drum = new DrumPart(track, Drums.Timpani(rate, HillHaul.Platform.Audio.Synthesis.Note.Frequency(root), 0.7f), new Send(0.45f, 0f, Reverb: 0.3f));
                timpani[root] = drum;
            }

            drum.Hit(span.Start, 0.85f);
            // True for a span starting on the last bar of a four-bar group, such as step 48; the
            // two extra hits fill its last beat.
            if (span.Start % (4 * track.StepsPerBar) == 3 * track.StepsPerBar)
            {
                drum.Hit(span.Start + 12, 0.5f);
                drum.Hit(span.Start + 14, 0.65f);
            }
        }

        var toms = new DrumPart(track, Drums.Tom(rate, 130f, 0.18f, 0.2f), new Send(0.2f, 0.3f, Reverb: 0.2f));
        var snare = new DrumPart(track, Drums.Snare(rate, 200f, 0.6f, 0.1f, 3800f), new Send(0.18f, -0.1f, Reverb: 0.25f));
        var cymbal = new DrumPart(track, Drums.Cymbal(rate, 0.9f), new Send(0.14f, 0.4f, Reverb: 0.3f));
        var kick = new DrumPart(track, Drums.Kick(rate, 120f, 45f, 0.035f, 0.3f, 0.15f), new Send(0.45f, 0f, Reverb: 0.05f));
        toms.Pattern("x.xx ..x. x.xx ..x.");
        kick.Pattern("x... .... x.x. ....");
        snare.Pattern(".... x... .... x...", 0, 6);
        // This pattern is two bars long, filling bars 6 and 7 once; the end bar is exclusive, so
        // the four snare ranges meet without overlapping.
        snare.Pattern(".... x... .... x.-- .... x... -.-o x-xX", 6, 8);
        snare.Pattern(".... x... .... x...", 8, 15);
        snare.Pattern(".... x... -.-. o-xX", 15, 16);
        foreach (var bar in (int[])[0, 8])
        {
            cymbal.Hit(bar * track.StepsPerBar, 0.8f);
        }

        var ambience = new Ambience(Room: 0.8f, Damping: 0.45f, ReverbLevel: 1f, PreDelayMs: 20f);
        // Horns, galloping strings, bass and toms all pile up round 125 Hz; a dip there clears the low end.
        return track.FinishTrack(SoundNames.MountainsMusic, ambience, new Mastering { LowMidDb = -4f });
    }
}
