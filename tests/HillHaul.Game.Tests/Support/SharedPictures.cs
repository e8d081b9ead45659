using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Vehicles;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Rendering;

namespace HillHaul.Game.Tests.Support;

/// <summary>
/// The game's pictures painted once for the whole test run. Scenes under test take them over
/// instead of painting their own, which would cost most of a second per scene.
/// </summary>
internal static class SharedPictures
{
    private static readonly Lazy<PictureLibrary> Painted = new(() =>
    {
        var library = new PictureLibrary();
        library.PaintOnce(nameof(TitleArt), TitleArt.Paint);
        library.PaintOnce(nameof(BackdropArt), BackdropArt.Paint);
        library.PaintOnce(nameof(GroundArt), GroundArt.Paint);
        library.PaintOnce(nameof(StationArt), StationArt.Paint);
        library.PaintOnce(nameof(TerrainArt), TerrainArt.Paint);
        library.PaintOnce(nameof(UiArt), UiArt.Paint);
        library.PaintOnce(nameof(PlierArt), PlierArt.Paint);
        library.PaintOnce(nameof(ConveyorArt), ConveyorArt.Paint);
        library.PaintOnce(nameof(LoadArt), LoadArt.Paint);
        library.PaintOnce(nameof(MaterialArt), MaterialArt.Paint);
        library.PaintOnce(nameof(VehicleArt), VehicleArt.Paint);
        return library;
    });

    /// <summary>Gives a runtime every picture of the game, already painted.</summary>
    public static void Lend(GameRuntime runtime) => runtime.Rendering.Pictures.AddFrom(Painted.Value);
}
