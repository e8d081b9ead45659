namespace HillHaul.Game.Content.Audio;

/// <summary>A chord sounding from one step of a track for some steps.</summary>
internal readonly record struct ChordSpan(Chord Chord, int Start, int Steps)
{
    /// <summary>The step after the chord's last.</summary>
    public int End => Start + Steps;
}
