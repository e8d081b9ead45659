using System.Numerics;
using HillHaul.Platform.Input;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;

namespace HillHaul.Desktop.Demo;

/// <summary>
/// Puts its sprite under the mouse pointer (tinted while the button is held) and moves the
/// camera with the arrow keys or the gamepad stick: input and the camera's screen maths end to end.
/// </summary>
internal sealed class DemoPointer : Component
{
    private const float CameraSpeed = 4f;

    private static readonly Color Idle = new(1f, 1f, 1f, 0.8f);
    private static readonly Color Held = new(1f, 0.4f, 0.2f);

    public Camera? Camera { get; set; }

    private SpriteRenderer? Sprite => GetComponent<SpriteRenderer>();

    protected override void Update()
    {
        if (Camera == null)
        {
            return;
        }

        var move = Input.LeftStick;
        move.X += (Input.IsHeld(Key.Right) ? 1f : 0f) - (Input.IsHeld(Key.Left) ? 1f : 0f);
        move.Y += (Input.IsHeld(Key.Up) ? 1f : 0f) - (Input.IsHeld(Key.Down) ? 1f : 0f);
        Camera.Transform.Translate(move * (CameraSpeed * Time.DeltaTime));

        var world = Camera.ScreenToWorldPoint(Input.PointerPosition, Input.ScreenSize);
        Transform.Position = new Vector3(world, 0f);
        if (Sprite is { } sprite)
        {
            sprite.Color = Input.PointerHeld ? Held : Idle;
        }
    }
}
