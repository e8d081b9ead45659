namespace HillHaul.Game.Cargo;

/// <summary>
/// The building a trigger area belongs to. The value also picks the action button's picture and
/// what its click opens, so the numbers are fixed.
/// </summary>
public enum BuildingType
{
    Home = 0,
    Garage = 1,
    Board = 2,
    Crane = 3,
    Belt = 4,
    Plier = 5,
}
