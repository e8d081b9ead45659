namespace HillHaul.Platform.Ui.Animation;

/// <summary>Which clock an animator follows.</summary>
public enum AnimatorUpdateMode
{
    /// <summary>Real time: interface animations go on while the game is paused.</summary>
    UnscaledTime,

    /// <summary>Game time: stops when the time scale is 0.</summary>
    Scaled,
}
