using System.Numerics;
using HillHaul.Platform.Rendering;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The pictures of the station: its buildings, the standing parts of its machines, the barrier,
/// the yard's furniture and the cliff's rock. Every picture has <see cref="PixelsPerUnit"/> pixels
/// to the world unit and stands on its bottom edge; sizes and heights here are in world units.
/// </summary>
public static class StationArt
{
    /// <summary>Pixels of a station picture per world unit.</summary>
    public const int PixelsPerUnit = 80;

    // The pictures are drawn in units of their own, a little larger than the world's.
    private const float ArtScale = StationPicture.PixelsPerUnit / (float)PixelsPerUnit;

    public const string Home = "station.home";
    public const string Garage = "station.garage";
    public const string Board = "station.board";
    public const string CraneTower = "station.crane.tower";
    public const string CraneTable = "station.crane.table";
    public const string Belt = "station.belt";
    public const string BarrierPost = "station.barrier.post";
    public const string BarrierBoom = "station.barrier.boom";
    public const string BarrierBoomRaised = "station.barrier.boom.raised";
    public const string RoundTree = "station.tree.round";
    public const string Pine = "station.tree.pine";
    public const string Bush = "station.bush";
    public const string Lamp = "station.lamp";
    public const string Crates = "station.crates";
    public const string Sacks = "station.sacks";
    public const string Fence = "station.fence";
    public const string Rock = "station.rock";

    /// <summary>Height of the boom's top stripe, in world units.</summary>
    public const float BarrierBoomThickness = BarrierArt.BoomThickness * ArtScale;

    /// <summary>World units one tile of the cliff's rock covers.</summary>
    public const float RockWorldSize = StationDecorArt.RockWorldSize;

    /// <summary>Height of the crane tower's slewing plate above the ground, in world units.</summary>
    public const float CraneTowerTop = CraneArt.TowerTop * ArtScale;

    /// <summary>Height of the barrier boom's pivot above the ground, and the boom's reach and depth, in world units.</summary>
    public const float BarrierPivotHeight = BarrierArt.PivotHeight * ArtScale;

    public const float BarrierBoomLength = BarrierArt.BoomLength * ArtScale;

    public const float BarrierBoomDepth = BarrierArt.BoomDepth * ArtScale;

    /// <summary>Where the belt's goods drop out, from the belt picture's lower left, in world units.</summary>
    public static Vector2 BeltDischarge => BeltArt.DischargeEnd * ArtScale;

    /// <summary>The belt's run line, from the belt picture's lower left, and the height of its top above that line, in world units.</summary>
    public static Vector2 BeltRunStart => BeltArt.RunStart * ArtScale;

    public static Vector2 BeltRunEnd => BeltArt.RunEnd * ArtScale;

    public const float BeltSurfaceLift = BeltArt.SurfaceLift * ArtScale;

    /// <summary>Paints every station picture into the library, replacing older copies.</summary>
    public static void Paint(PictureLibrary library)
    {
        library.Add(HomeArt.Paint(Home));
        library.Add(GarageArt.Paint(Garage));
        library.Add(BoardArt.Paint(Board));
        library.Add(CraneArt.PaintTower(CraneTower));
        library.Add(CraneArt.PaintTable(CraneTable));
        CraneMachineArt.Paint(library);
        library.Add(BeltArt.Paint(Belt));
        library.Add(BarrierArt.PaintPost(BarrierPost));
        library.Add(BarrierArt.PaintBoom(BarrierBoom));
        library.Add(BarrierArt.PaintRaisedBoom(BarrierBoomRaised));
        library.Add(StationDecorArt.PaintRoundTree(RoundTree));
        library.Add(StationDecorArt.PaintPine(Pine));
        library.Add(StationDecorArt.PaintBush(Bush));
        library.Add(StationDecorArt.PaintLamp(Lamp));
        library.Add(StationDecorArt.PaintCrates(Crates));
        library.Add(StationDecorArt.PaintSacks(Sacks));
        library.Add(StationDecorArt.PaintFence(Fence));
        library.Add(PaintRock());
    }

    /// <summary>Paints the cliff's rock tile; <paramref name="overlap"/> paints past one repeat (to check the seams).</summary>
    public static Picture PaintRock(int overlap = 0) => StationDecorArt.PaintRock(Rock, overlap);

    /// <summary>The size of a station picture in world units.</summary>
    public static Vector2 SizeOf(Picture picture) => new Vector2(picture.Width, picture.Height) / PixelsPerUnit;
}
