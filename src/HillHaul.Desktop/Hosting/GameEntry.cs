using HillHaul.Desktop.Audio;
using HillHaul.Game.Scenes;
using HillHaul.Platform.Audio;
using HillHaul.Platform.Device;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Ui;

namespace HillHaul.Desktop.Hosting;

/// <summary>Where the desktop host meets the game: the first scene, the canvas and the audio device.</summary>
internal static class GameEntry
{
    /// <summary>Builds the first scene into the runtime and returns the canvas draw list the window should draw.</summary>
    public static UiDrawList Install(GameRuntime runtime)
    {
        GameBootstrap.Install(runtime);
        return runtime.Ui.DrawList;
    }

    /// <summary>The audio backend of the machine, or null where there is no audio device.</summary>
    public static IAudioBackend? TryCreateAudio(IGameLog log) => OpenAlAudioBackend.TryCreate(log);
}
