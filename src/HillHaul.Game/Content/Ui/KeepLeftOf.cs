using System.Numerics;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Content.Ui;

/// <summary>
/// Keeps an element at its own place while there is room, and moves it left just as far as it
/// takes to end <see cref="Gap"/> short of another element: on a narrow window a centred title
/// would otherwise run under a button anchored to the right edge.
/// </summary>
public sealed class KeepLeftOf : Component
{
    /// <summary>The element to stay clear of.</summary>
    public RectTransform? other;

    /// <summary>Room left between the two.</summary>
    public float Gap = 10f;

    private RectTransform? rect;
    private Vector2 home;

    protected override void Awake()
    {
        rect = GetComponent<RectTransform>();
        home = rect?.AnchoredPosition ?? Vector2.Zero;
    }

    protected override void LateUpdate()
    {
        if (rect == null || other == null)
        {
            return;
        }

        rect.AnchoredPosition = home;
        var overlap = rect.Rect.XMax + Gap - other.Rect.XMin;
        if (overlap > 0f)
        {
            rect.AnchoredPosition = home - new Vector2(overlap, 0f);
        }
    }
}
