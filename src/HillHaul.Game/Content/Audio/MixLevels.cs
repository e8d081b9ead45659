namespace HillHaul.Game.Content.Audio;

/// <summary>
/// The game's mix under the player's levels: every clip is made to one loudness, and the groups'
/// balances set how they sit against each other. The music lies well under the engine and the
/// machines, so the vehicle being driven is what one hears first; the sliders still read 80 for
/// 0 dB on their channel, the balance is applied beneath them.
/// </summary>
public static class MixLevels
{
    /// <summary>The music group's place in the mix, in dB.</summary>
    public const float MusicBalanceDb = -7f;

    /// <summary>The interface and machine sounds' group, in dB.</summary>
    public const float SoundsBalanceDb = 0f;

    /// <summary>The vehicles' group, in dB.</summary>
    public const float VehiclesBalanceDb = 0f;

    /// <summary>How far the music dips under the vehicle-bought and upgrade-bought sounds, in dB.</summary>
    public const float PurchaseDuckDb = 8f;

    /// <summary>The share of a purchase sound's length the music stays dipped before it comes back up.</summary>
    public const float PurchaseDuckHold = 0.6f;

    /// <summary>Seconds over which one landscape's music gives way to the next.</summary>
    public const float MusicCrossFadeSeconds = 0.8f;
}
