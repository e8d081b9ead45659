namespace HillHaul.Game.Content.Vehicles;

/// <summary>How a bed's side board looks: painted body panel, wooden planks, steel tipper body, or an open stake cage.</summary>
internal enum FlapStyle
{
    Cage,
    Panel,
    Planks,
    Dump,
}
