using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Mathematics;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Scenes;

/// <summary>
/// Rolls the title screen's truck along the painted road while the game loads, standing on the
/// road's surface and leaning with its slope.
/// </summary>
public sealed class LaunchTruck : Component
{
    /// <summary>Where the truck starts and how fast it rolls, in stage units.</summary>
    public const float StartX = 250f;

    public const float Speed = 48f;

    /// <summary>Half the distance between the wheels, for reading the slope under the truck.</summary>
    private const float HalfWheelBase = 90f;

    private RectTransform rect = null!;
    private float x = StartX;

    protected override void Awake()
    {
        rect = GetComponent<RectTransform>()!;
        Place();
    }

    protected override void Update()
    {
        x += Speed * Time.DeltaTime;
        Place();
    }

    private void Place()
    {
        rect.AnchoredPosition = new Vector2(x, SurfaceY(x));
        var rise = SurfaceY(x + HalfWheelBase) - SurfaceY(x - HalfWheelBase);
        Transform.LocalAngle = MathF.Atan2(rise, 2f * HalfWheelBase) * Mathf.Rad2Deg;
    }

    /// <summary>The road's surface in stage units, y up.</summary>
    private static float SurfaceY(float stageX) => TitleArt.BackdropHeight - TitleArt.RoadSurfaceY(stageX);
}
