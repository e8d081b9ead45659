using HillHaul.Game.Cargo;
using HillHaul.Game.Core;
using HillHaul.Game.Missions;
using HillHaul.Game.Tests.Ui;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Missions;

/// <summary>
/// The real main scene in play, at the station, with a save record set up by the test: by
/// default every vehicle is owned and every material unlocked, and the given number of
/// missions are won; the change given may take some away again. The board is opened the
/// player's way, through the board building's action button.
/// </summary>
internal sealed class BoardScene : IDisposable
{
    public BoardScene(int won, Action<SerializationData>? change = null, int language = 1)
    {
        Game = MainSceneHarness.Returning(d =>
        {
            d.language = language;
            d.currentMission = won;
            Array.Fill(d.vehicles, true);
            Array.Fill(d.materials, true);
            change?.Invoke(d);
        }).Start();
        Game.Play();
    }

    public MainSceneHarness Game { get; }

    public MissionManager Missions => Game.Ui.missionManager;

    public GameObject Board => Missions.missionPanel ?? throw new InvalidOperationException("The board is not open.");

    public RectTransform Grid => Missions.scrollPanelRect!;

    public MissingMaterialsPanel Missing =>
        Missions.missingMaterialsPanel?.GetComponent<MissingMaterialsPanel>() ?? throw new InvalidOperationException("The missing-materials panel is not open.");

    /// <summary>Takes materials and vehicles away again: material numbers and vehicle numbers.</summary>
    public static Action<SerializationData> Without(int[] materials, int[] vehicles) => d =>
    {
        foreach (var m in materials)
        {
            d.materials[m - 1] = false;
        }

        foreach (var v in vehicles)
        {
            d.vehicles[v - 1] = false;
        }
    };

    /// <summary>Drives up to the board building and presses its action button; the board's entrance settles.</summary>
    public void Open()
    {
        Game.Ui.ShowActionButton((int)BuildingType.Board);
        Game.Click(Game.Ui.actionButton.GetComponent<Button>()!);
        Game.Host.RunFrames(2);
    }

    /// <summary>The grid's button of a mission number.</summary>
    public GameObject MissionButton(int number) => Grid.Transform.GetChild(number - 1).GameObject;

    /// <summary>Presses a mission's button and lets the info panel slide in.</summary>
    public void Choose(int number)
    {
        Game.Click(MissionButton(number).GetComponent<Button>()!);
        Settle();
    }

    public void Settle() => Game.Host.RunSeconds(1f);

    public void Dispose() => Game.Dispose();
}
