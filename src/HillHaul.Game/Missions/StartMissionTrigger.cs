using HillHaul.Game.Core;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Missions;

/// <summary>
/// The area in front of the lowered barrier. It lives on the barrier's boom, so it is only there
/// while departure is closed; a vehicle reaching it during a run is told why it cannot leave yet.
/// </summary>
public sealed class StartMissionTrigger : Component
{
    public MissionManager? missionManager;

    /// <summary>The vehicle colliders inside: a hull of several boxes is told once, when its first box arrives.</summary>
    private readonly List<Collider2D> inside = [];

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.Tag != GameTags.Vehicle)
        {
            return;
        }

        var body = other.AttachedRigidbody;
        var known = false;
        foreach (var collider in inside)
        {
            known |= body != null && collider.AttachedRigidbody == body;
        }

        inside.Add(other);
        if (!known)
        {
            missionManager?.StartMissionTrigger();
        }
    }

    protected override void OnTriggerExit2D(Collider2D other) => inside.Remove(other);

    protected override void OnDisable() => inside.Clear();
}
