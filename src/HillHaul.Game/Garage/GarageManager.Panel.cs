using System.Numerics;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Core;
using HillHaul.Game.Ui;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Garage;

// Opening and closing the garage, and the cards: built afresh from the save each time the garage
// opens, then kept up to date in place by each purchase.
public sealed partial class GarageManager
{
    /// <summary>The cards' background tint: the tier's picture shows through at half strength.</summary>
    public static readonly Color BackgroundTint = new(1f, 1f, 1f, 0.5f);

    /// <summary>The action button at the garage: the vehicle is braked while the garage is open.</summary>
    public void GaragePanelOpen()
    {
        uiManager.PlayButtonSound(ButtonSound.Click);
        vehicleManager.BrakeVehicle();
        var panel = Instantiate(garagePanelPrefab, mainCanvas.Transform);
        ShowGarage(panel, SerializationData.currentData);
    }

    /// <summary>
    /// Makes <paramref name="panel"/> (a copy of the garage's template) the open garage: its title,
    /// its close button and one card per vehicle by <paramref name="record"/>, scrolled to the tier
    /// the player is about to play.
    /// </summary>
    public void ShowGarage(GameObject panel, SerializationData record)
    {
        if (cards.Length != vehicleImages.Length)
        {
            Prepare();
        }

        garagePanel = panel;
        panel.Text(GaragePanelTemplate.TitleText).Content = Say(Item.garage);
        var row = panel.Rect(GaragePanelTemplate.RowRect);
        scrollPanelRect = row;
        panel.Button(GaragePanelTemplate.CloseButton).OnClick.AddListener(GaragePanelClose);

        for (var i = 0; i < vehicleImages.Length; i++)
        {
            var card = vehiclePanelPrefab.Build();
            card.Transform.SetParent(row.Transform, false);
            card.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2((distanceBetweenButtons * i) + FirstCardX, CardY);
            var parts = TakeParts(card);
            vehiclePanels[i] = card;
            cards[i] = parts;
            FillCard(parts, i, record);
            vehicleImages[i].Build().Transform.SetParent(card.Transform, false);
        }

        row.AnchoredPosition = new Vector2(RowX(distanceBetweenButtons, record.currentMission), 0f);
    }

    /// <summary>The garage's close button and the back key: the vehicle is let go again.</summary>
    public void GaragePanelClose()
    {
        if (!DestroyAndClear(ref garagePanel))
        {
            return;
        }

        uiManager.PlayButtonSound(ButtonSound.Click);
        scrollPanelRect = null;
        Array.Clear(vehiclePanels);
        Array.Clear(cards);
        vehicleManager.UnbrakeVehicle(true);
    }

    private void FillCard(VehicleCardParts card, int i, SerializationData record)
    {
        var tier = i / 3;
        card.Background.Picture = tier < backgroundSprites.Count ? backgroundSprites[tier] : null;
        card.Background.Color = BackgroundTint;
        card.SpeedLabel.Content = Say(Item.topspeed);
        card.AccelerationLabel.Content = Say(Item.acceleration);
        ShowLevel(card.SpeedLevel, card.SpeedButton, card.SpeedCost, i, Level(record.vehiclesSpeed[i]));
        ShowLevel(card.AccelerationLevel, card.AccelerationButton, card.AccelerationCost, i, Level(record.vehiclesAcceleration[i]));

        var number = i;
        card.SpeedButton.OnClick.AddListener(() => UpgradeSpeed(number));
        card.AccelerationButton.OnClick.AddListener(() => UpgradeAcceleration(number));
        if (!record.vehicles[i])
        {
            card.BuyText.Content = Say(Item.buy);
            card.PriceText.Content = Amount(vehiclePrices[i]);
            card.BuyButton.OnClick.AddListener(() => BuyVehicle(number));
            card.UpgradeSection.SetActive(false);
        }
        else
        {
            card.BuySection.SetActive(false);
        }
    }

    /// <summary>A stat's meter at its level, and its button with the cost of the next level, or no button once the stat is at the top.</summary>
    private void ShowLevel(Image meter, Button button, Text cost, int vehicle, int level)
    {
        meter.Picture = level < powerLevelSprites.Count ? powerLevelSprites[level] : null;
        button.GameObject.SetActive(level < MaxLevel);
        if (level < MaxLevel)
        {
            cost.Content = Amount(UpgradeCost(vehiclePrices[vehicle], level));
        }
    }

    private static VehicleCardParts TakeParts(GameObject card) => new()
    {
        Card = card,
        BuySection = card.Transform.GetChild(VehicleCardTemplate.BuySectionChild).GameObject,
        UpgradeSection = card.Transform.GetChild(VehicleCardTemplate.UpgradeSectionChild).GameObject,
        Background = card.Image(VehicleCardTemplate.BackgroundImage),
        BuyButton = card.Button(VehicleCardTemplate.BuyButton),
        BuyText = card.Text(VehicleCardTemplate.BuyText),
        PriceText = card.Text(VehicleCardTemplate.PriceText),
        SpeedButton = card.Button(VehicleCardTemplate.SpeedUpgradeButton),
        SpeedCost = card.Text(VehicleCardTemplate.SpeedUpgradeText),
        AccelerationButton = card.Button(VehicleCardTemplate.AccelerationUpgradeButton),
        AccelerationCost = card.Text(VehicleCardTemplate.AccelerationUpgradeText),
        SpeedLabel = card.Text(VehicleCardTemplate.SpeedLabelText),
        AccelerationLabel = card.Text(VehicleCardTemplate.AccelerationLabelText),
        SpeedLevel = card.Image(VehicleCardTemplate.SpeedLevelImage),
        AccelerationLevel = card.Image(VehicleCardTemplate.AccelerationLevelImage),
    };
}
