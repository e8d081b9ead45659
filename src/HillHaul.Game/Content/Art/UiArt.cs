using HillHaul.Platform.Rendering;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The interface pictures: frames for panels and buttons, the controls' parts, icons, the vehicle
/// switch buttons' icons, the helicopter joystick, the action button's building pictures, the
/// language flags and the covers of the maker's other games.
/// Painted once at start-up by <see cref="Paint"/>; every picture is named here with its size.
/// </summary>
/// <remarks>
/// Every interface picture is painted at <see cref="PixelsPerUnit"/> pixels per canvas unit, so a
/// 96-pixel icon shows crisp at 48 units. Frames are nine-slice pictures: give an image the
/// border from <see cref="TryGetBorder"/> (the interface kit does) and they stretch to any size
/// with their corners unchanged. Icons are stickers in the house style: a light face on a dark
/// brown outline that drops a little below it, readable on every button colour.
/// </remarks>
public static class UiArt
{
    /// <summary>Picture pixels per canvas unit of every interface picture.</summary>
    public const float PixelsPerUnit = 2f;

    /// <summary>Side of the icon pictures in pixels (48 canvas units).</summary>
    public const int IconSize = 96;

    /// <summary>Side of the action button's building pictures in pixels (64 canvas units).</summary>
    public const int BuildingSize = 128;

    /// <summary>Width of a flag picture in pixels; flags are 3 : 2.</summary>
    public const int FlagWidth = 96;

    /// <summary>Height of a flag picture in pixels.</summary>
    public const int FlagHeight = 64;

    /// <summary>Width of a cover of the maker's other games in pixels; covers are 3 : 2.</summary>
    public const int CoverWidth = 240;

    /// <summary>Height of a cover in pixels.</summary>
    public const int CoverHeight = 160;

    /// <summary>Side of the helicopter joystick's knob picture in pixels (60 canvas units).</summary>
    public const int JoystickKnobSize = 120;

    /// <summary>Side of the helicopter joystick's base picture in pixels (150 canvas units).</summary>
    public const int JoystickBaseSize = 300;

    // Frames, nine-sliced.

    /// <summary>Cream panel with a dark rim and a shaded lip, 128 x 128, border 44.</summary>
    public const string Panel = "ui.panel";

    /// <summary>A recessed area inside a panel, 64 x 64, border 22.</summary>
    public const string Well = "ui.well";

    /// <summary>The red title ribbon with folded tails, 307 x 128, border 83 left and right, 48 top and bottom; made for a height of 64 units.</summary>
    public const string Ribbon = "ui.ribbon";

    /// <summary>A dark see-through plate for the play screen (money display), 64 x 48, border 22.</summary>
    public const string Pill = "ui.pill";

    /// <summary>Green button (go, confirm), 96 x 96, border 36.</summary>
    public const string ButtonGreen = "ui.button.green";

    /// <summary>Red button in the truck's paint (the accent; stop, leave), 96 x 96, border 36.</summary>
    public const string ButtonRed = "ui.button.red";

    /// <summary>Amber button (rewards, money), 96 x 96, border 36.</summary>
    public const string ButtonAmber = "ui.button.amber";

    /// <summary>Cream button (neutral choices), 96 x 96, border 36.</summary>
    public const string ButtonCream = "ui.button.cream";

    /// <summary>Dark brown button (secondary actions, play-screen controls), 96 x 96, border 36.</summary>
    public const string ButtonDark = "ui.button.dark";

    /// <summary>Slider track, a dark groove, 64 x 40, border 18.</summary>
    public const string SliderTrack = "ui.slider.track";

    /// <summary>Slider fill, a green bar made to sit 2 units inside the track, 64 x 40, border 18.</summary>
    public const string SliderFill = "ui.slider.fill";

    // Round pictures, simple (not sliced).

    /// <summary>Green round button, 128 x 128.</summary>
    public const string RoundGreen = "ui.round.green";

    /// <summary>Red round button, 128 x 128.</summary>
    public const string RoundRed = "ui.round.red";

    /// <summary>Amber round button, 128 x 128.</summary>
    public const string RoundAmber = "ui.round.amber";

    /// <summary>Cream round button, 128 x 128.</summary>
    public const string RoundCream = "ui.round.cream";

    /// <summary>Dark round button, 128 x 128.</summary>
    public const string RoundDark = "ui.round.dark";

    /// <summary>The slider's knob, 80 x 80.</summary>
    public const string SliderHandle = "ui.slider.handle";

    /// <summary>The toggle's box, 80 x 80.</summary>
    public const string ToggleBox = "ui.toggle.box";

    /// <summary>The toggle's green tick, 80 x 80, drawn to overlap the box's top right a little.</summary>
    public const string ToggleCheck = "ui.toggle.check";

