using System.Numerics;
using HillHaul.Game.Cargo;
using HillHaul.Game.Content.Cargo;
using HillHaul.Game.Core;
using HillHaul.Game.Tests.Ui;
using HillHaul.Game.Ui;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Timing;

namespace HillHaul.Game.Tests.Cargo;

/// <summary>
/// The real main scene with a small delivery ground built far right of the station: flat terrain
/// with its top at y = 0, a loading zone over x 20 to 26 with a low border block at each end,
/// and a platform tagged as a cargo bed at x 10 to 14, 1 unit up. Loads are made from the game's
/// templates under the scene's load holder and fall with real physics.
/// </summary>
internal sealed class CargoRig : IDisposable
{
    public const float ZoneLeft = 20f;
    public const float ZoneRight = 26f;
    public const float BedLeft = 10f;
    public const float BedRight = 14f;
    public const float BedTop = 1f;

    /// <summary>World x where the ground starts, out of the station's way.</summary>
    public const float Origin = 1000f;

    public CargoRig()
    {
        Game = MainSceneHarness.Returning().Start();
        Host.FrameTime = GameTime.FixedStep;
        Box("Terrain", GameTags.Terrain, new Vector2(Origin - 20f, -4f), new Vector2(Origin + 60f, 0f));
        Box("BorderLeft", GameTags.LoadingZoneBorders, new Vector2(Origin + ZoneLeft - 0.4f, 0f), new Vector2(Origin + ZoneLeft, 0.2f));
        Box("BorderRight", GameTags.LoadingZoneBorders, new Vector2(Origin + ZoneRight, 0f), new Vector2(Origin + ZoneRight + 0.4f, 0.2f));
        Bed = Box("Bed", GameTags.Trailer, new Vector2(Origin + BedLeft, BedTop - 0.3f), new Vector2(Origin + BedRight, BedTop));
        var zone = Box("LoadingZone", GameTags.LoadingZone, new Vector2(Origin + ZoneLeft, 0f), new Vector2(Origin + ZoneRight, 3f));
        zone.GetComponent<BoxCollider2D>()!.IsTrigger = true;
        zone.AddComponent<LoadingZoneTrigger>().itemsManager = Items;
    }

    public MainSceneHarness Game { get; }

    public HeadlessHost Host => Game.Host;

    public UIManager Ui => Game.Ui;

    public ItemsManager Items => Ui.itemsManager;

    public GameObject Bed { get; }

    /// <summary>The result panel the run opened, if any.</summary>
    public RunResult Result => Ui.winPanel != null ? RunResult.Won : Ui.losePanel != null ? RunResult.Lost : RunResult.None;

    /// <summary>A world point of the delivery ground, from its origin.</summary>
    public static Vector3 At(float x, float y) => new(Origin + x, y, 0f);

    /// <summary>A static box tagged as asked, between two world corners.</summary>
    public GameObject Box(string name, string tag, Vector2 min, Vector2 max)
    {
        var go = new GameObject(name) { Tag = tag };
        go.Transform.Position = new Vector3((min + max) / 2f, 0f);
        go.AddComponent<BoxCollider2D>().Size = max - min;
        return Game.Runtime.AddRoot(go);
    }

    /// <summary>A load of a material made under the load holder; unless told otherwise it has left its station.</summary>
    public GameObject Drop(int material, Vector3 at, bool leftStation = true)
    {
        var load = Game.Runtime.Instantiate(LoadTemplates.Create(material), Items.Transform, at, 0f);
        if (leftStation)
        {
            load.GetComponent<LoadInformation>()?.TakeByCrane();
            load.GetComponent<GranularLoadInformation>()?.ChangeSortingLayer();
        }

        return load;
    }

    /// <summary>Runs physics until the load's body has settled or the time is up.</summary>
    public void Settle(float seconds = 1.5f) => Host.RunSeconds(seconds);

    public void Dispose() => Game.Dispose();
}
