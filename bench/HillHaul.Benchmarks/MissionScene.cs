using System.Numerics;
using HillHaul.Game.Content.Audio;
using HillHaul.Game.Content.Cargo;
using HillHaul.Game.Core;
using HillHaul.Game.Scenes;
using HillHaul.Game.Ui;
using HillHaul.Platform.Device.Fakes;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Rendering;

namespace HillHaul.Benchmarks;

/// <summary>
/// The real game headless in mission 60: its route built, the tipper and the helicopter placed,
/// and all sixteen of the mission's loads on the tipper's bed as it drives the route. One frame is one physics
/// step, so a frame's cost sits beside the bare solver step of the same world.
/// </summary>
internal sealed class MissionScene : IDisposable
{
    public const int Mission = 60;

    private readonly FakeDevice device = new();

    /// <summary>Builds the scene; pictures and sounds made once may be shared between scenes.</summary>
    public MissionScene(PictureLibrary? pictures = null, SoundBank? sounds = null)
    {
        Host = new HeadlessHost(device, frameTime: 0.25f);
        var runtime = Host.Runtime;
        if (pictures != null)
        {
            runtime.Rendering.Pictures.AddFrom(pictures);
        }

        Serializer.Configure(device.DataDirectory.Path, device.Log);
        var data = SerializationData.currentData;
        data.language = 1;
        data.statusEEA = 1;
        data.lastDay2 = device.Calendar.Today.DayOfYear;
        data.facebook = true;
        Array.Fill(data.materials, true);
        Array.Fill(data.vehicles, true);
        GameBootstrap.Install(runtime, sounds: sounds);
        Host.RunUntil(() => runtime.Scenes.ActiveScene == SceneNames.Main, 30f);
        Host.FrameTime = 0.02f;
        Host.RunFrames(5);

        var ui = runtime.FindObjectOfType<UIManager>()!;
        ui.PlayInMenuButton();
        var missions = ui.missionManager;
        missions.chosenMission = Mission - 1;
        missions.canPlay = true;
        missions.PlayInMission(false);
        Host.RunFrames(5);

        // The belt's own loads would come one by one; the benchmark lays them all on the bed at once.
        ui.beltController.DestroyLoads();
        var bed = ui.vehicleManager.flapAnimator!.Transform.Parent!;
        var bedCentre = bed.Position;
        var loads = ui.itemsManager.Transform;
        for (var i = 0; i < 16; i++)
        {
            var material = i < 8 ? 14 : 5;
            var load = LoadTemplates.Create(material).Build();
            load.Transform.Position = bedCentre + new Vector3(-0.9f + (i % 4 * 0.4f), 0.4f + (i / 4 * 0.35f), 0f);
            load.Transform.SetParent(loads, true);
        }

        Host.RunFrames(150);

        // Measured on the road: the barrier lifts and the tipper drives off with its load.
        missions.UnlockDeparture();
        ui.vehicleManager.ForwardButtonDown();
        Host.RunFrames(150);
        Physics = runtime.Physics;
    }

    public HeadlessHost Host { get; }

    public PhysicsWorld2D Physics { get; }

    public int BodyCount => Physics.Aether.BodyList.Count;

    public void Frame() => Host.RunFrame();

    public void Dispose()
    {
        Host.Dispose();
        device.Dispose();
    }
}
