/*
 * Builds the demo once, in Install: it registers the pictures, makes the camera, hangs the
 * backdrop from it, adds the hill and the sprites, and returns the canvas commands for the caller
 * to draw. From then on the motion comes from the attached components DemoScroll, DemoSpin and
 * DemoPointer. Height is the shared ground curve: the hill mesh and the things standing on it both
 * use it, so they stay together when it changes. Pictures are referred to by name, so a new sprite
 * or material needs a name that DemoPictures.AddTo registers.
 */
using System.Numerics;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Desktop.Demo;

/// <summary>
/// A small scene that exercises every path of the desktop renderer: a camera with a sky colour,
/// a scrolling backdrop mesh, a textured hill with its edge band, sprites that are turned, flipped,
/// tinted and half transparent, and canvas images and text lines (with diacritics and Cyrillic).
/// </summary>
internal static class DemoScene
{
    /// <summary>
    /// Must stay below the lowest value of Height, -2.5, or the hill's fill would turn inside out
    /// there.
    /// </summary>
    private const float GroundBottom = -6f;

    public static UiDrawList Install(GameRuntime runtime, ITextMeasurer measurer)
    {
        DemoPictures.AddTo(runtime.Rendering.Pictures);

        var camera = runtime.CreateObject("Main Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(4f, 1.5f, -10f);
        camera.OrthographicSize = 5f;
        camera.BackgroundColor = new Color(0.55f, 0.78f, 0.95f);

        AddBackdrop(runtime, camera.Transform);
        AddHill(runtime);
        AddSprites(runtime);

        // The zero position is only a start: DemoPointer moves the object under the mouse at each
        // update, and does nothing while its Camera is null.
        var pointer = Sprite(runtime, "Pointer", DemoPictures.Wheel, Vector3.Zero, new Vector2(0.4f, 0.4f), SortingLayers.Effects);
        pointer.SortingOrder = 100;
        pointer.GameObject.AddComponent<DemoPointer>().Camera = camera;
        return Canvas(measurer);
    }

    /// <summary>
    /// The two sines add at most 1.5 either way around -1, so the result lies between -2.5 and 0.5.
    /// </summary>
    private static float Height(float x) => (MathF.Sin(x * 0.45f) * 1.2f) + (MathF.Sin((x * 1.3f) + 0.7f) * 0.3f) - 1f;

    private static void AddBackdrop(GameRuntime runtime, Transform camera)
    {
        var go = new GameObject("Backdrop", camera);
        // Local to the camera, so the backdrop follows it; the z of 10 cancels the camera's -10
        // and puts the quad at world z 0.
        go.Transform.LocalPosition = new Vector3(0f, -0.5f, 10f);
        // Two texture widths over 20 units show the hills twice. These coordinates, and the offset
        // DemoScroll adds, go past 1, so the picture has to be a tiled one.
        var mesh = Quad(new Vector2(-10f, -3f), new Vector2(10f, 3f), uvWidth: 2f);
        go.AddComponent<MeshFilter>().Mesh = mesh;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Material = new Material(DemoPictures.Hills);
        renderer.SortingLayerName = SortingLayers.Background1;
        // DemoScroll looks up the MeshRenderer once, in Awake, and stays idle if it finds none, so
        // the renderer is added before it.
        go.AddComponent<DemoScroll>();
        _ = runtime;
    }

    private static void AddHill(GameRuntime runtime)
    {
        const int steps = 48;
        const float left = -8f;
        const float right = 18f;
        var top = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var x = left + ((right - left) * i / steps);
            top[i] = new Vector2(x, Height(x));
        }

        var fill = runtime.CreateObject("Hill");
        fill.AddComponent<MeshFilter>().Mesh = Strip(top, static p => new Vector2(p.X, GroundBottom));
        var fillRenderer = fill.AddComponent<MeshRenderer>();
        // Strip's texture coordinates are positions, so a scale of 0.5 makes one tile cover two
        // units.
        fillRenderer.Material = new Material(DemoPictures.Grass) { MainTextureScale = new Vector2(0.5f, 0.5f) };
        fillRenderer.SortingLayerName = SortingLayers.Terrain;

        var band = new GameObject("Hill edge", fill.Transform);
        band.AddComponent<MeshFilter>().Mesh = Strip(top, static p => new Vector2(p.X, p.Y - 0.4f));
        var bandRenderer = band.AddComponent<MeshRenderer>();
        bandRenderer.Material = new Material(DemoPictures.Edge);
        bandRenderer.SortingLayerName = SortingLayers.TerrainLine;
    }

