namespace HillHaul.Platform.Device;

/// <summary>A data directory at a known path (made by <see cref="DataDirectoryResolver"/>).</summary>
public sealed class DataDirectory : IDataDirectory
{
    /// <summary>Wraps an absolute path without a trailing separator, of a directory that exists.</summary>
    public DataDirectory(string path) => Path = path;

    /// <inheritdoc/>
    public string Path { get; }

    public override string ToString() => Path;
}
