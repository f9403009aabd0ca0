namespace Pindora.Playtest;

/// <summary>One run of the game: what is played, and with what (a level key, a seed, a figure's name).</summary>
internal sealed record Case(string Kind, string Item, string? Extra = null)
{
    /// <summary>How long the run may take in real time, where it needs longer than most.</summary>
    public TimeSpan? Patience { get; init; }

    public string Name => $"{Kind} {Item}";

    /// <summary>A name for files: "levels-level001".</summary>
    public string FileName => $"{Kind}-{Item}";
}
