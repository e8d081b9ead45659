namespace HillHaul.Game.Content.Vehicles;

/// <summary>
/// How a bed's open side board is dressed: a painted sill and capping rail, wooden dropside
/// planks, a tipper's steel rim and ribs, or a plain stake cage. Every style leaves the load in sight.
/// </summary>
internal enum FlapStyle
{
    Cage,
    Panel,
    Planks,
    Dump,
}
