/*
 * Draws each loose material as a small picture in a box of w by h, with positions given as shares
 * of that box and y running down. Each public method fills a body first and then paints shades,
 * flecks or lines over it, so the order of calls decides what stays visible. Sand, soil, grain and
 * cement take their outline from Heap, coal and ore from Lump, while gravel and salt are built
 * from overlapping pieces. Scattered details come from random generators with fixed seeds, so a
 * material looks the same each time it is drawn.
 */
using System.Numerics;
using HillHaul.Platform.Rendering;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The loose materials the belt pours, each a lump of its stuff: sand, gravel, coal and soil; grain,
/// salt, ore and cement.
/// </summary>
internal static class GranularLoadArt
{
    private static readonly Color SandTone = Color.FromHex("#EBC878");
    private static readonly Color SandDark = Color.FromHex("#C99F4E");
    private static readonly Color Pebble = Color.FromHex("#9C9A94");
    private static readonly Color PebbleLight = Color.FromHex("#C3C0B8");
    private static readonly Color PebbleDark = Color.FromHex("#6F6D68");
    private static readonly Color CoalTone = Color.FromHex("#2B2A2E");
    private static readonly Color CoalShine = Color.FromHex("#5E6070");
    private static readonly Color SoilTone = Color.FromHex("#7A5133");
    private static readonly Color SoilDark = Color.FromHex("#553722");
    private static readonly Color GrainTone = Color.FromHex("#E8B83E");
    private static readonly Color GrainDark = Color.FromHex("#B9851F");
    private static readonly Color SaltTone = Color.FromHex("#F7FAFC");
    private static readonly Color SaltShade = Color.FromHex("#C7D9E6");
    private static readonly Color OreTone = Color.FromHex("#9A4B33");
    private static readonly Color OreDark = Color.FromHex("#6B2F20");
    private static readonly Color OreFleck = Color.FromHex("#E8D27A");
    private static readonly Color CementTone = Color.FromHex("#A9ABAA");
    private static readonly Color CementDark = Color.FromHex("#7E8180");

    /// <summary>A soft heap of sand, lighter on top, freckled with grains.</summary>
    public static void Sand(UiPen g, float w, float h)
    {
        // The shoulder places the control points that pull the flanks, not points on the outline.
        // At 0.2 the left curve is halfway at about (0.225w, 0.29h); a smaller value moves it
        // outwards and makes the heap fuller.
        g.Fill(Heap(g, w, h, 0.2f), SandTone);
        // The curve only reaches halfway to its control point, so this lighter cap peaks near
        // 0.235h, above its flat base at 0.35h.
        g.Paint(g.Path.MoveTo(w * 0.3f, h * 0.35f).QuadTo(w * 0.5f, h * 0.12f, w * 0.7f, h * 0.35f).Close(), Color.FromHex("#F6DFA2"));
        Speckle(g, w, h, 7, SandDark, 0.7f);
    }

    /// <summary>A clutch of rounded pebbles.</summary>
    public static void Gravel(UiPen g, float w, float h)
    {
        (float X, float Y, float R)[] stones = [(0.25f, 0.72f, 0.22f), (0.72f, 0.72f, 0.24f), (0.48f, 0.4f, 0.24f), (0.2f, 0.38f, 0.14f), (0.8f, 0.36f, 0.15f)];
        // All stones are filled before any is shaded; in a single loop a later stone could cover
        // the shading of a neighbour it overlaps.
        foreach (var (x, y, r) in stones)
        {
            g.Fill(g.Path.AddEllipse(w * x, h * y, w * r, h * r * 0.9f), Pebble);
        }

        foreach (var (x, y, r) in stones)
        {
            // The shade sits below the stone's centre and the highlight above and to the left,
            // both scaled by the stone's own radius.
            g.Paint(g.Path.AddEllipse(w * x, (h * y) + (h * r * 0.3f), w * r * 0.8f, h * r * 0.45f), PebbleDark.WithAlpha(0.5f));
            g.Paint(g.Path.AddEllipse((w * x) - (w * r * 0.3f), (h * y) - (h * r * 0.35f), w * r * 0.35f, h * r * 0.25f), PebbleLight);
        }
    }

