/*
 * Fills two fixed tables of routes during type initialisation, passing each row's numbers through
 * a small factory that makes one TerrainLayout record. ForMission and ForLicense then find a route
 * purely by its place in the table, while the number written in the row sets its name and, for a
 * mission, its landscape. The two must therefore agree: rows stay in number order without gaps.
 * The step helpers only create data that says what to do to a placed piece; nothing in the world
 * changes here, and callers share the same record instances.
 */
namespace HillHaul.Game.World.Layouts;

/// <summary>
/// Every route of the game: one per mission (1 to 120) and one per licence exam (2 to 20, the
/// number of the material the exam unlocks). Rows are in number order.
/// </summary>
public static class TerrainLayouts
{
    /// <summary>
    /// Joined to the mission number without padding, so mission 7 is named "Mission7" and mission
    /// 120 "Mission120".
    /// </summary>
    public const string MissionPrefix = "Mission";

    /// <summary>
    /// Keeps exam names apart from mission names where the numbers overlap: 2 gives "License2" here
    /// and "Mission2" in the other table.
    /// </summary>
    public const string LicensePrefix = "License";

    /// <summary>
    /// Must equal the number of rows in Missions, since ForMission(120) reads element 119, the last
    /// one. It also fits the landscape blocks: (120 - 1) / 20 is 5, the highest landscape, whereas
    /// a mission 121 would work out to 6, outside the 0 to 5 range.
    /// </summary>
    public const int MissionCount = 120;

    /// <summary>
    /// ForLicense subtracts this to get an index, so licence 2 is element 0 and licence 5 is
    /// element 3. A smaller number gives a negative index and the lookup throws. Changing it shifts
    /// every licence lookup, so the first row of Licenses has to change with it.
    /// </summary>
    public const int FirstLicense = 2;

    /// <summary>
    /// Inclusive: licence 20 is element 18, so Licenses needs 20 - 2 + 1 = 19 rows.
    /// </summary>
    public const int LastLicense = 20;

    /// <summary>Missions come in blocks of twenty that share one landscape.</summary>
    public const int MissionsPerLandscape = 20;

