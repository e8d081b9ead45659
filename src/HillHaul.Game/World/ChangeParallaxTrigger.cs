using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.World;

/// <summary>
/// A landscape-change area inside a terrain piece. The first vehicle to drive in changes the
/// backdrop and the music to the piece's landscape; the area then switches itself off for good.
/// </summary>
public sealed class ChangeParallaxTrigger : Component
{
    /// <summary>The tag of the active vehicle's body.</summary>
    public const string VehicleTag = "Vehicle";

    /// <summary>The backdrop to change; set by the terrain builder.</summary>
    public ParallaxScroll? parallaxCamera;

    /// <summary>The landscape of the piece that holds the area (0 to 5); set by the terrain builder.</summary>
    public int terrainNumber;

    /// <summary>The area has fired.</summary>
    public bool isActivated;

    /// <summary>The area itself, found on the same object at creation.</summary>
    public BoxCollider2D? boxCollider;

    protected override void Awake() => boxCollider = GetComponent<BoxCollider2D>();

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Tag != VehicleTag || isActivated)
        {
            return;
        }

        isActivated = true;
        parallaxCamera?.ChangeGraphics(terrainNumber);
        if (boxCollider != null)
        {
            boxCollider.Enabled = false;
        }
    }
}
