/*
 * The keys that Window translates from SDL key codes; others are dropped.
 */
namespace Pindora.Engine;

public enum Key
{
    Escape,
    Menu,
    Backspace,
    Enter,
    F1,
    F2,
}
