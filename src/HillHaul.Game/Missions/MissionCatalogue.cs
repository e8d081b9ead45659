/*
 * Holds the mission list once, as rows with load and vehicle lists of varying length, and spreads
 * it into fixed-width tables on request. The Create methods only read Missions, so they can be
 * called in any order and as often as needed. Their results are parallel: one row index means the
 * same mission in each table, the same slot means the same load in the materials and counts
 * tables, and the same slot means the same vehicle in the vehicles and poses tables. Both load
 * tables come from CreateLoadTable, which keeps their slots aligned.
 */
using System.Numerics;

namespace HillHaul.Game.Missions;

/// <summary>
/// The 120 missions: everything that sets one apart from another apart from its route. Rows are
/// in mission order, so row index = mission number - 1. The Create methods lay the rows out as
/// the rectangular tables <see cref="MissionManager"/> keeps, each call a fresh copy.
/// </summary>
public static class MissionCatalogue
{
    /// <summary>
    /// First dimension of each table and the bound of the row loops, so it must equal the number of
    /// rows in Missions. With fewer rows, reading the missing one throws; with more, the extra rows
    /// are left out of the tables without any error. The numbers in the row comments are not
    /// checked by anything.
    /// </summary>
    public const int MissionCount = 120;

    /// <summary>
    /// The most loads a row may list. Where a row has two, both are belt materials or both are
    /// crane materials in the sense of MaterialKinds: mission 14 pairs 13 with 5 (belt), mission 15
    /// pairs 1 with 17 (crane). One start position for the first vehicle therefore serves both
    /// loads.
    /// </summary>
    public const int LoadSlots = 2;

    /// <summary>
    /// The most vehicles a row may list. The rows use vehicles in groups of three for each twenty
    /// missions: with b = (mission - 1) / 20 in whole numbers, a mission draws on vehicles 3b + 1
    /// to 3b + 3. Mission 41 gives b = 2, so it can use 7, 8 and 9, and it lists 8 and 9.
    /// </summary>
    public const int VehicleSlots = 3;

