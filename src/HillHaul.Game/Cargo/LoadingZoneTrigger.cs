using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Cargo;

/// <summary>The destination's loading zone. Its delivery rules arrive with the cargo rules.</summary>
public sealed class LoadingZoneTrigger : Component
{
    /// <summary>The holder of the run's loads; set by the terrain builder when it dresses the finish.</summary>
    public ItemsManager? itemsManager;
}
