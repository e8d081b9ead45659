using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Content.Ui;

/// <summary>
/// Builds the interface's elements in the house style, for the panel templates. Sizes are in the
/// 720-high layout; every element starts centred in its parent (place it with
/// <see cref="UiLayout"/>). A null parent makes a detached root, as a template returns.
/// Containers return their GameObject, controls their main component.
/// </summary>
/// <remarks>
/// <para>Panels are wired by position (the k-th button, text, image, rectangle, toggle, slider or
/// animator, depth first, root first, active objects only), so each call creates a fixed,
/// minimal set of elements, always in this order ("root" is the object the call creates,
/// children follow it in the order listed):</para>
/// <list type="table">
/// <listheader><term>Call</term><description>Rects, Images, Texts, controls (in order)</description></listheader>
/// <item><term><see cref="Canvas"/></term><description>root: Rect + Canvas. 1 rect.</description></item>
/// <item><term><see cref="Group"/></term><description>root: Rect. 1 rect.</description></item>
/// <item><term><see cref="Dimmer"/></term><description>root: Rect + Image. 1 rect, 1 image.</description></item>
/// <item><term><see cref="Panel"/>, <see cref="Well"/>, <see cref="Plate"/></term><description>root: Rect + Image. 1 rect, 1 image.</description></item>
/// <item><term><see cref="Image"/></term><description>root: Rect + Image. 1 rect, 1 image.</description></item>
/// <item><term><see cref="Label"/></term><description>root: Rect + Text. 1 rect, 1 text.</description></item>
/// <item><term><see cref="Ribbon"/></term><description>root: Rect + Image; child "Title": Rect + Text. 2 rects, 1 image, 1 text.</description></item>
/// <item><term><see cref="Button"/></term><description>root: Rect + Image + Button; then, if an icon is given, child "Icon": Rect + Image; then, if a label is given, child "Label": Rect + Text. 1 button; 1 to 3 rects, 1 or 2 images, 0 or 1 text.</description></item>
/// <item><term><see cref="IconButton"/></term><description>root: Rect + Image + Button; child "Icon": Rect + Image. 2 rects, 2 images (background, then icon), 1 button.</description></item>
/// <item><term><see cref="PictureButton"/></term><description>root: Rect + Image + Button. 1 rect, 1 image, 1 button.</description></item>
/// <item><term><see cref="Slider"/></term><description>root: Rect + Image + Slider; child "Fill": Rect + Image; child "Handle": Rect + Image. 3 rects, 3 images (track, fill, handle), 1 slider.</description></item>
/// <item><term><see cref="Toggle"/></term><description>root: Rect + Image + Toggle; child "Checkmark": Rect + Image. 2 rects, 2 images (box, tick), 1 toggle. The tick stays active when off.</description></item>
/// </list>
/// <para>The animator helpers in <see cref="UiAnimations"/> add one Animator to the object given
/// (and a CanvasGroup where they fade, which no look-up counts).</para>
/// <para>Labels, icons and other pictures inside controls do not catch the pointer; panels,
/// dimmers and the controls' own backgrounds do.</para>
/// </remarks>
public static class UiKit
{
    /// <summary>Font size of labels unless told otherwise.</summary>
    public const float BodyFontSize = 30f;

    /// <summary>Font size of button labels unless told otherwise.</summary>
    public const float ButtonFontSize = 32f;

    /// <summary>No label shrinks below this size unless its own size is smaller.</summary>
    public const float MinFontSize = 12f;

    /// <summary>The sliders' default top value: a volume slider at 80 is 0 dB, at its minimum 0 silence.</summary>
    public const float SliderMax = 80f;

    /// <summary>Height of a slider's track unless told otherwise.</summary>
    public const float SliderHeight = 28f;

    /// <summary>Height of the title ribbon; its picture is made for it.</summary>
    public const float RibbonHeight = 64f;

    private const float LabelInset = 16f;

