/*
 * Paints the road works' loads and station parts, each as a new named Picture. Every method opens
 * a StationPicture of the wanted size, paints through its Painter from back to front, and reads
 * Picture last. Container, Girder and Slab have fixed sizes and share Length as their width, while
 * Pedestal, Gantry and RoadBlock take theirs from the caller and mix it with fixed insets, so very
 * small sizes would turn shapes inside out. No state is held between calls.
 */
using System.Numerics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The road works' material the helicopter clears (a site container, steel girders, concrete
/// slabs) and the standing parts of the route's machine stations: the crane's pedestal, the grab
/// machine's gantry and the concrete block that closes the road under them.
/// </summary>
internal static class WorksArt
{
    public const float Length = 7f;

    public static Picture Container(string name)
    {
        var s = new StationPicture(name, Length, 2f);
        var p = s.Painter;
        p.FillRectangle(0f, 0f, Length, 2f, Palette.UiSkyDark);
        // Gives 16 ribs, from 0.35 to 6.65. The last one reaches 6.81, just into the right post at
        // 6.8, so the frame has to be painted after the ribs.
        for (var x = 0.35f; x < Length - 0.2f; x += 0.42f)
        {
            p.FillRectangle(x, 0.15f, 0.16f, 1.7f, Palette.UiSky);
        }

        p.FillRectangle(0f, 0f, Length, 0.15f, Palette.MetalDark);
        p.FillRectangle(0f, 1.85f, Length, 0.15f, Palette.MetalDark);
        p.FillRectangle(0f, 0f, 0.2f, 2f, Palette.MetalDark);
        p.FillRectangle(Length - 0.2f, 0f, 0.2f, 2f, Palette.MetalDark);

        // Door bars at the right end and the lifting eyes the hook takes.
        p.FillRectangle(Length - 1.1f, 0.2f, 0.08f, 1.6f, Palette.Metal);
        p.FillRectangle(Length - 0.7f, 0.2f, 0.08f, 1.6f, Palette.Metal);
        p.FillCircle(0.5f, 0.12f, 0.1f, Palette.UiAccent);
        p.FillCircle(Length - 0.5f, 0.12f, 0.1f, Palette.UiAccent);
        return s.Picture;
    }

    public static Picture Girder(string name)
    {
        const float h = 0.7f;
        var s = new StationPicture(name, Length, h);
        var p = s.Painter;
        p.FillRectangle(0f, 0f, Length, 0.14f, Palette.PaintDark);
        p.FillRectangle(0f, h - 0.14f, Length, 0.14f, Palette.PaintDark);
        p.FillRectangle(0f, 0.14f, Length, h - 0.28f, Palette.Paint);
        p.FillRectangle(0f, 0.3f, Length, 0.1f, Palette.PaintLight.WithAlpha(0.6f));
        // Six holes fit, from 0.6 to 6.1; the next would fall at 7.2, past the end.
        for (var x = 0.6f; x < Length; x += 1.1f)
        {
            p.FillCircle(x, h / 2f, 0.1f, Palette.PaintDark);
        }

        return s.Picture;
    }

    public static Picture Slab(string name)
    {
        const float h = 0.9f;
        var s = new StationPicture(name, Length, h);
        var p = s.Painter;
        p.FillRoundedRectangle(0f, 0f, Length, h, new CornerRadii(0.08f), Palette.MetalDark);
        // The 0.05 inset leaves the darker shape behind showing as an outline.
        p.FillRoundedRectangle(0.05f, 0.05f, Length - 0.1f, h - 0.1f, new CornerRadii(0.06f), TerrainArt.Concrete);
        p.FillRectangle(0.05f, 0.05f, Length - 0.1f, 0.12f, Color.Lerp(TerrainArt.Concrete, Palette.UiPanel, 0.5f));
        // The fixed seed gives the same speckles on every call. Each speckle takes two numbers, x
        // and then y, so an extra draw from this generator moves the ones after it.
        var random = new Random(30);
        for (var i = 0; i < 40; i++)
        {
            // Centres stay between 0.25 and 0.7 down, which keeps the specks clear of the light
            // top strip ending at 0.17 and of the lower outline.
            p.FillCircle(0.2f + (random.NextSingle() * (Length - 0.4f)), 0.25f + (random.NextSingle() * (h - 0.45f)), 0.03f, Palette.MetalDark.WithAlpha(0.5f));
        }

        return s.Picture;
    }