    /// <summary>An angular black lump with glossy facets.</summary>
    public static void Coal(UiPen g, float w, float h)
    {
        // Corners go round the outline in order; the facets below use shares that keep them inside
        // it.
        g.Fill(Lump(g, w, h, [new(0.05f, 0.62f), new(0.2f, 0.2f), new(0.55f, 0.04f), new(0.9f, 0.22f), new(0.97f, 0.7f), new(0.7f, 0.97f), new(0.22f, 0.94f)]), CoalTone);
        g.Paint(g.Path.AddPolygon([new(w * 0.22f, h * 0.25f), new(w * 0.55f, h * 0.1f), new(w * 0.45f, h * 0.42f)]), CoalShine);
        g.Paint(g.Path.AddPolygon([new(w * 0.62f, h * 0.5f), new(w * 0.88f, h * 0.32f), new(w * 0.86f, h * 0.62f)]), CoalShine.WithAlpha(0.7f));
    }

    /// <summary>A clod of dark earth with crumbs and a little sprout.</summary>
    public static void Soil(UiPen g, float w, float h)
    {
        g.Fill(Heap(g, w, h, 0.3f), SoilTone);
        Speckle(g, w, h, 6, SoilDark, 1.1f);
        // The stem ends at (0.6w, 0.04h), where the leaf's left end, at 0.59w, meets it.
        g.Line(g.Path.MoveTo(w * 0.55f, h * 0.3f).QuadTo(w * 0.52f, h * 0.12f, w * 0.6f, h * 0.04f), 1f, Palette.LeavesDark);
        g.Paint(g.Path.AddEllipse(w * 0.68f, h * 0.08f, w * 0.09f, h * 0.05f), Palette.LeavesLight);
    }

    /// <summary>A golden heap of grain, the kernels showing.</summary>
    public static void Grain(UiPen g, float w, float h)
    {
        g.Fill(Heap(g, w, h, 0.15f), GrainTone);
        // The fixed seed repeats the same kernels on each draw; an unseeded generator would make
        // them jump about.
        var random = new Random(13);
        for (var i = 0; i < 9; i++)
        {
            // Kernel centres fall between 0.22w and 0.78w, and between 0.45h and 0.87h, which
            // keeps them within the heap.
            var x = w * (0.22f + (random.NextSingle() * 0.56f));
            var y = h * (0.45f + (random.NextSingle() * 0.42f));
            g.Paint(g.Path.AddEllipse(x, y, w * 0.05f, h * 0.03f), GrainDark);
        }
    }

    /// <summary>A cluster of white salt crystals, cubes catching the light.</summary>
    public static void Salt(UiPen g, float w, float h)
    {
        (float X, float Y, float S)[] cubes = [(0.08f, 0.5f, 0.42f), (0.48f, 0.48f, 0.44f), (0.28f, 0.12f, 0.4f)];
        // The bodies go down first; the last cube sits over the upper edges of the other two.
        foreach (var (x, y, s) in cubes)
        {
            g.Fill(g.Path.AddRectangle(w * x, h * y, w * s, h * s), SaltTone);
        }

        foreach (var (x, y, s) in cubes)
        {
            // The right two fifths of the cube are shaded: the first, at 0.08 with size 0.42, is
            // shaded from 0.332w to 0.5w. Its outline follows so the shade does not cover it.
            g.Paint(g.Path.AddRectangle(w * (x + (s * 0.6f)), h * y, w * s * 0.4f, h * s), SaltShade);
            g.Line(g.Path.AddRectangle(w * x, h * y, w * s, h * s), 0.6f, SaltShade);
        }
    }

