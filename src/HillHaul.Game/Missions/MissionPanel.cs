using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;
using HillHaul.Platform.Ui.Animation;

namespace HillHaul.Game.Missions;

/// <summary>
/// On the mission board's template: where the board's parts are. <see cref="MissionManager"/>
/// takes its own copies of all but <see cref="closeButton"/> when the board opens.
/// </summary>
public sealed class MissionPanel : Component
{
    /// <summary>The scrolled content that holds the mission buttons.</summary>
    public RectTransform scrollPanelRect = null!;

    /// <summary>Closes the right info panel; shown only while that panel is in.</summary>
    public GameObject rightPanelCloseButton = null!;

    /// <summary>Its bool "show" slides the right info panel in (true) and out (false).</summary>
    public Animator rightPanelAnimator = null!;

    public Text rewardValueText = null!;

    public Text rewardText = null!;

    /// <summary>The picture of the block of twenty missions the chosen one belongs to.</summary>
    public Image backgroundImage = null!;

    /// <summary>Starts the chosen mission.</summary>
    public GameObject playButton = null!;

    public Text rightPanelTitle = null!;

    /// <summary>The first and second load: each has a picture child (its second image) and a text child.</summary>
    public Image[] loadImages = [];

    /// <summary>The first, second and third vehicle: each has a picture child (its second image).</summary>
    public Image[] vehicleImages = [];

    /// <summary>Closes the board.</summary>
    public Button closeButton = null!;
}
