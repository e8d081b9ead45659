/*
 * Checks the mission board in the running main scene: the grid of mission buttons, the info panel
 * of a chosen mission and the list of what a mission lacks. A test builds a BoardScene with a
 * number of won missions and some materials or vehicles taken away, calls Open, usually then
 * Choose, and reads the outcome from MissionManager. That order matters, because the grid is there
 * only while the board is open. Mission, material and vehicle numbers start at 1, while array
 * indexes and chosenMission start at 0. The shared collection keeps these tests from running in
 * parallel with others that use the save state.
 */
using System.Numerics;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Missions;
using HillHaul.Game.Tests.Core;
using HillHaul.Platform.Input;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Missions;

/// <summary>The mission board in the real main scene, opened, scrolled and pressed through the pointer.</summary>
[Collection(SaveStateCollection.Name)]
public sealed class BoardTests
{
    /// <summary>
    /// The tests rely on these places in the palette: 0 for a won mission, 2 for a mission that
    /// lacks something, 3 for a vehicle not owned, 4 for a load or vehicle that is available.
    /// </summary>
    private static readonly IReadOnlyList<Color> Colours = MissionPanelTemplate.ButtonColors;

    /// <summary>
    /// The expected grid position falls as more missions are won, since the grid moves left to
    /// bring later columns into view.
    /// </summary>
    [Theory]
    [InlineData(0, 3200f)]
    [InlineData(30, 1920f)]
    [InlineData(120, -1920f)]
    public void The_board_shows_the_won_missions_the_next_one_and_the_locked_ones_and_opens_at_the_next(int won, float gridX)
    {
        using var scene = new BoardScene(won);
        // Read before the board opens, so the check below is for exactly one more click, not for a
        // total.
        var clicks = scene.Game.Clicks;

        scene.Open();

        Assert.Equal(clicks + 1, scene.Game.Clicks);
        Assert.Contains(MissionPanelTemplate.Name, scene.Game.OpenPanels());
        Assert.Equal("Missions", scene.Board.Text(MissionPanelTemplate.TitleText).Content);
        Assert.Equal(MissionCatalogue.MissionCount, scene.Grid.Transform.ChildCount);
        Assert.Equal(new Vector2(gridX, 0f), scene.Grid.AnchoredPosition);
        for (var i = 0; i < MissionCatalogue.MissionCount; i++)
        {
            // The loop index starts at 0 and mission numbers at 1, so index i is mission i + 1.
            var button = scene.MissionButton(i + 1);
            Assert.Equal((i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), button.GetComponentInChildren<Text>()!.Content);
            Assert.Equal(MissionManager.BoardButtonPosition(i), button.GetComponent<RectTransform>()!.AnchoredPosition);
            // BoardScene owns and unlocks everything by default, so no button is grey here and
            // those not won are plain white.
            Assert.Equal(i < won ? Colours[0] : Color.White, button.GetComponent<Image>()!.Color);
            // Child 0 marks the next mission and child 1 a locked one. With 30 won, button 31
            // shows child 0, buttons from 32 on show child 1, and buttons 1 to 30 show neither.
            Assert.Equal(i == won, button.Transform.GetChild(0).GameObject.ActiveSelf);
            Assert.Equal(i > won, button.Transform.GetChild(1).GameObject.ActiveSelf);
        }
    }

    [Fact]
    public void A_mission_not_won_whose_load_is_locked_or_vehicle_not_owned_is_greyed_but_a_won_one_stays_green()
    {
        // Won 8; material 2 and the first helicopter (3) missing.
        using var scene = new BoardScene(8, BoardScene.Without([2], [3]));
        scene.Open();

        Color ColourOf(int mission) => scene.MissionButton(mission).GetComponent<Image>()!.Color;

        // Mission 2 needs the locked material 2, yet it is among the 8 won ones, and being won
        // takes precedence over lacking something.
        Assert.Equal(Colours[0], ColourOf(2));
        // Mission 9 is the next one while 11 and 20 are still locked, so greying does not wait
        // until a mission can be played.
        Assert.Equal(Colours[2], ColourOf(9));
        Assert.Equal(Colours[2], ColourOf(11));
        Assert.Equal(Colours[2], ColourOf(20));
        // Missions 10 and 12 need neither of the things taken away, which shows that the grey is
        // decided mission by mission.
        Assert.Equal(Color.White, ColourOf(10));
        Assert.Equal(Color.White, ColourOf(12));
    }

