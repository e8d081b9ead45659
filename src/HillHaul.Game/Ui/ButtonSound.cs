namespace HillHaul.Game.Ui;

/// <summary>The interface sounds <see cref="UIManager.PlayButtonSound"/> plays, by number.</summary>
public static class ButtonSound
{
    public const int Click = 0;

    /// <summary>A vehicle bought.</summary>
    public const int Purchase = 1;

    /// <summary>An upgrade bought.</summary>
    public const int Upgrade = 2;
}
