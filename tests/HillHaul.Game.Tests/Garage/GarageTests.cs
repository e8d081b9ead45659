/*
 * Plays the garage through the started main scene: each test prepares a record, drives to the
 * garage, then clicks, scrolls or goes back as a player would. Results are read from the card
 * objects, the live record, the saved record and the sounds played. Input takes effect over
 * frames, so the tests run a few frames after an action before they look at panels or positions.
 * The last test needs no scene and checks the upgrade prices alone.
 */
using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Audio;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Core;
using HillHaul.Game.Garage;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Tests.Ui;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Garage;

/// <summary>
/// The garage in the started game, reached by driving to it and worked through the screen: what
/// the cards offer, what a purchase costs and changes, where the row opens, and the back key.
/// </summary>
[Collection(SaveStateCollection.Name)]
public sealed class GarageTests
{
    /// <summary>
    /// The money an unchanged record starts with: enough for the 10000 vehicle, which leaves 8000,
    /// but not for the 30000 one.
    /// </summary>
    private const int Fresh = 18000;

    /// <summary>
    /// Starts a game on a prepared record and begins play. The change runs after the default tips
    /// value is set and before the start, so a test can override anything and the game sees it from
    /// its first frame. The caller disposes the harness.
    /// </summary>
    private static MainSceneHarness Started(Action<SerializationData>? change = null)
    {
        var game = MainSceneHarness.Returning(d =>
        {
            d.tips = 1;
            change?.Invoke(d);
        }).Start();
        game.Play();
        return game;
    }

    [Fact]
    public void A_fresh_game_buys_the_second_vehicle_and_cannot_afford_the_helicopter()
    {
        using var game = Started();
        Assert.Equal(Fresh, game.Record.money);
        var garage = game.OpenGarage();

        // Owned from the start: the first vehicle offers its upgrades, the others their price.
        Assert.True(garage.UpgradeSection(0).ActiveSelf);
        Assert.False(garage.BuySection(0).ActiveSelf);
        Assert.Equal("10000", garage.CardPart(1, "Buy/Price").GetComponent<Text>()!.Content);
        Assert.False(garage.UpgradeSection(1).ActiveSelf);

        game.Purchase(garage.BuyButton(1));
        Assert.Equal(8000, game.Record.money);
        Assert.Equal(1, game.Plays(SoundNames.VehicleBought));
        Assert.Equal(0, game.Plays(SoundNames.UpgradeBought));
        Assert.Equal("8000", game.Ui.moneyText.Content);
        // The saved record is checked beside the live one, so a purchase that changed only memory
        // would fail here.
        var saved = game.SavedRecord();
        Assert.True(saved.vehicles[1]);
        Assert.Equal(8000, saved.money);
        Assert.True(garage.UpgradeSection(1).ActiveSelf, "the bought vehicle's upgrades did not show at once");
        Assert.False(garage.BuySection(1).ActiveSelf);
        Assert.Null(garage.choosePanel);

        // 30000 is out of reach: the message, no question, nothing paid or owned.
        game.Click(garage.BuyButton(2));
        game.Host.RunFrames(2);
        Assert.Null(garage.choosePanel);
        Assert.NotNull(game.Ui.infoPanel);
        Assert.Equal("You don’t have enough money.", game.Ui.infoPanel!.Text(InfoPanelTemplate.MessageText).Content);
        Assert.Equal(GarageManager.NotEnoughMoneySize, game.Ui.infoPanel.Rect(InfoPanelTemplate.PanelRect).Size);
        Assert.Equal(8000, game.Record.money);
        Assert.False(game.Record.vehicles[2]);
    }

    /// <summary>
    /// Money equals the exact cost of the step, a tenth of the 10000 price times the level reached:
    /// from level 1 to 2 it is 2000, and the next label reads 3000. From level 2 the step reaches
    /// level 3, the top, so there is no next cost.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, "2000")]
    [InlineData(1, 2000, "3000")]
    [InlineData(2, 3000, null)]
    public void An_upgrade_pays_exactly_its_cost_and_the_card_moves_on_to_the_next_level(int level, int money, string? nextCost)
    {
        using var game = Started(d =>
        {
            d.money = money;
            d.vehiclesSpeed[0] = level;
        });
        var garage = game.OpenGarage();
        Assert.Equal(money.ToString(), garage.CardPart(0, "Upgrade/SpeedUpgrade/Label").GetComponent<Text>()!.Content);

        // Yes told twice before its panel has gone (panels leave at the frame's end) pays once.
        game.Click(garage.SpeedButton(0));
        // The question has to be open before its button can be fetched, hence the frames between
        // the click and the lookup.
        game.Host.RunFrames(2);
        var yes = garage.choosePanel!.Button(GarageChoosePanelTemplate.YesButton);
        // Invoked directly rather than clicked, so that both calls land in the same frame while
        // the panel still exists.
        yes.OnClick.Invoke();
        yes.OnClick.Invoke();
        game.Host.RunFrames(2);

        Assert.Equal(0, game.Record.money);
        Assert.Equal(1, game.Plays(SoundNames.UpgradeBought));
        var saved = game.SavedRecord();
        Assert.Equal(level + 1, saved.vehiclesSpeed[0]);
        Assert.Equal(0, saved.money);
        Assert.Equal(UpgradeLevelArt.Levels[level + 1], garage.CardPart(0, "Stats/SpeedLevel").GetComponent<Image>()!.Picture);

        // The top level takes the stat's button away; the other stat keeps its own.
        var speed = garage.SpeedButton(0).GameObject;
        Assert.Equal(nextCost != null, speed.ActiveSelf);
        if (nextCost != null)
        {
            Assert.Equal(nextCost, garage.CardPart(0, "Upgrade/SpeedUpgrade/Label").GetComponent<Text>()!.Content);
        }

        // Levels are kept per stat: acceleration is still at level 0 and asks 1000, whatever speed
        // has reached.
        Assert.True(garage.AccelerationButton(0).GameObject.ActiveSelf);
        Assert.Equal("1000", garage.CardPart(0, "Upgrade/AccelerationUpgrade/Label").GetComponent<Text>()!.Content);
    }

