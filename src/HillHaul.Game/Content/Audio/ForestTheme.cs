/*
 * Builds one looping track in a single pass. The chord and tune strings are parsed onto a shared
 * step grid; the tune drives the marimba, while each chord span drives guitar, pad, reed and bass.
 * Drum patterns go over the same grid. Every part is created on the one track builder, so all
 * playing has to come before the finishing call that returns the track.
 */
namespace HillHaul.Game.Content.Audio;

/// <summary>
/// The forest: an unhurried groove in D minor with a marimba melody (rolled on its long
/// notes), nylon guitar, a warm pad, a round bass and wood-block percussion. Warm and mellow.
/// </summary>
internal static class ForestTheme
{
    /// <summary>
    /// Twelve bars of one chord each, matching the 12 given to the builder and the twelve bars of
    /// the tune.
    /// </summary>
    private const string Chords =
        "Dm7 | G7 | Dm7 | G7 | Bbmaj7 | C | Am7 | Dm7 | " +
        "Bbmaj7 | C | Gm7 | A7";

    private const string Tune =
        "D5:3 C5:1 A4:4 F4:2 A4:2 C5:4 | B4:6 A4:2 G4:4 F4:4 | D5:3 E5:1 F5:4 E5:2 D5:2 C5:4 | D5:8 B4:4 G4:4 | " +
        "F5:4! D5:2 Bb4:2 A4:4 D5:4 | E5:4 C5:2 G4:2 E5:4 G5:4 | E5:6 D5:2 C5:4 A4:4 | D5:12 r:4 | " +
        "D5:2 F5:2 A5:4! G5:2 F5:2 D5:4 | E5:2 G5:2 C6:4 Bb5:2 G5:2 E5:4 | D5:4 Bb4:2 G4:2 F5:4 D5:4 | C#5:4 A4:2 C#5:2 E5:4 G5:2 E5:2";

    public static MusicTrack Compose(int rate, TrackScratch? scratch = null)
    {
        var track = new TrackBuilder(rate, 88f, 4, 4, 12, scratch) { Swing = 0.06 };
        var chart = ChordChart.Parse(Chords, track.StepsPerBar);

        var marimba = new Part(track, Instruments.Marimba(rate), new Send(0.6f, 0.1f, Reverb: 0.25f, Echo: 0.06f));
        var guitar = new Part(track, Instruments.NylonGuitar(rate), new Send(0.32f, -0.35f, Reverb: 0.2f), seed: 3);
        var pad = new Part(track, Instruments.WarmPad(rate), new Send(0.2f, 0.25f, Reverb: 0.35f, Legato: 1f), seed: 4);
        var bass = new Part(track, Instruments.UprightBass(rate), new Send(0.7f, 0f, Reverb: 0.04f), seed: 5);
        var low = new Part(track, Instruments.Reed(rate), new Send(0.16f, -0.15f, Reverb: 0.3f, Legato: 1f), seed: 6);

        foreach (var note in Phrase.Parse(Tune, track.StepsPerBar).Notes)
        {
            // Notes of 6, 8 and 12 steps go on to the roll, one strike per step; shorter ones are
            // struck once and skip it.
            if (note.Steps < 6)
            {
                marimba.Play(note.Midi, note.Step, note.Steps, note.Velocity);
                continue;
            }

            // A marimba cannot hold a note: long ones are rolled, softly at first, then fading.
            for (var s = 0; s < note.Steps; s++)
            {
                // Half a sine wave: over 8 steps the factor starts at 0.55, peaks at 0.85 on step
                // 4 and ends near 0.66, so a roll stays below the written velocity.
                var swell = 0.55f + (0.3f * MathF.Sin(MathF.PI * s / (float)note.Steps));
                marimba.Play(note.Midi, note.Step + s, 1, note.Velocity * swell);
            }
        }

        int[] picking = [0, 1, 2, 3, 2, 1, 2, 3];
        var voicing = new VoiceLeader(53, 70);
        for (var i = 0; i < chart.Spans.Count; i++)
        {
            var span = chart.Spans[i];
            for (var e = 0; e < span.Steps / 2; e++)
            {
                var velocity = e % 2 == 0 ? 0.6f : 0.45f;
                guitar.Play(span.Chord.ToneFrom(57, picking[e % picking.Length]), span.Start + (2 * e), 3, velocity);
            }

            var notes = voicing.Next(span.Chord, 4);
            pad.Chord(notes, span.Start, span.Steps, 0.5f);

            // A low reed holds the chord's third: the warmth in the middle of the sound.
            low.Play(span.Chord.ToneFrom(50, 1), span.Start, span.Steps, 0.5f);

            var root = span.Chord.BassAbove(38);
            // The four bass notes sit at fixed offsets (6 + 2 + 4 + 4 = 16 steps), so they count
            // on a chord lasting a whole bar.
            bass.Play(root, span.Start, 6, 0.85f);
            bass.Play(span.Chord.ToneFrom(root, 2), span.Start + 6, 2, 0.55f);
            bass.Play(root + 12, span.Start + 8, 4, 0.6f);
            // The index wraps, so the last bar leads back to the first chord and the loop joins.
            // The walking note starts from the midpoint of both roots: 38 and 43 give 40 in whole
            // numbers, which is then fitted to the current chord.
            var next = chart.Spans[(i + 1) % chart.Spans.Count].Chord.BassAbove(38);
            bass.Play(span.Chord.Nearest((root + next) / 2), span.Start + 12, 4, 0.6f);
        }

        var block = new DrumPart(track, Drums.WoodBlock(rate, 900f, 0.03f), new Send(0.18f, 0.3f, Reverb: 0.2f));
        var clave = new DrumPart(track, Drums.WoodBlock(rate, 2200f, 0.05f), new Send(0.1f, -0.4f, Reverb: 0.25f));
        var kick = new DrumPart(track, Drums.Kick(rate, 95f, 48f, 0.04f, 0.25f, 0f), new Send(0.45f, 0f, Reverb: 0.02f));
        var shaker = new DrumPart(track, Drums.Shaker(rate, 0.05f, 5000f), new Send(0.1f, 0.45f, Reverb: 0.15f));
        kick.Pattern("x... .... ..o. ....");
        block.Pattern(".... x... .... x..-");
        // Hits on steps 0, 3, 6, 10 and 12: a son clave squeezed into one bar.
        clave.Pattern("x..x ..x. ..x. x...");
        shaker.Pattern("x-o- x-o- x-o- x-o-");

        var ambience = new Ambience(Room: 0.72f, Damping: 0.6f, ReverbLevel: 1f, EchoSteps: 6, EchoFeedback: 0.25f, EchoToneHz: 2000f);
        return track.FinishTrack(SoundNames.ForestMusic, ambience, new Mastering());
    }
}
