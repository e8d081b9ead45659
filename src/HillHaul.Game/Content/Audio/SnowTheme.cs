namespace HillHaul.Game.Content.Audio;

/// <summary>
/// The snowfields: a slow waltz in D with a bell melody, music-box arpeggios, a glassy pad and
/// sleigh bells far off. Major-seventh chords keep it bright and still; a long room and an
/// echo on the bells make the air feel cold and wide.
/// </summary>
internal static class SnowTheme
{
    private const string Chords =
        "Dmaj7 | Bm7 | Gmaj7 | A | F#m7 | Bm7 | Em7 | A7 | " +
        "Gmaj7 | F#m7 | Em7 | D/F# | Gmaj7 | Em7 | Asus4 | A";

    private const string Tune =
        "F#5:8 E5:4 | D5:8 A4:4 | B4:4 D5:4 F#5:4 | E5:12 | " +
        "C#5:4 E5:4 A5:4 | F#5:8 D5:4 | G5:6 F#5:2 E5:4 | E5:8 C#5:4 | " +
        "D5:4 F#5:4 B5:4! | A5:8 E5:4 | G5:4 E5:4 B4:4 | A4:8 D5:4 | " +
        "F#5:6 E5:2 D5:4 | B4:4 E5:4 G5:4 | D5:8 E5:4 | C#5:6 E5:6";

    public static MusicTrack Compose(int rate, TrackScratch? scratch = null)
    {
        var track = new TrackBuilder(rate, 84f, 4, 3, 16, scratch);
        var chart = ChordChart.Parse(Chords, track.StepsPerBar);

        var bell = new Part(track, Instruments.Bell(rate), new Send(0.42f, 0.1f, Reverb: 0.45f, Echo: 0.22f));
        var glow = new Part(track, Instruments.Vibraphone(rate), new Send(0.22f, -0.1f, Reverb: 0.4f, Legato: 0.9f), seed: 2);
        var box = new Part(track, Instruments.Celesta(rate), new Send(0.22f, -0.4f, Reverb: 0.45f, Echo: 0.1f), seed: 3);
        var pad = new Part(track, Instruments.GlassPad(rate), new Send(0.24f, 0.3f, Reverb: 0.5f, Legato: 1f), seed: 4);
        var bass = new Part(track, Instruments.SoftBass(rate), new Send(0.45f, 0f, Reverb: 0.1f, Legato: 0.95f), seed: 5);

        // The bell sings the tune; a vibraphone under it holds each note so the line does not die between strikes.
        var tune = Phrase.Parse(Tune, track.StepsPerBar);
        bell.Play(tune, 0);
        glow.Play(tune, 0, transpose: -12, velocityScale: 0.7f);

        int[] sparkle = [0, 1, 2, 3, 4, 3];
        var voicing = new VoiceLeader(57, 74);
        foreach (var span in chart.Spans)
        {
            for (var e = 0; e < span.Steps / 2; e++)
            {
                box.Play(span.Chord.ToneFrom(69, sparkle[e % sparkle.Length]), span.Start + (2 * e), 2, e == 0 ? 0.7f : 0.5f);
            }

            pad.Chord(voicing.Next(span.Chord, 4), span.Start, span.Steps, 0.55f);
            bass.Play(span.Chord.BassAbove(38), span.Start, span.Steps, 0.7f);
        }

        var jingle = new DrumPart(track, Drums.Jingle(rate), new Send(0.1f, 0.45f, Reverb: 0.35f));
        var triangle = new DrumPart(track, Drums.Triangle(rate, 3100f, 0.7f), new Send(0.06f, -0.5f, Reverb: 0.5f));
        var shaker = new DrumPart(track, Drums.Shaker(rate, 0.06f, 8000f), new Send(0.05f, 0.2f, Reverb: 0.3f));
        jingle.Pattern("x... o... o... x... o... o-o-");
        shaker.Pattern("..-- x.-- x.--");
        triangle.Pattern("x... .... .... .... .... .... .... .... .... .... .... ....");

        var ambience = new Ambience(Room: 0.88f, Damping: 0.3f, ReverbLevel: 1.1f, PreDelayMs: 25f, EchoSteps: 6, EchoFeedback: 0.4f, EchoToneHz: 4000f, EchoIntoReverb: 0.4f);
        return track.FinishTrack(SoundNames.SnowMusic, ambience, new Mastering());
    }
}
