using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Vehicles;

/// <summary>
/// One grab machine's parts, set where the machine is built. The plier control copies them when
/// the player takes the machine over.
/// </summary>
public class PlierController : Component
{
    /// <summary>The active vehicle's cargo bed stands in this machine's trigger area.</summary>
    public bool isActive;

    /// <summary>How far back (trolley-local x) this machine's trolley runs; the far end is <see cref="PlierManager.MaxX"/> for every machine.</summary>
    public float trolleyMinX = PlierManager.MinX;

    /// <summary>The trolley with the jaws: the joystick moves it.</summary>
    public GameObject plierMovingPoint = null!;

    /// <summary>The bridge the trolley runs on: it rises and falls with the trolley but stays put while the trolley runs sideways.</summary>
    public GameObject horizontalBeams = null!;

    /// <summary>The trolley's and jaws' solid colliders, on only while the machine is worked.</summary>
    public Collider2D[] plierColliders = [];

    /// <summary>The machine's trigger area (its building trigger's object).</summary>
    public GameObject plierTrigger = null!;

    /// <summary>The first jaw's hinge (it closes turning clockwise).</summary>
    public HingeJoint2D plier1Joint = null!;

    /// <summary>The second jaw's hinge (it closes turning counter-clockwise).</summary>
    public HingeJoint2D plier2Joint = null!;

    /// <summary>Holds a grabbed load to the trolley; off while nothing is held.</summary>
    public FixedJoint2D loadJoint = null!;

    /// <summary>The jaws' grab areas, on only while the jaws close.</summary>
    public BoxCollider2D[] plierTriggers = [];
}
