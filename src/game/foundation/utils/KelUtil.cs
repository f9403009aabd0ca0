namespace Pindora.Game;

/// <summary>The level scenes' static helpers: delayed calls, hover and fade effects, colours, sorting, sprites, objects and animations.</summary>
public static partial class KelUtil
{
    public const string InvokeFunctionName = "InvokeFunctionName";

    /// <summary>
    /// Runs a call after some game seconds under an id; with <paramref name="isLoop"/>, the wait and the call repeat
    /// <paramref name="loopNum"/> times in all, -1 meaning without end. Killing the id cancels it.
    /// </summary>
    public static void InvokeFunction(Action? call = null, float time = 0, string name = InvokeFunctionName, bool isLoop = false, int loopNum = -1)
    {
        var sequence = new Sequence();
        sequence.SetId(name);
        sequence.AppendInterval(time);
        if (isLoop)
            sequence.SetLoops(loopNum, LoopType.Restart);
        sequence.AppendCallback(call);
    }

    public static void RestrictedValueRange(ref float value, float min, float max) => value = Math.Min(Math.Max(value, min), max);

    public static void RestrictedValueRange(ref int value, int min, int max) => value = Math.Min(Math.Max(value, min), max);

    /// <summary>Shuffles a list in place, forward, each element swapped with one at a random place from its own on.</summary>
    public static List<string> ShuffleStringList(List<string> shuffleList)
    {
        for (int i = 0; i < shuffleList.Count; i++)
        {
            int j = Chance.Range(i, shuffleList.Count);
            (shuffleList[i], shuffleList[j]) = (shuffleList[j], shuffleList[i]);
        }
        return shuffleList;
    }

    /// <summary>Asks the device for its yes/no dialog; the answer comes through the callback.</summary>
    public static void ShowMessageBox(string titleAndMessage, int callbackTag, OnActionCallbackDelegate? callback) =>
        KXUtils.ShowMessageBoxYesNo(titleAndMessage, callbackTag, callback);

    /// <summary>Opens the quit confirmation at once.</summary>
    public static void ShowAntiAddictionBox() =>
        TarnCSUtils.Instantiate(RealNameDialog.QuitTemplatePath, null)?.GetInChildren<PopupBoxBase>()?.ShowDialog(0);
}
