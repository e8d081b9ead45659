/*
 * Checks the vehicle and machine clips: their places in the bank's lists, their lengths and
 * levels, and clean starts, ends or loop points. The fixture builds the bank once for the class
 * and xUnit hands it to each new test object. Loops must join end to start without a step, while
 * one-shots must begin and end in silence, so the two groups are tested apart.
 */
using HillHaul.Game.Content.Audio;

namespace HillHaul.Game.Tests.Content.Audio;

public class MachineSoundTests : IClassFixture<SoundBankFixture>
{
    private readonly SoundBank bank;

    public MachineSoundTests(SoundBankFixture fixture) => bank = fixture.Bank;

    public static TheoryData<string> Loops =>
    [
        SoundNames.CarEngine, SoundNames.MiniTruckEngine, SoundNames.PickupEngine, SoundNames.TractorEngine,
        SoundNames.TruckEngine, SoundNames.HelicopterEngine, SoundNames.MonsterTruckEngine,
        SoundNames.TippingLoop, SoundNames.CraneMotorLoop, SoundNames.PlierMotorLoop, SoundNames.PlierJawsLoop,
    ];

    [Fact]
    public void Engines_follow_the_vehicle_kinds_and_machines_their_controllers_order()
    {
        // Compares names in sequence, as callers choose these clips by index; swapping two entries
        // would give a vehicle another one's engine.
        Assert.Equal(
            [
                SoundNames.CarEngine, SoundNames.MiniTruckEngine, SoundNames.PickupEngine, SoundNames.TractorEngine,
                SoundNames.TruckEngine, SoundNames.HelicopterEngine, SoundNames.MonsterTruckEngine,
            ],
            bank.EngineSounds.Select(c => c.Name));
        Assert.Equal([SoundNames.CraneMotorLoop, SoundNames.CraneStop, SoundNames.CraneHook], bank.CraneSounds.Select(c => c.Name));
        Assert.Equal([SoundNames.PlierMotorLoop, SoundNames.PlierStop], bank.PlierSounds.Select(c => c.Name));
        Assert.Equal(SoundNames.TippingLoop, bank.TrailerSound.Name);
        Assert.Equal(SoundNames.PlierJawsLoop, bank.PlierJawsSound.Name);
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void Machine_loops_are_short_clean_and_seamless(string name)
    {
        // Find gives null for an unknown name, so a loop missing from the bank fails at the first
        // use of the clip.
        var clip = bank.Find(name)!;

        Assert.Equal(1, clip.Channels);
        Assert.InRange(clip.LengthSeconds, 0.5, 2);
        ClipChecks.AssertClean(clip, 0.891f);
        ClipChecks.AssertSeamless(clip);
    }

    [Theory]
    [InlineData(SoundNames.CraneStop)]
    [InlineData(SoundNames.CraneHook)]
    [InlineData(SoundNames.PlierStop)]
    public void Stop_and_hook_sounds_are_short_one_shots(string name)
    {
        var clip = bank.Find(name)!;

        Assert.InRange(clip.LengthSeconds, 0.15, 0.5);
        ClipChecks.AssertClean(clip, 0.891f);
        // A one-shot that began or ended away from zero would click, so the first and last samples
        // must lie within 0.001 of it.
        Assert.Equal(0f, clip.Sample(0), 1e-3f);
        Assert.Equal(0f, clip.Sample(clip.SampleCount - 1), 1e-3f);
    }

    [Fact]
    public void Engines_share_one_loudness_unless_a_sparse_one_would_peak_too_high()
    {
        foreach (var clip in bank.EngineSounds)
        {
            // Root mean square over the whole clip, summed in double so that many small squares
            // keep their precision. The range of -21 to -15.5 dB corresponds to about 0.089 to
            // 0.168; its width leaves room for a sparse engine held down by its peaks.
            var rms = Math.Sqrt(clip.ToFloats().Average(x => x * (double)x));
            Assert.InRange(20d * Math.Log10(rms), -21d, -15.5d);
        }
    }
}
