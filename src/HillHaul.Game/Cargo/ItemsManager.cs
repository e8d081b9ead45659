using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Cargo;

/// <summary>The holder of a run's loads. Loads arrive with the cargo rules.</summary>
public sealed class ItemsManager : Component
{
}
