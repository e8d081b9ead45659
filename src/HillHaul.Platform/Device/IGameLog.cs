namespace HillHaul.Platform.Device;

/// <summary>The game's log (a file in the data directory on the desktop). Never shown to the player.</summary>
public interface IGameLog
{
    void Info(string message);

    void Warn(string message);
}
