using HillHaul.Game.Ui;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Cargo;

/// <summary>
/// The trigger area in front of a building or machine. (Its reactions to the vehicle and the
/// cargo bed arrive with the cargo rules; the grab machine only needs the fields to build one.)
/// </summary>
public sealed class BuildingTrigger : Component
{
    public BuildingType buildingType;
    public CraneType craneType;
    public UIManager? uiManager;
}