    /// <summary>The missions in order; mission n is element n - 1.</summary>
    public static IReadOnlyList<MissionEntry> Missions { get; } =
    [
        /*   1 */ new(4000, [new(1, 1)], [new(1, -27.5f, -1.2f)]),
        /*   2 */ new(4000, [new(2, 1)], [new(1, -27.5f, -1.2f)]),
        /*   3 */ new(4000, [new(5, 3)], [new(2, 2.75f, -0.9f)]),
        /*   4 */ new(5000, [new(1, 1)], [new(1, -27.5f, -1.2f), new(2, 162f, -0.85f)]),
        /*   5 */ new(5000, [new(5, 4)], [new(2, 2.75f, -0.9f)]),
        /*   6 */ new(4000, [new(9, 2)], [new(1, -27.5f, -1.2f)]),
        /*   7 */ new(6000, [new(5, 2)], [new(1, 2.9f, -1.2f), new(2, 165f, 0.1f)]),
        /*   8 */ new(5000, [new(1, 2)], [new(2, -27.8f, -0.9f), new(1, 165f, -1.2f)]),
        /*   9 */ new(5000, [new(1, 1)], [new(1, -27.5f, -1.2f), new(3, 315f, 4f)]),
        /*  10 */ new(4000, [new(17, 3)], [new(2, -27.8f, -0.9f)]),
        /*  11 */ new(6000, [new(17, 2)], [new(1, -27.5f, -1.2f), new(2, 326f, 0.2f), new(3, 315f, 4f)]),
        /*  12 */ new(5000, [new(5, 2)], [new(1, 2.9f, -1.2f)]),
        /*  13 */ new(4000, [new(13, 5)], [new(2, 2.75f, -0.9f)]),
        /*  14 */ new(4000, [new(13, 2), new(5, 2)], [new(2, 2.75f, -0.9f)]),
        /*  15 */ new(4000, [new(1, 1), new(17, 1)], [new(1, -27.5f, -1.2f)]),
        /*  16 */ new(5000, [new(13, 4)], [new(2, 2.75f, -0.9f), new(3, 315f, 4f)]),
        /*  17 */ new(6000, [new(5, 4)], [new(2, 2.75f, -0.9f), new(3, 220f, 4f)]),
        /*  18 */ new(5000, [new(9, 2)], [new(1, -27.5f, -1.2f), new(3, 315f, 4f)]),
        /*  19 */ new(6000, [new(5, 2)], [new(1, 2.9f, -1.2f), new(2, 325f, -0.05f)]),
        /*  20 */ new(5000, [new(2, 1)], [new(1, -27.5f, -1.2f), new(3, 315f, 4f)]),
        /*  21 */ new(5000, [new(1, 2), new(9, 1)], [new(4, -28f, -0.7f)]),
        /*  22 */ new(4000, [new(17, 1), new(18, 3)], [new(4, -28f, -0.7f)]),
        /*  23 */ new(6000, [new(5, 5)], [new(4, 2.65f, -0.7f), new(6, 315f, 4f)]),
        /*  24 */ new(4000, [new(9, 5)], [new(4, -28f, -0.7f)]),
        /*  25 */ new(4000, [new(13, 2)], [new(5, 2.35f, -0.15f)]),
        /*  26 */ new(5000, [new(2, 1), new(18, 1)], [new(4, -28f, -0.7f)]),
        /*  27 */ new(5000, [new(5, 3)], [new(5, 2.35f, -0.15f)]),
        /*  28 */ new(4000, [new(6, 4)], [new(4, 2.65f, -0.7f)]),
        /*  29 */ new(5000, [new(5, 1), new(6, 2)], [new(5, 2.35f, -0.15f)]),
        /*  30 */ new(6000, [new(6, 3), new(5, 1)], [new(4, 2.65f, -0.7f), new(5, 355.5f, 0.9f), new(6, 315f, 4f)]),
        /*  31 */ new(5000, [new(17, 1)], [new(4, -28f, -0.7f), new(5, 322.5f, 0f)]),
        /*  32 */ new(5000, [new(2, 2)], [new(4, -28f, -0.7f), new(6, 315f, 4f)]),
        /*  33 */ new(5000, [new(14, 2)], [new(5, 2.35f, -0.15f), new(6, 155f, 4f)]),
        /*  34 */ new(4000, [new(13, 1), new(14, 1)], [new(5, 2.35f, -0.15f)]),
        /*  35 */ new(4000, [new(18, 1), new(1, 2)], [new(4, -28f, -0.7f)]),
        /*  36 */ new(6000, [new(9, 3)], [new(5, -28.5f, -0.15f), new(4, 222f, -0.6f), new(6, 215f, 4f)]),
        /*  37 */ new(4000, [new(17, 4)], [new(4, -28f, -0.7f)]),
        /*  38 */ new(5000, [new(5, 2), new(6, 1)], [new(4, 2.65f, -0.7f), new(5, 325.4f, 0.95f)]),
        /*  39 */ new(6000, [new(2, 1)], [new(5, -28.5f, -0.15f), new(6, 155f, 4f)]),
        /*  40 */ new(4000, [new(1, 2)], [new(5, -28.5f, -0.15f)]),
        /*  41 */ new(6000, [new(14, 7), new(13, 7)], [new(8, 3f, -0.4f), new(9, 315f, 4f)]),
        /*  42 */ new(5000, [new(2, 3)], [new(8, -27.5f, -0.4f)]),
        /*  43 */ new(5000, [new(3, 3), new(2, 1)], [new(8, -27.5f, -0.4f)]),
        /*  44 */ new(6000, [new(18, 3), new(3, 3)], [new(8, -27.5f, -0.4f), new(9, 315f, 4f)]),
        /*  45 */ new(4000, [new(3, 1)], [new(7, -27.8f, -1f)]),
        /*  46 */ new(5000, [new(9, 3)], [new(8, -27.5f, -0.4f), new(7, 322f, -1f), new(9, 315f, 4f)]),
        /*  47 */ new(4000, [new(1, 1)], [new(7, -27.8f, -1f)]),
        /*  48 */ new(5000, [new(17, 6)], [new(8, -27.5f, -0.4f), new(9, 315f, 4f)]),
        /*  49 */ new(4000, [new(5, 3)], [new(7, 2.8f, -1f)]),
        /*  50 */ new(5000, [new(6, 15)], [new(8, 3f, -0.4f)]),
        /*  51 */ new(4000, [new(17, 1)], [new(7, -27.8f, -1f)]),
        /*  52 */ new(5000, [new(4, 2)], [new(8, -27.5f, -0.4f), new(9, 315f, 4f)]),
        /*  53 */ new(5000, [new(2, 2), new(4, 1)], [new(8, -27.5f, -0.4f), new(9, 565f, 4f)]),
        /*  54 */ new(4000, [new(2, 1)], [new(7, -27.8f, -1f)]),
        /*  55 */ new(5000, [new(6, 3)], [new(7, 2.8f, -1f)]),
        /*  56 */ new(5000, [new(1, 1)], [new(7, -27.8f, -1f), new(9, 315f, 4f)]),
        /*  57 */ new(5000, [new(19, 4)], [new(8, -27.5f, -0.4f)]),
        /*  58 */ new(6000, [new(19, 2), new(9, 3)], [new(8, -27.5f, -0.4f), new(9, 65f, 4f)]),
        /*  59 */ new(5000, [new(6, 1), new(5, 2)], [new(7, 2.8f, -1f), new(8, 330f, 0.5f)]),
        /*  60 */ new(6000, [new(14, 8), new(5, 8)], [new(8, 3f, -0.4f), new(9, 315f, 4f)]),
        /*  61 */ new(5000, [new(19, 1), new(3, 1)], [new(10, -27f, -0.8f)]),
        /*  62 */ new(5000, [new(5, 2), new(6, 2)], [new(10, 3.5f, -0.8f)]),
        /*  63 */ new(6000, [new(17, 3), new(9, 1)], [new(10, -27f, -0.8f)]),
        /*  64 */ new(4000, [new(14, 2)], [new(11, 2.8f, -1.05f)]),
        /*  65 */ new(5000, [new(6, 2)], [new(10, 3.5f, -0.8f), new(11, 325f, 0f)]),
        /*  66 */ new(4000, [new(10, 4)], [new(10, -27f, -0.8f)]),
        /*  67 */ new(5000, [new(10, 2)], [new(11, -28f, -1.05f), new(10, 325.5f, -0.65f)]),
        /*  68 */ new(7000, [new(3, 1)], [new(10, -27f, -0.8f), new(11, 322f, -1f), new(12, 315f, 4f)]),
        /*  69 */ new(4000, [new(13, 1), new(5, 1)], [new(11, 2.8f, -1.05f)]),
        /*  70 */ new(6000, [new(18, 4)], [new(10, -27f, -0.8f), new(12, 210f, 4f)]),
        /*  71 */ new(4000, [new(9, 2)], [new(11, -28f, -1.05f)]),
        /*  72 */ new(5000, [new(11, 3)], [new(10, -27f, -0.8f)]),
        /*  73 */ new(6000, [new(11, 1), new(10, 1)], [new(10, -27f, -0.8f), new(11, 222f, -1f), new(12, 405f, 4f)]),
        /*  74 */ new(5000, [new(2, 1), new(3, 1)], [new(10, -27f, -0.8f), new(12, 315f, 4f)]),
        /*  75 */ new(5000, [new(5, 1), new(14, 1)], [new(10, 3.5f, -0.8f), new(11, 325f, 0f)]),
        /*  76 */ new(5000, [new(7, 2)], [new(11, 2.8f, -1.05f), new(12, 315f, 4f)]),
        /*  77 */ new(5000, [new(7, 3), new(14, 1)], [new(10, 3.5f, -0.8f)]),
        /*  78 */ new(4000, [new(4, 1), new(9, 1)], [new(10, -27f, -0.8f)]),
        /*  79 */ new(5000, [new(17, 3), new(11, 1)], [new(10, -27f, -0.8f), new(12, 65f, 4f)]),
        /*  80 */ new(4000, [new(14, 1), new(13, 1)], [new(11, 2.8f, -1.05f)]),
        /*  81 */ new(4000, [new(19, 3)], [new(13, -28.5f, -0.65f)]),
        /*  82 */ new(4000, [new(2, 2), new(10, 2)], [new(13, -28.5f, -0.65f)]),
        /*  83 */ new(4000, [new(7, 2), new(13, 1)], [new(14, 3.1f, -1.1f)]),
        /*  84 */ new(4000, [new(17, 1)], [new(14, -27.5f, -1.1f)]),
        /*  85 */ new(6000, [new(6, 4)], [new(13, 2.3f, -0.65f), new(14, 228f, 0f)]),
        /*  86 */ new(4000, [new(20, 2), new(19, 2)], [new(13, -28.5f, -0.65f)]),
        /*  87 */ new(5000, [new(20, 1)], [new(14, -27.5f, -1.1f), new(13, 328f, -0.5f)]),
        /*  88 */ new(6000, [new(10, 3)], [new(14, -27.5f, -1.1f), new(15, 315f, 4f)]),
        /*  89 */ new(5000, [new(17, 2)], [new(13, -28.5f, -0.65f), new(14, 325f, -1f), new(15, 315f, 4f)]),
        /*  90 */ new(5000, [new(14, 5)], [new(13, 2.3f, -0.65f)]),
        /*  91 */ new(4000, [new(11, 2), new(9, 1)], [new(14, -27.5f, -1.1f)]),
        /*  92 */ new(5000, [new(15, 2)], [new(14, 3.1f, -1.1f), new(15, 460f, 4f)]),
        /*  93 */ new(5000, [new(13, 1), new(15, 1)], [new(13, 2.3f, -0.65f), new(14, 327.5f, 0f)]),
        /*  94 */ new(4000, [new(4, 2)], [new(13, -28.5f, -0.65f)]),
        /*  95 */ new(4000, [new(3, 1), new(10, 1)], [new(14, -27.5f, -1.1f)]),
        /*  96 */ new(4000, [new(8, 3)], [new(14, 3.1f, -1.1f)]),
        /*  97 */ new(6000, [new(8, 2), new(6, 3)], [new(13, 2.3f, -0.65f), new(15, 315f, 4f)]),
        /*  98 */ new(6000, [new(18, 2)], [new(13, -28.5f, -0.65f), new(14, 165f, -1f), new(15, 445f, 4f)]),
        /*  99 */ new(4000, [new(1, 2)], [new(14, -27.5f, -1.1f)]),
        /* 100 */ new(6000, [new(2, 3), new(3, 1)], [new(13, -28.5f, -0.65f), new(15, 315f, 4f)]),
        /* 101 */ new(4000, [new(8, 5)], [new(17, 3.6f, -0.8f)]),
        /* 102 */ new(4000, [new(14, 2), new(7, 2)], [new(17, 3.6f, -0.8f)]),
        /* 103 */ new(4000, [new(19, 1), new(20, 1)], [new(17, -27f, -0.8f)]),
        /* 104 */ new(6000, [new(15, 4)], [new(17, 3.6f, -0.8f), new(18, 215f, 4f)]),
        /* 105 */ new(6000, [new(3, 2)], [new(17, -27f, -0.8f), new(18, 465f, 4f)]),
        /* 106 */ new(5000, [new(10, 3), new(11, 2)], [new(17, -27f, -0.8f)]),
        /* 107 */ new(4000, [new(13, 4)], [new(17, 3.6f, -0.8f)]),
        /* 108 */ new(5000, [new(2, 1)], [new(16, -28.5f, -0.15f), new(18, 565f, 4f)]),
        /* 109 */ new(6000, [new(5, 3)], [new(16, 2.25f, -0.15f), new(17, 328.5f, 0.3f)]),
        /* 110 */ new(5000, [new(17, 2)], [new(17, -27f, -0.8f), new(16, 322.5f, 0f)]),
        /* 111 */ new(6000, [new(16, 3)], [new(17, 3.6f, -0.8f), new(18, 315f, 4f)]),
        /* 112 */ new(5000, [new(16, 2), new(14, 2)], [new(17, 3.6f, -0.8f)]),
        /* 113 */ new(4000, [new(12, 2)], [new(16, -28.5f, -0.15f)]),
        /* 114 */ new(6000, [new(12, 1), new(10, 1)], [new(17, -27f, -0.8f), new(16, 223f, 0f), new(18, 215f, 4f)]),
        /* 115 */ new(4000, [new(6, 5)], [new(17, 3.6f, -0.8f)]),
        /* 116 */ new(5000, [new(9, 1), new(11, 1)], [new(16, -28.5f, -0.15f), new(17, 325.5f, -0.5f)]),
        /* 117 */ new(5000, [new(5, 3)], [new(16, 2.25f, -0.15f), new(18, 215f, 4f)]),
        /* 118 */ new(4000, [new(4, 1)], [new(17, -27f, -0.8f)]),
        /* 119 */ new(5000, [new(16, 2)], [new(16, 2.25f, -0.15f), new(17, 328.5f, 0.4f)]),
        /* 120 */ new(7000, [new(12, 2)], [new(17, -27f, -0.8f), new(16, 223f, 0.1f), new(18, 65f, 4f)]),
    ];

