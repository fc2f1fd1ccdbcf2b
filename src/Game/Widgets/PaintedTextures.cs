using Chairside.Game.Modules;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Widgets;

/// <summary>Pictures painted in code once per run and shared by every screen that shows them, by key.</summary>
public static class PaintedTextures
{
    /// <summary>The picture of <paramref name="key"/>, painted the first time it is asked for in this run.</summary>
    public static Texture Get<TKey>(this RunStatic<Dictionary<TKey, Texture>> painted, TKey key, Func<Texture> paint) where TKey : notnull
    {
        if (painted.Value.TryGetValue(key, out var texture)) return texture;
        texture = paint();
        painted.Value[key] = texture;
        return texture;
    }
}
