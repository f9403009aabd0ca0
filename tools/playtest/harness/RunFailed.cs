namespace Pindora.Playtest;

/// <summary>Ends a run at once: it has failed, and there is no point in playing on.</summary>
internal sealed class RunFailed(string reason) : Exception(reason);
