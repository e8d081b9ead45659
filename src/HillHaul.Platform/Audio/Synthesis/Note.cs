using System.Globalization;

namespace HillHaul.Platform.Audio.Synthesis;

/// <summary>Equal-tempered notes by MIDI number (60 is middle C, 69 is A 440 Hz) or by name ("C4", "F#3", "Bb2").</summary>
public static class Note
{
    /// <summary>The frequency of a MIDI note number in Hz.</summary>
    public static float Frequency(int midiNote) => 440f * MathF.Pow(2f, (midiNote - 69) / 12f);

    /// <summary>The frequency of a named note in Hz.</summary>
    public static float Frequency(string name) => Frequency(Parse(name));

    /// <summary>
    /// The MIDI number of a note name: a letter A to G, any number of '#' or 'b', then the octave
    /// (C4 = 60, octave -1 allowed).
    /// </summary>
    /// <exception cref="FormatException">The name is not a note.</exception>
    public static int Parse(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (name.Length < 2)
        {
            throw new FormatException($"'{name}' is not a note name.");
        }

        var semitone = LetterSemitone(name[0]);
        if (semitone < 0)
        {
            throw new FormatException($"'{name}' is not a note name.");
        }
        var i = 1;
        for (; i < name.Length && name[i] is '#' or 'b'; i++)
        {
            semitone += name[i] == '#' ? 1 : -1;
        }

        if (!int.TryParse(name.AsSpan(i), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var octave))
        {
            throw new FormatException($"'{name}' has no octave number.");
        }

        return ((octave + 1) * 12) + semitone;
    }

    /// <summary>Semitones above C of a note letter (C 0 ... B 11, either case), or -1 for any other character.</summary>
    public static int LetterSemitone(char letter) => char.ToUpperInvariant(letter) switch
    {
        'C' => 0,
        'D' => 2,
        'E' => 4,
        'F' => 5,
        'G' => 7,
        'A' => 9,
        'B' => 11,
        _ => -1,
    };

    /// <summary>A frequency moved by some semitones (negative goes down).</summary>
    public static float Transpose(float frequency, float semitones) => frequency * MathF.Pow(2f, semitones / 12f);

    /// <summary>Seconds of one beat at a tempo in beats per minute.</summary>
    public static float BeatSeconds(float beatsPerMinute) => 60f / beatsPerMinute;
}
