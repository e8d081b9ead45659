using HillHaul.Platform.Scenes;

namespace HillHaul.Game.World;

/// <summary>The backdrop behind the world (being built on its own branch).</summary>
public sealed class ParallaxScroll : Component
{
    public GameObject? target;
}
