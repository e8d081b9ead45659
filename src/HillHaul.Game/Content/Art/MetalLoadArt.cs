/*
 * Draws four metal loads as layered flat shapes inside a box of w by h, y down. LoadArt.Drawing
 * hands the methods out for materials 17 to 20, and both the world picture and the icon run them
 * through UiPen.Sticker. An icon may ask for a taller box than the load has, so the main parts are
 * fractions of w and h, while some small details keep a fixed size. In each drawing Fill lays down
 * the solid pieces and Paint adds marks within them, so later calls must stay on top.
 */
using HillHaul.Platform.Rendering;

namespace HillHaul.Game.Content.Art;

/// <summary>The metal materials: a bundle of pipes, a steel girder, a stack of plates and an oil drum.</summary>
internal static class MetalLoadArt
{
    /// <summary>
    /// The three primer tones belong to Girder, Steel to Plates and the two blues to Drum, so
    /// changing one affects a single drawing.
    /// </summary>
    private static readonly Color Primer = Color.FromHex("#B5523A");
    private static readonly Color PrimerLight = Color.FromHex("#D27457");
    private static readonly Color PrimerDark = Color.FromHex("#7E3526");
    private static readonly Color Steel = Color.FromHex("#7F8C96");
    private static readonly Color DrumBlue = Color.FromHex("#2F6FA8");
    private static readonly Color DrumBlueLight = Color.FromHex("#4F93CC");

    /// <summary>Two rows of steel pipes seen from the side, their open ends dark, bound with wire.</summary>
    public static void Pipes(UiPen g, float w, float h)
    {
        var pipe = h / 2f;
        for (var row = 0; row < 2; row++)
        {
            var y = row * pipe;
            var shift = row == 0 ? 6f : 0f;
            // The rows are equally long, w - 6, with the upper one shifted 6 to the right. For w =
            // 100 and h = 20 a pipe is 10 high; the lower row spans 0 to 94 and the upper 6 to
            // 100, end ellipses included. The body between the ellipse centres is w - 6 - h / 4
            // long, so w must exceed 6 + h / 4.
            var end = w - 6f - (pipe * 0.25f) + shift;
            g.Fill(g.Path.AddRectangle(shift + (pipe * 0.25f), y, end - shift - (pipe * 0.25f), pipe), Palette.Metal);
            g.Paint(g.Path.AddRectangle(shift + (pipe * 0.25f), y + (pipe * 0.15f), end - shift - (pipe * 0.25f), pipe * 0.2f), Palette.MetalLight);
            g.Paint(g.Path.AddRectangle(shift + (pipe * 0.25f), y + (pipe * 0.72f), end - shift - (pipe * 0.25f), pipe * 0.16f), Palette.MetalDark);
            g.Fill(g.Path.AddEllipse(shift + (pipe * 0.25f), y + (pipe / 2f), pipe * 0.25f, pipe / 2f), Palette.MetalDark);
            g.Fill(g.Path.AddEllipse(end, y + (pipe / 2f), pipe * 0.25f, pipe / 2f), Palette.MetalLight);
            // A smaller dark ellipse over the light one leaves a ring, which reads as the pipe's
            // wall round its bore.
            g.Paint(g.Path.AddEllipse(end, y + (pipe / 2f), pipe * 0.15f, pipe * 0.32f), Palette.Chassis);
        }

        // The wires come after both rows so that they lie across the whole bundle.
        foreach (var x in (ReadOnlySpan<float>)[w * 0.25f, w * 0.68f])
        {
            g.Stroke(g.Path.MoveTo(x, 0.4f).LineTo(x, h - 0.4f), 1.6f, Palette.UiAccent);
        }
    }

