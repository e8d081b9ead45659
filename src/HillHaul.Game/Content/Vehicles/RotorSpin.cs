using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Vehicles;

/// <summary>
/// Keeps a rotor turning. A tail rotor, seen face on, turns about its hub; the main rotor, seen
/// edge on, is a blade whose length seems to swing as it goes round.
/// </summary>
internal sealed class RotorSpin : Component
{
    /// <summary>Turns per second.</summary>
    public float turnsPerSecond = 4f;

    /// <summary>True for a rotor seen edge on (the main rotor).</summary>
    public bool edgeOn;

    private float phase;

    protected override void Update()
    {
        phase = (phase + (Time.DeltaTime * turnsPerSecond)) % 1f;
        if (edgeOn)
        {
            // The blade's apparent length follows the cosine of its turn; two blades, so half a turn repeats.
            var swing = MathF.Abs(MathF.Cos(phase * 2f * MathF.PI));
            var scale = Transform.LocalScale;
            Transform.LocalScale = scale with { X = 0.25f + (0.75f * swing) };
        }
        else
        {
            Transform.LocalAngle = -phase * 360f;
        }
    }
}
