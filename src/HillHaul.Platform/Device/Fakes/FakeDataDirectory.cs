namespace HillHaul.Platform.Device.Fakes;

/// <summary>A fresh temporary data directory; deleted on Dispose.</summary>
public sealed class FakeDataDirectory : IDataDirectory, IDisposable
{
    public FakeDataDirectory(string? path = null)
    {
        Path = path ?? System.IO.Path.Combine(System.IO.Path.GetTempPath(), "hillhaul-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, true);
        }
        catch (IOException)
        {
            // A test may still hold a file open; the temp folder is cleaned by the system.
        }
    }
}
