using Pindora.Desktop;

namespace Pindora.Tests;

/// <summary>A chain level started on fresh storage and played by pointer, as a child would: a pot, then taps on the picture.</summary>
internal sealed class ChainLevelPlay : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly GameSession session;
    private int shotCount;

    public ChainLevelPlay(string levelKey, int width = 540, int height = 960)
    {
        session = new GameSession(new Options(folder.Path));
        Game = new Simulation(width, height);
        Size = new(width, height);
        if (!Scene.CanLoad("MainScene"))
            Scene.Register("MainScene", () => []);
        Game.Step(2);
        DataManager.SetCurrentLevelKey(levelKey);
        Scene.Load(P003_ChainMixColor.SceneName);
        Assert.True(Game.WaitUntil(() => Scene.Name == P003_ChainMixColor.SceneName && Level is not null, 3));
    }

    public Simulation Game { get; }

    public Vector2 Size { get; }

    public P003_ChainMixColor Level => Scene.Find(PBase.ObjectName)!.Get<P003_ChainMixColor>()!;

    public SceneObject Pot(int index) => Level.ChoosePigmentPanel!.Children[index];

    public bool TrayIsUp => Level.ChoosePigmentTip!.Active;

    public Vector2 Centre => Size / 2;

    public void TapPot(int index) => Game.Tap(Pot(index).Get<UiRect>()!.ScreenRect.Center);

    /// <summary>Taps the middle of the picture every half second until the condition holds.</summary>
    public bool TapUntil(Func<bool> condition, double seconds, Action<string>? shot = null)
    {
        for (double waited = 0; waited < seconds; waited += 0.5)
        {
            if (condition())
                return true;
            Game.Tap(Centre);
            Game.Wait(0.5);
            shot?.Invoke($"{waited:00.0}");
        }
        return condition();
    }

    /// <summary>What the camera shows without the interface over it.</summary>
    public Bitmap PictureOnly()
    {
        SceneObject ui = Scene.Find("GameUI")!;
        ui.Active = false;
        Bitmap picture = Display.Capture();
        ui.Active = true;
        return picture;
    }

    /// <summary>A picture for a person to look at, written only when PINDORA_SHOTS names a folder.</summary>
    public void Shot(string folderName, string name)
    {
        if (Environment.GetEnvironmentVariable("PINDORA_SHOTS") is not { } shots)
            return;
        string place = Path.Combine(shots, folderName);
        Directory.CreateDirectory(place);
        File.WriteAllBytes(Path.Combine(place, $"{++shotCount:00}-{name}.png"), Display.Capture().EncodePng());
    }

    public void Dispose()
    {
        Game.Dispose();
        session.Dispose();
        folder.Dispose();
    }
}
