using System.Collections;

namespace Pindora.Game;

/// <summary>
/// Hands work that is to be spread over frames to a persistent <see cref="CoroutineRunner"/>.
/// Nothing in the game asks for it; the first use of its instance would make the runner.
/// </summary>
public sealed class CoroutineManager : Singleton<CoroutineManager>
{
    private readonly CoroutineRunner m_Hoster = Scene.Add(new SceneObject("CoroutineRunner") { KeepAcrossScenes = true }).Add<CoroutineRunner>();

    public void DoAction(List<Action> actions) => DoAction(CoroutineRunner.ActionOneByOne(actions));

    public void DoAction(IEnumerator steps) => m_Hoster.StartRoutine(steps);

    public void DoActionWithDelay(List<Action> actions, float delay) => DoAction(CoroutineRunner.ActionOneByOneWithDelay(actions, delay));

    public void QueueAction(string taskName, Action? action) => m_Hoster.AddActionToQueue(taskName, action);

    public void ImmediateAction(Action? action) => m_Hoster.AddActionToImmediate(action);

    public void ClearQueue(string taskName) => m_Hoster.ClearQueue(taskName);

    public override void Dispose() => m_Hoster.Destroy();
}
