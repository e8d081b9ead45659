namespace HillHaul.Platform.Physics;

/// <summary>The turning range of a hinge in degrees, measured from the pose at which the joint was made.</summary>
public struct JointAngleLimits2D
{
    public JointAngleLimits2D(float min, float max)
    {
        Min = min;
        Max = max;
    }

    public float Min { get; set; }

    public float Max { get; set; }
}
