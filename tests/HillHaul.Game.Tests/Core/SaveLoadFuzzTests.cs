using System.Globalization;
using HillHaul.Game.Core;
using HillHaul.Platform.Device.Fakes;
using Xunit.Abstractions;
using Kind = HillHaul.Game.Tests.Core.RecordStreamBuilder.Kind;

namespace HillHaul.Game.Tests.Core;

/// <summary>
/// Feeds the save loader, as the launch calls it, damaged files of every kind: truncations at every
/// length, changed bytes, random bytes, valid records of other shapes, huge lengths and deep
/// nesting, each with or without a good backup. Whatever the file, the launch goes on; a file
/// that reads is used with its values held to range; one that does not is kept aside byte for
/// byte, and the backup is used when it is good. Seeded; HILLHAUL_FUZZ_INPUTS sets the number of
/// inputs (a few thousand by default; the long run takes a hundred thousand).
/// </summary>
[Collection(SaveStateCollection.Name)]
public sealed class SaveLoadFuzzTests(ITestOutputHelper output) : IDisposable
{
    private const int DefaultInputs = 3000;
    private const int Seed = 20270102;

    private readonly FakeDataDirectory directory = new();
    private readonly MemoryLog log = new();

    public void Dispose() => directory.Dispose();

    private string SavePath => directory.Path + Serializer.fileName;

