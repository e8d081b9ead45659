using HillHaul.Game.Content.Vehicles;
using HillHaul.Platform.Rendering;

namespace HillHaul.Game.Content.Art;

/// <summary>Every picture set of the main scene, painted once into a library (a set already there is kept).</summary>
public static class GameArt
{
    public static void PaintAll(PictureLibrary pictures)
    {
        // The menu's title badge is the launch screen's; a scene built on its own paints it here.
        pictures.PaintOnce(nameof(TitleArt), TitleArt.Paint);
        pictures.PaintOnce(nameof(BackdropArt), BackdropArt.Paint);
        pictures.PaintOnce(nameof(GroundArt), GroundArt.Paint);
        pictures.PaintOnce(nameof(StationArt), StationArt.Paint);
        pictures.PaintOnce(nameof(TerrainArt), TerrainArt.Paint);
        pictures.PaintOnce(nameof(UiArt), UiArt.Paint);
        pictures.PaintOnce(nameof(UpgradeLevelArt), UpgradeLevelArt.Paint);
        pictures.PaintOnce(nameof(PlierArt), PlierArt.Paint);
        pictures.PaintOnce(nameof(ConveyorArt), ConveyorArt.Paint);
        pictures.PaintOnce(nameof(LoadArt), LoadArt.Paint);
        pictures.PaintOnce(nameof(MaterialArt), MaterialArt.Paint);
        pictures.PaintOnce(nameof(VehicleArt), VehicleArt.Paint);
    }
}