    /// <summary>
    /// A canvas of its own (drawn in ascending <paramref name="sortOrder"/>) under an object that is
    /// not an interface element; its rectangle always covers the window. Creates: Rect + Canvas.
    /// </summary>
    public static GameObject Canvas(GameObject? owner, string name, int sortOrder = 0)
    {
        var go = new GameObject(name, owner?.Transform);
        go.AddComponent<RectTransform>();
        go.AddComponent<Canvas>().SortOrder = sortOrder;
        return go;
    }

    /// <summary>An invisible rectangle that holds other elements. Creates: Rect.</summary>
    public static GameObject Group(GameObject? parent, string name, Vector2 size) => Element(parent, name, size);

    /// <summary>
    /// A translucent backdrop stretched over its parent (put it straight under the canvas) that
    /// darkens the screen and catches every press behind a modal panel: make it the modal's root
    /// and the panel its child, so the panel is rectangle 1. Creates: Rect + Image.
    /// </summary>
    public static GameObject Dimmer(GameObject? parent, string name = "Dimmer")
    {
        var go = Element(parent, name, Vector2.Zero);
        go.Stretched();
        var image = go.AddComponent<Image>();
        image.Color = Palette.UiDim;
        return go;
    }

    /// <summary>A cream panel with the dark rim, catching presses. Creates: Rect + Image.</summary>
    public static GameObject Panel(GameObject? parent, string name, Vector2 size) => Framed(parent, name, size, UiArt.Panel, true);

    /// <summary>A recessed area inside a panel (behind lists, values, pictures). Creates: Rect + Image.</summary>
    public static GameObject Well(GameObject? parent, string name, Vector2 size) => Framed(parent, name, size, UiArt.Well, false);

    /// <summary>A dark see-through plate for the play screen (behind the money display). Creates: Rect + Image.</summary>
    public static GameObject Plate(GameObject? parent, string name, Vector2 size) => Framed(parent, name, size, UiArt.Pill, false);

