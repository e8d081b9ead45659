using HillHaul.Game.Core;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Vehicles;

/// <summary>
/// The grab area on one jaw. A granular load is taken only when both jaws' areas touch the same
/// load, so a load brushed by one jaw alone is never lifted.
/// </summary>
public sealed class PlierTrigger : Component
{
    /// <summary>The other jaw's area.</summary>
    public PlierTrigger? secondTrigger;

    /// <summary>The granular load in this jaw's area now, or null.</summary>
    public Collider2D? loadCollider;

    /// <summary>Set when the plier is taken over.</summary>
    public PlierManager? plierManager;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(GameTags.GranularLoad))
        {
            return;
        }

        loadCollider = other;
        if (secondTrigger != null && secondTrigger.loadCollider == other)
        {
            plierManager?.JoinLoad(other);
        }
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.CompareTag(GameTags.GranularLoad))
        {
            loadCollider = null;
        }
    }
}
