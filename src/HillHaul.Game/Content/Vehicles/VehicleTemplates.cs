using System.Numerics;
using HillHaul.Game.Content.Audio;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Vehicles;

/// <summary>
/// The 18 vehicle templates by vehicle index: in each tier two ground vehicles (the second with a
/// tipping body) and a helicopter. A template's root stands at the vehicle's station place, so a
/// copy created under the roster's object without a position waits at the station; a mission's
/// copy is placed at its start point instead.
/// </summary>
public static class VehicleTemplates
{
    public const int Count = 18;

    /// <summary>Where the station vehicle stands along the yard.</summary>
    public const float StationX = -20f;

    /// <summary>The templates; <paramref name="sounds"/> may be null (the sound sources then have no clips).</summary>
    public static Template[] CreateAll(SoundBank? sounds)
    {
        var templates = new Template[Count];
        foreach (var spec in GroundVehicleSpecs.All)
        {
            templates[spec.Index] = new Template("Vehicle" + spec.Number, () => GroundVehicleBuilder.Build(spec, sounds));
        }

        foreach (var spec in HelicopterSpecs.All)
        {
            templates[spec.Index] = new Template("Vehicle" + spec.Number, () => HelicopterBuilder.Build(spec, sounds));
        }

        return templates;
    }

    /// <summary>
    /// The template's own position: at the station, standing on its wheels (a helicopter on its
    /// skids) on the yard's ground.
    /// </summary>
    public static Vector3 StationPlace(int vehicleIndex) => new(StationX, StartHeight(vehicleIndex), 0f);

    /// <summary>
    /// World height of the root of a vehicle standing on the road: for a helicopter, resting on
    /// its skids (in a mission it starts in the air instead).
    /// </summary>
    public static float StartHeight(int vehicleIndex)
    {
        foreach (var spec in GroundVehicleSpecs.All)
        {
            if (spec.Index == vehicleIndex)
            {
                return spec.StartY;
            }
        }

        return Game.World.RouteDesign.RoadHeight + HelicopterBuilder.SkidDepth;
    }

    /// <summary>The kind of the vehicle at this index (its look, its camera framing and its icon).</summary>
    public static ObjectType KindOf(int vehicleIndex)
    {
        foreach (var spec in GroundVehicleSpecs.All)
        {
            if (spec.Index == vehicleIndex)
            {
                return spec.Kind;
            }
        }

        return ObjectType.Helicopter;
    }

    /// <summary>Whether the vehicle at this index is a helicopter.</summary>
    public static bool IsHelicopter(int vehicleIndex) => vehicleIndex % 3 == 2;

    /// <summary>The control scheme of the vehicle at this index.</summary>
    public static ControlType ControlOf(int vehicleIndex) => (vehicleIndex % 3) switch
    {
        0 => ControlType.Normal,
        1 => ControlType.Trailer,
        _ => ControlType.Helicopter,
    };
}
