using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Vehicles;

/// <summary>
/// The physics layers the game uses. Everything stands on the default layer except the vehicles:
/// their bodies, wheels, beds and sensors sit on <see cref="Vehicle"/>, which ignores itself, so
/// the vehicles of one mission pass through each other (and a vehicle's own parts never rub),
/// while loads and ground, on the default layer, still meet every vehicle.
/// </summary>
public static class PhysicsLayers
{
    public const int Default = 0;

    public const int Vehicle = 8;

    /// <summary>
    /// The belt's run and the lumps riding it, over a parked vehicle: they meet each other and
    /// the ground but not the vehicles, so the bed's walls that reach up past the run neither
    /// lift the belt's vehicle nor stop its lumps; a lump joins the default layer at the belt's end.
    /// </summary>
    public const int Overhead = 9;

    /// <summary>Sets the layer rules on a world; call once when the scene is built.</summary>
    public static void Configure(PhysicsWorld2D world)
    {
        world.IgnoreLayerCollision(Vehicle, Vehicle);
        world.IgnoreLayerCollision(Vehicle, Overhead);
    }

    /// <summary>Puts an object and everything below it on a layer.</summary>
    public static void SetLayerRecursively(GameObject root, int layer)
    {
        root.Layer = layer;
        var t = root.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            SetLayerRecursively(t.GetChild(i).GameObject, layer);
        }
    }
}
