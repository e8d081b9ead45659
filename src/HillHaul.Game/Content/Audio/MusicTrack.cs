using HillHaul.Platform.Audio;

namespace HillHaul.Game.Content.Audio;

/// <summary>A music loop and how it is measured: the clip is exactly <see cref="Bars"/> bars of <see cref="FramesPerBar"/> frames.</summary>
public sealed class MusicTrack
{
    internal MusicTrack(AudioClip clip, int bars, int beatsPerBar, int framesPerBar, double beatsPerMinute)
    {
        Clip = clip;
        Bars = bars;
        BeatsPerBar = beatsPerBar;
        FramesPerBar = framesPerBar;
        BeatsPerMinute = beatsPerMinute;
    }

    /// <summary>The looping clip (stereo).</summary>
    public AudioClip Clip { get; }

    /// <summary>Bars in one turn of the loop.</summary>
    public int Bars { get; }

    /// <summary>Beats in a bar (6/8 counts its two dotted-quarter beats as 2).</summary>
    public int BeatsPerBar { get; }

    /// <summary>Frames in one bar.</summary>
    public int FramesPerBar { get; }

    /// <summary>The tempo as played, after rounding a step to whole frames.</summary>
    public double BeatsPerMinute { get; }

    public override string ToString() => $"{Clip.Name}: {Bars} bars at {BeatsPerMinute:0.#} bpm, {Clip.Length:0.0} s";
}
