namespace Pindora.Game;

public sealed partial class TarnCSUtils
{
    public const string InvokeActionFunctionId = "TarnCSUtils.InvokeActionFunction";

    /// <summary>
    /// Runs a callback after some game seconds, as a sequence that carries the id; killing the id cancels it. A delay of 0 still
    /// runs the callback on a later tween update, never inside this call.
    /// </summary>
    public static void InvokeActionFunction(float delayTime, Action? callback, string actionName = InvokeActionFunctionId) =>
        new Sequence().AppendInterval(delayTime).AppendCallback(callback).SetId(actionName);

    /// <summary>Cancels every pending step with the id, without running it.</summary>
    public static void CancelInvokeActionFunction(string actionName = InvokeActionFunctionId) => Tweens.Kill(actionName);
}
