namespace HillHaul.Platform.Ui.Animation;

/// <summary>The shape of a tween between two keys.</summary>
public enum Ease
{
    /// <summary>Constant speed.</summary>
    Linear,
    /// <summary>Starts slow (quadratic).</summary>
    InQuad,
    /// <summary>Ends slow (quadratic).</summary>
    OutQuad,
    /// <summary>Slow at both ends (quadratic).</summary>
    InOutQuad,
    /// <summary>Starts slow (cubic).</summary>
    InCubic,
    /// <summary>Ends slow (cubic): the usual panel slide.</summary>
    OutCubic,
    /// <summary>Slow at both ends (cubic).</summary>
    InOutCubic,

    /// <summary>Overshoots the target a little and settles back (a panel popping in).</summary>
    OutBack,

    /// <summary>Pulls back a little before leaving (a panel thrown out).</summary>
    InBack,

    /// <summary>Hermite smoothstep: slow at both ends.</summary>
    SmoothStep,

    /// <summary>Holds the earlier key's value, then jumps at the later key.</summary>
    Step,
}
