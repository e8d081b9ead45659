using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Scenes;

/// <summary>
/// The title screen shown while the launch sequence runs. The launch scene creates the object
/// <see cref="ObjectName"/> and hands it here to be dressed.
/// </summary>
public static class LaunchArtwork
{
    public const string ObjectName = "LaunchArtwork";

    /// <summary>Builds the title screen under <paramref name="root"/>, before the scene goes live.</summary>
    public static void Compose(GameObject root)
    {
        // The painted title picture and the title text go here, as children of root, once the
        // interface's Image and Text components and the procedural pictures are available.
    }
}
