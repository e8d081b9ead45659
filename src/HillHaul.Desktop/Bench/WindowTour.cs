using System.Diagnostics;
using System.Globalization;
using HillHaul.Game.Core;
using HillHaul.Game.Scenes;
using HillHaul.Game.Ui;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Rendering;
using Microsoft.Xna.Framework.Graphics;

namespace HillHaul.Desktop.Bench;

/// <summary>
/// A scripted walk through the real window for the figures of start-up, drawing and memory
/// (<c>--tour DIR</c>): from the launch to the main menu, into the station, onto the mission
/// board and into mission 1. Each stop settles, then its frames are measured (texture switches,
/// draw calls, frame time) and a screenshot is saved into DIR, whose own time is left out of the
/// frame times. At the end the figures are printed with the window's peak resident memory, and
/// the window closes.
/// </summary>
internal sealed class WindowTour
{
    private const int SettleFrames = 90;
    private const int MeasuredFrames = 120;

    private readonly GameRuntime runtime;
    private readonly string directory;
    private readonly Stopwatch sinceFrame = new();
    private readonly List<Stop> stops = [];
    private Stop? current;
    private int stage;
    private int framesInStage;
    private double firstPicture = -1;
    private double menuAnswering = -1;
    private double longestFrame;
    private double longestBeforeMenu;
    private double longestAt;
    private long allocatedAtMenu;
    private TimeSpan cpuAtFrame;
    private Picture? shot;

    // The time the tour's own screenshot took in the current frame: a PNG of the window costs 60 to
    // 150 ms, which is the tour's, not the game's, so it is left out of the frame times.
    private double screenshotSeconds;
    private TimeSpan screenshotProcessor;

    private WindowTour(GameRuntime runtime, string directory)
    {
        this.runtime = runtime;
        this.directory = directory;
    }

    /// <summary>The save the tour starts from: a returning English player with the first mission won, nothing to ask at start.</summary>
    public static WindowTour Prepare(GameRuntime runtime, string directory)
    {
        Directory.CreateDirectory(directory);
        var services = runtime.Services;
        Serializer.Configure(services.DataDirectory.Path, services.Log);
        var data = new SerializationData
        {
            language = 1,
            statusEEA = 1,
            facebook = true,
            gameStarts = 1,
            currentMission = 1,
            money = 1000,
        };
        var today = services.Calendar.Today.DayOfYear;
        data.lastDay1 = today - 1;
        data.lastDay2 = today;
        data.vehicles[0] = true;
        data.materials[0] = true;
        SerializationData.currentData = data;
        Serializer.SaveData();
        return new WindowTour(runtime, directory);
    }

    /// <summary>Seconds since the process started, on the wall clock.</summary>
    internal static double ProcessSeconds => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;

    /// <summary>Called at the start of each window frame; moves the script on.</summary>
    public void BeforeFrame()
    {
        if (sinceFrame.IsRunning && firstPicture >= 0)
        {
            var seconds = sinceFrame.Elapsed.TotalSeconds - screenshotSeconds;
            if (seconds > longestFrame)
            {
                longestFrame = seconds;
                longestAt = ProcessSeconds;
            }

            if (menuAnswering < 0)
            {
                longestBeforeMenu = Math.Max(longestBeforeMenu, seconds);
            }

            current?.AddTime(seconds, (Environment.CpuUsage.TotalTime - cpuAtFrame - screenshotProcessor).TotalSeconds);
        }

        cpuAtFrame = Environment.CpuUsage.TotalTime;
        sinceFrame.Restart();
        screenshotSeconds = 0;
        screenshotProcessor = TimeSpan.Zero;
        framesInStage++;
        // The interface is searched for only on the frames that may move the script on: the walk
        // over the scene would otherwise be part of every measured frame's time.
        var due = stage == 0 || framesInStage > SettleFrames + MeasuredFrames;
        var ui = due && runtime.Scenes.ActiveScene == SceneNames.Main ? runtime.FindObjectOfType<UIManager>() : null;
        switch (stage)
        {
            case 0 when ui?.playMenuButton is { ActiveInHierarchy: true }:
                menuAnswering = ProcessSeconds;
                allocatedAtMenu = GC.GetTotalAllocatedBytes();
                Next("menu");
                break;
            case 1 when framesInStage > SettleFrames + MeasuredFrames:
                ui!.PlayInMenuButton();
                Next("station");
                break;
            case 2 when framesInStage > SettleFrames + MeasuredFrames:
                ui!.missionManager.MissionPanelOpen();
                Next("board");
                break;
            case 3 when framesInStage > SettleFrames + MeasuredFrames:
                var missions = ui!.missionManager;
                missions.chosenMission = 0;
                missions.canPlay = true;
                missions.PlayInMission(false);
                Next("mission 1");
                break;
            case 4 when framesInStage > SettleFrames + MeasuredFrames:
                Next(null);
                break;
        }
    }

