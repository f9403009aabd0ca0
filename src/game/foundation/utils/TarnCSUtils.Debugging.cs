namespace Pindora.Game;

public sealed partial class TarnCSUtils
{
    private static readonly RuntimeDebug.CommandPosEnum[] ShowUidTaps =
        [.. "2,6,0,4,2,6,0,4".Split(',').Select(code => (RuntimeDebug.CommandPosEnum)int.Parse(code, System.Globalization.CultureInfo.InvariantCulture))];

    /// <summary>Registers the hidden command that shows the device's id.</summary>
    public static void InitRuntimeDebugWithDeviceUID() =>
        RuntimeDebug.CreateRuntimeCommand("ShowUID", ShowUidTaps, _ =>
        {
            string text = "DeviceUID : \n " + KXUtils.GetDeviceUID();
            Log.Error(text);
            KXUtils.ShowMessageBox(text);
        }).areaRatio = 0.5f;

    /// <summary>Pops up a text over the interface for some seconds; for 0 it stays.</summary>
    public static SceneObject? ShowDebugText(string text, float duration)
    {
        SceneObject? made = Instantiate(DebugText.TemplatePath, Scene.Find(ObjectNames.GameUI));
        if (made?.Get<DebugText>() is { } debugText)
        {
            debugText.SetText(text);
            debugText.PlayShowText(duration);
        }
        return made;
    }
}
