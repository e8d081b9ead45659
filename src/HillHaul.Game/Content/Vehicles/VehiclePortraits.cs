using System.Numerics;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Rendering;

namespace HillHaul.Game.Content.Vehicles;

/// <summary>
/// One small picture per vehicle for the interface (garage cards, mission board): the vehicle's
/// own painted parts laid together as they stand in the world and scaled down into one picture,
/// so each of the eighteen looks like itself and not like its kind.
/// </summary>
public static partial class VehicleArt
{
    /// <summary>Most width and height of a portrait, in pixels; the vehicle keeps its proportions inside.</summary>
    public const int PortraitWidth = 320;

    public const int PortraitHeight = 160;

    /// <summary>The portrait of the vehicle with this number (vehicle index + 1).</summary>
    public static string Portrait(int number) => "vehicle." + number + ".portrait";

    /// <summary>The portraits by vehicle index.</summary>
    public static IReadOnlyList<string> Portraits { get; } = PortraitNames();

    /// <summary>One part of a vehicle's picture: which picture, where it covers in the root's axes, in drawing order.</summary>
    internal readonly record struct PortraitPart(string Picture, HullBox Frame);

    /// <summary>The parts of a ground vehicle as its template places them, back to front.</summary>
    internal static PortraitPart[] PartsOf(GroundVehicleSpec s)
    {
        var tipper = s.Control == ControlType.Trailer;
        var bed = tipper ? s.Bed.FromHinge : s.Bed;
        var bedAt = tipper ? s.Bed.Hinge : Vector2.Zero;
        var parts = new List<PortraitPart>
        {
            new(Bed(s.Number), Moved(BedFrame(bed), bedAt)),
            new(Body(s.Number), s.ArtFrame),
            new(Flap(s.Number), Moved(FlapFrame(bed), bedAt)),
        };
        for (var i = 0; i < s.Wheels.Length; i++)
        {
            var w = s.Wheels[i];
            var y = GroundVehicleBuilder.WheelY(s, w);
            parts.Add(new(Wheel(s.Number, i), new HullBox(w.X - w.Radius, y - w.Radius, w.X + w.Radius, y + w.Radius)));
        }

        return [.. parts];
    }

    /// <summary>The parts of a helicopter: the airframe, then both rotors at rest.</summary>
    internal static PortraitPart[] PartsOf(HelicopterSpec h)
    {
        var main = HelicopterBuilder.MainRotorHub;
        var tail = HelicopterBuilder.TailRotorHub;
        var reach = HelicopterBuilder.MainRotorReach;
        var r = HelicopterBuilder.TailRotorRadius;
        return
        [
            new(Body(h.Number), HelicopterBuilder.ArtFrame),
            new(MainRotor(h.Number), new HullBox(main.X - reach, main.Y - 0.08f, main.X + reach, main.Y + 0.08f)),
            new(TailRotor(h.Number), new HullBox(tail.X - r, tail.Y - r, tail.X + r, tail.Y + r)),
        ];
    }

    /// <summary>Lays the painted parts of every vehicle into its portrait; the parts must be in the library already.</summary>
    private static void PaintPortraits(PictureLibrary library)
    {
        var jobs = new List<(int Number, PortraitPart[] Parts)>(VehicleTemplates.Count);
        foreach (var s in GroundVehicleSpecs.All)
        {
            jobs.Add((s.Number, PartsOf(s)));
        }

        foreach (var h in HelicopterSpecs.All)
        {
            jobs.Add((h.Number, PartsOf(h)));
        }

        var portraits = new Picture[jobs.Count];
        Parallel.For(0, jobs.Count, i => portraits[i] = Compose(Portrait(jobs[i].Number), jobs[i].Parts, library));
        foreach (var portrait in portraits)
        {
            library.Add(portrait);
        }
    }

