namespace HillHaul.Platform.Physics;

/// <summary>The spring of a wheel joint and the direction it works along.</summary>
public struct JointSuspension2D
{
    public JointSuspension2D(float dampingRatio, float frequency, float angle)
    {
        DampingRatio = dampingRatio;
        Frequency = frequency;
        Angle = angle;
    }

    /// <summary>0 is an undamped spring, 1 critically damped.</summary>
    public float DampingRatio { get; set; }

    /// <summary>Spring stiffness as a frequency in hertz; 0 makes the axis rigid.</summary>
    public float Frequency { get; set; }

    /// <summary>Direction the wheel travels along, in degrees in the frame of the joint's own body (90 is straight up).</summary>
    public float Angle { get; set; }
}
