using HillHaul.Game.Ui;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Missions;

// What the scene hands the mission controller for the board: the controllers it calls, the
// interface root, the templates and the pictures and colours the board shows.
public sealed partial class MissionManager
{
    public UIManager uiManager = null!;

    public VehicleManager vehicleManager = null!;

    /// <summary>The interface root the board and its panels open under.</summary>
    public GameObject mainCanvas = null!;

    public Template missionPanelPrefab = null!;

    /// <summary>One button of the board's grid.</summary>
    public Template missionButtonPrefab = null!;

    public Template missingMaterialsPanelPrefab = null!;

    /// <summary>The board's background pictures, one per block of twenty missions.</summary>
    public List<string> backgroundSprites = [];

    /// <summary>A picture per material, material number - 1.</summary>
    public List<string> materialSprites = [];

    /// <summary>A picture per vehicle, vehicle number - 1.</summary>
    public List<string> vehicleSprites = [];

    /// <summary>
    /// The board's colours: 0 a won mission's button, 2 the button of a mission whose loads or
    /// vehicles are not all there yet, 3 a load or vehicle in the info panel that is locked or not
    /// owned, 4 one that is available. 1 is not used by the board.
    /// </summary>
    public List<Color> missionButtonColors = [];
}