    /// <summary>A rusty rock of ore with bright metal flecks.</summary>
    public static void Ore(UiPen g, float w, float h)
    {
        g.Fill(Lump(g, w, h, [new(0.04f, 0.55f), new(0.18f, 0.14f), new(0.62f, 0.03f), new(0.95f, 0.3f), new(0.94f, 0.82f), new(0.55f, 0.97f), new(0.12f, 0.9f)]), OreTone);
        // The dark side keeps its outer corners just inside the lump's outline, and comes before
        // the flecks because the one at (0.72, 0.62) lies on it.
        g.Paint(g.Path.AddPolygon([new(w * 0.55f, h * 0.55f), new(w * 0.94f, h * 0.32f), new(w * 0.92f, h * 0.8f), new(w * 0.55f, h * 0.95f)]), OreDark);
        (float X, float Y)[] flecks = [(0.3f, 0.35f), (0.5f, 0.2f), (0.72f, 0.62f), (0.28f, 0.7f), (0.6f, 0.42f)];
        foreach (var (x, y) in flecks)
        {
            // The radius comes from the width alone, so flecks keep their shape in a box that is
            // not square.
            g.Paint(g.Path.AddRegularPolygon(w * x, h * y, w * 0.06f, 4, 45f), OreFleck);
        }
    }

    /// <summary>A grey clump of cement powder, cracked where it has caked.</summary>
    public static void Cement(UiPen g, float w, float h)
    {
        g.Fill(Heap(g, w, h, 0.25f), CementTone);
        g.Paint(g.Path.MoveTo(w * 0.2f, h * 0.55f).QuadTo(w * 0.5f, h * 0.2f, w * 0.8f, h * 0.55f).Close(), Color.FromHex("#C6C8C7"));
        // The second MoveTo lifts the pen, so one call draws two separate cracks.
        g.Line(g.Path.MoveTo(w * 0.3f, h * 0.8f).LineTo(w * 0.42f, h * 0.62f).LineTo(w * 0.38f, h * 0.5f).MoveTo(w * 0.62f, h * 0.86f).LineTo(w * 0.68f, h * 0.7f), 0.8f, CementDark);
    }

    /// <summary>A rounded heap whose flanks are <paramref name="shoulder"/> of the width in from the bottom corners.</summary>
    private static Platform.Rendering.Painting.VectorPath Heap(UiPen g, float w, float h, float shoulder) =>
        g.Path.MoveTo(0f, h * 0.92f)
            .QuadTo(w * shoulder, h * 0.1f, w * 0.5f, h * 0.04f)
            .QuadTo(w * (1f - shoulder), h * 0.1f, w, h * 0.92f)
            .QuadTo(w * 0.5f, h * 1.02f, 0f, h * 0.92f)
            .Close();

    /// <summary>A rough outline through points given as shares of the box.</summary>
    private static Platform.Rendering.Painting.VectorPath Lump(UiPen g, float w, float h, ReadOnlySpan<Vector2> shares)
    {
        // The corners live on the stack, so callers should pass short outlines, and the buffer is
        // valid only until this method returns.
        Span<Vector2> corners = stackalloc Vector2[shares.Length];
        for (var i = 0; i < shares.Length; i++)
        {
            corners[i] = new Vector2(shares[i].X * w, shares[i].Y * h);
        }

        return g.Path.AddPolygon(corners);
    }

    /// <summary>
    /// Scatters count dots over the lower part of a heap. The radius is passed on as given, not
    /// scaled by w or h, unlike the positions.
    /// </summary>
    private static void Speckle(UiPen g, float w, float h, int count, Color colour, float size)
    {
        // The seed depends on the count, so changing the number of dots also rearranges them.
        // Sand, with 7, uses seed 217; soil, with 6, uses 186.
        var random = new Random(count * 31);
        for (var i = 0; i < count; i++)
        {
            // Centres stay between 0.2w and 0.8w, and between 0.45h and 0.85h. Soil's heap is
            // narrowest here, its flank passing near (0.2w, 0.44h), so a wider range would drop
            // dots outside it.
            var x = w * (0.2f + (random.NextSingle() * 0.6f));
            var y = h * (0.45f + (random.NextSingle() * 0.4f));
            g.Paint(g.Path.AddCircle(x, y, size), colour);
        }
    }
}