    /// <summary>
    /// The rows fit three cards for every twenty missions: 19 stays at card 0, 20 moves to card 3,
    /// and 45 lies in the third group and opens at card 6. By the same step 120 would give 18, but
    /// the row is held at 15, so that three cards still fill the screen.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(19, 0)]
    [InlineData(20, 3)]
    [InlineData(45, 6)]
    [InlineData(100, 15)]
    [InlineData(120, 15)]
    public void The_row_opens_at_the_tier_of_the_missions_ahead(int won, int firstShown)
    {
        using var game = Started(d => d.currentMission = won);
        var garage = game.OpenGarage();
        game.Host.RunFrames(2);

        var width = game.Runtime.Ui.CanvasWidth;
        var shown = new List<int>();
        for (var i = 0; i < garage.vehiclePanels.Length; i++)
        {
            // A card counts as shown when its centre lies inside the canvas, so a neighbour that
            // only peeks in at an edge is left out.
            var x = garage.vehiclePanels[i]!.GetComponent<RectTransform>()!.WorldCenter.X;
            if (x > 0f && x < width)
            {
                shown.Add(i);
            }
        }

        Assert.Equal([firstShown, firstShown + 1, firstShown + 2], shown);
    }

    [Fact]
    public void The_back_key_closes_the_question_first_then_the_garage_which_lets_the_vehicle_go()
    {
        using var game = Started();
        // Read before the garage opens, as the level that closing it must bring back.
        var volume = game.Ui.gameMixer.GetFloat("vehiclesVolume");
        var garage = game.OpenGarage();
        var wheel = game.Ui.vehicleManager.wheelsRb[0];
        // While the garage is open the wheels carry a heavy drag that holds the vehicle; closing
        // must return them to the vehicle's own linear drag.
        Assert.Equal(100f, wheel.Drag);

        game.Click(garage.SpeedButton(0));
        game.Host.RunFrames(2);
        Assert.NotNull(garage.choosePanel);

        // One press closes only the question: the garage stays open and no money is taken.
        game.Back();
        game.Host.RunFrames(2);
        Assert.Null(garage.choosePanel);
        Assert.NotNull(garage.garagePanel);
        Assert.Equal(Fresh, game.Record.money);

        game.Back();
        game.Host.RunFrames(2);
        Assert.Null(garage.garagePanel);
        Assert.DoesNotContain(GaragePanelTemplate.Name, game.OpenPanels());
        Assert.Equal(game.Ui.vehicleManager.linearDrag, wheel.Drag);
        Assert.Equal(volume, game.Ui.gameMixer.GetFloat("vehiclesVolume"), 3);
        Assert.Equal([0, 0], new[] { game.Record.vehiclesSpeed[0], game.Record.vehiclesAcceleration[0] });
    }

