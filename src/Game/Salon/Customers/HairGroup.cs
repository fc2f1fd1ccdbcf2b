using Chairside.Platform.Core;

namespace Chairside.Game.Salon.Customers;

/// <summary>A built hair group: its root object (a child of the hair root) and its pieces in child order.</summary>
public sealed record HairGroup(HairPart Part, SceneObject Root, IReadOnlyList<SceneObject> Pieces);
