using System.Numerics;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Core;
using HillHaul.Game.Vehicles;
using HillHaul.Game.World.Layouts;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Playthrough;

/// <summary>The run's several vehicles: the switch buttons, a vehicle's extent, and the helicopter's stick and hook.</summary>
internal sealed partial class MachineRunDriver
{
    private readonly List<Collider2D> hull = [];

    public VehicleController Active => Vehicles.ActiveVehicle ?? throw new InvalidOperationException("No vehicle is active.");

    /// <summary>Clicks the switch buttons until the run's vehicle at <paramref name="index"/> of its roster is the active one.</summary>
    public void SwitchTo(int index)
    {
        for (var tries = 0; tries < 3 && Vehicles.currentVehicle != index; tries++)
        {
            var forward = Vehicles.nextVehicleButton is { ActiveSelf: true } && (index - Vehicles.currentVehicle + Vehicles.vehicles.Count) % Vehicles.vehicles.Count == 1;
            var button = forward ? Vehicles.nextVehicleButton : Vehicles.prevVehicleButton;
            Assert.True(button is { ActiveSelf: true }, $"no vehicle change button on screen (vehicle {Vehicles.currentVehicle} of {Vehicles.vehicles.Count}, road {Vehicles.showMultipleButtons}); on screen: {string.Join(", ", Game.OpenPanels())}");
            Assert.True(Host.Click(button!.GetComponent<Button>()!), $"the switch button did not take the click; on screen: {string.Join(", ", Game.OpenPanels())}");
            Host.RunSeconds(0.5f);
        }

        Assert.Equal(index, Vehicles.currentVehicle);
    }

    /// <summary>The left and right ends of a vehicle's solid colliders in world x.</summary>
    public (float Rear, float Front) Extent(VehicleController vehicle)
    {
        hull.Clear();
        vehicle.GameObject.GetComponentsInChildren(hull);
        var rear = float.MaxValue;
        var front = float.MinValue;
        foreach (var c in hull)
        {
            if (!c.IsTrigger && c.Enabled)
            {
                rear = MathF.Min(rear, c.Bounds.Min.X);
                front = MathF.Max(front, c.Bounds.Max.X);
            }
        }

        return (rear, front);
    }

    /// <summary>The active vehicle's cargo bed: the span of its floor and the floor's top.</summary>
    public (float Left, float Right, float Floor) Bed()
    {
        hull.Clear();
        Active.GameObject.GetComponentsInChildren(hull);
        Collider2D? floor = null;
        foreach (var c in hull)
        {
            if (c.Tag == GameTags.Trailer && !c.IsTrigger && (floor == null || c.Bounds.Size.X > floor.Bounds.Size.X))
            {
                floor = c;
            }
        }

        Assert.NotNull(floor);
        return (floor!.Bounds.Min.X, floor.Bounds.Max.X, floor.Bounds.Max.Y);
    }

    /// <summary>The top of the active vehicle's bed walls.</summary>
    public float BedRim()
    {
        hull.Clear();
        Active.GameObject.GetComponentsInChildren(hull);
        var top = float.MinValue;
        foreach (var c in hull)
        {
            if (c.Tag == GameTags.Trailer && !c.IsTrigger && c.Enabled)
            {
                top = MathF.Max(top, c.Bounds.Max.Y);
            }
        }

        return top;
    }

    /// <summary>The top of a vehicle's solid parts (its cab, its bed's walls) in world y.</summary>
    public float Top(VehicleController vehicle)
    {
        hull.Clear();
        vehicle.GameObject.GetComponentsInChildren(hull);
        var top = float.MinValue;
        foreach (var c in hull)
        {
            if (!c.IsTrigger && c.Enabled)
            {
                top = MathF.Max(top, c.Bounds.Max.Y);
            }
        }

        return top;
    }

