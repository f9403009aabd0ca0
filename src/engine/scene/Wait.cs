namespace Pindora.Engine;

/// <summary>What a routine yields in order to sleep.</summary>
public sealed class Wait
{
    private Wait(Func<bool> isOver) => IsOver = isOver;

    internal Func<bool> IsOver { get; }

    public static Wait Until(Func<bool> condition) => new(condition);

    public static Wait Seconds(float seconds)
    {
        double end = Time.Elapsed + seconds;
        return new Wait(() => Time.Elapsed >= end);
    }
}
