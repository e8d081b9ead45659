using HillHaul.Game.Content.Vehicles;
using HillHaul.Platform.Rendering;

namespace HillHaul.Game.Content.Art;

/// <summary>Every picture set of the main scene, painted once into a library (a set already there is kept).</summary>
public static class GameArt
{
    private static readonly (string Name, Action<PictureLibrary> Paint)[] Sets =
    [
        // The menu's title badge is the launch screen's; a scene built on its own paints it here.
        (nameof(TitleArt), TitleArt.Paint),
        (nameof(BackdropArt), BackdropArt.Paint),
        (nameof(GroundArt), GroundArt.Paint),
        (nameof(StationArt), StationArt.Paint),
        (nameof(TerrainArt), TerrainArt.Paint),
        (nameof(UiArt), UiArt.Paint),
        (nameof(UpgradeLevelArt), UpgradeLevelArt.Paint),
        (nameof(PlierArt), PlierArt.Paint),
        (nameof(ConveyorArt), ConveyorArt.Paint),
        (nameof(LoadArt), LoadArt.Paint),
        (nameof(MaterialArt), MaterialArt.Paint),
        (nameof(VehicleArt), VehicleArt.Paint),
    ];

    /// <param name="pictures">The library to paint into.</param>
    /// <param name="afterEachSet">Run once each set is painted (and so compressed), for example to let its spent pixels go before the next set.</param>
    public static void PaintAll(PictureLibrary pictures, Action? afterEachSet = null)
    {
        foreach (var (name, paint) in Sets)
        {
            pictures.PaintOnce(name, paint);
            afterEachSet?.Invoke();
        }
    }
}
