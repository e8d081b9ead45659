using System.Numerics;
using HillHaul.Game.Cargo;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.World;

/// <summary>
/// Builds a grab machine on a route piece's mount point (an empty object on the ground line). The
/// cargo bed parks under the trolley's rest point, straight above the mount; from there the
/// trolley runs up to 13 units to the right along a bridge between two posts, and the bridge
/// rises and falls with it. The posts and the trigger area have no solid colliders, so vehicles
/// pass through; the trolley's and jaws' colliders are on only while the machine is worked.
/// </summary>
public static class PlierBuilder
{
    public const string PlierName = "Plier";
    public const string TriggerName = "PlierTrigger";
    public const string RailName = "Rail";
    public const string MovingPointName = "MovingPoint";
    public const string BeamsName = "HorizontalBeams";
    public const string Jaw1Name = "Jaw1";
    public const string Jaw2Name = "Jaw2";
    public const string GrabAreaName = "GrabArea";

    /// <summary>Height above the mount of the trolley's rest point; the trolley travels from 1.3 below it to 3.5 above.</summary>
    public const float RailHeight = 3.7f;

    /// <summary>
    /// How far above its rest point the trolley waits for a vehicle: the bed stops with its cab or
    /// its boards under the trolley, and jaws hanging lower would be inside them the moment the
    /// machine is taken over (its colliders come on then) and would lift the vehicle with them.
    /// From here the tips clear the tallest cab by half a unit.
    /// </summary>
    public const float WaitingRise = 2.2f;

    /// <summary>The posts' centres from the mount, clear of the open jaws at either end of the trolley's run.</summary>
    public const float LeftPostX = -5.7f;

    public const float RightPostX = 14.6f;

    /// <summary>The bridge's middle from the mount: halfway between the posts.</summary>
    public const float BeamsCentreX = (LeftPostX + RightPostX) / 2f;

    /// <summary>The area where the cargo bed is recognised: under the trolley's rest point, from the ground up.</summary>
    public static readonly Vector2 TriggerSize = new(3f, 3f);

    /// <summary>Most torque of each jaw's motor: enough to swing a jaw and press a lump, not to crush it through.</summary>
    public const float JawTorque = 30f;

    public const float JawMass = 0.8f;

    /// <summary>How far the posts' feet sink into the ground, under the edge band.</summary>
    private const float Footing = 0.1f;

    /// <summary>
    /// Builds the machine under <paramref name="mount"/> and returns its controller, ready to
    /// register. Where the ground under the right post lies <paramref name="rightPierDepth"/> below
    /// the mount, the post stands on a concrete pier.
    /// </summary>
    /// <remarks>
    /// A machine whose bed may stop with its middle further back than the rest point (a
    /// destination's, where a long bonnet must stay short of the bay's ramp) runs its trolley
    /// <paramref name="runBack"/> further to the left, its left post and bridge drawn out with it.
    /// </remarks>
    public static PlierController Build(GameObject mount, float rightPierDepth = 0f, float runBack = 0f)
    {
        var plierObject = new GameObject(PlierName, mount.Transform);
        var plier = plierObject.AddComponent<PlierController>();
        plier.trolleyMinX = PlierManager.MinX - runBack;

        Post(plierObject, "LeftPost", LeftPostX - runBack, flip: false);
        var right = Post(plierObject, "RightPost", RightPostX, flip: true);
        if (rightPierDepth > 0f)
        {
            var pier = new GameObject("Pier", right.Transform);
            pier.Transform.LocalPosition = new Vector3(0f, Footing, 0f);
            Sprite(pier, CraneMachineArt.Pier, new Vector2(PlierArt.PostWidth + 0.5f, rightPierDepth + (2f * Footing)), new Vector2(0.5f, 1f), GameLayers.TerrainLine, 5, flip: false);
        }

        var trigger = new GameObject(TriggerName, plierObject.Transform);
        trigger.Transform.LocalPosition = new Vector3(0f, TriggerSize.Y / 2f, 0f);
        var area = trigger.AddComponent<BoxCollider2D>();
        area.IsTrigger = true;
        area.Size = TriggerSize;
        trigger.AddComponent<BuildingTrigger>().buildingType = BuildingType.Plier;

        var rail = new GameObject(RailName, plierObject.Transform);
        rail.Transform.LocalPosition = new Vector3(0f, RailHeight, 0f);

        var trolley = new GameObject(MovingPointName, rail.Transform);
        trolley.Transform.LocalPosition = new Vector3(0f, WaitingRise, 0f);
        var trolleyBody = trolley.AddComponent<Rigidbody2D>();
        trolleyBody.BodyType = RigidbodyType2D.Kinematic;
        var trolleyCollider = trolley.AddComponent<BoxCollider2D>();
        trolleyCollider.Size = new Vector2(1.3f, 0.6f);
        trolleyCollider.Offset = new Vector2(0f, -0.1f);
        trolleyCollider.Enabled = false;
        var loadJoint = trolley.AddComponent<FixedJoint2D>();
        loadJoint.Enabled = false;
        Sprite(trolley, PlierArt.Trolley, new Vector2(PlierArt.TrolleyWidth, PlierArt.TrolleyHeight),
            new Vector2(0.5f, PlierArt.TrolleyBelow / PlierArt.TrolleyHeight), GameLayers.Vehicle, 30, flip: false);

        var beams = new GameObject(BeamsName, trolley.Transform);
        beams.Transform.LocalPosition = new Vector3(BeamsCentreX - (runBack / 2f), PlierArt.RollerLine - (PlierArt.BeamsHeight / 2f), 0f);
        Sprite(beams, PlierArt.Beams, new Vector2(RightPostX - LeftPostX - PlierArt.PostWidth + runBack, PlierArt.BeamsHeight), new Vector2(0.5f, 0.5f), GameLayers.Default, 1, flip: false);

        var (jaw1, jaw1Collider, grab1) = JawObject(trolley, trolleyBody, Jaw1Name, mirrored: false);
        var (jaw2, jaw2Collider, grab2) = JawObject(trolley, trolleyBody, Jaw2Name, mirrored: true);
        var trigger1 = grab1.GetComponent<PlierTrigger>()!;
        var trigger2 = grab2.GetComponent<PlierTrigger>()!;
        trigger1.secondTrigger = trigger2;
        trigger2.secondTrigger = trigger1;

        plier.plierMovingPoint = trolley;
        plier.horizontalBeams = beams;
        plier.plierColliders = [trolleyCollider, jaw1Collider, jaw2Collider];
        plier.plierTrigger = trigger;
        plier.plier1Joint = jaw1;
        plier.plier2Joint = jaw2;
        plier.loadJoint = loadJoint;
        plier.plierTriggers = [grab1, grab2];
        return plier;
    }