    [Fact]
    public void The_wheel_moves_the_row_a_card_a_notch_and_a_drag_that_starts_on_a_button_scrolls_without_pressing_it()
    {
        using var game = Started();
        var garage = game.OpenGarage();
        game.Host.RunFrames(2);
        var row = garage.scrollPanelRect!;
        var start = row.AnchoredPosition.X;
        var middle = new System.Numerics.Vector2(game.Runtime.Ui.CanvasWidth / 2f, 360f);

        // At its left end the row goes no further left; a notch the other way brings the next card.
        game.Host.Scroll(middle, 1f);
        game.Host.RunFrames(2);
        Assert.Equal(start, row.AnchoredPosition.X);
        game.Host.Scroll(middle, -1f);
        game.Host.RunFrames(2);
        Assert.Equal(start - GaragePanelTemplate.CardSpacing, row.AnchoredPosition.X);

        // A drag from the second card's buy button, three cards to the left.
        var from = garage.BuyButton(1).GetComponent<RectTransform>()!.WorldCenter;
        game.Host.PointerDown(from);
        game.Host.RunFrame();
        // Thirty moves of 30 units carry the pointer 900 to the left, with a frame after each so
        // the row sees a drag and not one jump.
        for (var step = 1; step <= 30; step++)
        {
            game.Host.PointerMove(from - new System.Numerics.Vector2(step * 30f, 0f));
            game.Host.RunFrame();
        }

        game.Host.PointerUp();
        // Leaves time for the row to stop moving after the release, since a card is clicked next.
        game.Host.RunSeconds(1.5f);
        // The row already stood one card left of its start after the notch. The 800 asks for
        // nearly the whole 900 of the drag and leaves 100 for slack.
        Assert.True(row.AnchoredPosition.X < start - GaragePanelTemplate.CardSpacing - 800f, $"the row stands at {row.AnchoredPosition.X}");
        // A press on this button would have opened the question, as 18000 covers the 10000 price.
        Assert.Null(garage.choosePanel);
        Assert.Null(game.Ui.infoPanel);

        // The buttons take presses again once the row has come to rest.
        var card = garage.vehiclePanels[4]!.GetComponent<RectTransform>()!.WorldCenter.X;
        Assert.InRange(card, 0f, game.Runtime.Ui.CanvasWidth);
        game.Click(garage.BuyButton(4));
        game.Host.RunFrames(2);
        // The message proves that the press arrived: this card costs more than the record holds.
        Assert.NotNull(game.Ui.infoPanel);
    }

    [Fact]
    public void Levels_and_progress_outside_their_range_in_a_save_open_the_garage_as_level_0_at_its_left_end()
    {
        // Levels run from 0 to 3, so 7 and -2 lie beyond either end, and a negative mission count
        // would point to a card before the first.
        using var game = Started(d =>
        {
            d.vehiclesSpeed[0] = 7;
            d.vehiclesAcceleration[0] = -2;
            d.currentMission = -45;
        });
        var garage = game.OpenGarage();
        game.Host.RunFrames(2);

        // Both read as no level bought: each offers its first level at its first cost.
        foreach (var stat in new[] { "Speed", "Acceleration" })
        {
            Assert.Equal(UpgradeLevelArt.Levels[0], garage.CardPart(0, "Stats/" + stat + "Level").GetComponent<Image>()!.Picture);
            Assert.Equal("1000", garage.CardPart(0, "Upgrade/" + stat + "Upgrade/Label").GetComponent<Text>()!.Content);
        }

        Assert.Equal(GarageManager.Prices.Count, garage.vehiclePanels.Length);
        Assert.InRange(garage.vehiclePanels[0]!.GetComponent<RectTransform>()!.WorldCenter.X, 0f, game.Runtime.Ui.CanvasWidth);

        // Buying from the stored -2 must charge the first step, 18000 to 17000, and save level 1,
        // not -1.
        game.Purchase(garage.AccelerationButton(0));
        Assert.Equal(Fresh - 1000, game.SavedRecord().money);
        Assert.Equal(1, game.SavedRecord().vehiclesAcceleration[0]);

        // Should a level past the top reach the record some other way, the garage shows the top and offers nothing more.
        game.Click(garage.garagePanel!.Button(GaragePanelTemplate.CloseButton));
        game.Host.RunFrames(2);
        // Written into the live record while the garage is closed, and read when it opens again.
        // Here 7 shows as the top level 3, whereas the 7 present at the start came out as level 0.
        game.Record.vehiclesSpeed[0] = 7;
        game.Click(game.Ui.actionButton.GetComponent<Button>()!);
        game.Host.RunFrames(2);
        Assert.Equal(UpgradeLevelArt.Levels[3], garage.CardPart(0, "Stats/SpeedLevel").GetComponent<Image>()!.Picture);
        Assert.False(garage.SpeedButton(0).GameObject.ActiveSelf);
    }

    [Fact]
    public void Every_upgrade_step_costs_a_tenth_of_the_price_times_the_level_it_leads_to_in_whole_money()
    {
        // Worked out in single precision and truncated: a product a hair under the whole amount would lose a unit.
        foreach (var price in GarageManager.Prices)
        {
            // The expected costs are worked out in whole numbers, so they carry no rounding of
            // their own: a price of 10000 gives 1000, 2000 and 3000.
            Assert.Equal([price / 10, price / 10 * 2, price / 10 * 3], new[] { 0, 1, 2 }.Select(level => GarageManager.UpgradeCost(price, level)));
        }

        // Fixed amounts pin the first price as well; the loop alone would follow any change to the
        // price table.
        Assert.Equal([10000, 1000, 2000, 3000], new[] { GarageManager.Prices[0], GarageManager.UpgradeCost(10000, 0), GarageManager.UpgradeCost(10000, 1), GarageManager.UpgradeCost(10000, 2) });
    }
}