    [Fact]
    public void Dragging_the_grid_over_a_button_does_not_choose_it_and_a_mission_far_ahead_shows_without_play()
    {
        using var scene = new BoardScene(5);
        scene.Open();
        // The drag starts at the centre of a button, so the pointer press lands on something that
        // could be chosen.
        var from = scene.MissionButton(19).GetComponent<RectTransform>()!.WorldCenter;

        scene.Game.Host.Drag(from, from - new Vector2(700f, 0f), 14);
        scene.Settle();

        // With nothing won the grid stands at 3200, so a value below 2500 means that it followed
        // the pointer for the whole 700.
        Assert.True(scene.Grid.AnchoredPosition.X < 3200f - 700f);
        // Both the flag that slides the info panel in and the panel's close button must be
        // untouched, or the drag was taken for a choice.
        Assert.False(scene.Missions.rightPanelAnimator!.GetBool(MissionManager.ShowFlag));
        Assert.False(scene.Missions.rightPanelCloseButton!.ActiveSelf);

        var clicks = scene.Game.Clicks;
        scene.Choose(40);

        Assert.Equal(clicks + 1, scene.Game.Clicks);
        // The choice is kept as an index from 0, so mission 40 is stored as 39.
        Assert.Equal(39, scene.Missions.chosenMission);
        // canPlay only says that nothing is lacking. Mission 40 lies far past the next one,
        // mission 6, so the play button checked further down stays hidden all the same.
        Assert.True(scene.Missions.canPlay);
        Assert.Equal("Mission 40", scene.Missions.rightPanelTitle!.Content);
        Assert.Equal("4000", scene.Missions.rewardValueText!.Content);
        Assert.Equal("Reward:", scene.Missions.rewardText!.Content);
        var loads = scene.Missions.loadImages;
        Assert.Equal("2 x", loads[0].GetComponentInChildren<Text>()!.Content);
        Assert.Equal(Colours[4], loads[0].Color);
        Assert.False(loads[1].GameObject.ActiveSelf);
        var vehicles = scene.Missions.vehicleImages;
        // The panel has three vehicle tiles, and a mission with one vehicle fills the first and
        // hides the rest.
        Assert.Equal([true, false, false], vehicles.Select(v => v.GameObject.ActiveSelf));
        Assert.Equal(scene.Missions.vehicleSprites[4], vehicles[0].GameObject.Image(MissionInfoPanelParts.TilePictureImage).Picture);
        Assert.Equal(scene.Missions.backgroundSprites[1], scene.Missions.backgroundImage!.Picture);
        Assert.False(scene.Missions.playButton!.ActiveSelf);

        // Settled, the panel must have slid in completely: its right edge, X plus width, may not
        // pass the canvas width.
        var panel = scene.Missions.rightPanelAnimator.GetComponent<RectTransform>()!.Rect;
        Assert.InRange(panel.X + panel.Width, 0f, scene.Game.Runtime.Ui.CanvasWidth);
        Assert.True(scene.Missions.rightPanelCloseButton.ActiveSelf);
    }

    /// <summary>
    /// The columns are the mission, the locked materials, the vehicles not owned, the Y of the
    /// vehicles heading (null when hidden), the Y of each shown vehicle row and the panel height. A
    /// row lies 60 below its heading. Two material rows push the heading from -90 to -270 and make
    /// the panel 180 taller, 330 to 510.
    /// </summary>
    public static TheoryData<int, int[], int[], float?, float[], float> MissingCases => new()
    {
        // Only the third vehicle missing: the vehicles heading takes the top.
        { 11, [], [3], -90f, [-150f], 330f },

        // Two licences and a vehicle: the vehicles heading goes below both material rows.
        { 30, [5, 6], [6], -270f, [-330f], 510f },

        // A licence only: no vehicles heading, the panel keeps its smallest size.
        { 2, [2], [], null, [], 330f },
    };

