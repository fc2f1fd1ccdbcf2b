using System.Numerics;
using Chairside.Platform.Mathematics;

namespace Chairside.Platform.Rendering;

/// <summary>
/// One immediate-mode draw over the 3D picture, in window pixels from the top left. For text,
/// <see cref="Size"/>.Y is the font size in pixels and <see cref="Position"/> the top left of the first line.
/// </summary>
public readonly record struct ScreenDrawCommand(ScreenDrawKind Kind, Vector2 Position, Vector2 Size, Color Color, Texture? Texture = null, string? Text = null);
