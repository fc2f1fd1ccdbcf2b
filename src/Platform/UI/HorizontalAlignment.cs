/*
 * Three choices of horizontal placement; a field left unset means Left.
 */
namespace Chairside.Platform.UI;

public enum HorizontalAlignment
{
    Left,
    Center,
    Right,
}
