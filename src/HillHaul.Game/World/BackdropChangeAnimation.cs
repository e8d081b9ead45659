using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui.Animation;

namespace HillHaul.Game.World;

/// <summary>
/// The "change" animation of a scrolling backdrop layer: it sinks and fades away, is gone by the
/// time its picture is swapped (two seconds after the trigger), then rises back with the new one.
/// </summary>
public static class BackdropChangeAnimation
{
    /// <summary>The state the layer rests in between changes.</summary>
    public const string RestState = "idle";

    /// <summary>When the layer has faded out completely.</summary>
    public const float HiddenFrom = 1.7f;

    /// <summary>When the layer starts to come back, just as its new picture is in place.</summary>
    public const float HiddenUntil = ParallaxScroll.SwapDelay + 0.05f;

    /// <summary>The length of the whole animation.</summary>
    public const float Duration = HiddenUntil + 0.8f;

    /// <summary>How far the layer sinks, as a share of the view height.</summary>
    public const float SinkDepth = 0.12f;

    /// <summary>A state machine resting until its "change" trigger, which plays the change once.</summary>
    public static AnimatorController Create()
    {
        var change = new AnimationClip(ParallaxScroll.ChangeTrigger, Duration)
            .Add(new FloatTrack(string.Empty, SetFade).Key(0f, 1f).Key(HiddenFrom, 0f, Ease.InQuad).Key(HiddenUntil, 0f).Key(Duration, 1f, Ease.OutCubic))
            .Add(new FloatTrack(string.Empty, SetSink).Key(0f, 0f).Key(HiddenFrom, SinkDepth, Ease.InCubic).Key(HiddenUntil, SinkDepth).Key(Duration, 0f, Ease.OutCubic));
        return PanelTweens.Trigger(ParallaxScroll.ChangeTrigger, PanelTweens.Idle(RestState), change);
    }

    private static void SetFade(GameObject layer, float value)
    {
        if (layer.GetComponent<BackdropLayer>() is { } backdrop)
        {
            backdrop.Fade = value;
        }
    }

    private static void SetSink(GameObject layer, float value)
    {
        if (layer.GetComponent<BackdropLayer>() is { } backdrop)
        {
            backdrop.Sink = value;
        }
    }
}
