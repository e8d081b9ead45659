namespace HillHaul.Platform.Device.Fakes;

/// <summary>Records quit requests and the screen-awake flag.</summary>
public sealed class FakeApplicationControl : IApplicationControl
{
    public bool KeepScreenAwake { get; set; }

    public int QuitCount { get; private set; }

    public void Quit() => QuitCount++;
}
