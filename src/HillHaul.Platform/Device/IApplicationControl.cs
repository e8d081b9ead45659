namespace HillHaul.Platform.Device;

/// <summary>Quitting the application and keeping the screen awake.</summary>
public interface IApplicationControl
{
    bool KeepScreenAwake { get; set; }

    void Quit();
}
