using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// The crane's controls over the play screen: the stick in the bottom-left corner, and in the
/// bottom-right corner a plate with the return button and the big take-load button, which shows
/// the hook's state. Parts: button 0 take-load, button 1 return to the vehicle; image 0 the plate,
/// image 1 the take-load button's round face, image 2 the take-load button itself (the hook's
/// state as its picture), images 3 and 4 the return button; the stick (its base, then its knob)
/// after them. The keyboard works the same
/// controls through <see cref="CraneKeys"/> on the root.
/// </summary>
public static class CraneControlsPanelTemplate
{
    public const string Name = "CraneControlsPanel";

    public const int TakeLoadButton = 0;
    public const int ReturnButton = 1;
    public const int TakeLoadImage = 2;

    public const string JoystickName = "CraneJoystick";

    /// <summary>The stick's diameter; the knob is half of it, which the stick's reading relies on.</summary>
    public const float JoystickSize = 250f;

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        // The root only holds the controls: without a picture it catches no presses between them.
        var root = UiKit.Group(null, Name, Vector2.Zero).Stretched();
        root.AddComponent<CraneKeys>();

        // The take-load button is the hook's picture itself (so the picture's object is the
        // button), standing on a round face of its own.
        var plate = UiKit.Plate(root, "HookPlate", new Vector2(300f, 180f)).Anchored(UiAnchor.BottomRight, -24f, 24f);
        UiKit.Image(plate, "TakeLoadFace", new Vector2(150f), UiKit.RoundPicture(ButtonStyle.Amber)).CentredOn(UiAnchor.Right, -90f, 0f);
        var takeLoad = UiKit.PictureButton(plate, "TakeLoad", UiArt.HookIdle, new Vector2(112f)).CentredOn(UiAnchor.Right, -90f, 0f);
        takeLoad.GetComponent<Image>()!.PreserveAspect = true;
        UiKit.IconButton(plate, "ReturnToVehicle", ButtonStyle.Dark, UiArt.Back, 96f).Anchored(UiAnchor.Left, 18f, 0f);
        UiAnimations.Slide(plate, new Vector2(360f, 0f));

        var stick = UiKit.Image(root, JoystickName, new Vector2(JoystickSize), UiArt.RoundDark, new Color(1f, 1f, 1f, 0.85f));
        stick.RaycastTarget = true;
        stick.CentredOn(UiAnchor.BottomLeft, 40f + (JoystickSize / 2f), 30f + (JoystickSize / 2f));
        UiKit.Image(stick.GameObject, "Knob", new Vector2(JoystickSize / 2f), UiArt.RoundCream);
        stick.GameObject.AddComponent<CraneJoystick>();
        UiAnimations.Slide(stick.GameObject, new Vector2(-360f, 0f));
        return root;
    }
}
