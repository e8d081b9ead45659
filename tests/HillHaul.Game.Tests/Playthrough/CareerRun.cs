using System.Globalization;
using System.Text;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Garage;
using HillHaul.Game.Missions;
using HillHaul.Game.Tests.Garage;
using HillHaul.Platform.Input;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Playthrough;

/// <summary>One line of the career's table: a mission or an exam, how it went and the money after it.</summary>
internal readonly record struct CareerStep(string Name, bool Won, int Tries, float GameSeconds, int MoneyAfter, string Trouble);

/// <summary>
/// A whole career played through the screen from a new player's save: missions in board order,
/// each preceded by the exams of its locked materials (taken at the home building in their kind's
/// order) and the purchase in the garage of the vehicles it needs and the player lacks. No
/// upgrades, no videos, no social reward: the money is the start money, the prizes and the
/// day's reward. A mission or exam that goes wrong is tried again from its lose panel; the career
/// stops where one cannot be won.
/// </summary>
internal sealed class CareerRun(MachineRunDriver run)
{
    public const int MaxTries = 3;

    public List<CareerStep> Steps { get; } = [];

    public int LowestMoney { get; private set; } = int.MaxValue;

    /// <summary>The money on hand when the career began.</summary>
    public int StartMoney { get; private set; }

    private int Money => run.Game.Record.money;

    /// <summary>Plays missions <paramref name="from"/> to <paramref name="to"/>; false where the career had to stop.</summary>
    public bool Play(int from, int to)
    {
        StartMoney = Money;
        Note(Money);
        for (var mission = from; mission <= to; mission++)
        {
            if (!Prepare(mission))
            {
                return false;
            }

            if (!Attempt($"mission {mission}", MissionRoute.Of(mission), () => run.StartMission(mission)))
            {
                if (!GoOnWhenStuck)
                {
                    return false;
                }

                PassOver(mission);
                finished = false;
            }
        }

        return finished;
    }

    /// <summary>
    /// Goes on past a mission the career could not win, where a player would be stuck: back to the
    /// station from the run, and the board opened to the next mission as if this one were won, its
    /// prize counted (so what the rest costs is seen as a winner would meet it). Only to see the rest
    /// of a career; the table marks the mission.
    /// </summary>
    public bool GoOnWhenStuck { get; init; }

    private bool finished = true;

    private void PassOver(int mission)
    {
        var missions = run.Game.Ui.missionManager;
        for (var tries = 0; tries < 6 && missions.isChosen; tries++)
        {
            run.CloseAdvert();
            var canvas = run.Game.Ui.mainCanvas.Transform;
            if (run.Lost)
            {
                run.Host.Click(canvas.Find(LosePanelTemplate.Name)!.GameObject.Button(LosePanelTemplate.StationButton));
            }
            else if (run.Won)
            {
                run.Host.Click(canvas.Find(WinPanelTemplate.Name)!.GameObject.Button(WinPanelTemplate.ContinueButton));
            }
            else if (run.Game.Ui.pausePanel is { } pause)
            {
                run.Host.Click(pause.Button(PausePanelTemplate.StationButton));
            }
            else
            {
                run.Host.PointerUp();
                run.Host.PressKey(Key.Escape);
            }

            run.Settle(1.5f);
        }

        Assert.False(missions.isChosen, $"mission {mission} could not be left: on screen {string.Join(", ", run.Game.OpenPanels())}");
        run.Game.Record.currentMission = Math.Max(run.Game.Record.currentMission, mission);
        run.Game.Record.money += MissionCatalogue.Missions[mission - 1].Prize;
        Steps.Add(new CareerStep($"mission {mission}", false, 0, 0f, Money, "STUCK: passed over as if won, to see the rest of the career; its prize counted"));
    }

    /// <summary>The exams and vehicles the mission needs and the player lacks.</summary>
    private bool Prepare(int mission)
    {
        var entry = MissionCatalogue.Missions[mission - 1];
        foreach (var load in entry.Loads.OrderBy(l => l.Material))
        {
            // An exam opens only after the one before it in its kind.
            var first = MaterialKinds.FirstOf(MaterialKinds.KindOf(load.Material));
            for (var material = Math.Max(first, LicenseExams.FirstMaterial); material <= load.Material; material++)
            {
                if (!run.Game.Record.materials[material - 1] && !TakeExam(material))
                {
                    return false;
                }
            }
        }

        foreach (var vehicle in entry.Vehicles)
        {
            if (!run.Game.Record.vehicles[vehicle.Number - 1] && !Buy(vehicle.Number))
            {
                return false;
            }
        }

        return true;
    }

