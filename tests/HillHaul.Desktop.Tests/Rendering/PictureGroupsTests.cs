/*
 * Checks how PictureGroups.Of turns a picture's name and its tiled flag into the name of a shared
 * page, or null for a picture that keeps its own texture. The second test feeds those group names
 * to UploadAhead, which decides whether a page is sent before its first use.
 */
using HillHaul.Desktop.Rendering;
using HillHaul.Game.Content.Art;

namespace HillHaul.Desktop.Tests.Rendering;

public sealed class PictureGroupsTests
{
    /// <summary>
    /// Vehicle numbers start at 1 and share a page in threes: 1 to 3 give vehicles.0, 4 gives
    /// vehicles.1 and 18 gives vehicles.5, which is (number - 1) / 3 rounded down. A vehicle name
    /// without a number falls into "other". The tiled flag does not decide alone: ground.edge.snow
    /// is tiled and shares the world page, while ground.fill.snow is tiled and gets null.
    /// </summary>
    [Theory]
    [InlineData("ui.icon.tips", false, PictureGroups.Interface)]
    [InlineData("material.Planks", false, PictureGroups.Interface)]
    [InlineData("launch.logo", false, PictureGroups.Interface)]
    [InlineData("launch.backdrop", false, "title")]
    [InlineData("station.home", false, "world")]
    [InlineData("terrain.destination.3", false, "world")]
    [InlineData("load.Planks", false, "world")]
    [InlineData("vehicle.1.body", false, "vehicles.0")]
    [InlineData("vehicle.3.rotor", false, "vehicles.0")]
    [InlineData("vehicle.4.body", false, "vehicles.1")]
    [InlineData("vehicle.18.wheel0", false, "vehicles.5")]
    [InlineData("vehicle.x.body", false, "other")]
    [InlineData("backdrop.far.2", false, null)]
    [InlineData("backdrop.meadow.1", true, "backdrop.meadow")]
    [InlineData("ground.edge.snow", true, "world")]
    [InlineData("conveyor.surface", true, "world")]
    [InlineData("ground.fill.snow", true, null)]
    [InlineData("station.rock", true, null)]
    public void Pictures_drawn_together_share_a_page_and_large_fills_keep_textures_of_their_own(string name, bool tiled, string? group)
    {
        Assert.Equal(group, PictureGroups.Of(name, tiled));
    }

    [Fact]
    public void The_pages_behind_the_main_menu_go_up_ahead_and_those_of_later_landscapes_and_vehicles_wait_for_their_first_use()
    {
        // The backdrop the menu and the station show: the first landscape's two scrolling layers.
        Assert.True(PictureGroups.UploadAhead(PictureGroups.Of(BackdropArt.Layer(0, 1), tiled: true)!));
        // Of can return null, while each name used in this test belongs to a group, so the result
        // is passed on as not null.
        Assert.True(PictureGroups.UploadAhead(PictureGroups.Of(BackdropArt.Layer(0, 2), tiled: true)!));
        Assert.True(PictureGroups.UploadAhead(PictureGroups.Of("ui.icon.tips", tiled: false)!));
        Assert.True(PictureGroups.UploadAhead(PictureGroups.Of("station.home", tiled: false)!));
        // Layer 1 of the next landscape has a page of its own, apart from the first landscape's,
        // so it can wait.
        Assert.False(PictureGroups.UploadAhead(PictureGroups.Of(BackdropArt.Layer(1, 1), tiled: true)!));
        Assert.False(PictureGroups.UploadAhead(PictureGroups.Of("vehicle.4.body", tiled: false)!));
        // The launch backdrop is in the "title" group, which is not sent ahead even though the
        // launch logo's interface group is.
        Assert.False(PictureGroups.UploadAhead(PictureGroups.Of("launch.backdrop", tiled: false)!));
    }
}