    [Theory]
    [MemberData(nameof(MissingCases))]
    public void Play_on_a_mission_that_lacks_something_lists_only_what_is_missing(int mission, int[] locked, int[] notOwned, float? headingY, float[] rowYs, float height)
    {
        // Winning all missions before this one makes it the next, so its play button is shown. For
        // mission 11 that is 10 won.
        using var scene = new BoardScene(mission - 1, BoardScene.Without(locked, notOwned));
        scene.Open();
        scene.Choose(mission);
        var missions = scene.Missions;

        Assert.Equal(Colours[2], scene.MissionButton(mission).GetComponent<Image>()!.Color);
        Assert.False(missions.canPlay);
        // The missing loads are sorted first, so the test does not depend on the order in which
        // they were collected.
        Assert.Equal(locked, missions.missingLoads.Order());
        Assert.Equal(notOwned, missions.missingVehicles);
        for (var slot = 0; slot < 3; slot++)
        {
            // A 0 in the table means that the mission has no vehicle in that slot, so there is no
            // tile colour to check.
            var vehicle = missions.missionVehicles[mission - 1, slot];
            if (vehicle != 0)
            {
                Assert.Equal(notOwned.Contains(vehicle) ? Colours[3] : Colours[4], missions.vehicleImages[slot].Color);
            }
        }

        // The button stays active although canPlay is false, because pressing it is how the player
        // learns what is missing.
        Assert.True(missions.playButton!.ActiveSelf);
        scene.Game.Click(missions.playButton.GetComponent<Button>()!);
        scene.Settle();

        var panel = scene.Missing;
        Assert.Equal(locked.Length > 0, panel.materialsHeading.GameObject.ActiveSelf);
        Assert.Equal([.. Enumerable.Range(0, 2).Select(i => i < locked.Length)], panel.materialRows.Select(r => r.ActiveSelf));
        Assert.Equal(headingY.HasValue, panel.vehiclesHeading.GameObject.ActiveSelf);
        // A null heading position stands for a hidden heading, whose place and text do not matter.
        if (headingY.HasValue)
        {
            Assert.Equal(headingY.Value, Y(panel.vehiclesHeading.GameObject));
            Assert.Equal("You need to buy:", panel.vehiclesHeading.Content);
        }

        Assert.Equal([.. Enumerable.Range(0, 3).Select(i => i < rowYs.Length)], panel.vehicleRows.Select(r => r.ActiveSelf));
        Assert.Equal(rowYs, panel.vehicleRows.Take(rowYs.Length).Select(Y));
        Assert.Equal(new Vector2(600f, height), panel.background.Size);
        // When only vehicles are missing the materials heading is hidden, and this lookup must
        // then give the buying text instead.
        Assert.Equal(locked.Length > 0 ? "You need a licence for:" : "You need to buy:", missions.missingMaterialsPanel!.Text(MissingMaterialsPanelTemplate.MaterialsHeadingText).Content);
        Assert.Equal("OK", panel.okLabel.Content);

        scene.Game.Click(panel.okButton);
        // OK removes the list alone; the board below it must survive.
        Assert.Null(missions.missingMaterialsPanel);
        Assert.NotNull(missions.missionPanel);

        static float Y(GameObject element) => element.GetComponent<RectTransform>()!.AnchoredPosition.Y;
    }

    [Theory]
    [InlineData(5, "(Bulk I)")]
    [InlineData(14, "(Bulk II)")]
    [InlineData(9, "(Food)")]
    [InlineData(20, "(Metal)")]
    [InlineData(2, "(Wood)")]
    public void A_missing_material_is_named_by_its_kind(int material, string kind)
    {
        using var scene = new BoardScene(0);
        scene.Open();
        // The material is put straight into the list and the panel opened directly, so each kind
        // can be tried without a mission that needs it. Kinds hold four materials each: (14 - 1) /
        // 4 gives 3, the fourth kind, Bulk II.
        scene.Missions.missingLoads.Add(material);

        scene.Missions.InstantiateMissingMaterialsPanel();

        Assert.Equal(kind, scene.Missing.materialKinds[0].Content);
        Assert.Equal(scene.Missions.materialSprites[material - 1], scene.Missing.materialPictures[0].Picture);
        Assert.False(scene.Missing.materialRows[1].ActiveSelf);

        // The name reads as a caption beside the picture, not glued to its edge.
        scene.Game.Host.RunFrame();
        var picture = scene.Missing.materialPictures[0].GetComponent<RectTransform>()!.Rect;
        var name = scene.Missing.materialKinds[0].GetComponent<RectTransform>()!.Rect;
        // The gap is the name's left edge less the picture's right edge, and it must be at least
        // 8.
        Assert.True(name.X - (picture.X + picture.Width) >= 8f, $"the name starts {name.X - (picture.X + picture.Width)} px after the picture");
    }

