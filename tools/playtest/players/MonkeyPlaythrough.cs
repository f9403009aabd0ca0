namespace Pindora.Playtest;

/// <summary>
/// Random input for some game minutes, as a small child gives it: taps, double taps, drags (also off the window), Escape,
/// the window losing focus. No fault may follow, and afterwards the next level can still be played to its result.
/// </summary>
internal sealed class MonkeyPlaythrough(double minutes) : Playthrough
{
    private const double Overhang = 0.25;
    private const int MostDialogs = 8;

    // The dialogs that a parent closes before playing on, and the names of their way back. The level chooser is among them: scrolled
    // away from the next level, it shows that level again once it is opened anew.
    private static readonly string[] LeftOpenDialogs =
        ["GoldCoinShopDialog", "PhotoFrameShopDialog", "SettingDialog", "SettingDialogVarlo", "SettingDialogHuaWeiGame", "LevelClassificationDialog"];
    private static readonly string[] WaysBack = ["backButton", "closeButton", "close"];

    private readonly Dictionary<string, int> done = [];

    public override void Play(GameRun run)
    {
        var chance = new Random(run.Seed);
        double end = run.Seconds + (minutes * 60);
        int minute = 0;
        while (run.Seconds < end)
        {
            Act(run, chance);
            if (run.Seconds >= (minute + 1) * 60)
                run.Shot($"minute{++minute}");
        }

        // Hands off: the window has focus again and the finger is up.
        Application.SetFocus(true);
        Input.SendRelease(Input.PointerPosition);
        run.Wait(2);
        CloseWhatWasLeftOpen(run);
        Console.WriteLine($"{minutes:0.#} minutes: " + string.Join(", ", done.OrderBy(pair => pair.Key).Select(pair => $"{pair.Value} {pair.Key}")));
        run.Shot("after");
        if (Onward.HasLevels)
            Console.WriteLine($"then played {new Onward(run).FinishNextLevel()} to its result");
        else
        {
            run.Wait(10);
            Console.WriteLine("the game has no level scene yet; it only ran on without a fault");
        }
    }

    private void Act(GameRun run, Random chance)
    {
        StayInTheGame(run);
        int roll = chance.Next(100);
        Vector2 point = Somewhere(chance, offWindow: false);
        switch (roll)
        {
            case < 35:
                Count("taps");
                run.Tap(point);
                break;
            case < 45:
                Count("double taps");
                run.DoubleTap(point);
                break;
            case < 70:
                Count("drags");
                run.Drag(point, Somewhere(chance, offWindow: false), chance.Next(2, 40));
                break;
            case < 78:
                Count("drags off the window");
                run.Drag(point, Somewhere(chance, offWindow: true), chance.Next(2, 20));
                break;
            case < 82:
                Count("Escapes");
                run.Press(Key.Escape);
                run.Wait(0.5);
                break;
            case < 85:
                Count("focus losses");
                Application.SetFocus(false);
                run.Wait(chance.NextDouble() * 3);
                Application.SetFocus(true);
                break;
            default:
                run.Wait(chance.NextDouble() * 2);
                break;
        }
        StayInTheGame(run);
    }

    // A child may well press Escape and then "yes", but then the game is over and nothing more could be tried: the monkey says no.
    private void StayInTheGame(GameRun run)
    {
        if (Scene.Find("DeviceQuit")?.Child("panel/no") is { } no && Peek.ScreenPoint(no) is { } point)
        {
            Count("quit questions answered no");
            run.Tap(point);
        }
    }

    // A shop, the settings, the chooser or a message left open can hide the gallery's way on, which still listens beneath it.
    private void CloseWhatWasLeftOpen(GameRun run)
    {
        for (int i = 0; i < MostDialogs && LeftOpen() is { } back; i++)
        {
            Count("dialogs closed afterwards");
            run.Tap(back);
            run.Wait(1);
        }
    }

    // A message of the device's lies over all the rest, and its one button closes it.
    private static Vector2? LeftOpen() => Peek.ScreenPoint(Scene.Find("DeviceMessage")?.Child("panel/yes")) ?? LeftOpenDialogs.SelectMany(Peek.All)
        .SelectMany(dialog => WaysBack.Select(name => TarnCSUtils.FindGameObjectByNameInAllChildren(dialog.Object, name)))
        .OfType<SceneObject>().Select(WayOn.Settled).FirstOrDefault(point => point is not null);

    private void Count(string action) => done[action] = done.GetValueOrDefault(action) + 1;

    private static Vector2 Somewhere(Random chance, bool offWindow)
    {
        double overhang = offWindow ? Overhang : 0;
        double Along(int side) => side * ((chance.NextDouble() * (1 + (2 * overhang))) - overhang);
        return new Vector2((float)Along(Screen.Width), (float)Along(Screen.Height));
    }
}
