using HillHaul.Game.Content.Audio;

namespace HillHaul.Game.Tests.Support;

/// <summary>
/// One sound bank for every test that builds the main scene: the clips take a moment to make and
/// no test changes them.
/// </summary>
internal static class SharedSounds
{
    private static readonly Lazy<SoundBank> Made = new(SoundBank.Create);

    public static SoundBank Bank => Made.Value;
}
