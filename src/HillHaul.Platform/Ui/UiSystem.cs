using System.Numerics;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Ui.Animation;
using HillHaul.Platform.Ui.Fonts;

namespace HillHaul.Platform.Ui;

/// <summary>
/// The canvases, the event system and the animators of a runtime. At the start of each frame it
/// turns the pointer into events on the topmost element; at the end it advances the animators on
/// real time (they run on while the game is paused) and rebuilds the draw list.
/// </summary>
/// <remarks>
/// The canvas is 720 units high and 720 x the window's aspect ratio wide, origin at the lower left,
/// y up; the window's pointer (pixels, origin top left, y down) is converted to it.
/// </remarks>
public sealed class UiSystem
{
    private readonly GameRuntime runtime;
    private readonly List<Canvas> canvases = [];
    private readonly List<Animator> animators = [];
    private readonly List<Animator> animatorPass = [];
    private readonly UiRaycaster raycaster;
    private readonly UiEventSystem events;
    private readonly UiDrawBuilder drawBuilder;
    private ITextMeasurer? textMeasurer;
    private long canvasSerial;

    internal UiSystem(GameRuntime runtime)
    {
        this.runtime = runtime;
        raycaster = new UiRaycaster(this);
        events = new UiEventSystem(this, raycaster);
        drawBuilder = new UiDrawBuilder(this);
    }

    /// <summary>Raised when a button accepts a click, before its listeners run (the place for a click sound).</summary>
    public event Action<Button>? ButtonClicked;

    /// <summary>This frame's canvas, rebuilt at the end of every frame.</summary>
    public UiDrawList DrawList { get; } = new();

    /// <summary>Canvas units the pointer must move from the press before a drag begins.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>Canvas width: 720 x the window's aspect ratio.</summary>
    public float CanvasWidth
    {
        get
        {
            var screen = runtime.Input.ScreenSize;
            return UiDrawList.ReferenceHeight * screen.X / screen.Y;
        }
    }

    /// <summary>Always 720.</summary>
    public float CanvasHeight => UiDrawList.ReferenceHeight;

    /// <summary>Width and height of the canvas in its units.</summary>
    public Vector2 CanvasSize => new(CanvasWidth, UiDrawList.ReferenceHeight);

    /// <summary>Window pixels per canvas unit.</summary>
    public float PixelsPerUnit => runtime.Input.ScreenSize.Y / UiDrawList.ReferenceHeight;

    /// <summary>
    /// Measures text for layout. By default the bundled fonts' own metrics (the same the window's
    /// font draws with); a host may put its own here.
    /// </summary>
    public ITextMeasurer TextMeasurer
    {
        get
        {
            textMeasurer ??= TrueTypeTextMeasurer.LoadBundled();
            textMeasurer.PixelsPerUnit = PixelsPerUnit;
            return textMeasurer;
        }
        set => textMeasurer = value;
    }

    /// <summary>The live canvases in drawing order.</summary>
    public IReadOnlyList<Canvas> Canvases => SortedCanvases();

    /// <summary>What the event system knows about the pointer now (press and drag targets).</summary>
    public PointerEventData Pointer => events.Data;

    /// <summary>Window pixels (origin top left, y down) to canvas units (origin lower left, y up).</summary>
    public Vector2 ScreenToCanvas(Vector2 pixels)
    {
        var ppu = PixelsPerUnit;
        return new Vector2(pixels.X / ppu, UiDrawList.ReferenceHeight - (pixels.Y / ppu));
    }

    /// <summary>Canvas units to window pixels.</summary>
    public Vector2 CanvasToScreen(Vector2 canvas)
    {
        var ppu = PixelsPerUnit;
        return new Vector2(canvas.X * ppu, (UiDrawList.ReferenceHeight - canvas.Y) * ppu);
    }

    /// <summary>The topmost raycast-target graphic under a canvas point, or null.</summary>
    public Graphic? Raycast(Vector2 canvasPoint) => raycaster.Raycast(canvasPoint);

    /// <summary>True when the pointer is over an interface element (so it is not for the world).</summary>
    public bool IsPointerOverElement() => raycaster.Raycast(ScreenToCanvas(runtime.Input.PointerPosition)) != null;

    /// <summary>Turns this frame's pointer input into pointer events on the topmost element.</summary>
    internal void ProcessInput()
    {
        var input = runtime.Input;
        events.Process(ScreenToCanvas(input.PointerPosition), input.PointerPressed, input.PointerHeld, input.PointerReleased, input.ScrollDelta);
    }

    /// <summary>Advances the animators by real time, then marks the draw list for rebuilding when next read.</summary>
    internal void Update(float realDeltaTime)
    {
        // Animators enabled or disabled by a callback take part from the next frame.
        animatorPass.Clear();
        animatorPass.AddRange(animators);
        var timeScale = runtime.Time.TimeScale;
        foreach (var animator in animatorPass)
        {
            if (animator.IsActiveAndEnabled)
            {
                animator.Advance(realDeltaTime, timeScale);
            }
        }

        if (textMeasurer != null)
        {
            textMeasurer.PixelsPerUnit = PixelsPerUnit;
        }

        DrawList.Invalidate(drawBuilder.BuildHandler);
    }

    internal void RaiseButtonClicked(Button button) => ButtonClicked?.Invoke(button);

    internal void AddCanvas(Canvas canvas)
    {
        if (!canvases.Contains(canvas))
        {
            canvas.EnableSerial = ++canvasSerial;
            canvases.Add(canvas);
        }
    }

    internal void RemoveCanvas(Canvas canvas) => canvases.Remove(canvas);

    internal void AddAnimator(Animator animator)
    {
        if (!animators.Contains(animator))
        {
            animators.Add(animator);
        }
    }

    internal void RemoveAnimator(Animator animator) => animators.Remove(animator);

    /// <summary>The canvases sorted by order, then by when they were enabled (insertion sort: the list is nearly sorted).</summary>
    internal List<Canvas> SortedCanvases()
    {
        for (var i = 1; i < canvases.Count; i++)
        {
            var item = canvases[i];
            var j = i - 1;
            while (j >= 0 && After(canvases[j], item))
            {
                canvases[j + 1] = canvases[j];
                j--;
            }

            canvases[j + 1] = item;
        }

        return canvases;
    }

    private static bool After(Canvas a, Canvas b) =>
        a.SortOrder > b.SortOrder || (a.SortOrder == b.SortOrder && a.EnableSerial > b.EnableSerial);
}
