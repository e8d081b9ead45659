using HillHaul.Platform.Timing;

namespace HillHaul.Platform.Scenes;

/// <summary>A scene load in progress; a routine may yield it or poll <see cref="IsDone"/>.</summary>
public sealed class SceneLoad(string sceneName) : IAsyncWait
{
    public string SceneName { get; } = sceneName;

    public bool IsDone { get; internal set; }
}
