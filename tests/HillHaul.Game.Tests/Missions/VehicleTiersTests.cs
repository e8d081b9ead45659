/*
 * Checks VehicleTiers at the edges of its blocks, where an off-by-one in either lookup would show.
 */
using HillHaul.Game.Missions;

namespace HillHaul.Game.Tests.Missions;

public class VehicleTiersTests
{
    /// <summary>
    /// Vehicle numbers here start at 1 but tiers at 0, so 3 closes tier 0 and 4 opens tier 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(3, 0, true)]
    [InlineData(4, 1, false)]
    [InlineData(6, 1, true)]
    [InlineData(16, 5, false)]
    [InlineData(18, 5, true)]
    public void Vehicle_tiers_end_with_their_helicopter(int vehicle, int tier, bool helicopter)
    {
        Assert.Equal(tier, VehicleTiers.TierOfVehicle(vehicle));
        Assert.Equal(helicopter, VehicleTiers.IsHelicopter(vehicle));
    }

    /// <summary>
    /// Rows count from 0, so 19 is the last of tier 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(19, 0)]
    [InlineData(20, 1)]
    [InlineData(119, 5)]
    public void Mission_rows_fall_in_blocks_of_twenty(int row, int tier) =>
        Assert.Equal(tier, VehicleTiers.TierOfMission(row));
}
