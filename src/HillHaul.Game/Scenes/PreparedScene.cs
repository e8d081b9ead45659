using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Scenes;

/// <summary>A scene built but not yet attached: its root objects, in the order they join the runtime, and the pictures they draw.</summary>
public sealed record PreparedScene(PictureLibrary Pictures, IReadOnlyList<GameObject> Roots);