    [Fact]
    public void The_back_key_closes_the_missing_list_first_then_the_board_which_keeps_the_choice()
    {
        using var scene = new BoardScene(1, BoardScene.Without([2], []));
        scene.Open();
        scene.Choose(2);
        scene.Game.Click(scene.Missions.playButton!.GetComponent<Button>()!);
        // Kept to compare by identity: the same object later proves that the board was not closed
        // and opened anew.
        var board = scene.Board;

        scene.Game.Back();

        Assert.Null(scene.Missions.missingMaterialsPanel);
        Assert.Same(board, scene.Missions.missionPanel);

        var clicks = scene.Game.Clicks;
        scene.Game.Back();

        Assert.Equal(clicks + 1, scene.Game.Clicks);
        Assert.Null(scene.Missions.missionPanel);
        // The manager has let go of the board by now, so only the reference kept above can show
        // that it was really destroyed.
        Assert.True(board.IsDestroyed);
        // The choice and the missing loads live in the manager, not in the panel, so they outlast
        // it. Index 1 is mission 2.
        Assert.Equal(1, scene.Missions.chosenMission);
        Assert.False(scene.Missions.canPlay);
        Assert.Equal([2], scene.Missions.missingLoads);

        // Closed, it stays closed: a second close does nothing.
        clicks = scene.Game.Clicks;
        scene.Missions.MissionPanelClose();
        Assert.Equal(clicks, scene.Game.Clicks);
    }

    [Fact]
    public void Enter_answers_the_missing_list_like_its_ok_and_leaves_the_board_open()
    {
        using var scene = new BoardScene(1, BoardScene.Without([2], []));
        scene.Open();
        scene.Choose(2);
        scene.Game.Click(scene.Missions.playButton!.GetComponent<Button>()!);
        var board = scene.Board;

        // Material 2 is locked, so the play button has opened the missing list, and Enter should
        // go to it rather than to the board.
        scene.Game.Host.PressKey(Key.Enter);

        Assert.Null(scene.Missions.missingMaterialsPanel);
        Assert.Same(board, scene.Missions.missionPanel);

        // With nothing but the board open Enter does nothing.
        scene.Game.Host.PressKey(Key.Enter);
        Assert.Same(board, scene.Missions.missionPanel);
    }

    [Fact]
    public void The_info_panel_slides_out_on_its_close_button_and_in_again_on_the_next_choice_and_the_board_closes_on_its_own()
    {
        using var scene = new BoardScene(3);
        scene.Open();
        scene.Choose(2);
        var missions = scene.Missions;
        var right = missions.rightPanelAnimator!.GetComponent<RectTransform>()!;
        var width = scene.Game.Runtime.Ui.CanvasWidth;
        Assert.True(right.Rect.X < width);

        scene.Game.Click(missions.rightPanelCloseButton!.GetComponent<Button>()!);
        // The close button goes at once, before the panel has finished sliding, so the panel's
        // place is checked only after settling.
        Assert.False(missions.rightPanelCloseButton.ActiveSelf);
        scene.Settle();
        // Out means that the panel's left edge is at or beyond the right edge of the canvas.
        Assert.True(right.Rect.X >= width);

        scene.Choose(3);
        Assert.True(right.Rect.X < width);
        Assert.Equal("Mission 3", missions.rightPanelTitle!.Content);

        // The info panel is still in view here, so the board must close without it being closed
        // first.
        scene.Game.Click(scene.Board.GetComponent<MissionPanel>()!.closeButton);
        Assert.Null(missions.missionPanel);
    }

    [Fact]
    public void The_mouse_wheel_scrolls_the_grid_a_column_a_notch()
    {
        using var scene = new BoardScene(30);
        scene.Open();
        var over = scene.MissionButton(31).GetComponent<RectTransform>()!.WorldCenter;

        scene.Game.Host.Scroll(over, -2f);
        // Two notches move the grid by 320, which makes a column 160 wide.
        Assert.Equal(1920f - 320f, scene.Grid.AnchoredPosition.X);

        scene.Game.Host.Scroll(over, 20f);
        // Twenty notches would carry the grid from 1600 to 4800, but it stops at its limit of
        // 3200.
        Assert.Equal(3200f, scene.Grid.AnchoredPosition.X);
        Assert.Null(scene.Missions.missingMaterialsPanel);
        // The wheel turned above a mission button, and that must not count as choosing it.
        Assert.False(scene.Missions.rightPanelAnimator!.GetBool(MissionManager.ShowFlag));
    }
}