    /// <summary>The time the game's own frame took (scene, physics, interface, sound).</summary>
    public void AddUpdateTime(double seconds)
    {
        if (current != null && framesInStage > SettleFrames)
        {
            current.UpdateSeconds += seconds;
        }
    }

    /// <summary>The time spent handing the frame's drawing to the graphics device (the driver may finish it later).</summary>
    public void AddDrawTime(double seconds)
    {
        if (current != null && framesInStage > SettleFrames)
        {
            current.DrawSeconds += seconds;
        }
    }

    /// <summary>Called after each drawn frame with its counts; false once the tour is over.</summary>
    public bool AfterDraw(GraphicsDevice device, int drawCalls, int textureSwitches)
    {
        if (firstPicture < 0)
        {
            // Frames are counted from the first picture on; the one that made it is the start-up's.
            firstPicture = ProcessSeconds;
            sinceFrame.Restart();
        }

        if (current != null && framesInStage > SettleFrames)
        {
            current.AddCounts(drawCalls, textureSwitches);
            if (framesInStage == SettleFrames + MeasuredFrames)
            {
                var started = Stopwatch.GetTimestamp();
                var processorAtShot = Environment.CpuUsage.TotalTime;
                Rendering.Screenshot.Save(device, Path.Combine(directory, "tour-" + current.Name.Replace(' ', '-') + ".png"), ref shot);
                screenshotSeconds += Stopwatch.GetElapsedTime(started).TotalSeconds;
                screenshotProcessor += Environment.CpuUsage.TotalTime - processorAtShot;
            }
        }

        return stage <= 4 || current != null;
    }

    /// <summary>The figures, one line each.</summary>
    public string Report()
    {
        var c = CultureInfo.InvariantCulture;
        var lines = new List<string>
        {
            string.Create(c, $"first picture       : {firstPicture:F3} s after the process started"),
            string.Create(c, $"main menu answering : {menuAnswering:F3} s"),
            string.Create(c, $"longest frame       : {longestFrame * 1000:F1} ms after the first picture, ending {longestAt:F2} s after the start ({longestBeforeMenu * 1000:F1} ms the longest before the menu answered)"),
            string.Create(c, $"peak resident       : {Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0:F0} MB (managed heap now {GC.GetTotalMemory(false) / 1048576.0:F0} MB, {(GC.GetTotalAllocatedBytes() - allocatedAtMenu) / 1048576.0:F0} MB allocated since the menu)"),
        };
        foreach (var stop in stops)
        {
            lines.Add(stop.Line());
        }

        return string.Join(Environment.NewLine, lines);
    }

    private void Next(string? name)
    {
        stage++;
        framesInStage = 0;
        current = name == null ? null : new Stop(name);
        if (current != null)
        {
            stops.Add(current);
        }
    }

    private sealed class Stop(string name)
    {
        private int frames;
        private long draws;
        private long switches;
        private int maxSwitches;
        private double seconds;
        private double cpu;
        private int timed;

        public string Name { get; } = name;

        public double UpdateSeconds { get; set; }

        public double DrawSeconds { get; set; }

        public void AddCounts(int drawCalls, int textureSwitches)
        {
            frames++;
            draws += drawCalls;
            switches += textureSwitches;
            maxSwitches = Math.Max(maxSwitches, textureSwitches);
        }

        public void AddTime(double frameSeconds, double processorSeconds)
        {
            if (frames > 0)
            {
                seconds += frameSeconds;
                cpu += processorSeconds;
                timed++;
            }
        }

        public string Line() => string.Create(
            CultureInfo.InvariantCulture,
            $"{Name,-10}: {switches / (double)Math.Max(1, frames),6:F1} texture switches, {draws / (double)Math.Max(1, frames),6:F1} draw calls per frame (at most {maxSwitches} switches), {seconds * 1000 / Math.Max(1, timed):F2} ms per frame, {cpu * 1000 / Math.Max(1, timed):F2} ms of processor time over all threads ({UpdateSeconds * 1000 / Math.Max(1, frames):F2} ms game, {DrawSeconds * 1000 / Math.Max(1, frames):F2} ms drawing)");
    }
}
