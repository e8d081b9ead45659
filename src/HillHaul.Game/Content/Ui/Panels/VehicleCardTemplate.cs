using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Ui;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// One vehicle's card in the garage: a cream card with its tier's landscape faded across the top
/// (child 0), where the vehicle's picture stands once the garage adds it as the card's last
/// child; a row per stat with its name, its level meter and its upgrade button with the cost;
/// along the foot either the buy section (child 1: the buy button and the price) or, once the
/// vehicle is owned, the upgrade section (child 2: the two upgrade buttons and an owned tick).
/// Every button carries a <see cref="ScrollButton"/>, so a drag that begins on it moves the row.
/// The positions below count the card as built, with every part shown.
/// </summary>
public static class VehicleCardTemplate
{
    public const string Name = "VehicleCard";

    public const float Width = 400f;

    public const float Height = 500f;

    public const int BackgroundChild = 0;
    public const int BuySectionChild = 1;
    public const int UpgradeSectionChild = 2;

    /// <summary>Image 1: the tier's background.</summary>
    public const int BackgroundImage = 1;

    public const int BuyButton = 0;
    public const int SpeedUpgradeButton = 1;
    public const int AccelerationUpgradeButton = 2;

    /// <summary>Text 0: the buy button's label; text 1 the price.</summary>
    public const int BuyText = 0;
    public const int PriceText = 1;

    /// <summary>Texts 2 and 3: the upgrade buttons' costs.</summary>
    public const int SpeedUpgradeText = 2;
    public const int AccelerationUpgradeText = 3;

    /// <summary>Texts 4 and 5: the stats' names.</summary>
    public const int SpeedLabelText = 4;
    public const int AccelerationLabelText = 5;

    /// <summary>Images 10 and 11: the stats' level meters.</summary>
    public const int SpeedLevelImage = 10;
    public const int AccelerationLevelImage = 11;

    /// <summary>Where the vehicle's picture stands on the card, and its most size.</summary>
    public static readonly Vector2 PicturePlace = new(0f, 136f);

    public static readonly Vector2 PictureSize = new(340f, 170f);

    private static readonly Vector2 UpgradeButtonSize = new(176f, 64f);

    private const float SpeedRowY = -24f;
    private const float AccelerationRowY = -124f;
    private const float FootY = -206f;

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        var card = UiKit.Panel(null, Name, new Vector2(Width, Height));
        card.GetComponent<RectTransform>()!.SetAnchors(new Vector2(GaragePanelTemplate.CardAnchorX, 0.5f));

        // Child 0: the tier's landscape, over the top of the card, behind the vehicle.
        UiKit.Image(card, "Background", Vector2.Zero, null).Stretched(14f, (Height / 2f) + 36f, 14f, 14f);

        // Child 1: the buy section.
        var buy = UiKit.Group(card, "Buy", new Vector2(Width, 80f)).At(0f, FootY);
        Scrolls(UiKit.Button(buy, "BuyButton", ButtonStyle.Green, new Vector2(176f, 68f), string.Empty).At(92f, 0f));
        UiKit.Image(buy, "Coin", new Vector2(44f), UiArt.Coin, preserveAspect: true).At(-150f, 0f);
        var price = UiKit.Label(buy, "Price", new Vector2(130f, 52f), 34f, TextAlignment.MiddleLeft, Palette.UiAccentDark, bold: true).At(-55f, 0f);
        price.Wrap = false;

        // Child 2: the upgrade section, shown once the vehicle is owned.
        var upgrade = UiKit.Group(card, "Upgrade", new Vector2(Width, Height));
        UpgradeButton(upgrade, "SpeedUpgrade", SpeedRowY);
        UpgradeButton(upgrade, "AccelerationUpgrade", AccelerationRowY);
        var owned = UiKit.Image(upgrade, "Owned", new Vector2(64f), UiArt.RoundGreen).At(0f, FootY);
        UiKit.Image(owned.GameObject, "Tick", new Vector2(40f), UiArt.Check, preserveAspect: true).At(0f, 2f);

        // The stats: name, then the level meter under it.
        var stats = UiKit.Group(card, "Stats", new Vector2(Width, Height));
        StatRow(stats, "Speed", SpeedRowY);
        StatRow(stats, "Acceleration", AccelerationRowY);
        return card;
    }

    private static void UpgradeButton(GameObject section, string name, float rowY)
    {
        var button = UiKit.Button(section, name, ButtonStyle.Amber, UpgradeButtonSize, string.Empty, UiArt.ArrowUp, fontSize: 30f).At(96f, rowY - 18f);
        Scrolls(button);
    }

    private static void StatRow(GameObject stats, string name, float rowY)
    {
        UiKit.Label(stats, name + "Label", new Vector2(352f, 36f), 28f, TextAlignment.MiddleLeft, bold: true).At(0f, rowY + 34f);
        UiKit.Image(stats, name + "Level", new Vector2(UpgradeLevelArt.Width, UpgradeLevelArt.Height), UpgradeLevelArt.Levels[0], preserveAspect: true).At(-92f, rowY - 18f);
    }

    private static void Scrolls(Button button) => button.GameObject.AddComponent<ScrollButton>();
}
