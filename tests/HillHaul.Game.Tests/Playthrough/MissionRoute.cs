using HillHaul.Game.Missions;
using HillHaul.Game.World.Layouts;

namespace HillHaul.Game.Tests.Playthrough;

/// <summary>How the loads of a run are put onto the first vehicle at the station.</summary>
internal enum Loading
{
    StationCrane,
    Belt,
}

/// <summary>How the loads cross a yard wall that closes the road.</summary>
internal enum Transfer
{
    /// <summary>The yard's crane swings them over onto the vehicle waiting beyond.</summary>
    Crane,

    /// <summary>The yard's grab machine lifts them over onto the vehicle waiting beyond.</summary>
    Plier,

    /// <summary>The yard's machine is gone: the helicopter carries them on.</summary>
    Helicopter,
}

/// <summary>How the loads come into the destination's zone.</summary>
internal enum Delivery
{
    DestinationCrane,
    DestinationPlier,
    Tipping,
    HelicopterDrop,
}

/// <summary>Something on the road between the station and the destination, by its place in the row.</summary>
/// <param name="Position">The piece's place in the row.</param>
/// <param name="Wall">The way loads cross the wall of a yard, or null for road works the helicopter lifts aside.</param>
internal readonly record struct RouteObstacle(int Position, Transfer? Wall);

/// <summary>
/// What a run asks of the player, read from the mission's data as a player reads the board and
/// the road: the loading station of the first material, the yards and road works on the way, the
/// destination's kind and the vehicles that come with it. The driver takes its moves from this;
/// where things stand it reads from the world.
/// </summary>
/// <param name="Mission">The mission's number, or 0 for an exam.</param>
/// <param name="Layout">The road the run is built on.</param>
/// <param name="Loading">The station of the first material.</param>
/// <param name="LoadCount">How many loads the station produces.</param>
/// <param name="Obstacles">The yards and road works along the road, left to right.</param>
/// <param name="Vehicles">The run's vehicles in roster order.</param>
internal sealed record MissionRoute(
    int Mission,
    TerrainLayout Layout,
    Loading Loading,
    int LoadCount,
    IReadOnlyList<RouteObstacle> Obstacles,
    IReadOnlyList<MissionVehicle> Vehicles)
{
    public int Finish => Layout.Finish;

    public static MissionRoute Of(int mission)
    {
        var entry = MissionCatalogue.Missions[mission - 1];
        var count = 0;
        foreach (var load in entry.Loads)
        {
            count += load.Count;
        }

        return Along(mission, TerrainLayouts.ForMission(mission), entry.Loads[0].Material, count, entry.Vehicles);
    }

    /// <summary>An exam's run: its own material and lent vehicle on its own road.</summary>
    public static MissionRoute OfExam(int material)
    {
        var exam = LicenseExams.ForMaterial(material);
        return Along(0, TerrainLayouts.ForLicense(material), material, exam.Loads, [new MissionVehicle(exam.Vehicle, exam.X, exam.Y)]);
    }

    private static MissionRoute Along(int mission, TerrainLayout layout, int firstMaterial, int count, IReadOnlyList<MissionVehicle> vehicles)
    {

        var obstacles = new List<RouteObstacle>();
        for (var p = 0; p < layout.Pieces.Count; p++)
        {
            var piece = layout.Pieces[p];
            if (piece is TerrainPieces.CranePiece or TerrainPieces.PlierPiece)
            {
                var removed = layout.Steps.Any(s => s.Position == p && s is NoCraneStep or NoPlierStep);
                obstacles.Add(new RouteObstacle(p, removed ? Transfer.Helicopter : piece == TerrainPieces.CranePiece ? Transfer.Crane : Transfer.Plier));
            }
            else if (piece is >= 28 and <= 30)
            {
                obstacles.Add(new RouteObstacle(p, null));
            }
        }

        var loading = MaterialKinds.IsBeltMaterial(firstMaterial) ? Loading.Belt : Loading.StationCrane;
        return new MissionRoute(mission, layout, loading, count, obstacles, vehicles);
    }

    /// <summary>The place in the run's roster of the helicopter, or -1 when the run has none.</summary>
    public int HelicopterIndex
    {
        get
        {
            for (var i = 0; i < Vehicles.Count; i++)
            {
                if (VehicleTiers.IsHelicopter(Vehicles[i].Number))
                {
                    return i;
                }
            }

            return -1;
        }
    }

    /// <summary>How the destination takes the loads when the vehicle that reaches it is or is not a tipper.</summary>
    public Delivery DeliveryFor(bool tipper) => Finish switch
    {
        TerrainPieces.CraneFinish => Delivery.DestinationCrane,
        TerrainPieces.PlierFinish => Delivery.DestinationPlier,
        _ => tipper || HelicopterIndex < 0 ? Delivery.Tipping : Delivery.HelicopterDrop,
    };

    /// <summary>The ways of travel this run uses, for the sample's table.</summary>
    public string Ways(bool lastIsTipper)
    {
        var ways = new List<string> { Loading.ToString() };
        ways.AddRange(Obstacles.Select(o => o.Wall?.ToString() + (o.Wall == null ? "Works" : "Transfer")));
        ways.Add(DeliveryFor(lastIsTipper).ToString());
        return string.Join(" ", ways);
    }
}
