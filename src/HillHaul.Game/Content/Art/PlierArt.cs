using System.Numerics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The grab machine of the routes: two yellow lattice posts, the bridge that slides up and down
/// between them, the red trolley running along the bridge and its pair of curved steel jaws; and
/// the two icons of its jaw controls. The machine's pictures are painted in world units (one unit
/// is <see cref="PixelsPerUnit"/> pixels), so a sprite's size is the picture's size here. The jaw
/// is drawn from the same outline its collider uses, so what the player sees is what grips.
/// </summary>
public static class PlierArt
{
    /// <summary>Pixels of a machine picture per world unit.</summary>
    public const int PixelsPerUnit = StationPicture.PixelsPerUnit;

    public const string Post = "plier.post";
    public const string Beams = "plier.beams";
    public const string Trolley = "plier.trolley";
    public const string Jaw = "plier.jaw";

    /// <summary>The close control's icon, 96 x 96: two jaws turning in on a lump.</summary>
    public const string JawsCloseIcon = "ui.icon.jawsClose";

    /// <summary>The open control's icon, 96 x 96: two jaws spreading apart.</summary>
    public const string JawsOpenIcon = "ui.icon.jawsOpen";

    public const float PostWidth = 0.8f;
    public const float PostHeight = 8.2f;

    public const float BeamsLength = 18f;
    public const float BeamsHeight = 0.55f;

    /// <summary>Width of the collar at each end of the bridge that wraps a post.</summary>
    public const float CollarWidth = 1f;

    public const float TrolleyWidth = 1.6f;
    public const float TrolleyHeight = 1.05f;

    /// <summary>How far the trolley's picture reaches below its own point (the rest hangs above).</summary>
    public const float TrolleyBelow = 0.6f;

    /// <summary>Where the trolley's top rollers meet the bridge, above the trolley's point.</summary>
    public const float RollerLine = 0.12f;

    /// <summary>The right jaw's hinge from the trolley's point; the left jaw's is its mirror.</summary>
    public static readonly Vector2 Hinge = new(0.34f, -0.5f);

    /// <summary>The jaw picture's extent from its hinge: left, right, bottom, top (the right jaw; the left one is drawn mirrored).</summary>
    public const float JawLeft = -0.2f;
    public const float JawRight = 0.32f;
    public const float JawBottom = -1.62f;
    public const float JawTop = 0.2f;

    /// <summary>
    /// The right jaw's outline from its hinge, y up, at the build pose (slightly open): a slim tine
    /// whose back leans out a little on the way down to the tip, then its inner face back up to the
    /// hinge. The tip's outer corner is the widest point: with the jaws turned in round a lump the
    /// back stands straight over it, so the tine fits down a narrow gap between a lump and a bed's
    /// board instead of landing on the board's top.
    /// </summary>
    public static readonly Vector2[] JawOutline =
    [
        new(0.12f, 0.1f), new(0.16f, -0.12f), new(0.18f, -0.55f), new(0.23f, -1.05f), new(0.26f, -1.36f), new(0.2f, -1.5f),
        new(0.15f, -1.54f), new(0.1f, -1.44f), new(0.12f, -1.05f), new(0.07f, -0.55f), new(-0.05f, -0.14f), new(-0.12f, 0.08f),
    ];

    /// <summary>The right jaw's grab area against the inner face of its tine, from the hinge.</summary>
    /// <remarks>It stands only a little proud of the face, so a load is taken as the tine reaches it, not from afar.</remarks>
    public static readonly Vector2 GrabAreaCentre = new(0.15f, -1.2f);

    public static readonly Vector2 GrabAreaSize = new(0.16f, 0.5f);

    /// <summary>Paints the machine's pictures and the two control icons into the library, replacing older copies.</summary>
    public static void Paint(PictureLibrary library)
    {
        library.Add(PaintPost());
        library.Add(PaintBeams());
        library.Add(PaintTrolley());
        library.Add(PaintJaw());
        library.Add(UiGlyphArt.Glyph(JawsCloseIcon, static g => JawsIcon(g, closing: true)));
        library.Add(UiGlyphArt.Glyph(JawsOpenIcon, static g => JawsIcon(g, closing: false)));
    }

