namespace HillHaul.Platform.Input;

/// <summary>The gamepad buttons the game reads.</summary>
public enum GamepadButton
{
    A,
    B,
    X,
    Y,
    Start,
    Back,
    LeftShoulder,
    RightShoulder,
}
