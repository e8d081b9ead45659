using System.Numerics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The vehicle switch buttons' icons: light side views facing right, the way the player drives.
/// Each kind is told apart by its outline alone (a low car, a cab-over mini truck, a pickup with a
/// hood, a tractor's big rear wheel, a tall-boxed truck, a helicopter, a body lifted on huge
/// wheels), since at button size the windows and hubs are only a few pixels.
/// </summary>
internal static class VehicleIconArt
{
    private static readonly Color Face = Palette.TextLight;
    private static readonly Color Shade = Palette.UiPanelShade;
    private static readonly Color Ink = Palette.UiPanelDark;

    public static void AddJobs(List<Func<Picture>> jobs)
    {
        jobs.Add(static () => UiGlyphArt.Glyph(UiArt.VehicleCar, Car));
        jobs.Add(static () => UiGlyphArt.Glyph(UiArt.VehicleMiniTruck, MiniTruck));
        jobs.Add(static () => UiGlyphArt.Glyph(UiArt.VehiclePickup, Pickup));
        jobs.Add(static () => UiGlyphArt.Glyph(UiArt.VehicleTractor, Tractor));
        jobs.Add(static () => UiGlyphArt.Glyph(UiArt.VehicleTruck, Truck));
        jobs.Add(static () => UiGlyphArt.Glyph(UiArt.VehicleHelicopter, Helicopter));
        jobs.Add(static () => UiGlyphArt.Glyph(UiArt.VehicleMonsterTruck, MonsterTruck));
    }

    private static void Car(UiPen g)
    {
        var body = g.Path.MoveTo(6f, 42f).LineTo(6f, 35f).QuadTo(6f, 30.5f, 11f, 30f).LineTo(17f, 29.5f)
            .LineTo(24.5f, 20.5f).QuadTo(26.5f, 18f, 30f, 18f).LineTo(40f, 18f).QuadTo(43.5f, 18f, 45.5f, 20.5f)
            .LineTo(51f, 29f).LineTo(54f, 29.5f).QuadTo(58f, 30.5f, 58f, 35f).LineTo(58f, 42f)
            .QuadTo(58f, 45f, 55f, 45f).LineTo(9f, 45f).QuadTo(6f, 45f, 6f, 42f).Close();
        g.Fill(body, Face, 1.5f);
        g.Paint(g.Path.AddRectangle(6.5f, 39f, 51f, 3f), Shade);
        Span<Vector2> rear = [new(21.5f, 28.5f), new(26.5f, 22f), new(33.5f, 22f), new(33.5f, 28.5f)];
        Span<Vector2> front = [new(36.5f, 22f), new(41.5f, 22f), new(46f, 28.5f), new(36.5f, 28.5f)];
        g.Paint(g.Path.AddPolygon(rear).AddPolygon(front), Ink);
        g.Paint(g.Path.AddRoundedRectangle(53f, 32f, 4f, 3f, 1f), Palette.Headlight);
        Wheel(g, 17f, 45f, 7f);
        Wheel(g, 47f, 45f, 7f);
    }

    // A cab-over: flat front, short low bed, small wheels, shorter than the pickup.
    private static void MiniTruck(UiPen g)
    {
        g.Fill(g.Path.AddRoundedRectangle(8f, 31f, 31f, 14f, 2f), Face);
        g.Fill(g.Path.AddRoundedRectangle(37f, 13f, 19f, 32f, new CornerRadii(3f, 7f, 2f, 2f)), Face);
        g.Paint(g.Path.AddRoundedRectangle(41f, 17f, 12f, 11f, new CornerRadii(1.5f, 5f, 1.5f, 1.5f)), Ink);
        g.Paint(g.Path.AddRoundedRectangle(11f, 34f, 25f, 4.5f, 1.5f), Shade);
        g.Line(g.Path.MoveTo(38f, 31f).LineTo(38f, 43f), 1.6f, Ink);
        Wheel(g, 17f, 46f, 6f);
        Wheel(g, 46f, 46f, 6f);
    }

