namespace HillHaul.Platform.Ui.Animation;

/// <summary>Kinds of animator parameters.</summary>
public enum AnimatorParameterType
{
    /// <summary>Stays as set.</summary>
    Bool,

    /// <summary>Set once, cleared by the transition it fires (or by ResetTrigger).</summary>
    Trigger,
}
