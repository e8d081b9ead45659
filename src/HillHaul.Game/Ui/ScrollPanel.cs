using System.Collections;
using System.Numerics;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Ui;

/// <summary>
/// Makes a long horizontal row of buttons draggable with the finger (or the mouse): the row's
/// content follows the pointer while it is held, glides on after release in the direction of the
/// last movement and slows to a stop, and never leaves the row's bounds. The mouse wheel moves
/// it by one column a notch. The buttons of the row carry a <see cref="ScrollButton"/>, which
/// hands a touch that begins on them to this panel.
/// </summary>
/// <remarks>
/// The content is anchored at one x of its parent (normally the left edge). Its bounds follow
/// from its pivot: the anchored x at which its left edge meets the left edge of its parent's
/// rectangle shows the row's left end (0 for a content pivoted at its left edge, half its width
/// for one pivoted in the middle), and the content may move left from there by
/// <see cref="maxX"/>, its width less the visible width. The visible width is the screen's:
/// the rows span the whole screen.
/// </remarks>
public sealed class ScrollPanel : Component, IPointerDownHandler, IScrollHandler
{
    /// <summary>How many of the last drag offsets the glide takes its speed from.</summary>
    public const int RingSize = 10;

    /// <summary>How far one notch of the mouse wheel moves the row: one column of the boards.</summary>
    public const float WheelStep = 160f;

    /// <summary>The glide's clock starts here and the glide ends once it has fallen to <see cref="GlideEnd"/>.</summary>
    public const float GlideStart = 1f;

    public const float GlideEnd = 0.1f;

    /// <summary>Each glide frame moves the content by the clock's share of the way, divided by this.</summary>
    public const float GlideDivisor = 5f;

    /// <summary>How far a notch of the wheel moves this row: <see cref="WheelStep"/> unless its template says otherwise.</summary>
    public float wheelStep = WheelStep;

    /// <summary>The moving row; set on the template.</summary>
    public RectTransform content = null!;

    /// <summary>Pointer x at touch-down, in interface units from the screen's left edge.</summary>
    public float startTouchX;

    /// <summary>Content x at touch-down.</summary>
    public float startPanelX;

    /// <summary>How far the content may move left of the position that shows the row's left end.</summary>
    public float maxX;

    /// <summary>Next slot of <see cref="lastX"/> to write, 0 to 9.</summary>
    public int currentXIndex;

    /// <summary>The last ten drag offsets (content x less <see cref="startPanelX"/>), one per frame.</summary>
    public readonly float[] lastX = new float[RingSize];

    /// <summary>The button a drag began on, switched off until the glide starts; or null.</summary>
    public Button? scrolledButton;

    private float slideDirection;
    private float slideTime;

    /// <summary>The content x that shows the row's left end; the content never stands right of it.</summary>
    public float LeftEndX
    {
        get
        {
            var parent = content.Transform.Parent?.GameObject.GetComponent<RectTransform>();
            var parentWidth = parent?.Size.X ?? 0f;
            return (content.Pivot.X * content.Size.X) - (content.AnchorMin.X * parentWidth);
        }
    }

    /// <summary>The content x that shows the row's right end; the content never stands left of it.</summary>
    public float RightEndX => LeftEndX - maxX;

    /// <summary>The width of the screen in interface units (720 high).</summary>
    private float VisibleWidth => Runtime.Ui.CanvasWidth;

    /// <summary>The pointer's x in interface units from the screen's left edge.</summary>
    private float PointerX
    {
        get
        {
            var screen = Input.ScreenSize;
            return Input.PointerPosition.X / screen.X * VisibleWidth;
        }
    }

    /// <summary>
    /// A touch on the row (or handed on by one of its buttons): a glide stops where it is and
    /// the content starts to follow the pointer.
    /// </summary>
    public void OnPointerDown(PointerEventData eventData)
    {
        StopRoutine(nameof(SmoothPanelStop));
        StopRoutine(nameof(PanelDragging));
        UpdateBounds();
        startTouchX = eventData.ViewportPosition.X * VisibleWidth;
        startPanelX = content.AnchoredPosition.X;
        currentXIndex = 0;
        Array.Clear(lastX);
        StartRoutine(nameof(PanelDragging), PanelDragging());
    }

    /// <summary>The mouse wheel moves the row by a column a notch, away from the player towards its left end.</summary>
    public void OnScroll(PointerEventData eventData)
    {
        if (IsRoutineRunning(nameof(PanelDragging)))
        {
            return;
        }

        StopRoutine(nameof(SmoothPanelStop));
        UpdateBounds();
        SetX(Clamp(content.AnchoredPosition.X + (eventData.ScrollDelta * wheelStep)));
    }

    /// <summary>Keeps <paramref name="x"/> inside the row's bounds.</summary>
    public float Clamp(float x)
    {
        var leftEnd = LeftEndX;
        if (x < leftEnd - maxX)
        {
            return leftEnd - maxX;
        }

        return x > leftEnd ? leftEnd : x;
    }

    protected override void Start()
    {
        UpdateBounds();
        var x = content.AnchoredPosition.X;
        var leftEnd = LeftEndX;
        if (x < leftEnd - maxX)
        {
            SetX(leftEnd - maxX);
        }
        else if (x > leftEnd)
        {
            SetX(leftEnd);
        }
    }

    // A row narrower than the screen would have no room to move: it stays at its left end.
    private void UpdateBounds() => maxX = MathF.Max(0f, content.Size.X - VisibleWidth);

    private void SetX(float x) => content.AnchoredPosition = new Vector2(x, 0f);

    private IEnumerator PanelDragging()
    {
        while (true)
        {
            if (Input.PointerReleased || !Input.PointerHeld)
            {
                StartRoutine(nameof(SmoothPanelStop), SmoothPanelStop());
                yield break;
            }

            var x = Clamp(startPanelX + PointerX - startTouchX);
            SetX(x);
            lastX[currentXIndex] = x - startPanelX;
            currentXIndex = (currentXIndex + 1) % RingSize;
            yield return null;
        }
    }

    private IEnumerator SmoothPanelStop()
    {
        if (scrolledButton != null)
        {
            scrolledButton.Enabled = true;
            scrolledButton = null;
        }

        var sum = 0f;
        for (var i = 0; i < RingSize; i++)
        {
            sum += lastX[i];
        }

        currentXIndex = currentXIndex == 0 ? RingSize - 1 : currentXIndex - 1;

        // The latest offset against the mean of the last ten: a finger moving left leaves the
        // latest below the mean, so the glide goes on to the left, and a short or slow drag,
        // whose offsets are close together or still 0, glides only a little.
        slideDirection = (sum / RingSize) - lastX[currentXIndex];
        slideTime = GlideStart;
        while (slideTime > GlideEnd)
        {
            var p = content.AnchoredPosition.X;
            var target = p - (slideTime * slideDirection);
            SetX(Clamp(p + ((target - p) * slideTime / GlideDivisor)));
            slideTime -= Time.DeltaTime;
            yield return null;
        }
    }
}
