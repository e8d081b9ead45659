/*
 * Lists keys whose values index InputState's arrays, so they must run from zero without gaps.
 */
namespace HillHaul.Platform.Input;

/// <summary>The keys the game reads.</summary>
public enum Key
{
    Escape,
    Enter,
    Space,
    Tab,
    Backspace,
    LeftShift,
    RightShift,
    Left,
    Right,
    Up,
    Down,
    A,
    D,
    W,
    S,
    Q,
    E,
    F11,
    F12,
}
