using System.Numerics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The helicopter's floating joystick: an amber knob with a dished, grooved top, so it reads as
/// something to press and drag, and a dim see-through base that marks how far the knob travels without
/// hiding the flight behind it.
/// </summary>
internal static class JoystickArt
{
    public static void AddJobs(List<Func<Picture>> jobs)
    {
        jobs.Add(static () => Knob());
        jobs.Add(static () => Base());
    }

    private static Picture Knob()
    {
        const float size = UiArt.JoystickKnobSize / UiArt.PixelsPerUnit;
        const float c = size / 2f;
        var pen = new UiPen(UiArt.JoystickKnob, UiArt.JoystickKnobSize, UiArt.JoystickKnobSize, size);
        var p = pen.Painter;
        p.FillCircle(c, c + 1.5f, c - 0.5f, Palette.Shadow);
        p.FillCircle(c, c - 0.5f, c - 2f, Palette.UiPanelDark);
        p.FillCircle(c, c - 0.5f, c - 4.5f, Palette.UiAccentDark);
        p.FillEllipse(c, c - 2f, c - 4.5f, c - 6f, new LinearGradientBrush(new Vector2(c, 4f), new Vector2(c, size - 8f), Palette.UiAccentLight, Palette.UiAccent));

        // The dish: darker where its far wall faces away from the light, with a lit lower rim.
        var dish = new LinearGradientBrush(new Vector2(c, c - 14f), new Vector2(c, c + 12f), Palette.UiAccentDark, Palette.UiAccentLight);
        p.FillCircle(c, c - 1.5f, 14.5f, Palette.UiAccentDark);
        p.FillCircle(c, c - 1f, 13.5f, dish);
        p.Stroke(pen.Path.ArcTo(c, c - 1f, 13.5f, 13.5f, 20f, 140f), Palette.UiGoldLight.WithAlpha(0.8f), new StrokeStyle(1.4f));

        // A groove cut round the dish, where the thumb's edge catches.
        p.Stroke(pen.Path.AddCircle(c, c - 1f, 19.5f), Palette.UiGoldLight.WithAlpha(0.7f), new StrokeStyle(1.2f));
        p.Stroke(pen.Path.AddCircle(c, c - 1.8f, 19.5f), Palette.UiAccentDark, new StrokeStyle(1.4f));

        p.Stroke(pen.Path.ArcTo(c, c - 1.5f, c - 7.5f, c - 7.5f, 200f, 65f), Color.White.WithAlpha(0.55f), new StrokeStyle(2.2f));
        return pen.Picture;
    }

    private static Picture Base()
    {
        const float size = UiArt.JoystickBaseSize / UiArt.PixelsPerUnit;
        const float c = size / 2f;
        var pen = new UiPen(UiArt.JoystickBase, UiArt.JoystickBaseSize, UiArt.JoystickBaseSize, size);
        var p = pen.Painter;
        var ink = Palette.UiPanelDark;
        var light = Palette.TextLight;
        p.FillCircle(c, c, c - 2f, new RadialGradientBrush(new Vector2(c), c - 2f, ink.WithAlpha(0.18f), ink.WithAlpha(0.42f)));
        p.Stroke(pen.Path.AddCircle(c, c, c - 5f), light.WithAlpha(0.5f), new StrokeStyle(3f));
        p.Stroke(pen.Path.AddCircle(c, c, c - 2f), ink.WithAlpha(0.35f), new StrokeStyle(2f));
        p.Stroke(pen.Path.AddCircle(c, c, 22f), light.WithAlpha(0.22f), new StrokeStyle(2f));

        // Arrow heads at the four points of the compass, just inside the rim.
        var centre = new Vector2(c);
        for (var i = 0; i < 4; i++)
        {
            var direction = UiPen.OnCircle(Vector2.Zero, 1f, i * 90f);
            var tip = centre + (direction * (c - 12f));
            p.Fill(UiPen.ArrowHead(pen.Path, tip, direction, 10f, 9f), light.WithAlpha(0.45f));
        }

        return pen.Picture;
    }
}