    public static Picture Pedestal(string name, Vector2 size)
    {
        var s = new StationPicture(name, size.X, size.Y);
        var p = s.Painter;
        var w = size.X;
        var h = size.Y;
        p.FillPolygon([new(0.5f, 0.25f), new(w - 0.5f, 0.25f), new(w - 0.1f, h), new(0.1f, h)], Palette.MetalDark);
        // The concrete's top edge is w - 1.24 wide, so size.X must be larger than that for the
        // shape to hold.
        p.FillPolygon([new(0.62f, 0.3f), new(w - 0.62f, 0.3f), new(w - 0.25f, h - 0.12f), new(0.25f, h - 0.12f)], TerrainArt.Concrete);
        p.FillRectangle(0.3f, 0f, w - 0.6f, 0.3f, Palette.UiAccentDark);
        p.FillRectangle(0.3f, 0f, w - 0.6f, 0.1f, Palette.UiAccent);
        for (var i = 0; i < 4; i++)
        {
            // Spreads four bolts evenly from 0.55 to w - 0.55; a width of 2.9 puts them 0.6 apart.
            var x = 0.55f + (i * ((w - 1.1f) / 3f));
            p.FillCircle(x, 0.18f, 0.06f, Palette.MetalDark);
        }

        return s.Picture;
    }

    public static Picture Gantry(string name, Vector2 size)
    {
        var s = new StationPicture(name, size.X, size.Y);
        var p = s.Painter;
        var w = size.X;
        var h = size.Y;
        const float leg = 0.35f;

        // Two A-frame legs at the ends, the beam across, and cross bracing between them.
        foreach (var x in new[] { 0.4f, w - 0.4f - leg })
        {
            p.FillRectangle(x, 0.3f, leg, h - 0.3f, Palette.UiAccentDark);
            p.FillRectangle(x + 0.06f, 0.3f, leg - 0.18f, h - 0.3f, Palette.UiAccent);
            p.FillRectangle(x - 0.25f, h - 0.2f, leg + 0.5f, 0.2f, Palette.MetalDark);
        }

        // The beam goes on after the legs and hides their top 0.1, so no joint shows.
        p.FillRectangle(0f, 0f, w, 0.4f, Palette.UiAccentDark);
        p.FillRectangle(0f, 0.06f, w, 0.2f, Palette.UiAccent);
        for (var x = 0.2f; x < w; x += 0.7f)
        {
            // Each slanted stripe fills the dark lower lip of the beam, between the bright band's
            // edge at 0.26 and the beam's edge at 0.4.
            p.FillPolygon([new(x, 0.4f), new(x + 0.25f, 0.4f), new(x + 0.45f, 0.26f), new(x + 0.2f, 0.26f)], Palette.TextDark.WithAlpha(0.6f));
        }

        return s.Picture;
    }

    public static Picture RoadBlock(string name, Vector2 size)
    {
        var s = new StationPicture(name, size.X, size.Y);
        var p = s.Painter;
        var w = size.X;
        var h = size.Y;
        p.FillRoundedRectangle(0f, 0f, w, h, new CornerRadii(0.12f, 0.12f, 0f, 0f), Palette.MetalDark);
        // Inset at the sides and top only: the concrete runs down to h with square lower corners,
        // so no outline is drawn along the ground.
        p.FillRoundedRectangle(0.07f, 0.07f, w - 0.14f, h - 0.07f, new CornerRadii(0.1f, 0.1f, 0f, 0f), TerrainArt.Concrete);
        for (var i = 0; i < 4; i++)
        {
            // The stripe count does not follow the height. The tops start at 0.3, 0.9, 1.5 and
            // 2.1, and the last stripe reaches 2.7, so a block needs at least that height to hold
            // all four.
            var y = 0.3f + (i * 0.6f);
            p.FillPolygon([new(0.07f, y + 0.35f), new(w - 0.07f, y), new(w - 0.07f, y + 0.25f), new(0.07f, y + 0.6f)], Palette.Paint);
        }

        // Painted last so that the shade darkens the stripes as well as the concrete.
        p.FillRectangle(w * 0.7f, 0.07f, w * 0.23f, h - 0.07f, Palette.Shadow.WithAlpha(0.2f));
        return s.Picture;
    }
}
