using HillHaul.Desktop.Demo;
using HillHaul.Platform.Audio;
using HillHaul.Platform.Device;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Ui;

namespace HillHaul.Desktop.Hosting;

/// <summary>
/// Where the desktop host meets the parts that other branches bring: the game's scenes, the
/// interface's draw list and text measurer, and the OpenAL audio backend.
/// TODO(lead): when merging, make the four marked swaps below and drop this note.
/// </summary>
internal static class GameEntry
{
    /// <summary>Builds the first scene into the runtime and returns the canvas draw list the window should draw.</summary>
    public static UiDrawList Install(GameRuntime runtime, ITextMeasurer measurer, bool demo)
    {
        // TODO(lead) 1: unless demo, call HillHaul.Game.Scenes.GameBootstrap.Install(runtime) and
        //   return the interface's list (runtime.Ui's UiDrawList) instead of the demo's.
        // TODO(lead) 2: hand the measurer to the interface system (runtime.Ui) so layout measures
        //   text as the window draws it.
        _ = demo;
        return DemoScene.Install(runtime, measurer);
    }

    /// <summary>The audio backend of the machine, or null where there is no audio device.</summary>
    public static IAudioBackend? TryCreateAudio(IGameLog log)
    {
        // TODO(lead) 3: return OpenAlAudioBackend.TryCreate(log); (it logs the silent case itself).
        // TODO(lead) 4: where a test asks for OpenAL's null device, call
        //   NativeEnvironment.SetEnv("ALSOFT_DRIVERS", "null") before TryCreate.
        log.Warn("no audio backend is built into this version; running silent");
        return null;
    }
}
