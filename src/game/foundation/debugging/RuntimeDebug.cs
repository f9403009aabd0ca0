/*
 * Matches pointer presses against a list of screen points and flips a flag once the list is
 * complete. The hit radius is fixed on the first frame; after that, OnFrame compares a press with
 * the point PointOf gives for the current step, and moves currentInx on or back to 0. The toggle
 * runs in the frame after the last matching press, so handlers hear of it one frame late.
 */
namespace Pindora.Game;

/// <summary>
/// A hidden command: a secret sequence of taps at the screen's corners and edge centres toggles its state and calls its handlers.
/// A wrong tap restarts the sequence; there is no time limit between taps.
/// </summary>
public sealed class RuntimeDebug : Component
{
    public enum CommandPosEnum
    {
        LeftTop = 0,
        Top = 1,
        RightTop = 2,
        Right = 3,
        RightBottom = 4,
        Bottom = 5,
        LeftBottom = 6,
        Left = 7,
    }

    public float areaRatio = 0.2f;
    public CommandPosEnum[]? CommandPositions;

    /// <summary>
    /// Hit radius around a point, computed once: a ratio of 0.2 on a 1000-pixel width gives 200.
    /// Later changes to areaRatio or the screen size do not reach it.
    /// </summary>
    private int areaInPixel;
    private int currentInx;
    private bool IsSomethingEnabled;

    public event Action<bool>? OnEnableStateChanged;

    /// <summary>A new command object that lasts for the rest of the run.</summary>
    public static RuntimeDebug CreateRuntimeCommand(string cmdName, CommandPosEnum[] cmds, Action<bool>? onEnableStateChanged)
    {
        RuntimeDebug command = Scene.Create(cmdName).Add(new RuntimeDebug { CommandPositions = cmds });
        command.OnEnableStateChanged += onEnableStateChanged;
        return command;
    }

    /// <summary>
    /// Adds to the handlers already subscribed and replaces none.
    /// </summary>
    public void SetOnEnableStateChangedCallback(Action<bool>? callback) => OnEnableStateChanged += callback;

    protected override void OnFirstFrame()
    {
        Object.KeepAcrossScenes = true;
        areaInPixel = (int)(areaRatio * Screen.Width);
    }

    protected override void OnFrame()
    {
        if (CommandPositions is not { Length: > 0 } positions)
            return;
        // Must come before the indexing below: after the last match currentInx equals the length.
        if (currentInx >= positions.Length)
        {
            currentInx = 0;
            IsSomethingEnabled = !IsSomethingEnabled;
            OnEnableStateChanged?.Invoke(IsSomethingEnabled);
            Log.Warning($"Succeed: {Object.Name}enabled {(IsSomethingEnabled ? "True" : "False")}");
        }
        if (!Input.PointerPressed)
            return;

        CommandPosEnum expected = positions[currentInx];
        if (Vector2.Distance(Input.PointerPosition, PointOf(expected)) <= areaInPixel)
        {
            Log.Info($"Passed: {Object.Name}     {expected}    <----{currentInx}");
            currentInx++;
        }
        else
        {
            // The missed press is used up: it is not tried as step 0.
            currentInx = 0;
        }
    }

    /// <summary>
    /// Pixel coordinates with y growing upwards, so the top edge is at Screen.Height.
    /// </summary>
    private static Vector2 PointOf(CommandPosEnum position) => position switch
    {
        CommandPosEnum.LeftTop => new(0, Screen.Height),
        CommandPosEnum.Top => new(Screen.Width / 2f, Screen.Height),
        CommandPosEnum.RightTop => new(Screen.Width, Screen.Height),
        CommandPosEnum.Right => new(Screen.Width, Screen.Height / 2f),
        CommandPosEnum.RightBottom => new(Screen.Width, 0),
        CommandPosEnum.Bottom => new(Screen.Width / 2f, 0),
        CommandPosEnum.LeftBottom => Vector2.Zero,
        _ => new(0, Screen.Height / 2f),
    };
}
