/*
 * Runs the save serialiser against a real folder and puts a named pipe, a device link or a
 * blocking folder under the names it uses. The constructor resets the shared save state and points
 * the serialiser at this test's folder and log. Each test then saves or loads and judges the
 * result by the files left on disk, the log lines and the current record. Because the serialiser's
 * state is static, the class belongs to the collection that runs without parallel tests.
 */
using HillHaul.Game.Core;
using HillHaul.Platform.Device.Fakes;

namespace HillHaul.Game.Tests.Core;

/// <summary>What sits under the save's names may be no file at all; a save must reach the disk whole.</summary>
[Collection(SaveStateCollection.Name)]
public sealed class SaveFileSafetyTests : IDisposable
{
    private readonly FakeDataDirectory directory = new();
    private readonly MemoryLog log = new();

    public SaveFileSafetyTests()
    {
        SaveStateCollection.Reset();
        Serializer.Configure(directory.Path, log);
    }

    private string SavePath => directory.Path + Serializer.fileName;

    public void Dispose()
    {
        // The flush hook is static and Reset does not restore it, so a replacement left here would
        // run in later tests against a deleted folder.
        Serializer.FlushDirectory = Platform.Device.DiskFolders.Flush;
        directory.Dispose();
    }

    [SkippableTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_named_pipe_under_the_save_or_backup_name_is_moved_aside_without_waiting(bool pipeIsBackup)
    {
        // Saving twice leaves a backup beside the save, which the load needs when the pipe takes
        // the save's name.
        SerializationData.currentData = SaveRecords.Played();
        Serializer.SaveData();
        Serializer.SaveData();
        var pipe = pipeIsBackup ? Serializer.BackupPath : SavePath;
        File.Delete(pipe);
        if (pipeIsBackup)
        {
            // Three bytes are no readable record, so the loader has to turn to the backup name,
            // where the pipe stands.
            File.WriteAllBytes(SavePath, [1, 2, 3]);
        }

        Skip.IfNot(SpecialFiles.TryMakePipe(pipe), "no named pipes here");
        // Drops the played record from memory, so the comparisons below can only pass on what the
        // load brought in.
        SaveStateCollection.Reset();

        // Opening a pipe to read can block until a writer comes, so the load runs on a worker and
        // a hang becomes a failure after 30 seconds.
        var load = Task.Run(Serializer.LoadData);
        Assert.True(load.Wait(TimeSpan.FromSeconds(30)), "the load waited on the pipe");

        // A pipe as the save: the good backup carries the progress. A pipe as the backup: fresh.
        if (pipeIsBackup)
        {
            SaveRecords.AssertFresh(SerializationData.currentData);
        }
        else
        {
            SaveRecords.AssertEqual(SaveRecords.Played(), SerializationData.currentData);
            Assert.Equal(File.ReadAllBytes(Serializer.BackupPath), File.ReadAllBytes(SavePath));
        }

        Assert.Contains(log.Lines, l => l.Contains("not an ordinary file", StringComparison.Ordinal));
        Assert.Single(Directory.GetFiles(directory.Path, Path.GetFileName(pipe) + ".damaged-*"));
    }

    [SkippableFact]
    public void A_link_to_an_endless_device_is_moved_aside_and_a_fresh_record_used()
    {
        Skip.IfNot(File.Exists("/dev/zero"), "no /dev/zero here");
        File.CreateSymbolicLink(SavePath, "/dev/zero");

        Serializer.LoadData();

        SaveRecords.AssertFresh(SerializationData.currentData);
        Assert.Contains(log.Lines, l => l.Contains("reads on past its length", StringComparison.Ordinal));
        Assert.False(File.Exists(SavePath));

        // The next save writes a real file in its place.
        Serializer.SaveData();
        Assert.False(Serializer.LastSaveFailed);
        Assert.True(new FileInfo(SavePath).LinkTarget == null);
    }

    [Fact]
    public void The_folder_is_flushed_after_the_new_file_has_taken_the_save_name()
    {
        var flushes = new List<(string Folder, byte[] Save)>();
        Serializer.FlushDirectory = folder =>
        {
            // Captures what stands under the save name at the moment of the flush. Flushing before
            // the rename would find no file on the first save and the record with money 1 on the
            // second.
            flushes.Add((folder, File.ReadAllBytes(SavePath)));
            return true;
        };
        SerializationData.currentData.money = 1;
        Serializer.SaveData();
        SerializationData.currentData.money = 2;
        Serializer.SaveData();

        Assert.Equal(2, flushes.Count);
        Assert.All(flushes, f => Assert.Equal(directory.Path, f.Folder));
        Assert.Equal(File.ReadAllBytes(SavePath), flushes[1].Save);
        Assert.False(File.Exists(SavePath + ".tmp"));
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_logged_and_counted_each_time_and_the_old_file_stays()
    {
        SerializationData.currentData.money = 1234;
        Serializer.SaveData();
        var good = File.ReadAllBytes(SavePath);
        SaveBlocker.Block(SavePath);

        SerializationData.currentData.money = 99;
        Serializer.SaveData();
        Serializer.SaveData();

        Assert.True(Serializer.LastSaveFailed);
        Assert.Equal(2, Serializer.SaveFailures);
        Assert.Equal(2, log.Lines.Count(l => l.StartsWith("warn: Could not write the save file", StringComparison.Ordinal)));
        Assert.Equal(good, File.ReadAllBytes(SavePath));

        SaveBlocker.Unblock(SavePath);
        Serializer.SaveData();
        Assert.False(Serializer.LastSaveFailed);
        // A good save clears the failed flag but leaves the running count at 2.
        Assert.Equal(2, Serializer.SaveFailures);
    }
}
