/*
 * Checks the whole sound bank: where each clip sits, how long and loud it is, whether music loops
 * join smoothly and whether building is repeatable. The finished bank comes from a class fixture,
 * so the costly synthesis runs once for these tests, apart from the one that builds a second bank
 * to compare. Tests on music take an index that is valid for both the music list and the track
 * list, and one test pins that the two run in step. Checks on samples are shared with other tests
 * through ClipChecks.
 */
using HillHaul.Game.Content.Audio;
using HillHaul.Platform.Audio;
using HillHaul.Platform.Audio.Synthesis;

namespace HillHaul.Game.Tests.Content.Audio;

public class SoundBankTests : IClassFixture<SoundBankFixture>
{
    /// <summary>-1 dBFS: no clip may peak above it.</summary>
    private const float Ceiling = 0.891f;

    private readonly SoundBank bank;

    public SoundBankTests(SoundBankFixture fixture) => bank = fixture.Bank;

    public static TheoryData<int> MusicIndices => [0, 1, 2, 3, 4, 5, 6];

    [Theory]
    [InlineData(0, SoundNames.ButtonClick, 0.04, 0.08)]
    [InlineData(1, SoundNames.VehicleBought, 0.6, 1.0)]
    [InlineData(2, SoundNames.UpgradeBought, 0.4, 0.7)]
    public void Interface_sounds_sit_where_the_interface_indexes_them_at_their_lengths(int index, string name, double shortest, double longest)
    {
        var clip = bank.UiSounds[index];

        Assert.Equal(3, bank.UiSounds.Count);
        Assert.Equal(name, clip.Name);
        // Lookup by name must return the very object in the list, not an equal copy.
        Assert.Same(clip, bank.Find(name));
        Assert.InRange(clip.LengthSeconds, shortest, longest);
        AssertClean(clip);

        // A one-shot starts and ends in silence, so it never clicks on or off.
        Assert.Equal(0f, clip.Sample(0), 1e-3f);
        Assert.Equal(0f, clip.Sample(clip.SampleCount - 1), 1e-3f);
    }

    [Fact]
    public void Music_tracks_follow_the_station_then_the_six_landscapes()
    {
        string[] names =
        [
            SoundNames.StationMusic, SoundNames.MeadowMusic, SoundNames.ForestMusic, SoundNames.DesertMusic,
            SoundNames.SnowMusic, SoundNames.MountainsMusic, SoundNames.IndustrialMusic,
        ];

        Assert.Equal(names, bank.UiMusics.Select(c => c.Name));
        Assert.Equal(bank.UiMusics, bank.Tracks.Select(t => t.Clip));
        Assert.Same(bank.UiMusics[3], bank.Find(SoundNames.DesertMusic));
        // An unknown name gives null and does not throw.
        Assert.Null(bank.Find("music.nowhere"));
    }

    [Theory]
    [MemberData(nameof(MusicIndices))]
    public void Music_loops_are_whole_bars_long_and_clean(int index)
    {
        var track = bank.Tracks[index];
        var clip = track.Clip;

        Assert.Equal(2, clip.Channels);
        Assert.Equal(SoundBank.MusicSampleRate, clip.SampleRate);
        // The length must match to the frame. Even a few frames more or less than whole bars would
        // put the beat out at each repeat.
        Assert.Equal(track.Bars * track.FramesPerBar, clip.SampleFrames);
        Assert.InRange(track.Bars, 8, 32);
        Assert.InRange(clip.LengthSeconds, 20d, 40d);
        Assert.InRange(track.BeatsPerMinute, 50d, 140d);
        AssertClean(clip);
    }

    [Theory]
    [MemberData(nameof(MusicIndices))]
    public void Loop_seam_is_as_smooth_as_the_music_around_it(int index)
    {
        ClipChecks.AssertSeamless(bank.UiMusics[index]);
    }

    [Fact]
    public void Tracks_are_mastered_to_one_loudness_so_a_landscape_change_does_not_jump()
    {
        var levels = bank.UiMusics.Select(c => LoudnessMeter.Integrated(c, loop: true)).ToArray();

        // Limits the gap between the loudest and quietest track, which is what a listener notices
        // when one follows another; the next check ties them all to the set level.
        Assert.InRange(levels.Max() - levels.Min(), 0d, 2d);
        Assert.All(levels, l => Assert.InRange(l, LoudnessLevelling.MusicLufs - 1d, LoudnessLevelling.MusicLufs + 1d));
    }

    [Theory]
    [MemberData(nameof(MusicIndices))]
    public void No_track_spends_its_headroom_on_bass_small_speakers_cannot_play_or_piles_up_round_125_Hz(int index)
    {
        var clip = bank.UiMusics[index];

        Assert.InRange(BandMeter.Share(clip, 0d, 60d), 0d, 0.3d);
        // The band from 88 to 177 Hz is the octave centred on 125 Hz: 125 divided and multiplied
        // by the square root of two. At most 40 percent of the track may lie there.
        Assert.InRange(BandMeter.Share(clip, 88d, 177d), 0d, 0.4d);
        Assert.InRange(BandMeter.Share(clip, 0d, 30d), 0d, 0.02d);
    }

    [Fact]
    public void Every_engine_and_machine_loop_is_as_loud_as_the_next_and_none_clips()
    {
        // Only the first crane and plier clips are motor loops; those after them are one-shots and
        // would fail the loop check.
        var loops = bank.EngineSounds.Append(bank.TrailerSound).Append(bank.CraneSounds[0]).Append(bank.PlierSounds[0]).Append(bank.PlierJawsSound);
        foreach (var clip in loops)
        {
            Assert.True(bank.IsLoop(clip), clip.Name);
            var loudness = LoudnessMeter.Integrated(clip, loop: true);
            Assert.True(Math.Abs(loudness - LoudnessLevelling.MachineLufs) <= 1.5d, $"{clip.Name} at {loudness:0.0} LUFS");
            // True peak also estimates the wave between samples, so it can find overshoot that the
            // largest sample hides. Reading it as a loop takes in the join from end to start.
            Assert.InRange(PeakMeter.TruePeak(clip.ToFloats(), 1, loop: true), 0.1f, Ceiling);
        }
    }

    [Fact]
    public void Building_again_gives_the_same_samples_however_the_work_was_spread()
    {
        var again = SoundBank.Create();

        // Zip pairs clips by position, which works because Everything lists both banks in the same
        // fixed order. The samples must be identical, with no tolerance.
        foreach (var (first, second) in Everything(bank).Zip(Everything(again)))
        {
            Assert.True(first.Pcm.SequenceEqual(second.Pcm), $"{first.Name} differs between builds");
        }
    }

    private static IEnumerable<AudioClip> Everything(SoundBank sounds) =>
        sounds.UiSounds.Concat(sounds.UiMusics).Concat(sounds.EngineSounds).Concat(sounds.CraneSounds).Concat(sounds.PlierSounds)
            .Append(sounds.TrailerSound).Append(sounds.PlierJawsSound);

    private static void AssertClean(AudioClip clip) => ClipChecks.AssertClean(clip, Ceiling);
}
