/*
 * Checks the licence exams offered at the home building, from the home panel to an exam under way,
 * left or passed. A test sets up a MachineRunDriver with missions won, vehicles, materials and
 * money, then calls EnterStation, followed usually by OpenHome and OpenKind or by TakeExam. The
 * panels build on each other: the kinds, one kind's exams, then the question, and the back key
 * undoes them in reverse. HomeManager holds the panels and the chosen licence, while
 * MissionManager and the vehicle manager hold the running exam. Material numbers start at 1;
 * currentLicense and the arrays count from 0.
 */
using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Audio;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Core;
using HillHaul.Game.Missions;
using HillHaul.Game.Tests.Content.Ui.Panels;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Tests.Playthrough;
using HillHaul.Game.Ui;
using HillHaul.Platform.Input;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Missions;

/// <summary>
/// The home building through the screen: the vehicle drives up to it, its action button opens
/// the home panel, a kind button the kind's exams, an exam's card the question, yes the exam.
/// </summary>
[Collection(SaveStateCollection.Name)]
public sealed class HomeBuildingTests
{
    /// <summary>
    /// Well above the dearest exam in these tests, 8000, so that a refusal cannot come from a lack
    /// of money.
    /// </summary>
    private const int Plenty = 100000;

    /// <summary>What a card of a kind's exam panel offers: its state badge, whether it can be pressed and its price.</summary>
    private static (string? State, bool Pressable, string Price) Card(MachineRunDriver run, int material)
    {
        var card = run.ExamCard(material);
        var state = card.GameObject.Image(HomeLicensePanelTemplate.ExamStateImage);
        // A badge that is switched off is reported as null, whatever picture it still holds, so
        // null means that the player sees no badge.
        return (state.Enabled ? state.Picture : null, card.Interactable, card.GameObject.Text(HomeLicensePanelTemplate.ExamPriceText).Content!);
    }

    private static void Back(MachineRunDriver run)
    {
        // Settling after the key lets the checks that follow see the screen with the panel already
        // gone.
        run.Game.Back();
        run.Settle();
    }

    [Fact]
    public void A_fresh_save_holds_one_star_of_wood_and_offers_exams_2_5_9_13_and_17_only()
    {
        // The arguments are the missions won, the vehicles owned, the materials unlocked and the
        // money.
        using var run = new MachineRunDriver(0, [1], [1], Plenty);
        run.EnterStation();
        run.OpenHome();

        var panel = run.Home.homePanel!;
        Assert.Equal("Licences", panel.Text(HomePanelTemplate.TitleText).Content);
        string[] names = ["Wood", "Bulk I", "Food", "Bulk II", "Metal"];
        for (var kind = 0; kind < MaterialKinds.KindCount; kind++)
        {
            var card = run.Home.loadTypeButtons[kind]!.GameObject;
            Assert.Equal(names[kind], card.Text(HomePanelTemplate.KindNameText).Content);
            for (var k = 0; k < MaterialKinds.MaterialsPerKind; k++)
            {
                // Material 1 is the only one held, so of all the stars just the first one of wood
                // is lit.
                var held = kind == 0 && k == 0;
                Assert.Equal(held ? run.Home.blackStarColor : HomePanelTemplate.DimStarColor, card.Image(HomePanelTemplate.KindFirstStarImage + k).Color);
            }

            // Wood shows its next material; the others keep their first.
            var icon = kind == 0 ? 2 : (kind * 4) + 1;
            // Icons are stored from 0, so material 2 is Icons[1], and the first material of kind
            // 3, number 13, is Icons[12].
            Assert.Equal(MaterialArt.Icons[icon - 1], card.Image(HomePanelTemplate.KindIconImage).Picture);
        }

        (int Material, string? State, bool Pressable, string Price)[] offers =
        [
            (1, UiArt.LicenceHeld, false, "0"), (2, UiArt.LicenceNext, true, "4000"), (3, null, false, "6000"), (4, null, false, "8000"),
            (5, null, true, "2000"), (6, null, false, "4000"), (7, null, false, "6000"), (8, null, false, "8000"),
            (9, null, true, "2000"), (10, null, false, "4000"), (11, null, false, "6000"), (12, null, false, "8000"),
            (13, null, true, "2000"), (14, null, false, "4000"), (15, null, false, "6000"), (16, null, false, "8000"),
            (17, null, true, "2000"), (18, null, false, "4000"), (19, null, false, "6000"), (20, null, false, "8000"),
        ];
        for (var kind = 0; kind < MaterialKinds.KindCount; kind++)
        {
            // The kinds are opened one after another in the same home panel, so each round must
            // end with the row of kinds back in view.
            run.OpenKind(kind);
            Assert.False(run.Home.scrollPanelRect!.GameObject.ActiveSelf, "the row of kinds stays under the exams");
            foreach (var offer in offers.Where(o => MaterialKinds.KindOf(o.Material) == kind))
            {
                // Only the exam after a held licence carries the next badge. The first exam of an
                // untouched kind, such as 5, can be pressed but has no badge, and later ones stay
                // closed until the one before is passed.
                Assert.Equal((offer.State, offer.Pressable, offer.Price), Card(run, offer.Material));
            }

            // The home panel's close button leads back to the row of kinds, not out.
            run.Game.Click(panel.Button(HomePanelTemplate.CloseButton));
            run.Settle();
            // The same button has two meanings: with exams open it removes only them and keeps the
            // very same home panel.
            Assert.Null(run.Home.homeLicensePanel);
            Assert.Same(panel, run.Home.homePanel);
            Assert.True(run.Home.scrollPanelRect!.GameObject.ActiveSelf);
        }

        // Now the row of kinds is in view, so the same button closes the home panel itself.
        run.Game.Click(panel.Button(HomePanelTemplate.CloseButton));
        run.Settle();
        Assert.Null(run.Home.homePanel);
    }