    /// <summary>
    /// Draws the parts over one another into a picture that fits the portrait box: each output
    /// pixel takes the average of the part's pixels it covers (they are premultiplied, so a plain
    /// average is right), laid over what the parts before it left.
    /// </summary>
    internal static Picture Compose(string name, PortraitPart[] parts, PictureLibrary library)
    {
        var all = parts[0].Frame;
        foreach (var part in parts)
        {
            all = new HullBox(MathF.Min(all.Left, part.Frame.Left), MathF.Min(all.Bottom, part.Frame.Bottom), MathF.Max(all.Right, part.Frame.Right), MathF.Max(all.Top, part.Frame.Top));
        }

        var scale = MathF.Min(PortraitWidth / all.Size.X, PortraitHeight / all.Size.Y);
        var width = Math.Max(1, (int)MathF.Ceiling(all.Size.X * scale));
        var height = Math.Max(1, (int)MathF.Ceiling(all.Size.Y * scale));
        var portrait = new Picture(name, width, height);
        foreach (var part in parts)
        {
            Lay(portrait, library.Get(part.Picture), part.Frame, all, scale);
        }

        return portrait;
    }

    private static void Lay(Picture target, Picture source, HullBox frame, HullBox all, float scale)
    {
        // Output pixels the part covers, and how many source pixels one output pixel spans.
        var x0 = Math.Max(0, (int)MathF.Floor((frame.Left - all.Left) * scale));
        var x1 = Math.Min(target.Width, (int)MathF.Ceiling((frame.Right - all.Left) * scale));
        var y0 = Math.Max(0, (int)MathF.Floor((all.Top - frame.Top) * scale));
        var y1 = Math.Min(target.Height, (int)MathF.Ceiling((all.Top - frame.Bottom) * scale));
        var sx = source.Width / frame.Size.X;
        var sy = source.Height / frame.Size.Y;
        for (var y = y0; y < y1; y++)
        {
            var top = (frame.Top - (all.Top - (y / scale))) * sy;
            var bottom = (frame.Top - (all.Top - ((y + 1) / scale))) * sy;
            for (var x = x0; x < x1; x++)
            {
                var left = ((all.Left + (x / scale)) - frame.Left) * sx;
                var right = ((all.Left + ((x + 1) / scale)) - frame.Left) * sx;
                var over = Average(source, left, top, right, bottom);
                if ((over >> 24) != 0)
                {
                    target[x, y] = Over(over, target[x, y]);
                }
            }
        }
    }

    /// <summary>The mean of the source pixels under a rectangle (pixel units), counting what lies outside the picture as clear.</summary>
    private static uint Average(Picture source, float left, float top, float right, float bottom)
    {
        var ix0 = (int)MathF.Floor(left);
        var ix1 = (int)MathF.Ceiling(right);
        var iy0 = (int)MathF.Floor(top);
        var iy1 = (int)MathF.Ceiling(bottom);
        float r = 0f, g = 0f, b = 0f, a = 0f, total = 0f;
        for (var y = iy0; y < iy1; y++)
        {
            var wy = MathF.Min(bottom, y + 1) - MathF.Max(top, y);
            for (var x = ix0; x < ix1; x++)
            {
                var w = wy * (MathF.Min(right, x + 1) - MathF.Max(left, x));
                total += w;
                if (x < 0 || y < 0 || x >= source.Width || y >= source.Height)
                {
                    continue;
                }

                var p = source[x, y];
                r += w * (p & 0xFF);
                g += w * ((p >> 8) & 0xFF);
                b += w * ((p >> 16) & 0xFF);
                a += w * (p >> 24);
            }
        }

        if (total <= 0f)
        {
            return 0u;
        }

        static uint C(float v) => (uint)Math.Clamp((int)MathF.Round(v), 0, 255);
        return C(r / total) | (C(g / total) << 8) | (C(b / total) << 16) | (C(a / total) << 24);
    }

    /// <summary>Premultiplied "over": the top pixel over the one below.</summary>
    private static uint Over(uint top, uint below)
    {
        var keep = 255u - (top >> 24);
        uint Channel(int shift) => Math.Min(255u, ((top >> shift) & 0xFF) + ((((below >> shift) & 0xFF) * keep) + 127) / 255);
        return Channel(0) | (Channel(8) << 8) | (Channel(16) << 16) | (Channel(24) << 24);
    }

    private static HullBox Moved(HullBox box, Vector2 by) => new(box.Left + by.X, box.Bottom + by.Y, box.Right + by.X, box.Top + by.Y);

    private static string[] PortraitNames()
    {
        var names = new string[VehicleTemplates.Count];
        for (var i = 0; i < names.Length; i++)
        {
            names[i] = Portrait(i + 1);
        }

        return names;
    }
}
