namespace HillHaul.Game.Content.Audio;

/// <summary>
/// A voice that renders one note at a time into a mono buffer. The track builder asks how many
/// frames a note needs (its gate plus whatever rings after it), hands a cleared buffer of that
/// length and mixes the result wherever the note falls.
/// </summary>
internal interface IInstrument
{
    /// <summary>
    /// How many differing renderings of one note are worth keeping: 1 when a note always comes
    /// out the same, 2 or more when noise or random phases make each one a little different.
    /// </summary>
    int Variations { get; }

    /// <summary>Frames one note needs for a gate time, ringing included.</summary>
    int FramesFor(float gateSeconds);

    /// <summary>Adds the note into <paramref name="output"/> (cleared, <see cref="FramesFor"/> long); <paramref name="seed"/> varies noise between notes.</summary>
    void Render(Span<float> output, float frequency, float gateSeconds, float velocity, uint seed);
}