    /// <summary>
    /// Exam 2 costs 4000, so the two cases lie on either side of the limit, and exactly the price
    /// is enough.
    /// </summary>
    [Theory]
    [InlineData(3999, false)]
    [InlineData(4000, true)]
    public void Exam_2_asks_once_the_money_reaches_its_price_as_counted_when_the_panel_opened(int money, bool asks)
    {
        using var run = new MachineRunDriver(1, [1], [1], money);
        run.EnterStation();
        run.OpenHome();
        run.OpenKind(0);

        // The money counts as it stood when the exams were shown.
        SerializationData.currentData.money = asks ? 0 : Plenty;
        // The record now holds the opposite of what the panel counted: 0 where 4000 was enough,
        // 100000 where 3999 was not. Reading the money again at the press would turn both results
        // round.
        run.Game.Click(run.ExamCard(2));
        run.Settle();

        Assert.Equal(asks, run.Home.choosePanel != null);
        var info = run.Game.Ui.infoPanel;
        // Exactly one of the two appears: the question when the money is enough, the notice when
        // it is not.
        Assert.Equal(asks, info == null);
        if (!asks)
        {
            Assert.Equal(Item.info1, info!.Text(InfoPanelTemplate.MessageText).Content);
            Assert.Equal(HomeManager.WarningSize, info!.Rect(InfoPanelTemplate.PanelRect).Size);
            return;
        }

        var question = run.Home.choosePanel!;
        // The question's texts are read by index, so their order in the panel is part of what is
        // checked.
        Assert.Equal(new[] { "Licence", "Are you sure?", "Yes", "No" }, Enumerable.Range(0, 4).Select(k => question.Text(k).Content));
        Assert.Equal(MaterialArt.Icons[1], question.Image(LicenseChoosePanelTemplate.MaterialImage).Picture);
        // The licence is kept as an index from 0, so exam 2 is stored as 1.
        Assert.Equal(1, run.Home.currentLicense);
    }

    /// <summary>
    /// The notice has a width of its own for each language, while its height stays 320.
    /// </summary>
    [Theory]
    [InlineData(1, 540f)]
    [InlineData(3, 580f)]
    public void While_the_tutorial_waits_for_its_first_mission_every_exam_says_so_whatever_the_money(int language, float width)
    {
        // Past the tour and the board's tip, so no guide's arrow holds the vehicle on its way home.
        using var run = new MachineRunDriver(0, [1], [1], Plenty, change: d =>
        {
            d.tips = 2;
            d.tipsCounter = 2;
            d.language = language;
        });
        run.EnterStation();
        run.OpenHome();
        // Each pair is a kind and an exam in it that the fresh save offers and the money covers,
        // so only the waiting tutorial can be the cause of the refusal.
        foreach (var (kind, material) in new[] { (0, 2), (1, 5), (4, 17) })
        {
            run.OpenKind(kind);
            run.Game.Click(run.ExamCard(material));
            run.Settle();
            Assert.Null(run.Home.choosePanel);
            var info = run.Game.Ui.infoPanel!;
            Assert.Equal(Item.info5, info.Text(InfoPanelTemplate.MessageText).Content);
            Assert.Equal(new Vector2(width, 320f), info.Rect(InfoPanelTemplate.PanelRect).Size);
            // Enter dismisses the notice, which has to be gone before the back key can be meant
            // for the exams.
            run.Game.Host.PressKey(Key.Enter);
            run.Settle();
            Assert.Null(run.Game.Ui.infoPanel);
            // Returns to the row of kinds, from which the next round opens its own kind.
            Back(run);
        }
    }

