using Chairside.Game.Salon.Look;
using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Salon.Interface;

/// <summary>Writes the active level's wish on the wish screen each time the screen shows.</summary>
public sealed class WishCaption : Component
{
    public TextLabel Text { get; set; } = null!;

    protected override void OnEnabled()
    {
        if (RequiredLook.Instance is { } look)
            Text.Text = WishSentences.Describe(look, LevelCreator.Instance?.RequiredAccuracy);
    }
}