    /// <summary>The main menu's big green play button with its triangle, 192 x 192.</summary>
    public const string PlayBig = "ui.playBig";

    /// <summary>The helicopter joystick's amber knob with a dished top, JoystickKnobSize square.</summary>
    public const string JoystickKnob = "ui.joystick.knob";

    /// <summary>The helicopter joystick's see-through base marking the knob's travel, JoystickBaseSize square.</summary>
    public const string JoystickBase = "ui.joystick.base";

    // Icons, IconSize square: light stickers for buttons.

    public const string SoundOn = "ui.icon.soundOn";
    public const string SoundOff = "ui.icon.soundOff";
    public const string Music = "ui.icon.music";
    public const string Pause = "ui.icon.pause";
    public const string Play = "ui.icon.play";
    public const string Close = "ui.icon.close";
    public const string Back = "ui.icon.back";
    public const string Settings = "ui.icon.settings";
    public const string Info = "ui.icon.info";
    public const string Language = "ui.icon.language";
    public const string Restart = "ui.icon.restart";
    public const string Home = "ui.icon.home";

    /// <summary>The main menu: three stacked bars, told apart from the station's house.</summary>
    public const string MainMenu = "ui.icon.mainMenu";
    public const string Exit = "ui.icon.exit";
    public const string Check = "ui.icon.check";
    public const string Like = "ui.icon.like";
    public const string MoreGames = "ui.icon.moreGames";

    /// <summary>Steering and machine controls: chunky arrows.</summary>
    public const string ArrowLeft = "ui.icon.arrowLeft";
    public const string ArrowRight = "ui.icon.arrowRight";
    public const string ArrowUp = "ui.icon.arrowUp";
    public const string ArrowDown = "ui.icon.arrowDown";

    /// <summary>Tipping the cargo bed: a raised bed under a curved arrow.</summary>
    public const string Tip = "ui.icon.tip";

    // Icons, IconSize square: the vehicle switch buttons' light side views, facing right.

    public const string VehicleCar = "ui.vehicle.car";
    public const string VehicleMiniTruck = "ui.vehicle.miniTruck";
    public const string VehiclePickup = "ui.vehicle.pickup";
    public const string VehicleTractor = "ui.vehicle.tractor";
    public const string VehicleTruck = "ui.vehicle.truck";
    public const string VehicleHelicopter = "ui.vehicle.helicopter";
    public const string VehicleMonsterTruck = "ui.vehicle.monsterTruck";

    // Icons, IconSize square: full colour.

    public const string Coin = "ui.icon.coin";
    public const string Money = "ui.icon.money";
    public const string Star = "ui.icon.star";
    public const string Gift = "ui.icon.gift";
    public const string Calendar = "ui.icon.calendar";
    public const string Video = "ui.icon.video";
    public const string Lock = "ui.icon.lock";
    public const string Tips = "ui.icon.tips";

    /// <summary>The badges on an exam's card: a licence held, and the exam to take next.</summary>
    public const string LicenceHeld = "ui.icon.licenceHeld";
    public const string LicenceNext = "ui.icon.licenceNext";

    /// <summary>The take-load hook: idle, armed (lowering to catch), holding a load.</summary>
    public const string HookIdle = "ui.icon.hookIdle";
    public const string HookArmed = "ui.icon.hookArmed";
    public const string HookHolding = "ui.icon.hookHolding";

    // The action button's pictures, BuildingSize square, in BuildingType order.

    public const string ActionHome = "ui.action.home";
    public const string ActionGarage = "ui.action.garage";
    public const string ActionBoard = "ui.action.board";
    public const string ActionCrane = "ui.action.crane";
    public const string ActionBelt = "ui.action.belt";
    public const string ActionPlier = "ui.action.plier";

    // Flags, FlagWidth x FlagHeight, in language-number order (1 English ... 10 Hungarian).

    public const string FlagEnglish = "ui.flag.english";
    public const string FlagPolish = "ui.flag.polish";
    public const string FlagGerman = "ui.flag.german";
    public const string FlagItalian = "ui.flag.italian";
    public const string FlagRussian = "ui.flag.russian";
    public const string FlagCzech = "ui.flag.czech";
    public const string FlagSpanish = "ui.flag.spanish";
    public const string FlagPortuguese = "ui.flag.portuguese";
    public const string FlagFrench = "ui.flag.french";
    public const string FlagHungarian = "ui.flag.hungarian";

    // Covers of the maker's other games, CoverWidth x CoverHeight, in the exit question's order.

    public const string GameTruck = "ui.game.truck";
    public const string GameMonsterTruck = "ui.game.monsterTruck";
    public const string GameHelicopter = "ui.game.helicopter";
    public const string GameTractor = "ui.game.tractor";

    // The guide's pictures.

