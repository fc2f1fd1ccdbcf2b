using Chairside.Platform.Animation;
using Chairside.Platform.Mathematics;

namespace Chairside.Game.Salon.HandTools;

/// <summary>The controllers of the razor's blade and the mask tube's cap, driven by "RazorOpen" and "TubeOpen".</summary>
public static class ToolAnimations
{
    const float Swing = 0.15f;

    /// <summary>The blade (the razor's first child) swings out about its local z by <paramref name="openDegrees"/> while held.</summary>
    public static AnimatorController RazorBlade(float openDegrees = 70f) => new()
    {
        Name = "Razor blade",
        Parameters = [new AnimatorParameter(BarberTools.RazorOpen, AnimatorParameterKind.Bool)],
        States =
        [
            Blade("Shut", AnimationCurve.Constant(0f)),
            Blade("Open", AnimationCurve.EaseInOut(0f, 0f, Swing, openDegrees)),
            Blade("Closing", AnimationCurve.EaseInOut(0f, openDegrees, Swing, 0f)),
        ],
        Transitions =
        [
            When(BarberTools.RazorOpen, true, "Open"),
            When(BarberTools.RazorOpen, false, "Closing", from: "Open"),
        ],
        DefaultState = "Shut",
    };

    /// <summary>
    /// The tube's cap comes off while the tube is held and goes back on when it is let go, through the tube's
    /// <see cref="BarberTools.OffTubeCap"/> and <see cref="BarberTools.OnTubeCap"/>.
    /// </summary>
    public static AnimatorController TubeCap() => new()
    {
        Name = "Mask tube",
        Parameters = [new AnimatorParameter(BarberTools.TubeOpen, AnimatorParameterKind.Bool)],
        States =
        [
            new AnimatorState { Name = "Capped", Length = Swing, Events = [new AnimationEvent(Swing, nameof(BarberTools.OnTubeCap))] },
            new AnimatorState { Name = "Uncapped", Length = Swing, Events = [new AnimationEvent(Swing, nameof(BarberTools.OffTubeCap))] },
        ],
        Transitions = [When(BarberTools.TubeOpen, true, "Uncapped", from: "Capped"), When(BarberTools.TubeOpen, false, "Capped", from: "Uncapped")],
        DefaultState = "Capped",
    };

    static AnimatorState Blade(string name, AnimationCurve angle) =>
        new() { Name = name, Length = Swing, Curves = [new ClipCurve("", ClipCurveProperty.RotationZ, angle)] };

    static AnimatorTransition When(string parameter, bool value, string to, string? from = null) => new()
    {
        From = from,
        To = to,
        Conditions = [new AnimatorCondition(parameter, value ? AnimatorConditionMode.IsTrue : AnimatorConditionMode.IsFalse)],
    };
}
