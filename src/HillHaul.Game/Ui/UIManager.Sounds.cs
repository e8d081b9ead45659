using HillHaul.Game.Content.Audio;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Ui;

// Interface sounds, the music track and the level of the vehicle sounds.
public sealed partial class UIManager
{
    /// <summary>How far the vehicle sounds go down while a panel covers the play.</summary>
    public const float VehicleSoundStepDb = 6f;

    /// <summary>
    /// Plays an interface sound once, over whatever already plays: 0 click, 1 vehicle bought,
    /// 2 upgrade bought. The music dips under the two purchase sounds, so they stand out.
    /// </summary>
    public void PlayButtonSound(int soundNumber)
    {
        if (soundNumber < 0 || soundNumber >= uiSounds.Count)
        {
            return;
        }

        var clip = uiSounds[soundNumber];
        uiSound.PlayOneShot(clip);
        if (soundNumber is ButtonSound.Purchase or ButtonSound.Upgrade)
        {
            gameMixer.Music.Duck(MixLevels.PurchaseDuckDb, clip.Length * MixLevels.PurchaseDuckHold);
        }
    }

    /// <summary>Closes the panel a field holds, with the click; nothing at all (no click either) when none is open.</summary>
    private bool ClosePanel(ref GameObject? panel)
    {
        if (panel == null)
        {
            return false;
        }

        PlayButtonSound(ButtonSound.Click);
        return DestroyAndClear(ref panel);
    }

    /// <summary>
    /// Plays a music track from its beginning, unless it is the one already playing; the track
    /// that played gives way to it in a short cross-fade.
    /// </summary>
    public void SetGameMusic(int trackNumber)
    {
        if (trackNumber < 0 || trackNumber >= uiMusics.Count)
        {
            return;
        }

        var track = uiMusics[trackNumber];
        if (uiMusic.Clip != track)
        {
            uiMusic.CrossFade(track, MixLevels.MusicCrossFadeSeconds);
        }
    }

    /// <summary>Lowers the vehicle sounds by 6 dB; each call is matched by one <see cref="TurnUpVehicleSound"/>.</summary>
    public void TurnDownVehicleSound() => ChangeVehicleSound(-VehicleSoundStepDb);

    public void TurnUpVehicleSound() => ChangeVehicleSound(VehicleSoundStepDb);

    private void ChangeVehicleSound(float changeDb)
    {
        if (gameMixer.TryGetFloat(GameMixer.VehiclesVolume, out var level))
        {
            gameMixer.SetFloat(GameMixer.VehiclesVolume, level + changeDb);
        }
    }
}