    /// <summary>An I-section girder in red primer, its web punched with bolt holes.</summary>
    public static void Girder(UiPen g, float w, float h)
    {
        var flange = h * 0.24f;
        g.Fill(g.Path.AddRectangle(0f, 0f, w, flange).AddRectangle(0f, h - flange, w, flange).AddRectangle(0f, flange, w, h - (2f * flange)), Primer);
        // Darkens the whole web; the next call repaints a band in primer starting 0.8 lower, which
        // leaves a thin shadow under the upper flange.
        g.Paint(g.Path.AddRectangle(0f, flange, w, h - (2f * flange)), PrimerDark);
        g.Paint(g.Path.AddRectangle(0f, flange + 0.8f, w, (h - (2f * flange)) * 0.3f), Primer);
        g.Paint(g.Path.AddRectangle(0f, 0f, w, flange * 0.35f), PrimerLight);
        g.Line(g.Path.MoveTo(0f, flange).LineTo(w, flange).MoveTo(0f, h - flange).LineTo(w, h - flange), 0.7f, PrimerDark);
        // The step grows with w, so the number of holes stays the same: six, from 0.1 to 0.9 of
        // the width, as long as w is over 40.
        for (var x = w * 0.1f; x < w - 4f; x += w * 0.16f)
        {
            g.Paint(g.Path.AddCircle(x, h / 2f, h * 0.08f), Palette.Chassis);
        }
    }

    /// <summary>A stack of steel plates on two timber battens.</summary>
    public static void Plates(UiPen g, float w, float h)
    {
        var batten = h * 0.22f;
        g.Fill(g.Path.AddRectangle(w * 0.12f, h - batten, w * 0.12f, batten).AddRectangle(w * 0.76f, h - batten, w * 0.12f, batten), Palette.Wood);
        var plate = (h - batten) / 4f;
        for (var i = 0; i < 4; i++)
        {
            var y = i * plate;
            // Odd plates move 2.5 to the right, and each is 2.5 narrower than the box, so the
            // stack looks uneven without leaving it.
            var shift = (i % 2) * 2.5f;
            g.Fill(g.Path.AddRectangle(shift, y, w - 2.5f, plate), i % 2 == 0 ? Steel : Palette.Metal);
            g.Paint(g.Path.AddRectangle(shift, y, w - 2.5f, plate * 0.3f), Palette.MetalLight);
        }

        // The label runs from 1.4 to 1.9 plate heights, so it sits on the second plate, just under
        // its highlight. With h = 20 a plate is 3.9 high and the label spans about 5.5 to 7.4.
        g.Paint(g.Path.AddRectangle(w * 0.4f, plate * 1.4f, w * 0.16f, plate * 0.5f), Palette.UiAccent);
    }

    /// <summary>A ribbed steel drum, painted blue, with its lid rim and bung.</summary>
    public static void Drum(UiPen g, float w, float h)
    {
        var rim = h * 0.06f;
        g.Fill(g.Path.AddRoundedRectangle(0f, rim, w, h - (2f * rim), 2f), DrumBlue);
        // Each rim is 1.4 times as deep as the margin left for it, so it overlaps the body by 0.4
        // and no gap shows between them.
        g.Fill(g.Path.AddRoundedRectangle(w * 0.02f, 0f, w * 0.96f, rim * 1.4f, 1f).AddRoundedRectangle(w * 0.02f, h - (rim * 1.4f), w * 0.96f, rim * 1.4f, 1f), Palette.MetalDark);
        // The highlight is painted before the ribs so that they cross it.
        g.Paint(g.Path.AddRectangle(w * 0.62f, rim, w * 0.14f, h - (2f * rim)), DrumBlueLight);
        foreach (var y in (ReadOnlySpan<float>)[h * 0.36f, h * 0.64f])
        {
            g.Paint(g.Path.AddRectangle(0f, y - 1.3f, w, 2.6f), Palette.MetalDark);
            g.Paint(g.Path.AddRectangle(0f, y - 1.3f, w, 0.8f), DrumBlueLight);
        }

        g.Paint(g.Path.AddRectangle(w * 0.66f, 0f, w * 0.12f, rim), Palette.Chassis);
        // Spans 0.42 to 0.58 of the height, between the ribs centred at 0.36 and 0.64.
        g.Paint(g.Path.AddRoundedRectangle(w * 0.22f, h * 0.42f, w * 0.36f, h * 0.16f, 1.5f), Palette.UiAccent);
    }
}
