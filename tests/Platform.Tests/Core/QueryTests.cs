/*
 * Checks how objects and components are looked up by name, tag, type and place in the hierarchy,
 * and how SendMessage reaches methods by name. The lookup tests share the Tree layout, which holds
 * one marker on an inactive object, one below it and one that is disabled, so that activity and
 * Enabled can be told apart. Each test starts an empty host before it makes objects, which puts
 * them in a loaded scene.
 */
using Chairside.Platform.Core;
using Chairside.Platform.Scenes;

namespace Chairside.Platform.Tests.Core;

public class QueryTests
{
    sealed class Marker : Component;

    sealed class Receiver : Component
    {
        public List<string> Heard = [];
        void Ping() => Heard.Add("ping");
        void Ping(object argument) => Heard.Add($"ping {argument}");
    }

    /// <summary>root ─ mid (inactive) ─ leaf, with a Marker on mid and leaf, and one on a disabled sibling.</summary>
    sealed class Tree
    {
        public readonly SceneObject Root = new("root") { Tag = "Player" };
        public readonly SceneObject Mid = new("mid");
        public readonly SceneObject Leaf = new("leaf") { Tag = "Enemy" };
        public readonly SceneObject Side = new("side") { Tag = "Enemy" };

        public Tree()
        {
            Mid.Transform.SetParent(Root.Transform);
            Leaf.Transform.SetParent(Mid.Transform);
            Side.Transform.SetParent(Root.Transform);
            Mid.AddComponent<Marker>();
            Leaf.AddComponent<Marker>();
            Side.AddComponent<Marker>().Enabled = false;
            // Only mid is switched off itself; leaf is inactive through its parent and comes back
            // when mid does.
            Mid.SetActive(false);
        }
    }

    [Fact]
    public void Find_by_name_and_tag_sees_only_active_objects_of_loaded_scenes()
    {
        using var host = TestGame.StartEmpty();
        var tree = new Tree();
        var kept = new SceneObject("kept") { Tag = "Enemy" };
        SceneManager.DontDestroyOnLoad(kept);

        Assert.Same(tree.Root, SceneObject.Find("root"));
        Assert.Null(SceneObject.Find("leaf"));
        Assert.Null(SceneObject.Find("nobody"));
        Assert.Same(tree.Root, SceneObject.FindWithTag("Player"));
        // Side counts although its Marker is disabled, since a tag search looks at the object's
        // activity alone. Leaf has the same tag but sits under the inactive mid. The object kept
        // across loads is found too, after those of the active scene.
        Assert.Equal([tree.Side, kept], SceneObject.FindAllWithTag("Enemy"));
    }

    [Fact]
    public void Find_by_type_skips_inactive_and_disabled_components_unless_asked()
    {
        using var host = TestGame.StartEmpty();
        var tree = new Tree();

        // Nothing qualifies: the markers on mid and leaf are on inactive objects, and the one on
        // side is disabled.
        Assert.Null(SceneObject.FindComponent<Marker>());
        Assert.Empty(SceneObject.FindComponents<Marker>());
        Assert.Same(tree.Mid.GetComponent<Marker>(), SceneObject.FindComponent<Marker>(includeInactive: true));
        Assert.Equal(3, SceneObject.FindComponents<Marker>(includeInactive: true).Count);

        tree.Mid.SetActive(true);
        // Mid comes before its child leaf, and side stays out because its marker is still
        // disabled.
        Assert.Equal([tree.Mid.GetComponent<Marker>()!, tree.Leaf.GetComponent<Marker>()!], SceneObject.FindComponents<Marker>());
    }

    [Fact]
    public void Components_in_children_and_parents_skip_inactive_objects_unless_asked()
    {
        using var host = TestGame.StartEmpty();
        var tree = new Tree();

        // Unlike FindComponent, this search returns a disabled component; only the activity of its
        // object matters. With inactive objects included, mid is met first.
        Assert.Same(tree.Side.GetComponent<Marker>(), tree.Root.GetComponentInChildren<Marker>());
        Assert.Same(tree.Mid.GetComponent<Marker>(), tree.Root.GetComponentInChildren<Marker>(includeInactive: true));
        Assert.Single(tree.Root.GetComponentsInChildren<Marker>());
        Assert.Equal(3, tree.Root.GetComponentsInChildren<Marker>(includeInactive: true).Count);

        // The parent search begins at the object itself, and leaf is inactive, as is mid; root is
        // active but has no Marker.
        Assert.Null(tree.Leaf.GetComponentInParent<Marker>());
        Assert.Same(tree.Leaf.GetComponent<Marker>(), tree.Leaf.GetComponentInParent<Marker>(includeInactive: true));
        tree.Leaf.GetComponent<Marker>()!.Enabled = false;
        tree.Mid.SetActive(true);
        // Leaf's own marker wins over the one on mid even though it was just disabled.
        Assert.Same(tree.Leaf.GetComponent<Marker>(), tree.Leaf.GetComponentInParent<Marker>());
    }

    [Fact]
    public void SendMessage_calls_every_component_that_has_the_operation_with_or_without_an_argument()
    {
        using var host = TestGame.StartEmpty();
        var obj = new SceneObject("obj");
        var a = obj.AddComponent<Receiver>();
        obj.AddComponent<Marker>();
        var b = obj.AddComponent<Receiver>();

        obj.SendMessage("Ping");
        obj.SendMessage("Ping", 3);
        // With no receiver the message is dropped silently unless requireReceiver is set, as the
        // last call does.
        obj.SendMessage("Nothing");

        Assert.Equal(["ping", "ping 3"], a.Heard);
        Assert.Equal(["ping", "ping 3"], b.Heard);
        var e = Assert.Throws<MissingMethodException>(() => obj.SendMessage("Pong", requireReceiver: true));
        Assert.Contains("'Pong'", e.Message);
    }
}
