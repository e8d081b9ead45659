using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// The helicopter's controls: a floating stick over the left half of the screen and the
/// take-load button in the lower right. Parts: image 0 the stick's area, the knob (hidden at rest),
/// button 0 take-load with image 1 its face and image 2 its hook picture.
/// </summary>
public static class HelicopterControlsPanelTemplate
{
    public const string Name = "HelicopterControlsPanel";

    public const int TakeLoadButton = 0;
    public const int TakeLoadImage = 2;

    public const float TakeLoadSize = 150f;

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        var root = UiKit.Group(null, Name, default).Stretched();

        // The area catches presses while it is see-through; the ring shows only while held.
        var area = UiKit.Image(root, "Joystick", new Vector2(HelicopterJoystick.HeldSize), UiArt.JoystickBase, Color.White.WithAlpha(0f));
        area.RaycastTarget = true;
        var knob = UiKit.Image(area.GameObject, "Knob", new Vector2(HelicopterJoystick.HeldSize * 0.5f), UiArt.JoystickKnob);
        var joystick = area.GameObject.AddComponent<HelicopterJoystick>();
        joystick.joystickImage = knob;

        UiKit.IconButton(root, "TakeLoad", ButtonStyle.Amber, UiArt.HookIdle, TakeLoadSize, 0.6f)
            .Anchored(UiAnchor.BottomRight, -CarControlsPanelTemplate.Margin, CarControlsPanelTemplate.Margin);
        return root;
    }
}