    [Fact]
    public void Any_file_under_the_save_name_leaves_the_launch_with_a_sound_record_and_loses_nothing()
    {
        var inputs = int.TryParse(Environment.GetEnvironmentVariable("HILLHAUL_FUZZ_INPUTS"), NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : DefaultInputs;
        var random = new Random(Seed);
        var valid = RecordStreamBuilder.For(SaveRecords.Played()).Build();
        var backupRecord = SaveRecords.Played();
        backupRecord.money = 4242;
        var backup = RecordStreamBuilder.For(backupRecord).Build();
        var outcomes = new Dictionary<string, int>();

        for (var i = 0; i < inputs; i++)
        {
            var (kind, bytes) = Input(i, random, valid);
            var withBackup = random.Next(2) == 0;
            var outcome = Run(bytes, withBackup ? backup : null);
            var key = kind + " -> " + outcome;
            outcomes[key] = outcomes.GetValueOrDefault(key) + 1;
        }

        output.WriteLine($"{inputs} inputs, seed {Seed}:");
        foreach (var (key, count) in outcomes.OrderBy(o => o.Key, StringComparer.Ordinal))
        {
            output.WriteLine($"  {key}: {count}");
        }

        // Each kind of damage was met, and both ways out were taken.
        Assert.Contains(outcomes.Keys, k => k.EndsWith("read", StringComparison.Ordinal));
        Assert.Contains(outcomes.Keys, k => k.EndsWith("backup", StringComparison.Ordinal));
        Assert.Contains(outcomes.Keys, k => k.EndsWith("fresh", StringComparison.Ordinal));
    }

    /// <summary>Loads one file as the launch does and checks what came of it; says which way it went.</summary>
    private string Run(byte[] bytes, byte[]? backup)
    {
        foreach (var file in Directory.GetFiles(directory.Path))
        {
            File.Delete(file);
        }

        SaveStateCollection.Reset();
        Serializer.Configure(directory.Path, log);
        log.Lines.Clear();
        File.WriteAllBytes(SavePath, bytes);
        if (backup != null)
        {
            File.WriteAllBytes(Serializer.BackupPath, backup);
        }

        LaunchManager.MakeSaveRecordCurrent(log);

        var current = SerializationData.currentData;
        Assert.Equal(0, SaveRecordCheck.Repair(current, new MemoryLog(), "check"));
        var decoded = SaveRecordReader.Read(bytes, out _);
        if (decoded != null)
        {
            SaveRecordCheck.Repair(decoded, new MemoryLog(), "expected");
            SaveRecords.AssertEqual(decoded, current);
            Assert.Equal(bytes, File.ReadAllBytes(SavePath));
            return "read";
        }

        var aside = Directory.GetFiles(directory.Path, "serialDat.gd.damaged-*");
        Assert.Equal(bytes, File.ReadAllBytes(Assert.Single(aside)));
        if (backup != null)
        {
            Assert.Equal(4242, current.money);
            Assert.Equal(backup, File.ReadAllBytes(SavePath));
            return "backup";
        }

        SaveRecords.AssertFresh(current);
        return "fresh";
    }

    private static (string Kind, byte[] Bytes) Input(int i, Random random, byte[] valid)
    {
        // The first inputs cut the record at every length; then the kinds take turns at random.
        if (i < valid.Length)
        {
            return ("truncated", valid[..i]);
        }

        return random.Next(7) switch
        {
            0 => ("truncated", valid[..random.Next(valid.Length)]),
            1 => ("bytes changed", Mutated(valid, random)),
            2 => ("random bytes", RandomBytes(random, random.Next(1, 2000))),
            3 => ("record of another shape", OtherShape(random)),
            4 => ("huge length", HugeLength(valid, random)),
            5 => ("deep nesting", DeepNesting(random.Next(100, 20_000))),
            _ => ("values changed", Revalued(random)),
        };
    }

    private static byte[] Mutated(byte[] valid, Random random)
    {
        var bytes = valid.ToArray();
        for (var k = random.Next(1, 9); k > 0; k--)
        {
            bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
        }

        return bytes;
    }

    private static byte[] RandomBytes(Random random, int length)
    {
        var bytes = new byte[length];
        random.NextBytes(bytes);
        return bytes;
    }

    // A record stream whose every value is in place but any number may be anything at all.
    private static byte[] Revalued(Random random)
    {
        var builder = RecordStreamBuilder.For(SaveRecords.Played());
        foreach (var member in builder.Members)
        {
            if (random.Next(3) != 0)
            {
                continue;
            }

            member.Value = member.Kind switch
            {
                Kind.Int32 => random.Next(4) == 0 ? int.MinValue + random.Next(3) : random.Next(-200, 600),
                Kind.Single => random.Next(4) switch { 0 => float.NaN, 1 => float.PositiveInfinity, 2 => float.NegativeInfinity, _ => (float)((random.NextDouble() * 300) - 100) },
                Kind.IntArray => Enumerable.Range(0, 18).Select(_ => random.Next(-3, 8)).ToArray(),
                _ => member.Value,
            };
        }

        return builder.Build();
    }

    private static byte[] OtherShape(Random random)
    {
        var builder = RecordStreamBuilder.For(SaveRecords.Played());
        var member = builder.Members[random.Next(builder.Members.Count)];
        switch (random.Next(9))
        {
            case 0:
                builder.ClassName = random.Next(2) == 0 ? "PlayerProfile" : "HillHaul.Game.Core.SerializationData";
                break;
            case 1:
                builder.LibraryName = "Assembly-CSharp, Version=0.0.0.0";
                break;
            case 2:
                builder.Members.Remove(member);
                break;
            case 3:
                builder.Members.Add(new("extra" + random.Next(100), Kind.Int32, 7));
                break;
            case 4:
                member.Name += "X";
                break;
            case 5:
                member.Kind = (Kind)random.Next(Enum.GetValues<Kind>().Length);
                member.Value = member.Kind switch
                {
                    Kind.BoolArray => new bool[random.Next(0, 40)],
                    Kind.IntArray => new int[random.Next(0, 40)],
                    Kind.Boolean => true,
                    _ => 3,
                };
                break;
            case 6:
                builder.Members.Reverse();
                break;
            case 7:
                builder.ExtraStringRecord = true;
                break;
            default:
                builder.Trailing = RandomBytes(random, random.Next(1, 20));
                break;
        }

        return builder.Build();
    }

    // A length or count field read as a huge number: past the end, or past any memory.
    private static byte[] HugeLength(byte[] valid, Random random)
    {
        if (random.Next(5) == 0)
        {
            return [.. valid, .. new byte[70_000 + random.Next(1000)]];
        }

        var bytes = valid.ToArray();
        var at = random.Next(bytes.Length - 4);
        BitConverter.TryWriteBytes(bytes.AsSpan(at), random.Next(2) == 0 ? int.MaxValue : 0x40000000 + random.Next(1000));
        return bytes;
    }

    // Arrays of objects that each hold the next inline: a stream nested as deep as it is long.
    private static byte[] DeepNesting(int depth)
    {
        using var stream = new MemoryStream();
        using (var w = new BinaryWriter(stream))
        {
            w.Write((byte)0);
            w.Write(1);
            w.Write(-1);
            w.Write(1);
            w.Write(0);
            for (var id = 1; id <= depth; id++)
            {
                w.Write((byte)16);
                w.Write(id);
                w.Write(1);
            }

            w.Write((byte)10);
            w.Write((byte)11);
        }

        return stream.ToArray();
    }
}
