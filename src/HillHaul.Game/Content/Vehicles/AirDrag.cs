using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Vehicles;

/// <summary>
/// The helicopter's air resistance, pushed as a force against its velocity each physics step.
/// The body's own drag would do the same alone, but the solver damps the body after adding the
/// hover force and before the hook's joint shares the load's weight, so with a load hanging the
/// pair would sink slowly for ever; a force is summed with the hover force and leaves the
/// balance exact.
/// </summary>
internal sealed class AirDrag : Component
{
    /// <summary>Share of the velocity lost per second, as a body's drag.</summary>
    public float drag = 1.2f;

    private Rigidbody2D body = null!;

    protected override void Awake() => body = GetComponent<Rigidbody2D>()!;

    protected override void FixedUpdate()
    {
        var v = body.Velocity;
        if (v.LengthSquared() > 0f)
        {
            body.AddForce(-drag * body.Mass * v);
        }
    }
}