    /// <summary>
    /// A picture, nine-sliced when it is one of the interface frames, tinted by
    /// <paramref name="colour"/>; null draws a plain rectangle of the colour. Creates: Rect + Image.
    /// </summary>
    public static Image Image(GameObject? parent, string name, Vector2 size, string? picture, Color? colour = null, bool preserveAspect = false)
    {
        var go = Element(parent, name, size);
        var image = Picture(go, picture);
        image.Color = colour ?? Color.White;
        image.PreserveAspect = preserveAspect;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// A text that wraps at spaces and, when a translation runs long, shrinks (best fit) from
    /// <paramref name="fontSize"/> down to a sensible minimum instead of running out of its box.
    /// Dark text unless told otherwise. Creates: Rect + Text.
    /// </summary>
    public static Text Label(
        GameObject? parent,
        string name,
        Vector2 size,
        float fontSize = BodyFontSize,
        TextAlignment alignment = TextAlignment.MiddleCenter,
        Color? colour = null,
        bool bold = false,
        string text = "")
    {
        var go = Element(parent, name, size);
        return AddText(go, text, fontSize, alignment, colour ?? Palette.TextDark, bold);
    }

    /// <summary>
    /// The red title ribbon across the top of a panel, <see cref="RibbonHeight"/> high, with its
    /// title in light bold type (the first text below the returned object). Creates: Rect +
    /// Image; child "Title": Rect + Text.
    /// </summary>
    public static GameObject Ribbon(GameObject? parent, string name, float width, string title = "", float fontSize = 32f)
    {
        var go = Element(parent, name, new Vector2(width, RibbonHeight));
        Picture(go, UiArt.Ribbon).RaycastTarget = false;

        // The title sits on the band's face: in past the folds, above the band's lip.
        var label = Element(go, "Title", Vector2.Zero);
        label.Stretched(30f, 20f, 30f, 9f);
        AddText(label, title, fontSize, TextAlignment.MiddleCenter, Palette.TextLight, bold: true);
        return go;
    }

    /// <summary>
    /// A rounded button of a style with a label, an icon before the label, or both. Pressing
    /// darkens it (the button's tint). Creates: Rect + Image + Button; then child "Icon": Rect +
    /// Image if <paramref name="icon"/> is given; then child "Label": Rect + Text if
    /// <paramref name="label"/> is given.
    /// </summary>
    public static Button Button(GameObject? parent, string name, ButtonStyle style, Vector2 size, string? label = null, string? icon = null, float fontSize = ButtonFontSize)
    {
        var go = Element(parent, name, size);
        var button = AddButton(go, RoundedPicture(style));

        // The face sits above the lip along the bottom: content is centred on the face.
        const float lip = 4f;
        var iconSize = MathF.Min(size.Y * 0.62f, size.X - (2f * LabelInset));
        if (icon != null)
        {
            var iconImage = Image(go, "Icon", new Vector2(iconSize), icon, preserveAspect: true);
            iconImage.At(label == null ? 0f : (-size.X / 2f) + LabelInset + (iconSize / 2f), lip / 2f);
        }

        if (label != null)
        {
            var text = Element(go, "Label", Vector2.Zero);
            var left = icon == null ? LabelInset : LabelInset + iconSize + 6f;
            text.Stretched(left, lip + 4f, LabelInset, 4f);
            AddText(text, label, fontSize, TextAlignment.MiddleCenter, TextColour(style), bold: true);
        }

        return button;
    }

    /// <summary>
    /// A round (or, with <paramref name="round"/> false, rounded-square) button of a style with an
    /// icon in the middle; <paramref name="iconScale"/> is the icon's share of the diameter. The
    /// icon is image 1 of the button. Creates: Rect + Image + Button; child "Icon": Rect + Image.
    /// </summary>
    public static Button IconButton(GameObject? parent, string name, ButtonStyle style, string icon, float diameter = 80f, float iconScale = 0.62f, bool round = true)
    {
        var go = Element(parent, name, new Vector2(diameter));
        var button = AddButton(go, round ? RoundPicture(style) : RoundedPicture(style));
        Image(go, "Icon", new Vector2(diameter * iconScale), icon, preserveAspect: true).At(0f, diameter * 0.03f);
        return button;
    }

    /// <summary>
    /// A picture that is itself the button (the main menu's play button, a flag, a game's cover).
    /// Creates: Rect + Image + Button.
    /// </summary>
    public static Button PictureButton(GameObject? parent, string name, string picture, Vector2 size)
    {
        var go = Element(parent, name, size);
        return AddButton(go, picture);
    }

    /// <summary>
    /// A horizontal slider from <paramref name="min"/> to <paramref name="max"/> (0 to 80 for the
    /// volume sliders, where the minimum is silence and 80 is 0 dB), set to
    /// <paramref name="value"/> without running listeners. The knob is 1.5 times the track's
    /// height and may stand out over the ends. Creates: Rect + Image + Slider; child "Fill":
    /// Rect + Image; child "Handle": Rect + Image.
    /// </summary>
    public static Slider Slider(GameObject? parent, string name, float width, float value = SliderMax, float min = 0f, float max = SliderMax, float height = SliderHeight)
    {
        var go = Element(parent, name, new Vector2(width, height));
        Picture(go, UiArt.SliderTrack);
        var slider = go.AddComponent<Slider>();

        var fill = Element(go, "Fill", Vector2.Zero);
        var fillRect = fill.GetComponent<RectTransform>()!;
        fillRect.AnchorMin = Vector2.Zero;
        fillRect.AnchorMax = new Vector2(0f, 1f);
        fillRect.Pivot = new Vector2(0f, 0.5f);
        fillRect.OffsetMin = new Vector2(2f, 2f);
        fillRect.OffsetMax = new Vector2(0f, -2f);
        Picture(fill, UiArt.SliderFill).RaycastTarget = false;

        var handle = Element(go, "Handle", new Vector2(height * 1.5f));
        var handleRect = handle.GetComponent<RectTransform>()!;
        handleRect.AnchorMin = new Vector2(0f, 0.5f);
        handleRect.AnchorMax = new Vector2(0f, 0.5f);
        var knob = Picture(handle, UiArt.SliderHandle);

        slider.TargetGraphic = knob;
        slider.FillRect = fillRect;
        slider.HandleRect = handleRect;
        slider.MaxValue = max;
        slider.MinValue = min;
        slider.SetValueWithoutNotify(value);
        return slider;
    }

    /// <summary>
    /// A tick box of a side length, set on or off without running listeners; the tick is drawn a
    /// little larger than the box, as if ticked by hand. Creates: Rect + Image + Toggle; child
    /// "Checkmark": Rect + Image.
    /// </summary>
    public static Toggle Toggle(GameObject? parent, string name, float size = 56f, bool isOn = true)
    {
        var go = Element(parent, name, new Vector2(size));
        Picture(go, UiArt.ToggleBox);
        var toggle = go.AddComponent<Toggle>();
        var tick = Image(go, "Checkmark", new Vector2(size * 1.1f), UiArt.ToggleCheck).At(size * 0.08f, size * 0.06f);
        toggle.Checkmark = tick;
        toggle.SetIsOnWithoutNotify(isOn);
        return toggle;
    }

    /// <summary>The light or dark text that reads on a button style.</summary>
    public static Color TextColour(ButtonStyle style) => style == ButtonStyle.Cream ? Palette.TextDark : Palette.TextLight;

    /// <summary>The rounded (sliced) button picture of a style.</summary>
    public static string RoundedPicture(ButtonStyle style) => style switch
    {
        ButtonStyle.Green => UiArt.ButtonGreen,
        ButtonStyle.Red => UiArt.ButtonRed,
        ButtonStyle.Amber => UiArt.ButtonAmber,
        ButtonStyle.Cream => UiArt.ButtonCream,
        _ => UiArt.ButtonDark,
    };

    /// <summary>The round button picture of a style.</summary>
    public static string RoundPicture(ButtonStyle style) => style switch
    {
        ButtonStyle.Green => UiArt.RoundGreen,
        ButtonStyle.Red => UiArt.RoundRed,
        ButtonStyle.Amber => UiArt.RoundAmber,
        ButtonStyle.Cream => UiArt.RoundCream,
        _ => UiArt.RoundDark,
    };

    /// <summary>The smallest size best fit may shrink a label of a font size to.</summary>
    public static float MinimumFor(float fontSize) => MathF.Min(fontSize, MathF.Max(MinFontSize, fontSize * 0.4f));

    private static GameObject Element(GameObject? parent, string name, Vector2 size)
    {
        var go = new GameObject(name, parent?.Transform);
        var rect = go.AddComponent<RectTransform>();
        rect.SizeDelta = size;
        return go;
    }

    private static GameObject Framed(GameObject? parent, string name, Vector2 size, string frame, bool catchesPresses)
    {
        var go = Element(parent, name, size);
        Picture(go, frame).RaycastTarget = catchesPresses;
        return go;
    }

    /// <summary>An image of a picture on the object, sliced with the picture's border when it is a frame.</summary>
    private static Image Picture(GameObject go, string? picture)
    {
        var image = go.AddComponent<Image>();
        image.Picture = picture;
        if (picture != null && UiArt.TryGetBorder(picture, out var border))
        {
            image.Type = ImageType.Sliced;
            image.Border = border;
            image.PixelsPerUnit = UiArt.PixelsPerUnit;
        }

        return image;
    }

    private static Button AddButton(GameObject go, string picture)
    {
        var image = Picture(go, picture);
        var button = go.AddComponent<Button>();
        button.TargetGraphic = image;
        button.PressedColor = new Color(0.8f, 0.78f, 0.76f);

        // A button that cannot be pressed stays solid, only dulled: it still shows what it offers.
        button.DisabledColor = new Color(0.66f, 0.64f, 0.62f);
        return button;
    }

    private static Text AddText(GameObject go, string content, float fontSize, TextAlignment alignment, Color colour, bool bold)
    {
        var text = go.AddComponent<Text>();
        text.Content = content;
        text.FontSize = fontSize;
        text.Alignment = alignment;
        text.Color = colour;
        text.Bold = bold;
        text.BestFit = true;
        text.MinFontSize = MinimumFor(fontSize);
        text.RaycastTarget = false;
        return text;
    }
}
