namespace HillHaul.Game.Content.Audio;

/// <summary>
/// The desert: A minor with its raised seventh, so the E chord sounds the Phrygian-dominant
/// colour of the old caravan roads. A twangy guitar with a slap-back echo takes the first half
/// of the tune and a reedy flute the second, over muted-guitar strums in a 3-3-2 rhythm, a
/// drone and hand drums. Dry air: a small room and little reverb.
/// </summary>
internal static class DesertTheme
{
    private const string Chords =
        "Am | G | F | E | Am | G | F | E | " +
        "Dm | Am | Dm | E | F | E | Dm F | E";

    private const string Tune =
        "E5:3 F5:1 E5:2 C5:2 A4:4 r:2 A4:1~ B4:1~ | C5:3 D5:1 B4:2 G4:2 D5:6 r:2 | C5:3 A4:1 F4:2 A4:2 C5:2 D5:2 E5:4 | F5:2! E5:2 D5:2 C5:2 B4:4 G#4:4 | " +
        "A4:2 C5:2 E5:4 A5:4! G5:2 E5:2 | D5:3 E5:1 D5:2 B4:2 G4:4 B4:2 C5:2 | D5:2 C5:2 A4:2 F4:2 A4:2 C5:2 F5:4 | E5:6 D5:1 C5:1 B4:2 G#4:2 E4:4 | " +
        "F5:3! E5:1 D5:2 A4:2 D5:4 F5:4 | E5:3 D5:1 C5:2 B4:2 A4:8 | D5:2 F5:2 A5:4 G#5:1 A5:1 F5:2 D5:4 | E5:3 F5:1 G#5:2 F5:2 E5:8 | " +
        "A5:3! G#5:1 F5:2 E5:2 F5:4 A5:4 | G#5:3 F5:1 E5:2 D5:2 B4:4 E5:4 | D5:2 F5:2 A5:4 C5:2 F5:2 A5:4 | G#5:2 F5:2 E5:2 D5:2 C5:2 B4:2 G#4:2 B4:2";

    public static MusicTrack Compose(int rate, TrackScratch? scratch = null)
    {
        var track = new TrackBuilder(rate, 104f, 4, 4, 16, scratch);
        var chart = ChordChart.Parse(Chords, track.StepsPerBar);
        var half = 8 * track.StepsPerBar;

        var twang = new Part(track, Instruments.TwangGuitar(rate), new Send(0.6f, -0.1f, Reverb: 0.1f, Echo: 0.28f, Legato: 0.95f));
        var ney = new Part(track, Instruments.Ney(rate), new Send(0.4f, 0.1f, Reverb: 0.18f, Echo: 0.12f, Legato: 0.95f), seed: 2);
        var strum = new Part(track, Instruments.MutedGuitar(rate), new Send(0.3f, 0.35f, Reverb: 0.06f, Legato: 0.7f), seed: 3) { LoosenessMs = 6f };
        var drone = new Part(track, Instruments.WarmPad(rate), new Send(0.16f, -0.2f, Reverb: 0.2f, Legato: 1f), seed: 4);
        var bass = new Part(track, Instruments.UprightBass(rate), new Send(0.7f, 0f, Reverb: 0.03f), seed: 5);

        foreach (var note in Phrase.Parse(Tune, track.StepsPerBar).Notes)
        {
            if (note.Step < half)
            {
                twang.Play(note.Midi, note.Step, note.Steps, note.Velocity);
            }
            else
            {
                ney.Play(note.Midi, note.Step, note.Steps, note.Velocity);

                // In the last four bars the guitar shadows the flute an octave down.
                if (note.Step >= 12 * track.StepsPerBar)
                {
                    twang.Play(note.Midi - 12, note.Step, note.Steps, note.Velocity * 0.6f);
                }
            }
        }

        var voicing = new VoiceLeader(52, 67);
        foreach (var span in chart.Spans)
        {
            var notes = voicing.Next(span.Chord, 3);
            var root = span.Chord.BassAbove(33);

            // 3 + 3 + 2: the strum and the bass push against the beat together.
            for (var s = 0; s < span.Steps; s++)
            {
                var inBar = (span.Start + s) % track.StepsPerBar;
                if (inBar is 0 or 6 or 12)
                {
                    strum.Chord(notes, span.Start + s, 2, inBar == 0 ? 0.8f : 0.65f, strumMs: 9f, upStroke: inBar == 6);
                    bass.Play(inBar == 6 ? root + 12 : root, span.Start + s, inBar == 12 ? 4 : 5, inBar == 0 ? 0.9f : 0.7f);
                }
                else if (inBar is 3 or 10)
                {
                    strum.Chord(notes, span.Start + s, 1, 0.35f, strumMs: 6f, upStroke: true);
                }
            }
        }

        // The drone holds A and E under every bar, as a desert horizon does.
        for (var bar = 0; bar < track.Bars; bar += 2)
        {
            drone.Chord((int[])[45, 52], bar * track.StepsPerBar, 2 * track.StepsPerBar, 0.5f);
        }

        var dum = new DrumPart(track, Drums.Tom(rate, 85f, 0.28f, 0.25f), new Send(0.5f, -0.05f, Reverb: 0.06f));
        var tek = new DrumPart(track, Drums.Slap(rate, 640f), new Send(0.22f, 0.25f, Reverb: 0.08f));
        var shaker = new DrumPart(track, Drums.Shaker(rate, 0.04f, 7000f), new Send(0.09f, -0.45f, Reverb: 0.05f));
        var click = new DrumPart(track, Drums.Rim(rate), new Send(0.09f, 0.5f, Reverb: 0.05f));
        dum.Pattern("x..... x..... ....  x..... o..... ..o.");
        tek.Pattern("...x x..x ..x. x.-- ...x x..x ..x. x.x-");
        shaker.Pattern("x-o-x-o-x-o-x-oo");
        click.Pattern("...... ...... x... ...... ...... x.x.");

        var ambience = new Ambience(Room: 0.4f, Damping: 0.35f, ReverbLevel: 0.7f, PreDelayMs: 8f, EchoSteps: 3, EchoFeedback: 0.32f, EchoToneHz: 3500f, EchoIntoReverb: 0.15f);
        return track.FinishTrack(SoundNames.DesertMusic, ambience, new Mastering());
    }
}
