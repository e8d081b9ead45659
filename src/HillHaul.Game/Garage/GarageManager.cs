using System.Globalization;
using System.Numerics;
using HillHaul.Game.Ui;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Garage;

/// <summary>
/// The garage at the station: a row of one card per vehicle, where the player buys vehicles and
/// raises each owned vehicle's top speed and acceleration in three steps. Every purchase is
/// confirmed first, paid through the interface's money display (which saves), and reaches a
/// vehicle standing in the world at once.
/// </summary>
public sealed partial class GarageManager : Component
{
    /// <summary>The pending operation: buy the vehicle, or raise its top speed or its acceleration.</summary>
    public const int BuyOperation = 0;
    public const int SpeedOperation = 1;
    public const int AccelerationOperation = 2;

    /// <summary>The highest level a stat can be raised to.</summary>
    public const int MaxLevel = 3;

    /// <summary>Each upgrade step costs this share of the vehicle's price, times the level it leads to.</summary>
    public const float UpgradeShare = 0.1f;

    /// <summary>Where the first card stands along the row's content, and how high the cards stand.</summary>
    public const float FirstCardX = -5950f;

    public const float CardY = 10f;

    /// <summary>The content's x that shows the first tier; each later tier lies three cards further on.</summary>
    public const float RowStartX = 6300f;

    /// <summary>The size of the message when the money does not reach.</summary>
    public static readonly Vector2 NotEnoughMoneySize = new(540f, 280f);

    /// <summary>Price by vehicle index; upgrade costs follow from it.</summary>
    public static IReadOnlyList<int> Prices { get; } =
    [
        10000, 10000, 30000,
        10000, 25000, 35000,
        15000, 25000, 35000,
        25000, 15000, 40000,
        30000, 20000, 40000,
        30000, 25000, 40000,
    ];

    public GameObject mainCanvas = null!;

    public Template garagePanelPrefab = null!;

    /// <summary>The open garage, or null.</summary>
    public GameObject? garagePanel;

    public UIManager uiManager = null!;

    public VehicleManager vehicleManager = null!;

    /// <summary>The open garage's moving row, which holds the cards.</summary>
    public RectTransform? scrollPanelRect;

    /// <summary>Distance between two cards' middles along the row.</summary>
    public float distanceBetweenButtons;

    public Template vehiclePanelPrefab = null!;

    /// <summary>The vehicles' pictures by vehicle index; there is one card per picture.</summary>
    public Template[] vehicleImages = [];

    /// <summary>The cards' backgrounds by tier (vehicle index / 3).</summary>
    public List<string> backgroundSprites = [];

    /// <summary>The level meters for levels 0 to 3.</summary>
    public List<string> powerLevelSprites = [];

    /// <summary>The open garage's cards by vehicle index (null while the garage is closed).</summary>
    public GameObject?[] vehiclePanels = [];

    /// <summary>What the confirmation panel will do: <see cref="BuyOperation"/>, <see cref="SpeedOperation"/> or <see cref="AccelerationOperation"/>.</summary>
    public int currentMoneyOperation;

    public Template choosePanelPrefab = null!;

    /// <summary>The open confirmation panel, or null.</summary>
    public GameObject? choosePanel;

    /// <summary>Vehicle index of the pending operation (not the save's station vehicle).</summary>
    public int currentVehicle;

    /// <summary>Price by vehicle index, filled at start.</summary>
    public int[] vehiclePrices = [];

    /// <summary>The amount shown on the button that opened the confirmation: the amount paid on yes.</summary>
    private int pendingAmount;

    private VehicleCardParts?[] cards = [];

    /// <summary>The cost of raising a stat of a vehicle of this price from <paramref name="level"/> to the next, in single precision, truncated.</summary>
    public static int UpgradeCost(int price, int level) => (int)(price * UpgradeShare * (level + 1));

    /// <summary>The content's x that opens the row at the tier of the missions after <paramref name="currentMission"/> wins.</summary>
    public static float RowX(float distance, int currentMission) => (distance * (currentMission / 20 * -3)) + RowStartX;

    /// <summary>A stat level as the garage shows and prices it: a saved value outside 0 to 3 never reaches an array.</summary>
    public static int Level(int saved) => Math.Clamp(saved, 0, MaxLevel);

    protected override void Awake() => Prepare();

    /// <summary>The cards' and prices' arrays, one entry per vehicle picture, with the price table.</summary>
    private void Prepare()
    {
        vehiclePanels = new GameObject?[vehicleImages.Length];
        cards = new VehicleCardParts?[vehicleImages.Length];
        vehiclePrices = new int[vehicleImages.Length];
        for (var i = 0; i < vehiclePrices.Length && i < Prices.Count; i++)
        {
            vehiclePrices[i] = Prices[i];
        }
    }

    private static string Say(string? text) => text ?? string.Empty;

    private static string Amount(int amount) => amount.ToString(CultureInfo.InvariantCulture);
}
