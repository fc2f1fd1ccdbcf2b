using Chairside.Platform.Core;

namespace Chairside.Platform.Animation;

/// <summary>Advances every enabled animator once per frame, after the frame update and routines.</summary>
sealed class AnimationSystem : RuntimeSystem
{
    readonly List<Animator> animators = [];
    // A copy to walk, since an animator may add or remove others; kept to spare an array a frame.
    readonly List<Animator> walking = [];

    public void Add(Animator animator)
    {
        if (!animators.Contains(animator)) animators.Add(animator);
    }

    public void Remove(Animator animator) => animators.Remove(animator);

    public override void AfterFrameUpdate()
    {
        var clock = Runtime.Clock;
        walking.Clear();
        walking.AddRange(animators);
        foreach (var animator in walking)
        {
            if (!animator.IsActiveAndEnabled) continue;
            try
            {
                animator.AdvanceFrame(animator.UpdateMode == AnimatorUpdateMode.UnscaledTime ? clock.UnscaledDeltaTime : clock.DeltaTime);
            }
            catch (Exception e)
            {
                Runtime.Log.Exception(e, animator.ToString());
            }
        }
    }
}
