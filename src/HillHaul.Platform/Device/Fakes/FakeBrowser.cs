namespace HillHaul.Platform.Device.Fakes;

/// <summary>Records the addresses it was asked to open.</summary>
public sealed class FakeBrowser : IBrowser
{
    public List<string> Opened { get; } = [];

    public void Open(string url) => Opened.Add(url);
}
