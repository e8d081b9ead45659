using HillHaul.Game.Content.Audio;
using HillHaul.Platform.Audio;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Vehicles;

/// <summary>
/// Sends a vehicle's sounds through the mixer's vehicles group, so the "vehiclesVolume" level
/// (lowered while a panel or machine has the screen) reaches them. Templates are built before
/// they meet a runtime, so the group is looked up when the copy wakes.
/// </summary>
internal sealed class VehicleSoundRouting : Component
{
    private readonly List<AudioSource> sources = [];

    protected override void Awake()
    {
        var group = Runtime.Audio.Mixer.Vehicles;
        GameObject.GetComponentsInChildren(sources, includeInactive: true);
        foreach (var source in sources)
        {
            source.OutputGroup ??= group;
        }

        sources.Clear();
    }
}