    /// <summary>Drives the active vehicle until its front is <paramref name="gap"/> short of world x.</summary>
    public void DriveFrontTo(float x, float gap = 0.3f)
    {
        var front = Extent(Active).Front - VehicleAt.X;
        DriveTo(x - gap - front, 0.25f);
    }

    /// <summary>Drives the active vehicle until its rear is <paramref name="gap"/> past world x.</summary>
    public void DriveRearTo(float x, float gap = 0.3f)
    {
        var rear = VehicleAt.X - Extent(Active).Rear;
        DriveTo(x + gap + rear, 0.25f);
    }

    // ---- helicopter ----

    public Rigidbody2D Helicopter => Vehicles.helicopterRb ?? throw new InvalidOperationException("No helicopter is active.");

    public HelicopterHandlerTrigger HeliHook => Vehicles.helicopterHandler!;

    public bool FlyTo(Vector2 target, float maxSeconds, Func<bool>? done = null, float near = 0.3f) =>
        HelicopterFlight.FlyTo(Host, Vehicles, target, maxSeconds, done, near);

    /// <summary>The helicopter's take-load button: arms the hook, or lets its load go.</summary>
    public void HeliTakeLoad()
    {
        Press(Vehicles.currentControlsPanel!.Button(HelicopterControlsPanelTemplate.TakeLoadButton));
        Host.RunFrame();
    }

    /// <summary>
    /// Flies over a body, arms the hook and comes down until it hooks it, then climbs to
    /// <paramref name="carryY"/>. <paramref name="grabX"/> is where along the body to take it.
    /// </summary>
    public void HeliHookBody(Rigidbody2D body, float grabX, float carryY, HelicopterRange range)
    {
        var box = body.GameObject.GetComponent<BoxCollider2D>()!;
        var x = Math.Clamp(grabX, range.Min + 0.3f, range.Max - 0.3f);
        Assert.True(FlyTo(new Vector2(x, MathF.Max(box.Bounds.Max.Y + 3.5f, carryY)), 90f, near: 0.6f), $"the helicopter did not get over the body at {body.Position}; it is at {Helicopter.Position}");
        FlyTo(new Vector2(x, box.Bounds.Max.Y + 2f), 15f, near: 0.2f);
        if (!HeliHook.canTakeLoad)
        {
            HeliTakeLoad();
        }

        Assert.True(FlyTo(new Vector2(x, box.Bounds.Max.Y + 0.2f), 25f, () => HeliHook.loadOn), $"the hook did not take the body at {body.Position}; the helicopter is at {Helicopter.Position}");
        FlyTo(new Vector2(Helicopter.Position.X, carryY), 20f, near: 0.6f);
    }

    /// <summary>Carries the hooked body so its middle comes over world x, lowers it until its bottom is at <paramref name="surfaceY"/>, and lets go.</summary>
    public void HeliSetDown(Rigidbody2D body, float x, float surfaceY, float carryY, HelicopterRange range)
    {
        var box = body.GameObject.GetComponent<BoxCollider2D>()!;
        var off = box.Bounds.Center.X - Helicopter.Position.X;
        var at = Math.Clamp(x - off, range.Min + 0.3f, range.Max - 0.3f);
        Assert.True(FlyTo(new Vector2(at, carryY), 120f, () => MathF.Abs(box.Bounds.Center.X - x) < 0.25f && Helicopter.Velocity.Length() < 0.4f, near: 0.4f), $"the helicopter did not carry the body over x {x}; it is at {Helicopter.Position}");
        var drop = Helicopter.Position.Y - (box.Bounds.Min.Y - surfaceY);
        FlyTo(new Vector2(Helicopter.Position.X, drop), 25f, () => Won || Lost || box.Bounds.Min.Y < surfaceY + 0.12f, near: 0.1f);
        if (Won || Lost)
        {
            return;
        }

        HeliTakeLoad();
        Settle(0.8f);
        FlyTo(new Vector2(Helicopter.Position.X, carryY), 10f, near: 0.8f);
    }
}
