namespace HillHaul.Platform.Ui.Animation;

/// <summary>Part of a transition's test: the parameter has the value (a trigger: is set).</summary>
public readonly record struct AnimatorCondition(string Parameter, bool Value);
