namespace Pindora.Game;

public sealed partial class TarnCSUtils
{
    /// <summary>Gets or adds the object's touch listener and adds a click handler to it; null, with an error, for a missing object.</summary>
    public static TarnUIEventListener? AddTarnUIEventOnSingleClick(SceneObject? go, EventParams handler)
    {
        if (GetComponent<TarnUIEventListener>(go) is not { } listener)
            return null;
        listener.OnSingleClick += handler;
        return listener;
    }

    /// <summary>Drops every running press and drag. The flag is accepted for callers that pass it.</summary>
    public static void EndThisTouch(bool isAutoOnPointerUp = true) => Pointer.Cancel();
}
