using HillHaul.Game.Core;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Vehicles;

/// <summary>
/// A wheel's ground sensor. Only ground drives: a wheel resting on a load or on another vehicle
/// spins in the air as far as the engine is concerned.
/// </summary>
public sealed class WheelTrigger : Component
{
    public bool onGround;

    protected override void OnTriggerEnter2D(Collider2D other) => Touch(other);

    protected override void OnTriggerStay2D(Collider2D other) => Touch(other);

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (GameTags.IsGround(other.GameObject.Tag))
        {
            onGround = false;
        }
    }

    private void Touch(Collider2D other)
    {
        if (GameTags.IsGround(other.GameObject.Tag))
        {
            onGround = true;
        }
    }
}