    /// <summary>The guide's fat pointing arrow, 128 x 160, pointing up with its tip at the middle of the top edge.</summary>
    public const string TutorialArrow = "ui.tutorial.arrow";

    /// <summary>A hand pushing the helicopter's stick sideways, 192 x 192.</summary>
    public const string TutorialStickHand = "ui.tutorial.stickHand";

    /// <summary>
    /// How far, in pixels, painted curves may stray from the true curve: a tenth of a pixel cannot
    /// be seen on pictures this small and flattens curves into far fewer pieces than the default.
    /// </summary>
    internal const float Tolerance = 0.1f;

    private static readonly SliceBorder ButtonBorder = new(36f);

    /// <summary>The building pictures indexed by building type (Home 0 ... Plier 5).</summary>
    public static IReadOnlyList<string> ActionButtons { get; } = [ActionHome, ActionGarage, ActionBoard, ActionCrane, ActionBelt, ActionPlier];

    /// <summary>The flags indexed by language number minus 1.</summary>
    public static IReadOnlyList<string> Flags { get; } =
        [FlagEnglish, FlagPolish, FlagGerman, FlagItalian, FlagRussian, FlagCzech, FlagSpanish, FlagPortuguese, FlagFrench, FlagHungarian];

    /// <summary>The other games' covers: 0 truck, 1 monster truck, 2 helicopter, 3 tractor.</summary>
    public static IReadOnlyList<string> OtherGames { get; } = [GameTruck, GameMonsterTruck, GameHelicopter, GameTractor];

    /// <summary>The light sticker icons.</summary>
    public static IReadOnlyList<string> Glyphs { get; } =
    [
        SoundOn, SoundOff, Music, Pause, Play, Close, Back, Settings, Info, Language, Restart, Home, MainMenu, Exit,
        Check, Like, MoreGames, ArrowLeft, ArrowRight, ArrowUp, ArrowDown, Tip,
    ];

    /// <summary>The vehicle icons indexed by vehicle kind (ObjectType: Car 0 ... MonsterTruck 6).</summary>
    public static IReadOnlyList<string> VehicleIcons { get; } =
        [VehicleCar, VehicleMiniTruck, VehiclePickup, VehicleTractor, VehicleTruck, VehicleHelicopter, VehicleMonsterTruck];

    /// <summary>The full-colour icons.</summary>
    public static IReadOnlyList<string> ColourIcons { get; } =
        [Coin, Money, Star, Gift, Calendar, Video, Lock, Tips, LicenceHeld, LicenceNext, HookIdle, HookArmed, HookHolding];

    /// <summary>The nine-slice frames.</summary>
    public static IReadOnlyList<string> Frames { get; } =
        [Panel, Well, Ribbon, Pill, ButtonGreen, ButtonRed, ButtonAmber, ButtonCream, ButtonDark, SliderTrack, SliderFill];

    /// <summary>The round buttons and the controls' simple parts.</summary>
    public static IReadOnlyList<string> Rounds { get; } =
        [RoundGreen, RoundRed, RoundAmber, RoundCream, RoundDark, SliderHandle, ToggleBox, ToggleCheck, PlayBig, JoystickKnob, JoystickBase];

    /// <summary>The nine-slice border of a frame, in picture pixels; false for pictures that are not sliced.</summary>
    public static bool TryGetBorder(string picture, out SliceBorder border)
    {
        border = picture switch
        {
            Panel => new SliceBorder(44f),
            Well or Pill => new SliceBorder(22f),
            Ribbon => new SliceBorder(83f, 48f),
            ButtonGreen or ButtonRed or ButtonAmber or ButtonCream or ButtonDark => ButtonBorder,
            SliderTrack or SliderFill => new SliceBorder(18f),
            _ => default,
        };
        return border != default;
    }

    /// <summary>
    /// Paints every interface picture and adds it to the library, replacing older copies. The
    /// pictures are independent, so they are painted side by side on the thread pool and added
    /// here, in a fixed order, on the calling thread.
    /// </summary>
    public static void Paint(PictureLibrary library)
    {
        var jobs = new List<Func<Picture>>(96);
        UiFrameArt.AddJobs(jobs);
        UiGlyphArt.AddJobs(jobs);
        UiControlArt.AddJobs(jobs);
        VehicleIconArt.AddJobs(jobs);
        JoystickArt.AddJobs(jobs);
        UiBadgeArt.AddJobs(jobs);
        BuildingIconArt.AddJobs(jobs);
        FlagArt.AddJobs(jobs);
        GameCoverArt.AddJobs(jobs);
        TutorialArt.AddJobs(jobs);
        var pictures = new Picture[jobs.Count];
        Parallel.For(0, jobs.Count, i => pictures[i] = jobs[i]());
        foreach (var picture in pictures)
        {
            library.Add(picture);
        }
    }
}