    /// <summary>The mission routes in order; mission n is element n - 1.</summary>
    public static IReadOnlyList<TerrainLayout> Missions { get; } =
    [
        Mission(1, [0], 0, 90),
        Mission(2, [1], 0, 150),
        Mission(3, [2], 1, 150),
        Mission(4, [17, 3, 18], 1, 220, steps: [Crane(1)]),
        Mission(5, [1], 1, 150),
        Mission(6, [4], 0, 250),
        Mission(7, [17, 7, 1], 1, 280, steps: [Plier(1)]),
        Mission(8, [18, 3, 6], 0, 280, steps: [Crane(1)]),
        Mission(9, [4, 3, 0], 1, 380, range: new(290, 460), steps: [NoCrane(1)], dressFinishFirst: true),
        Mission(10, [13, 2], 1, 400),
        Mission(11, [10, 7, 12], 1, 540, range: new(290, 330), steps: [NoPlier(1)], dressFinishFirst: true),
        Mission(12, [27, 6], 2, 400),
        Mission(13, [5], 1, 250),
        Mission(14, [16, 11], 1, 500),
        Mission(15, [8, 21], 0, 400),
        Mission(16, [25, 28, 6], 1, 430, range: new(290, 320)),
        Mission(17, [2, 30, 19], 1, 430, range: new(180, 230)),
        Mission(18, [22, 3], 1, 290, range: new(290, 370), steps: [NoCrane(1)], dressFinishFirst: true),
        Mission(19, [23, 7, 14], 1, 540, steps: [Plier(1)]),
        Mission(20, [20, 28, 28, 28, 17], 0, 430, range: new(290, 390)),
        Mission(21, [15, 26], 0, 500),
        Mission(22, [24, 21], 0, 500),
        Mission(23, [13, 29, 18], 2, 370, range: new(290, 330)),
        Mission(24, [13, 25], 0, 500),
        Mission(25, [16, 10], 1, 500),
        Mission(26, [11, 22], 0, 500),
        Mission(27, [27, 12], 1, 500),
        Mission(28, [14, 19], 2, 500),
        Mission(29, [20, 8], 1, 400),
        Mission(30, [5, 28, 7, 28, 1], 1, 500, range: new(290, 390), steps: [Plier(2)]),
        Mission(31, [15, 3, 2], 1, 440, steps: [Crane(1)]),
        Mission(32, [4, 30, 0, 30], 0, 400, range: new(290, 440)),
        Mission(33, [17, 28, 23], 1, 370, range: new(130, 160)),
        Mission(34, [24, 18], 1, 340),
        Mission(35, [9, 21], 0, 500),
        Mission(36, [6, 3, 28, 26], 0, 470, range: new(190, 260), steps: [NoCrane(1)]),
        Mission(37, [22, 10], 0, 500),
        Mission(38, [11, 7, 8], 1, 440, steps: [Plier(1)]),
        Mission(39, [17, 29, 0, 28, 16], 1, 490, range: new(130, 280)),
        Mission(40, [25, 19], 1, 500),
        Mission(41, [27, 28, 18, 28, 17, 28], 1, 520, range: new(290, 560)),
        Mission(42, [20, 13], 1, 500),
        Mission(43, [5, 15], 1, 500),
        Mission(44, [5, 29, 8], 1, 430, range: new(290, 320)),
        Mission(45, [16, 12], 0, 500),
        Mission(46, [21, 3, 28, 4], 0, 570, range: new(290, 360), steps: [NoCrane(1)]),
        Mission(47, [14, 24], 0, 500),
        Mission(48, [10, 29, 19], 1, 530, range: new(290, 330)),
        Mission(49, [20, 11], 2, 500),
        Mission(50, [23, 9], 1, 500),
        Mission(51, [16, 22], 0, 500),
        Mission(52, [12, 28, 17, 28, 1], 1, 550, range: new(290, 440)),
        Mission(53, [15, 9, 3], 1, 540, range: new(540, 620), steps: [NoCrane(2)]),
        Mission(54, [26, 4], 0, 500),
        Mission(55, [13, 25], 2, 500),
        Mission(56, [27, 28, 28, 2], 0, 460, range: new(290, 350)),
        Mission(57, [24, 23], 1, 500),
        Mission(58, [28, 28, 0, 28, 26], 1, 430, range: new(40, 220)),
        Mission(59, [5, 7, 9], 1, 540, steps: [Plier(1)]),
        Mission(60, [19, 29, 6], 1, 430, range: new(290, 320)),
        Mission(61, [14, 9], 0, 500),
        Mission(62, [21, 22], 2, 500),
        Mission(63, [10, 20], 0, 500),
        Mission(64, [27, 4], 1, 500),
        Mission(65, [11, 7, 1], 1, 440, steps: [Plier(1)]),
        Mission(66, [12, 26], 0, 500),
        Mission(67, [15, 3, 25], 0, 540, steps: [Crane(1)]),
        Mission(68, [23, 3, 28, 18, 28], 1, 440, range: new(290, 480), steps: [NoCrane(1)]),
        Mission(69, [14, 24], 1, 500),
        Mission(70, [8, 29, 2], 0, 330, range: new(190, 220)),
        Mission(71, [4, 16], 1, 500),
        Mission(72, [12, 13], 0, 500),
        Mission(73, [6, 3, 1, 3], 1, 380, range: new(380, 460), steps: [Crane(1), NoCrane(3)]),
        Mission(74, [9, 28, 17, 28, 0], 0, 490, range: new(290, 440)),
        Mission(75, [10, 7, 19], 1, 540, steps: [Plier(1)]),
        Mission(76, [21, 30, 28, 11], 1, 560, range: new(290, 350), steps: [Drop(2, 1)]),
        Mission(77, [12, 22], 2, 500),
        Mission(78, [20, 27], 0, 500),
        Mission(79, [28, 28, 18, 26], 0, 400, range: new(40, 100)),
        Mission(80, [15, 25], 1, 500),
        Mission(81, [14, 23], 0, 500),
        Mission(82, [24, 9], 0, 500),
        Mission(83, [13, 16], 1, 500),
        Mission(84, [4, 10], 1, 500),
        Mission(85, [6, 7, 5], 1, 440, steps: [Plier(1), Move(1, 1, 52.5f, 2.09f)]),
        Mission(86, [12, 27], 0, 500),
        Mission(87, [19, 3, 11], 0, 540, steps: [Crane(1)]),
        Mission(88, [21, 28, 30, 28, 17], 1, 430, range: new(290, 380), steps: [Drop(2, 3)]),
        Mission(89, [14, 3, 26], 1, 540, range: new(290, 330), steps: [NoCrane(1)]),
        Mission(90, [22, 20], 2, 500),
        Mission(91, [15, 25], 1, 500),
        Mission(92, [13, 8, 29], 1, 430, range: new(440, 470)),
        Mission(93, [23, 7, 2], 1, 440, steps: [Plier(1), Move(1, 1, 52.5f, 2.09f)]),
        Mission(94, [9, 16], 0, 500),
        Mission(95, [4, 27], 1, 500),
        Mission(96, [24, 10], 1, 500),
        Mission(97, [5, 30, 30, 1], 2, 460, range: new(290, 350), steps: [Drop(2, 2), Drop(2, 3)]),
        Mission(98, [18, 3, 12, 3], 1, 420, range: new(420, 500), steps: [Crane(1), Move(1, 1, 48.5f, 0.57f), NoCrane(3)]),
        Mission(99, [19, 11], 1, 500),
        Mission(100, [14, 28, 28, 0, 28, 28], 0, 460, range: new(290, 500), steps: [Drop(2, 1), Drop(4, 1)]),
        Mission(101, [21, 13], 1, 500),
        Mission(102, [20, 26], 1, 500),
        Mission(103, [15, 22], 1, 500),
        Mission(104, [6, 28, 8, 30, 28], 1, 390, range: new(190, 430), steps: [Drop(4, 1)]),
        Mission(105, [25, 2, 3], 1, 440, range: new(440, 520), steps: [NoCrane(2)]),
        Mission(106, [23, 9], 1, 500),
        Mission(107, [16, 24], 1, 500),
        Mission(108, [19, 27, 3], 1, 540, range: new(540, 620), steps: [NoCrane(2)]),
        Mission(109, [10, 7, 4], 1, 540, steps: [Plier(1)]),
        Mission(110, [12, 3, 5], 0, 540, steps: [Crane(1)]),
        Mission(111, [11, 29, 17, 29, 18], 1, 490, range: new(290, 440)),
        Mission(112, [14, 21], 1, 500),
        Mission(113, [20, 13], 0, 500),
        Mission(114, [1, 3, 26], 0, 440, range: new(190, 230), steps: [NoCrane(1)]),
        Mission(115, [22, 15], 1, 500),
        Mission(116, [25, 3, 8], 1, 440, steps: [Crane(1)]),
        Mission(117, [6, 28, 0, 28, 18], 2, 390, range: new(190, 340), steps: [Drop(3, 1)]),
        Mission(118, [23, 9], 1, 500),
        Mission(119, [24, 7, 2], 1, 440, steps: [Plier(1)]),
        Mission(120, [28, 17, 28, 3, 28, 18, 28, 1], 0, 490, range: new(40, 380), steps: [Drop(2, 1), Drop(4, 1), Drop(6, 1), NoCrane(3)]),
    ];

