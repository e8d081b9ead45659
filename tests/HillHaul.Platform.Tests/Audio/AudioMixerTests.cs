/*
 * Checks how the mixer turns levels in decibels into the gain a group plays at. Most tests build
 * the mixer from TestMixer, set a level by its parameter name and read back both the stored level
 * and the group's effective gain. That gain combines the group's own level, balance and duck with
 * the levels of its parents up to the master. Ducks move only when the mixer is advanced, which
 * Step does in small fixed frames.
 */
using HillHaul.Platform.Audio;

namespace HillHaul.Platform.Tests.Audio;

public class AudioMixerTests
{
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(20f, 10f)]
    [InlineData(-79.9f, 1.0116e-4f)]
    [InlineData(-80f, 0f)]
    [InlineData(-120f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void Decibels_map_to_linear_gain_with_minus_80_as_silence(float db, float gain)
    {
        // The tolerance scales with the gain so the quiet rows are checked as strictly as the loud
        // ones. At -80 the plain formula would give 1e-4, far outside the 1e-7 allowed around
        // zero.
        Assert.Equal(gain, AudioMixer.DbToGain(db), gain * 1e-3f + 1e-7f);
    }

    [Theory]
    [InlineData(TestMixer.MusicVolume, "Music")]
    [InlineData(TestMixer.SoundsVolume, "Sounds")]
    [InlineData(TestMixer.VehiclesVolume, "Vehicles")]
    public void Each_exposed_level_drives_its_own_group_only(string parameter, string groupName)
    {
        var mixer = TestMixer.Create();

        Assert.True(mixer.SetFloat(parameter, -20f));

        foreach (var group in mixer.Groups)
        {
            // The master is among the groups, so it too must stay at 0 dB.
            var expected = group.Name == groupName ? -20f : 0f;
            Assert.Equal(expected, group.VolumeDb);
        }

        Assert.Equal(-20f, mixer.GetFloat(parameter));
        Assert.Equal(0.1f, mixer.FindGroup(groupName)!.EffectiveGain, 1e-5f);
    }

    [Theory]
    [InlineData(35f, 20f)]
    [InlineData(-200f, -80f)]
    [InlineData(float.NaN, -80f)]
    [InlineData(-12.5f, -12.5f)]
    public void Levels_are_held_within_minus_80_to_plus_20(float set, float read)
    {
        var mixer = TestMixer.Create();
        // NaN must read back as -80, the silent end, and not stay in the mixer where it would
        // spoil each gain computed from it.
        mixer.SetFloat(TestMixer.VehiclesVolume, set);

        Assert.True(mixer.TryGetFloat(TestMixer.VehiclesVolume, out var value));
        Assert.Equal(read, value);
    }

    [Fact]
    public void Groups_are_added_by_the_game_once_each_under_the_master_or_a_parent()
    {
        var mixer = new AudioMixer();
        Assert.Equal([mixer.Master], mixer.Groups);
        // A parameter exists only once a group has been added with it; until then setting it
        // returns false.
        Assert.False(mixer.SetFloat(TestMixer.MusicVolume, -10f));

        var music = mixer.AddGroup("Music", TestMixer.MusicVolume);
        var drums = mixer.AddGroup("Drums", "drumsVolume", music);
        // The same name with the same parameter returns the existing group, but a new name on a
        // parameter already taken throws and leaves the list as it was.
        Assert.Same(music, mixer.AddGroup("Music", TestMixer.MusicVolume));
        Assert.Throws<ArgumentException>(() => mixer.AddGroup("Other", TestMixer.MusicVolume));
        Assert.Equal([mixer.Master, music, drums], mixer.Groups);

        mixer.SetFloat(TestMixer.MusicVolume, -20f);
        // Drums stay at 0 dB themselves; the 0.1 comes from their parent at -20 dB.
        Assert.Equal(0.1f, drums.EffectiveGain, 1e-5f);
    }

    [Fact]
    public void Unknown_parameter_changes_nothing()
    {
        var mixer = TestMixer.Create();

        // An unknown name makes SetFloat and TryGetFloat return false, while GetFloat, which has
        // no way to report it, throws.
        Assert.False(mixer.SetFloat("masterVolume", -10f));
        Assert.False(mixer.TryGetFloat("MusicVolume", out _));
        Assert.Throws<ArgumentException>(() => mixer.GetFloat("volume"));
        Assert.All(mixer.Groups, g => Assert.Equal(0f, g.VolumeDb));
    }

    [Fact]
    public void Group_gain_includes_the_master_level()
    {
        var mixer = TestMixer.Create();
        mixer.SetFloat(TestMixer.MusicVolume, -6.0206f);
        mixer.Master.VolumeDb = -20f;

        // Gains multiply as decibels add: 0.5 for the group times 0.1 for the master is 0.05.
        Assert.Equal(0.05f, mixer.Music.EffectiveGain, 1e-5f);
        Assert.Equal(0.1f, mixer.Sounds.EffectiveGain, 1e-5f);

        mixer.Master.VolumeDb = -80f;
        Assert.Equal(0f, mixer.Music.EffectiveGain);
    }

    [Theory]
    [InlineData(0f, -7f, -7f)]
    [InlineData(-20f, -7f, -27f)]
    [InlineData(-75f, -7f, -82f)]
    [InlineData(-80f, -7f, float.NegativeInfinity)]
    [InlineData(-80f, 0f, float.NegativeInfinity)]
    public void A_balance_shifts_what_the_group_plays_but_not_the_level_the_player_set(float level, float balance, float heardDb)
    {
        var mixer = TestMixer.Create();
        mixer.Music.BalanceDb = balance;
        mixer.SetFloat(TestMixer.MusicVolume, level);

        Assert.Equal(level, mixer.GetFloat(TestMixer.MusicVolume));
        // Silence depends on the level, not on the sum: -75 with a balance of -7 is still heard at
        // -82 dB, about 7.9e-5, while a level of -80 gives exactly zero.
        var expected = float.IsNegativeInfinity(heardDb) ? 0f : MathF.Pow(10f, heardDb / 20f);
        Assert.Equal(expected, mixer.Music.EffectiveGain, (expected * 1e-4f) + 1e-9f);
    }

    [Fact]
    public void A_duck_dips_the_group_holds_and_comes_back_up()
    {
        var mixer = TestMixer.Create();
        mixer.SetFloat(TestMixer.MusicVolume, -10f);
        mixer.Music.Duck(8f, 0.3f);

        // Down within its attack, held, then back to the player's level within the release.
        Step(mixer, 0.1f);
        Assert.Equal(-8f, mixer.Music.DuckDb);
        // The duck adds to the level in decibels: -10 and -8 make -18 dB, a gain of about 0.126.
        Assert.Equal(MathF.Pow(10f, -18f / 20f), mixer.Music.EffectiveGain, 1e-5f);
        Step(mixer, 0.2f);
        Assert.Equal(-8f, mixer.Music.DuckDb);
        Step(mixer, AudioMixerGroup.DuckReleaseSeconds / 2f);
        // Halfway through the release the duck should be near -4 dB; the range leaves the exact
        // curve open.
        Assert.InRange(mixer.Music.DuckDb, -6f, -2f);
        Step(mixer, AudioMixerGroup.DuckReleaseSeconds);
        Assert.Equal(0f, mixer.Music.DuckDb);
        Assert.Equal(-10f, mixer.GetFloat(TestMixer.MusicVolume));
        Assert.Equal(1f, mixer.Sounds.EffectiveGain);

        // A second duck while one is on keeps the deeper depth and the later end.
        mixer.Music.Duck(4f, 0.2f);
        Step(mixer, 0.1f);
        // Alone this duck would end 0.15 s after the first began, but the first one's end at 0.2 s
        // stands, now at the new depth of 10 dB.
        mixer.Music.Duck(10f, 0.05f);
        Step(mixer, 0.1f);
        Assert.Equal(-10f, mixer.Music.DuckDb);
        Step(mixer, 0.1f);
        Assert.True(mixer.Music.DuckDb > -10f);
    }

    private static void Step(AudioMixer mixer, float seconds)
    {
        const float frame = 1f / 100f;
        // The small slack stops rounding in the summed time from adding a frame: 0.1 s must be ten
        // steps, not eleven.
        for (var t = 0f; t < seconds - 1e-4f; t += frame)
        {
            mixer.Advance(frame);
        }
    }
}
