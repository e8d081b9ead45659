namespace HillHaul.Game.Vehicles;

/// <summary>How a vehicle is driven: plain ground vehicle, ground vehicle with a tipping body, helicopter.</summary>
public enum ControlType
{
    Normal = 0,
    Trailer = 1,
    Helicopter = 2,
}
