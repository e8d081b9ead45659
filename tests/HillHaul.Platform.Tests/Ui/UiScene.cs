/*
 * Gives the UI tests a small world to build in: a headless host with its runtime, one canvas and
 * helpers that add boxes to it. The constructor sets the window size before it creates the canvas.
 * Tests add elements, run frames through Host where needed and read results from Ui. Dispose ends
 * the host, so each scene belongs in a using statement.
 */
using System.Numerics;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Platform.Tests.Ui;

/// <summary>A headless runtime with one canvas and builders for boxes placed by their lower-left corner.</summary>
internal sealed class UiScene : IDisposable
{
    public UiScene(float windowWidth = 1280f, float windowHeight = 720f, float frameTime = 1f / 60f)
    {
        Host = new HeadlessHost(frameTime: frameTime);
        Host.SetWindowSize(windowWidth, windowHeight);
        Canvas = NewCanvas("Canvas", 0);
    }

    public HeadlessHost Host { get; }

    public GameRuntime Runtime => Host.Runtime;

    public UiSystem Ui => Runtime.Ui;

    public GameObject Canvas { get; }

    public GameObject NewCanvas(string name, int sortOrder)
    {
        // The object is created through the runtime, which makes it a root of this scene; the
        // boxes join the scene through their parent instead.
        var go = Runtime.CreateObject(name);
        go.AddComponent<Canvas>().SortOrder = sortOrder;
        return go;
    }

    /// <summary>A child whose lower-left corner sits at (x, y) from the parent's lower-left corner.</summary>
    public static GameObject Box(GameObject parent, string name, float x, float y, float width, float height)
    {
        var go = new GameObject(name, parent.Transform);
        var rect = go.AddComponent<RectTransform>();
        // With anchors and pivot both at zero, the anchored position is the distance between the
        // two lower-left corners and SizeDelta is the full size. Tests that change the anchors or
        // pivot later keep these stored values.
        rect.SetAnchors(Vector2.Zero);
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(width, height);
        return go;
    }

    public static Image ImageBox(GameObject parent, string name, float x, float y, float width, float height) =>
        Box(parent, name, x, y, width, height).AddComponent<Image>();

    public static Button ButtonBox(GameObject parent, string name, float x, float y, float width, float height)
    {
        var go = Box(parent, name, x, y, width, height);
        // The button shares its object with an image, which is added first.
        go.AddComponent<Image>();
        return go.AddComponent<Button>();
    }

    public void Dispose() => Host.Dispose();
}
