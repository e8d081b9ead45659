namespace HillHaul.Platform.Physics;

/// <summary>A joint motor: the speed it drives at (degrees per second for hinges) and the most torque it may use.</summary>
public struct JointMotor2D
{
    public JointMotor2D(float motorSpeed, float maxMotorTorque)
    {
        MotorSpeed = motorSpeed;
        MaxMotorTorque = maxMotorTorque;
    }

    /// <summary>Target speed, in degrees per second.</summary>
    public float MotorSpeed { get; set; }

    /// <summary>The largest torque the motor applies to reach its speed.</summary>
    public float MaxMotorTorque { get; set; }
}
