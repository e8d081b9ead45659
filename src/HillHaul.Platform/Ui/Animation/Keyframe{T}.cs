namespace HillHaul.Platform.Ui.Animation;

/// <summary>A value at a time of a clip; the ease shapes the way from the previous key to this one.</summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease Ease)
    where T : struct;
