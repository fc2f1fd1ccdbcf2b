/*
 * Stores the parameters that drive transitions, each as one float whatever its kind. The public
 * setters and getters go through Find, which checks name and kind, while Holds and ConsumeTriggers
 * index the dictionary directly during transition checks. Rebind fills the slots from the
 * controller's declarations.
 */
namespace Chairside.Platform.Animation;

public sealed partial class Animator
{
    /// <summary>
    /// A class, so that Write and ConsumeTriggers change the stored slot through its reference
    /// without writing back to the dictionary.
    /// </summary>
    sealed class ParameterSlot(AnimatorParameterKind kind, float value)
    {
        public readonly AnimatorParameterKind Kind = kind;
        public float Value = value;
    }

    readonly Dictionary<string, ParameterSlot> parameters = [];

    public void SetFloat(string name, float value) => Write(name, AnimatorParameterKind.Float, value);
    /// <summary>
    /// Integers share the float storage, which is exact for whole numbers up to 16,777,216 either
    /// side of zero.
    /// </summary>
    public void SetInteger(string name, int value) => Write(name, AnimatorParameterKind.Int, value);
    public void SetBool(string name, bool value) => Write(name, AnimatorParameterKind.Bool, value ? 1 : 0);

    /// <summary>Sets a trigger; it stays pending until a transition consumes it or <see cref="ResetTrigger"/> clears it.</summary>
    public void SetTrigger(string name) => Write(name, AnimatorParameterKind.Trigger, 1);

    public void ResetTrigger(string name) => Write(name, AnimatorParameterKind.Trigger, 0);

    public float GetFloat(string name) => Read(name, AnimatorParameterKind.Float);
    public int GetInteger(string name) => (int)Read(name, AnimatorParameterKind.Int);
    public bool GetBool(string name) => Read(name, AnimatorParameterKind.Bool) != 0;
    public bool IsTriggerSet(string name) => Read(name, AnimatorParameterKind.Trigger) != 0;

    public bool HasParameter(string name) => parameters.ContainsKey(name);

    void Write(string name, AnimatorParameterKind kind, float value)
    {
        if (Find(name, kind) is { } slot) slot.Value = value;
    }

    /// <summary>
    /// A failed lookup reads as 0, so GetBool and IsTriggerSet answer false.
    /// </summary>
    float Read(string name, AnimatorParameterKind kind) => Find(name, kind)?.Value ?? 0f;

    // Like engines, a wrong name is a designer's slip, not a crash: warn once per name and carry on.
    ParameterSlot? Find(string name, AnimatorParameterKind kind)
    {
        if (!parameters.TryGetValue(name, out var slot))
        {
            WarnOnce("parameter:" + name, controller is null
                ? $"Animator on '{Name}' has no controller; parameter '{name}' is ignored."
                : $"Animator on '{Name}': parameter '{name}' does not exist in '{controller.Name}'.");
            return null;
        }
        // Kinds must match exactly: SetBool on a trigger, for instance, warns and leaves the value
        // as it was.
        if (slot.Kind != kind)
        {
            WarnOnce("kind:" + name, $"Animator on '{Name}': parameter '{name}' is a {slot.Kind}, not a {kind}.");
            return null;
        }
        return slot;
    }

    bool Holds(AnimatorCondition condition)
    {
        // Indexing throws on an unknown name; the Controller setter has run Validate, which
        // requires each condition's parameter to be declared.
        var value = parameters[condition.Parameter].Value;
        // Equality drops fractions, ordering does not: for an int of 2 and a threshold of 2.5,
        // Equals holds and so does Less.
        return condition.Mode switch
        {
            AnimatorConditionMode.IsTrue => value != 0,
            AnimatorConditionMode.IsFalse => value == 0,
            AnimatorConditionMode.Greater => value > condition.Threshold,
            AnimatorConditionMode.Less => value < condition.Threshold,
            AnimatorConditionMode.Equals => (int)value == (int)condition.Threshold,
            AnimatorConditionMode.NotEquals => (int)value != (int)condition.Threshold,
            _ => false,
        };
    }

    void ConsumeTriggers(AnimatorTransition transition)
    {
        // Runs only for the transition being taken, so a trigger stays pending while another
        // condition of its transition fails. Parameters of other kinds keep their values.
        foreach (var condition in transition.Conditions)
            if (parameters[condition.Parameter] is { Kind: AnimatorParameterKind.Trigger } slot) slot.Value = 0;
    }
}
