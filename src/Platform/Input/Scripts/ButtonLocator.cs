using System.Numerics;

namespace Chairside.Platform.Input.Scripts;

/// <summary>The window point to press for the button named <paramref name="name"/> (showing <paramref name="label"/>, when given); null while none can be pressed.</summary>
public delegate Vector2? ButtonLocator(string name, string? label);
