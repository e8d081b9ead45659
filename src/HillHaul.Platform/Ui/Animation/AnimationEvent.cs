namespace HillHaul.Platform.Ui.Animation;

/// <summary>A callback at a time of a clip, given the animator that plays it.</summary>
public sealed record AnimationEvent(float Time, Action<Animator> Callback);
