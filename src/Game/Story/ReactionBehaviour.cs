using Chairside.Game.Salon;
using Chairside.Platform.Core;
using Chairside.Platform.Timeline;

namespace Chairside.Game.Story;

/// <summary>A clip over which the bound customer shows a mood; the mood stays after the clip, for the result card.</summary>
public sealed class ReactionBehaviour(CustomerMood mood) : ITimelineBehaviour
{
    readonly List<ICustomerReaction> faces = [];

    public void OnClipStart(object? binding)
    {
        if (binding is not SceneObject customer) return;
        faces.Clear();
        faces.AddRange(customer.GetComponentsInChildren<ICustomerReaction>());
        foreach (var face in faces) face.React(mood);
    }

    public void ProcessFrame(object? binding, float weight, double localTime)
    {
    }

    public void OnClipEnd(object? binding)
    {
    }
}
