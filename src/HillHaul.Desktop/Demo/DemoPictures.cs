/*
 * Draws the demo's textures in memory, so the scene needs no image files for them. AddTo runs the
 * builders and hands each finished picture to the library under one of the name constants, and
 * DemoScene uses the same constants in its materials and sprites. Nothing here is random: Noise is
 * a fixed hash of the pixel's position, so every run gives the same pixels.
 */
using HillHaul.Platform.Rendering;

namespace HillHaul.Desktop.Demo;

/// <summary>Pictures of the renderer's demo scene, drawn by code.</summary>
internal static class DemoPictures
{
    public const string Grass = "demo/grass";
    public const string Edge = "demo/edge";
    public const string Hills = "demo/hills";
    public const string Crate = "demo/crate";
    public const string Sun = "demo/sun";
    public const string Wheel = "demo/wheel";
    public const string Arrow = "demo/arrow";

    public static void AddTo(PictureLibrary library)
    {
        library.Add(Ground());
        library.Add(EdgeBand());
        library.Add(DistantHills());
        library.Add(CratePicture());
        library.Add(Disc(Sun, 64, new Color(1f, 0.86f, 0.3f), spokes: 0));
        library.Add(Disc(Wheel, 64, new Color(0.15f, 0.15f, 0.17f), spokes: 5));
        library.Add(ArrowPicture());
    }

    private static Picture Ground()
    {
        var p = new Picture(Grass, 64, 64) { Tiled = true };
        for (var y = 0; y < 64; y++)
        {
            for (var x = 0; x < 64; x++)
            {
                var n = Noise(x, y) * 0.12f;
                p[x, y] = Picture.Pack(new Color(0.45f + n, 0.32f + n, 0.2f + (n * 0.5f)));
            }
        }

        return p;
    }

    private static Picture EdgeBand()
    {
        var p = new Picture(Edge, 32, 32) { Tiled = true };
        for (var y = 0; y < 32; y++)
        {
            for (var x = 0; x < 32; x++)
            {
                var n = Noise(x + 7, y + 3) * 0.1f;
                p[x, y] = Picture.Pack(new Color(0.22f + n, 0.55f + n, 0.18f));
            }
        }

        return p;
    }

    private static Picture DistantHills()
    {
        // Transparent sky above a soft blue-green ridge that repeats sideways.
        var p = new Picture(Hills, 256, 128) { Tiled = true };
        for (var x = 0; x < 256; x++)
        {
            // Both sines complete whole cycles over the 256 columns (one and three), so the ridge
            // meets itself at the sides. A factor that is not a whole number in place of the 3
            // would leave a step at the seam.
            var t = x / 256f * MathF.Tau;
            var ridge = 70f + (MathF.Sin(t) * 18f) + (MathF.Sin((3f * t) + 1f) * 8f);
            for (var y = 0; y < 128; y++)
            {
                // Row 0 is the top, so the rows from the ridge down are filled: at x = 0 the ridge
                // is 70 + 0 + 6.7 = 76.7 and rows 77 to 127 get the colour.
                var c = y >= ridge ? new Color(0.42f, 0.62f, 0.66f) : Color.Clear;
                p[x, y] = Picture.Pack(c);
            }
        }

        return p;
    }

    private static Picture CratePicture()
    {
        var p = new Picture(Crate, 64, 64);
        for (var y = 0; y < 64; y++)
        {
            for (var x = 0; x < 64; x++)
            {
                var border = x < 6 || y < 6 || x >= 58 || y >= 58 || Math.Abs(x - y) < 4;
                var plank = (y / 13) % 2 == 0 ? 0.05f : 0f;
                p[x, y] = Picture.Pack(border ? new Color(0.4f, 0.25f, 0.1f) : new Color(0.72f + plank, 0.52f + plank, 0.28f));
            }
        }

        return p;
    }

    private static Picture Disc(string name, int size, Color color, int spokes)
    {
        var p = new Picture(name, size, size);
        var r = size * 0.5f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var dx = x + 0.5f - r;
                var dy = y + 0.5f - r;
                var d = MathF.Sqrt((dx * dx) + (dy * dy));
                // Falls from 1 to 0 over the last pixel of the radius, which smooths the rim: with
                // r = 32, a pixel at d = 31.4 gets 0.6.
                var alpha = Math.Clamp(r - d, 0f, 1f);
                var c = color;
                if (spokes > 0)
                {
                    var angle = MathF.Atan2(dy, dx);
                    // The sine is zero at each multiple of 360 / spokes degrees, so 5 gives spokes
                    // at 0, 72 and 144 degrees either way. Abs takes in both sides of a zero and
                    // makes the values agree where Atan2 jumps from 180 to -180.
                    var spoke = MathF.Abs(MathF.Sin(angle * spokes * 0.5f)) < 0.15f;
                    c = d < r * 0.25f || (spoke && d < r * 0.7f) || (d > r * 0.62f && d < r * 0.72f) ? new Color(0.8f, 0.8f, 0.82f) : color;
                }

                p[x, y] = Picture.Pack(c.WithAlpha(alpha));
            }
        }

        return p;
    }

    private static Picture ArrowPicture()
    {
        // White so tints show their own colour; points up in the picture (row 0 is the top), so a flip shows at once.
        var p = new Picture(Arrow, 32, 48);
        for (var y = 0; y < 48; y++)
        {
            for (var x = 0; x < 32; x++)
            {
                // Row 0 stays empty, because the nearest columns are 0.5 away from the centre at
                // 15.5; row 1 fills columns 15 and 16, and row 19 fills 1 to 30.
                var inHead = y < 20 && Math.Abs(x - 15.5f) <= y * 0.8f;
                var inShaft = y >= 20 && Math.Abs(x - 15.5f) <= 5f;
                p[x, y] = Picture.Pack(inHead || inShaft ? Color.White : Color.Clear);
            }
        }

        return p;
    }

    private static float Noise(int x, int y)
    {
        // The products overflow int already at small coordinates and rely on wrapping; in a
        // checked context they would throw. The low 16 bits over 65535 then give 0 to 1, both ends
        // included.
        var h = (uint)((x * 374761393) + (y * 668265263));
        h = (h ^ (h >> 13)) * 1274126177u;
        return ((h ^ (h >> 16)) & 0xFFFF) / 65535f;
    }
}
