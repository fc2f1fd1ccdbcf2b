/*
 * Checks that cloning an object tree gives an independent copy whose inner references point at the
 * copied parts. The Rig component holds references in several forms, some to objects inside the
 * tree and some outside, and the tests compare each with its counterpart in the copy. Further
 * tests cover cloning an inactive template, where waking must wait for activation, and cloning an
 * event with listeners.
 */
using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Events;

namespace Chairside.Platform.Tests.Core;

public class CloneTests
{
    /// <summary>
    /// Single fields, a list, an array and an event each hold references differently, so together
    /// they show whether a clone handles each form.
    /// </summary>
    sealed class Rig : Component
    {
        public Transform? Hand;
        public Plain? Inner;
        public Plain? Outside;
        public SceneObject? Self;
        public List<Transform> Bones = [];
        public Plain[] Parts = [];
        /// <summary>
        /// Being an ordinary field, it is copied with the rest, so a clone starts from the
        /// original's count and not from 0.
        /// </summary>
        public int Woken;
        public SceneEvent Pressed { get; } = new();
        protected override void Wake() => Woken++;
    }

    [Fact]
    public void A_clone_points_at_its_own_copies_and_shares_what_lies_outside()
    {
        using var host = TestGame.StartEmpty();
        var outside = new SceneObject("outside").AddComponent<Plain>();
        var root = new SceneObject("rig");
        var hand = new SceneObject("hand");
        hand.Transform.SetParent(root.Transform);
        hand.Transform.LocalPosition = new Vector3(0, 1, 0);
        var inner = hand.AddComponent<Plain>(p => p.Value = 7);
        // Hand, Inner and Self lie within the tree being cloned and Outside does not. Parts mixes
        // the two, so its elements must be judged one by one.
        var rig = root.AddComponent<Rig>(r =>
        {
            r.Hand = hand.Transform;
            r.Inner = inner;
            r.Outside = outside;
            r.Self = root;
            r.Bones = [root.Transform, hand.Transform];
            r.Parts = [inner, outside];
        });

        var copy = root.Clone().GetComponent<Rig>()!;
        var copiedHand = copy.Transform.GetChild(0);

        Assert.NotSame(rig, copy);
        // Compared by identity, because a reference still pointing at the original hand would look
        // equal in its values.
        Assert.Same(copiedHand, copy.Hand);
        Assert.Same(copiedHand.SceneObject.GetComponent<Plain>(), copy.Inner);
        Assert.Equal(7, copy.Inner!.Value);
        Assert.Same(copy.SceneObject, copy.Self);
        Assert.Same(outside, copy.Outside);
        Assert.Equal([copy.Transform, copiedHand], copy.Bones);
        Assert.Equal([copy.Inner, outside], copy.Parts);
        Assert.Equal([root.Transform, hand.Transform], rig.Bones); // the original's list is untouched
        Assert.Equal(new Vector3(0, 1, 0), copiedHand.LocalPosition);
        Assert.Equal(rig.Woken + 1, copy.Woken); // field values are copied, and the copy wakes once more
    }

    [Fact]
    public void A_clone_of_an_inactive_object_stays_inactive_and_asleep_under_the_given_parent()
    {
        using var host = TestGame.StartEmpty();
        var holder = new SceneObject("holder");
        var template = new SceneObject("template");
        // Deactivated before the component is added, so Rig has not woken when the clone is made
        // and the copied count is 0.
        template.SetActive(false);
        var rig = template.AddComponent<Rig>();

        // The holder is active, so what keeps the copy asleep is its own inactive state.
        var copy = template.Clone(holder.Transform);

        Assert.False(copy.ActiveSelf);
        Assert.Same(holder.Transform, copy.Transform.Parent);
        Assert.Equal(0, copy.GetComponent<Rig>()!.Woken);
        // Activation must wake the copy just once and leave the template asleep.
        copy.SetActive(true);
        Assert.Equal(1, copy.GetComponent<Rig>()!.Woken);
        Assert.Equal(0, rig.Woken);
    }

    [Fact]
    public void A_cloned_event_calls_the_copies_and_leaves_the_original_listeners_alone()
    {
        using var host = TestGame.StartEmpty();
        var root = new SceneObject("button");
        var inner = root.AddComponent<Plain>();
        var rig = root.AddComponent<Rig>();
        // The two listeners reach the same component in different ways: the lambda through a
        // captured variable, the second as a method bound to the object.
        rig.Pressed.AddListener(() => inner.Value++);
        rig.Pressed.AddListener(inner.Increment);

        var copy = root.Clone();
        // One call runs both listeners. If the bound method had kept its old target, inner would
        // end at 2 and the copy at 0.
        copy.GetComponent<Rig>()!.Pressed.Invoke();

        Assert.Equal(1, copy.GetComponent<Plain>()!.Value); // the bound operation moved to the copy
        Assert.Equal(1, inner.Value); // the lambda closes over the original and still reaches it
        Assert.NotSame(rig.Pressed, copy.GetComponent<Rig>()!.Pressed);
    }
}
