namespace Pindora.Engine;

/// <summary>The moments at which the engine calls a component.</summary>
internal enum Step
{
    Create,
    Enable,
    FirstFrame,
    Frame,
    LateFrame,
    Focused,
    Unfocused,
    Paused,
    Resumed,
    Disable,
    Destroy,
}