    /// <summary>
    /// One jaw hinged to the trolley. Jaw 1 is the right one and closes turning clockwise; jaw 2
    /// is its mirror. It starts held still at its build pose.
    /// </summary>
    private static (HingeJoint2D Joint, Collider2D Collider, BoxCollider2D GrabArea) JawObject(GameObject trolley, Rigidbody2D trolleyBody, string name, bool mirrored)
    {
        var side = mirrored ? -1f : 1f;
        var jaw = new GameObject(name, trolley.Transform);
        jaw.Transform.LocalPosition = new Vector3(PlierArt.Hinge.X * side, PlierArt.Hinge.Y, 0f);

        var body = jaw.AddComponent<Rigidbody2D>();
        body.Mass = JawMass;

        var outline = new Vector2[PlierArt.JawOutline.Length];
        for (var i = 0; i < outline.Length; i++)
        {
            outline[i] = new Vector2(PlierArt.JawOutline[i].X * side, PlierArt.JawOutline[i].Y);
        }

        var collider = jaw.AddComponent<PolygonCollider2D>();
        collider.Points = outline;
        collider.Friction = 0.8f;
        collider.Enabled = false;

        var hinge = jaw.AddComponent<HingeJoint2D>();
        hinge.ConnectedBody = trolleyBody;
        hinge.Motor = new JointMotor2D(0f, JawTorque);
        hinge.UseMotor = true;
        hinge.Limits = new JointAngleLimits2D(-PlierManager.HoldSlack, PlierManager.HoldSlack);
        hinge.UseLimits = true;

        var size = new Vector2(PlierArt.JawRight - PlierArt.JawLeft, PlierArt.JawTop - PlierArt.JawBottom);
        var pivotX = -PlierArt.JawLeft / size.X;
        Sprite(jaw, PlierArt.Jaw, size, new Vector2(mirrored ? 1f - pivotX : pivotX, -PlierArt.JawBottom / size.Y), GameLayers.Vehicle, 31, mirrored);

        var grab = new GameObject(GrabAreaName, jaw.Transform);
        var area = grab.AddComponent<BoxCollider2D>();
        area.IsTrigger = true;
        area.Size = PlierArt.GrabAreaSize;
        area.Offset = new Vector2(PlierArt.GrabAreaCentre.X * side, PlierArt.GrabAreaCentre.Y);
        area.Enabled = false;
        grab.AddComponent<PlierTrigger>();
        return (hinge, collider, area);
    }

    private static GameObject Post(GameObject plier, string name, float x, bool flip)
    {
        var post = new GameObject(name, plier.Transform);
        post.Transform.LocalPosition = new Vector3(x, -Footing, 0f);
        Sprite(post, PlierArt.Post, new Vector2(PlierArt.PostWidth, PlierArt.PostHeight), new Vector2(0.5f, 0f), GameLayers.Default, 0, flip);
        return post;
    }

    private static void Sprite(GameObject go, string picture, Vector2 size, Vector2 pivot, string layer, int order, bool flip)
    {
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Sprite = picture;
        sprite.Size = size;
        sprite.Pivot = pivot;
        sprite.FlipX = flip;
        sprite.SortingLayerName = layer;
        sprite.SortingOrder = order;
    }
}
