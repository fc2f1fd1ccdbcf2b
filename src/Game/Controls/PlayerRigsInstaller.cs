using System.Collections.Immutable;
using System.Numerics;
using Chairside.Game.Modules;
using Chairside.Game.Story;
using Chairside.Platform.Animation;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Controls;

/// <summary>The player's three rigs: the third-person character with its three models, and the two first-person bodies.</summary>
public sealed class PlayerRigsInstaller : IInstaller
{
    /// <summary>The three third-person characters: their names, and the colours that tell their models apart.</summary>
    static readonly ImmutableArray<string> CharacterNames = ["Sam", "Ria", "Max"];
    static readonly ImmutableArray<Color> CharacterColours = [new(0.2f, 0.35f, 0.6f), new(0.6f, 0.25f, 0.45f), new(0.3f, 0.5f, 0.3f)];
    static readonly Color Skin = new(0.86f, 0.68f, 0.55f);

    /// <summary>Where the player stands: beside the chair, facing the mirror.</summary>
    static readonly Vector3 PlayerStart = new(0.9f, 0f, 1.6f);

    /// <summary>A new controller per build: the animator keeps it, and nothing of one run may reach the next.</summary>
    static AnimatorController CharacterController() => new()
    {
        Name = "Character",
        States = [new AnimatorState { Name = "Idle", Length = 1f, Loop = true }],
    };

    public void Install(SceneContext scene)
    {
        var player = new SceneObject("player") { Tag = "Player" };
        player.Transform.Position = PlayerStart;
        player.AddComponent<PlayerCharacterController>();
        player.AddComponent<HumanBehaviour>();
        player.AddComponent<Animator>(a => a.Controller = CharacterController());
        var models = new List<SceneObject>();
        for (var i = 0; i < CharacterNames.Length; i++)
            models.Add(Body(player, CharacterNames[i], CharacterColours[i]));

        scene.Add(new PlayerRigs(
            player,
            FirstPersonRig("FpsPlayer", new Color(0.4f, 0.4f, 0.45f), withGun: false),
            FirstPersonRig("FpsShooter", new Color(0.32f, 0.36f, 0.28f), withGun: true),
            models,
            [.. models.Select(CharacterAvatar)],
            [.. CharacterNames]));
    }

    /// <summary>A low-poly body: a capsule with a head on top, named so that an avatar can map its bones.</summary>
    static SceneObject Body(SceneObject parent, string name, Color colour)
    {
        var model = new SceneObject(name);
        model.Transform.SetParent(parent.Transform, keepWorld: false);
        Props.Add(model, "Body", PrimitiveMeshes.Capsule, new Material(name + "Clothes") { Color = colour }, new Vector3(0, 0.8f, 0), new Vector3(0.5f, 0.8f, 0.35f));
        Props.Add(model, "Head", PrimitiveMeshes.Sphere, new Material(name + "Skin") { Color = Skin }, new Vector3(0, 1.78f, 0), new Vector3(0.32f, 0.36f, 0.32f));
        return model;
    }

    static Avatar CharacterAvatar(SceneObject model) =>
        Avatar.FromHierarchy(model.Name, model.Transform, new Dictionary<string, string> { ["Spine"] = "Body", ["Head"] = "Head" });

    /// <summary>A first-person body with an eye point ("Head") for its camera; the shooter's carries a gun in view.</summary>
    static SceneObject FirstPersonRig(string name, Color colour, bool withGun)
    {
        var rig = new SceneObject(name);
        rig.Transform.Position = PlayerStart;
        Props.Add(rig, "Body", PrimitiveMeshes.Capsule, new Material(name) { Color = colour }, new Vector3(0, 0.8f, 0), new Vector3(0.5f, 0.8f, 0.35f));
        var head = new SceneObject("Head");
        head.Transform.SetParent(rig.Transform, keepWorld: false);
        head.Transform.LocalPosition = new Vector3(0, 1.7f, 0);
        if (withGun)
            Props.Add(head, "Gun", PrimitiveMeshes.Box, new Material("Gun") { Color = new Color(0.1f, 0.1f, 0.1f) }, new Vector3(0.22f, -0.2f, 0.45f), new Vector3(0.08f, 0.12f, 0.5f));
        rig.SetActive(false);
        return rig;
    }
}