    private bool TakeExam(int material)
    {
        var price = LicenseExams.ForMaterial(material).Price;
        if (Money < price)
        {
            Steps.Add(new CareerStep($"exam {material}", false, 0, 0f, Money, $"{price} needed, {Money} on hand"));
            return false;
        }

        return Attempt($"exam {material}", MissionRoute.OfExam(material), () => run.TakeExam(material));
    }

    private bool Buy(int vehicle)
    {
        var price = GarageManager.Prices[vehicle - 1];
        if (Money < price)
        {
            Steps.Add(new CareerStep($"vehicle {vehicle}", false, 0, 0f, Money, $"{price} needed, {Money} on hand"));
            return false;
        }

        var garage = run.Game.OpenGarage();
        run.Game.Purchase(garage.BuyButton(vehicle - 1));
        run.Game.Click(garage.garagePanel!.Button(GaragePanelTemplate.CloseButton));
        run.Settle(0.5f);
        run.Drive(forward: true, () => !run.Game.OffersGarage(), 5f);
        run.Settle(0.5f);
        Note(Money);
        Steps.Add(new CareerStep($"vehicle {vehicle} bought", run.Game.Record.vehicles[vehicle - 1], 1, 0f, Money, ""));
        return run.Game.Record.vehicles[vehicle - 1];
    }

    /// <summary>Starts a run and plays it; a lost one is restarted from its lose panel, up to <see cref="MaxTries"/> in all.</summary>
    private bool Attempt(string name, MissionRoute route, Action start)
    {
        var began = run.Host.Runtime.Time.TimeNow;
        var trouble = "";
        start();
        var tries = 1;
        for (; tries <= MaxTries; tries++)
        {
            var won = false;
            try
            {
                won = new MissionPlayer(run, route).PlayStarted();
            }
            catch (Exception e) when (e is Xunit.Sdk.XunitException or InvalidOperationException)
            {
                trouble = e.Message.Split('\n')[0];
                run.Trace($"{name}: {trouble}");
            }

            run.Host.RunUntil(() => run.Won || run.Lost, 3f);
            if (won || run.Won)
            {
                run.Host.RunSeconds(1f);
                var seconds = run.Host.Runtime.Time.TimeNow - began;
                Note(Money);
                try
                {
                    run.BackToStation();
                }
                catch (Xunit.Sdk.XunitException e)
                {
                    Steps.Add(new CareerStep(name, true, tries, seconds, Money, "the way back to the station was covered: " + e.Message.Split('\n')[0]));
                    return false;
                }

                Steps.Add(new CareerStep(name, true, tries, seconds, Money, ""));
                return true;
            }

            run.Trace($"{name} not won on try {tries}: {trouble}");
            if (!run.Lost || tries == MaxTries)
            {
                tries = Math.Min(tries, MaxTries);
                break;
            }

            // The lose panel's restart: the same run again from its start.
            run.Host.RunSeconds(1f);
            run.CloseAdvert();
            var restart = run.Game.Ui.mainCanvas.Transform.Find(LosePanelTemplate.Name)!.GameObject.Button(LosePanelTemplate.RestartButton);
            if (!run.Host.Click(restart))
            {
                var hit = run.Game.Runtime.Ui.Raycast(restart.GetComponent<RectTransform>()!.WorldCenter);
                trouble += $"; the lose panel's restart was covered by {hit?.GameObject.Name} in {hit?.Transform.Parent?.GameObject.Name}: on screen {string.Join(", ", run.Game.OpenPanels())}";
                break;
            }

            run.Settle(1f);
            run.Trace($"{name} restarted: on screen {string.Join(", ", run.Game.OpenPanels())}");
        }

        Steps.Add(new CareerStep(name, false, tries, run.Host.Runtime.Time.TimeNow - began, Money, trouble));
        return false;
    }

    private void Note(int money) => LowestMoney = Math.Min(LowestMoney, money);

    /// <summary>The table: one line per mission, exam and purchase, then the lowest money.</summary>
    public string Table()
    {
        var text = new StringBuilder();
        text.AppendLine("step                 won  tries  game time  money after  trouble");
        text.AppendLine(string.Format(CultureInfo.InvariantCulture, "{0,-20} {1,-4} {2,5}  {3,9}  {4,11}", "start", "", "", "", StartMoney));
        foreach (var step in Steps)
        {
            text.AppendLine(string.Format(CultureInfo.InvariantCulture, "{0,-20} {1,-4} {2,5}  {3,7:0} s  {4,11}  {5}", step.Name, step.Won ? "yes" : "NO", step.Tries, step.GameSeconds, step.MoneyAfter, step.Trouble));
        }

        text.AppendLine(string.Format(CultureInfo.InvariantCulture, "lowest money: {0}", LowestMoney));
        return text.ToString();
    }
}