    // A cab in the middle with a hood in front and an open bed behind.
    private static void Pickup(UiPen g)
    {
        var body = g.Path.MoveTo(5f, 29f).LineTo(27f, 29f).LineTo(27f, 19.5f).QuadTo(27f, 17f, 29.5f, 17f)
            .LineTo(39.5f, 17f).QuadTo(42f, 17f, 43.5f, 19.5f).LineTo(48.5f, 28f).LineTo(55f, 28.5f)
            .QuadTo(58.5f, 29f, 58.5f, 32.5f).LineTo(58.5f, 41.5f).QuadTo(58.5f, 44f, 56f, 44f).LineTo(7.5f, 44f)
            .QuadTo(5f, 44f, 5f, 41.5f).Close();
        g.Fill(body, Face, 1.5f);
        Span<Vector2> window = [new(30.5f, 20.5f), new(40f, 20.5f), new(44.5f, 27.5f), new(30.5f, 27.5f)];
        g.Paint(g.Path.AddPolygon(window), Ink);
        g.Paint(g.Path.AddRectangle(5.5f, 38.5f, 52.5f, 3f), Shade);
        g.Line(g.Path.MoveTo(27f, 30f).LineTo(27f, 42f), 1.6f, Ink);
        g.Paint(g.Path.AddRoundedRectangle(54f, 31f, 4f, 3f, 1f), Palette.Headlight);
        Wheel(g, 16f, 44f, 7.5f);
        Wheel(g, 47f, 44f, 7.5f);
    }

    // Cab over a big lugged rear wheel, a long hood with its exhaust over a small front wheel.
    private static void Tractor(UiPen g)
    {
        g.Stroke(g.Path.MoveTo(43f, 25f).LineTo(43f, 13f), 3f, Face, LineCap.Round);
        g.Fill(g.Path.AddRoundedRectangle(9f, 9f, 25f, 5f, 2f), Face);
        g.Fill(g.Path.AddRoundedRectangle(11f, 12f, 21f, 24f, 2f), Face);
        g.Fill(g.Path.AddRoundedRectangle(30f, 24f, 27f, 16f, new CornerRadii(2f, 6f, 3f, 2f)), Face);
        g.Fill(g.Path.AddRectangle(24f, 37f, 28f, 7f), Face);
        g.Paint(g.Path.AddRoundedRectangle(14.5f, 16f, 14f, 14f, 1.5f), Ink);
        g.Line(g.Path.MoveTo(52f, 29f).LineTo(55.5f, 29f).MoveTo(52f, 33f).LineTo(55.5f, 33f), 1.6f, Ink);
        Wheel(g, 19f, 44f, 12.5f, lugs: 12);
        Wheel(g, 50f, 50f, 6.5f);
    }

    // A tall cargo box behind a cab-over, on three wheels.
    private static void Truck(UiPen g)
    {
        g.Fill(g.Path.AddRoundedRectangle(5f, 12f, 35f, 28f, 2f), Face);
        g.Fill(g.Path.AddRoundedRectangle(42f, 15f, 16f, 30f, new CornerRadii(3f, 6f, 2f, 2f)), Face);
        g.Fill(g.Path.AddRoundedRectangle(5f, 38f, 52f, 8f, 2f), Face);
        g.Line(g.Path.MoveTo(14f, 16f).LineTo(14f, 36f).MoveTo(22.5f, 16f).LineTo(22.5f, 36f).MoveTo(31f, 16f).LineTo(31f, 36f), 2f, Shade);
        g.Paint(g.Path.AddRoundedRectangle(45.5f, 19f, 10f, 10f, new CornerRadii(1.5f, 4.5f, 1.5f, 1.5f)), Ink);
        g.Line(g.Path.MoveTo(41f, 17f).LineTo(41f, 38f), 1.6f, Ink);
        Wheel(g, 14f, 47f, 6.5f);
        Wheel(g, 28f, 47f, 6.5f);
        Wheel(g, 50f, 47f, 6.5f);
    }

