namespace HillHaul.Game.Vehicles;

/// <summary>The station crane, which produces a run's loads, or a crane that comes with a route's terrain.</summary>
public enum CraneType
{
    Home = 0,
    Level = 1,
}
