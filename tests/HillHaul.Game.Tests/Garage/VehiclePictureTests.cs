using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Content.Vehicles;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Tests.Missions;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Garage;

/// <summary>
/// Each vehicle has a picture of its own, and the board, its info panel and the list of what a
/// mission lacks show that picture: a player can tell which of two trucks a mission needs.
/// </summary>
[Collection(SaveStateCollection.Name)]
public sealed class VehiclePictureTests
{
    [Fact]
    public void The_board_names_the_exact_vehicles_a_mission_needs_by_their_own_pictures()
    {
        // Mission 4 runs the car and the tipper; the tipper is not bought yet.
        using var scene = new BoardScene(3, BoardScene.Without([], [2]));
        scene.Open();
        scene.Choose(4);
        var tiles = scene.Missions.vehicleImages;
        Assert.Equal(VehicleArt.Portrait(1), tiles[0].GameObject.Image(MissionInfoPanelParts.TilePictureImage).Picture);
        Assert.Equal(VehicleArt.Portrait(2), tiles[1].GameObject.Image(MissionInfoPanelParts.TilePictureImage).Picture);

        scene.Game.Click(scene.Missions.playButton!.GetComponent<Button>()!);
        scene.Settle();
        Assert.True(scene.Missing.vehicleRows[0].ActiveSelf);
        Assert.False(scene.Missing.vehicleRows[1].ActiveSelf);
        Assert.Equal(VehicleArt.Portrait(2), scene.Missing.vehiclePictures[0].Picture);

        // Every vehicle's picture is painted, fills its box one way and is unlike every other, kind or not.
        var pictures = scene.Game.Runtime.Rendering.Pictures;
        var seen = new Dictionary<string, int>();
        for (var number = 1; number <= 18; number++)
        {
            var portrait = pictures.Get(VehicleArt.Portrait(number));
            Assert.True(portrait.Width == VehicleArt.PortraitWidth || portrait.Height == VehicleArt.PortraitHeight, $"vehicle {number}'s picture is {portrait.Width} x {portrait.Height}");
            Assert.InRange(portrait.Width, 1, VehicleArt.PortraitWidth);
            Assert.InRange(portrait.Height, 1, VehicleArt.PortraitHeight);
            var covered = portrait.Pixels.Count(p => p >> 24 > 0);
            Assert.True(covered > portrait.Pixels.Length / 4, $"vehicle {number}'s picture is mostly empty");
            var key = Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(System.Runtime.InteropServices.MemoryMarshal.AsBytes(portrait.Pixels.AsSpan())));
            Assert.False(seen.TryGetValue(key, out var twin), $"vehicles {twin} and {number} look the same");
            seen[key] = number;
        }
    }
}
