using HillHaul.Game.Cargo;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Garage;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Tests.Garage;
using HillHaul.Platform.Ui;
using Xunit.Abstractions;

namespace HillHaul.Game.Tests.Playthrough;

/// <summary>
/// The first tier's opening as a new player plays it from the main menu: the first two missions
/// with the starting car, the second vehicle bought in the garage with what they paid, and
/// mission 3 won with it, the tipper under the belt. Money and the save file are checked after
/// each step.
/// </summary>
[Collection(SaveStateCollection.Name)]
public sealed class GaragePlaythroughTests(ITestOutputHelper output)
{
    /// <summary>A new player's money.</summary>
    private const int Fresh = 18000;

    [Fact]
    public void A_new_player_wins_two_missions_buys_the_tipper_in_the_garage_and_wins_mission_3_with_it()
    {
        // A new save with the tutorial done and the licences of the first three missions' materials (2 and 5), which the home building sells.
        using var run = new MachineRunDriver(0, [1], [1, 2, 5], Fresh, output);
        run.EnterStation();
        Assert.False(run.Game.Record.vehicles[1]);

        var money = Fresh;
        for (var mission = 1; mission <= 2; mission++)
        {
            run.StartMission(mission);
            run.UnloadAtDestinationCrane(run.LoadFromStationCrane(1));
            run.ExpectWin(mission, money);
            money += run.Game.Ui.missionManager.missionPrizes[mission - 1];
            run.BackToStation();
        }

        // The garage: the second vehicle for 10000 of the 26000 the two wins left.
        var garage = run.Game.OpenGarage();
        run.Game.Purchase(garage.BuyButton(1));
        money -= GarageManager.Prices[1];
        var saved = run.Game.SavedRecord();
        Assert.True(saved.vehicles[1]);
        Assert.Equal(money, saved.money);
        Assert.Equal(money, run.Game.Record.money);
        run.Game.Click(garage.garagePanel!.Button(GaragePanelTemplate.CloseButton));
        run.Settle(0.5f);
        Assert.True(run.Drive(forward: true, () => !run.Game.OffersGarage(), 5f), "the vehicle did not leave the garage");
        run.Settle(0.5f);

        // Mission 3: the belt fills the tipper, which drives to the bay and tips the loads in.
        run.StartMission(3);
        var lumps = run.LoadFromBelt(3);
        Assert.Equal(3, lumps.Count);
        var zone = run.Game.Runtime.FindObjectOfType<LoadingZoneTrigger>()!.Transform.Position.X;
        run.DriveBedTo(zone, 1f);
        Assert.False(run.Won, "the loads must not count while they ride in the bed");
        Assert.True(run.HoldControl(MachineRunDriver.TippingControl, () => run.Won || run.Lost, 20f), "tipping did not deliver the loads");
        run.ExpectWin(3, money);

        // The mission's vehicle is the station vehicle from now on.
        saved = run.Game.SavedRecord();
        Assert.Equal(1, saved.currentVehicle);
        Assert.True(saved.vehicles[1]);
        run.BackToStation();
        Assert.Equal([2], run.Vehicles.currentVehicleNumbers!);
    }
}
