using System.Numerics;
using HillHaul.Game.Content.Audio;
using HillHaul.Game.Core;
using HillHaul.Game.Tests.Ui;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Vehicles;

/// <summary>
/// The interface harness with flat ground whose top is at y = -2 and the roster given stand-in
/// templates: index 0 a car, 1 a tipper, 2 a helicopter, 3 a pickup, 4 a monster truck.
/// </summary>
internal sealed class VehicleScene : IDisposable
{
    public const float GroundTop = -2f;

    public VehicleScene(Action<SerializationData>? seed = null)
    {
        Harness = new UiHarness(seed);
        var ground = new GameObject("Ground") { Tag = GameTags.Terrain };
        ground.Transform.Position = new Vector3(0f, GroundTop - 5f, 0f);
        ground.AddComponent<BoxCollider2D>().Size = new Vector2(2000f, 10f);
        Harness.Runtime.AddRoot(ground);
        Manager.vehiclePrefabs =
        [
            TestVehicles.Ground("Car", ControlType.Normal, ObjectType.Car),
            TestVehicles.Ground("Tipper", ControlType.Trailer, ObjectType.Tractor),
            TestVehicles.Helicopter("Helicopter"),
            TestVehicles.Ground("Pickup", ControlType.Normal, ObjectType.Pickup),
            TestVehicles.Ground("Monster", ControlType.Trailer, ObjectType.MonsterTruck),
        ];
    }

    public UiHarness Harness { get; }

    public VehicleManager Manager => Harness.Ui.vehicleManager;

    public float VehicleVolume => Harness.Mixer.TryGetFloat(GameMixer.VehiclesVolume, out var level) ? level : float.NaN;

    public GameObject Panel => Manager.currentControlsPanel!;

    /// <summary>Places vehicles as a mission's run would and lets them land.</summary>
    public void Mission(params int[] numbers)
    {
        var poses = new Vector3[numbers.Length];
        for (var i = 0; i < numbers.Length; i++)
        {
            poses[i] = numbers[i] == 3 ? new Vector3(20f + (i * 6f), 4f, 0f) : new Vector3(i * 6f, TestVehicles.StartY, 0f);
        }

        Manager.MissionCancel();
        Manager.RespVehicles(numbers, poses, true);
        var extra = 0;
        for (var i = 1; i < numbers.Length; i++)
        {
            extra += numbers[i] > 0 ? 1 : 0;
        }

        if (extra > 0)
        {
            Manager.InstantiateVehicleChangeButtons(extra);
        }

        Harness.Host.RunSeconds(0.5f);
    }

    /// <summary>Holds the pointer down on a control of the panel on screen.</summary>
    public void Hold(GameObject control) => Harness.Host.PointerDown(control.GetComponent<RectTransform>()!.WorldCenter);

    public void Release() => Harness.Host.PointerUp();

    public void Dispose() => Harness.Dispose();
}
