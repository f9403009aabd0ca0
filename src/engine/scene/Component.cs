using System.Collections;

namespace Pindora.Engine;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. Its steps run in this order: created (when its object is first active in a
/// scene), enabled, first frame, every frame, late frame, disabled, destroyed.
/// </summary>
public abstract class Component : IDestructible
{
    private bool isCreated;

    public SceneObject Object { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (isCreated)
                Refresh();
        }
    } = true;

    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HadFirstFrame { get; set; }

    internal bool IsListed { get; set; }

    /// <summary>Removes this component from its object at the end of the frame.</summary>
    public void Destroy() => Scene.AtEndOfFrame(() =>
    {
        DestroyNow();
        Object.Detach(this);
    });

    /// <summary>
    /// Runs a routine up to its first yield at once, and on from there in later frames. It may yield null (one frame), a
    /// <see cref="Wait"/>, a task, a <see cref="Routine"/> or another enumerator. It ends when its object is deactivated.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => Routines.Start(this, steps, isTimer: false);

    public void StopRoutines() => Routines.Stop(this);

    /// <summary>Calls an action after some game seconds, and then at an interval if one is given. Ends only with the component.</summary>
    public Routine StartTimer(float seconds, Action action, float? repeatEvery = null)
    {
        return Routines.Start(this, Tick(), isTimer: true);

        IEnumerator Tick()
        {
            for (float? wait = seconds; wait is not null; wait = repeatEvery)
            {
                yield return Wait.Seconds(wait.Value);
                Log.Guard(action);
            }
        }
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Catches up with the object's activity: creates, enables or disables the component as is due.</summary>
    internal void Refresh()
    {
        if (!isCreated && !IsDestroyed && Object.IsActiveInHierarchy)
        {
            isCreated = true;
            Run(Step.Create);
        }

        bool isActive = !IsDestroyed && Object.IsActiveInHierarchy;
        if (isCreated && !isActive)
            StopRoutines();
        SetRunning(isCreated && isActive && Enabled);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetRunning(false);
        if (isCreated)
            Run(Step.Destroy);
        IsDestroyed = true;
    }

    internal void Run(Step step)
    {
        try
        {
            Dispatch(step);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }

    private void SetRunning(bool running)
    {
        if (running == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = running;
        if (running)
            Lifecycle.Add(this);
        Run(running ? Step.Enable : Step.Disable);
    }

    private void Dispatch(Step step)
    {
        switch (step)
        {
            case Step.Create: OnCreate(); break;
            case Step.Enable: OnEnable(); break;
            case Step.FirstFrame: OnFirstFrame(); break;
            case Step.Frame: OnFrame(); break;
            case Step.LateFrame: OnLateFrame(); break;
            case Step.Focused or Step.Unfocused: OnFocus(step == Step.Focused); break;
            case Step.Paused or Step.Resumed: OnPause(step == Step.Paused); break;
            case Step.Disable: OnDisable(); break;
            case Step.Destroy: OnDestroy(); break;
        }
    }
}
