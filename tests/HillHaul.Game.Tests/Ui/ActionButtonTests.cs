/*
 * Checks the one action button that the buildings share: which picture it shows and how many
 * listeners its click has. Each test calls ShowActionButton or HideActionButton on a running main
 * scene and then looks at the same button object, so what one call leaves behind is visible to the
 * next.
 */
using HillHaul.Game.Cargo;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Tests.Core;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Ui;

[Collection(SaveStateCollection.Name)]
public sealed class ActionButtonTests : IDisposable
{
    private readonly MainSceneHarness game = MainSceneHarness.Returning().Start();

    public void Dispose() => game.Dispose();

    private Button Button => game.Ui.actionButton.GetComponent<Button>()!;

    [Theory]
    [InlineData(BuildingType.Home, UiArt.ActionHome)]
    [InlineData(BuildingType.Garage, UiArt.ActionGarage)]
    [InlineData(BuildingType.Board, UiArt.ActionBoard)]
    [InlineData(BuildingType.Crane, UiArt.ActionCrane)]
    [InlineData(BuildingType.Belt, UiArt.ActionBelt)]
    [InlineData(BuildingType.Plier, UiArt.ActionPlier)]
    public void Each_building_shows_its_picture_and_binds_one_action(BuildingType building, string picture)
    {
        game.Ui.ShowActionButton((int)building);

        Assert.True(game.Ui.actionButton.ActiveSelf);
        Assert.Equal(picture, game.Ui.actionButton.Image(MainCanvasBuilder.ActionPictureImage).Picture);
        Assert.Equal(1, Button.OnClick.ListenerCount);
        // Nothing is asserted after the click. It runs the bound action in the real scene, so an
        // action that throws fails the row.
        game.Click(Button);
    }

    [Fact]
    public void Showing_it_again_after_hiding_leaves_only_the_new_buildings_action()
    {
        game.Ui.ShowActionButton((int)BuildingType.Crane);
        game.Ui.HideActionButton();

        Assert.False(game.Ui.actionButton.ActiveSelf);
        // Hiding only switches the object off and leaves the crane's action bound. The next
        // showing must therefore replace it, or the count would be 2.
        Assert.Equal(1, Button.OnClick.ListenerCount);

        game.Ui.ShowActionButton((int)BuildingType.Home);

        Assert.Equal(1, Button.OnClick.ListenerCount);
        Assert.Equal(UiArt.ActionHome, game.Ui.actionButton.Image(MainCanvasBuilder.ActionPictureImage).Picture);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(6)]
    public void A_number_that_is_no_building_shows_the_button_without_an_action(int number)
    {
        game.Ui.ShowActionButton((int)BuildingType.Board);

        game.Ui.ShowActionButton(number);

        Assert.True(game.Ui.actionButton.ActiveSelf);
        // The board's action is removed even though no new one takes its place, while the picture
        // stays the board's because there is none to swap in.
        Assert.Equal(0, Button.OnClick.ListenerCount);
        Assert.Equal(UiArt.ActionBoard, game.Ui.actionButton.Image(MainCanvasBuilder.ActionPictureImage).Picture);
    }
}
