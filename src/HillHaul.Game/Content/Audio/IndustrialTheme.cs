/*
 * Builds one looping sixteen-bar track on a strict step grid. The riff is played whole from the
 * start, then a loop over the chord spans adds bass, stabs and pad, and drum patterns are layered
 * last, some entering only in later bars. The parts interlock by step number, so moving one
 * pattern changes how it meets the others. All of them play into one builder, which must be
 * finished last.
 */
namespace HillHaul.Game.Content.Audio;

/// <summary>
/// The industrial quarter: a driving E minor riff on a square lead with a ping-pong echo, a
/// sixteenth-note synth bass, four-on-the-floor kick with claps, and the works themselves as
/// percussion: struck girders, a steam valve and a press. Played dead on the grid, like a machine.
/// </summary>
internal static class IndustrialTheme
{
    private const string Chords =
        "Em | Em | C | D | Em | Em | C | B7 | " +
        "Am | Am | C | D | Em | C | Am | B7";

    /// <summary>
    /// Each bar's lengths, rests included, add up to 16 steps, and every note starts on an even
    /// step; the echo's timing relies on that.
    /// </summary>
    private const string Riff =
        "E5:2 r:2 E5:1 r:1 G5:2 r:2 B5:2 A5:2 G5:2 | F#5:2 r:2 E5:2 D5:2 E5:4 r:4 | E5:2 r:2 E5:1 r:1 G5:2 r:2 C6:2 B5:2 G5:2 | F#5:2 r:2 A5:2 F#5:2 D5:4 r:4 | " +
        "E5:2 r:2 E5:1 r:1 G5:2 r:2 B5:2 A5:2 G5:2 | B5:2 r:2 A5:2 G5:2 E5:4 r:4 | E5:2 r:2 E5:1 r:1 G5:2 r:2 C6:2 B5:2 G5:2 | D#5:2 r:2 F#5:2 A5:2 B5:4 r:2 B4:2~ | " +
        "A5:4! G5:2 E5:2 C5:4 E5:4 | A5:4 B5:2 C6:2 B5:4 A5:4 | G5:4! E5:2 C5:2 E5:4 G5:4 | A5:4 F#5:2 D5:2 F#5:4 A5:4 | " +
        "E5:2 r:2 E5:1 r:1 G5:2 r:2 B5:2 A5:2 G5:2 | E5:2 r:2 E5:1 r:1 G5:2 r:2 C6:2 B5:2 G5:2 | A5:2 r:2 A5:1 r:1 C6:2 r:2 B5:2 A5:2 G5:2 | F#5:2 r:2 D#5:2 F#5:2 A5:2 B5:2 r:4";

