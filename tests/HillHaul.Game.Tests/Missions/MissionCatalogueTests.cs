/*
 * Guards the mission tables that a new MissionManager carries: prizes, loads, load counts,
 * vehicles and vehicle starting poses. The tables are parallel, so row r in each describes mission
 * r + 1, and a zero material or vehicle means an empty slot. Some tests pin whole rows or totals,
 * while others walk all rows and check rules that tie the tables to MaterialKinds and
 * VehicleTiers. An edit to a mission therefore may have to keep several tables and the expected
 * totals in step.
 */
using System.Numerics;
using HillHaul.Game.Missions;

namespace HillHaul.Game.Tests.Missions;

public class MissionCatalogueTests
{
    private const int Rows = MissionCatalogue.MissionCount;

    /// <summary>
    /// xUnit creates the test class anew for each test, so a test starts with its own manager and
    /// untouched tables.
    /// </summary>
    private readonly MissionManager manager = new();

    [Fact]
    public void Tables_have_one_row_per_mission_and_one_column_per_slot()
    {
        Assert.Equal(Rows, MissionCatalogue.Missions.Count);
        Assert.Equal(Rows, manager.missionPrizes.Length);
        Assert.Equal([Rows, 2], Shape(manager.missionMaterials));
        Assert.Equal([Rows, 2], Shape(manager.missionMaterialsCount));
        Assert.Equal([Rows, 3], Shape(manager.missionVehicles));
        // The poses are a grid of vectors, which Shape does not accept, so their two dimensions
        // are checked one by one.
        Assert.Equal(Rows, manager.vehiclePoses.GetLength(0));
        Assert.Equal(3, manager.vehiclePoses.GetLength(1));
    }

    /// <summary>
    /// After the mission and its prize come two pairs of material and count, then three groups of
    /// vehicle, x and y. Empty slots are written as zeros throughout, as in mission 1, which has
    /// one material and one vehicle.
    /// </summary>
    [Theory]
    [InlineData(1, 4000, 1, 1, 0, 0, 1, -27.5f, -1.2f, 0, 0f, 0f, 0, 0f, 0f)]
    [InlineData(11, 6000, 17, 2, 0, 0, 1, -27.5f, -1.2f, 2, 326f, 0.2f, 3, 315f, 4f)]
    [InlineData(36, 6000, 9, 3, 0, 0, 5, -28.5f, -0.15f, 4, 222f, -0.6f, 6, 215f, 4f)]
    [InlineData(41, 6000, 14, 7, 13, 7, 8, 3f, -0.4f, 9, 315f, 4f, 0, 0f, 0f)]
    [InlineData(50, 5000, 6, 15, 0, 0, 8, 3f, -0.4f, 0, 0f, 0f, 0, 0f, 0f)]
    [InlineData(60, 6000, 14, 8, 5, 8, 8, 3f, -0.4f, 9, 315f, 4f, 0, 0f, 0f)]
    [InlineData(68, 7000, 3, 1, 0, 0, 10, -27f, -0.8f, 11, 322f, -1f, 12, 315f, 4f)]
    [InlineData(93, 5000, 13, 1, 15, 1, 13, 2.3f, -0.65f, 14, 327.5f, 0f, 0, 0f, 0f)]
    [InlineData(120, 7000, 12, 2, 0, 0, 17, -27f, -0.8f, 16, 223f, 0.1f, 18, 65f, 4f)]
    public void Rows_hold_the_listed_mission(
        int mission, int prize, int material1, int count1, int material2, int count2,
        int vehicle1, float x1, float y1, int vehicle2, float x2, float y2, int vehicle3, float x3, float y3)
    {
        var row = mission - 1;
        Assert.Equal(prize, manager.missionPrizes[row]);
        Assert.Equal([material1, material2], Row(manager.missionMaterials, row));
        Assert.Equal([count1, count2], Row(manager.missionMaterialsCount, row));
        Assert.Equal([vehicle1, vehicle2, vehicle3], Row(manager.missionVehicles, row));
        Assert.Equal(new Vector3(x1, y1, 0f), manager.vehiclePoses[row, 0]);
        Assert.Equal(new Vector3(x2, y2, 0f), manager.vehiclePoses[row, 1]);
        Assert.Equal(new Vector3(x3, y3, 0f), manager.vehiclePoses[row, 2]);
    }

