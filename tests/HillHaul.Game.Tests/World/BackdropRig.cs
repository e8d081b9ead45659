/*
 * Sets up the built backdrop under a camera in a headless host and lets tests read what it shows
 * and whom it calls. The rig hands itself to the scroll as both music player and road listener, so
 * those calls end up in `Music` and `RoadCalls`.
 */
using HillHaul.Game.Content.World;
using HillHaul.Game.World;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Tests.World;

/// <summary>The scene's backdrop under a camera, with the music and the vehicle roster recorded.</summary>
internal sealed class BackdropRig : IDisposable, IMusicPlayer, IRoadListener
{
    public BackdropRig(params float[] randomFractions)
    {
        Host = new HeadlessHost(frameTime: 0.01f);
        foreach (var f in randomFractions)
        {
            // Queued before the backdrop is built and added, so that its first random draws
            // already take these values, in the order given.
            Host.Device.Random.Fractions.Enqueue(f);
        }

        var camera = new GameObject("Main Camera");
        camera.AddComponent<Camera>();
        Scroll = BackdropBuilder.Build();
        Scroll.uiManager = this;
        Scroll.vehicleManager = this;
        Scroll.Transform.SetParent(camera.Transform, false);
        Host.Runtime.AddRoot(camera);
    }

    public HeadlessHost Host { get; }

    public ParallaxScroll Scroll { get; }

    public List<int> Music { get; } = [];

    public int RoadCalls { get; private set; }

    public string? Far => Scroll.background0Renderer!.Material.Picture;

    public string? Hills => Scroll.background1Renderer!.Material.Picture;

    public string? Near => Scroll.background2Renderer!.Material.Picture;

    public void SetGameMusic(int trackNumber) => Music.Add(trackNumber);

    public void DriveOnRoad() => RoadCalls++;

    /// <summary>Runs frames until this many game seconds have passed since the start of the run.</summary>
    public void RunUntil(float seconds)
    {
        // The small slack keeps rounding in the summed frame times from costing one frame too
        // many.
        while (Host.Runtime.Time.TimeNow < seconds - 1e-4f)
        {
            Host.RunFrame();
        }
    }

    public void Dispose() => Host.Dispose();
}
