using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Missions;

/// <summary>
/// On the missing-materials panel's template: its parts. Every row and heading is a child of
/// <see cref="background"/>, placed from its top edge, so sizing the background keeps them where
/// they belong; the button stands on its bottom edge.
/// </summary>
public sealed class MissingMaterialsPanel : Component
{
    /// <summary>The panel's background, sized to what it lists.</summary>
    public RectTransform background = null!;

    /// <summary>The heading over the missing materials (the panel's first text).</summary>
    public Text materialsHeading = null!;

    /// <summary>One row per missing material: a picture and the material's kind.</summary>
    public GameObject[] materialRows = [];

    public Image[] materialPictures = [];

    public Text[] materialKinds = [];

    /// <summary>The heading over the vehicles still to buy.</summary>
    public Text vehiclesHeading = null!;

    /// <summary>One row per vehicle still to buy, each a picture.</summary>
    public GameObject[] vehicleRows = [];

    public Image[] vehiclePictures = [];

    public Button okButton = null!;

    public Text okLabel = null!;
}
