namespace HillHaul.Game.Missions;

/// <summary>One kind of load a mission carries: a material number (1 to 20) and how many of it.</summary>
public readonly record struct MissionLoad(int Material, int Count);
