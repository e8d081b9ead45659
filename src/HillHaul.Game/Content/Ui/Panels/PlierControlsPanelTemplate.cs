using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// The plier's controls over the play screen: the joystick in the bottom-left corner, the close
/// and open controls (held to act) in the bottom-right corner and the return button under the
/// pause button. Parts: direct child 0 the close control, child 1 the open control (each with a
/// <see cref="PointerHold"/>); buttons 0 close, 1 open, 2 return; the <see cref="PlierJoystick"/>
/// with its knob as its second image; the keys on the root (<see cref="PlierKeys"/>).
/// </summary>
public static class PlierControlsPanelTemplate
{
    public const string Name = "PlierControlsPanel";

    public const int CloseButton = 0;
    public const int OpenButton = 1;
    public const int ReturnButton = 2;

    public const float JoystickSize = 240f;

    public const float JawControlSize = 128f;

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        // An invisible layer over the screen: only the controls themselves catch the pointer.
        var root = UiKit.Group(null, Name, Vector2.Zero).Stretched();
        root.AddComponent<PlierKeys>();

        var close = UiKit.IconButton(root, "CloseJaws", ButtonStyle.Green, PlierArt.JawsCloseIcon, JawControlSize, 0.66f)
            .Anchored(UiAnchor.BottomRight, -(JawControlSize + 64f), 40f);
        close.GameObject.AddComponent<PointerHold>();
        var open = UiKit.IconButton(root, "OpenJaws", ButtonStyle.Amber, PlierArt.JawsOpenIcon, JawControlSize, 0.66f)
            .Anchored(UiAnchor.BottomRight, -40f, 40f);
        open.GameObject.AddComponent<PointerHold>();

        var pad = UiKit.Image(root, "Joystick", new Vector2(JoystickSize), UiArt.RoundDark, new Color(1f, 1f, 1f, 0.8f))
            .CentredOn(UiAnchor.BottomLeft, 40f + (JoystickSize / 2f), 40f + (JoystickSize / 2f));
        pad.RaycastTarget = true;

        // The pad's pivot is its middle and the knob is half the pad: the push is measured from
        // the pivot offset by the knob's size, which makes the middle no push and the rim full tilt.
        UiKit.Image(pad.GameObject, "Knob", new Vector2(JoystickSize / 2f), UiArt.RoundCream);
        pad.GameObject.AddComponent<PlierJoystick>();

        UiKit.IconButton(root, "Return", ButtonStyle.Red, UiArt.Back, 84f).Anchored(UiAnchor.TopLeft, 20f, -116f);
        return root;
    }
}
