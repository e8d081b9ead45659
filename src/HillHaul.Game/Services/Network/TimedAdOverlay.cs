using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Services.Network;

/// <summary>
/// A full-screen advert of the simulated network that counts a time down on real time (so a paused
/// game does not hold the player behind it): a line under the advert shows the seconds left, and
/// when they have run out the advert does what it waited for.
/// </summary>
public abstract class TimedAdOverlay : Component
{
    private const float Tolerance = 1e-4f;

    private readonly string[] countdownLabels;
    private float elapsed;
    private bool timeUp;

    private protected TimedAdOverlay(SimulatedAdNetwork network, Text countdown, float seconds, string countdownPrefix)
    {
        Network = network;
        Countdown = countdown;
        Duration = MathF.Max(0f, seconds);
        countdownLabels = CountdownLabels.Make(countdownPrefix, Math.Max(1, (int)MathF.Ceiling(Duration)));
    }

    /// <summary>The line that counts down.</summary>
    public Text Countdown { get; }

    private protected SimulatedAdNetwork Network { get; }

    /// <summary>How long the advert counts.</summary>
    private protected float Duration { get; }

    /// <summary>Real time since the advert opened, in seconds.</summary>
    private protected float Elapsed => elapsed;

    /// <summary>Shows the count as it stands: the seconds left, or, once they have run out, what the advert does then.</summary>
    private protected void ShowCount()
    {
        if (timeUp)
        {
            return;
        }

        Tick();
        var remaining = Duration - elapsed;
        if (remaining <= Tolerance)
        {
            timeUp = true;
            TimeUp();
            return;
        }

        Countdown.Content = countdownLabels[Math.Clamp((int)MathF.Ceiling(remaining - Tolerance), 1, countdownLabels.Length - 1)];
    }

    /// <summary>Each time the count is shown, before the seconds are.</summary>
    private protected virtual void Tick()
    {
    }

    /// <summary>The time has run out (once).</summary>
    private protected abstract void TimeUp();

    protected override void Update()
    {
        if (timeUp)
        {
            return;
        }

        elapsed += Time.UnscaledDeltaTime;
        ShowCount();
    }
}
