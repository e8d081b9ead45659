using HillHaul.Game.Content.Art;
using HillHaul.Platform.Rendering;

namespace HillHaul.Game.Content.Vehicles;

/// <summary>
/// A cargo bed's own picture: the floor edge and the two end walls, open between them so the load
/// shows. The near side board is its own picture (<see cref="FlapArt"/>), as it fades on its own.
/// </summary>
internal static class BedArt
{
    public static Picture PaintBed(string name, BedShape bed, HullBox frame, VehicleLook look, bool tipper)
    {
        var c = new VehicleCanvas(name, frame);
        var p = c.Painter;
        var t = BedShape.WallThickness;
        var floor = new HullBox(bed.Left - t, bed.FloorY - BedShape.FloorThickness, bed.Right + t, bed.FloorY);
        c.Box(floor, 0.03f, Palette.MetalDark);
        p.FillRectangle(floor.Left, bed.FloorY - 0.04f, floor.Right - floor.Left, 0.04f, Palette.Metal);

        // End walls: the tailgate at the rear and a taller headboard at the front.
        var rear = new HullBox(bed.Left - t, bed.FloorY, bed.Left, bed.Top);
        var front = new HullBox(bed.Right, bed.FloorY, bed.Right + t, bed.Top + 0.04f);
        c.Box(rear, 0.025f, look.Dark);
        c.Box(front, 0.025f, look.Dark);
        p.FillRectangle(rear.Left + 0.025f, rear.Bottom, 0.03f, rear.Top - rear.Bottom, look.Paint);
        p.FillRectangle(front.Left + 0.025f, front.Bottom, 0.03f, front.Top - front.Bottom, look.Paint);
        if (tipper)
        {
            // The hinge pin at the rear foot.
            p.FillCircle(bed.Left - t + 0.06f, bed.FloorY - BedShape.FloorThickness + 0.04f, 0.07f, Palette.Chassis);
            p.FillCircle(bed.Left - t + 0.06f, bed.FloorY - BedShape.FloorThickness + 0.04f, 0.03f, Palette.MetalLight);
        }

        return c.Picture;
    }
}
