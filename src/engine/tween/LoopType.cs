namespace Pindora.Engine;

public enum LoopType
{
    /// <summary>Every pass runs from the start value to the end value.</summary>
    Restart,

    /// <summary>Every second pass runs backwards. For single tweens, not sequences.</summary>
    Yoyo,
}
