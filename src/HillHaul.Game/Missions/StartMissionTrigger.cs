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

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.Tag == GameTags.Vehicle)
        {
            missionManager?.StartMissionTrigger();
        }
    }
}
