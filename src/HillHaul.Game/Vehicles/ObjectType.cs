namespace HillHaul.Game.Vehicles;

/// <summary>Kind of vehicle or machine; also the camera's framing key.</summary>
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
