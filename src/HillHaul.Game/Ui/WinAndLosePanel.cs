using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Ui;

/// <summary>
/// Sits on the root of the win and lose panels. Their slide-out ends by calling
/// <see cref="DestroyGameObject"/>, so a result panel goes exactly when the player has seen it go.
/// </summary>
public sealed class WinAndLosePanel : Component
{
    /// <summary>Destroys the panel this component sits on, with everything under it (the video offer too).</summary>
    public void DestroyGameObject() => Destroy(GameObject);
}
