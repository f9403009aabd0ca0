/*
 * Places text in its rectangle; all but TopLeft centre it vertically.
 */
namespace Pindora.Engine;

public enum TextAlignment
{
    Center,
    Left,
    Right,
    TopLeft,
}
