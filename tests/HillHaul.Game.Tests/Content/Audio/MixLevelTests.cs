/*
 * Measures how loud engines, purchases and music are against each other once the channel levels
 * are applied. Loop and Purchase come from MixMeter through the static using, and the clips from a
 * shared bank. Margins are differences between two loudness values.
 */
using HillHaul.Game.Content.Audio;
using HillHaul.Game.Tests.Support;
using HillHaul.Game.Ui;
using static HillHaul.Game.Content.Audio.MixMeter;

namespace HillHaul.Game.Tests.Content.Audio;

/// <summary>The mix as the player hears it with every level at its default.</summary>
public class MixLevelTests
{
    private static SoundBank Bank => SharedSounds.Bank;

    [Fact]
    public void Every_engine_standing_or_at_top_speed_is_heard_clearly_over_every_track()
    {
        // Beating the loudest track by 5 means beating every other track by at least as much.
        var loudestMusic = Bank.UiMusics.Max(clip => Loop(clip, Channel.Music));
        foreach (var engine in Bank.EngineSounds)
        {
            foreach (var pitch in (float[])[0.8f, 1.467f])
            {
                var heard = Loop(engine, Channel.Vehicles, pitch);
                Assert.True(heard - loudestMusic >= 5d, $"{engine.Name} at pitch {pitch}: {heard:0.0} LUFS against music at {loudestMusic:0.0}");
            }
        }
    }

    [Fact]
    public void A_purchase_stands_well_over_the_music_which_ducks_under_it()
    {
        var music = Bank.UiMusics[0];
        // The music alone, as the reference from which the drop during a purchase is measured.
        var steady = Loop(music, Channel.Music);
        foreach (var sound in (int[])[ButtonSound.Purchase, ButtonSound.Upgrade])
        {
            var (purchase, under) = Purchase(Bank.UiSounds[sound], music);

            // Steady minus ducked is the depth of the duck, which may fall up to 3 short of the
            // set value or exceed it by 1.
            Assert.InRange(steady - under, MixLevels.PurchaseDuckDb - 3d, MixLevels.PurchaseDuckDb + 1d);
            Assert.True(purchase - under >= 15d, $"{Bank.UiSounds[sound].Name}: {purchase:0.0} LUFS over music at {under:0.0}");
        }
    }
}
