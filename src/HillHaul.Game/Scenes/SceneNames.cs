namespace HillHaul.Game.Scenes;

/// <summary>The names the scenes are registered and loaded by.</summary>
public static class SceneNames
{
    /// <summary>The scene the game opens in: launch artwork, launch sequence, advert facade.</summary>
    public const string Launch = "LaunchScene";

    /// <summary>The scene that holds the game itself.</summary>
    public const string Main = "MainScene";
}
