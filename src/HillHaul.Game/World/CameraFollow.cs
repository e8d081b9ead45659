using HillHaul.Game.Vehicles;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.World;

/// <summary>Keeps the camera on what the player works with (being built on its own branch).</summary>
public sealed class CameraFollow : Component
{
    public ObjectType objectType;

    public GameObject? target;

    public void SetTarget(GameObject newTarget, ObjectType type, bool glide)
    {
        target = newTarget;
        objectType = type;
        _ = glide;
    }
}
