using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;
using Chairside.Platform.Physics;

namespace Chairside.Platform.Tests.Physics;

/// <summary>A headless game with one scene built by the test, stepping one fixed step per frame.</summary>
sealed class PhysicsFixture : IDisposable
{
    public PhysicsFixture(Action build)
    {
        Host = new HeadlessHost(frameTime: 0.02f);
        Host.Register("Physics", 0, build).Start("Physics");
    }

    public HeadlessHost Host { get; }

    public static SceneObject Box(string name, Vector3 position, Vector3 size, bool trigger = false, int layer = Layers.Default)
    {
        var obj = new SceneObject(name) { Layer = layer };
        obj.Transform.Position = position;
        obj.AddComponent<BoxCollider>(c => { c.Size = size; c.IsTrigger = trigger; });
        return obj;
    }

    public static SceneObject Sphere(string name, Vector3 position, float radius, bool trigger = false)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = position;
        obj.AddComponent<SphereCollider>(c => { c.Radius = radius; c.IsTrigger = trigger; });
        return obj;
    }

    public void Dispose() => Host.Dispose();
}

/// <summary>
/// Writes every contact call it hears as "receiver phase other" into a shared list, and as "own phase other" (naming
/// the receiver's collider that touched) into another.
/// </summary>
sealed class ContactLog : Component, ITriggerHandler, ICollisionHandler
{
    public List<string> Calls = [];
    public List<string> ByOwnCollider = [];
    public List<Collision> Collisions = [];

    void Note(string phase, Collider own, Collider other)
    {
        Calls.Add($"{Name} {phase} {other.Name}");
        ByOwnCollider.Add($"{own.Name} {phase} {other.Name}");
    }

    public void OnTriggerEnter(Collider own, Collider other) => Note("trigger-enter", own, other);
    public void OnTriggerStay(Collider own, Collider other) => Note("trigger-stay", own, other);
    public void OnTriggerExit(Collider own, Collider other) => Note("trigger-exit", own, other);

    public void OnCollisionEnter(Collision c) { Note("enter", c.ThisCollider, c.Collider); Collisions.Add(c); }
    public void OnCollisionStay(Collision c) => Note("stay", c.ThisCollider, c.Collider);
    public void OnCollisionExit(Collision c) => Note("exit", c.ThisCollider, c.Collider);
}
