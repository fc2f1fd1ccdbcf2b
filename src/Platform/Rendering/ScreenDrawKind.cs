/*
 * Names the kinds of screen draw: rectangle, texture and text.
 */
namespace Chairside.Platform.Rendering;

public enum ScreenDrawKind
{
    Rectangle,
    Texture,
    Text,
}
