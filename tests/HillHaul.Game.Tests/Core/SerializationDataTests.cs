/*
 * Pins down the starting values of a new record and the agreement between its fields and the
 * declared file layout.
 */
using HillHaul.Game.Core;

namespace HillHaul.Game.Tests.Core;

public sealed class SerializationDataTests
{
    [Fact]
    public void A_fresh_record_is_a_new_player_with_the_first_vehicle_and_material()
    {
        var d = new SerializationData();

        Assert.Equal((0, 0, 0, 0, false, 0, 0), (d.adCounter, d.statusEEA, d.currentMission, d.currentVehicle, d.facebook, d.gameStarts, d.language));
        Assert.Equal((500, 500, 18000), (d.lastDay1, d.lastDay2, d.money));
        Assert.Equal((0, 80f, true, 0, 80f, 0, 0), (d.musicOnOff, d.musicVolume, d.rateRemind, d.soundsOnOff, d.soundsVolume, d.tips, d.tipsCounter));
        Assert.Equal([true, .. new bool[17]], d.vehicles);
        Assert.Equal(new int[18], d.vehiclesAcceleration);
        Assert.Equal(new int[18], d.vehiclesSpeed);
        Assert.Equal([true, .. new bool[19]], d.materials);
    }

    /// <summary>
    /// Reflection supplies one list of names and the layout the other. They are compared in order,
    /// so moving a field in the class without the layout fails here.
    /// </summary>
    [Fact]
    public void Fields_follow_the_file_order_of_the_record()
    {
        var names = SaveRecords.Fields.Select(f => f.Name);

        Assert.Equal(SaveRecordLayout.Members.Select(m => m.Name), names);
    }
}
