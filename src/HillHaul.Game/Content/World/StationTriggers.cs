using System.Numerics;
using HillHaul.Game.Cargo;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.World;

/// <summary>
/// The trigger areas in front of the home building, the garage and the mission board, hung on the
/// station's mount points: a vehicle that pulls up in front of one is offered what it does.
/// </summary>
public static class StationTriggers
{
    /// <summary>Width and height of the area in front of a building, standing on the ground.</summary>
    public static readonly Vector2 AreaSize = new(5f, 3f);

    /// <summary>Adds the areas to the station's building mounts.</summary>
    public static void Build(GameObject station)
    {
        Area(station, "Home/" + StationBuilder.HomeTrigger, BuildingType.Home);
        Area(station, "Garage/" + StationBuilder.GarageTrigger, BuildingType.Garage);
        Area(station, "MissionBoard/" + StationBuilder.BoardTrigger, BuildingType.Board);
    }

    private static void Area(GameObject station, string path, BuildingType type)
    {
        var mount = station.Transform.Find(path)?.GameObject ?? throw new InvalidOperationException($"The station has no mount '{path}'.");
        var box = mount.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = AreaSize;
        box.Offset = new Vector2(0f, AreaSize.Y / 2f);
        mount.AddComponent<BuildingTrigger>().buildingType = type;
    }
}
