using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;

namespace Chairside.Platform.Tweening;

/// <summary>
/// Starts tweens in the current runtime. Each returns the <see cref="Tween"/> to configure (ease, delay, loops,
/// callbacks) or kill. Transform tweens are owned by the transform's object and die with it.
/// </summary>
public static class Tweens
{
    /// <summary>The ease of a tween that is not given one.</summary>
    public const Ease DefaultEase = Ease.OutQuad;

    static TweenSystem System => Runtime.Current.GetSystem<TweenSystem>();

    public static Tween Move(Transform transform, Vector3 worldPosition, float duration) =>
        OnTransform(transform, duration, () => transform.Position, v => transform.Position = v, worldPosition, Vector3.Lerp);

    public static Tween LocalMove(Transform transform, Vector3 localPosition, float duration) =>
        OnTransform(transform, duration, () => transform.LocalPosition, v => transform.LocalPosition = v, localPosition, Vector3.Lerp);

    /// <summary>Moves only the local height, leaving x and z to whatever else moves them.</summary>
    public static Tween LocalMoveY(Transform transform, float localY, float duration) =>
        OnTransform(transform, duration, () => transform.LocalPosition.Y,
            v => transform.LocalPosition = transform.LocalPosition with { Y = v }, localY, GameMath.LerpUnclamped);

    /// <summary>Turns to a world rotation by the shortest way.</summary>
    public static Tween Rotate(Transform transform, Quaternion worldRotation, float duration) =>
        OnTransform(transform, duration, () => transform.Rotation, v => transform.Rotation = v, worldRotation, Quaternion.Slerp);

    /// <summary>Turns to world Euler degrees (Z, X, then Y) by the shortest way.</summary>
    public static Tween Rotate(Transform transform, Vector3 worldEulerDegrees, float duration) =>
        Rotate(transform, EulerAngles.ToQuaternion(worldEulerDegrees), duration);

    public static Tween LocalRotate(Transform transform, Quaternion localRotation, float duration) =>
        OnTransform(transform, duration, () => transform.LocalRotation, v => transform.LocalRotation = v, localRotation, Quaternion.Slerp);

    public static Tween LocalRotate(Transform transform, Vector3 localEulerDegrees, float duration) =>
        LocalRotate(transform, EulerAngles.ToQuaternion(localEulerDegrees), duration);

    /// <summary>Turns until the forward axis points at <paramref name="worldPoint"/>, as seen from where the turn begins.</summary>
    public static Tween LookAt(Transform transform, Vector3 worldPoint, float duration) =>
        System.Add(new Tween(transform, transform.SceneObject, duration, () =>
        {
            var from = transform.Rotation;
            var direction = worldPoint - transform.Position;
            var to = direction.LengthSquared() < 1e-12f ? from : Transform.LookRotation(direction, Vector3.UnitY);
            return t => transform.Rotation = Quaternion.Slerp(from, to, t);
        }));

    public static Tween Scale(Transform transform, Vector3 localScale, float duration) =>
        OnTransform(transform, duration, () => transform.LocalScale, v => transform.LocalScale = v, localScale, Vector3.Lerp);

    public static Tween ScaleY(Transform transform, float localScaleY, float duration) =>
        OnTransform(transform, duration, () => transform.LocalScale.Y,
            v => transform.LocalScale = transform.LocalScale with { Y = v }, localScaleY, GameMath.LerpUnclamped);

    /// <summary>Fades to <paramref name="alpha"/>; a fadeable component is owned by its object and dies with it.</summary>
    public static Tween Fade(IFadeable target, float alpha, float duration) =>
        Animate(target, OwnerOf(target), duration, () => target.Alpha, v => target.Alpha = v, alpha, GameMath.LerpUnclamped);

    /// <summary>
    /// A value from <paramref name="from"/> to <paramref name="to"/> handed to <paramref name="onValue"/> each step.
    /// With a <paramref name="target"/> it can be killed by that target, and dies with it when it is a component or object.
    /// </summary>
    public static Tween Float(float from, float to, float duration, Action<float> onValue, object? target = null) =>
        System.Add(new Tween(target, OwnerOf(target), duration, () => t => onValue(GameMath.LerpUnclamped(from, to, t))));

    /// <summary>Kills the tweens of <paramref name="target"/>; with <paramref name="complete"/> each jumps to its end and calls back.</summary>
    public static int Kill(object target, bool complete = false) => System.Kill(target, complete);

    public static void KillAll(bool complete = false) => System.KillAll(complete);

    public static bool IsTweening(object target) => System.IsTweening(target);

    static Tween OnTransform<T>(Transform transform, float duration, Func<T> read, Action<T> write, T to, Func<T, T, float, T> lerp) =>
        Animate(transform, transform.SceneObject, duration, read, write, to, lerp);

    // The start value is read when the tween first moves, after its delay.
    static Tween Animate<T>(object target, SceneObject? owner, float duration, Func<T> read, Action<T> write, T to, Func<T, T, float, T> lerp) =>
        System.Add(new Tween(target, owner, duration, () =>
        {
            var from = read();
            return t => write(lerp(from, to, t));
        }));

    static SceneObject? OwnerOf(object? target) => target switch
    {
        SceneObject obj => obj,
        Transform transform => transform.SceneObject,
        Component component => component.Owner,
        _ => null,
    };
}
