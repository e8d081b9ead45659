namespace HillHaul.Game.Missions;

/// <summary>
/// One mission as the catalogue lists it: the prize, one or two loads (the first decides the
/// loading station) and one to three vehicles, the first of which waits at that station.
/// </summary>
public sealed record MissionEntry(int Prize, IReadOnlyList<MissionLoad> Loads, IReadOnlyList<MissionVehicle> Vehicles);
