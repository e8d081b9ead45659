using System.Globalization;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Missions;
using HillHaul.Game.Services.Network;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Tests.Ui;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;
using Xunit.Abstractions;

namespace HillHaul.Game.Tests.Missions;

/// <summary>
/// Long play headless: cycle after cycle, the play button, a mission or exam started, restarted
/// and left for the menu, going through all 120 missions and 19 exams. What stays behind
/// after each cycle (the managed heap after a full collection, scene objects, canvas children,
/// bodies, routines) must not grow. HILLHAUL_SOAK_CYCLES sets the number of cycles (60 by
/// default; the long run takes 200).
/// </summary>
[Collection(SaveStateCollection.Name)]
public sealed class LongPlaySoakTests(ITestOutputHelper output) : IDisposable
{
    private const int DefaultCycles = 60;
    private const int FirstMeasured = 20;
    private const int Stride = 7;

    // Caches fill up in the first cycles; after that, retained memory may wander by this much.
    private const long HeapAllowance = 3L * 1024 * 1024;

    private readonly MainSceneHarness game = MainSceneHarness.Returning(d =>
    {
        Array.Fill(d.materials, true);
        Array.Fill(d.vehicles, true);
        d.tips = 1;
        d.money = 1_000_000;
    }).Start();

    public void Dispose() => game.Dispose();

    private MissionManager Missions => game.Ui.missionManager;

    [Fact]
    public void Starting_restarting_and_leaving_every_mission_and_exam_leaves_nothing_behind()
    {
        var cycles = int.TryParse(Environment.GetEnvironmentVariable("HILLHAUL_SOAK_CYCLES"), NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : DefaultCycles;
        Assert.True(cycles > FirstMeasured, $"the soak needs more than {FirstMeasured} cycles");
        var runs = MissionCatalogue.MissionCount + LicenseExams.ExamCount;
        Snapshot? first = null;
        Snapshot last = default;

        for (var cycle = 1; cycle <= cycles; cycle++)
        {
            // A stride prime to the number of runs visits every mission and exam once in each
            // round of runs, and brings exams into even a short soak.
            Cycle((cycle - 1) * Stride % runs);
            if (cycle == FirstMeasured || cycle == cycles || cycle % 50 == 0)
            {
                last = Measure();
                first ??= last;
                output.WriteLine($"cycle {cycle}: {last}");
            }
        }

        var start = first!.Value;
        Assert.Equal(start.SceneObjects, last.SceneObjects);
        Assert.Equal(start.CanvasChildren, last.CanvasChildren);
        Assert.Equal(start.Bodies, last.Bodies);
        Assert.Equal(start.Routines, last.Routines);
        Assert.True(last.Heap - start.Heap < HeapAllowance, $"the heap grew from {start.Heap} to {last.Heap} bytes");
    }

    /// <summary>One run: the play button, start, a little driving time, restart, leave for the menu.</summary>
    private void Cycle(int run)
    {
        Assert.True(game.Host.Click(game.Ui.playMenuButton!.Button(PlayMenuButtonTemplate.PlayButton)), $"run {run}: the play button is covered by {string.Join(", ", game.OpenPanels())}");
        game.Host.RunFrames(3);
        if (run < MissionCatalogue.MissionCount)
        {
            Missions.chosenMission = run;
            Missions.canPlay = true;
            Missions.PlayInMission(false);
        }
        else
        {
            var exam = LicenseExams.Exams[run - MissionCatalogue.MissionCount];
            Missions.SetLicense(exam.Material, exam.Loads, exam.Vehicle, exam.StartPosition, exam.Cost, exam.TimeLimitSeconds);
        }

        game.Host.RunFrames(10);
        Missions.RestartGame();
        game.Host.RunFrames(10);
        game.Ui.ExitToMenuButton();
        game.Host.RunFrames(3);
        CloseAdvert();

        // Messages raised during the run (the barrier's, once a start) wait over the menu for their OK.
        var canvas = game.Ui.mainCanvas.Transform;
        for (var i = canvas.ChildCount - 1; i >= 0; i--)
        {
            var child = canvas.GetChild(i).GameObject;
            if (child.Name == InfoPanelTemplate.Name && !child.IsDestroyPending)
            {
                game.Click(child.Button(InfoPanelTemplate.OkButton));
            }
        }

        game.Host.RunFrames(2);
    }

    /// <summary>Leaving shows an interstitial every few runs: closed as soon as it lets the player.</summary>
    private void CloseAdvert()
    {
        var advert = game.Ui.adManager?.interstitial as SimulatedInterstitialAd;
        if (advert?.Overlay is { } overlay)
        {
            Assert.True(game.Host.RunUntil(() => overlay.CanClose, overlay.GameObject.Runtime!.Time.DeltaTime + 10f));
            Assert.True(game.Host.Click(overlay.CloseButton));
            game.Host.RunFrames(3);
        }
    }

    private Snapshot Measure()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var objects = 0;
        foreach (var root in game.Runtime.Roots)
        {
            objects += Count(root.Transform);
        }

        return new Snapshot(
            GC.GetTotalMemory(forceFullCollection: true),
            objects,
            game.Ui.mainCanvas.Transform.ChildCount,
            game.Runtime.Physics.BodyCount,
            game.Runtime.Routines.Count);
    }

    private static int Count(Transform t)
    {
        var n = 1;
        for (var i = 0; i < t.ChildCount; i++)
        {
            n += Count(t.GetChild(i));
        }

        return n;
    }

    private readonly record struct Snapshot(long Heap, int SceneObjects, int CanvasChildren, int Bodies, int Routines)
    {
        public override string ToString() =>
            $"heap {Heap / 1024} KB, scene objects {SceneObjects}, canvas children {CanvasChildren}, bodies {Bodies}, routines {Routines}";
    }
}
