using HillHaul.Game.Content.Art;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Vehicles;

/// <summary>
/// The near side board of a cargo bed. It is drawn over the loads, so it is an open side: a low
/// kick strip along the floor, corner posts, stakes and rails, with clear gaps between them where
/// planks, crates and lumps lying on the floor show through. Each style dresses the same frame.
/// </summary>
internal static class FlapArt
{
    /// <summary>How far the solid kick strip rises above the bed floor: below the smallest load.</summary>
    public const float KickHeight = 0.1f;

    /// <summary>The middle rail's height over the floor, as a share of the wall: above a single layer of the tallest loads.</summary>
    private const float MidRailShare = 0.6f;

    public static Picture Paint(string name, BedShape bed, VehicleLook look, FlapStyle style)
    {
        var frame = VehicleArt.FlapFrame(bed);
        var c = new VehicleCanvas(name, frame);
        var kick = new HullBox(frame.Left, frame.Bottom, frame.Right, bed.FloorY + KickHeight);
        var midY = bed.FloorY + (bed.WallHeight * MidRailShare);
        switch (style)
        {
            case FlapStyle.Panel:
                Panel(c, frame, kick, look);
                break;
            case FlapStyle.Planks:
                Planks(c, frame, kick, midY);
                break;
            case FlapStyle.Dump:
                Dump(c, frame, kick, look);
                break;
            default:
                Cage(c, frame, kick, midY, look);
                break;
        }

        return c.Picture;
    }

    /// <summary>A painted pick-up side: a body-coloured sill and capping rail on slim stakes, the tail lamp on the rear post.</summary>
    private static void Panel(VehicleCanvas c, HullBox frame, HullBox kick, VehicleLook look)
    {
        var p = c.Painter;
        Stakes(c, frame, kick.Top, 1.05f, 0.07f, look.Dark);
        Rail(c, frame.Left, frame.Right, frame.Top - 0.13f, frame.Top, look.Paint, look.Light, look.Dark);
        Sill(c, kick, look.Paint, look.Light, look.Dark);
        VehicleParts.Stripe(c, kick.Left + 0.2f, kick.Right - 0.2f, kick.Bottom + 0.09f, 0.035f, look.Trim);
        Post(c, frame.Left, frame.Bottom, frame.Top, 0.2f, look.Paint, look.Dark);
        Post(c, frame.Right - 0.2f, frame.Bottom, frame.Top, 0.2f, look.Paint, look.Dark);
        VehicleParts.TailLight(c, frame.Left + 0.03f, frame.Top - 0.32f, 0.2f);
        p.FillRoundedRectangle(frame.Left + 0.05f, kick.Bottom + 0.05f, 0.1f, 0.05f, new CornerRadii(0.02f), Palette.UiAccent);
    }

    /// <summary>A wooden dropside: a kick plank, a middle and a top plank, held by steel stakes with their bolts.</summary>
    private static void Planks(VehicleCanvas c, HullBox frame, HullBox kick, float midY)
    {
        var p = c.Painter;
        Stakes(c, frame, kick.Bottom, 1.15f, 0.09f, Palette.MetalDark);
        Plank(c, kick);
        Plank(c, new HullBox(frame.Left, midY - 0.055f, frame.Right, midY + 0.055f));
        Plank(c, new HullBox(frame.Left, frame.Top - 0.14f, frame.Right, frame.Top));
        Post(c, frame.Left, frame.Bottom, frame.Top, 0.13f, Palette.Metal, Palette.MetalDark);
        Post(c, frame.Right - 0.13f, frame.Bottom, frame.Top, 0.13f, Palette.Metal, Palette.MetalDark);

        // Bolts where the stakes cross the planks.
        var width = frame.Right - frame.Left;
        var count = Sections(width, 1.15f);
        for (var i = 1; i < count; i++)
        {
            var x = frame.Left + (width * i / count);
            p.FillCircle(x, kick.Bottom + ((kick.Top - kick.Bottom) / 2f), 0.03f, Palette.MetalLight);
            p.FillCircle(x, midY, 0.03f, Palette.MetalLight);
            p.FillCircle(x, frame.Top - 0.07f, 0.03f, Palette.MetalLight);
        }
    }

