/*
 * Draws four kinds of food cargo with a UiPen, in a box of w by h that starts at (0, 0). The
 * methods do not call one another and share only the colours at the top of the class. Main sizes
 * are fractions of w or h, while small details such as hoops and grains use fixed pixels. Later
 * shapes cover earlier ones, so the order of calls inside a method decides what stands in front.
 */
using HillHaul.Platform.Rendering;

namespace HillHaul.Game.Content.Art;

/// <summary>The nutritional materials: a box of fruit, a food barrel, flour sacks and milk cans on a pallet.</summary>
internal static class FoodLoadArt
{
    private static readonly Color Orange = Color.FromHex("#F59A2E");
    private static readonly Color Apple = Color.FromHex("#D9412F");
    private static readonly Color Leaf = Palette.LeavesLight;
    private static readonly Color Cloth = Color.FromHex("#F1E3C4");
    private static readonly Color ClothDark = Color.FromHex("#CDB78E");
    private static readonly Color Milk = Color.FromHex("#3F88C5");

    /// <summary>A slatted fruit box heaped with oranges and apples.</summary>
    public static void FruitBox(UiPen g, float w, float h)
    {
        // Fruit heaped above the rim: the box takes the lower 55 %, the fruit's tops the rest.
        var rim = h * 0.45f;
        // The second limit keeps the heap inside the box: a raised fruit tops out 1.1 radii above
        // the rim, at most 0.68 of the space there. The first keeps the row within w, from 0.04 w
        // to 0.96 w.
        var r = MathF.Min(w * 0.1f, rim * 0.62f);
        var fruitY = rim + (r * 0.15f);
        for (var i = 0; i < 5; i++)
        {
            var x = (w * 0.14f) + (i * w * 0.18f);
            g.Fill(g.Path.AddCircle(x, fruitY - (i % 2 * r * 0.25f), r), i % 2 == 0 ? Orange : Apple);
        }

        // Shine and leaves wait for a second loop so that the next fruit cannot cover them. The
        // positions repeat the sums of the first loop and have to change with them.
        for (var i = 0; i < 5; i++)
        {
            var x = (w * 0.14f) + (i * w * 0.18f);
            var y = fruitY - (i % 2 * r * 0.25f);
            g.Paint(g.Path.AddCircle(x - (r * 0.35f), y - (r * 0.35f), r * 0.25f), Palette.Cloud.WithAlpha(0.55f));
            if (i % 2 == 1)
            {
                g.Paint(g.Path.AddEllipse(x + (r * 0.3f), y - (r * 0.85f), r * 0.3f, r * 0.14f), Leaf);
            }
        }

        var box = h - rim;
        g.Fill(g.Path.AddRectangle(0f, rim, w, box), Palette.WoodLight);
        g.Line(g.Path.MoveTo(0f, rim + (box / 2f)).LineTo(w, rim + (box / 2f)), 1f, Palette.WoodDark);
        g.Paint(g.Path.AddRectangle(0f, rim, 3f, box).AddRectangle(w - 3f, rim, 3f, box), Palette.Wood);
        // The label fits the lower plank with 1.5 pixels to spare above and below, so it has
        // height only while h is over about 11.
        g.Paint(g.Path.AddRoundedRectangle((w / 2f) - 7f, rim + (box / 2f) + 1.5f, 14f, (box / 2f) - 3f, 1.5f), Palette.UiGood);
    }

    /// <summary>A standing barrel of staves and iron hoops, with a red food label.</summary>
    public static void Barrel(UiPen g, float w, float h)
    {
        var bulge = w * 0.1f;
        // A quadratic curve gets halfway to its control point, so the sides just touch the box at
        // mid-height: with w 40, bulge is 4, the ends are at 36, the control point at 44 and the
        // widest point at 40.
        g.Fill(g.Path.MoveTo(bulge, 0f).LineTo(w - bulge, 0f).QuadTo(w + bulge, h / 2f, w - bulge, h).LineTo(bulge, h).QuadTo(-bulge, h / 2f, bulge, 0f).Close(), Palette.Wood);
        g.Paint(g.Path.MoveTo(w * 0.55f, 0f).LineTo(w * 0.7f, 0f).QuadTo(w * 0.8f, h / 2f, w * 0.7f, h).LineTo(w * 0.55f, h).QuadTo(w * 0.62f, h / 2f, w * 0.55f, 0f).Close(), Palette.WoodLight);
        for (var i = 1; i < 4; i++)
        {
            var x = w * i / 4f;
            // The bend grows with the distance from the middle, so the centre line is straight and
            // the outer two bow outwards with the barrel.
            g.Line(g.Path.MoveTo(x, 0.5f).QuadTo(x + ((x - (w / 2f)) * 0.25f), h / 2f, x, h - 0.5f), 0.6f, Palette.WoodDark);
        }

        foreach (var y in (ReadOnlySpan<float>)[h * 0.14f, h * 0.86f])
        {
            // At these heights the barrel's sides lie about 0.52 of bulge in from the box, so
            // hoops that start at 0.6 end just inside them.
            g.Paint(g.Path.AddRectangle(bulge * 0.6f, y - 1.5f, w - (bulge * 1.2f), 3f), Palette.MetalDark);
        }

        g.Paint(g.Path.AddRoundedRectangle(w * 0.2f, h * 0.36f, w * 0.6f, h * 0.28f, 2f), Palette.Cloud);
        g.Paint(g.Path.AddCircle(w * 0.5f, h * 0.5f, h * 0.09f), Apple);
        g.Paint(g.Path.AddEllipse(w * 0.56f, h * 0.4f, 2f, 1f), Leaf);
    }

