/*
 * Runs the station's belt in the started main scene and follows its loads from creation to
 * landing. The constructor builds a static bed below the belt's end; a test then sets the run with
 * SetMissionReady, starts it with EnableBelt or the action button, and advances the headless host.
 * Record polls the load holder during those frames and fills the list that the order and timing
 * checks read. Other tests cover cancelling, the button's offer and a lump that misses the bed.
 */
using System.Numerics;
using HillHaul.Game.Cargo;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Core;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Tests.Ui;
using HillHaul.Game.Ui;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Timing;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Cargo;

/// <summary>The station's belt in the real main scene, pouring into a fixed cargo bed under its end.</summary>
[Collection(SaveStateCollection.Name)]
public sealed class BeltTests : IDisposable
{
    private readonly MainSceneHarness game = MainSceneHarness.Returning().Start();
    /// <summary>
    /// Filled by Record alone; the time and the last flag are those seen when the load was first
    /// noticed, not its later state.
    /// </summary>
    private readonly List<(GameObject Load, float Time, bool WasLast)> made = [];
    /// <summary>
    /// Kept so that a test can switch the whole bed off.
    /// </summary>
    private readonly List<GameObject> beds = [];
    private readonly float bedLeft;
    private readonly float bedRight;

    public BeltTests()
    {
        // A frame lasts one physics step, so polling once a frame times a load to within a step.
        game.Host.FrameTime = GameTime.FixedStep;
        var end = game.Runtime.FindObjectOfType<BeltTrigger>()!.Transform.Position2D;

        // A bed with low sides, its floor 1.1 units below the belt's end.
        (bedLeft, bedRight) = (end.X - 1.3f, end.X + 0.9f);
        // The floor comes first, then the two sides, which rise 0.4 above it to keep lumps from
        // rolling off.
        Bed(new Vector2(end.X - 1.3f, end.Y - 1.4f), new Vector2(end.X + 0.9f, end.Y - 1.1f));
        Bed(new Vector2(end.X - 1.4f, end.Y - 1.4f), new Vector2(end.X - 1.3f, end.Y - 0.7f));
        Bed(new Vector2(end.X + 0.9f, end.Y - 1.4f), new Vector2(end.X + 1f, end.Y - 0.7f));
    }

    private UIManager Ui => game.Ui;

    private BeltController Belt => Ui.beltController;

    private Transform Items => Ui.itemsManager.Transform;

