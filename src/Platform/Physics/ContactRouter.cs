using Chairside.Platform.Core;

namespace Chairside.Platform.Physics;

/// <summary>
/// Delivers a contact to the handlers on one side: the collider's own object and, when the collider belongs to a
/// rigid body on another object, that object too. Only active, enabled components hear it; a throwing handler is
/// logged and the others still hear the contact.
/// </summary>
static class ContactRouter
{
    public static void Trigger(Collider self, Collider other, ContactPhase phase) =>
        Send<ITriggerHandler, (Collider Own, Collider Other, ContactPhase Phase)>(self, (self, other, phase), "trigger", static (h, a) =>
        {
            switch (a.Phase)
            {
                case ContactPhase.Enter: h.OnTriggerEnter(a.Own, a.Other); break;
                case ContactPhase.Stay: h.OnTriggerStay(a.Own, a.Other); break;
                default: h.OnTriggerExit(a.Own, a.Other); break;
            }
        });

    public static void Collide(Collider self, Collision collision, ContactPhase phase) =>
        Send<ICollisionHandler, (Collision Collision, ContactPhase Phase)>(self, (collision, phase), "collision", static (h, a) =>
        {
            switch (a.Phase)
            {
                case ContactPhase.Enter: h.OnCollisionEnter(a.Collision); break;
                case ContactPhase.Stay: h.OnCollisionStay(a.Collision); break;
                default: h.OnCollisionExit(a.Collision); break;
            }
        });

    /// <summary>True when the collider's own object, or its body's object, has a handler of type <typeparamref name="T"/>.</summary>
    public static bool Listens<T>(Collider self) where T : class =>
        self.Owner is { } own && (HasHandler<T>(own) || self.Attached?.Owner is { } bodyObject && bodyObject != own && HasHandler<T>(bodyObject));

    // An index loop: the component list is a read-only interface, whose enumerator would allocate per contact.
    static bool HasHandler<T>(SceneObject obj) where T : class
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T) return true;
        return false;
    }

    static void Send<THandler, TArg>(Collider self, TArg arg, string kind, Action<THandler, TArg> call) where THandler : class
    {
        var own = self.Owner;
        if (own is null || self.IsDestroyed) return;
        SendTo(own, arg, kind, call);
        if (self.Attached?.Owner is { } bodyObject && bodyObject != own) SendTo(bodyObject, arg, kind, call);
    }

    static void SendTo<THandler, TArg>(SceneObject obj, TArg arg, string kind, Action<THandler, TArg> call) where THandler : class
    {
        // Most hair pieces listen to nothing; finding that out must not cost a copy of their components.
        if (HasHandler<THandler>(obj)) HandlerCalls.Call(obj, arg, kind, call);
    }
}
