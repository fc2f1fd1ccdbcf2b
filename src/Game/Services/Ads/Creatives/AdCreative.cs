using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Services.Ads.Creatives;

/// <summary>
/// One advertisement of the game's own modes: the icon on its coloured tile, a headline, a line of copy and the
/// call to action on its button.
/// </summary>
public sealed record AdCreative(string Headline, string Copy, string CallToAction, Func<Texture> Icon, Color Accent);
