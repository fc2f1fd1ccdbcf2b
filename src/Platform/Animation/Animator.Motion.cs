/*
 * Works out the root's displacement from the playing states and keeps the inverse-kinematics goals
 * that handlers set. AdvanceFrame calls MoveRoot and then RunIk, after the play heads have moved
 * and the curves are applied. Root motion handlers can therefore read this step's DeltaPosition
 * and Velocity.
 */
using System.Numerics;

namespace Chairside.Platform.Animation;

public sealed partial class Animator
{
    readonly record struct IkGoal(Vector3 Position, float PositionWeight, Quaternion Rotation, float RotationWeight);

    /// <summary>
    /// Goals outlive the step: neither RunIk nor Rebind clears them, so a handler that lets go of a
    /// limb must set its weight back to 0.
    /// </summary>
    readonly Dictionary<AvatarIkGoal, IkGoal> ikGoals = [];
    readonly List<IRootMotionHandler> rootHandlers = [];
    readonly List<IAnimatorIkHandler> ikHandlers = [];

    /// <summary>The root displacement of the last step, in world axes.</summary>
    public Vector3 DeltaPosition { get; private set; }

    /// <summary>The root's speed of the last step, in world units per second; agents follow it.</summary>
    public Vector3 Velocity { get; private set; }

    public void SetIkPosition(AvatarIkGoal goal, Vector3 position) => ikGoals[goal] = Goal(goal) with { Position = position };
    public void SetIkPositionWeight(AvatarIkGoal goal, float weight) => ikGoals[goal] = Goal(goal) with { PositionWeight = Math.Clamp(weight, 0f, 1f) };
    public void SetIkRotation(AvatarIkGoal goal, Quaternion rotation) => ikGoals[goal] = Goal(goal) with { Rotation = rotation };
    public void SetIkRotationWeight(AvatarIkGoal goal, float weight) => ikGoals[goal] = Goal(goal) with { RotationWeight = Math.Clamp(weight, 0f, 1f) };

    /// <summary>The goals as the last IK pass left them, for the solver that bends the avatar's limbs.</summary>
    public Vector3 GetIkPosition(AvatarIkGoal goal) => Goal(goal).Position;
    public float GetIkPositionWeight(AvatarIkGoal goal) => Goal(goal).PositionWeight;
    public Quaternion GetIkRotation(AvatarIkGoal goal) => Goal(goal).Rotation;
    public float GetIkRotationWeight(AvatarIkGoal goal) => Goal(goal).RotationWeight;

    /// <summary>
    /// An unset goal has zero weights and the identity rotation, since a default Quaternion is all
    /// zeros and not a rotation. The setters start from this and replace one field.
    /// </summary>
    IkGoal Goal(AvatarIkGoal goal) => ikGoals.GetValueOrDefault(goal, new IkGoal(Vector3.Zero, 0f, Quaternion.Identity, 0f));

    void MoveRoot(float deltaTime)
    {
        // Speeds blend by fade weight: 2 units per second fading to 4 gives 2.5 at weight 0.25.
        var local = RootSpeed(current) * (1f - TransitionWeight) + (next is null ? Vector3.Zero : RootSpeed(next) * TransitionWeight);
        Velocity = Transform.TransformDirection(local * Speed);
        DeltaPosition = Velocity * deltaTime;
        SceneObject.GetComponents(rootHandlers);
        if (rootHandlers.Count == 0)
        {
            // With a handler present this line is not reached, even when ApplyRootMotion is set;
            // moving the object is then the handler's job.
            if (ApplyRootMotion) Transform.Position += DeltaPosition;
            return;
        }
        foreach (var handler in rootHandlers) handler.OnAnimatorMove();
    }

    static Vector3 RootSpeed(AnimatorPlayhead? playhead)
    {
        if (playhead is null) return Vector3.Zero;
        var state = playhead.State;
        // A one-shot holding its last pose adds no speed, so the object does not slide on.
        var finished = !state.Loop && playhead.Time >= state.Length;
        return finished ? Vector3.Zero : state.RootVelocity * state.Speed;
    }

    void RunIk()
    {
        SceneObject.GetComponents(ikHandlers);
        foreach (var handler in ikHandlers) handler.OnAnimatorIk(0);
    }
}
