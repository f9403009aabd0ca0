namespace Pindora.Playtest;

/// <summary>What one child process plays.</summary>
internal abstract class Playthrough
{
    /// <summary>Writes to the save before the game starts; the save is open, and nothing of the game has run.</summary>
    public virtual void PrepareSave() { }

    public abstract void Play(GameRun run);
}