    private static Picture PaintPost()
    {
        var s = new StationPicture(Post, PostWidth, PostHeight);
        var p = s.Painter;
        const float ground = PostHeight;
        const float left = 0.14f;
        const float right = PostWidth - 0.14f;

        // Footing, then two chords braced in a zigzag, and a cap with a warning light.
        p.FillRectangle(0f, ground - 0.35f, PostWidth, 0.35f, Palette.Metal);
        p.FillRectangle(0f, ground - 0.35f, PostWidth, 0.08f, Palette.MetalLight);
        var chord = StationPicture.Line(0.1f, LineCap.Butt);
        var brace = StationPicture.Line(0.05f, LineCap.Round);
        p.StrokeLine(new Vector2(left, ground - 0.35f), new Vector2(left, 0.35f), Palette.UiAccentDark, chord);
        p.StrokeLine(new Vector2(right, ground - 0.35f), new Vector2(right, 0.35f), Palette.UiAccent, chord);
        s.Path.Clear().MoveTo(left, ground - 0.35f);
        var toRight = true;
        for (var y = ground - 0.8f; y > 0.4f; y -= 0.45f)
        {
            s.Path.LineTo(toRight ? right : left, y);
            toRight = !toRight;
        }

        p.Stroke(s.Path, Palette.UiAccentDark, brace);
        p.FillRoundedRectangle(0.02f, 0.16f, PostWidth - 0.04f, 0.24f, new CornerRadii(0.05f), Palette.UiAccentDark);
        p.FillRectangle(0.02f, 0.16f, PostWidth - 0.04f, 0.07f, Palette.UiAccentLight);
        p.FillCircle(PostWidth / 2f, 0.1f, 0.08f, Palette.PaintDark);
        p.FillCircle(PostWidth / 2f - 0.02f, 0.08f, 0.035f, Palette.PaintLight);
        return s.Picture;
    }

    private static Picture PaintBeams()
    {
        var s = new StationPicture(Beams, BeamsLength, BeamsHeight);
        var p = s.Painter;
        const float chordHeight = 0.11f;
        const float bottom = BeamsHeight - chordHeight;

        // A girder of two chords and diagonal braces between the collars that ride the posts.
        var brace = StationPicture.Line(0.06f, LineCap.Round);
        s.Path.Clear().MoveTo(CollarWidth, bottom);
        var up = true;
        for (var x = CollarWidth + 0.4f; x < BeamsLength - CollarWidth; x += 0.4f)
        {
            s.Path.LineTo(x, up ? chordHeight : bottom);
            up = !up;
        }

        p.Stroke(s.Path, Palette.UiAccentDark, brace);
        p.FillRectangle(CollarWidth - 0.1f, 0f, BeamsLength - (2f * CollarWidth) + 0.2f, chordHeight, Palette.UiAccent);
        p.FillRectangle(CollarWidth - 0.1f, 0f, BeamsLength - (2f * CollarWidth) + 0.2f, 0.035f, Palette.UiAccentLight);
        p.FillRectangle(CollarWidth - 0.1f, bottom, BeamsLength - (2f * CollarWidth) + 0.2f, chordHeight, Palette.UiAccentDark);

        foreach (var x in new[] { 0f, BeamsLength - CollarWidth })
        {
            p.FillRoundedRectangle(x, 0f, CollarWidth, BeamsHeight, new CornerRadii(0.06f), Palette.MetalDark);
            p.FillRectangle(x + 0.06f, 0.06f, CollarWidth - 0.12f, 0.06f, Palette.Metal);
            p.FillCircle(x + 0.2f, BeamsHeight / 2f, 0.05f, Palette.MetalLight);
            p.FillCircle(x + CollarWidth - 0.2f, BeamsHeight / 2f, 0.05f, Palette.MetalLight);
        }

        return s.Picture;
    }

    private static Picture PaintTrolley()
    {
        var s = new StationPicture(Trolley, TrolleyWidth, TrolleyHeight);
        var p = s.Painter;
        const float cx = TrolleyWidth / 2f;
        const float point = TrolleyHeight - TrolleyBelow;
        const float roller = point - RollerLine;

        // Rollers on the bridge's top chord, the red carriage with its motor, and the jaw head.
        foreach (var x in new[] { cx - 0.45f, cx + 0.45f })
        {
            p.FillCircle(x, roller - 0.13f, 0.13f, Palette.Tyre);
            p.FillCircle(x, roller - 0.13f, 0.05f, Palette.Hub);
        }

        p.FillRoundedRectangle(0.1f, roller - 0.1f, TrolleyWidth - 0.2f, 0.55f, new CornerRadii(0.1f), Palette.Paint);
        p.FillRectangle(0.18f, roller - 0.06f, TrolleyWidth - 0.36f, 0.08f, Palette.PaintLight);
        p.FillRectangle(0.1f, roller + 0.33f, TrolleyWidth - 0.2f, 0.12f, Palette.PaintDark);
        p.FillRoundedRectangle(cx + 0.12f, roller + 0.04f, 0.45f, 0.24f, new CornerRadii(0.05f), Palette.MetalDark);
        for (var x = cx + 0.18f; x < cx + 0.55f; x += 0.09f)
        {
            p.FillRectangle(x, roller + 0.07f, 0.04f, 0.18f, Palette.Metal);
        }

        p.FillRoundedRectangle(cx - 0.55f, roller + 0.06f, 0.5f, 0.2f, new CornerRadii(0.04f), Palette.Glass);
        p.FillRoundedRectangle(cx - 0.5f, point - Hinge.Y - 0.16f, 1f, 0.2f, new CornerRadii(0.06f), Palette.MetalDark);
        p.FillRectangle(cx - 0.5f, point - Hinge.Y - 0.16f, 1f, 0.05f, Palette.Metal);
        return s.Picture;
    }

