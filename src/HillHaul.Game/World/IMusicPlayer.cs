namespace HillHaul.Game.World;

/// <summary>
/// Plays the game's music tracks; the interface controller is the one in the main scene. Track 0
/// is the station's music and tracks 1 to 6 belong to landscapes 0 to 5.
/// </summary>
public interface IMusicPlayer
{
    /// <summary>Plays a track from its start unless it already plays.</summary>
    void SetGameMusic(int trackNumber);
}
