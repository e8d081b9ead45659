using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using HillHaul.Platform.Device;

namespace HillHaul.Game.Core;

/// <summary>
/// Writes the current save record to its file and reads it back. The host sets the data directory
/// and the log once (<see cref="Configure"/>); the operations take nothing and report to the log.
/// A file that cannot be read as a save record never stops the game and is never overwritten: it is
/// moved aside, and the backup of the last good file is used if it reads, else a fresh record.
/// </summary>
public static class Serializer
{
    /// <summary>The save file's name, with its own leading separator.</summary>
    public const string fileName = "/serialDat.gd";

    private const string BackupSuffix = ".bak";
    private const string TemporarySuffix = ".tmp";
    private const string DamagedSuffix = ".damaged-";

    /// <summary>The record last read from or written to the file.</summary>
    public static SerializationData? gameSave;

    private static string? dataDirectory;
    private static IGameLog? log;

    /// <summary>Where the save file lives; set by the host before the launch scene runs (a new run of the game).</summary>
    public static void Configure(string dataDirectoryPath, IGameLog gameLog)
    {
        dataDirectory = dataDirectoryPath;
        log = gameLog;
        SaveFailures = 0;
        LastSaveFailed = false;
    }

    /// <summary>How many saves of this run could not be written.</summary>
    public static int SaveFailures { get; private set; }

    /// <summary>The latest save could not be written; the file on disk is as it was before it.</summary>
    public static bool LastSaveFailed { get; private set; }

    /// <summary>The data directory followed directly by <see cref="fileName"/>.</summary>
    public static string SavePath => (dataDirectory ?? throw new InvalidOperationException("Serializer.Configure has not been called.")) + fileName;

    /// <summary>The last good file, kept when a newer one replaces it.</summary>
    public static string BackupPath => SavePath + BackupSuffix;

    public static bool SaveFileExists => File.Exists(SavePath);

    private static IGameLog Log => log ?? throw new InvalidOperationException("Serializer.Configure has not been called.");

    /// <summary>
    /// Makes the file's record current when the file exists; a missing file changes nothing. A file
    /// that does not read is moved aside and the backup or, failing that, a fresh record is made current.
    /// </summary>
    public static void LoadData()
    {
        var path = SavePath;
        if (!File.Exists(path))
        {
            Log.Info($"No save file at {path}; the current record stays.");
            return;
        }

        if (TryRead(path, out var record, out var problem))
        {
            MakeCurrent(record);
            Log.Info($"Save record read from {path}.");
            return;
        }

        Log.Warn($"The save file {path} is not a readable save record: {problem}.");
        SetAside(path);

        var backup = BackupPath;
        if (File.Exists(backup))
        {
            if (TryRead(backup, out record, out problem))
            {
                MakeCurrent(record);
                Log.Warn($"Using the backup {backup} instead.");
                RestoreFromBackup(path, backup);
                return;
            }

            Log.Warn($"The backup {backup} is not readable either: {problem}.");
            SetAside(backup);
        }

        SerializationData.currentData = new SerializationData();
        Log.Warn("Starting from a fresh record; the unreadable files are kept beside the save file.");
    }

    /// <summary>
    /// Writes the current record: to a temporary file first, which is flushed to the disk and then
    /// takes the save file's place; the previous good file becomes the backup, and the folder is
    /// flushed too, so a power cut straight after a save finds the new file or the old one, never
    /// an empty one. A failed write leaves the existing file as it was, is logged and counted.
    /// </summary>
    public static void SaveData()
    {
        gameSave = SerializationData.currentData;
        var path = SavePath;
        var temporary = path + TemporarySuffix;
        try
        {
            var bytes = SaveRecordWriter.Write(gameSave);
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            MoveIntoPlace(temporary, path);
            FlushFolder();
            LastSaveFailed = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            SaveFailures++;
            LastSaveFailed = true;
            Log.Warn($"Could not write the save file {path}: {e.Message}. The file on disk is unchanged (failed save {SaveFailures} of this run).");
            TryDelete(temporary);
        }
    }

