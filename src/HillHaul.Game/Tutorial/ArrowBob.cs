using System.Numerics;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tutorial;

/// <summary>
/// Nudges a pointer back and forth along its own direction so the eye finds it: an interface
/// element by its anchored position, a world object by its local position. The resting place is
/// the one it has when it wakes.
/// </summary>
public sealed class ArrowBob : Component
{
    /// <summary>Distance of a nudge: interface units for an element, world units for an object.</summary>
    public float distance = 12f;

    /// <summary>Nudges a second.</summary>
    public float rate = 1.6f;

    /// <summary>The way the pointer points, in its parent's frame; it moves that way and back.</summary>
    public Vector2 direction = new(0f, 1f);

    private RectTransform? rect;
    private Vector2 restAnchored;
    private Vector3 restLocal;
    private float phase;

    protected override void Awake()
    {
        rect = GetComponent<RectTransform>();
        if (rect != null)
        {
            restAnchored = rect.AnchoredPosition;
        }
        else
        {
            restLocal = Transform.LocalPosition;
        }
    }

    protected override void Update()
    {
        phase += Time.DeltaTime * rate;
        phase -= MathF.Floor(phase);

        // Out towards what it points at and back, easing at both ends.
        var push = distance * 0.5f * (1f - MathF.Cos(phase * 2f * MathF.PI));
        var offset = direction * push;
        if (rect != null)
        {
            rect.AnchoredPosition = restAnchored + offset;
        }
        else
        {
            Transform.LocalPosition = restLocal + new Vector3(offset, 0f);
        }
    }
}