    [Fact]
    public void Passing_exam_7_unlocks_material_7_charges_6000_and_makes_exam_8_the_next_of_its_kind()
    {
        // Materials 5 and 6 are held so that exam 7 is the next one of its kind, and 10000 covers
        // its price of 6000.
        using var run = new MachineRunDriver(5, [1], [1, 5, 6], 10000);
        run.EnterStation();
        run.TakeExam(7);
        Assert.Equal(6, run.Home.currentLicense);

        // The win itself is the road's business (the playthroughs deliver real loads).
        run.Game.Ui.InstantiateWinPanel();
        run.ExpectExamPassed(7, 10000);
        // The price is taken on passing: 10000 - 6000 leaves 4000.
        Assert.Equal(4000, run.Game.Record.money);
        run.Game.Click(run.Game.Ui.mainCanvas.Transform.Find(WinPanelTemplate.Name)!.GameObject.Button(WinPanelTemplate.ContinueButton));
        run.Settle(1f);

        run.OpenHome();
        // Button 1 is the kind with materials 5 to 8, so its star at offset 2 belongs to material
        // 7 and the one at offset 3 to material 8.
        var granular = run.Home.loadTypeButtons[1]!.GameObject;
        // Index 7 is material 8: the kind's icon moves on to the next material to be earned.
        Assert.Equal(MaterialArt.Icons[7], granular.Image(HomePanelTemplate.KindIconImage).Picture);
        Assert.Equal(run.Home.blackStarColor, granular.Image(HomePanelTemplate.KindFirstStarImage + 2).Color);
        Assert.Equal(HomePanelTemplate.DimStarColor, granular.Image(HomePanelTemplate.KindFirstStarImage + 3).Color);
        run.OpenKind(1);
        Assert.Equal((UiArt.LicenceHeld, false, "6000"), Card(run, 7));
        Assert.Equal((UiArt.LicenceNext, true, "8000"), Card(run, 8));
    }

    [Fact]
    public void Exam_2_lends_vehicle_13_at_the_station_crane_against_a_205_second_clock()
    {
        using var run = new MachineRunDriver(1, [1], [1], 5000);
        run.EnterStation();
        run.TakeExam(2);

        var missions = run.Game.Ui.missionManager;
        // The lent vehicle takes the place of the player's own vehicle 1 and does not join it.
        Assert.Equal(new[] { 13 }, run.Vehicles.currentVehicleNumbers);
        // The vehicle is a physical body that may shift a little as it comes to rest, hence a
        // distance and not an exact position.
        Assert.True(Vector2.Distance(new Vector2(-28f, -0.65f), run.Vehicles.vehicles[0].Transform.Position2D) < 0.05f, $"the lent vehicle stands at {run.Vehicles.vehicles[0].Transform.Position2D}");
        Assert.False(run.Game.Record.vehicles[12], "a lent vehicle is not given");
        // The cost is stored as a negative amount, ready to be added to the money.
        Assert.Equal(-4000, missions.licenseCost);
        // 205 seconds are 3:25, and the clock has already begun to run down when it is read, so it
        // shows 3:24 and a fraction.
        Assert.StartsWith("3:24:", missions.timeCounterText!.Content);
        // Starting the exam charges nothing; the 4000 is still in the saved record.
        Assert.Equal(5000, run.Game.SavedRecord().money);
    }

    [Fact]
    public void Each_exam_started_by_its_name_runs_its_own_row_of_the_exam_table()
    {
        using var run = new MachineRunDriver(1, [1], [1], Plenty);
        run.EnterStation();
        var missions = run.Game.Ui.missionManager;
        foreach (var exam in LicenseExams.Exams)
        {
            // Starting the exam by its operation name passes over the panels, so neither price nor
            // order of exams stands in the way. The call is queued with no delay, and the two
            // frames let it run.
            run.Home.Invoke(HomeManager.ExamOperation(exam.Material), 0f);
            run.Host.RunFrames(2);

            var started = (missions.licenseMaterial, missions.licenseMaterialCount, missions.licenseVehicle, missions.licenseVehiclePose, missions.licenseCost, missions.licenseTime);
            // The price is compared with its sign turned, as the manager keeps it as a cost, and
            // the time limit is cast to match the manager's float.
            Assert.Equal((exam.Material, exam.Loads, exam.Vehicle, exam.StartPosition, -exam.Price, (float)exam.TimeLimitSeconds), started);
            Assert.True(missions.IsItSelectedLicense());
            // Each exam starts while the one before is still set up, so this also shows that the
            // earlier vehicle has been replaced.
            Assert.Equal(new[] { exam.Vehicle }, run.Vehicles.currentVehicleNumbers);
        }
    }

