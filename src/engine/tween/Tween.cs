namespace Pindora.Engine;

/// <summary>A change over time. It runs from the next tween update on, unless it is put into a <see cref="Sequence"/>.</summary>
public abstract class Tween
{
    // Sums of frame times fall a hair short of round durations.
    private protected const double Tolerance = 1e-5;

    private Action? updated;
    private Action? completed;
    private float delay;
    private int loops = 1;
    private LoopType loopType;
    private bool isRealTime;
    private int pass;
    private double elapsed;

    private protected Tween(object? target, Ease ease)
    {
        Target = target;
        Ease = ease;
        Tweens.Add(this);
    }

    /// <summary>False once the tween has completed or been killed.</summary>
    public bool IsAlive { get; private set; } = true;

    internal string? Id { get; private set; }

    internal object? Target { get; }

    /// <summary>The sequence that runs this tween, if any.</summary>
    internal Sequence? Owner { get; set; }

    internal bool IsComplete { get; private set; }

    internal double TotalDuration => loops < 0 ? double.PositiveInfinity : delay + (Duration * loops);

    private protected Ease Ease { get; private set; }

    /// <summary>The length of one pass.</summary>
    private protected abstract double Duration { get; }

    private protected bool IsStopped => !IsAlive || Owner is { IsStopped: true };

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Names the tween for <see cref="Tweens.Kill(string)"/>. Many may share one id.</summary>
    public Tween SetId(string id)
    {
        Id = id;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Sets the number of passes in all; -1 is without end.</summary>
    public Tween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        (loops, loopType) = (count == 0 ? 1 : count, type);
        return this;
    }

    /// <summary>Makes the tween run at its own pace however game time is scaled.</summary>
    public Tween SetRealTime(bool realTime = true)
    {
        isRealTime = realTime;
        return this;
    }

    public Tween OnUpdate(Action? callback)
    {
        updated = callback;
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        completed = callback;
        return this;
    }

    /// <summary>Stops the tween where it is; none of its callbacks runs afterwards.</summary>
    public void Kill() => IsAlive = false;

    internal void Advance()
    {
        Seek(elapsed += isRealTime ? Time.UnscaledDelta : Time.Delta);
        if (IsComplete)
            Kill();
    }

    internal void Seek(double time)
    {
        if (Target is IDestructible { IsDestroyed: true })
            Kill();
        time -= delay;
        if (IsStopped || IsComplete || time < -Tolerance)
            return;

        // Passes are finished one by one, so that a long frame skips no callback.
        while (time + Tolerance >= (pass + 1) * Duration)
        {
            ShowInPass(Duration);
            IsComplete = ++pass == loops;
            if (IsComplete || IsStopped)
                break;
            BeginPass();
            if (Duration <= 0)
                break;
        }
        if (!IsComplete && !IsStopped && Duration > 0)
            ShowInPass(Math.Max(time - (pass * Duration), 0));

        if (!IsStopped)
            Log.Guard(updated);
        if (IsComplete && !IsStopped)
            Log.Guard(completed);
    }

    /// <summary>Shows a finished single pass at a time at or past its end, going on in proportion beyond it.</summary>
    internal void ShowPast(double time)
    {
        time -= delay;
        if (IsComplete && !IsStopped && loops == 1 && Duration > 0)
            Show((float)Math.Max(time / Duration, 1));
    }

    /// <summary>Makes the tween ready to run again in the next pass of its sequence.</summary>
    internal void Rewind()
    {
        (pass, IsComplete) = (0, false);
        BeginPass();
    }

    private protected abstract void Show(float progress);

    private protected virtual void BeginPass() { }

    private void ShowInPass(double time)
    {
        float share = Duration > 0 ? (float)(time / Duration) : 1;
        Show(Ease.Apply(loopType == LoopType.Yoyo && pass % 2 == 1 ? 1 - share : share));
    }
}
