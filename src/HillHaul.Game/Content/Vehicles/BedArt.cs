using HillHaul.Game.Content.Art;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Vehicles;

/// <summary>
/// A cargo bed in two pictures: the bed itself (floor edge and the two end walls, open between
/// them so the load shows) and its flap, the near side board with its rails, which fades while
/// loads go in or out.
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

    /// <summary>
    /// The near side board: a lower board in the vehicle's style, with rails and stakes over it up
    /// to the walls' top, so the top of the load shows above the board while driving.
    /// </summary>
    public static Picture PaintFlap(string name, BedShape bed, VehicleLook look, FlapStyle style)
    {
        var frame = VehicleArt.FlapFrame(bed);
        var c = new VehicleCanvas(name, frame);
        var p = c.Painter;
        var share = style switch
        {
            FlapStyle.Panel => 0.62f,
            FlapStyle.Planks => 0.6f,
            FlapStyle.Dump => 0.72f,
            _ => 0.45f,
        };
        var boardTop = bed.FloorY + (bed.WallHeight * share);
        var board = new HullBox(frame.Left, frame.Bottom, frame.Right, boardTop);
        var width = frame.Right - frame.Left;
        switch (style)
        {
            case FlapStyle.Planks:
                Planks(c, board);
                break;
            case FlapStyle.Dump:
                Dump(c, board, look);
                break;
            default:
                c.Box(board, style == FlapStyle.Panel ? 0.1f : 0.05f, VehicleCanvas.Shade(board, look.Light, look.Dark));
                p.FillRectangle(board.Left + 0.04f, boardTop - 0.07f, width - 0.08f, 0.035f, look.Light);
                if (style == FlapStyle.Panel)
                {
                    VehicleParts.Stripe(c, board.Left + 0.1f, board.Right - 0.1f, board.Bottom + 0.2f, 0.05f, look.Trim);
                    VehicleParts.TailLight(c, board.Left + 0.02f, boardTop - 0.16f, 0.18f);
                }
                else
                {
                    Ribs(c, board, look.Dark.WithAlpha(0.55f), 0.55f);
                }

                break;
        }

        // Rails over the load: a tube along the top on stakes, and a middle rail on the open beds.
        var stakeCount = Math.Max(2, (int)(width / 1.2f));
        for (var i = 0; i <= stakeCount; i++)
        {
            var x = frame.Left + 0.05f + ((width - 0.1f) * i / stakeCount);
            p.StrokeLine(new(x, boardTop), new(x, frame.Top - 0.03f), look.Dark, VehicleCanvas.Line(0.06f));
        }

        p.StrokeLine(new(frame.Left + 0.05f, frame.Top - 0.04f), new(frame.Right - 0.05f, frame.Top - 0.04f), look.Dark, VehicleCanvas.Line(0.07f));
        if (style == FlapStyle.Cage)
        {
            p.StrokeLine(new(frame.Left + 0.05f, (boardTop + frame.Top) / 2f), new(frame.Right - 0.05f, (boardTop + frame.Top) / 2f), look.Dark.WithAlpha(0.85f), VehicleCanvas.Line(0.045f));
        }

        return c.Picture;
    }

    private static void Planks(VehicleCanvas c, HullBox board)
    {
        var p = c.Painter;
        c.Box(board, 0.04f, Palette.Wood);
        var h = board.Top - board.Bottom;
        for (var y = board.Bottom + (h / 3f); y < board.Top - 0.05f; y += h / 3f)
        {
            p.FillRectangle(board.Left, y - 0.02f, board.Right - board.Left, 0.03f, Palette.WoodDark);
            p.FillRectangle(board.Left, y + 0.01f, board.Right - board.Left, 0.04f, Palette.WoodLight.WithAlpha(0.6f));
        }

        Ribs(c, board, Palette.MetalDark, 1.2f);
        p.Stroke(c.Path.Clear().AddRoundedRectangle(board.Left + 0.02f, board.Bottom + 0.02f, board.Right - board.Left - 0.04f, h - 0.04f, 0.04f), Palette.MetalDark, VehicleCanvas.Line(0.05f));
    }

    private static void Dump(VehicleCanvas c, HullBox board, VehicleLook look)
    {
        var p = c.Painter;
        c.Box(board, 0.06f, VehicleCanvas.Shade(board, look.Light, look.Dark));
        Ribs(c, board, look.Dark.WithAlpha(0.75f), 0.45f);
        p.FillRectangle(board.Left, board.Top - 0.1f, board.Right - board.Left, 0.1f, look.Dark);
        p.FillRectangle(board.Left, board.Top - 0.1f, board.Right - board.Left, 0.03f, look.Light);

        // Warning chevrons on the tailgate end.
        for (var i = 0; i < 2; i++)
        {
            var y = board.Bottom + 0.1f + (i * 0.2f);
            p.FillPolygon([new(board.Left + 0.05f, y), new(board.Left + 0.3f, y + 0.08f), new(board.Left + 0.05f, y + 0.16f)], i == 0 ? Palette.UiAccent : Palette.Chassis);
        }
    }

    private static void Ribs(VehicleCanvas c, HullBox board, Color color, float spacing)
    {
        var count = Math.Max(3, (int)((board.Right - board.Left) / spacing));
        for (var i = 1; i < count; i++)
        {
            var x = board.Left + ((board.Right - board.Left) * i / count);
            c.Painter.FillRoundedRectangle(x - 0.035f, board.Bottom + 0.05f, 0.07f, board.Top - board.Bottom - 0.14f, new CornerRadii(0.03f), color);
        }
    }
}