    private static void AddSprites(GameRuntime runtime)
    {
        Sprite(runtime, "Sun", DemoPictures.Sun, new Vector3(8f, 4.6f, 0f), new Vector2(1.4f, 1.4f), SortingLayers.Background0);

        for (var i = 0; i < 3; i++)
        {
            var x = 2.2f + (i * 0.55f);
            // Adding 0.25, half the crate's size, puts its lower edge on the ground at x. i % 2 is
            // 1 only for the middle crate, which is lifted by one crate height.
            Sprite(runtime, "Crate " + i, DemoPictures.Crate, new Vector3(x, Height(x) + 0.25f + (i % 2 * 0.5f), 0f), new Vector2(0.5f, 0.5f), SortingLayers.Load);
        }

        var spinning = Sprite(runtime, "Spinning crate", DemoPictures.Crate, new Vector3(6.5f, 3.2f, 0f), new Vector2(0.9f, 0.9f), SortingLayers.Load2);
        spinning.Transform.Angle = 20f;
        spinning.GameObject.AddComponent<DemoSpin>();

        var ghost = Sprite(runtime, "Ghost crate", DemoPictures.Crate, new Vector3(6.9f, 2.9f, 0f), new Vector2(0.9f, 0.9f), SortingLayers.Effects);
        ghost.Color = Color.White.WithAlpha(0.5f);

        var wheelLeft = Sprite(runtime, "Wheel", DemoPictures.Wheel, new Vector3(9f, Height(9f) + 0.45f, 0f), new Vector2(0.9f, 0.9f), SortingLayers.Vehicle);
        wheelLeft.GameObject.AddComponent<DemoSpin>().DegreesPerSecond = -90f;

        var down = Sprite(runtime, "Arrow flipped", DemoPictures.Arrow, new Vector3(11.8f, 2.8f, 0f), new Vector2(0.5f, 0.75f), SortingLayers.Effects);
        down.FlipY = true;
        var up = Sprite(runtime, "Arrow up", DemoPictures.Arrow, new Vector3(11f, 2.8f, 0f), new Vector2(0.5f, 0.75f), SortingLayers.Effects);
        up.Color = new Color(0.2f, 0.4f, 1f);
        down.Color = new Color(0.9f, 0.15f, 0.1f);
    }

    private static SpriteRenderer Sprite(GameRuntime runtime, string name, string picture, Vector3 position, Vector2 size, string layer)
    {
        var go = runtime.CreateObject(name);
        go.Transform.Position = position;
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Sprite = picture;
        sprite.Size = size;
        sprite.SortingLayerName = layer;
        return sprite;
    }