    private static Picture PaintJaw()
    {
        var s = new StationPicture(Jaw, JawRight - JawLeft, JawTop - JawBottom);
        var p = s.Painter;
        Span<Vector2> outline = stackalloc Vector2[JawOutline.Length];
        for (var i = 0; i < JawOutline.Length; i++)
        {
            outline[i] = ToPicture(JawOutline[i]);
        }

        // Steel tine with a lit back edge, teeth along the inner face and the hinge boss on top.
        p.FillPolygon(outline, Palette.MetalDark);
        s.Path.Clear().MoveTo(ToPicture(new Vector2(0.12f, 0.02f))).LineTo(ToPicture(new Vector2(0.14f, -0.14f)))
            .LineTo(ToPicture(new Vector2(0.155f, -0.55f))).LineTo(ToPicture(new Vector2(0.2f, -1.05f))).LineTo(ToPicture(new Vector2(0.225f, -1.34f)));
        p.Stroke(s.Path, Palette.Metal, StationPicture.Line(0.05f));
        foreach (var y in new[] { -0.98f, -1.16f, -1.34f })
        {
            var face = ToPicture(new Vector2(y > -1.1f ? 0.125f : 0.11f, y));
            p.FillPolygon([face, face + new Vector2(-0.05f, 0.04f), face + new Vector2(0f, 0.08f)], Palette.MetalLight);
        }

        var hinge = ToPicture(Vector2.Zero);
        p.FillCircle(hinge.X, hinge.Y, 0.12f, Palette.PaintDark);
        p.FillCircle(hinge.X, hinge.Y, 0.05f, Palette.MetalLight);
        return s.Picture;
    }

    /// <summary>A point from the jaw's hinge (y up) in the jaw picture (origin top left, y down).</summary>
    private static Vector2 ToPicture(Vector2 fromHinge) => new(fromHinge.X - JawLeft, JawTop - fromHinge.Y);

    private static void JawsIcon(UiPen g, bool closing)
    {
        var face = Palette.TextLight;
        var spread = closing ? 0f : 7f;

        // Head, two curved tines, and arrows that say which way they go.
        g.Fill(g.Path.AddRoundedRectangle(24f, 8f, 16f, 8f, 2f), face);
        g.Stroke(g.Path.MoveTo(27f, 16f).QuadTo(14f - spread, 28f, 22f - spread, 44f)
            .MoveTo(37f, 16f).QuadTo(50f + spread, 28f, 42f + spread, 44f), 5f, face);
        if (closing)
        {
            g.Fill(g.Path.AddCircle(32f, 40f, 5f), Palette.Grain);
            g.Fill(UiPen.ArrowHead(g.Path, new Vector2(22f, 55f), new Vector2(1f, 0f), 8f, 5f), face);
            g.Fill(UiPen.ArrowHead(g.Path, new Vector2(42f, 55f), new Vector2(-1f, 0f), 8f, 5f), face);
            g.Stroke(g.Path.MoveTo(8f, 55f).LineTo(16f, 55f).MoveTo(48f, 55f).LineTo(56f, 55f), 4f, face);
        }
        else
        {
            g.Fill(UiPen.ArrowHead(g.Path, new Vector2(8f, 55f), new Vector2(-1f, 0f), 8f, 5f), face);
            g.Fill(UiPen.ArrowHead(g.Path, new Vector2(56f, 55f), new Vector2(1f, 0f), 8f, 5f), face);
            g.Stroke(g.Path.MoveTo(16f, 55f).LineTo(26f, 55f).MoveTo(38f, 55f).LineTo(48f, 55f), 4f, face);
        }
    }
}
