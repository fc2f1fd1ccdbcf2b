using Chairside.Platform.Core;

namespace Chairside.Game.Story;

/// <summary>A customer model as the finishing cut-scenes see it: the model, and its head for the shot to aim at.</summary>
public sealed record SalonCustomer(SceneObject Model, Transform Head);
