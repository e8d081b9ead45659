using System.Globalization;
using HillHaul.Game.Core;
using HillHaul.Game.Scenes;
using HillHaul.Game.Services;
using HillHaul.Game.Services.Network;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Tests.Support;
using HillHaul.Platform.Device.Fakes;
using HillHaul.Platform.Hosting;

namespace HillHaul.Game.Tests.Scenes;

/// <summary>
/// Starts the game headless on fake device services. Frames are a quarter second, which adds up
/// exactly in binary, so the launch pause ends on a known frame. A relaunch is a new run of the
/// application on the same device: same data directory, same preference store.
/// </summary>
internal sealed class LaunchHarness : IDisposable
{
    public const float FrameTime = 0.25f;

    /// <param name="lendPictures">False to let the game paint its own pictures, as the window's run does.</param>
    public LaunchHarness(bool lendPictures = true)
    {
        this.lendPictures = lendPictures;
        Device = new FakeDevice();
        SaveStateCollection.Reset();
        Serializer.Configure(Device.DataDirectory.Path, Device.Log);
        Host = new HeadlessHost(Device, frameTime: FrameTime);
        if (lendPictures)
        {
            SharedPictures.Lend(Host.Runtime);
        }

        AdNetwork = NewAdNetwork();
    }

    private readonly bool lendPictures;

    public FakeDevice Device { get; }

    public HeadlessHost Host { get; private set; }

    public GameRuntime Runtime => Host.Runtime;

    public SerializationData Record => SerializationData.currentData;

    /// <summary>The advertising network of the current run: answers at once, never fails.</summary>
    public SimulatedAdNetwork AdNetwork { get; private set; }

    /// <summary>The ads type of each start of the adverts in this run, in order (each start asks for one interstitial).</summary>
    public IReadOnlyList<int> StartedAdsTypes =>
        [.. AdNetwork.Requests.Where(r => r.Format == AdFormat.Interstitial).Select(r => int.Parse(r.Extra(AdManager.NonPersonalisedExtra)!, CultureInfo.InvariantCulture))];

    public AdManager AdManager => Runtime.FindWithTag(AdManager.ObjectTag)!.GetComponent<AdManager>()!;

    public string SavePath => Device.DataDirectory.Path + Serializer.fileName;

    /// <summary>The record the save file holds now.</summary>
    public SerializationData SavedRecord() =>
        SaveRecordReader.Read(File.ReadAllBytes(SavePath), out var problem) ?? throw new InvalidOperationException(problem);

    /// <summary>Writes a save file as an earlier run would have left it.</summary>
    public void SeedSaveFile(Action<SerializationData> change)
    {
        var record = new SerializationData();
        change(record);
        SerializationData.currentData = record;
        Serializer.SaveData();
        SaveStateCollection.Reset();
    }

    /// <summary>Installs the game and runs its first frame, in which the launch steps run.</summary>
    /// <param name="buildMainSceneAhead">Make the main scene on the thread pool while the title shows, as the window does.</param>
    public void Launch(bool buildMainSceneAhead = false)
    {
        GameBootstrap.Install(Runtime, AdNetwork, SharedSounds.Bank, buildMainSceneAhead);
        Host.RunFrame();
    }

    public void Relaunch()
    {
        SaveStateCollection.Reset();
        Host = new HeadlessHost(Device, frameTime: FrameTime);
        SharedPictures.Lend(Host.Runtime);
        AdNetwork = NewAdNetwork();
        Launch();
    }

    public void Dispose() => Device.Dispose();

    private SimulatedAdNetwork NewAdNetwork() => new(Runtime, new SimulatedAdNetworkOptions { LoadDelay = 0f, FailureChance = 0 });
}
