/*
 * Damages a save file in one chosen way, loads it and checks the current record, the files left on
 * disk and the log. Damaged makes the bytes from a valid record stream, and the tests write them
 * over the save file, the backup or both before calling Serializer.LoadData. Serializer and
 * SerializationData keep static state, so the constructor resets it and points the serializer at
 * this test's own directory and log.
 */
using HillHaul.Game.Core;
using HillHaul.Platform.Device.Fakes;
using Kind = HillHaul.Game.Tests.Core.RecordStreamBuilder.Kind;

namespace HillHaul.Game.Tests.Core;

/// <summary>
/// xUnit does not run the classes of one collection in parallel, which the shared static save state
/// depends on.
/// </summary>
[Collection(SaveStateCollection.Name)]
public sealed class DamagedSaveFileTests : IDisposable
{
    private readonly FakeDataDirectory directory = new();
    private readonly MemoryLog log = new();

    public DamagedSaveFileTests()
    {
        SaveStateCollection.Reset();
        Serializer.Configure(directory.Path, log);
    }

    // Each damage with a piece of the reason the log gives for it.
    public static TheoryData<string, string> Cases => new()
    {
        { "empty", "the file is empty" },
        { "truncated", "EndOfStreamException" },
        { "random bytes", "does not begin with a record stream header" },
        { "random bytes after a header", "the record stream is malformed" },
        { "another class", "is a 'PlayerProfile', not a 'SerializationData'" },
        { "another library", "from library 'Assembly-CSharp'" },
        { "renamed member", "member 10 is 'cash' where 'money' belongs" },
        { "members in another order", "member 3 is 'currentVehicle' where 'currentMission' belongs" },
        { "missing member", "member 17 is 'vehicles' where 'tipsCounter' belongs" },
        { "extra member", "more than 21 members" },
        { "vehicles of 17", "'vehicles' has 17 elements, not 18" },
        { "materials of 21", "'materials' has 21 elements, not 20" },
        { "numbers for flags", "'vehicles' is an array of System.Int32[]" },
        { "money as int64", "'money' holds a value of type Int64 where Int32 belongs" },
        { "music volume as double", "'musicVolume' holds a value of type Double where Single belongs" },
        { "money declared as an object", "'money' is not declared as a primitive value" },
        { "null array", "'materials' does not refer to a single-dimensional primitive array" },
        { "shared array", "'vehiclesSpeed' shares its array" },
        { "extra record", "holds 7 records" },
        { "trailing bytes", "1 byte(s) follow the end" },
        { "far too large", "more than the 65536 allowed" },
    };

    /// <summary>
    /// Has to match the name the serializer uses inside the configured directory; the search
    /// patterns for set-aside copies begin with it too.
    /// </summary>
    private string SavePath => directory.Path + "/serialDat.gd";

