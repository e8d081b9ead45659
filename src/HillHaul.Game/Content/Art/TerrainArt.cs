using System.Numerics;
using HillHaul.Platform.Rendering;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The pictures of the routes: the posts at a route's ends, the road works' sign and materials,
/// the machine stations' road block, and the six destination buildings.
/// Each is painted in world units (<see cref="StationPicture.PixelsPerUnit"/> pixels to the unit)
/// standing on its bottom edge; the sizes here are the world sizes they are shown at.
/// </summary>
public static class TerrainArt
{
    public const int DestinationCount = 6;

    public const string RouteStart = "terrain.route.start";
    public const string VergePost = "terrain.route.post";
    public const string RouteEnd = "terrain.route.end";
    public const string WorksSign = "terrain.works.sign";
    public const string BaySign = "terrain.route.baySign";
    public const string BayPost = "terrain.route.bayPost";
    public const string Container = "terrain.works.container";
    public const string Girder = "terrain.works.girder";
    public const string Slab = "terrain.works.slab";
    public const string RoadBlock = "terrain.station.roadblock";

    public static readonly Vector2 RouteStartSize = new(2.2f, 2.6f);
    public static readonly Vector2 VergePostSize = new(0.35f, 1.3f);
    public static readonly Vector2 RouteEndSize = new(1.6f, 2.4f);
    public static readonly Vector2 WorksSignSize = new(1.4f, 2.2f);
    public static readonly Vector2 BaySignSize = new(2.2f, 3.2f);
    public static readonly Vector2 BayPostSize = new(0.26f, 1.1f);
    public static readonly Vector2 RoadBlockSize = new(1.3f, 3.1f);
    public static readonly Vector2 DestinationSize = new(8f, 6f);

    /// <summary>The loading bay's concrete and the stripe along its edge.</summary>
    public static readonly Color Concrete = Color.FromHex("#a9a49a");

    public static readonly Color BayStripe = Color.FromHex("#f2c230");

    /// <summary>Destination building picture 0 to 5.</summary>
    public static string Destination(int index) => "terrain.destination." + index;

    /// <summary>Every destination picture, in index order.</summary>
    public static IReadOnlyList<string> Destinations { get; } = [.. Enumerable.Range(0, DestinationCount).Select(Destination)];

    /// <summary>Paints every route picture into the library, replacing older copies.</summary>
    public static void Paint(PictureLibrary library)
    {
        library.Add(RoadsideArt.RouteStart(RouteStart, RouteStartSize));
        library.Add(RoadsideArt.VergePost(VergePost, VergePostSize));
        library.Add(RoadsideArt.RouteEnd(RouteEnd, RouteEndSize));
        library.Add(RoadsideArt.WorksSign(WorksSign, WorksSignSize));
        library.Add(RoadsideArt.BaySign(BaySign, BaySignSize));
        library.Add(RoadsideArt.BayPost(BayPost, BayPostSize));
        library.Add(WorksArt.Container(Container));
        library.Add(WorksArt.Girder(Girder));
        library.Add(WorksArt.Slab(Slab));
        library.Add(WorksArt.RoadBlock(RoadBlock, RoadBlockSize));
        for (var i = 0; i < DestinationCount; i++)
        {
            library.Add(DestinationArt.Paint(Destination(i), i, DestinationSize));
        }
    }
}