    /// <summary>Money paid for each mission, by row index.</summary>
    public static int[] CreatePrizes()
    {
        var prizes = new int[MissionCount];
        // Row 0 is mission 1, so a caller holding a mission number must subtract 1: mission 68 is
        // found at prizes[67], which is 7000.
        for (var row = 0; row < MissionCount; row++)
        {
            prizes[row] = Missions[row].Prize;
        }

        return prizes;
    }

    /// <summary>Material number of each load slot by row index; 0 where a mission has one load only.</summary>
    public static int[,] CreateMaterials() => CreateLoadTable(static load => load.Material);

    /// <summary>Number of loads in each load slot by row index; 0 where the slot is empty.</summary>
    public static int[,] CreateMaterialsCount() => CreateLoadTable(static load => load.Count);

    /// <summary>Vehicle number of each vehicle slot by row index; 0 where the slot is empty.</summary>
    public static int[,] CreateVehicles()
    {
        // A new array starts as zeros, and only occupied slots are overwritten below. Zero can
        // stand for an empty slot because vehicle numbers start at 1.
        var table = new int[MissionCount, VehicleSlots];
        for (var row = 0; row < MissionCount; row++)
        {
            var vehicles = Missions[row].Vehicles;
            // The bound is the row's own list, not VehicleSlots, because most rows list fewer than
            // three vehicles and reading further would throw. A row with a fourth vehicle would
            // fail on the write to the table, since slot 3 is outside it.
            for (var slot = 0; slot < vehicles.Count; slot++)
            {
                // Slots keep the order of the row, which is not always numeric: mission 8 gives 2,
                // 1, 0 and mission 36 gives 5, 4, 6. Sorting here would break the match with
                // CreateVehiclePoses.
                table[row, slot] = vehicles[slot].Number;
            }
        }

        return table;
    }

