namespace HillHaul.Platform.Device;

/// <summary>The persistent per-user data directory of the game.</summary>
public interface IDataDirectory
{
    /// <summary>Absolute path without a trailing separator; the directory exists.</summary>
    string Path { get; }
}
