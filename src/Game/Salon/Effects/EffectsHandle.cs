using Chairside.Platform.Particles;

namespace Chairside.Game.Salon.Effects;

/// <summary>
/// The salon's particle effects. Each system's <see cref="ParticleSystem.Material"/> sets its colour: give the
/// hair-cut burst the hair's material and the dye splash the chosen dye's, and the particles follow. A cut piece
/// handed to <see cref="CutTufts"/> falls as itself.
/// </summary>
public sealed record EffectsHandle(
    ParticleSystem HairCut,
    ParticleSystem DyeSplash,
    ParticleSystem WaterSpray,
    ParticleSystem Bubbles1,
    ParticleSystem Bubbles2,
    ParticleSystem Confetti,
    FallingTufts CutTufts);