    /// <summary>Start position of each vehicle slot by row index; the origin where the slot is empty.</summary>
    public static Vector3[,] CreateVehiclePoses()
    {
        // Unfilled elements stay at the default vector, which is also a valid position. To tell
        // whether a slot is occupied, look for a non-zero number in the same place of the
        // CreateVehicles table.
        var table = new Vector3[MissionCount, VehicleSlots];
        for (var row = 0; row < MissionCount; row++)
        {
            var vehicles = Missions[row].Vehicles;
            // This must walk the list in the same way as CreateVehicles, so that a number and its
            // position share a slot. For mission 11, slot 1 holds vehicle 2 in that table and the
            // position from 326, 0.2 in this one.
            for (var slot = 0; slot < vehicles.Count; slot++)
            {
                // The position belongs to the mission, not to the vehicle: vehicle 1 starts at x
                // -27.5 in mission 1 but at 2.9 in mission 7. In the rows, the first vehicle
                // stands between -28.5 and -27 for crane materials and between 2.25 and 3.6 for
                // belt materials, while later vehicles start at 65 or beyond. Changing a mission's
                // material to the other loading method means moving its first vehicle too.
                table[row, slot] = vehicles[slot].Position;
            }
        }

        return table;
    }

    /// <summary>
    /// Builds one table from one number of each load, chosen by select. Mission 30 lists 3 loads of
    /// material 6 and 1 of material 5, so row 29 becomes 6, 5 when select takes the material and 3,
    /// 1 when it takes the count.
    /// </summary>
    private static int[,] CreateLoadTable(Func<MissionLoad, int> select)
    {
        // Zero marks an empty slot without ambiguity, as material numbers start at 1 and each
        // listed load has a count of at least 1.
        var table = new int[MissionCount, LoadSlots];
        for (var row = 0; row < MissionCount; row++)
        {
            var loads = Missions[row].Loads;
            // A row with one load leaves slot 1 untouched: mission 3 gives 5, 0 for materials and
            // 3, 0 for counts. A third load would throw on the write, because the table has only
            // LoadSlots columns.
            for (var slot = 0; slot < loads.Count; slot++)
            {
                table[row, slot] = select(loads[slot]);
            }
        }

        return table;
    }
}
