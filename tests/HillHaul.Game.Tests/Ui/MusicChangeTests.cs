using HillHaul.Game.Content.Audio;
using HillHaul.Game.Tests.Core;

namespace HillHaul.Game.Tests.Ui;

/// <summary>What the player hears when the landscape's music changes or stops, mixed as a device would.</summary>
[Collection(SaveStateCollection.Name)]
public sealed class MusicChangeTests : IDisposable
{
    private const int Rate = 48000;

    /// <summary>Output frames just after a change, where a hard cut would land its click (4 ms).</summary>
    private const int CutWindow = Rate / 250;

    private readonly MainSceneHarness game = MainSceneHarness.Returning().Start();

    public void Dispose() => game.Dispose();

    private int Now => game.Audio.OutputFrames;

    private int Listen(float seconds)
    {
        game.Host.RunSeconds(seconds);
        return Now;
    }

    /// <summary>A step the music makes by itself only once in a thousand samples.</summary>
    private float RareStep(int from, int to)
    {
        var output = game.Audio.Output;
        var steps = new List<float>();
        for (var i = 2 * (from + 1); i < 2 * to; i++)
        {
            steps.Add(Math.Abs(output[i] - output[i - 2]));
        }

        steps.Sort();
        return steps[(int)(steps.Count * 0.999)];
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 6)]
    [InlineData(6, 5)]
    [InlineData(3, 0)]
    [InlineData(2, 4)]
    [InlineData(5, 2)]
    public void A_change_of_track_and_a_stop_step_the_output_no_more_than_the_music_itself_does(int from, int to)
    {
        var ui = game.Ui;
        ui.SetGameMusic(from);
        game.Host.RunSeconds(1f);
        game.Audio.RecordOutput(Rate);

        var steady = Listen(2f);
        ui.SetGameMusic(to);
        var change = Now;
        var crossed = Listen(MixLevels.MusicCrossFadeSeconds + 0.2f);
        var after = Listen(1.5f);
        ui.uiMusic.Stop();
        var stop = Now;
        var end = Listen(0.2f);

        // Where a cut would be, the output moves little more than the old track does in a rare
        // step; over the whole cross-fade and fade-out, no more than the music's sharpest steps.
        var rareBefore = RareStep(0, steady);
        var sharpest = Math.Max(game.Audio.LargestOutputStep(0, steady), game.Audio.LargestOutputStep(crossed, after));
        Assert.InRange(rareBefore, 1e-4f, 0.1f);
        Assert.InRange(game.Audio.LargestOutputStep(change - 1, change + CutWindow), 0f, 1.5f * rareBefore);
        Assert.InRange(game.Audio.LargestOutputStep(change, crossed), 0f, 1.5f * sharpest);
        Assert.InRange(game.Audio.LargestOutputStep(stop - 1, end), 0f, sharpest);

        Assert.Same(ui.uiMusics[to], ui.uiMusic.Clip);
        Assert.Equal(0f, game.Audio.Output[^1]);
        Assert.Equal(0, game.Runtime.Audio.FadingVoiceCount);
    }
}
