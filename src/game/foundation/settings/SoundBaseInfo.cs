namespace Pindora.Game;

/// <summary>
/// How one sound is to be played.
/// Nothing in the game makes one; code that describes a sound by it would.
/// </summary>
public class SoundBaseInfo
{
    public string? key;
    public string? Category;
    public string? Name;
    public string? PlayMode;
    public float Duration;
    public float Delay;
    public bool IsLoop;
    public string? MutexSoundID;
    public string? MutexAndStopSoundID;
    public float Volume;
    public int FadeInCurveId;
    public int FadeOutCurveId;
    public float FadeInTime;
    public float FadeOutTime;
    public float PitchMin;
    public float PitchMax;
}
