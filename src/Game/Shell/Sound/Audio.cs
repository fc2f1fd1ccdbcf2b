using Chairside.Platform.Core;

namespace Chairside.Game.Shell.Sound;

/// <summary>The common base of the scene's audio components; it adds nothing of its own.</summary>
public abstract class Audio : Component;