    public static MusicTrack Compose(int rate, TrackScratch? scratch = null)
    {
        var track = new TrackBuilder(rate, 124f, 4, 4, 16, scratch);
        var chart = ChordChart.Parse(Chords, track.StepsPerBar);

        // Zero looseness keeps the lead exactly on the grid; among the pitched parts only the pad
        // leaves this setting at its default.
        var lead = new Part(track, Instruments.SquareLead(rate), new Send(0.42f, 0.05f, Reverb: 0.12f, Echo: 0.3f, Legato: 0.75f)) { LoosenessMs = 0f };
        var bass = new Part(track, Instruments.SynthBass(rate), new Send(0.55f, 0f, Reverb: 0.02f, Legato: 0.7f), seed: 2) { LoosenessMs = 0f };
        var stab = new Part(track, Instruments.ElectricPiano(rate), new Send(0.22f, -0.3f, Reverb: 0.15f, Echo: 0.1f, Legato: 0.5f), seed: 3) { LoosenessMs = 0f };
        var pad = new Part(track, Instruments.Strings(rate), new Send(0.1f, 0.3f, Reverb: 0.3f, Legato: 1f), seed: 4);

        lead.Play(Phrase.Parse(Riff, track.StepsPerBar), 0);

        // The bass motor: root sixteenths with octave kicks; the pattern leaves air on the "e" of three.
        // The roots start at E2, so the bass's sub-octave square stays above 40 Hz, where speakers still play.
        const string motor = "RrOr RrRO rR.r RrOr";
        var voicing = new VoiceLeader(59, 74);
        foreach (var span in chart.Spans)
        {
            var root = span.Chord.BassAbove(40);
            var marks = motor.Replace(" ", string.Empty, StringComparison.Ordinal);
            for (var s = 0; s < span.Steps; s++)
            {
                // A dot matches no case and so is a rest; the motor has one, at step 10. The
                // modulo repeats the 16 marks if a span is longer than a bar.
                switch (marks[s % marks.Length])
                {
                    case 'R':
                        bass.Play(root, span.Start + s, 1, 0.9f);
                        break;
                    case 'r':
                        bass.Play(root, span.Start + s, 1, 0.55f);
                        break;
                    case 'O':
                        bass.Play(root + 12, span.Start + s, 1, 0.8f);
                        break;
                }
            }

            var notes = voicing.Next(span.Chord, 3);
            // The stabs avoid the beats: those at steps 2 and 7 land with the bass's octave kicks,
            // and the one at step 10 fills its rest.
            stab.Chord(notes, span.Start + 2, 1, 0.6f);
            stab.Chord(notes, span.Start + 7, 1, 0.5f);
            stab.Chord(notes, span.Start + 10, 1, 0.6f);
            pad.Chord(notes, span.Start, span.Steps, 0.45f);
        }

        var rate2 = track.SampleRate;
        var kick = new DrumPart(track, Drums.Kick(rate2, 160f, 50f, 0.03f, 0.22f, 0.4f), new Send(0.62f, 0f, Reverb: 0.02f)) { LoosenessMs = 0f, VelocitySpread = 0f };
        var clap = new DrumPart(track, Drums.Clap(rate2), new Send(0.3f, 0.1f, Reverb: 0.2f)) { LoosenessMs = 0f };
        var hat = new DrumPart(track, Drums.HiHat(rate2, 0.03f), new Send(0.12f, 0.35f, Reverb: 0.05f)) { LoosenessMs = 0f };
        var girder = new DrumPart(track, Drums.Clank(rate2, 380f, 0.18f), new Send(0.14f, -0.45f, Reverb: 0.25f, Echo: 0.15f)) { LoosenessMs = 0f };
        var anvil = new DrumPart(track, Drums.Clank(rate2, 910f, 0.12f, 2.76f), new Send(0.08f, 0.5f, Reverb: 0.2f)) { LoosenessMs = 0f };
        var steam = new DrumPart(track, Drums.Hiss(rate2, 0.09f, 5000f), new Send(0.07f, -0.2f, Reverb: 0.2f));
        var press = new DrumPart(track, Drums.Tom(rate2, 70f, 0.12f, 0.5f), new Send(0.3f, 0f, Reverb: 0.08f)) { LoosenessMs = 0f };

        kick.Pattern("x... x... x... x...");
        clap.Pattern(".... x... .... x...", 0, 15);
        // Bars count from zero and the end is exclusive, so the first clap pattern covers bars 0
        // to 14 and this one only bar 15, where extra claps on steps 14 and 15 push into the
        // loop's restart.
        clap.Pattern(".... x... .... x.xx", 15, 16);
        hat.Pattern("-.x- -.x- -.x- -.xo");
        // Eight groups of four make a two-bar pattern, first heard in bar 4. The anvil and press
        // wait until bar 8, where the harmony moves to A minor.
        girder.Pattern("..x. .... ..x. ...- ..x. .... ..x. .x..", 4);
        anvil.Pattern(".... ...x .... .... .... ...x .... x...", 8);
        steam.Pattern(".... .... .... ..x. .... .... .... .x..");
        press.Pattern("x... .... .... .... x... .... ..x. ....", 8);

        // Three steps are a dotted eighth. Since the riff starts its notes on even steps, the
        // first repeat falls on an odd step, between written notes: a note on step 4 answers on
        // step 7. At 0.38 feedback the next repeat has at most 38% of that level, and the one
        // after about 14%.
        var ambience = new Ambience(Room: 0.5f, Damping: 0.4f, ReverbLevel: 0.8f, PreDelayMs: 10f, EchoSteps: 3, EchoFeedback: 0.38f, EchoToneHz: 3000f, EchoIntoReverb: 0.2f);
        return track.FinishTrack(SoundNames.IndustrialMusic, ambience, new Mastering());
    }
}
