using HillHaul.Game.Content.Art;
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
        GameArt.PaintAll(library);
        return library;
    });

    /// <summary>Gives a runtime every picture of the game, already painted.</summary>
    public static void Lend(GameRuntime runtime) => runtime.Rendering.Pictures.AddFrom(Painted.Value);
}
