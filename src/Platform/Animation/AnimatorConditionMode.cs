namespace Chairside.Platform.Animation;

public enum AnimatorConditionMode
{
    /// <summary>A bool is set, or a trigger is pending.</summary>
    IsTrue,
    IsFalse,
    Greater,
    Less,

    /// <summary>An int parameter equals the threshold.</summary>
    Equals,
    NotEquals,
}
