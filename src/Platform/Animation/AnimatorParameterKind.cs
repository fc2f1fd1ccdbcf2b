namespace Chairside.Platform.Animation;

public enum AnimatorParameterKind
{
    Float,
    Int,
    Bool,

    /// <summary>A bool that a transition clears when it takes it, so one set fires one transition.</summary>
    Trigger,
}
