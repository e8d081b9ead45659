/*
 * Writes a sound bank to a directory as a manifest and .pcm files and checks what comes back:
 * identical clips from an intact set, a refusal with a telling reason from a damaged one, and
 * samples read only on demand. A test calls SoundFiles.Write first, then TryRead with the same
 * build name, passing a callback that collects warnings. xUnit makes a new instance for each test
 * case, so the directory and the warning list belong to one case, while the fixture's bank is
 * shared by the class.
 */
using HillHaul.Game.Content.Audio;

namespace HillHaul.Game.Tests.Content.Audio;

public sealed class SoundFilesTests : IClassFixture<SoundBankFixture>, IDisposable
{
    /// <summary>
    /// TryRead must be given the string that Write was given. The "another build" case breaks that
    /// match by putting build-b in the manifest.
    /// </summary>
    private const string Build = "build-a";

    private readonly SoundBank bank;
    /// <summary>
    /// The Guid gives each instance a directory of its own, so parallel runs cannot read or delete
    /// each other's files.
    /// </summary>
    private readonly string directory = Path.Combine(Path.GetTempPath(), "hillhaul-soundfiles-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// The list can still grow after TryRead has returned, because a bank that was read reports
    /// trouble when a clip's samples are first fetched.
    /// </summary>
    private readonly List<string> warnings = [];

    public SoundFilesTests(SoundBankFixture fixture) => bank = fixture.Bank;

    /// <summary>
    /// The first string picks the switch case that does the damage, the second is a fragment the
    /// reason must contain. A new row needs a case of the same name: without one the files stay
    /// intact, TryRead returns a bank and the test fails.
    /// </summary>
    public static TheoryData<string, string> Damages => new()
    {
        { "no manifest", "no sound files" },
        { "another build", "another build" },
        { "another header", "not one this game reads" },
        { "a clip left out of the manifest", "not one this game reads" },
        { "clips listed in another order", "does not list" },
        { "a track without its measures", "does not list" },
        { "a format the game cannot play", "no usable format" },
        { "a missing file", "missing or of the wrong length" },
        { "a file cut short", "missing or of the wrong length" },
        { "one sample changed", "damaged" },
    };

    public void Dispose()
    {
        // Directory.Delete throws when the directory is missing, which happens if a test fails
        // before Write has made it.
        if (Directory.Exists(directory))
        {
            Directory.Delete(directory, recursive: true);
        }
    }

    [Fact]
    public void Files_give_back_every_clip_sample_for_sample_with_its_format_and_measures()
    {
        SoundFiles.Write(bank, directory, Build);

        var read = SoundFiles.TryRead(directory, Build, warnings.Add, out var reason);

        Assert.NotNull(read);
        Assert.Equal("", reason);
        var written = bank.AllClips.ToArray();
        var taken = read.AllClips.ToArray();
        Assert.Equal(written.Length, taken.Length);
        for (var i = 0; i < written.Length; i++)
        {
            var (a, b) = (written[i], taken[i]);
            Assert.Equal((a.Name, a.Channels, a.SampleRate, a.SampleFrames), (b.Name, b.Channels, b.SampleRate, b.SampleFrames));
            Assert.Equal(bank.IsLoop(a), read.IsLoop(b));
            Assert.True(a.Pcm.SequenceEqual(b.Pcm), $"{a.Name} differs after the round trip");
        }

        for (var i = 0; i < bank.Tracks.Count; i++)
        {
            var (a, b) = (bank.Tracks[i], read.Tracks[i]);
            Assert.Equal((a.Bars, a.BeatsPerBar, a.FramesPerBar, a.BeatsPerMinute), (b.Bars, b.BeatsPerBar, b.FramesPerBar, b.BeatsPerMinute));
        }

        // This comes last because comparing the samples reads the clip files, so a warning from
        // that step is caught as well as one from TryRead.
        Assert.Empty(warnings);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void Files_that_do_not_match_this_build_are_refused_with_the_reason(string damage, string said)
    {
        SoundFiles.Write(SoundBank.Silent(), directory, Build);
        var manifest = Path.Combine(directory, SoundFiles.ManifestName);
        var lines = File.ReadAllLines(manifest).ToList();
        var clickFile = Path.Combine(directory, SoundNames.ButtonClick + ".pcm");
        // Cases that edit lines change only the copy in memory, which is written back below. Cases
        // that touch clickFile change the disk at once and leave the manifest as it was.
        switch (damage)
        {
            case "no manifest": File.Delete(manifest); break;
            case "another build": lines[1] = "build build-b"; break;
            case "another header": lines[0] = "HillHaul sounds 0"; break;
            case "a clip left out of the manifest": lines.RemoveAt(3); break;
            case "clips listed in another order": (lines[2], lines[3]) = (lines[3], lines[2]); break;
            // Keeps the first six space-separated fields of the last line and drops the rest,
            // which hold the track's measures.
            case "a track without its measures": lines[^1] = string.Join(' ', lines[^1].Split(' ')[..6]); break;
            // The spaces around the numbers limit the match to whole fields. If nothing matched,
            // the line would stay valid and the test would fail at Assert.Null.
            case "a format the game cannot play": lines[2] = lines[2].Replace(" 1 32000 ", " 3 32000 ", StringComparison.Ordinal); break;
            case "a missing file": File.Delete(clickFile); break;
            case "a file cut short": File.WriteAllBytes(clickFile, File.ReadAllBytes(clickFile)[..^2]); break;
            case "one sample changed":
                var bytes = File.ReadAllBytes(clickFile);
                // Flipping one bit surely changes the byte but keeps the file's length, so only a
                // check of the content can notice it.
                bytes[10] ^= 1;
                File.WriteAllBytes(clickFile, bytes);
                break;
        }

        // In the "no manifest" case the file must stay deleted; writing the lines back regardless
        // would restore it and undo the damage.
        if (File.Exists(manifest))
        {
            File.WriteAllLines(manifest, lines);
        }

        Assert.Null(SoundFiles.TryRead(directory, Build, warnings.Add, out var reason));
        Assert.Contains(said, reason, StringComparison.Ordinal);
    }

    [Fact]
    public void A_clip_is_read_from_its_file_only_when_played_and_a_file_changed_after_the_check_plays_as_silence()
    {
        var made = SoundBank.Silent();
        SoundFiles.Write(made, directory, Build);
        var clickFile = Path.Combine(directory, SoundNames.ButtonClick + ".pcm");
        var read = SoundFiles.TryRead(directory, Build, warnings.Add, out _)!;

        Assert.All(read.AllClips, clip => Assert.False(clip.IsLoaded));
        Assert.True(read.ButtonClick.HasSamples);

        // A clip let go before it was ever played is never read: its file may be gone.
        File.Delete(Path.Combine(directory, SoundNames.CraneHook + ".pcm"));
        // The release must come before any use of the samples. An attempt to read the deleted file
        // could add a second warning, and Assert.Single below accepts just one.
        read.CraneSounds[2].ReleaseSamples();
        Assert.False(read.CraneSounds[2].HasSamples);

        // Some samples of the click changed after the start: the click plays as silence, said once.
        var bytes = File.ReadAllBytes(clickFile);
        // Fill keeps the length and gives samples that are not zero, so the zeros expected below
        // cannot have come from the file. This has to happen after TryRead, which would refuse the
        // changed file, and before the first use of Pcm.
        bytes.AsSpan(0, 8).Fill(0x7f);
        File.WriteAllBytes(clickFile, bytes);

        Assert.Equal(made.ButtonClick.SampleCount, read.ButtonClick.Pcm.Length);
        Assert.All(read.ButtonClick.Pcm.ToArray(), sample => Assert.Equal(0, sample));
        Assert.True(read.ButtonClick.IsLoaded);
        // Pcm was fetched twice above, so a single warning shows that the second fetch did not
        // report the failure again.
        Assert.Contains(SoundNames.ButtonClick, Assert.Single(warnings), StringComparison.Ordinal);
    }
}