    /// <summary>Hook for the platform's folder flush; tests count the calls through it.</summary>
    internal static Func<string, bool> FlushDirectory { get; set; } = DiskFolders.Flush;

    /// <summary>Deletes the save file and its backup if they exist. Set-aside damaged copies stay.</summary>
    public static void DeleteData()
    {
        var path = SavePath;
        var deleted = TryDelete(path) | TryDelete(BackupPath) | TryDelete(path + TemporarySuffix);
        if (deleted)
        {
            Log.Info($"Deleted the save file {path} and its backup.");
        }
    }

    private static void MakeCurrent(SerializationData record)
    {
        gameSave = record;
        SerializationData.currentData = record;
    }

    // Only an ordinary file of a save's size is read: a pipe or a device under the save's name
    // would hold the launch or fill the memory, and is moved aside like any unreadable file.
    private static bool TryRead(string path, [NotNullWhen(true)] out SerializationData? record, out string problem)
    {
        if (!PlainFiles.TryReadAll(path, SaveRecordLayout.MaxFileLength, out var bytes, out var fileProblem))
        {
            record = null;
            problem = $"the file is refused: {fileProblem}";
            return false;
        }

        record = SaveRecordReader.Read(bytes, out problem);
        return record != null;
    }

    private static void FlushFolder()
    {
        var folder = Path.GetDirectoryName(SavePath);
        if (!string.IsNullOrEmpty(folder) && !FlushDirectory(folder))
        {
            // Windows has no folder flush; its rename is written through with the file system's journal.
            if (!OperatingSystem.IsWindows())
            {
                Log.Info($"The folder {folder} could not be flushed after the save.");
            }
        }
    }

    private static void MoveIntoPlace(string temporary, string path)
    {
        if (!File.Exists(path))
        {
            File.Move(temporary, path);
            return;
        }

        if (TryRead(path, out _, out var problem))
        {
            // One step: the old file becomes the backup and the new one takes its name.
            File.Replace(temporary, path, BackupPath);
            return;
        }

        // Whatever sits there now is not a save record; it is kept aside rather than made the backup.
        Log.Warn($"The save file {path} was no longer a readable save record ({problem}); keeping it aside.");
        if (SetAside(path))
        {
            File.Move(temporary, path);
        }
        else
        {
            File.Move(temporary, path, overwrite: true);
            Log.Warn($"The unreadable file {path} has been replaced.");
        }
    }

    // A good backup is put back under the save file's name, so a game closed before its next save
    // still finds the player's progress at the next launch.
    private static void RestoreFromBackup(string path, string backup)
    {
        if (File.Exists(path))
        {
            return;
        }

        var temporary = path + TemporarySuffix;
        try
        {
            File.Copy(backup, temporary, overwrite: true);
            File.Move(temporary, path);
            FlushFolder();
            Log.Info($"Restored {path} from the backup.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Warn($"Could not restore {path} from the backup: {e.Message}.");
            TryDelete(temporary);
        }
    }

    /// <summary>Moves an unreadable file to a name that says so, never over an earlier one.</summary>
    private static bool SetAside(string path)
    {
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var baseName = path + DamagedSuffix + stamp;
        for (var attempt = 1; attempt <= 100; attempt++)
        {
            var target = attempt == 1 ? baseName : baseName + "-" + attempt.ToString(CultureInfo.InvariantCulture);
            if (File.Exists(target))
            {
                continue;
            }

            try
            {
                File.Move(path, target, overwrite: false);
                Log.Warn($"Moved the unreadable file to {target}.");
                return true;
            }
            catch (IOException) when (File.Exists(target))
            {
                // Taken between the check and the move; try the next name.
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warn($"Could not move the unreadable file {path} aside: {e.Message}. It will be replaced at the next save.");
                return false;
            }
        }

        Log.Warn($"Found no free name to move {path} aside. It will be replaced at the next save.");
        return false;
    }

    private static bool TryDelete(string path)
    {
        try
        {
            if (!File.Exists(path))
            {
                return false;
            }

            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Could not delete {path}: {e.Message}.");
            return false;
        }
    }
}
