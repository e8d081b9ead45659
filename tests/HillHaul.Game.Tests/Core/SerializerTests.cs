/*
 * Exercises saving, loading and deleting through real files in a temporary directory, including
 * the backup kept by each save and the handling of failed writes. Written bytes are checked
 * against RecordStreamBuilder, which shares no writing code with the serialiser, so an error
 * common to its writer and reader cannot hide in a round trip. The current record and the
 * configuration are static; the constructor resets and configures them before a test, and the
 * collection keeps such tests from overlapping.
 */
using System.Text;
using HillHaul.Game.Core;
using HillHaul.Platform.Device.Fakes;

namespace HillHaul.Game.Tests.Core;

[Collection(SaveStateCollection.Name)]
public sealed class SerializerTests : IDisposable
{
    /// <summary>
    /// The 17 bytes of the stream header, then the library record's marker and its id 2. It stops
    /// just before the library name.
    /// </summary>
    private static readonly byte[] HeaderAndLibraryStart =
        [0x00, 0x01, 0x00, 0x00, 0x00, 0xFF, 0xFF, 0xFF, 0xFF, 0x01, 0x00, 0x00, 0x00, 0x00, 0x00, 0x00, 0x00, 0x0C, 0x02, 0x00, 0x00, 0x00];

    private readonly FakeDataDirectory directory = new();
    private readonly MemoryLog log = new();

    public SerializerTests()
    {
        SaveStateCollection.Reset();
        Serializer.Configure(directory.Path, log);
    }

    private string SavePath => directory.Path + "/serialDat.gd";

    public void Dispose() => directory.Dispose();

    [Fact]
    public void A_saved_record_reads_back_equal_in_every_field_and_element()
    {
        var played = SaveRecords.Played();
        SerializationData.currentData = played;

        Serializer.SaveData();
        // Puts a fresh record in place of the played one, so that equality afterwards must come
        // from the file.
        SaveStateCollection.Reset();
        Serializer.LoadData();

        Assert.NotSame(played, SerializationData.currentData);
        Assert.Same(SerializationData.currentData, Serializer.gameSave);
        SaveRecords.AssertEqual(played, SerializationData.currentData);
    }

    /// <summary>
    /// Member names and array lengths are fixed, so the size varies only with the library name: a
    /// name of 13 bytes gives 634 + 13 = 647. The last byte, 0x0B, is the end marker 11.
    /// </summary>
    [Fact]
    public void The_file_of_a_fresh_record_has_the_exact_length_and_begins_with_header_and_library()
    {
        SerializationData.currentData = new SerializationData();

        Serializer.SaveData();

        var bytes = File.ReadAllBytes(SavePath);
        Assert.Equal(634 + Encoding.UTF8.GetByteCount(SaveRecordLayout.LibraryName), bytes.Length);
        Assert.Equal(HeaderAndLibraryStart, bytes[..HeaderAndLibraryStart.Length]);
        Assert.Equal(0x0B, bytes[^1]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_file_is_byte_for_byte_the_record_stream_written_independently(bool played)
    {
        var record = played ? SaveRecords.Played() : new SerializationData();
        SerializationData.currentData = record;

        Serializer.SaveData();

        Assert.Equal(RecordStreamBuilder.For(record).Build(), File.ReadAllBytes(SavePath));
    }

    /// <summary>
    /// Ids set here are not zero, so the builder keeps them. Their order, 40, 9, 7, 8, differs from
    /// the order of the array records, so a reader that matched arrays by position or by rising id
    /// would mix them up.
    /// </summary>
    [Fact]
    public void Arrays_are_found_by_their_ids_wherever_they_point()
    {
        var played = SaveRecords.Played();
        var builder = RecordStreamBuilder.For(played);
        builder["vehicles"].ArrayId = 40;
        builder["vehiclesAcceleration"].ArrayId = 9;
        builder["vehiclesSpeed"].ArrayId = 7;
        builder["materials"].ArrayId = 8;
        File.WriteAllBytes(SavePath, builder.Build());

        Serializer.LoadData();

        SaveRecords.AssertEqual(played, SerializationData.currentData);
    }

    [Fact]
    public void A_missing_file_leaves_the_current_record_as_it_is()
    {
        var current = SerializationData.currentData;
        current.money = 77;

        // Money was set to 77 beforehand, which tells an untouched record from a fresh one.
        Serializer.LoadData();

        Assert.Same(current, SerializationData.currentData);
        Assert.Equal(77, current.money);
        Assert.False(File.Exists(SavePath));
    }

    [Fact]
    public void Each_save_keeps_the_previous_good_file_as_the_backup()
    {
        SerializationData.currentData.money = 1;
        Serializer.SaveData();
        var first = File.ReadAllBytes(SavePath);

        SerializationData.currentData.money = 2;
        Serializer.SaveData();

        Assert.Equal(first, File.ReadAllBytes(Serializer.BackupPath));
        Assert.Equal(2, ReadFile(SavePath).money);
        // The temporary file must be gone once the save is complete.
        Assert.False(File.Exists(SavePath + ".tmp"));
    }

    [Fact]
    public void A_save_that_cannot_write_leaves_the_existing_file_and_says_so()
    {
        SerializationData.currentData.money = 1;
        Serializer.SaveData();
        var good = File.ReadAllBytes(SavePath);

        // A directory where the temporary file belongs makes every write fail.
        Directory.CreateDirectory(SavePath + ".tmp");
        SerializationData.currentData.money = 2;
        Serializer.SaveData();

        Assert.Equal(good, File.ReadAllBytes(SavePath));
        Assert.Contains(log.Lines, l => l.StartsWith("warn: Could not write the save file", StringComparison.Ordinal));
    }

    /// <summary>
    /// After two saves the backup holds money 1 and the file money 2. The file is then spoilt, and
    /// the third save must not let those three bytes take the place of the backup.
    /// </summary>
    [Fact]
    public void Saving_over_a_file_that_went_bad_sets_it_aside_and_keeps_the_good_backup()
    {
        SerializationData.currentData.money = 1;
        Serializer.SaveData();
        SerializationData.currentData.money = 2;
        Serializer.SaveData();
        var backup = File.ReadAllBytes(Serializer.BackupPath);
        File.WriteAllBytes(SavePath, [1, 2, 3]);

        SerializationData.currentData.money = 3;
        Serializer.SaveData();

        Assert.Equal(3, ReadFile(SavePath).money);
        Assert.Equal(backup, File.ReadAllBytes(Serializer.BackupPath));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Assert.Single(DamagedFiles())));
    }

    /// <summary>
    /// Two saves are needed for a backup to exist. The second delete finds nothing to remove and
    /// must still pass without an exception.
    /// </summary>
    [Fact]
    public void Delete_removes_the_file_and_its_backup()
    {
        Serializer.SaveData();
        Serializer.SaveData();

        Serializer.DeleteData();

        Assert.False(File.Exists(SavePath));
        Assert.False(File.Exists(Serializer.BackupPath));
        Serializer.DeleteData();
        Assert.False(Serializer.SaveFileExists);
    }

    private string[] DamagedFiles() => Directory.GetFiles(directory.Path, "serialDat.gd.damaged-*");

    /// <summary>
    /// Reads a file without going through LoadData, so the current record and the files stay as
    /// they are; an unreadable file fails the test with the reader's own reason.
    /// </summary>
    private static SerializationData ReadFile(string path) =>
        SaveRecordReader.Read(File.ReadAllBytes(path), out var problem) ?? throw new InvalidOperationException(problem);
}
