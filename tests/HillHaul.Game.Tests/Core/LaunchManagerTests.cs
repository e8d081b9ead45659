/*
 * Runs whole launches through LaunchHarness and checks three decisions: whether progress is taken
 * over from the previous version's store, how the launch is counted and whether adverts start. A
 * test fills the store, the save file or the consent answer first, because Launch reads them, and
 * then inspects the record, the file and the log. Relaunch starts the game again on what the first
 * launch left behind.
 */
using HillHaul.Game.Tests.Scenes;

namespace HillHaul.Game.Tests.Core;

[Collection(SaveStateCollection.Name)]
public sealed class LaunchManagerTests : IDisposable
{
    private readonly LaunchHarness game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Gives the fake store's own dictionary: entries written before a launch are its input, and
    /// reading it afterwards shows whether the store was cleared.
    /// </summary>
    private Dictionary<string, int> StoredInts => game.Device.PreviousPreferences.Ints;

    [Fact]
    public void The_previous_versions_progress_is_taken_over_once()
    {
        StoredInts["GameStarts"] = 7;
        StoredInts["Money"] = 700;
        // Store keys number vehicles and materials from one, the record's arrays from zero:
        // "Vehicle3" sets vehicles[2] and "Vehicle3Speed" sets vehiclesSpeed[2].
        StoredInts["Vehicle1"] = 1;
        StoredInts["Vehicle3"] = 1;
        StoredInts["Vehicle3Speed"] = 2;
        StoredInts["Material1"] = 1;
        StoredInts["Material2"] = 1;
        StoredInts["RateRemind"] = 1;

        game.Launch();

        var d = game.Record;
        Assert.Equal(700, d.money);
        Assert.Equal([0, 2], Indexes(d.vehicles));
        Assert.Equal([0, 0, 2, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0], d.vehiclesSpeed);
        Assert.Equal(new int[18], d.vehiclesAcceleration);
        Assert.Equal([0, 1], Indexes(d.materials));
        Assert.False(d.rateRemind);
        Assert.Equal(8, d.gameStarts);
        Assert.Empty(StoredInts);
        Assert.Equal(1, game.Device.PreviousPreferences.DeleteAllCount);

        // The migrated record went to the file before this launch was counted.
        Assert.Equal(7, game.SavedRecord().gameStarts);

        // The file still holds 7 starts, so this launch counts to 8 again and not to 9. The store
        // is empty by now, so the progress can only come from the file.
        game.Relaunch();

        Assert.Equal(1, game.Device.PreviousPreferences.DeleteAllCount);
        Assert.Equal(700, game.Record.money);
        Assert.Equal(8, game.Record.gameStarts);
        Assert.Equal([0, 2], Indexes(game.Record.vehicles));
    }

    [Fact]
    public void The_last_vehicle_and_the_last_material_are_taken_over_too()
    {
        StoredInts["GameStarts"] = 4;
        // The highest keys, 18 and 20, must land in the last elements, 17 and 19; a loop that ends
        // one short would lose them.
        StoredInts["Vehicle18"] = 1;
        StoredInts["Vehicle18Speed"] = 3;
        StoredInts["Vehicle18Acceleration"] = 2;
        StoredInts["Material20"] = 1;

        game.Launch();

        var d = game.Record;
        Assert.Equal([17], Indexes(d.vehicles));
        Assert.Equal(3, d.vehiclesSpeed[17]);
        Assert.Equal(2, d.vehiclesAcceleration[17]);
        Assert.Equal([19], Indexes(d.materials));
    }

    [Fact]
    public void When_the_taken_over_progress_cannot_be_saved_the_store_is_kept_for_the_next_start()
    {
        StoredInts["GameStarts"] = 7;
        StoredInts["Money"] = 700;
        // Blocked before the launch so that the save made by the takeover fails. The store may be
        // cleared only after a successful save, otherwise the progress would exist nowhere but in
        // memory.
        SaveBlocker.Block(game.SavePath);

        game.Launch();

        Assert.Equal(700, game.Record.money);
        Assert.Equal(0, game.Device.PreviousPreferences.DeleteAllCount);
        Assert.Equal(700, StoredInts["Money"]);
        Assert.Contains(game.Device.Log.Lines, l => l.StartsWith("warn: The previous version's progress could not be saved; its store is kept", StringComparison.Ordinal));

        SaveBlocker.Unblock(game.SavePath);
        // With the path free again, the kept store is taken over a second time, and only now is it
        // cleared.
        game.Relaunch();

        Assert.Equal(700, game.Record.money);
        Assert.Equal(1, game.Device.PreviousPreferences.DeleteAllCount);
        Assert.Equal(700, game.SavedRecord().money);
    }

