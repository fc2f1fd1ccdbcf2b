using Chairside.Game.Salon.Contacts;
using Chairside.Game.Salon.HandTools;
using Chairside.Game.Salon.ToolModels;
using Chairside.Platform.Core;

namespace Chairside.Game.Salon.Setup;

/// <summary>The salon's working tools: the choice manager, every dragged tool by kind, and the tips whose contacts count.</summary>
/// <param name="Squeeze">The shampoo bottle, which the wash squeezes by its button rather than by a drag.</param>
public sealed record SalonTools(ToolsManager Manager, IReadOnlyDictionary<ToolKind, HandTool> Tools, IReadOnlyList<CutHairs> Tips, SceneObject Squeeze)
{
    public SceneObject Object(ToolKind kind) => Tools[kind].Tool.SceneObject;
}