    /// <summary>
    /// The first slot must be filled; the second may be empty, and then its count must be zero as
    /// well. When both are used the materials must differ, so loads of one material are expressed
    /// by the count and not by a repeated slot.
    /// </summary>
    [Fact]
    public void Load_slots_hold_known_materials_and_an_empty_second_slot_has_no_loads()
    {
        for (var row = 0; row < Rows; row++)
        {
            var first = manager.missionMaterials[row, 0];
            var second = manager.missionMaterials[row, 1];
            Assert.InRange(first, 1, MaterialKinds.MaterialCount);
            Assert.True(manager.missionMaterialsCount[row, 0] >= 1, $"mission {row + 1}");
            if (second == 0)
            {
                Assert.Equal(0, manager.missionMaterialsCount[row, 1]);
            }
            else
            {
                Assert.InRange(second, 1, MaterialKinds.MaterialCount);
                Assert.NotEqual(first, second);
                Assert.True(manager.missionMaterialsCount[row, 1] >= 1, $"mission {row + 1}");
            }
        }
    }

    /// <summary>
    /// The first vehicle's starting place is chosen from the first material alone, so a second
    /// material from the other station would not be loaded where the vehicle waits.
    /// </summary>
    [Fact]
    public void No_mission_mixes_crane_and_belt_materials()
    {
        for (var row = 0; row < Rows; row++)
        {
            var second = manager.missionMaterials[row, 1];
            if (second != 0)
            {
                Assert.True(
                    MaterialKinds.IsBeltMaterial(manager.missionMaterials[row, 0]) == MaterialKinds.IsBeltMaterial(second),
                    $"mission {row + 1} mixes loading stations");
            }
        }
    }

    /// <summary>
    /// Twenty missions share a tier of three vehicles. Mission 41 is row 40, so its tier is 40 / 20
    /// = 2 and its vehicles must lie between 7 and 9.
    /// </summary>
    [Fact]
    public void Each_block_of_twenty_uses_only_its_tier_and_vehicles_fill_slots_from_the_first()
    {
        for (var row = 0; row < Rows; row++)
        {
            var tier = VehicleTiers.TierOfMission(row);
            Assert.Equal(row / 20, tier);
            var seen = new HashSet<int>();
            // Once an empty slot has been met, any later vehicle in the same row is a gap, so code
            // may treat the first zero as the end of the list.
            var emptySeen = false;
            for (var slot = 0; slot < 3; slot++)
            {
                var vehicle = manager.missionVehicles[row, slot];
                if (vehicle == 0)
                {
                    emptySeen = true;
                    // An unused slot must have a zero pose too, so that no stale position is left
                    // behind when a vehicle is removed.
                    Assert.Equal(Vector3.Zero, manager.vehiclePoses[row, slot]);
                    continue;
                }

                Assert.False(emptySeen, $"mission {row + 1} has a gap before slot {slot}");
                Assert.InRange(vehicle, 3 * tier + 1, 3 * tier + 3);
                Assert.Equal(tier, VehicleTiers.TierOfVehicle(vehicle));
                // Add returns false for a value already in the set, which exposes a vehicle listed
                // twice in one mission.
                Assert.True(seen.Add(vehicle), $"mission {row + 1} lists vehicle {vehicle} twice");
            }
        }
    }

    [Fact]
    public void Helicopters_and_only_helicopters_start_in_the_air_and_every_start_lies_in_the_plane()
    {
        for (var row = 0; row < Rows; row++)
        {
            for (var slot = 0; slot < 3; slot++)
            {
                var vehicle = manager.missionVehicles[row, slot];
                var pose = manager.vehiclePoses[row, slot];
                // Checked before the empty-slot test, so it covers unused slots too.
                Assert.Equal(0f, pose.Z);
                if (vehicle != 0)
                {
                    // Comparing the two conditions for equality tests both directions: a
                    // helicopter must be at exactly 4, and a ground vehicle must not be.
                    Assert.True(
                        VehicleTiers.IsHelicopter(vehicle) == (pose.Y == 4f),
                        $"mission {row + 1}: vehicle {vehicle} at y = {pose.Y}");
                }
            }
        }
    }

    [Fact]
    public void First_vehicle_waits_at_the_station_of_the_first_material_at_its_own_height()
    {
        // Holds the starting height first seen for each vehicle; later missions that start with
        // the same vehicle must repeat it exactly. Vehicle 8, for example, stands at -0.4 in
        // missions 41, 50 and 60.
        var heightOf = new Dictionary<int, float>();
        for (var row = 0; row < Rows; row++)
        {
            var vehicle = manager.missionVehicles[row, 0];
            var pose = manager.vehiclePoses[row, 0];
            Assert.False(VehicleTiers.IsHelicopter(vehicle), $"mission {row + 1} starts with a helicopter");
            // The first material is enough to pick the station, because another test rules out
            // missions that mix the two.
            if (MaterialKinds.IsBeltMaterial(manager.missionMaterials[row, 0]))
            {
                Assert.InRange(pose.X, 2.25f, 3.6f);
            }
            else
            {
                Assert.InRange(pose.X, -28.5f, -27f);
            }

            if (heightOf.TryGetValue(vehicle, out var height))
            {
                Assert.True(height == pose.Y, $"mission {row + 1}: vehicle {vehicle} at y = {pose.Y}, elsewhere {height}");
            }
            else
            {
                heightOf[vehicle] = pose.Y;
            }
        }
    }

