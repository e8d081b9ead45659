namespace HillHaul.Platform.Device;

/// <summary>Opens a web page in the player's browser.</summary>
public interface IBrowser
{
    /// <summary>Opens the address; implementations refuse anything but http and https.</summary>
    void Open(string url);
}
