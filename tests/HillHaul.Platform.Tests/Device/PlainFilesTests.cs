/*
 * Checks that PlainFiles.TryReadAll reads ordinary files up to a size cap and refuses everything
 * else with a reason, without hanging or filling memory, and that DiskFolders.Flush reports
 * success or failure. Tests that need pipes, devices or folder flushing are skipped where the
 * system lacks them.
 */
using HillHaul.Platform.Device;
using HillHaul.Platform.Device.Fakes;

namespace HillHaul.Platform.Tests.Device;

public sealed class PlainFilesTests : IDisposable
{
    private readonly FakeDataDirectory directory = new();

    public void Dispose() => directory.Dispose();

    private string PathOf(string name) => Path.Combine(directory.Path, name);

    /// <summary>
    /// The cap is inclusive: 0, 1 and exactly 100 bytes pass, and 101 is refused in the next test.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(100)]
    public void An_ordinary_file_up_to_the_cap_is_read_whole(int length)
    {
        // Each byte differs from its neighbours, so a shifted or repeated read would show.
        var bytes = Enumerable.Range(0, length).Select(i => (byte)i).ToArray();
        File.WriteAllBytes(PathOf("f"), bytes);

        Assert.True(PlainFiles.TryReadAll(PathOf("f"), 100, out var read, out var problem), problem);
        Assert.Equal(bytes, read);
    }

    [Fact]
    public void A_file_past_the_cap_or_missing_is_refused_with_a_reason()
    {
        File.WriteAllBytes(PathOf("f"), new byte[101]);

        Assert.False(PlainFiles.TryReadAll(PathOf("f"), 100, out _, out var tooLong));
        Assert.Contains("101 bytes long, more than the 100 allowed", tooLong, StringComparison.Ordinal);
        Assert.False(PlainFiles.TryReadAll(PathOf("absent"), 100, out _, out var missing));
        Assert.Contains("cannot be opened", missing, StringComparison.Ordinal);
    }

    /// <summary>
    /// Opening a pipe for reading normally blocks until someone opens it for writing, and nobody
    /// does here.
    /// </summary>
    [SkippableFact]
    public void A_named_pipe_is_refused_at_once_instead_of_waiting_for_a_writer()
    {
        Skip.IfNot(SpecialFiles.TryMakePipe(PathOf("pipe")), "no named pipes here");

        // Run aside, so a regression fails the test instead of holding the whole run.
        var read = Task.Run(() => (PlainFiles.TryReadAll(PathOf("pipe"), 1000, out _, out var problem), problem));
        // The wait is bounded, so a blocked read ends as a failed assertion.
        Assert.True(read.Wait(TimeSpan.FromSeconds(30)), "reading the pipe did not return");
        Assert.False(read.Result.Item1);
        Assert.Contains("not an ordinary file", read.Result.problem, StringComparison.Ordinal);
    }

    /// <summary>
    /// Such devices report a length of zero, so checking the length beforehand is not enough; the
    /// cap must also hold while bytes are being read.
    /// </summary>
    [SkippableTheory]
    [InlineData("/dev/zero", "reads on past its length")]
    [InlineData("/dev/urandom", "reads on past its length")]
    [InlineData("/dev/null", null)]
    public void A_link_to_a_device_never_fills_the_memory(string device, string? reason)
    {
        Skip.IfNot(File.Exists(device), "no such device here");
        File.CreateSymbolicLink(PathOf("link"), device);

        var ok = PlainFiles.TryReadAll(PathOf("link"), 64 * 1024, out var bytes, out var problem);

        // The empty device reads as an empty file; one that never ends is refused.
        Assert.Equal(reason == null, ok);
        // The result is an empty array after a refusal too, never a partial read.
        Assert.Empty(bytes);
        if (reason != null)
        {
            Assert.Contains(reason, problem, StringComparison.Ordinal);
        }
    }

    [SkippableFact]
    public void A_folder_can_be_flushed_where_the_system_allows_it()
    {
        Skip.If(OperatingSystem.IsWindows(), "Windows has no folder flush");

        Assert.True(DiskFolders.Flush(directory.Path));
        // A missing folder gives false, not an exception.
        Assert.False(DiskFolders.Flush(PathOf("absent")));
    }
}
