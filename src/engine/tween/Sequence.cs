namespace Pindora.Engine;

/// <summary>Tweens, waits and callbacks on one time line. It has no target: only its id, or killing everything, stops it.</summary>
public sealed class Sequence() : Tween(null, Ease.Linear)
{
    private readonly List<(double Start, Tween Tween)> items = [];
    private double end;
    private double lastStart;
    private bool isPastEnd;

    private protected override double Duration => end;

    public Sequence Append(Tween tween) => Insert(lastStart = end, tween);

    /// <summary>Runs a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence AppendInterval(float seconds)
    {
        lastStart = end;
        end += Math.Max(seconds, 0);
        return this;
    }

    public Sequence AppendCallback(Action? callback) => callback is null ? this : Append(new Sequence().OnComplete(callback));

    public Sequence Insert(double start, Tween tween)
    {
        if (double.IsInfinity(tween.TotalDuration))
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));
        tween.Owner = this;
        items.Insert(items.FindLastIndex(item => item.Start <= start) + 1, (start, tween));
        end = Math.Max(end, start + tween.TotalDuration);
        return this;
    }

    private protected override void Show(float progress)
    {
        double time = progress * end;
        // A tween on a destroyed object ends by itself; the sequence, which has no target, runs on to its callbacks.
        for (int i = 0; i < items.Count && !IsStopped; i++)
        {
            (double start, Tween tween) = items[i];
            tween.Seek(time - start);
        }

        // An ease that overshoots runs the time line past its end and back: the tweens that close it carry on along their way
        // and return, so the overshoot is seen, while the callbacks of the end have run once. A time line that never passes its
        // end is left alone, so nothing undoes what its last callbacks did.
        if (time > end + Tolerance)
        {
            isPastEnd = true;
            ShowPastEnd(time);
        }
        else if (isPastEnd && time >= end - Tolerance)
        {
            isPastEnd = false;
            ShowPastEnd(end);
        }
    }

    private void ShowPastEnd(double time)
    {
        foreach ((double start, Tween tween) in items)
        {
            if (Math.Abs(start + tween.TotalDuration - end) <= Tolerance)
                tween.ShowPast(time - start);
        }
    }

    private protected override void BeginPass()
    {
        isPastEnd = false;
        foreach ((_, Tween tween) in items)
            tween.Rewind();
    }
}
