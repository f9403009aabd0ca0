namespace Pindora.Engine;

/// <summary>The pointer (the mouse or the first touch) and the keys, as they stand in this frame.</summary>
public static class Input
{
    private static readonly Queue<(Vector2 Position, bool? Down)> Pending = new();
    private static readonly List<(Key Key, bool Down)> PendingKeys = [];
    private static readonly List<(Key Key, bool Down)> Keys = [];
    private static string pendingText = "";

    /// <summary>In screen points.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool PointerPressed { get; private set; }

    public static bool PointerHeld { get; private set; }

    public static bool PointerReleased { get; private set; }

    /// <summary>The characters typed since the last frame.</summary>
    public static string TypedText { get; private set; } = "";

    public static bool KeyPressed(Key key) => Keys.Contains((key, true));

    public static bool KeyReleased(Key key) => Keys.Contains((key, false));

    public static void SendPress(Vector2 position) => Pending.Enqueue((position, true));

    public static void SendMove(Vector2 position) => Pending.Enqueue((position, null));

    public static void SendRelease(Vector2 position) => Pending.Enqueue((position, false));

    public static void SendKey(Key key, bool down) => PendingKeys.Add((key, down));

    public static void SendText(string text) => pendingText += text;

    internal static void BeginFrame()
    {
        // A frame takes one change of the button at most, so the quickest tap is still seen as a press and then a release.
        PointerPressed = PointerReleased = false;
        while (!PointerPressed && !PointerReleased && Pending.TryDequeue(out var sample))
        {
            PointerPosition = sample.Position;
            if (sample.Down is { } down && down != PointerHeld)
                (PointerHeld, PointerPressed, PointerReleased) = (down, down, !down);
        }

        Keys.Clear();
        Keys.AddRange(PendingKeys);
        PendingKeys.Clear();
        (TypedText, pendingText) = (pendingText, "");
    }
}
