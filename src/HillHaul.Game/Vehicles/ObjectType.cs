namespace HillHaul.Game.Vehicles;

/// <summary>
/// The kind of a vehicle or machine. It picks the camera's framing and the icon on the vehicle
/// switch buttons; the numbers are stored and compared, so they never change.
/// </summary>
public enum ObjectType
{
    Car = 0,
    MiniTruck = 1,
    Pickup = 2,
    Tractor = 3,
    Truck = 4,
    Helicopter = 5,
    MonsterTruck = 6,
    Crane = 7,
    Plier = 8,
}
