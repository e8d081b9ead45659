/*
 * Builds a looping sixteen-bar track from two strings of notation, one for the chords and one for
 * the melody. Both are parsed on the track builder's grid of twelve steps to the bar, so steps
 * from either line up. The melody drives the two flutes, while guitar, strings and bass are worked
 * out from the chord spans. Each part is tied to the shared builder, so all playing has to come
 * before the finishing call.
 */
namespace HillHaul.Game.Content.Audio;

/// <summary>
/// The meadow: a lilting 6/8 in G with a wooden flute over a finger-picked guitar, a soft bass
/// and a shaker, strings underneath. In the second half a second flute sings a third below.
/// Light and pastoral.
/// </summary>
internal static class MeadowTheme
{
    /// <summary>
    /// One chord to a bar, sixteen bars, matching the bar count given to the builder and the length
    /// of the tune.
    /// </summary>
    private const string Chords =
        "G | C | G | D | Em | C | Am | D | " +
        "C | G | Em | Bm | C | G | Am7 | D";

    /// <summary>
    /// The number after each colon is a length in sixteenths, and each bar must add up to 12, as in
    /// 4+2+4+2. The last two notes lead back into the opening D5 when the loop repeats.
    /// </summary>
    private const string Tune =
        "D5:4 B4:2 G4:4 B4:2 | C5:4 E5:2 G5:6 | D5:3 E5:1 D5:2 C5:2 B4:2 C5:2 | A4:6 r:2 D5:2~ E5:2~ | " +
        "G5:4! F#5:2 E5:4 B4:2 | C5:4 E5:2 G5:4 E5:2 | A5:4 G5:2 E5:4 C5:2 | D5:4 C5:2 A4:6 | " +
        "E5:4! D5:2 C5:4 E5:2 | D5:4 B4:2 G4:6 | B4:3 C5:1 D5:2 E5:6 | F#5:4 E5:2 D5:6 | " +
        "E5:4 G5:2 E5:4 C5:2 | D5:4 B4:2 D5:4 G5:2 | E5:3 D5:1 C5:2 A4:4 C5:2 | A4:6 r:2 B4:2~ C5:2~";

    public static MusicTrack Compose(int rate, TrackScratch? scratch = null)
    {
        // 6/8: two dotted-quarter beats of six sixteenths each.
        var track = new TrackBuilder(rate, 60f, 6, 2, 16, scratch);
        var chart = ChordChart.Parse(Chords, track.StepsPerBar);
        var key = Scale.Major(7);

        var flute = new Part(track, Instruments.Flute(rate), new Send(0.55f, 0.05f, Reverb: 0.3f, Echo: 0.08f, Legato: 0.95f));
        var second = new Part(track, Instruments.Flute(rate), new Send(0.3f, 0.35f, Reverb: 0.35f, Legato: 0.95f), seed: 2);
        var guitar = new Part(track, Instruments.NylonGuitar(rate), new Send(0.4f, -0.3f, Reverb: 0.22f), seed: 3);
        var strings = new Part(track, Instruments.Strings(rate), new Send(0.14f, 0.2f, Reverb: 0.4f, Legato: 1f), seed: 4);
        var bass = new Part(track, Instruments.SoftBass(rate), new Send(0.5f, 0f, Reverb: 0.05f, Legato: 0.85f), seed: 5);

        var tune = Phrase.Parse(Tune, track.StepsPerBar);
        flute.Play(tune, 0);
        foreach (var note in tune.Notes)
        {
            // Step 96, the start of bar nine.
            if (note.Step >= 8 * track.StepsPerBar)
            {
                // Two scale steps rather than a fixed interval keep the harmony in G: E5 gives C5,
                // four semitones down, but D5 gives B4, only three.
                second.Play(key.Shift(note.Midi, -2), note.Step, note.Steps, note.Velocity * 0.85f);
            }
        }

        // Guitar: bass note, then up and down the chord in eighths.
        int[] picking = [0, 2, 3, 4, 3, 2];
        // Kept outside the loop so that each voicing can follow on from the one before.
        var voicing = new VoiceLeader(52, 72);
        foreach (var span in chart.Spans)
        {
            var low = span.Chord.BassAbove(43);
            for (var e = 0; e < span.Steps / 2; e++)
            {
                var note = e == 0 ? low : span.Chord.ToneFrom(55, picking[e % picking.Length]);
                guitar.Play(note, span.Start + (2 * e), e == 0 ? 6 : 3, e == 0 ? 0.75f : 0.55f);
            }

            strings.Chord(voicing.Next(span.Chord, 3), span.Start, span.Steps, 0.5f);
            var root = span.Chord.BassAbove(38);
            bass.Play(root, span.Start, 5, 0.8f);
            // The second beat's note starts six steps in, so a chord shorter than a bar would let
            // it run into the next one.
            bass.Play(span.Chord.ToneFrom(root, 2), span.Start + 6, 4, 0.6f);
        }

        var shaker = new DrumPart(track, Drums.Shaker(rate, 0.045f, 6500f), new Send(0.12f, 0.4f, Reverb: 0.15f));
        var frame = new DrumPart(track, Drums.Tom(rate, 95f, 0.22f, 0.15f), new Send(0.32f, -0.1f, Reverb: 0.1f));
        var triangle = new DrumPart(track, Drums.Triangle(rate, 2900f, 0.5f), new Send(0.07f, 0.5f, Reverb: 0.4f));
        shaker.Pattern("x.-.o.x.-.o.");
        // Twelve steps make a bar, so this pattern spans two bars and the triangle's four; both
        // divide sixteen evenly.
        frame.Pattern("x..... o..... x..... ......");
        triangle.Pattern("x..... ...... ...... ...... ...... ...... ...... ......");

        var ambience = new Ambience(Room: 0.7f, Damping: 0.45f, ReverbLevel: 1f, EchoSteps: 4, EchoFeedback: 0.3f, EchoToneHz: 2500f);
        return track.FinishTrack(SoundNames.MeadowMusic, ambience, new Mastering());
    }
}
