using HillHaul.Platform.Hosting;

namespace HillHaul.Platform.Ui;

/// <summary>The canvases and the event system of a runtime.</summary>
public sealed class UiSystem
{
    private readonly GameRuntime runtime;

    internal UiSystem(GameRuntime runtime) => this.runtime = runtime;

    /// <summary>Turns this frame's pointer input into pointer events on the topmost element.</summary>
    internal void ProcessInput() => _ = runtime;

    /// <summary>Advances interface tweens by real time.</summary>
    internal void Update(float realDeltaTime) => _ = realDeltaTime;
}
