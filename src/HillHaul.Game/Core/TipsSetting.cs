namespace HillHaul.Game.Core;

/// <summary>What the save record's <c>tips</c> holds.</summary>
public static class TipsSetting
{
    /// <summary>The player has not been asked yet: the question opens at the first play.</summary>
    public const int NotAsked = 0;

    public const int Off = 1;

    public const int On = 2;
}
