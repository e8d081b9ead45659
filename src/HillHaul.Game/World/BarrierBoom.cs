using HillHaul.Platform.Scenes;

namespace HillHaul.Game.World;

/// <summary>
/// Shows the departure barrier's boom standing up while the lowered boom (the block that keeps
/// the vehicle in the station) is switched off, so an open road looks open.
/// </summary>
public sealed class BarrierBoom : Component
{
    /// <summary>The lowered boom with its collider; the mission run switches it off and on.</summary>
    public GameObject? block;

    /// <summary>The raised boom's picture.</summary>
    public GameObject? raised;

    protected override void Awake() => Refresh();

    protected override void LateUpdate() => Refresh();

    private void Refresh()
    {
        if (block != null && raised != null && raised.ActiveSelf == block.ActiveSelf)
        {
            raised.SetActive(!block.ActiveSelf);
        }
    }
}
