/*
 * Holds the states, parameters and transitions an animator plays, and checks that they fit
 * together. Animator's Controller setter and FromJson both call Validate, which walks states and
 * then transitions and stops at the first fault by throwing from Fail. Playback relies on those
 * checks when it looks up transition targets and parameters without testing for null.
 */
namespace Chairside.Platform.Animation;

/// <summary>
/// The authored definition of an animator's behaviour: parameters, states, transitions and clip events. Built in
/// code or read from JSON (<see cref="FromJson"/>); shared by every animator that plays it.
/// </summary>
public sealed partial record AnimatorController
{
    public string Name { get; init; } = "Controller";
    public IReadOnlyList<AnimatorParameter> Parameters { get; init; } = [];
    public IReadOnlyList<AnimatorState> States { get; init; } = [];
    /// <summary>
    /// Order is priority: the first transition whose tests are met wins, after those with no From
    /// state have been tried.
    /// </summary>
    public IReadOnlyList<AnimatorTransition> Transitions { get; init; } = [];

    /// <summary>The state entered when an animator starts; the first state when unset.</summary>
    public string? DefaultState { get; init; }

    /// <summary>
    /// Matching is case-sensitive. Validate rejects duplicate names, so the first match is the only
    /// one.
    /// </summary>
    public AnimatorState? FindState(string name)
    {
        foreach (var state in States)
            if (state.Name == name) return state;
        return null;
    }

    public AnimatorParameter? FindParameter(string name)
    {
        foreach (var parameter in Parameters)
            if (parameter.Name == name) return parameter;
        return null;
    }

    /// <summary>Throws <see cref="FormatException"/> naming the first faulty entry.</summary>
    public void Validate()
    {
        // Rebind enters States[0] when no default is named, so an empty list cannot be played.
        if (States.Count == 0) Fail("has no states");
        RequireUnique(States.Select(s => s.Name), "state");
        RequireUnique(Parameters.Select(p => p.Name), "parameter");
        for (var i = 0; i < States.Count; i++) ValidateState(States[i], $"states[{i}] '{States[i].Name}'");
        if (DefaultState is not null && FindState(DefaultState) is null) Fail($"defaultState '{DefaultState}' is not a state");
        for (var i = 0; i < Transitions.Count; i++) ValidateTransition(Transitions[i], $"transitions[{i}]");
    }

    void ValidateState(AnimatorState state, string where)
    {
        if (string.IsNullOrWhiteSpace(state.Name)) Fail($"{where}: name is empty");
        // The negated test also rejects NaN, which a plain "<= 0" would let through. Play heads
        // divide by the length, so it must not be zero.
        if (!(state.Length > 0)) Fail($"{where}: length {state.Length} must be above 0 seconds");
        if (!(state.Speed >= 0)) Fail($"{where}: speed {state.Speed} must be 0 or more");
        for (var e = 0; e < state.Events.Count; e++)
        {
            var ev = state.Events[e];
            // Both ends are allowed: in a clip of 2 seconds, 0 and 2 pass and 2.1 fails.
            if (ev.Time < 0 || ev.Time > state.Length) Fail($"{where}: events[{e}] time {ev.Time} is outside the clip (0..{state.Length})");
            if (string.IsNullOrWhiteSpace(ev.Operation)) Fail($"{where}: events[{e}] has no operation");
        }
    }

    void ValidateTransition(AnimatorTransition t, string where)
    {
        if (t.From is not null && FindState(t.From) is null) Fail($"{where}: from '{t.From}' is not a state");
        if (FindState(t.To) is null) Fail($"{where}: to '{t.To}' is not a state");
        if (t.Conditions.Count == 0 && !t.HasExitTime) Fail($"{where}: needs conditions or an exit time, or it would fire every frame");
        // Zero is valid and means an instant switch: StartState begins a fade only for a positive
        // duration, which keeps TransitionWeight from dividing by zero.
        if (t.Duration < 0) Fail($"{where}: duration {t.Duration} must be 0 or more");
        for (var c = 0; c < t.Conditions.Count; c++) ValidateCondition(t.Conditions[c], $"{where}.conditions[{c}]");
    }

    void ValidateCondition(AnimatorCondition condition, string where)
    {
        var parameter = FindParameter(condition.Parameter) ?? Fail<AnimatorParameter>($"{where}: parameter '{condition.Parameter}' is not declared");
        // Float parameters take no Equals because Holds compares whole parts, where 0.9 would
        // equal 0. A trigger can only be tested as pending; an int takes the four comparisons.
        var fits = (parameter.Kind, condition.Mode) switch
        {
            (AnimatorParameterKind.Trigger, AnimatorConditionMode.IsTrue) => true,
            (AnimatorParameterKind.Bool, AnimatorConditionMode.IsTrue or AnimatorConditionMode.IsFalse) => true,
            (AnimatorParameterKind.Float, AnimatorConditionMode.Greater or AnimatorConditionMode.Less) => true,
            (AnimatorParameterKind.Int, not (AnimatorConditionMode.IsTrue or AnimatorConditionMode.IsFalse)) => true,
            _ => false,
        };
        if (!fits) Fail($"{where}: mode {condition.Mode} does not apply to the {parameter.Kind} parameter '{parameter.Name}'");
    }

    void RequireUnique(IEnumerable<string> names, string what)
    {
        // The set compares case-sensitively, as the lookups do, so "Walk" and "walk" are two
        // names.
        var seen = new HashSet<string>();
        foreach (var name in names)
            if (!seen.Add(name)) Fail($"{what} '{name}' is declared twice");
    }

    void Fail(string problem) => Fail<object>(problem);

    /// <summary>
    /// Never returns; the type parameter lets it stand after ?? in ValidateCondition. FromJson
    /// catches this exception type to put the source in front of the message.
    /// </summary>
    T Fail<T>(string problem) => throw new FormatException($"Animator controller '{Name}': {problem}.");
}
