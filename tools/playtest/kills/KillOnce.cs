using System.Diagnostics;

namespace Pindora.Playtest;

/// <summary>
/// Kills a game's whole process tree at most once, from whichever thread first asks, and keeps that first reason: a moment's
/// timer and a file watcher may both fire, and only the first says when the game died.
/// </summary>
internal sealed class KillOnce(Process process)
{
    private readonly Lock _gate = new();
    private string? _reason;

    /// <summary>Why the game was killed, or null while it has not been.</summary>
    public string? Reason
    {
        get
        {
            lock (_gate)
                return _reason;
        }
    }

    public void Kill(string how)
    {
        lock (_gate)
        {
            if (_reason is not null)
                return;
            _reason = how;
        }
        try
        {
            process.Kill(entireProcessTree: true);
        }
        catch (InvalidOperationException)
        {
            // It had ended already; the exit tells why.
        }
    }
}
