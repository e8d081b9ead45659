using System.Collections;
using System.Globalization;
using System.Numerics;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Core;
using HillHaul.Platform.Mathematics;
using HillHaul.Platform.Timing;
using HillHaul.Platform.Ui;
using HillHaul.Platform.Ui.Animation;

namespace HillHaul.Game.Ui;

// The money display and the small panel that counts a change of money from the old total to the new.
public sealed partial class UIManager
{
    /// <summary>The animation trigger that plays the money-change panel's exit.</summary>
    public const string MoneyHideTrigger = "hide";

    private const float MoneyPanelWidthStep = 25f;
    private const float MoneyPanelGrownHeight = 110f;
    private const float MoneyPanelGrowSpeed = 100f;
    private static readonly float MoneyPanelWidth = MoneyChangePanelTemplate.Size.X;
    private static readonly float MoneyPanelHeight = MoneyChangePanelTemplate.Size.Y;
    private static readonly Vector2 MoneyPanelPosition = MoneyChangePanelTemplate.Position;

    private readonly WaitForSeconds moneyPause = new(0.5f);
    private readonly WaitForSeconds moneyBeforeCount = new(0.25f);

    /// <summary>
    /// Adds an amount (0 or negative too) to the saved money, shows the new total at once, writes the
    /// save file and, for a change, lets the money-change panel count it up or down.
    /// </summary>
    public void SetMoneyText(int addMoney)
    {
        if (newMoneyPanel != null)
        {
            StopRoutine(nameof(MoneyAnimation));
            Destroy(newMoneyPanel);
            newMoneyPanel = null;
            ShowMoneyDisplay(true);
        }

        var data = SerializationData.currentData;

        // A sum past the int range stays at its end instead of wrapping round to the other sign;
        // the panel then counts only the part that was added.
        var total = (int)Math.Clamp((long)data.money + addMoney, int.MinValue, int.MaxValue);
        var added = total - data.money;
        moneyText.Content = total.ToString(CultureInfo.InvariantCulture);
        data.money = total;
        Serializer.SaveData();

        newMoney = added;
        if (newMoney != 0)
        {
            StartRoutine(nameof(MoneyAnimation), MoneyAnimation());
        }
    }

    /// <summary>The money-change panel's life: appear, grow, count the change off, shrink, go.</summary>
    public IEnumerator MoneyAnimation()
    {
        var currentMoney = SerializationData.currentData.money - newMoney;
        var panel = Instantiate(newMoneyPanelPrefab, mainCanvas.Transform);
        newMoneyPanel = panel;

        // The panel takes the display's place while it counts: one money box, not two sums.
        ShowMoneyDisplay(false);

        var sizeMultiply = Math.Max(0, currentMoney.ToString(CultureInfo.InvariantCulture).Length - 4);
        var rect = panel.Rect(MoneyChangePanelTemplate.PanelRect);
        var width = MoneyPanelWidth + (MoneyPanelWidthStep * sizeMultiply);
        rect.SetSize(new Vector2(width, MoneyPanelHeight));
        rect.AnchoredPosition = MoneyPanelPosition - new Vector2(MoneyPanelWidthStep * 0.5f * sizeMultiply, 0f);

        var oldMoneyText = panel.Text(MoneyChangePanelTemplate.TotalText);
        var newMoneyText = panel.Text(MoneyChangePanelTemplate.ChangeText);
        oldMoneyText.Content = currentMoney.ToString(CultureInfo.InvariantCulture);
        newMoneyText.Content = SignedAmount(newMoney);
        newMoneyText.Enabled = false;

        yield return moneyPause;

        // The width stays as it is, so moving the size towards its target only moves the height.
        while (rect.Size.Y < MoneyPanelGrownHeight)
        {
            rect.SetSize(new Vector2(width, Mathf.MoveTowards(rect.Size.Y, MoneyPanelGrownHeight, MoneyPanelGrowSpeed * Time.DeltaTime)));
            yield return null;
        }

        newMoneyText.Enabled = true;
        yield return moneyBeforeCount;

        while (newMoney != 0)
        {
            var remaining = Math.Abs(newMoney);
            var step = remaining > 1000 ? 1000 : remaining > 100 ? 100 : remaining > 10 ? 10 : 1;
            if (newMoney > 0)
            {
                newMoney -= step;
                currentMoney += step;
                newMoneyText.Content = "+" + newMoney.ToString(CultureInfo.InvariantCulture);
            }
            else
            {
                newMoney += step;
                currentMoney -= step;
                newMoneyText.Content = newMoney.ToString(CultureInfo.InvariantCulture);
            }

            oldMoneyText.Content = currentMoney.ToString(CultureInfo.InvariantCulture);
            yield return null;
        }

        newMoneyText.Enabled = false;

        while (rect.Size.Y > MoneyPanelHeight)
        {
            rect.SetSize(new Vector2(width, Mathf.MoveTowards(rect.Size.Y, MoneyPanelHeight, MoneyPanelGrowSpeed * Time.DeltaTime)));
            yield return null;
        }

        panel.GetComponentInChildren<Animator>()?.SetTrigger(MoneyHideTrigger);
        yield return moneyPause;
        Destroy(panel);
        newMoneyPanel = null;
        ShowMoneyDisplay(true);
    }

    /// <summary>Shows or hides the plate the money text stands on (never the canvas itself, where a text stands alone).</summary>
    private void ShowMoneyDisplay(bool shown)
    {
        var plate = moneyText.Transform.Parent?.GameObject;
        if (plate != null && plate != mainCanvas)
        {
            plate.SetActive(shown);
        }
    }

    /// <summary>An amount still to come: a leading plus when positive, its own minus when negative.</summary>
    private static string SignedAmount(int amount) =>
        amount > 0 ? "+" + amount.ToString(CultureInfo.InvariantCulture) : amount.ToString(CultureInfo.InvariantCulture);
}