    [Fact]
    public void An_exam_left_through_the_pause_panel_costs_nothing_and_gives_the_players_vehicle_back()
    {
        using var run = new MachineRunDriver(1, [1], [1], 5000);
        run.EnterStation();
        run.TakeExam(2);
        // Lets the exam run for a while, so that it is left in the middle and not at its start.
        run.Settle(2f);

        run.Game.Click(run.Game.Ui.pauseButton.GetComponent<Button>()!);
        run.Settle();
        run.Game.Click(run.Game.Ui.pausePanel!.Button(PausePanelTemplate.StationButton));
        run.Settle(1f);

        var missions = run.Game.Ui.missionManager;
        // Leaving must undo the choice, the clock and the loan together; anything left over would
        // carry on at the station.
        Assert.False(missions.isChosen);
        Assert.Null(missions.timeCounterText);
        Assert.DoesNotContain(TimeCounterTemplate.Name, run.Game.OpenPanels());
        Assert.Equal(new[] { 1 }, run.Vehicles.currentVehicleNumbers);
        // The saved record is read, not the one in memory, so the unchanged money and the locked
        // material 2 are what the next start would load.
        var saved = run.Game.SavedRecord();
        Assert.Equal(5000, saved.money);
        Assert.False(saved.materials[1]);
    }

    [Fact]
    public void The_back_key_closes_the_question_then_the_exams_then_the_home_panel_and_enter_answers_yes()
    {
        using var run = new MachineRunDriver(1, [1], [1], 5000);
        run.EnterStation();
        var mixer = run.Game.Runtime.Audio.Mixer;
        run.OpenHome();
        Assert.True(mixer.GetFloat(GameMixer.VehiclesVolume) < 0f, "the vehicle is braked and quiet while the panel is open");
        run.OpenKind(0);
        run.Game.Click(run.ExamCard(2));
        run.Settle();

        // One press may close one layer only, so after each the layer below is checked to be still
        // there.
        Back(run);
        Assert.Null(run.Home.choosePanel);
        Assert.NotNull(run.Home.homeLicensePanel);
        Back(run);
        Assert.Null(run.Home.homeLicensePanel);
        Assert.True(run.Home.scrollPanelRect!.GameObject.ActiveSelf);
        Assert.Equal(UiArt.Close, run.Home.homePanel!.Image(HomePanelTemplate.CloseIconImage).Picture);
        Back(run);
        Assert.Null(run.Home.homePanel);
        // The volume lowered on opening must return to 0 with the last panel, or the vehicles
        // would stay quiet while driving.
        Assert.Equal(0f, mixer.GetFloat(GameMixer.VehiclesVolume));
        Assert.Empty(run.Game.OpenPanels());

        // The way in is walked a second time, which also shows that the panels can be opened again
        // after being closed by key.
        run.OpenHome();
        run.OpenKind(0);
        run.Game.Click(run.ExamCard(2));
        run.Settle();
        run.Game.Host.PressKey(Key.Enter);
        run.Settle();
        Assert.True(run.Game.Ui.missionManager.IsItSelectedLicense());
        Assert.Equal(2, run.Game.Ui.missionManager.licenseMaterial);
        Assert.Contains(TimeCounterTemplate.Name, run.Game.OpenPanels());
        // Yes has to clear away all the home panels, as the exam goes on in the world behind them.
        Assert.DoesNotContain(run.Game.OpenPanels(), HomeTemplates.Names.Contains);
    }