    private static UiDrawList Canvas(ITextMeasurer measurer)
    {
        var list = new UiDrawList();
        var white = Color.White;
        list.Commands.Add(new UiDrawCommand { Kind = UiDrawKind.Image, X = 20f, Y = 540f, Width = 760f, Height = 160f, Color = new Color(0.08f, 0.1f, 0.14f, 0.7f) });
        Text(list, "HillHaul renderer demo", 40f, 640f, 40f, bold: true, white);
        Text(list, "Zażółć gęślą jaźń · Příliš žluťoučký kůň · Árvíztűrő tükörfúrógép", 40f, 600f, 24f, bold: false, white);
        Text(list, "Съешь же ещё этих мягких французских булок", 40f, 565f, 24f, bold: false, new Color(1f, 0.9f, 0.5f));

        // A baseline marker under the small text: the text must sit exactly on it.
        const string caption = "y is up: the sun shines above the hill";
        // Size and weight must match those in the caption's Text call below, or the line would not
        // be as long as the words.
        var width = measurer.MeasureWidth(caption, 20f, bold: false);
        list.Commands.Add(new UiDrawCommand { Kind = UiDrawKind.Image, X = 40f, Y = 40f, Width = width, Height = 1.5f, Color = new Color(1f, 0.3f, 0.3f) });
        Text(list, caption, 40f, 40f, 20f, bold: false, new Color(0.1f, 0.1f, 0.1f));

        list.Commands.Add(new UiDrawCommand { Kind = UiDrawKind.Image, X = 1150f, Y = 600f, Width = 60f, Height = 60f, Angle = 30f, Picture = DemoPictures.Arrow, U1 = 1f, V1 = 1f, Color = new Color(0.95f, 0.55f, 0.1f) });
        list.Commands.Add(new UiDrawCommand { Kind = UiDrawKind.Image, X = 1060f, Y = 600f, Width = 60f, Height = 60f, Color = new Color(0.2f, 0.7f, 0.3f, 0.8f) });
        return list;
    }

    private static void Text(UiDrawList list, string text, float x, float y, float size, bool bold, Color color) =>
        list.Commands.Add(new UiDrawCommand { Kind = UiDrawKind.TextLine, X = x, Y = y, Text = text, FontSize = size, Bold = bold, Color = color });

    /// <summary>A strip between a run of upper points and the lower points derived from them; texture coordinates are the local position.</summary>
    private static Mesh Strip(Vector2[] top, Func<Vector2, Vector2> below)
    {
        // Upper points take indices 0 to n - 1 and lower ones n to 2n - 1, so n + i lies under i.
        // A surface needs at least two points: one gives no triangles, and none makes the length
        // of the index array negative, which throws.
        var n = top.Length;
        var vertices = new Vector3[2 * n];
        var uv = new Vector2[2 * n];
        for (var i = 0; i < n; i++)
        {
            var low = below(top[i]);
            vertices[i] = new Vector3(top[i], 0f);
            vertices[n + i] = new Vector3(low, 0f);
            uv[i] = top[i];
            uv[n + i] = low;
        }

        var triangles = new int[6 * (n - 1)];
        for (var i = 0; i < n - 1; i++)
        {
            // For 49 points, i = 0 gives 0, 1, 50 and 0, 50, 49. With y up these run clockwise
            // while Quad's run anticlockwise, so drawing must not depend on the winding.
            var t = 6 * i;
            triangles[t] = i;
            triangles[t + 1] = i + 1;
            triangles[t + 2] = n + i + 1;
            triangles[t + 3] = i;
            triangles[t + 4] = n + i + 1;
            triangles[t + 5] = n + i;
        }

        return new Mesh { Name = "strip", Vertices = vertices, Uv = uv, Triangles = triangles };
    }

    /// <summary>
    /// Corners go anticlockwise from the lower left, and Uv follows the same order, so the two
    /// lists must change together. V is 0 at the bottom and 1 at the top; uvWidth is how many times
    /// the texture repeats across.
    /// </summary>
    private static Mesh Quad(Vector2 min, Vector2 max, float uvWidth) => new()
    {
        Name = "quad",
        Vertices = [new(min.X, min.Y, 0f), new(max.X, min.Y, 0f), new(max.X, max.Y, 0f), new(min.X, max.Y, 0f)],
        Uv = [new(0f, 0f), new(uvWidth, 0f), new(uvWidth, 1f), new(0f, 1f)],
        Triangles = [0, 1, 2, 0, 2, 3],
    };
}
