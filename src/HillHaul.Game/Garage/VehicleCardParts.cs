using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Garage;

/// <summary>
/// The parts of one open vehicle card, taken by position when the card is made (before any of
/// them is hidden, which would move the positions), so a purchase can update the card in place.
/// </summary>
internal sealed class VehicleCardParts
{
    public required GameObject Card { get; init; }

    public required GameObject BuySection { get; init; }

    public required GameObject UpgradeSection { get; init; }

    public required Image Background { get; init; }

    public required Button BuyButton { get; init; }

    public required Text BuyText { get; init; }

    public required Text PriceText { get; init; }

    public required Text SpeedLabel { get; init; }

    public required Text AccelerationLabel { get; init; }

    public required Image SpeedLevel { get; init; }

    public required Image AccelerationLevel { get; init; }

    public required Button SpeedButton { get; init; }

    public required Text SpeedCost { get; init; }

    public required Button AccelerationButton { get; init; }

    public required Text AccelerationCost { get; init; }
}
