namespace HillHaul.Platform.Device;

/// <summary>Folder-level durability: what a rename needs after it so that it survives a power cut.</summary>
public static class DiskFolders
{
    /// <summary>
    /// Flushes the entries of a folder (a file renamed into it among them) to the disk. False where
    /// the system offers no such flush (Windows writes renames through its journal) or it failed.
    /// </summary>
    public static bool Flush(string folder)
    {
        ArgumentNullException.ThrowIfNull(folder);
        return UnixFiles.FlushDirectory(folder);
    }
}