    [Fact]
    public void Only_a_stored_one_owns_a_vehicle_and_a_record_from_the_file_is_overwritten()
    {
        game.SeedSaveFile(d =>
        {
            d.money = 9999;
            d.vehicles[0] = true;
            d.vehicles[5] = true;
        });
        StoredInts["GameStarts"] = 2;
        // Any value but 1 means not owned. The store has no "Money" either, so the result is 0 and
        // not the 9999 from the file.
        StoredInts["Vehicle1"] = 2;

        game.Launch();

        Assert.Empty(Indexes(game.Record.vehicles));
        Assert.Equal(0, game.Record.money);
    }

    [Fact]
    public void A_store_without_music_volume_gives_silence_and_keeps_the_other_volume()
    {
        StoredInts["GameStarts"] = 3;
        game.Device.PreviousPreferences.Floats["SoundsVolume"] = 55.5f;

        game.Launch();

        Assert.Equal(0f, game.Record.musicVolume);
        Assert.Equal(55.5f, game.Record.soundsVolume);
    }

    [Fact]
    public void A_store_without_launches_is_neither_migrated_nor_cleared()
    {
        StoredInts["GameStarts"] = 0;
        StoredInts["Money"] = 5;

        game.Launch();

        // Without a counted start the store is ignored, so money is the fresh record's 18000 and
        // not the stored 5.
        Assert.Equal(18000, game.Record.money);
        Assert.Equal(0, game.Device.PreviousPreferences.DeleteAllCount);
        Assert.Equal(5, StoredInts["Money"]);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(98, 99)]
    [InlineData(99, 100)]
    [InlineData(100, 100)]
    public void Launches_are_counted_up_to_a_hundred(int saved, int expected)
    {
        game.SeedSaveFile(d => d.gameStarts = saved);

        game.Launch();

        Assert.Equal(expected, game.Record.gameStarts);
    }

    /// <summary>
    /// A saved state of 0 makes the launch ask for the region, and the answer becomes the state;
    /// any other saved state is kept without asking, so (1, 4) stays 1. States 1 and 3 start
    /// adverts with type 0 and state 4 with type 1; the other states listed start none, shown as
    /// null.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, true, null)]
    [InlineData(0, 1, 1, true, 0)]
    [InlineData(0, 2, 2, true, null)]
    [InlineData(0, 3, 3, true, 0)]
    [InlineData(0, 4, 4, true, 1)]
    [InlineData(0, 7, 7, true, null)]
    [InlineData(1, 4, 1, false, 0)]
    [InlineData(2, 1, 2, false, null)]
    [InlineData(3, 0, 3, false, 0)]
    [InlineData(4, 0, 4, false, 1)]
    [InlineData(9, 1, 9, false, null)]
    public void The_consent_state_decides_whether_and_how_adverts_start(int saved, int regionAnswer, int expectedState, bool asked, int? adsType)
    {
        game.SeedSaveFile(d => d.statusEEA = saved);
        game.Device.ConsentRegion.Answer = regionAnswer;

        game.Launch();

        Assert.Equal(expectedState, game.Record.statusEEA);
        Assert.Equal(asked ? 1 : 0, game.Device.ConsentRegion.AskCount);
        // The list of starts tells "started with type 0" from "not started"; the manager's adsType
        // reads 0 in both cases.
        Assert.Equal(adsType is int type ? [type] : [], game.StartedAdsTypes);
        Assert.Equal(adsType ?? 0, game.AdManager.adsType);
    }

    private static int[] Indexes(bool[] flags) => [.. Enumerable.Range(0, flags.Length).Where(i => flags[i])];
}
