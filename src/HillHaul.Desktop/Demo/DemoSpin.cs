using HillHaul.Platform.Scenes;

namespace HillHaul.Desktop.Demo;

/// <summary>Turns its object at a steady rate, so a running demo shows motion.</summary>
internal sealed class DemoSpin : Component
{
    public float DegreesPerSecond { get; set; } = 45f;

    protected override void Update() => Transform.Rotate(DegreesPerSecond * Time.DeltaTime);
}
