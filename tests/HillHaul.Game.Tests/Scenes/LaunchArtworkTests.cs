/*
 * Checks the launch screen by reading the UI draw list and the live scene objects after a few
 * headless frames. Each test gets its own LaunchHarness, and nothing is on screen until Launch has
 * installed the game.
 */
using HillHaul.Game.Content.Art;
using HillHaul.Game.Scenes;
using HillHaul.Game.Tests.Core;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Scenes;

[Collection(SaveStateCollection.Name)]
public sealed class LaunchArtworkTests : IDisposable
{
    private readonly LaunchHarness game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The sizes cover width-to-height ratios of about 1.78, 1.33 and 2.4. The size is set before
    /// Launch, so the screen is built for it.
    /// </summary>
    [Theory]
    [InlineData(1280f, 720f)]
    [InlineData(1024f, 768f)]
    [InlineData(1920f, 800f)]
    public void The_title_screen_covers_the_window_and_its_name_fits_at_any_window_shape(float width, float height)
    {
        game.Host.SetWindowSize(width, height);
        game.Launch();
        game.Host.RunFrame();

        var list = game.Runtime.Ui.DrawList;
        var backdrop = Assert.Single(list.Commands, c => c.Picture == TitleArt.Backdrop);
        Assert.Equal((0f, 0f), (backdrop.X, backdrop.Y));
        Assert.Equal(list.CanvasWidth, backdrop.Width, 2);
        Assert.Contains(list.Commands, c => c.Picture == TitleArt.Logo);
        Assert.Contains(list.Commands, c => c.Picture == TitleArt.Truck);

        var title = game.Runtime.FindObjectOfType<Text>()!;
        Assert.Equal(LaunchArtwork.Title, title.Content);
        Assert.False(title.Overflows);
    }

    [Fact]
    public void The_truck_rolls_along_the_road_while_the_game_loads()
    {
        game.Launch();
        var truck = game.Runtime.FindObjectOfType<LaunchTruck>()!.GetComponent<RectTransform>()!;
        var start = truck.AnchoredPosition;

        game.Host.RunFrames(8);

        // Eight frames of a quarter second make the 2 seconds of travel.
        Assert.Equal(start.X + (LaunchTruck.Speed * 2f), truck.AnchoredPosition.X, 2);
        // The road's height is looked up at the truck's present x, then subtracted from the
        // backdrop's height to turn it into the truck's upward y.
        var roadY = TitleArt.BackdropHeight - TitleArt.RoadSurfaceY(truck.AnchoredPosition.X);
        Assert.Equal(roadY, truck.AnchoredPosition.Y, 2);
    }
}