    private GameObject Barrier => Ui.missionManager.startMissionBlock!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(6, 4, 14, 2, "Gravel,Gravel,Gravel,Gravel,Salt,Salt")]
    [InlineData(7, 3, 0, 0, "Coal,Coal,Coal")]
    public void The_belt_pours_the_runs_loads_two_seconds_apart_and_lifts_the_barrier_after_the_last(int load1, int count1, int load2, int count2, string expected)
    {
        Belt.SetMissionReady(load1, count1, load2, count2);
        Belt.EnableBelt();
        // Called before any frame runs, so a load made by EnableBelt itself gets the right time.
        Record();
        var total = count1 + count2;
        // Record must stay on the left of the condition: it has to run at each check, or new loads
        // would be noticed late and get wrong times.
        Assert.True(game.Host.RunUntil(() => Record() == total && !Barrier.ActiveSelf, 30f), "the last load did not pass the belt's end");

        Assert.Equal(expected, string.Join(",", made.Select(m => m.Load.Name)));
        for (var i = 1; i < made.Count; i++)
        {
            Assert.Equal(BeltController.SpendInterval, made[i].Time - made[i - 1].Time, 0.03f);
        }

        // FindIndex finds the first flagged load, and Single below shows there is no other, so the
        // flag sits on the final load alone.
        Assert.Equal(made.Count - 1, made.FindIndex(m => m.WasLast));
        Assert.Single(made, m => m.WasLast);

        // The barrier stayed down until the last lump passed the end, which the belt's running took some seconds.
        Assert.True(Barrier.ActiveSelf == false);
        Assert.All(Belt.beltColliders, c => Assert.False(c.Enabled));
        Assert.False(Belt.beltAnimator!.Enabled);

        // Gives the last lump time to land and would let a lost run show its panel.
        game.Host.RunSeconds(2f);
        Assert.Null(game.Ui.losePanel);
        foreach (var (load, _, _) in made)
        {
            Assert.Equal(GameLayers.Load2, load.GetComponent<SpriteRenderer>()!.SortingLayerName);
            // The load carries two box colliders; the second, in component order, must be on by
            // now.
            Assert.True(BoxesOf(load)[1].Enabled);
            Assert.InRange(load.Transform.Position.X, bedLeft, bedRight);
        }
    }

    [Fact]
    public void The_barrier_is_still_down_when_the_last_load_is_made()
    {
        Belt.SetMissionReady(5, 2, 0, 0);
        Belt.EnableBelt();
        // Stops as soon as the second load exists, before it has travelled to the belt's end. The
        // barrier answers to the passing, not to the making.
        Assert.True(game.Host.RunUntil(() => Record() == 2, 5f));

        Assert.True(Barrier.ActiveSelf);
        Assert.True(Belt.beltColliders[0].Enabled);
    }

    [Fact]
    public void Cancelling_while_the_belt_runs_makes_no_further_load()
    {
        Belt.SetMissionReady(8, 5, 0, 0);
        Belt.EnableBelt();
        // Loads come at about 0 and 2 seconds, so two exist at 2.5 and the third is still due.
        game.Host.RunSeconds(2.5f);
        Assert.Equal(2, Items.ChildCount);

        Belt.DestroyLoads();
        Ui.itemsManager.DestroyLoads();
        // The three cancelled loads would have come at about 4, 6 and 8 seconds; waiting until 8.5
        // covers them all.
        game.Host.RunSeconds(6f);

        Assert.Equal(0, Items.ChildCount);
        Assert.Empty(Belt.itemsToLoad);
        Assert.False(Belt.beltTrigger.ActiveSelf);
        Assert.All(Belt.beltColliders, c => Assert.False(c.Enabled));
        Assert.True(Barrier.ActiveSelf);
    }

    [Fact]
    public void The_bed_parked_at_the_belt_offers_the_belt_once_per_run()
    {
        var button = Ui.actionButton.GetComponent<Button>()!;
        Belt.SetMissionReady(16, 2, 0, 0);
        // This bed has a body, unlike the static ones, and no gravity, so it hangs still in the
        // belt's area.
        Bed(new Vector2(1.5f, -1.9f), new Vector2(2.5f, -1.6f)).AddComponent<Rigidbody2D>().GravityScale = 0f;
        game.Host.RunStep();
        game.Host.RunStep();

        Assert.True(Ui.actionButton.ActiveSelf);
        Assert.Equal(UiArt.ActionBelt, Ui.actionButton.Image(MainCanvasBuilder.ActionPictureImage).Picture);
        game.Click(button);
        game.Host.RunStep();

        Assert.Equal(1, Items.ChildCount);
        Assert.False(Belt.beltTrigger.ActiveSelf);
        Assert.False(Belt.beltButton!.ActiveSelf);
        Assert.False(Ui.actionButton.ActiveSelf);
        // The hidden button must refuse a second click, which could otherwise start the run again.
        Assert.False(game.Host.Click(button));
        // Long enough for the second load and for any surplus one; the count must stop at the two
        // ordered.
        game.Host.RunSeconds(5f);
        Assert.Equal(2, Items.ChildCount);
    }

    [Fact]
    public void A_lump_that_misses_the_bed_and_lands_on_the_yard_loses_the_run()
    {
        Belt.SetMissionReady(5, 1, 0, 0);
        // With floor and sides off, nothing catches the lump before the yard.
        foreach (var bed in beds)
        {
            bed.SetActive(false);
        }

        Belt.EnableBelt();
        // Waits for either panel, so a wrong win fails at the next check rather than by running
        // out of time.
        Assert.True(game.Host.RunUntil(() => game.Ui.winPanel != null || game.Ui.losePanel != null, 10f));

        Assert.NotNull(game.Ui.losePanel);
    }

    private static List<BoxCollider2D> BoxesOf(GameObject load)
    {
        var boxes = new List<BoxCollider2D>();
        load.GetComponents(boxes);
        return boxes;
    }

    /// <summary>Notes every load that has appeared under the holder since the last call, with the time and its last flag then.</summary>
    private int Record()
    {
        // Starts at the number already noted: with two noted and three children, only child 2 is
        // read. This holds only while loads are added at the end and none is removed between
        // calls.
        for (var i = made.Count; i < Items.ChildCount; i++)
        {
            var load = Items.GetChild(i).GameObject;
            made.Add((load, game.Runtime.Time.TimeNow, load.GetComponent<GranularLoadInformation>()!.isLast));
        }

        return made.Count;
    }

    /// <summary>
    /// Takes opposite corners: the midpoint becomes the position and the difference the collider's
    /// size. The trailer tag makes the game treat the box as a cargo bed.
    /// </summary>
    private GameObject Bed(Vector2 min, Vector2 max)
    {
        var go = new GameObject("TestBed") { Tag = GameTags.Trailer };
        go.Transform.Position = new Vector3((min + max) / 2f, 0f);
        go.AddComponent<BoxCollider2D>().Size = max - min;
        beds.Add(game.Runtime.AddRoot(go));
        return go;
    }
}
