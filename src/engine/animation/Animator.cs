namespace Pindora.Engine;

/// <summary>Runs the states of an <see cref="AnimatorController"/> on the objects below it.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> floats = [];
    private readonly Pose pose;
    private AnimationClip? triggered;
    private float time;
    private float fadeLeft;

    public Animator() => pose = new Pose(this);

    /// <summary>Setting it enters its first state.</summary>
    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            (CurrentClip, triggered, time, fadeLeft) = (value?.Clips.FirstOrDefault(), null, 0, 0);
        }
    }

    public float Speed { get; set; } = 1;

    public AnimationClip? CurrentClip { get; private set; }

    /// <summary>The seconds that the current state takes at the current speed.</summary>
    public float CurrentStateLength => (CurrentClip?.Length ?? 0) / (Speed > 0 ? Speed : 1);

    /// <summary>Enters a state at once, from its start; a loop that is already running just goes on.</summary>
    public void Play(string state)
    {
        if (Find(state) is not { } clip)
            return;
        triggered = null;
        if (clip == CurrentClip && clip.Loop)
            return;
        (CurrentClip, time, fadeLeft) = (clip, 0, Controller!.FadeSeconds);
        pose.BeginFade();
    }

    /// <summary>Asks for the trigger's state at the next update. Of several triggers in one frame the last holds.</summary>
    public void SetTrigger(string trigger) => triggered = Find(Controller?.Triggers.GetValueOrDefault(trigger) ?? trigger) ?? triggered;

    public float GetFloat(string name) => floats.TryGetValue(name, out float value) ? value : Controller?.Floats.GetValueOrDefault(name) ?? 0;

    public void SetFloat(string name, float value) => floats[name] = value;

    /// <summary>Moves on by some seconds and poses the parts. The engine does this every frame.</summary>
    public void Update(float seconds)
    {
        if (triggered is not null)
            Play(triggered.Name);
        if (CurrentClip is not { } clip)
            return;

        float step = seconds * Math.Max(Speed, 0);
        float from = time;
        float to = time += step;
        fadeLeft -= step;
        float fade = fadeLeft > 0 ? Ease.InOutSine.Apply(1 - fadeLeft / Controller!.FadeSeconds) : 1;
        bool loops = clip is { Loop: true, Length: > 0 };
        if (loops)
            time %= clip.Length;
        pose.Show(clip, Math.Min(time, clip.Length), fade);

        if (!loops && to >= clip.Length && clip.Next is { } next)
            Play(next);

        // Last, as whoever hears an event may well change the state.
        // By index: a list seen through its interface would make an enumerator every frame.
        for (int i = 0; i < clip.Events.Count; i++)
        {
            AnimationEvent cue = clip.Events[i];
            float due = loops && cue.Time < from ? cue.Time + clip.Length : cue.Time;
            if (from <= due && due < to)
                Object.SendMessage(cue.Message, cue.Argument);
        }
    }

    protected override void OnLateFrame() => Update(Time.Delta);

    private AnimationClip? Find(string state)
    {
        AnimationClip? clip = Controller?.FindClip(state);
        if (clip is null)
            Log.Warning($"The animator of \"{Object}\" has no state \"{state}\".");
        return clip;
    }
}