    /// <summary>Two plump flour sacks, tied at the neck, with a wheat ear printed on them.</summary>
    public static void Sacks(UiPen g, float w, float h)
    {
        var sack = w / 2f;
        for (var i = 0; i < 2; i++)
        {
            var x = i * sack;
            g.Fill(g.Path.AddRoundedRectangle(x + 1f, h * 0.12f, sack - 2f, h * 0.88f, h * 0.35f), Cloth);
            // The neck reaches a tenth of h into the body so that no gap opens between them.
            g.Fill(g.Path.AddRoundedRectangle(x + (sack * 0.38f), 0f, sack * 0.24f, h * 0.22f, 2f), ClothDark);
            g.Paint(g.Path.AddRectangle(x + (sack * 0.36f), h * 0.16f, sack * 0.28f, 2f), Palette.WoodDark);
            g.Paint(g.Path.AddRoundedRectangle(x + 4f, h * 0.7f, sack - 8f, h * 0.22f, h * 0.1f), ClothDark.WithAlpha(0.6f));
            var cx = x + (sack / 2f);
            g.Line(g.Path.MoveTo(cx, h * 0.72f).LineTo(cx, h * 0.36f), 0.9f, Palette.GrainDark);
            for (var k = 0; k < 3; k++)
            {
                var y = h * (0.42f + (k * 0.09f));
                g.Paint(g.Path.AddEllipse(cx - 2f, y, 1.8f, 1f).AddEllipse(cx + 2f, y, 1.8f, 1f), Palette.GrainDark);
            }
        }
    }

    /// <summary>Three milk cans with blue bands standing on a low pallet.</summary>
    public static void MilkCans(UiPen g, float w, float h)
    {
        var pallet = h * 0.16f;
        g.Fill(g.Path.AddRectangle(0f, h - pallet, w, pallet), Palette.Wood);
        g.Paint(g.Path.AddRectangle(w * 0.1f, h - (pallet * 0.45f), w * 0.15f, pallet * 0.45f).AddRectangle(w * 0.75f, h - (pallet * 0.45f), w * 0.15f, pallet * 0.45f), Palette.WoodDark);
        var can = w / 3f;
        for (var i = 0; i < 3; i++)
        {
            var x = i * can;
            // Can heights are fractions of this and not of h, so the cans end exactly on the
            // pallet's top.
            var body = h - pallet;
            g.Fill(g.Path.AddRoundedRectangle(x + (can * 0.3f), 0f, can * 0.4f, body * 0.12f, 1f), Palette.MetalDark);
            g.Fill(g.Path.MoveTo(x + (can * 0.34f), body * 0.1f).LineTo(x + (can * 0.66f), body * 0.1f).LineTo(x + (can * 0.9f), body * 0.35f).LineTo(x + (can * 0.9f), body).LineTo(x + (can * 0.1f), body).LineTo(x + (can * 0.1f), body * 0.35f).Close(), Palette.MetalLight);
            g.Paint(g.Path.AddRectangle(x + (can * 0.62f), body * 0.3f, can * 0.14f, body * 0.68f), Palette.Cloud);
            // The band is painted after the highlight so that it runs unbroken across the can.
            g.Paint(g.Path.AddRectangle(x + (can * 0.1f), body * 0.55f, can * 0.8f, body * 0.16f), Milk);
            g.Line(g.Path.MoveTo(x + (can * 0.1f), body * 0.35f).LineTo(x + (can * 0.9f), body * 0.35f), 0.7f, Palette.Metal);
        }
    }
}
