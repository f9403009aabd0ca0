/*
 * Keeps the list of running tweens, which each tween joins in its constructor. Update advances
 * those without an owner, while a sequence seeks its own items. Killing only marks a tween, and
 * Update drops the marked ones after its loop, so a callback can kill without shrinking the list
 * mid-walk.
 */
namespace Pindora.Engine;

/// <summary>Starts, runs and kills tweens. Both are safe inside a tween's callback.</summary>
public static class Tweens
{
    private static readonly List<Tween> Running = [];

    public static Tween To(Func<float> get, Action<float> set, float end, float seconds, object? target = null) =>
        To(get, set, end, seconds, target, float.Lerp);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds, object? target = null) =>
        To(get, set, end, seconds, target, Vector3.Lerp);

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float seconds, object? target = null) =>
        To(get, set, end, seconds, target, Color.Lerp);

    /// <summary>Kills every tween and sequence with the id.</summary>
    public static void Kill(string id) => KillWhere(tween => tween.Id == id);

    /// <summary>Kills the tweens on an object or component, but not those inside sequences.</summary>
    public static void KillTweens(this IDestructible target) => KillWhere(tween => tween.Target == target);

    public static void KillAll() => KillWhere(_ => true);

    internal static void Add(Tween tween) => Running.Add(tween);

    internal static void Update()
    {
        // The count is taken first, so a tween started by a callback waits for the next update.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            try
            {
                if (Running[i].Owner is null)
                    Running[i].Advance();
            }
            catch (Exception exception)
            {
                // A tween that throws is killed, or it could throw again every frame.
                Running[i].Kill();
                Log.Fault(exception);
            }
        }
        // Tweens taken into a sequence leave too, since the sequence drives them.
        Running.RemoveAll(tween => !tween.IsAlive || tween.Owner is not null);
    }

    private static ValueTween To<T>(Func<T> get, Action<T> set, T end, float seconds, object? target, Func<T, T, float, T> lerp) =>
        new(target, seconds, () =>
        {
            // Read at the first Show, after any delay, not when To is called.
            T start = get();
            return progress => set(lerp(start, end, progress));
        });

    private static void KillWhere(Predicate<Tween> which)
    {
        foreach (Tween tween in Running)
        {
            if (tween.Owner is null && which(tween))
                tween.Kill();
        }
    }
}