    [Fact]
    public void A_save_without_material_1_or_a_chosen_licence_out_of_range_changes_nothing()
    {
        using var run = new MachineRunDriver(1, [1], [], Plenty, change: d => d.materials[0] = false);
        run.EnterStation();
        // A copy is needed, because the array itself may be changed by the calls below and would
        // then be compared with itself.
        var before = (bool[])SerializationData.currentData.materials.Clone();

        // Material 1 locked: its card stays closed, there is no exam for it; the rest of wood waits behind it.
        run.OpenHome();
        run.OpenKind(0);
        Assert.Equal((null, false, "0"), Card(run, 1));
        // Exam 2 stays closed with plenty of money, since what it lacks is the licence before it.
        Assert.Equal((null, false, "4000"), Card(run, 2));
        Back(run);

        // The values are indexes from 0, so an exam has an index from 1 to 19. 0 is material 1,
        // which has no exam, and 20 is just past the last of the 20 materials.
        foreach (var outside in new[] { -1, 0, 20, 25 })
        {
            run.Home.InstantiateChoosePanel(outside);
            Assert.Null(run.Home.choosePanel);
            run.Home.currentLicense = outside;
            // Winning with such an index must neither fail nor unlock anything; the materials are
            // compared at the end.
            run.Home.WinLicense();
        }

        // The yes handler is called without a question on screen, with the index of material 1,
        // and must not start an exam.
        run.Home.currentLicense = 0;
        run.Home.ChoosePanelYesButton();
        run.Settle();
        Assert.False(run.Game.Ui.missionManager.isChosen);
        Assert.Equal(before, SerializationData.currentData.materials);
        Assert.NotNull(run.Home.homePanel);
    }

    [Theory]
    [InlineData(1280f)]
    [InlineData(960f)]
    public void The_row_of_kinds_stands_centred_where_it_fits_and_drags_into_view_where_it_does_not(float width)
    {
        using var run = new MachineRunDriver(1, [1], [1], Plenty);
        run.Host.SetWindowSize(width, 720f);
        run.EnterStation();
        run.OpenHome();
        var first = run.Home.loadTypeButtons[0]!.GetComponent<RectTransform>()!;
        var last = run.Home.loadTypeButtons[MaterialKinds.KindCount - 1]!.GetComponent<RectTransform>()!;
        // A card counts as in view when its centre lies inside the window, so one cut off at the
        // edge by less than half still passes.
        bool InView(RectTransform card) => card.WorldCenter.X > 0f && card.WorldCenter.X < width;

        if (width >= HomePanelTemplate.RowWidth)
        {
            Assert.True(InView(first) && InView(last));
            // Centred means that the midpoint between the first and last card is the middle of the
            // window, give or take 1.
            Assert.Equal(width / 2f, (first.WorldCenter.X + last.WorldCenter.X) / 2f, 1f);
            return;
        }

        Assert.False(InView(last), "the fifth kind fits a narrow screen only when dragged");
        var strip = run.Home.scrollPanelRect!.WorldCenter;
        run.Host.PointerDown(strip);
        // The pointer moves left by 40 in each of ten steps, 400 in all, with a frame after each
        // so that the row can follow it.
        for (var i = 1; i <= 10; i++)
        {
            run.Host.PointerMove(strip - new Vector2(40f * i, 0f));
            run.Host.RunFrame();
        }

        run.Host.PointerUp();
        run.Settle(1f);
        Assert.True(InView(last), $"the fifth kind stands at {last.WorldCenter} after the drag");
        // The drag must not count as a press on a kind, so no exams have opened and the home panel
        // stays.
        Assert.NotNull(run.Home.homePanel);
        Assert.Null(run.Home.homeLicensePanel);
    }

    [Theory]
    [MemberData(nameof(PanelTextFitTests.Languages), MemberType = typeof(PanelTextFitTests))]
    public void The_three_panels_show_their_texts_whole_in_every_language(int language)
    {
        // Material 13 is held so that exam 14 can be pressed and the question opened for it.
        using var run = new MachineRunDriver(1, [1], [1, 13], Plenty, change: d => d.language = language);
        run.EnterStation();
        run.OpenHome();
        var panels = new List<GameObject> { run.Home.homePanel! };

        // Granular II has the longest kind name and prices of four digits.
        run.OpenKind(3);
        panels.Add(run.Home.homeLicensePanel!);
        run.Game.Click(run.ExamCard(14));
        run.Settle();
        panels.Add(run.Home.choosePanel!);

        var texts = new List<Text>();
        foreach (var panel in panels)
        {
            // Inactive texts are included because the row of kinds is hidden while the exams are
            // open and would otherwise go unchecked.
            panel.GetComponentsInChildren(texts, includeInactive: true);
            foreach (var text in texts)
            {
                text.EnsureLayout();
                var where = $"{panel.Name}/{text.Transform.Parent?.GameObject.Name}/{text.GameObject.Name} '{text.Content}'";
                PanelTextFitTests.AssertShowsWhole(text, where);
                // A text may shrink to fit its box, but below a size of 20 it counts as a failure
                // even when shown whole.
                Assert.True(text.FinalFontSize >= 20f, $"{where} shrinks to {text.FinalFontSize}");
            }
        }
    }
}
