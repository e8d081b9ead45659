using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Missions;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Playthrough;

// The home building: its panel, a kind's exams, the question and the exam's result.
internal sealed partial class MachineRunDriver
{
    public HomeManager Home => Game.Ui.homeManager;

    /// <summary>Drives to the home building, brakes there and opens the home panel through its action button.</summary>
    public void OpenHome()
    {
        var home = HillHaul.Game.Content.World.StationLayout.HomeX;
        bool AtHome() => ActionShown && Game.Ui.actionButton.Image(MainCanvasBuilder.ActionPictureImage).Picture == UiArt.ActionHome;
        Assert.True(AtHome() || Drive(VehicleAt.X < home, AtHome, 20f), $"no home building offer on the way there (vehicle at {VehicleAt})");
        Settle();
        PressAction();
        Assert.NotNull(Home.homePanel);
    }

    /// <summary>A kind button of the open home panel: the kind's four exams come up.</summary>
    public void OpenKind(int kind)
    {
        Game.Click(Home.loadTypeButtons[kind]!);
        Host.RunSeconds(0.5f);
        Assert.NotNull(Home.homeLicensePanel);
    }

    /// <summary>The card of a material's exam on the open exam panel of its kind.</summary>
    public Button ExamCard(int material) =>
        Home.homeLicensePanel!.Button(HomeLicensePanelTemplate.FirstExamButton + ((material - 1) % MaterialKinds.MaterialsPerKind));

    /// <summary>
    /// From the station: the home building, the exam's kind, its card and yes; the exam is under
    /// way with its lent vehicle, and its clock runs unless <paramref name="clockHeld"/> (the
    /// guide's exam tip holds it).
    /// </summary>
    public void TakeExam(int material, bool clockHeld = false)
    {
        OpenHome();
        OpenKind(MaterialKinds.KindOf(material));
        Game.Click(ExamCard(material));
        Host.RunSeconds(0.5f);
        Assert.NotNull(Home.choosePanel);
        Game.Click(Home.choosePanel!.Button(LicenseChoosePanelTemplate.YesButton));
        Host.RunSeconds(0.5f);
        var missions = Game.Ui.missionManager;
        Assert.True(missions.IsItSelectedLicense(), $"exam {material} did not start");
        Assert.Equal(material, missions.licenseMaterial);
        Assert.Equal(!clockHeld, Game.OpenPanels().Contains(TimeCounterTemplate.Name));
        Assert.DoesNotContain(Game.OpenPanels(), HomeTemplates.Names.Contains);
        Trace($"exam {material} started");
    }

    /// <summary>Waits for the win panel of a passed exam and checks that the price was charged and the material unlocked, in the save file too.</summary>
    public void ExpectExamPassed(int material, int moneyBefore)
    {
        Trace($"clock at {Game.Ui.missionManager.timeCounterText?.Content}");
        Assert.True(Host.RunUntil(() => Won, 5f), $"exam {material} was not passed: lost {Lost}, clock {Game.Ui.missionManager.timeCounterText?.Content}, loads at {string.Join(", ", LoadPositions())}");
        Assert.False(Lost);
        Host.RunSeconds(1f);
        var price = LicenseExams.ForMaterial(material).Price;
        var saved = Game.SavedRecord();
        Assert.Equal(moneyBefore - price, saved.money);
        Assert.True(saved.materials[material - 1]);
        Assert.Null(Game.Ui.missionManager.timeCounterText);
    }
}
