using HillHaul.Platform.Hosting;

namespace HillHaul.Platform.Scenes;

/// <summary>
/// Scenes by name. A scene is a builder that creates its root objects and wires their references,
/// as a scene file would. Loading replaces every object not marked to survive.
/// </summary>
public sealed class SceneManager
{
    private readonly Dictionary<string, Action<GameRuntime>> builders = [];
    private readonly Dictionary<string, Func<bool>> readiness = [];
    private readonly GameRuntime runtime;
    private SceneLoad? pending;

    internal SceneManager(GameRuntime runtime) => this.runtime = runtime;

    /// <summary>The scene built last.</summary>
    public string ActiveScene { get; private set; } = string.Empty;

    /// <summary>Raised after a scene has been built.</summary>
    public event Action<string>? SceneLoaded;

    public void Register(string name, Action<GameRuntime> build)
    {
        builders[name] = build;
        readiness.Remove(name);
    }

    /// <summary>
    /// Registers a scene whose parts are made in the background: a load begun with
    /// <see cref="LoadSceneAsync"/> waits, frame by frame, until <paramref name="isReady"/> answers
    /// true, and only then replaces the running scene with what <paramref name="build"/> attaches.
    /// </summary>
    public void Register(string name, Action<GameRuntime> build, Func<bool> isReady)
    {
        builders[name] = build;
        readiness[name] = isReady;
    }

    public bool IsRegistered(string name) => builders.ContainsKey(name);

    /// <summary>Replaces the running scene now.</summary>
    public void LoadScene(string name)
    {
        var build = Lookup(name);
        runtime.ClearScene();
        ActiveScene = name;
        build(runtime);
        runtime.Log.Info($"scene {name} loaded");
        SceneLoaded?.Invoke(name);
    }

    /// <summary>
    /// Begins loading a scene in the background; it replaces the running scene at the end of the
    /// current frame (or of the first frame its parts are ready in), and the returned operation
    /// reports done from then on.
    /// </summary>
    public SceneLoad LoadSceneAsync(string name)
    {
        _ = Lookup(name);
        pending = new SceneLoad(name);
        return pending;
    }

    internal void ApplyPendingLoad()
    {
        if (pending == null || (readiness.TryGetValue(pending.SceneName, out var isReady) && !isReady()))
        {
            return;
        }

        var load = pending;
        pending = null;
        LoadScene(load.SceneName);
        load.IsDone = true;
    }

    private Action<GameRuntime> Lookup(string name) =>
        builders.TryGetValue(name, out var build) ? build : throw new ArgumentException($"No scene named '{name}' is registered.", nameof(name));
}
