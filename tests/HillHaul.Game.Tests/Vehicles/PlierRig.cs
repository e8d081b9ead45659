using System.Numerics;
using HillHaul.Game.Cargo;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Content.World;
using HillHaul.Game.Core;
using HillHaul.Game.Scenes;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Tests.Support;
using HillHaul.Game.Ui;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Audio;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Input;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Timing;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Vehicles;

/// <summary>
/// The main scene headless with one plier built on a mount out on the road (as a route piece
/// would carry it) and registered with the plier control. Each frame is exactly one physics step.
/// A granular load can be set between the jaws on a thin post, as on a cargo bed.
/// </summary>
internal sealed class PlierRig : IDisposable
{
    /// <summary>Where the mount stands: on the road's height, right of the station.</summary>
    public static readonly Vector3 MountPosition = new(30f, -2f, 0f);

    public PlierRig(int pliers = 1)
    {
        SaveStateCollection.Reset();
        Audio = new RecordingAudioBackend();
        Host = new HeadlessHost(audio: Audio, frameTime: GameTime.FixedStep);
        Serializer.Configure(Host.Device.DataDirectory.Path, Host.Device.Log);

        // A returning player whose start asks for nothing over the menu, then straight into play.
        var data = SerializationData.currentData;
        data.language = 1;
        data.statusEEA = 1;
        data.lastDay2 = Host.Device.Calendar.Today.DayOfYear;
        data.facebook = true;
        data.gameStarts = 1;
        data.tips = 1;
        SharedPictures.Lend(Runtime);
        Host.SetWindowSize(1280f, 720f);
        MainSceneBuilder.Build(Runtime, SharedSounds.Bank);
        Host.RunFrames(2);
        Assert.True(Host.Click(Ui.playMenuButton!.Button(PlayMenuButtonTemplate.PlayButton)), "the play button did not take the click");
        Host.RunSeconds(1f);

        Manager = Ui.plierManager;
        for (var i = 0; i < pliers; i++)
        {
            var mount = new GameObject("PlierMount");
            mount.Transform.Position = MountPosition + new Vector3(40f * i, 0f, 0f);
            var plier = PlierBuilder.Build(mount);
            Runtime.AddRoot(mount);
            Manager.AddPlierToList(plier);
            Pliers.Add(plier);
        }

        Host.RunFrame();
    }

    public RecordingAudioBackend Audio { get; }

    public HeadlessHost Host { get; }

    public GameRuntime Runtime => Host.Runtime;

    public UIManager Ui => Runtime.FindObjectOfType<UIManager>()!;

    public PlierManager Manager { get; }

    public List<PlierController> Pliers { get; } = [];

    public PlierController Plier => Pliers[0];

    public Transform Trolley => Plier.plierMovingPoint.Transform;

    public GameObject? Panel => Manager.plierControlsPanel;

    public Button CloseControl => Panel!.Button(PlierControlsPanelTemplate.CloseButton);

    public Button OpenControl => Panel!.Button(PlierControlsPanelTemplate.OpenButton);

    public Button ReturnButton => Panel!.Button(PlierControlsPanelTemplate.ReturnButton);

    public PlierJoystick Joystick => Panel!.GetComponentInChildren<PlierJoystick>()!;

    /// <summary>How often a clip has been started so far.</summary>
    public int Plays(string clip) => Audio.EventsOf(AudioEventKind.Play).Count(e => e.Clip == clip);

    /// <summary>What the cargo bed's arrival does for the plier: it is active and the action button offers it.</summary>
    public void ArriveAt(int plier = 0)
    {
        Pliers[plier].isActive = true;
        Ui.ShowActionButton((int)BuildingType.Plier);
        Host.RunFrame();
    }

    /// <summary>Arrives at the plier and takes it over through the action button.</summary>
    public void TakeOver(int plier = 0)
    {
        ArriveAt(plier);
        Assert.True(Host.Click(Ui.actionButton.GetComponent<Button>()!), "the action button did not take the click");
        Assert.NotNull(Panel);
    }

