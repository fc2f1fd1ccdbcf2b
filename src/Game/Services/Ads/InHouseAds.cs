using Chairside.Platform.Core;

namespace Chairside.Game.Services.Ads;

/// <summary>The game's own advertisements in one scene: the full-screen one, the banner and the two side pieces.</summary>
public sealed record InHouseAds(SceneObject FullScreen, SceneObject Banner, SceneObject SidePiece, SceneObject SecondSidePiece);
