namespace HillHaul.Game.Ui;

// The result of a run: only the first win or loss a run reports counts.
public sealed partial class UIManager
{
    /// <summary>The result the run has shown, for the run's own bookkeeping and for tests.</summary>
    public RunResult runResult;

    /// <summary>Every load of the run lies delivered: the run is won, unless it already has a result.</summary>
    public void InstantiateWinPanel()
    {
        if (!canWinOrLose)
        {
            return;
        }

        canWinOrLose = false;
        runResult = RunResult.Won;
    }

    /// <summary>A load came down outside the loading zone, or the exam's time ran out: the run is lost, unless it already has a result.</summary>
    public void InstantiateLosePanel()
    {
        if (!canWinOrLose)
        {
            return;
        }

        canWinOrLose = false;
        runResult = RunResult.Lost;
    }
}