    /// <summary>Presses the joystick at an offset from its middle (canvas units) and holds it there.</summary>
    public void PushJoystick(Vector2 offset) => Host.PointerDown(Centre(Joystick.rect) + offset);

    public void Hold(Button control) => Host.PointerDown(Centre(control.GetComponent<RectTransform>()!));

    public void Release() => Host.PointerUp();

    /// <summary>Holds a key down over the given number of frames, then lets it go (one more frame).</summary>
    public void HoldKey(Key key, int frames)
    {
        Runtime.Input.SetKey(key, true);
        Host.RunFrames(frames);
        Runtime.Input.SetKey(key, false);
        Host.RunFrame();
    }

    /// <summary>
    /// A small dynamic lump tagged as a granular load, resting on a thin static post so that the
    /// closing jaws can reach round it; <paramref name="offsetX"/> moves both from under the trolley.
    /// With <paramref name="flatBed"/> it lies instead on a wide floor just below the jaws' tips,
    /// as on a cargo bed the trolley has been lowered to.
    /// </summary>
    public Rigidbody2D PlaceLoad(float offsetX = 0f, bool flatBed = false)
    {
        const float size = LoadFootprint.GranularSize;
        const float tipDepth = 1.54f;
        var hinge = Trolley.Position.Y + PlierArt.Hinge.Y;
        var centreY = flatBed ? hinge - tipDepth - 0.03f + (size / 2f) : hinge + PlierArt.GrabAreaCentre.Y;
        var centre = new Vector2(Trolley.Position.X + offsetX, centreY);

        var post = new GameObject("Post");
        post.Transform.Position = new Vector3(centre.X, centre.Y - (size / 2f) - 0.5f, 0f);
        post.AddComponent<BoxCollider2D>().Size = new Vector2(flatBed ? 3f : 0.16f, 1f);
        Runtime.AddRoot(post);

        return AddLump(centre);
    }

    /// <summary>
    /// A lump on a wide floor under the trolley with a board beside it, as a cargo bed's tailboard
    /// (<paramref name="side"/> −1) or headboard (+1) stands: <paramref name="gap"/> between the
    /// lump and the board's inner face, the board as tall and thick as a bed's. The floor lies
    /// <paramref name="below"/> under the jaws' tips, so the trolley has to come down to it.
    /// </summary>
    public (Rigidbody2D Lump, float FloorTop) PlaceLoadBesideBoard(float gap, int side, float below = 1.2f)
    {
        const float size = LoadFootprint.GranularSize;
        const float tipDepth = 1.54f;
        const float boardHeight = 1f;
        const float boardThickness = 0.12f;
        var x = Trolley.Position.X;
        var floorTop = Trolley.Position.Y + PlierArt.Hinge.Y - tipDepth - below;

        var floor = new GameObject("Floor");
        floor.Transform.Position = new Vector3(x, floorTop - 0.07f, 0f);
        floor.AddComponent<BoxCollider2D>().Size = new Vector2(5f, 0.14f);
        Runtime.AddRoot(floor);

        var board = new GameObject("Board");
        board.Transform.Position = new Vector3(x + (side * ((size / 2f) + gap + (boardThickness / 2f))), floorTop + (boardHeight / 2f), 0f);
        board.AddComponent<BoxCollider2D>().Size = new Vector2(boardThickness, boardHeight);
        Runtime.AddRoot(board);

        return (AddLump(new Vector2(x, floorTop + (size / 2f))), floorTop);
    }

    /// <summary>A small dynamic lump of the granular loads' size, tagged as one.</summary>
    private Rigidbody2D AddLump(Vector2 centre)
    {
        var load = new GameObject("Lump") { Tag = GameTags.GranularLoad };
        load.Transform.Position = new Vector3(centre.X, centre.Y, 0f);
        load.AddComponent<BoxCollider2D>().Size = new Vector2(LoadFootprint.GranularSize);
        var body = load.AddComponent<Rigidbody2D>();
        body.Mass = 0.2f;
        Runtime.AddRoot(load);
        return body;
    }

    public void Dispose() => Host.Dispose();

    private static Vector2 Centre(RectTransform rect) => rect.WorldCenter;
}