    [Fact]
    public void Prizes_are_four_to_six_thousand_with_seven_thousand_for_missions_68_and_120()
    {
        var tally = new Dictionary<int, int>();
        var topPrizeMissions = new List<int>();
        for (var row = 0; row < Rows; row++)
        {
            var prize = manager.missionPrizes[row];
            // A prize not met before counts from zero, so an unexpected amount gets its own entry
            // and fails the comparison below.
            tally[prize] = tally.GetValueOrDefault(prize) + 1;
            if (prize == 7000)
            {
                topPrizeMissions.Add(row + 1);
            }
        }

        // The tallies add up to 120, one per mission: 44 + 49 + 25 + 2. Changing a single prize
        // alters two of them.
        Assert.Equal(new Dictionary<int, int> { [4000] = 44, [5000] = 49, [6000] = 25, [7000] = 2 }, tally);
        Assert.Equal([68, 120], topPrizeMissions);
    }

    [Fact]
    public void Vehicle_and_load_counts_match_the_catalogue_totals()
    {
        // The index is the number of vehicles used, from 0 to 3, hence four entries.
        var byVehicleCount = new int[4];
        var twoLoadMissions = 0;
        for (var row = 0; row < Rows; row++)
        {
            var used = 0;
            for (var slot = 0; slot < 3; slot++)
            {
                used += manager.missionVehicles[row, slot] != 0 ? 1 : 0;
            }

            byVehicleCount[used]++;
            twoLoadMissions += manager.missionMaterials[row, 1] != 0 ? 1 : 0;
        }

        // No mission may be without a vehicle, so the first entry is zero, and the others add up
        // to 120.
        Assert.Equal([0, 63, 47, 10], byVehicleCount);
        Assert.Equal(42, twoLoadMissions);
    }

    [Fact]
    public void Mission_50_has_the_largest_single_count_and_mission_60_the_most_loads()
    {
        var largestSingle = 0;
        var largestSingleMissions = new List<int>();
        var largestTotal = 0;
        var largestTotalMissions = new List<int>();
        for (var row = 0; row < Rows; row++)
        {
            var first = manager.missionMaterialsCount[row, 0];
            var second = manager.missionMaterialsCount[row, 1];
            // The larger of the two slots is the single count, whereas the next call takes their
            // sum. Mission 50 has 15 loads of one material, but mission 60 overtakes it in total
            // with 8 + 8 = 16.
            Track(Math.Max(first, second), row + 1, ref largestSingle, largestSingleMissions);
            Track(first + second, row + 1, ref largestTotal, largestTotalMissions);
        }

        Assert.Equal(15, largestSingle);
        Assert.Equal([50], largestSingleMissions);
        Assert.Equal(16, largestTotal);
        Assert.Equal([60], largestTotalMissions);
    }

    /// <summary>
    /// Writes into one manager's tables and then creates another. If the tables were shared, or
    /// filled from storage that the writes reach, the new manager would show the changed values.
    /// </summary>
    [Fact]
    public void Each_manager_gets_its_own_tables()
    {
        var other = new MissionManager();
        other.missionPrizes[0] = 1;
        other.missionMaterials[0, 0] = 20;
        other.missionVehicles[0, 0] = 18;
        other.vehiclePoses[0, 0] = Vector3.One;

        var fresh = new MissionManager();
        Assert.Equal(4000, fresh.missionPrizes[0]);
        Assert.Equal(1, fresh.missionMaterials[0, 0]);
        Assert.Equal(1, fresh.missionVehicles[0, 0]);
        Assert.Equal(new Vector3(-27.5f, -1.2f, 0f), fresh.vehiclePoses[0, 0]);
    }

    /// <summary>
    /// Keeps the best value so far with all missions that reach it. A higher value empties the list
    /// and then falls through to the second test, which adds the mission; an equal value is simply
    /// added. For 3, 5, 5 the list ends with the second and third missions.
    /// </summary>
    private static void Track(int value, int mission, ref int best, List<int> missions)
    {
        if (value > best)
        {
            best = value;
            missions.Clear();
        }

        if (value == best)
        {
            missions.Add(mission);
        }
    }

    private static int[] Shape(int[,] table) => [table.GetLength(0), table.GetLength(1)];

    /// <summary>
    /// Copies one row out, since a rectangular array cannot hand out a row as an array of its own.
    /// </summary>
    private static int[] Row(int[,] table, int row)
    {
        var values = new int[table.GetLength(1)];
        for (var column = 0; column < values.Length; column++)
        {
            values[column] = table[row, column];
        }

        return values;
    }
}
