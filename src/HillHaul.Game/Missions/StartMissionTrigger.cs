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

    /// <summary>How many of the vehicle's boxes touch the area: a vehicle is told once as it arrives, not once a box.</summary>
    private int touching;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.Tag == GameTags.Vehicle && touching++ == 0)
        {
            missionManager?.StartMissionTrigger();
        }
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.GameObject.Tag == GameTags.Vehicle && touching > 0)
        {
            touching--;
        }
    }

    protected override void OnDisable() => touching = 0;
}
