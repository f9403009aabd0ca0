namespace Pindora.Playtest;

/// <summary>What one child process plays.</summary>
internal abstract class Playthrough
{
    /// <summary>Writes to the save before the game starts; the save is open, and nothing of the game has run.</summary>
    public virtual void PrepareSave() { }

    /// <summary>Whether <see cref="PrepareSave"/> is to run; when not, the game itself is the first to open the save.</summary>
    public virtual bool PreparesSave => true;

    public abstract void Play(GameRun run);
}