    public void Dispose() => directory.Dispose();

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_file_is_moved_aside_and_a_fresh_record_made_current(string damage, string reason)
    {
        var bytes = Damaged(damage);
        File.WriteAllBytes(SavePath, bytes);
        // Marks the record already in memory, so the fresh-record check passes only if loading
        // really replaces it.
        SerializationData.currentData.money = 5;

        Serializer.LoadData();

        SaveRecords.AssertFresh(SerializationData.currentData);
        Assert.False(File.Exists(SavePath));
        // Exactly one copy may exist and it must equal the damaged input byte for byte. The save
        // path itself stays empty: the fresh record is current in memory but loading does not
        // write it.
        Assert.Equal(bytes, File.ReadAllBytes(Assert.Single(DamagedFiles("serialDat.gd.damaged-*"))));
        // All three pieces must stand in the same log line, so a reason logged elsewhere does not
        // count.
        Assert.Contains(log.Lines, l => l.StartsWith("warn: The save file", StringComparison.Ordinal) && l.Contains("not a readable save record", StringComparison.Ordinal) && l.Contains(reason, StringComparison.Ordinal));
        Assert.Contains(log.Lines, l => l.StartsWith("warn: Moved the unreadable file to", StringComparison.Ordinal));
        Assert.Contains(log.Lines, l => l.Contains("fresh record", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("renamed member")]
    [InlineData("trailing bytes")]
    public void With_a_good_backup_the_backup_is_used_and_put_back_in_place(string damage)
    {
        SerializationData.currentData = SaveRecords.Played();
        Serializer.SaveData();
        // The backup must exist before it is read on the next line. Both saves hold the same
        // record, so whichever of them the backup came from, it carries the played values.
        Serializer.SaveData();
        var good = File.ReadAllBytes(Serializer.BackupPath);
        File.WriteAllBytes(SavePath, Damaged(damage));
        // Clears what the saves left in memory, so that the played record found after loading has
        // to come from disk.
        SaveStateCollection.Reset();

        Serializer.LoadData();

        SaveRecords.AssertEqual(SaveRecords.Played(), SerializationData.currentData);
        Assert.Equal(good, File.ReadAllBytes(SavePath));
        // The backup is still there after the restore, so it is copied into place and not moved.
        Assert.Equal(good, File.ReadAllBytes(Serializer.BackupPath));
        Assert.Single(DamagedFiles("serialDat.gd.damaged-*"));
        Assert.Contains(log.Lines, l => l.StartsWith("warn: Using the backup", StringComparison.Ordinal));
    }

    [Fact]
    public void When_the_backup_is_damaged_too_both_are_kept_aside_and_a_fresh_record_is_used()
    {
        File.WriteAllBytes(SavePath, Damaged("random bytes"));
        File.WriteAllBytes(Serializer.BackupPath, Damaged("empty"));

        Serializer.LoadData();

        SaveRecords.AssertFresh(SerializationData.currentData);
        Assert.Single(DamagedFiles("serialDat.gd.damaged-*"));
        // The first pattern cannot match this copy, because ".bak" stands between the file name
        // and ".damaged-", so each check counts its own file.
        Assert.Single(DamagedFiles("serialDat.gd.bak.damaged-*"));
        Assert.False(File.Exists(Serializer.BackupPath));
    }

    [Fact]
    public void An_earlier_damaged_copy_is_never_overwritten()
    {
        // One byte can never be a whole record, so each load moves the file aside, and the byte
        // tells the two copies apart. The loads follow each other at once, so the names must
        // differ even then.
        File.WriteAllBytes(SavePath, [1]);
        Serializer.LoadData();
        File.WriteAllBytes(SavePath, [2]);
        Serializer.LoadData();

        // Sorted because Directory.GetFiles promises no order.
        var kept = DamagedFiles("serialDat.gd.damaged-*").Select(File.ReadAllBytes).Select(b => (int)b[0]).Order();
        Assert.Equal([1, 2], kept);
    }

    /// <summary>
    /// Turns a case name into file bytes. Some cases cut or extend the finished stream and return
    /// at once; the others change the builder, which is built after the switch. An unknown name
    /// throws, so a misspelt case cannot pass as an undamaged file.
    /// </summary>
    private byte[] Damaged(string damage)
    {
        var valid = RecordStreamBuilder.For(SaveRecords.Played()).Build();
        var builder = RecordStreamBuilder.For(SaveRecords.Played());
        switch (damage)
        {
            case "empty":
                return [];
            case "truncated":
                return valid[..(valid.Length / 2)];
            case "random bytes":
                return RandomBytes(650);
            case "random bytes after a header":
                // Keeps the 17 header bytes so that the reader gets past its header check and
                // fails in the records behind it; 17 + 633 gives the same 650 bytes as the case
                // above.
                return [.. valid[..17], .. RandomBytes(633)];
            case "far too large":
                // The added bytes alone exceed the limit of 65536, whatever the length of the
                // valid part.
                return [.. valid, .. new byte[70_000]];
            case "another class":
                builder.ClassName = "PlayerProfile";
                break;
            case "another library":
                builder.LibraryName = "Assembly-CSharp";
                break;
            case "renamed member":
                // Only the name changes; the member keeps its place, kind and value, so the name
                // check is what must catch it.
                builder["money"].Name = "cash";
                break;
            case "members in another order":
                (builder.Members[2], builder.Members[3]) = (builder.Members[3], builder.Members[2]);
                // Indexes 2 and 3 are the third and fourth members. The log counts from one, hence
                // "member 3 is 'currentVehicle'" in the expected reason.
                break;
            case "missing member":
                // The following members move up by one, which is why the log finds 'vehicles' at
                // place 17.
                builder.Members.Remove(builder["tipsCounter"]);
                break;
            case "extra member":
                builder.Members.Add(new("bonus", Kind.Int32, 1));
                break;
            case "vehicles of 17":
                builder["vehicles"].Value = new bool[17];
                break;
            case "materials of 21":
                builder["materials"].Value = new bool[21];
                break;
            case "numbers for flags":
                builder["vehicles"].Kind = Kind.IntArray;
                // The length stays at the expected 18, so the element type is the only thing
                // wrong.
                builder["vehicles"].Value = new int[18];
                break;
            case "money as int64":
                builder["money"].Kind = Kind.Int64;
                break;
            case "music volume as double":
                builder["musicVolume"].Kind = Kind.Double;
                break;
            case "money declared as an object":
                builder["money"].Kind = Kind.BoxedInt32;
                break;
            case "null array":
                builder["materials"].Kind = Kind.NullArray;
                break;
            case "shared array":
                builder["vehiclesAcceleration"].ArrayId = 4;
                // Giving both members the same id makes them refer to one array, where each must
                // have its own.
                builder["vehiclesSpeed"].ArrayId = 4;
                break;
            case "extra record":
                builder.ExtraStringRecord = true;
                break;
            case "trailing bytes":
                builder.Trailing = [0];
                break;
            default:
                throw new ArgumentException(damage);
        }

        return builder.Build();
    }

    private static byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        // The fixed seed yields the same bytes on each run, so the reason in the log cannot vary.
        new Random(1234).NextBytes(bytes);
        return bytes;
    }

    private string[] DamagedFiles(string pattern) => Directory.GetFiles(directory.Path, pattern);
}