    private static void Helicopter(UiPen g)
    {
        g.Stroke(g.Path.MoveTo(38f, 24f).LineTo(38f, 15f), 3.5f, Face, LineCap.Butt);
        g.Stroke(g.Path.MoveTo(17f, 14.5f).LineTo(58f, 14.5f), 3.5f, Face);
        Span<Vector2> boom = [new(27f, 28f), new(9f, 31f), new(9f, 35f), new(27f, 39f)];
        g.Fill(g.Path.AddPolygon(boom), Face, 1.5f);
        Span<Vector2> fin = [new(5.5f, 22.5f), new(10f, 22.5f), new(13.5f, 34f), new(7f, 34f)];
        g.Fill(g.Path.AddPolygon(fin), Face, 2f);
        g.Fill(g.Path.AddEllipse(39f, 34f, 15.5f, 11.5f), Face);
        g.Stroke(g.Path.MoveTo(32f, 44f).LineTo(31f, 52f).MoveTo(46f, 44f).LineTo(47f, 52f), 2.6f, Face, LineCap.Butt);
        g.Stroke(g.Path.MoveTo(24f, 52f).LineTo(53f, 52f).QuadTo(57f, 52f, 58f, 48.5f), 3f, Face);
        g.Paint(g.Path.MoveTo(40f, 25.5f).QuadTo(50.5f, 25.5f, 53.5f, 34f).LineTo(40f, 34f).Close(), Ink);
        g.Paint(g.Path.AddEllipse(37f, 41f, 12f, 2.2f), Shade);
        g.Paint(g.Path.AddCircle(8.5f, 26f, 1.6f), Ink);
    }

    // A pickup body lifted high on shock absorbers over two huge lugged wheels.
    private static void MonsterTruck(UiPen g)
    {
        g.Stroke(g.Path.MoveTo(21f, 25f).LineTo(17f, 44f).MoveTo(43f, 25f).LineTo(47f, 44f).MoveTo(13f, 25f).LineTo(17f, 44f).MoveTo(51f, 25f).LineTo(47f, 44f), 3f, Face, LineCap.Butt);
        var body = g.Path.MoveTo(6f, 17.5f).LineTo(25f, 17.5f).LineTo(25f, 10f).QuadTo(25f, 7.5f, 27.5f, 7.5f)
            .LineTo(37.5f, 7.5f).QuadTo(40f, 7.5f, 41.5f, 10f).LineTo(45.5f, 17f).LineTo(55f, 17.5f)
            .QuadTo(58f, 18f, 58f, 21f).LineTo(58f, 25f).QuadTo(58f, 27.5f, 55.5f, 27.5f).LineTo(8.5f, 27.5f)
            .QuadTo(6f, 27.5f, 6f, 25f).Close();
        g.Fill(body, Face, 1.5f);
        Span<Vector2> window = [new(28f, 10.5f), new(37.5f, 10.5f), new(41.5f, 16.5f), new(28f, 16.5f)];
        g.Paint(g.Path.AddPolygon(window), Ink);
        g.Line(g.Path.MoveTo(25f, 18.5f).LineTo(25f, 26f), 1.6f, Ink);
        Wheel(g, 17f, 45f, 11.5f, lugs: 10);
        Wheel(g, 47f, 45f, 11.5f, lugs: 10);
    }

    /// <summary>
    /// A wheel over the body: a gap of ink round it so it reads as a separate part, a dark hub
    /// and, for rough-ground tyres, lugs notched into the rim.
    /// </summary>
    private static void Wheel(UiPen g, float cx, float cy, float r, int lugs = 0)
    {
        g.Paint(g.Path.AddCircle(cx, cy, r + 2f), Ink);
        g.Fill(g.Path.AddCircle(cx, cy, r), Face);
        if (lugs > 0)
        {
            var centre = new Vector2(cx, cy);
            var lug = g.Path;
            for (var i = 0; i < lugs; i++)
            {
                var a = i * 360f / lugs;
                Span<Vector2> notch =
                [
                    UiPen.OnCircle(centre, r + 0.5f, a - 6f),
                    UiPen.OnCircle(centre, r - 2.6f, a - 4f),
                    UiPen.OnCircle(centre, r - 2.6f, a + 4f),
                    UiPen.OnCircle(centre, r + 0.5f, a + 6f),
                ];
                lug.AddPolygon(notch);
            }

            g.Paint(lug, Ink);
        }

        g.Paint(g.Path.AddCircle(cx, cy, r * 0.5f), Ink);
        g.Paint(g.Path.AddCircle(cx, cy, r * 0.24f), Shade);
    }
}
