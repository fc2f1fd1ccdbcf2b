using System.Numerics;

namespace Chairside.Platform.UI;

/// <summary>One laid-out line: its text, and the screen position of its top-left corner.</summary>
public readonly record struct TextLine(string Text, Vector2 Position, float Width);
