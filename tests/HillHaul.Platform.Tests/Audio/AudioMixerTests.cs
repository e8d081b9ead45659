/*
 * Pins the mixer's level arithmetic: decibels become linear gain, levels set by parameter name
 * land on one group and are clamped, and a group's effective gain is its own gain times the
 * master's. Each test builds a fresh mixer, whose groups start at 0 dB.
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
        // The tolerance is a thousandth of the expected gain, plus a small fixed part so the rows
        // that expect 0 still have one.
        Assert.Equal(gain, AudioMixer.DbToGain(db), gain * 1e-3f + 1e-7f);
    }

    [Theory]
    [InlineData(AudioMixer.MusicVolume, "Music")]
    [InlineData(AudioMixer.SoundsVolume, "Sounds")]
    [InlineData(AudioMixer.VehiclesVolume, "Vehicles")]
    public void Each_exposed_level_drives_its_own_group_only(string parameter, string groupName)
    {
        var mixer = new AudioMixer();

        Assert.True(mixer.SetFloat(parameter, -20f));

        foreach (var group in mixer.Groups)
        {
            var expected = group.Name == groupName ? -20f : 0f;
            Assert.Equal(expected, group.VolumeDb);
        }

        Assert.Equal(-20f, mixer.GetFloat(parameter));
        // The master is still at 0 dB, a factor of 1, so the group's own 10^(-20/20) = 0.1 is the
        // whole gain.
        Assert.Equal(0.1f, mixer.FindGroup(groupName)!.EffectiveGain, 1e-5f);
    }

    [Theory]
    [InlineData(35f, 20f)]
    [InlineData(-200f, -80f)]
    [InlineData(float.NaN, -80f)]
    [InlineData(-12.5f, -12.5f)]
    public void Levels_are_held_within_minus_80_to_plus_20(float set, float read)
    {
        var mixer = new AudioMixer();
        mixer.SetFloat(AudioMixer.VehiclesVolume, set);

        Assert.True(mixer.TryGetFloat(AudioMixer.VehiclesVolume, out var value));
        Assert.Equal(read, value);
    }

    [Fact]
    public void Unknown_parameter_changes_nothing()
    {
        var mixer = new AudioMixer();

        Assert.False(mixer.SetFloat("masterVolume", -10f));
        Assert.False(mixer.TryGetFloat("MusicVolume", out _));
        // For an unknown name the setter and the Try form return false, but GetFloat throws.
        Assert.Throws<ArgumentException>(() => mixer.GetFloat("volume"));
        Assert.All(mixer.Groups, g => Assert.Equal(0f, g.VolumeDb));
    }

    [Fact]
    public void Group_gain_includes_the_master_level()
    {
        var mixer = new AudioMixer();
        mixer.SetFloat(AudioMixer.MusicVolume, -6.0206f);
        mixer.Master.VolumeDb = -20f;

        // 0.5 for the group times 0.1 for the master. Sounds was left at 0 dB, so it shows the
        // master's 0.1 alone.
        Assert.Equal(0.05f, mixer.Music.EffectiveGain, 1e-5f);
        Assert.Equal(0.1f, mixer.Sounds.EffectiveGain, 1e-5f);

        mixer.Master.VolumeDb = -80f;
        // Compared exactly: the bottom level must give true zero, not the tiny gain the decibel
        // formula would yield.
        Assert.Equal(0f, mixer.Music.EffectiveGain);
    }
}