    /// <summary>The licence routes in order; licence m is element m - 2.</summary>
    public static IReadOnlyList<TerrainLayout> Licenses { get; } =
    [
        License(2, 4, [9], 0, 250),
        License(3, 5, [5], 0, 250),
        License(4, 1, [10], 0, 250),
        License(5, 5, [8, 0], 1, 240),
        License(6, 4, [11], 1, 250),
        License(7, 2, [12], 1, 250),
        License(8, 1, [13], 1, 250),
        License(9, 2, [14], 0, 250),
        License(10, 5, [15], 0, 250),
        License(11, 0, [16], 0, 250),
        License(12, 3, [19], 0, 250),
        License(13, 3, [20], 1, 250),
        License(14, 0, [21], 1, 250),
        License(15, 5, [22], 1, 250),
        License(16, 4, [23], 1, 250),
        License(17, 1, [24], 0, 250),
        License(18, 3, [25], 0, 250),
        License(19, 0, [26], 0, 250),
        License(20, 2, [27], 0, 250),
    ];

    /// <summary>The route of mission <paramref name="missionNumber"/> (1 to 120).</summary>
    public static TerrainLayout ForMission(int missionNumber) => Missions[missionNumber - 1];

    /// <summary>The route of the exam for licence <paramref name="licenseNumber"/> (2 to 20).</summary>
    public static TerrainLayout ForLicense(int licenseNumber) => Licenses[licenseNumber - FirstLicense];

