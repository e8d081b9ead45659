using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Core;
using HillHaul.Game.Ui;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Garage;

// Buying and upgrading: a card's button asks, the confirmation panel's yes pays the amount the
// button showed, and the card and any placed copy of the vehicle change at once.
public sealed partial class GarageManager
{
    /// <summary>A card's buy button: asks to buy vehicle index <paramref name="number"/>, or says the money does not reach.</summary>
    public void BuyVehicle(int number)
    {
        if (!IsVehicle(number) || SerializationData.currentData.vehicles[number])
        {
            return;
        }

        Ask(BuyOperation, number, vehiclePrices[number]);
    }

    /// <summary>A card's top-speed button: asks to raise vehicle index <paramref name="number"/>'s top speed by a level.</summary>
    public void UpgradeSpeed(int number)
    {
        if (IsVehicle(number))
        {
            AskUpgrade(SpeedOperation, number, SerializationData.currentData.vehiclesSpeed[number]);
        }
    }

    /// <summary>A card's acceleration button: asks to raise vehicle index <paramref name="number"/>'s acceleration by a level.</summary>
    public void UpgradeAcceleration(int number)
    {
        if (IsVehicle(number))
        {
            AskUpgrade(AccelerationOperation, number, SerializationData.currentData.vehiclesAcceleration[number]);
        }
    }

    /// <summary>Opens the question whether to spend the money on the pending operation.</summary>
    public void InstantiateChoosePanel() =>
        ShowChoosePanel(Instantiate(choosePanelPrefab, mainCanvas.Transform), SerializationData.currentData.language);

    /// <summary>Makes <paramref name="panel"/> (a copy of the confirmation's template) the open question for the pending operation, in language <paramref name="language"/>.</summary>
    public void ShowChoosePanel(GameObject panel, int language)
    {
        choosePanel = panel;
        var upgrade = currentMoneyOperation is SpeedOperation or AccelerationOperation;
        panel.Text(GarageChoosePanelTemplate.TitleText).Content = Say(upgrade ? Item.upgrade : Item.buy);
        if (upgrade && language == GameLanguage.Russian)
        {
            panel.Rect(GarageChoosePanelTemplate.TitleRect).SetSize(GarageChoosePanelTemplate.RussianTitleSize);
        }

        panel.Text(GarageChoosePanelTemplate.QuestionText).Content = Say(Item.sure);
        panel.Text(GarageChoosePanelTemplate.YesText).Content = Say(Item.yes);
        panel.Text(GarageChoosePanelTemplate.NoText).Content = Say(Item.no);
        panel.Button(GarageChoosePanelTemplate.YesButton).OnClick.AddListener(ChoosePanelYesButton);
        panel.Button(GarageChoosePanelTemplate.NoButton).OnClick.AddListener(DestroyChoosePanel);
    }

    /// <summary>The confirmation's yes: pays the amount that was shown and carries the purchase out.</summary>
    public void ChoosePanelYesButton()
    {
        // A second press on a panel already on its way out must not pay twice.
        if (choosePanel == null)
        {
            return;
        }

        var data = SerializationData.currentData;
        var v = currentVehicle;
        var card = IsVehicle(v) && v < cards.Length ? cards[v] : null;
        switch (currentMoneyOperation)
        {
            case BuyOperation when IsVehicle(v) && !data.vehicles[v]:
                data.vehicles[v] = true;
                uiManager.SetMoneyText(-pendingAmount);
                if (card != null)
                {
                    card.BuySection.SetActive(false);
                    card.UpgradeSection.SetActive(true);
                }

                uiManager.PlayButtonSound(ButtonSound.Purchase);
                break;
            case SpeedOperation when IsVehicle(v):
                RaiseLevel(data.vehiclesSpeed, v, card?.SpeedLevel, card?.SpeedButton, card?.SpeedCost);
                break;
            case AccelerationOperation when IsVehicle(v):
                RaiseLevel(data.vehiclesAcceleration, v, card?.AccelerationLevel, card?.AccelerationButton, card?.AccelerationCost);
                break;
        }

        DestroyChoosePanel();
    }

    /// <summary>The confirmation's no, and the back key while it is open.</summary>
    public void DestroyChoosePanel()
    {
        uiManager.PlayButtonSound(ButtonSound.Click);
        DestroyAndClear(ref choosePanel);
    }

    /// <summary>
    /// Raises one stat of vehicle <paramref name="v"/> by a level and pays for it (the save then
    /// holds the new level), moves its card's meter and button on and lets a placed copy of the
    /// vehicle drive with it at once. A stat already at the top is left as it is.
    /// </summary>
    private void RaiseLevel(int[] levels, int v, Image? meter, Button? button, Text? cost)
    {
        var level = Level(levels[v]);
        if (level >= MaxLevel)
        {
            return;
        }

        levels[v] = level + 1;
        uiManager.SetMoneyText(-pendingAmount);
        if (meter != null && button != null && cost != null)
        {
            ShowLevel(meter, button, cost, v, level + 1);
        }

        vehicleManager.CheckAfterUpgrade(v);
        uiManager.PlayButtonSound(ButtonSound.Upgrade);
    }

    private void AskUpgrade(int operation, int number, int savedLevel)
    {
        var level = Level(savedLevel);
        if (level >= MaxLevel || !SerializationData.currentData.vehicles[number])
        {
            return;
        }

        Ask(operation, number, UpgradeCost(vehiclePrices[number], level));
    }

    /// <summary>Remembers what is asked and for how much, then asks, or says the money does not reach.</summary>
    private void Ask(int operation, int number, int amount)
    {
        uiManager.PlayButtonSound(ButtonSound.Click);
        currentVehicle = number;
        currentMoneyOperation = operation;
        pendingAmount = amount;
        if (SerializationData.currentData.money >= amount)
        {
            InstantiateChoosePanel();
        }
        else
        {
            uiManager.InstantiateInfoPanel(NotEnoughMoneySize, Say(Item.info1));
        }
    }

    private bool IsVehicle(int number) => number >= 0 && number < vehiclePrices.Length && number < SerializationData.VehicleCount;
}
