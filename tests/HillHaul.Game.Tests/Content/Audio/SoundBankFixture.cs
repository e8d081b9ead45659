using HillHaul.Game.Content.Audio;

namespace HillHaul.Game.Tests.Content.Audio;

/// <summary>The whole bank, built once for every test that listens to the finished clips.</summary>
public sealed class SoundBankFixture
{
    public SoundBank Bank { get; } = SoundBank.Create();
}