    /// <summary>The landscape of mission <paramref name="missionNumber"/>: 0 for 1 to 20, ..., 5 for 101 to 120.</summary>
    public static int MissionLandscape(int missionNumber) => (missionNumber - 1) / MissionsPerLandscape;

    /// <summary>
    /// The landscape comes from the number by whole division: mission 20 gives 19 / 20 = 0 and
    /// mission 21 gives 20 / 20 = 1. Omitted steps become an empty list, so a reader can loop
    /// without a null check, but an omitted range stays null because that means keeping the
    /// previous one. finishX is typed by hand and should equal the sum of the piece widths.
    /// Missions 6 and 1 put their finishes at 250 and 90, so pieces 4 and 0 take 340 of mission 9's
    /// 380, leaving 40 for piece 3.
    /// </summary>
    private static TerrainLayout Mission(
        int number,
        int[] pieces,
        int finish,
        float finishX,
        HelicopterRange? range = null,
        LayoutStep[]? steps = null,
        bool dressFinishFirst = false) =>
        new(MissionPrefix + number, MissionLandscape(number), pieces, finish, finishX, range, steps ?? [], dressFinishFirst);

    // No exam route sets a flight range or fits machines: the exams are plain timed drives.
    private static TerrainLayout License(int number, int landscape, int[] pieces, int finish, float finishX) =>
        new(LicensePrefix + number, landscape, pieces, finish, finishX, null, [], false);

    /// <summary>
    /// The argument is a place in the row counted from 0, not a piece number: in mission 4, [17, 3,
    /// 18], Crane(1) means the piece 3 in the middle. Each piece 3 in the table is paired with
    /// either this step or NoCrane. A crane at the finish needs no step, as RegistersFinishCrane
    /// covers it.
    /// </summary>
    private static CraneStep Crane(int position) => new(position);

    /// <summary>
    /// Points at a piece 7 in each row that uses it. The place moves with the pieces before it:
    /// mission 30, [5, 28, 7, 28, 1], needs Plier(2) where mission 7, [17, 7, 1], needs Plier(1).
    /// </summary>
    private static PlierStep Plier(int position) => new(position);

    /// <summary>
    /// A row may hold piece 3 twice and treat each copy differently: mission 73, [6, 3, 1, 3],
    /// keeps the station at place 1 with Crane(1) and removes the one at place 3 with NoCrane(3).
    /// Each row with this step also sets a helicopter range.
    /// </summary>
    private static NoCraneStep NoCrane(int position) => new(position);

    /// <summary>
    /// The counterpart of Plier for a piece 7 whose station is not wanted; mission 11 uses it at
    /// place 1 of [10, 7, 12].
    /// </summary>
    private static NoPlierStep NoPlier(int position) => new(position);

    /// <summary>
    /// Child numbers refer to the piece as placed, so they don't close up after an earlier drop:
    /// mission 97's Drop(2, 2) and Drop(2, 3) remove two children that stood side by side in the
    /// numbering. Lowering the second number to allow for the first would name the wrong child.
    /// </summary>
    private static DropChildStep Drop(int position, int child) => new(position, child);

    /// <summary>
    /// x and y replace the child's local position rather than shifting it, and they are measured
    /// within the piece, not along the route. That is why missions 85 and 93 can give the same 52.5
    /// and 2.09 for child 1 of their piece 7, although a different piece comes before it.
    /// </summary>
    private static MoveChildStep Move(int position, int child, float x, float y) => new(position, child, x, y);
}
