using System.Collections;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Core;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Timing;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Ui;

/// <summary>
/// Tells the player, once, that the game cannot save (a full disk, a read-only data folder): the
/// first failed save of the run brings a short notice that goes by itself; the game goes on, and
/// every further failure only reaches the log.
/// </summary>
public sealed class SaveFailureNotice : Component
{
    /// <summary>Real seconds the notice stays, paused or not.</summary>
    public const float ShowSeconds = 6f;

    public GameObject mainCanvas = null!;

    public Template noticePrefab = null!;

    /// <summary>The notice while it is up.</summary>
    public GameObject? notice;

    /// <summary>The notice has been shown in this run of the game.</summary>
    public bool shown;

    private readonly WaitForSecondsRealtime showWait = new(ShowSeconds);

    protected override void Update()
    {
        if (!shown && Serializer.SaveFailures > 0)
        {
            shown = true;
            StartRoutine(nameof(ShowNotice), ShowNotice());
        }
    }

    private IEnumerator ShowNotice()
    {
        var shownNotice = Instantiate(noticePrefab, mainCanvas.Transform);
        notice = shownNotice;

        // Before the first language is chosen the record is empty; the built-in English speaks then.
        shownNotice.Text(SaveFailureNoticeTemplate.MessageText).Content = Item.savefailed ?? BuiltInEnglish.Texts[nameof(Item.savefailed)];
        Services.Log.Warn("Told the player that progress cannot be saved.");
        yield return showWait;
        Destroy(shownNotice);
        notice = null;
    }
}