    /// <summary>A tipper's steel frame: a deep pressed rim on stout ribs, and a sill with warning chevrons at the tail.</summary>
    private static void Dump(VehicleCanvas c, HullBox frame, HullBox kick, VehicleLook look)
    {
        var p = c.Painter;
        var rimBottom = frame.Top - 0.24f;
        Stakes(c, frame, kick.Top, 0.85f, 0.1f, look.Dark);
        Rail(c, frame.Left, frame.Right, rimBottom, frame.Top, look.Paint, look.Light, look.Dark);

        // Pressings along the rim, between the ribs.
        var width = frame.Right - frame.Left;
        for (var x = frame.Left + 0.3f; x < frame.Right - 0.3f; x += 0.28f)
        {
            p.FillRoundedRectangle(x, rimBottom + 0.06f, 0.12f, 0.1f, new CornerRadii(0.03f), look.Dark.WithAlpha(0.35f));
        }

        Sill(c, kick, look.Paint, look.Light, look.Dark);
        Post(c, frame.Left, frame.Bottom, frame.Top, 0.22f, look.Paint, look.Dark);
        Post(c, frame.Right - 0.18f, frame.Bottom, frame.Top, 0.18f, look.Paint, look.Dark);

        // Gussets where the ribs meet the rim.
        var count = Sections(width, 0.85f);
        for (var i = 1; i < count; i++)
        {
            var x = frame.Left + (width * i / count);
            c.Shape(look.Dark, [new(x - 0.16f, rimBottom + 0.01f), new(x + 0.16f, rimBottom + 0.01f), new(x, rimBottom - 0.12f)]);
        }

        // Warning chevrons on the tail post and the sill behind it.
        for (var i = 0; i < 2; i++)
        {
            var y = frame.Top - 0.44f - (i * 0.2f);
            c.Shape(i == 0 ? Palette.UiAccent : Palette.Chassis, [new(frame.Left + 0.04f, y), new(frame.Left + 0.18f, y + 0.07f), new(frame.Left + 0.04f, y + 0.14f)]);
        }

        var sillMid = (kick.Bottom + kick.Top) / 2f;
        for (var i = 0; i < 3; i++)
        {
            var x = frame.Left + 0.3f + (i * 0.14f);
            c.Shape(i % 2 == 0 ? Palette.UiAccent : Palette.Chassis, [new(x, sillMid - 0.07f), new(x + 0.09f, sillMid), new(x, sillMid + 0.07f)]);
        }
    }

    /// <summary>An open stake cage: tube rails on close stakes over a painted sill.</summary>
    private static void Cage(VehicleCanvas c, HullBox frame, HullBox kick, float midY, VehicleLook look)
    {
        var p = c.Painter;
        Stakes(c, frame, kick.Top, 0.62f, 0.06f, look.Dark);
        p.StrokeLine(new(frame.Left + 0.05f, midY), new(frame.Right - 0.05f, midY), look.Dark, VehicleCanvas.Line(0.06f));
        p.StrokeLine(new(frame.Left + 0.05f, frame.Top - 0.05f), new(frame.Right - 0.05f, frame.Top - 0.05f), look.Dark, VehicleCanvas.Line(0.09f));
        p.StrokeLine(new(frame.Left + 0.08f, frame.Top - 0.035f), new(frame.Right - 0.08f, frame.Top - 0.035f), look.Light, VehicleCanvas.Line(0.025f));
        Sill(c, kick, look.Paint, look.Light, look.Dark);
        Post(c, frame.Left, frame.Bottom, frame.Top, 0.12f, look.Dark, Palette.Chassis);
        Post(c, frame.Right - 0.12f, frame.Bottom, frame.Top, 0.12f, look.Dark, Palette.Chassis);
    }

    /// <summary>The stakes between the corner posts, evenly over the side, none closer than <paramref name="spacing"/>.</summary>
    private static void Stakes(VehicleCanvas c, HullBox frame, float bottom, float spacing, float width, Color color)
    {
        var span = frame.Right - frame.Left;
        var count = Sections(span, spacing);
        for (var i = 1; i < count; i++)
        {
            var x = frame.Left + (span * i / count);
            c.Painter.FillRoundedRectangle(x - (width / 2f), bottom, width, frame.Top - bottom - 0.02f, new CornerRadii(width * 0.35f), color);
        }
    }

    private static int Sections(float span, float spacing) => Math.Max(2, (int)(span / spacing));

    /// <summary>A horizontal rail with a lit top edge and a shaded foot.</summary>
    private static void Rail(VehicleCanvas c, float left, float right, float bottom, float top, Color fill, Color lip, Color shade)
    {
        var box = new HullBox(left, bottom, right, top);
        var h = top - bottom;
        c.Box(box, Math.Min(0.04f, h / 2f), fill);
        c.Painter.FillRectangle(left + 0.04f, top - (h * 0.3f), right - left - 0.08f, h * 0.18f, lip);
        c.Painter.FillRectangle(left + 0.02f, bottom, right - left - 0.04f, h * 0.15f, shade.WithAlpha(0.7f));
    }

    /// <summary>The solid strip along the floor's edge.</summary>
    private static void Sill(VehicleCanvas c, HullBox kick, Color fill, Color lip, Color shade)
    {
        c.Box(kick, 0.04f, VehicleCanvas.Shade(kick, fill, shade));
        c.Painter.FillRectangle(kick.Left + 0.04f, kick.Top - 0.05f, kick.Right - kick.Left - 0.08f, 0.025f, lip);
    }

    /// <summary>A corner post from the floor's foot to the top, lit on its left face.</summary>
    private static void Post(VehicleCanvas c, float left, float bottom, float top, float width, Color fill, Color shade)
    {
        var box = new HullBox(left, bottom, left + width, top);
        c.Box(box, 0.04f, fill);
        c.Painter.FillRectangle(left + (width * 0.62f), bottom + 0.03f, width * 0.3f, top - bottom - 0.06f, shade.WithAlpha(0.45f));
    }

    private static void Plank(VehicleCanvas c, HullBox plank)
    {
        var p = c.Painter;
        var h = plank.Top - plank.Bottom;
        c.Box(plank, 0.035f, Palette.Wood);
        p.FillRectangle(plank.Left + 0.03f, plank.Top - (h * 0.32f), plank.Right - plank.Left - 0.06f, h * 0.18f, Palette.WoodLight);
        p.FillRectangle(plank.Left + 0.02f, plank.Bottom, plank.Right - plank.Left - 0.04f, h * 0.16f, Palette.WoodDark);
    }
}
